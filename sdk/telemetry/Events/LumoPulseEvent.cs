/*
 * Holds one telemetry record and turns it into the JSON text that goes into a post.
 * LumoPulseWrapper makes the record with the event's own fields, checks whether it may be sent,
 * fills in the common fields and only then calls ToJson. ToJson hands each field to a Write
 * overload; numbers and map entries end in the text overload, which leaves out nulls, and Begin
 * places the commas and keys. The text is built in one static buffer that all records share, so
 * calls to ToJson must not overlap.
 */
using System.Text;
using Mellowbay.Tools;

namespace Mellowbay.LumoPulsePackage;

/// <summary>One telemetry record. Its common fields are filled in when it is sent, not when it is made.</summary>
public sealed class LumoPulseEvent
{
    /// <summary>
    /// These keys are the member names in the posted JSON, so a changed value changes what the
    /// service receives.
    /// </summary>
    public const string KEY_TIMESTAMP = "t";
    public const string KEY_INSTALL_TIMESTAMP = "it";
    public const string KEY_USER_ID = "uid";
    public const string KEY_SESSION_NUMBER = "sn";
    public const string KEY_APP_ID = "aid";
    public const string KEY_APP_VERSION_CODE = "av";
    public const string KEY_EVENT_NAME = "ev";
    public const string KEY_COUNTRY = "c";
    public const string KEY_PLATFORM = "p";
    public const string KEY_DEVICE_ID = "did";
    public const string KEY_MAJOR_VERSION = "tpmaj";
    public const string KEY_MINOR_VERSION = "tpmin";
    public const string KEY_INSTALL_SOURCE_NAME = "istn";
    public const string KEY_INSTALL_SOURCE_MEDIUM = "istm";
    public const string KEY_INSTALL_SOURCE_SOURCE = "ists";
    public const string KEY_AB_TEST_ID = "abid";
    public const string KEY_AB_TEST_VARIANT_ID = "abv";
    public const string KEY_EVENT_PARAMETERS = "ep";
    public const string KEY_USER_PARAMETERS = "up";
    public const string KEY_DEVICE_TYPE = "dt";

    private const int STRING_BUILDER_LENGTH = 256;

    /// <summary>
    /// ToJson empties it before each use and returns a copy of its text. The 256 characters are
    /// only the starting capacity, which grows when needed.
    /// </summary>
    private static readonly StringBuilder json = new(STRING_BUILDER_LENGTH);

    /// <summary>
    /// Milliseconds on the service's clock, as text, worked out from realtimeSinceStartup when the
    /// record is filled in; null, and so left out, without a configuration.
    /// </summary>
    public string? timeStamp { get; set; }
    public string? installTimeStamp { get; set; }

    /// <summary>Seconds since the launch when the record was made.</summary>
    public float realtimeSinceStartup { get; init; } = LumoPulseWrapper.RealtimeSinceStartup;

    public long userID { get; set; }
    public EventParameters? userParameters { get; set; }
    public string? sessionNumber { get; set; }
    public string? appID { get; set; }
    public int appVersionCode { get; set; }
    public string? country { get; set; }
    public int platform { get; set; }
    public int majorVersion { get; set; }
    public int minorVersion { get; set; }
    public string? installSourceName { get; private set; }
    public string? installSourceMedium { get; private set; }
    public string? installSourceSource { get; private set; }
    public string? deviceID { get; set; }
    public string? eventName { get; set; }
    /// <summary>
    /// Null outside an A/B test, which leaves the key out; a plain int would be written as "0"
    /// instead.
    /// </summary>
    public int? abTestId { get; set; }
    public int? abTestVariantId { get; set; }
    public string? deviceType { get; set; }
    public EventParameters? eventParameters { get; set; }
    public EventType eventType { get; set; }
    public Action<SendResult>? sendResultAction { get; set; }

    /// <summary>Whether a value was cut when the event was built.</summary>
    public bool isTrimmed { get; set; }

    /// <summary>
    /// A null referrer clears all three fields, so that none of them is written.
    /// </summary>
    public void SetInstallSourceData(InstallRefererData? referrer) =>
        (installSourceName, installSourceMedium, installSourceSource) = (referrer?.name, referrer?.medium, referrer?.source);

    /// <summary>
    /// Only Success can change: with isTrimmed set it becomes SuccessTrimmed. A refusal such as
    /// FailedEventDisabled goes through as it is, trimmed or not.
    /// </summary>
    public void InvokeResultAction(SendResult result) =>
        sendResultAction?.Invoke(result == SendResult.Success && isTrimmed ? SendResult.SuccessTrimmed : result);

    /// <summary>The service's own dialect: no white space, numbers as texts, and absent members left out.</summary>
    public string ToJson()
    {
        // The opening brace must be in the buffer before the first Write, since Begin reads the
        // last character and would throw on an empty buffer.
        json.Clear().Append('{');
        Write(KEY_TIMESTAMP, timeStamp);
        Write(KEY_INSTALL_TIMESTAMP, installTimeStamp);
        Write(KEY_USER_ID, userID);
        Write(KEY_SESSION_NUMBER, sessionNumber);
        Write(KEY_APP_ID, appID);
        Write(KEY_APP_VERSION_CODE, appVersionCode);
        Write(KEY_EVENT_NAME, eventName);
        Write(KEY_COUNTRY, country);
        Write(KEY_PLATFORM, platform);
        Write(KEY_DEVICE_ID, deviceID);
        Write(KEY_MAJOR_VERSION, majorVersion);
        Write(KEY_MINOR_VERSION, minorVersion);
        Write(KEY_INSTALL_SOURCE_NAME, installSourceName);
        Write(KEY_INSTALL_SOURCE_MEDIUM, installSourceMedium);
        Write(KEY_INSTALL_SOURCE_SOURCE, installSourceSource);
        Write(KEY_AB_TEST_ID, abTestId);
        Write(KEY_AB_TEST_VARIANT_ID, abTestVariantId);
        Write(KEY_EVENT_PARAMETERS, eventParameters);
        Write(KEY_USER_PARAMETERS, userParameters);
        Write(KEY_DEVICE_TYPE, deviceType);
        return json.Append('}').ToString();
    }

    /// <summary>
    /// No comma follows an opening brace, be it the record's or a map's. With {"t":"5" in the
    /// buffer the last character is a quote, so the next key is added as ,"uid": with its comma.
    /// </summary>
    private static StringBuilder Begin(string key) => json.Append(json[^1] == '{' ? "" : ",").Append(Json.Quote(key)).Append(':');

    /// <summary>
    /// Int, int? and long arguments all widen to long?. A null stays null and is left out, while 0
    /// is written as "0".
    /// </summary>
    private static void Write(string key, long? number) =>
        Write(key, number?.ToString(System.Globalization.CultureInfo.InvariantCulture));

    private static void Write(string key, string? text)
    {
        if (text is not null)
            Begin(key).Append(Json.Quote(text));
    }

    private static void Write(string key, EventParameters? map)
    {
        // A null map is left out, but an empty one is written as {}. Entries with a null text are
        // skipped one by one in the text overload.
        if (map is null)
            return;

        Begin(key).Append('{');
        foreach ((string name, string? text) in map)
            Write(name, text);
        json.Append('}');
    }
}
