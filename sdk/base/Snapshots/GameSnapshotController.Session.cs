using System.Text.Json;
using Mellowbay.SavedDataManager.Data;

namespace Mellowbay.SavedDataManager;

// The session with the snapshot service, and how its replies are read.
public static partial class GameSnapshotController
{
    private static readonly Message not_authenticated_message = new("Not authenticated", Message.Type.Error);

    /// <summary>Never stored.</summary>
    private static string session_token = "";

    public static event Action? FailedCommunicatingWithServerEvent;

    /// <summary>An online operation found no session, or the service refused it.</summary>
    public static event Action<Message>? NotAuthenticatedActionEvent;

    public static bool HasSessionToken => session_token != "";

    private static string GET_SESSION_TOKEN_URL => Endpoint("login");
    private static string GET_SNAPSHOTS_URL => Endpoint("get");
    private static string CREATE_SNAPSHOT_URL => Endpoint("upload");
    private static string DELETE_SNAPSHOTS_URL => Endpoint("delete");

    /// <summary>Any reply replaces the session, so a refused login ends an earlier one.</summary>
    public static async Task<LoginResponse?> Authenticate(string username, string password)
    {
        LoginResponse? reply = await GetSessionToken(username, password);
        session_token = reply?.SID ?? session_token;
        return reply;
    }

    /// <exception cref="JsonException">The reply is no JSON.</exception>
    public static async Task<LoginResponse?> GetSessionToken(string username, string password)
    {
        if (Http.TravelsInTheClear(GET_SESSION_TOKEN_URL))
        {
            LumoLogger.LogError("The login was not sent: the snapshot service must be reached over https, or on this machine.");
            FailedCommunicatingWithServerEvent?.Invoke();
            return null;
        }

        HttpResponse response = await Http.Get(GET_SESSION_TOKEN_URL, new HttpOptions
        {
            Headers = new Dictionary<string, string>
            {
                ["login-username"] = Uri.EscapeDataString(username),
                ["login-password"] = Uri.EscapeDataString(password),
            },
            FollowsRedirects = false,
        });
        if (!response.Succeeded)
        {
            LumoLogger.LogError(response.Error);
            FailedCommunicatingWithServerEvent?.Invoke();
        }
        return Read<LoginResponse>(response);
    }

    private static string Endpoint(string name) => Http.Address(SdkSettings.Current.ApiUrl, $"saved_data_manager/{name}");

    /// <summary>The session id brings its own key, if it has one.</summary>
    private static string WithSession(string url) => $"{url}?{session_token}&bundle_id={Application.Identifier}";

    private static bool RequireSession()
    {
        if (!HasSessionToken)
            NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
        return HasSessionToken;
    }

    /// <summary>Drops the session when the reply refuses it, and answers whether it did.</summary>
    private static bool EndsSession(BaseResponse? reply)
    {
        if (reply?.status != ResponseCodes.STATUS_UNAUTHENTICATED)
            return false;

        session_token = "";
        NotAuthenticatedActionEvent?.Invoke(not_authenticated_message);
        return true;
    }

    /// <summary>A refusal may come with an error status.</summary>
    private static void ReportFailure(HttpResponse response)
    {
        FailedCommunicatingWithServerEvent?.Invoke();
        EndsSession(Read<BaseResponse>(response));
    }

    /// <summary>Null for an empty body, and for the error page of a request that failed anyway.</summary>
    private static T? Read<T>(HttpResponse response) where T : BaseResponse
    {
        try
        {
            return response.Body.Length == 0 ? null : Json.Read<T>(response.Text);
        }
        catch (JsonException) when (!response.Succeeded)
        {
            return null;
        }
    }

    /// <summary>For an operation that nobody awaits: a reply that is no JSON is logged, and counts as none.</summary>
    private static BaseResponse? ReadStatus(HttpResponse response)
    {
        BaseResponse? reply = null;
        Log.Guard(() => reply = Read<BaseResponse>(response));
        return reply;
    }
}
