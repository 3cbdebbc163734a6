using System.Text.Json;

namespace Mellowbay.Tools;

/// <summary>The SDK's door to the publisher's tools library on the device. All events are raised on the main thread.</summary>
public sealed partial class LumoTools : SdkService<LumoTools>
{
    public const string EVENT_ON_RECEIVED_DEVICE_APP_SET_ID = "receivedDeviceAppSetId";
    public const string EVENT_ON_RECEIVED_INSTALL_REFERER = "receivedInstallReferer";
    public const string EVENT_ON_RECEIVED_VALUE_ASYNC = "receivedAsyncValue";
    public const string EVENT_ON_RECEIVED_ANR = "receivedANR";

    private readonly ILumoToolsNativeBridge lumoTools = new LumoToolsAndroid();
    private bool isInitialized;

    public static event Action<string?>? onReceivedDeviceAppSetId;

    /// <summary>The library's report of a main thread that stopped responding.</summary>
    public static event Action<string?>? onReceivedANR;

    public static event Action<InstallRefererData>? onReceivedInstallReferer;

    public void Init()
    {
        if (!isInitialized)
        {
            lumoTools.Init(SceneObject.Name);
            SetPlatformName(PlatformUtils.GetCurrentPlatformName(AppConfig.PLATFORM_NAME_ANDROID));
            SetProductionAppId(AppConfig.production_app_id);
            isInitialized = true;
        }
        InitInstallTracker();
    }

    public void SetDebugMode(bool enabled) => lumoTools.SetDebugMode(enabled);

    public bool ContainsDataInPackage(string data) => lumoTools.ContainsDataInPackage(data);

    /// <summary>The answer is <see cref="onReceivedDeviceAppSetId"/>.</summary>
    public void RequestDeviceId() => lumoTools.RequestDeviceId();

    /// <summary>
    /// The answer is <see cref="onReceivedInstallReferer"/>: inside this call when it is known from an earlier one.
    /// </summary>
    public void RequestInstallReferer()
    {
        if (InstallRefererData.TryGetFromSavedData(out InstallRefererData? saved))
            onReceivedInstallReferer?.Invoke(saved);
        else
            lumoTools.RequestInstallReferer();
    }

    public void TrackSubscriptionInstall(string tracking_url) => lumoTools.TrackSubscriptionInstall(tracking_url);

    public void TrackSubscriptionClick(string ad_bundle_id, string referrer) =>
        lumoTools.TrackSubscriptionClick(ad_bundle_id, referrer);

    public void SetPlatformName(string platform_name) => lumoTools.SetPlatformName(platform_name);

    public void SetProductionAppId(string app_id) => lumoTools.SetProductionAppId(app_id);

    public string EncryptAES256(string data) => lumoTools.encryptAES256(data);

    public string DecryptAES256(string data) => lumoTools.decryptAES256(data);

    public string? GetSharedStoragePath() => lumoTools.GetSharedStoragePath();

    /// <summary>In megabytes; -1 without the library.</summary>
    public int GetCurrentlyUsedMemory() => lumoTools.GetCurrentlyUsedMemory();

    /// <inheritdoc cref="GetCurrentlyUsedMemory"/>
    public int GetTotalAvailableMemory() => lumoTools.GetTotalAvailableMemory();

    public string? GetSharedPrefValue(string key) => lumoTools.GetSharedPrefsValue(key);

    public void TryInvokeEvent(string event_key, string? event_value)
    {
        switch (event_key)
        {
            case EVENT_ON_RECEIVED_DEVICE_APP_SET_ID:
                onReceivedDeviceAppSetId?.Invoke(event_value);
                break;
            case EVENT_ON_RECEIVED_INSTALL_REFERER:
                onReceivedInstallReferer?.Invoke(ParseReferer(event_value));
                break;
            case EVENT_ON_RECEIVED_VALUE_ASYNC:
                if (TryParse(event_value ?? "", Json.Read<Utils.LumoToolsAsyncData>) is { } answer)
                    receivedAsyncValues.Add(answer);
                break;
            case EVENT_ON_RECEIVED_ANR:
                onReceivedANR?.Invoke(event_value);
                break;
            default:
                LumoLogger.LogWarning($"Event not registered. Received Key = {event_key}, Values = {event_value}.");
                break;
        }
    }

    public void OnReceiveNativeEvent(string? key_value_pair)
    {
        if (!string.IsNullOrEmpty(key_value_pair) && TryParse(key_value_pair, Utils.ParseEventJson) is { key: { } key } data)
            TryInvokeEvent(key, data.value);
    }

    protected override void OnKept() => Init();

    protected override void OnStarted()
    {
        SDKDebug.InitDebugService(SDKDebug.ServiceName.LumoTools);
        if (SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.LumoTools))
            SetDebugMode(true);
    }

    // Those who wait for the referrer, telemetry among them, must hear of one that can't be read, or they wait for ever.
    private static InstallRefererData ParseReferer(string? text)
    {
        try
        {
            return new InstallRefererData(text);
        }
        catch (FormatException)
        {
            LumoLogger.LogError(
                $"Failed invoking '{EVENT_ON_RECEIVED_INSTALL_REFERER}' event. Too few event arguments provided.");
            return new InstallRefererData(null);
        }
    }

    private static T? TryParse<T>(string text, Func<string, T> parse) where T : class
    {
        try
        {
            return parse(text);
        }
        catch (JsonException failure)
        {
            LumoLogger.LogWarning($"LumoTools: Ignoring a malformed answer of the library: {failure.Message}");
            return null;
        }
    }
}
