namespace Mellowbay.Tools;

/// <summary>The base of the bridges that have no library behind them.</summary>
public abstract class SilentToolsBridge : ILumoToolsNativeBridge
{
    public virtual string GetValue(string key, string default_value) => default_value;
    public virtual void RequestDeviceId() { }
    public virtual void RequestInstallReferer() { }
    public virtual int GetCurrentlyUsedMemory() => -1;
    public virtual int GetTotalAvailableMemory() => -1;
    public virtual void SaveInstallTracker(InstallTrackerData data) { }

    public void Init(string event_object_name) { }
    public void SetDebugMode(bool enabled) { }
    public void SetValue(string key, string value) { }
    public void RemoveValue(string key) { }
    public bool ContainsDataInPackage(string data) => false;
    public void TrackSubscriptionInstall(string tracking_url) { }
    public void TrackSubscriptionClick(string ad_bundle_id, string referrer) { }
    public void SetProductionAppId(string production_app_id) { }
    public void SetPlatformName(string platform_name) { }
    public void GetValueAsync(string key, string default_value) { }
    public void SetValueAsync(string key, string value) { }
    public void RemoveValueAsync(string key) { }
    public string? GetSharedStoragePath() => null;
    public string encryptAES256(string data) => "";
    public string decryptAES256(string data) => "";
    public string? GetSharedPrefsValue(string key) => null;
    public string? GetInstallTrackerByTarget(string target) => null;
    public void RemoveInstallTackerByTarget(string target) { }
    public void RemoveInstallTackerBySource(string source) { }
    public void RemoveInstallTackerOlderThan(long time) { }
}

public sealed class LumoToolsIOS : SilentToolsBridge;
