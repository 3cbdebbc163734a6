using System.Text;

namespace Mellowbay.LumoPulsePackage;

public sealed partial class LumoPulseWrapper
{
    private static readonly List<LumoPulseEvent> cachedEvents = [];
    private static readonly StringBuilder stringBuilder = new();
    private static bool hasGivenUp;

    /// <summary>The one way to send. The callback of an event that had to wait hears only of a refusal.</summary>
    public static void TryTrackEvent(
        string eventName, EventParameters? parameters = null, EventType type = EventType.defaultEvent,
        Action<SendResult>? onResult = null, bool trimmed = false)
    {
        var record = new LumoPulseEvent
        {
            eventName = eventName,
            eventParameters = parameters,
            eventType = type,
            sendResultAction = onResult,
            isTrimmed = trimmed,
        };

        string fate = IsInitialized ? "Sending instantly" : "Adding to cache and will be sent later.";
        Logger.LogInfo($"LumoPulseWrapper::TryTrackEvent(LumoPulseEvent) - {eventName}, {fate}");
        if (IsInitialized)
            SendEvent(record);
        else if (!hasGivenUp)
            cachedEvents.Add(record);
    }

    /// <summary>A record with only the common fields filled in; null before initialisation.</summary>
    public static LumoPulseEvent? GetEmptyEvent() => IsInitialized ? PopulateEvent(new LumoPulseEvent()) : null;

    // The configuration is asked for once. Without it nothing is ever sent, and waiting events would only pile up.
    private static void GiveUp(string error)
    {
        Logger.LogError(error);
        if (config is null)
            StopCaching();
    }

    /// <summary>For an address that the package refuses: the app's log must show it, not only the package's own.</summary>
    private static void StayOff(string why)
    {
        LumoLogger.LogError($"Telemetry is off: {why}");
        StopCaching();
    }

    private static void StopCaching()
    {
        hasGivenUp = true;
        cachedEvents.Clear();
    }

    private static void SendEvent(LumoPulseEvent record)
    {
        if (!CanSendEvent(record))
            return;

        string body = GeneratePostParam([PopulateEvent(record)]);
        record.InvokeResultAction(SendResult.Success);
        Logger.LogInfo($"LumoPulseWrapper::SendEvent(LumoPulseEvent) - {record.eventName}, event sent.");
        RequestAsync(body);
    }

    private static void TrySendCachedEvents()
    {
        // Newest first, so that it is the newest records that get what a send limit allows.
        for (int i = cachedEvents.Count - 1; i >= 0; i--)
        {
            if (CanSendEvent(cachedEvents[i]))
                PopulateEvent(cachedEvents[i]);
            else
                cachedEvents.RemoveAt(i);
        }

        Logger.LogInfo($"LumoPulseWrapper::TrySendCachedEvents() - sending {cachedEvents.Count} events");
        if (cachedEvents.Count > 0)
            RequestAsync(GeneratePostParam(cachedEvents));
    }

    /// <summary>
    /// The gate. It reports a refusal to the record's callback, and counts an acceptance against the event's limits.
    /// </summary>
    private static bool CanSendEvent(LumoPulseEvent record)
    {
        if (!IsInitialized || config is null)
            return false;
        if (SessionLength > config.maxSessionLength)
            return Refuse(SendResult.FailedSessionTooLong, "Session is too long!");
        if (record.eventType == EventType.defaultEvent && !config.defaultEventsEnabled)
            return Refuse(SendResult.FailedEventTypeDisabled, "Default events disabled!");
        if (record.eventType == EventType.customEvent && !config.customEventsEnabled)
            return Refuse(SendResult.FailedEventTypeDisabled, "Custom events disabled!");
        if (GetConfigForEvent(record.eventName) is not { } settings)
            return Refuse(SendResult.FailedEventConfigDoesNotExist, "Cannot send event!\nEvent config is null");
        if (!settings.CanSend(UserPercentage, out SendResult reason))
            return Refuse(reason, $"Cannot send event!\n{reason}");
        if (settings.mp >= 0 && record.eventParameters?.Count > settings.mp)
            return Refuse(SendResult.FailedParameterCountExceeded,
                "Cannot send event! Optional parameters count is higher than allowed!");

        settings.UpdateStats(record);
        return true;

        bool Refuse(SendResult result, string why)
        {
            Logger.LogError($"LumoPulseWrapper::CanSendEvent(LumoPulseEvent) - {record.eventName}, {why}");
            record.InvokeResultAction(result);
            return false;
        }
    }

    private static LumoPulseEvent PopulateEvent(LumoPulseEvent record)
    {
        record.SetInstallSourceData(installSource);
        record.installTimeStamp = installTimestamp;
        record.appID = AppConfig.app_id;
        record.appVersionCode = appVersion;
        record.sessionNumber = $"{SavedData.session_num}";
        record.country = config?.country;
        record.platform = config?.platformId ?? 0;
        (record.majorVersion, record.minorVersion) = (majorVersion, minorVersion);
        record.userID = userID;
        (record.abTestId, record.abTestVariantId) = (abTestId, abTestVariantId);
        record.deviceID = deviceId;
        record.timeStamp = config is null ? null : $"{ServiceTime(config, record.realtimeSinceStartup)}";
        record.deviceType = DeviceInfo.Instance.GetDeviceType().ToString();
        record.userParameters = new EventParameters { { "m", GetIsUserPaying() } };
        return record;
    }

    /// <summary>
    /// A moment of this run in milliseconds of the service's clock, which read the configuration's timestamp when the
    /// configuration was accepted. A record made while the configuration was on its way is dated before that.
    /// </summary>
    private static long ServiceTime(LumoPulseConfig accepted, float seconds) =>
        Math.Max(0, accepted.timestamp + (long)Math.Floor((seconds - realtimeOffset) * 1000d));

    private static string GeneratePostParam(IReadOnlyList<LumoPulseEvent> records)
    {
        stringBuilder.Clear().Append('{');
        if (config is { value_schema: not "" })
            stringBuilder.Append($"\"value_schema\": {Json.Quote(config.value_schema)},");
        stringBuilder.Append("\"records\": [");
        for (int i = 0; i < records.Count; i++)
            stringBuilder.Append(i > 0 ? "," : "").Append("{\"value\":").Append(records[i].ToJson()).Append('}');
        return stringBuilder.Append("]}").ToString();
    }

    /// <summary>A post that fails is not tried again.</summary>
    private static async void RequestAsync(string body)
    {
        Logger.LogRequest($"LumoPulseWrapper::RequestAsync(String)\n{body}");
        HttpResponse response = await Http.Post(config?.trackingEndpoint ?? "", body, "application/json");
        Logger.LogInfo($"LumoPulseWrapper::RequestAsync(String) Response:\n{response.Text}");
    }
}
