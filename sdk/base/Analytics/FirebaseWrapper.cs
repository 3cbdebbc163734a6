/*
 * Sends analytics events to the mobile SDK once it is ready and the configuration allows
 * collection. OnStarted checks the SDK's dependencies, waits for AppConfig to load, stores the
 * answer of GoogleAnalytics.CanSendEvent and then sets firebase_initialized. The Track methods
 * build names and parameters and hand them to LogEvent, which polls that flag before it sends or
 * drops the event. Both flags are static, so callers need no instance, while dependency_status and
 * app belong to the component.
 */
namespace Mellowbay;

/// <summary>
/// Starts the analytics SDK. Whether it may collect is decided once, from the first configuration; events wait until then.
/// </summary>
public sealed class FirebaseWrapper : Component
{
    public const string CUSTOM_EVENT_NAME = "custom_event";

    /// <summary>Milliseconds between two looks of a wait.</summary>
    private const int TASK_DELAY_TIME = 1000;

    /// <summary>
    /// Means something only once firebase_initialized is true; until then its false stands for
    /// undecided, not for refused.
    /// </summary>
    private static bool analytics_enabled;
    private static bool firebase_initialized;

    public static bool is_initialized => firebase_initialized;
    public DependencyStatus dependency_status { get; private set; } = DependencyStatus.UnavailableOther;
    public object? app { get; private set; }

    public static async void LogEvent(string name, params AnalyticsParameter[] parameters)
    {
        // Each waiting event runs its own loop and looks once a second, so the caller gets control
        // back at once and the event follows the decision by up to about a second.
        while (!firebase_initialized)
            await Clock.Delay(TASK_DELAY_TIME);
        if (analytics_enabled)
            AnalyticsSdk.Current.LogEvent(name, parameters);
    }

    public static void TrackAdImpressionEvent(string ad_network, string ad_type, string count, ImpressionData? impression_data)
    {
        // Without impression data the event still goes out with its three base parameters; with it
        // there are nine: 3, then 4 from Describe, then 2 for the earnings.
        AnalyticsParameter[] earnings = impression_data is null
            ? []
            : [.. Describe(impression_data), new("currency", "USD"), new("revenue", impression_data.value)];
        LogEvent("ad_finished",
            [new("ad_network", ad_network), new("ad_type", ad_type), new("finished_count", count), .. earnings]);
        TrackAdImpressionMilestoneEvents(count);
    }

    /// <summary>The parameters that say where an impression came from.</summary>
    public static AnalyticsParameter[] Describe(ImpressionData impression) =>
    [
        new("ad_platform", impression.ad_platform),
        new("ad_source", impression.ad_source),
        new("ad_unit_name", impression.ad_unit_name),
        new("ad_format", impression.ad_format),
    ];

    public static void TrackAdImpressionMilestoneEvents(string count)
    {
        // Null means that the count is no milestone, and nothing is logged.
        if (AdMilestones.Lifetime(count) is { } milestone)
            LogEvent(milestone);
    }

    public static void TrackAdImpressionDay(string day) => LogEvent("ad_impression_day", new AnalyticsParameter("day", day));

    public static void TrackAdFirst24hImpressions(int days_since_install, string ad_impression_count)
    {
        if (AdMilestones.FirstDay(days_since_install, ad_impression_count) is { } milestone)
            LogEvent(milestone);
    }

    public static void TrackEvent(string category, string action, string label, double value) =>
        LogEvent(CUSTOM_EVENT_NAME, new("category", category), new("action", action), new("label", label), new("value", value));

    /// <summary>The one event that does not wait: before the decision it is dropped.</summary>
    public static void TrackGenericEvent(string name)
    {
        // With the flag set, the loop in LogEvent ends at once, but analytics_enabled still
        // decides whether the event is sent.
        if (firebase_initialized)
            LogEvent(name);
    }

    public static void TrackPurchase(string transactionID, double price, string currency) =>
        LogEvent("purchase", new("currency", currency), new("value", price), new("transaction_id", transactionID));

    public static void TrackIAPTransactionId(string transaction_id) =>
        LogEvent("iap_transaction_id", new AnalyticsParameter("transaction_id", transaction_id));

    protected override async void OnStarted()
    {
        SceneObject.KeepAcrossScenes();
        LumoLogger.Log("Initializing Firebase Analytics");
        dependency_status = await AnalyticsSdk.Current.CheckAndFixDependenciesAsync();
        if (dependency_status != DependencyStatus.Available)
        {
            LumoLogger.LogError($"Could not resolve all Firebase dependencies: {dependency_status}");
            return;
        }

        app = AnalyticsSdk.Current.DefaultApp;
        // The flag is static and outlives the component: a later instance gets its own app handle
        // but does not repeat the decision.
        if (firebase_initialized)
            return;

        // STATE_FAILED keeps this waiting too, because AppConfig tries again after a failure.
        while (AppConfig.state != AppConfig.STATE_LOADED)
            await Clock.Delay(TASK_DELAY_TIME);
        analytics_enabled = GoogleAnalytics.CanSendEvent();
        AnalyticsSdk.Current.SetCollectionEnabled(analytics_enabled);
        LumoLogger.Log("Firebase Analytics initialized");
        // Has to come last: it releases the waiting events, and they would be dropped if
        // analytics_enabled were not set yet.
        firebase_initialized = true;
    }
}
