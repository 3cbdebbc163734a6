/*
 * Link registers a factory for this class under the native bridge's class name, so calls meant for
 * the platform library arrive here. Values, the device id and the install trackers share one
 * KeyValueFile, tools.json, while subscription events go to a journal. Some results are returned
 * directly; the others pass through Send as JSON to the one listener. Send calls it on the
 * caller's thread, or on a timer's thread for the watchdog, and drops what comes before a listener
 * is set.
 */
using Mellowbay.Tools;
using static Mellowbay.Tools.Utils;

namespace Pawvale.StandIns.Tools;

/// <summary>Stands in for the publisher's tools library: records in the data folder, answers from another thread.</summary>
public sealed class ToolsLibrary
{
    public const string FileName = "tools.json";
    public const string JournalName = "tools.jsonl";

    private const string DesktopReferrer = "utm_source=desktop&utm_medium=organic";
    private const string DeviceIdKey = "device_id";
    /// <summary>
    /// Keeps the app's keys apart from the library's own in the same file: SetValue with the key
    /// "device_id" writes "value:device_id" and leaves the device's id alone.
    /// </summary>
    private const string ValuePrefix = "value:";

    private readonly KeyValueFile file = new(Path.Combine(Application.Device.DataFolder, FileName));
    private readonly Journal journal = new(JournalName);
    private readonly InstallTrackers trackers;
    private readonly string referrer;
    private NativeProxy? listener;
    private Watchdog? watchdog;
    private bool debugMode;
    private string platformName = "";
    private string productionAppId = "";

    private ToolsLibrary(string referrer) => (trackers, this.referrer) = (new InstallTrackers(file), referrer);

    /// <summary>What a phone would find in the app's package: its id and the permissions that it asks for.</summary>
    private static string Manifest =>
        $"{Application.Identifier}\nandroid.permission.INTERNET\nandroid.permission.ACCESS_NETWORK_STATE";

    public static void Link() => Link(DesktopReferrer);

    /// <summary>A device on which the store handed the app this referrer; an empty one is a store that told nothing.</summary>
    public static void Link(string referrer) => Native.Register(ANDROID_NATIVE_BRIDGE_CLASS, () => new ToolsLibrary(referrer));

    public ToolsLibrary GetInstance(Activity activity) => this;

    /// <summary>Events go to the listener, so the name is not needed.</summary>
    public void SetEventObjectName(string name) { }

    public void SetEventDispatcherListener(NativeProxy proxy) => listener = proxy;

    public void Init(Activity activity, ApplicationContext context)
    {
        // An id from an earlier launch is kept, so the device stays the same one as long as the
        // file does.
        if (file.Get(DeviceIdKey) is not null)
            return;

        file.Set(DeviceIdKey, Guid.NewGuid().ToString());
        file.Save();
    }

    public void InitAnrWatchdog(int milliseconds)
    {
        // The old watchdog would otherwise run on and report each stall as well.
        watchdog?.SceneObject.DestroyNow();
        // It checks every quarter of the patience: with 4000 ms that is each 1000 ms, so a stall
        // is reported 4000 to about 5000 ms after the last frame.
        watchdog = Watchdog.Start(
            TimeSpan.FromMilliseconds(milliseconds), report => Send(LumoTools.EVENT_ON_RECEIVED_ANR, report));
    }

    public void SetDebugMode(bool enabled) => debugMode = enabled;

    public void SetPlatformName(string name) => platformName = name;

    public void SetProductionAppId(string id) => productionAppId = id;

    /// <summary>
    /// The value sent is null if no id has been stored yet, so Init comes first.
    /// </summary>
    public void RequestDeviceId() => Send(LumoTools.EVENT_ON_RECEIVED_DEVICE_APP_SET_ID, file.Get(DeviceIdKey));

    public void RequestInstallReferer() => Send(LumoTools.EVENT_ON_RECEIVED_INSTALL_REFERER, referrer);

    public bool ContainsDataInPackage(string data) => Manifest.Contains(data);

    /// <summary>
    /// Whole mebibytes, rounded down: 157,286,400 bytes give 150.
    /// </summary>
    public int GetCurrentlyUsedMemory() => (int)(ResidentMemory.Bytes >> 20);

    public int GetTotalAvailableMemory() => (int)(GC.GetGCMemoryInfo().TotalAvailableMemoryBytes >> 20);

    public string? GetSharedPrefsValue(string key) => Preferences.Get(key);

    public void TrackSubscriptionInstall(string url) => Record("subscription_install", new() { ["url"] = url });

    public void TrackSubscriptionClick(string bundleId, string referrer) =>
        Record("subscription_click", new() { ["bundle_id"] = bundleId, ["referrer"] = referrer });

    /// <summary>
    /// Never null: a stored value wins, even an empty one, then the fallback, then an empty text.
    /// </summary>
    public string GetValue(string key, string? fallback) => file.Get(ValuePrefix + key) ?? fallback ?? "";

    public void SetValue(string key, string value)
    {
        file.Set(ValuePrefix + key, value);
        file.Save();
    }

    public void RemoveValue(string key)
    {
        file.Remove(ValuePrefix + key);
        file.Save();
    }

    public void GetValueAsync(string key, string? fallback) => Answer(LumoToolsAsyncData.EVENT_GET, key, GetValue(key, fallback));

    public void SetValueAsync(string key, string value)
    {
        SetValue(key, value);
        Answer(LumoToolsAsyncData.EVENT_SET, key, value);
    }

    public void RemoveValueAsync(string key) => RemoveValue(key);

    public string GetInstallTrackerByTarget(string target) =>
        Json.Write(trackers.All().FindAll(record => record.Target == target));

    public void SaveInstallTrackerData(string json) => trackers.Add(Json.Read<InstallTrackerData>(json));

    public void RemoveInstallTrackerByTarget(string target) => trackers.Remove(record => record.Target == target);

    /// <summary>The source names an app: by its bundle id alone, or with its version and test behind it.</summary>
    public void RemoveInstallTrackerBySource(string source) =>
        trackers.Remove(record => record.SourceBundleId == source.Split(';')[0]);

    /// <summary>
    /// A record stamped with exactly this time stays.
    /// </summary>
    public void RemoveInstallTrackerOlderThan(long time) => trackers.Remove(record => record.Timestamp < time);

    /// <summary>
    /// Adds the names as they are at this moment, so SetPlatformName and SetProductionAppId must
    /// come before the tracked event; until then both are empty.
    /// </summary>
    private void Record(string name, Dictionary<string, object?> values)
    {
        values["platform"] = platformName;
        values["production_app_id"] = productionAppId;
        journal.Add(name, values);
    }

    /// <summary>
    /// The listener gets JSON within JSON: operation, key and value are written as one text, which
    /// becomes the value of the outer event.
    /// </summary>
    private void Answer(string operation, string key, string value) =>
        Send(LumoTools.EVENT_ON_RECEIVED_VALUE_ASYNC, Json.Write(new LumoToolsAsyncData(operation, key, value)));

    private void Send(string key, string? value)
    {
        if (debugMode)
            Log.Info($"Tools library: sending {key}");
        listener?.CallBack("sendToEngine", Json.Write(new LumoToolsEventData(key, value)));
    }
}
