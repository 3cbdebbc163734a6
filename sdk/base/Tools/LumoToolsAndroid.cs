namespace Mellowbay.Tools;

/// <summary>
/// Calls the tools library's bridge class. While the library is not bound, nothing is called and defaults answer.
/// </summary>
public sealed class LumoToolsAndroid : ILumoToolsNativeBridge
{
    private const int WATCHDOG_TIMEOUT = 3000;

    private NativeObject? activity;
    private NativeObject? context;
    private NativeObject? nativeBridge;
    private Func<int>? usedMemory;

    private NativeObject? Library => nativeBridge is null ? null : Native.Class(Utils.ANDROID_NATIVE_BRIDGE_CLASS);

    public void Init(string event_object_name)
    {
        if (nativeBridge is null)
            Bind(event_object_name);
        Library?.Call("init", activity, context);
        Library?.Call("initAnrWatchdog", WATCHDOG_TIMEOUT);
    }

    public void SetDebugMode(bool enabled) => Library?.Call("setDebugMode", enabled);
    public void SetValue(string key, string value) => Library?.Call("setValue", key, value);

    public string GetValue(string key, string default_value) =>
        Library?.Call<string>("getValue", key, default_value) is { Length: > 0 } value ? value : default_value;

    public void RemoveValue(string key) => Library?.Call("removeValue", key);
    public bool ContainsDataInPackage(string data) => Library?.Call<bool>("containsDataInPackage", data) ?? false;
    public void RequestDeviceId() => Library?.Call("requestDeviceId");
    public void RequestInstallReferer() => Library?.Call("requestInstallReferer");
    public void TrackSubscriptionInstall(string tracking_url) => Library?.Call("trackSubscriptionInstall", tracking_url);
    public void TrackSubscriptionClick(string ad_bundle_id, string referrer) =>
        Library?.Call("trackSubscriptionClick", ad_bundle_id, referrer);
    public void SetProductionAppId(string production_app_id) => Library?.Call("setProductionAppId", production_app_id);
    public void SetPlatformName(string platform_name) => Library?.Call("setPlatformName", platform_name);
    public void GetValueAsync(string key, string default_value) => Library?.Call("getValueAsync", key, default_value);
    public void SetValueAsync(string key, string value) => Library?.Call("setValueAsync", key, value);
    public void RemoveValueAsync(string key) => Library?.Call("removeValueAsync", key);
    public string? GetSharedStoragePath() => null;
    public string encryptAES256(string data) => "";
    public string decryptAES256(string data) => "";
    public int GetCurrentlyUsedMemory() => (usedMemory ??= Library?.Bind<int>("getCurrentlyUsedMemory"))?.Invoke() ?? -1;
    public int GetTotalAvailableMemory() => Library?.Call<int>("getTotalAvailableMemory") ?? -1;
    public string? GetSharedPrefsValue(string key) => Library?.Call<string>("getSharedPrefsValue", key);
    public string? GetInstallTrackerByTarget(string target) => Library?.Call<string>("getInstallTrackerByTarget", target);
    public void SaveInstallTracker(InstallTrackerData data) => Library?.Call("saveInstallTrackerData", data.ToJson());
    public void RemoveInstallTackerByTarget(string target) => Library?.Call("removeInstallTrackerByTarget", target);
    public void RemoveInstallTackerBySource(string source) => Library?.Call("removeInstallTrackerBySource", source);
    public void RemoveInstallTackerOlderThan(long time) => Library?.Call("removeInstallTrackerOlderThan", time);

    private void Bind(string event_object_name)
    {
        activity = Utils.CurrentActivity;
        if (activity is null || !Native.Has(Utils.ANDROID_NATIVE_BRIDGE_CLASS))
            return;

        context = activity.Call<NativeObject>("getApplicationContext");
        nativeBridge = Native.Class(Utils.ANDROID_NATIVE_BRIDGE_CLASS).Call<NativeObject>("getInstance", activity);
        Library?.Call("setEventObjectName", event_object_name);
        Library?.Call("setEventDispatcherListener", new IEngineListener(text => LumoTools.instance?.OnReceiveNativeEvent(text)));
    }
}
