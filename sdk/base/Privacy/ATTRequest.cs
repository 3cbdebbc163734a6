/*
 * Stores the latest callback for a tracking request and for a status query, and offers the status
 * texts as constants. Neither method calls back, so a caller must not wait for an answer before it
 * goes on.
 */
namespace Mellowbay;

/// <summary>Keeps the callbacks of a request for leave to track. Android asks for none, so nothing answers them.</summary>
public static class ATTRequest
{
    public const string ATT_MESSAGE = "By allowing tracking, we'll be able to continue developing the game and improving your "
        + "in-game experience, including better tailored-ads";

    public const string ATT_CALLBACK_AUTHORIZED = "ATTrackingManagerAuthorizationStatusAuthorized";
    public const string ATT_CALLBACK_DENIED = "ATTrackingManagerAuthorizationStatusDenied";
    public const string ATT_CALLBACK_RESTRICTED = "ATTrackingManagerAuthorizationStatusRestricted";
    public const string ATT_CALLBACK_NOT_DETERMINED = "ATTrackingManagerAuthorizationStatusNotDetermined";
    public const string ATT_CALLBACK_IOS_LOWER_THAN_14 = "iOSVersionLowerThan14";
    public const string ATT_CALLBACK_NOT_SUPPORTED = "ATTrackingManagerNotSupported";

    public delegate void ATTRequestResponse(string status);

    /// <summary>
    /// Has the same shape as ATTRequestResponse but is a distinct type, so a variable of one can't
    /// be assigned to the other, though one method can serve both.
    /// </summary>
    public delegate void ATTStatusResponse(string status);

    public static ATTRequestResponse? att_request_response { get; private set; }
    public static ATTStatusResponse? att_status_response { get; private set; }

    /// <summary>
    /// A second request replaces the first callback; they don't add up.
    /// </summary>
    public static void Request(ATTRequestResponse response) => att_request_response = response;

    public static void GetStatus(ATTStatusResponse response) => att_status_response = response;
}
