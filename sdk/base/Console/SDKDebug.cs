using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

/// <summary>Where an SDK service meets the debug console: its test switch and its lines in the SDK log.</summary>
public static class SDKDebug
{
    /// <summary>The names are part of saved keys.</summary>
    public enum ServiceName
    {
        LumoAds, Chartboost, SuperAwesome, Kidoz, IronSourceMediation, AdMobMediation, StatsTracker, HuaweiAds,
        LumoTools = 9, HuaweiIAP, EngineMediation, IronSourceAnalytics, DeepLinking, GraviteMediation, EngineAnalytics,
        Mintegral, OdeeoPlayOn, Playwire, LumoPulse, Adverty, Gadsme, MetaMediation,
    }

    // The log's view keeps far fewer, and in a player's hands it never comes to fetch them.
    private const int MostQueuedLines = 1000;

    public static void InitDebugService(ServiceName service_name) => ContentSDKDebugging.InitDebugService(service_name);

    public static bool IsServiceInTestMode(ServiceName service_name) => SavedData.GetInt(SwitchKey(service_name)) == 1;

    public static void Log(ServiceName service_name, string message)
    {
        List<SDKLog> lines = ContentSDKDebugging.logQueue;
        lines.Insert(0, new SDKLog(service_name, message, Clock.Now.DateTime));
        if (lines.Count > MostQueuedLines)
            lines.RemoveAt(lines.Count - 1);
    }

    internal static string SwitchKey(ServiceName service_name) => $"SDKDebugging_{service_name}_enabled";
}
