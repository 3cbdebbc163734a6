/*
 * Configures and starts the attribution SDK, then sends app, ad and milestone events to it.
 * AddInitEvent hooks the configuration event, whose handler calls Init with the configured key and
 * secret. Once Init succeeds, is_initialized opens the Started property, which the event methods
 * go through. OnFrame then counts down to the first-open event.
 */
namespace Mellowbay;

/// <summary>
/// Starts the attribution SDK in its restricted mode for children, when the first configuration brings a key and a secret.
/// The component only times the first-open event.
/// </summary>
public sealed class SingularWrapper : Component
{
    /// <summary>
    /// In seconds: 12 * 60 * 60 = 43,200, which is twelve hours.
    /// </summary>
    private const int SESSION_TIMEOUT = 12 * 60 * 60;

    private static bool first_open_tracked;

    /// <summary>
    /// Seconds left until the first-open event; the countdown begins only after initialisation.
    /// </summary>
    private double first_open_timeout = 5;

    public static bool is_initialized { get; private set; }

    /// <summary>
    /// Null until Init has succeeded, so events sent earlier are dropped without an error and are
    /// not kept for later.
    /// </summary>
    private static AttributionSdk? Started => is_initialized ? AttributionSdk.instance : null;

    /// <summary>A load-time hook.</summary>
    public static void AddInitEvent() => AppConfig.OnConfigInitialized += AppConfig_OnConfigInitialized;

    /// <summary>
    /// Does nothing after a success, but may be called again after a failed attempt, since
    /// is_initialized is set only at the end.
    /// </summary>
    public static void Init(string? key, string? secret)
    {
        if (is_initialized)
            return;

        if (AttributionSdk.instance is not { } sdk)
        {
            Log.Error("SingularWrapper:Init: Singular SDK instance is null");
            return;
        }
        if (string.IsNullOrEmpty(key) || string.IsNullOrEmpty(secret))
        {
            sdk.StopAllTracking();
            return;
        }

        sdk.SetSessionTimeout(SESSION_TIMEOUT);
        // Undoes an earlier stop, such as the one above from a call without credentials.
        if (sdk.IsAllTrackingStopped)
            sdk.ResumeAllTracking();
        sdk.SetCredentials(key, secret);
        // Memory is reported in whole gigabytes, at least 1: 5,800 MB is 5.66 and gives 6, while
        // 300 MB rounds to 0 and is raised to 1.
        int gigabytes = Math.Max(1, (int)Math.Round(Application.Device.Figures.MemoryMegabytes / 1024.0));
        sdk.SetGlobalProperty("ram", $"{gigabytes}", overrideExisting: true);
        // Both restrictions must come before Start, so that they hold from the first session on.
        sdk.LimitDataSharing(true);
        sdk.TrackUnder13();
        sdk.Start();
        // Must precede AppOpenEvent, which would otherwise find Started null and send nothing.
        is_initialized = true;
        Log.Info("Singular initialized");
        AppOpenEvent();
    }

    public static void AppOpenEvent() => TrackEvent("app_open");

    public static void FirstAppOpenEvent()
    {
        TrackEvent("first_open");
        // Marked as tracked only if the SDK was running, so a call that came too early does not
        // use up the event.
        first_open_tracked |= is_initialized;
    }

    public static void TrackEvent(string name) => Started?.SendEvent(name);

    public static void TrackAdImpressionEvent(string ad_network, string ad_type, string count)
    {
        Started?.SendEvent("ad_finished", ("ad_network", ad_network), ("ad_type", ad_type), ("finished_count", count));
        TrackAdImpressionMilestoneEvents(count);
    }

    public static void TrackAdImpressionMilestoneEvents(string count)
    {
        // Most of the decision lies in AdMilestones: null means that this count is no milestone,
        // and nothing is sent.
        if (AdMilestones.Lifetime(count) is { } milestone)
            TrackEvent(milestone);
    }

    public static void TrackAdFirst24hImpressions(int days_since_install, string ad_impression_count)
    {
        if (AdMilestones.FirstDay(days_since_install, ad_impression_count) is { } milestone)
            TrackEvent(milestone);
    }

    /// <summary>The SDK's conversion-value callback, for an app that registers it.</summary>
    public void OnConversionValueUpdated(int value) => Log.Info($"Singular updated conversion value to {value}");

    protected override void OnFrame()
    {
        if (!is_initialized)
            return;

        // Fires on the first frame after the countdown has dropped below zero, and only in the
        // app's first run. FirstAppOpenEvent then sets the flag that stops a repeat.
        if (!first_open_tracked && SavedData.first_run && first_open_timeout < 0)
            FirstAppOpenEvent();
        else
            first_open_timeout -= Time.Delta;
    }

    private static void AppConfig_OnConfigInitialized()
    {
        // Unsubscribes first, so that only the first configuration starts the SDK.
        AppConfig.OnConfigInitialized -= AppConfig_OnConfigInitialized;
        // Without settings both values are null, and Init then stops all tracking.
        Init(AppConfig.settings?.singular_api_key, AppConfig.settings?.singular_api_secret);
    }
}
