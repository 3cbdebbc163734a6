namespace Mellowbay.Tools;

/// <summary>A platform's tools library. What it answers later arrives as an event of <see cref="LumoTools"/>.</summary>
public interface ILumoToolsNativeBridge
{
    void Init(string event_object_name);
    void SetDebugMode(bool enabled);
    void SetValue(string key, string value);
    string GetValue(string key, string default_value);
    void RemoveValue(string key);
    bool ContainsDataInPackage(string data);
    void RequestDeviceId();
    void RequestInstallReferer();
    void TrackSubscriptionInstall(string tracking_url);
    void TrackSubscriptionClick(string ad_bundle_id, string referrer);
    void SetProductionAppId(string production_app_id);
    void SetPlatformName(string platform_name);
    void GetValueAsync(string key, string default_value);
    void SetValueAsync(string key, string value);
    void RemoveValueAsync(string key);
    string? GetSharedStoragePath();
    string encryptAES256(string data);
    string decryptAES256(string data);
    int GetCurrentlyUsedMemory();
    int GetTotalAvailableMemory();
    string? GetSharedPrefsValue(string key);
    string? GetInstallTrackerByTarget(string target);
    void SaveInstallTracker(InstallTrackerData data);
    void RemoveInstallTackerByTarget(string target);
    void RemoveInstallTackerBySource(string source);
    void RemoveInstallTackerOlderThan(long time);
}
