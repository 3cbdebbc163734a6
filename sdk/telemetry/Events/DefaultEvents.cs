/*
 * Turns each occurrence into an event name with short-keyed parameters and hands both to
 * TryTrackEvent, which decides whether the event goes out. Events of the same shape share a
 * private builder, so a change to a builder reaches all of its events. Play and session times are
 * read at the moment of the call and cut to whole seconds. TrackPageView also keeps state between
 * calls: the time of the last page view that came without a duration.
 */
using Mellowbay.Tools;
using static Mellowbay.LumoPulsePackage.LumoPulseWrapper;

namespace Mellowbay.LumoPulsePackage;

/// <summary>Builds the events that the SDK itself sends. Names and keys are the telemetry service's.</summary>
public static partial class DefaultEvents
{
    /// <summary>
    /// The names are also what GetConfigForEvent looks settings up by, as for fps, ping and
    /// session_start. A changed name would therefore lose its configuration as well as reach the
    /// service as another event.
    /// </summary>
    public const string EVENT_NAME_FIRST_OPEN = "first_open";
    public const string EVENT_NAME_APP_OPEN = "app_open";
    public const string EVENT_NAME_SESSION_START = "session_start";
    public const string EVENT_NAME_PING = "ping";
    public const string EVENT_NAME_GAMEPLAY_TIME = "gameplay_time";
    public const string EVENT_NAME_CONFIG_LOADED = "app_config";
    public const string EVENT_NAME_LUMOPULSE_CONFIG = "lumopulse_config";
    public const string EVENT_NAME_LUMOCLUB_CONFIG = "lumoclub_config";
    public const string EVENT_NAME_FPS = "fps";
    public const string EVENT_NAME_FPS_LOCATION = "fps_location";
    public const string EVENT_NAME_PAGE_VIEW = "page_view";
    public const string EVENT_NAME_AD_LOADED = "ad_load";
    public const string EVENT_NAME_AD_IMPRESSION = "ad_impression";
    public const string EVENT_NAME_AD_FINISHED = "ad_finished";
    public const string EVENT_NAME_AD_CLICK = "ad_click";
    public const string EVENT_NAME_AD_MISCONFIGURATION = "ad_misconfiguration";
    public const string EVENT_NAME_TRACK_INSTALL = "crosspromo_install";
    public const string EVENT_NAME_PURCHASE_STARTED = "purchase_started";
    public const string EVENT_NAME_IAP_PURCHASE = "iap_purchase";
    public const string EVENT_NAME_SUBSCRIPTION_PURCHASE = "subscription_purchase";
    public const string EVENT_NAME_LUMO_CLUB = "lmc";
    public const string EVENT_NAME_LUMO_CLUB_A = "lmc_a";
    public const string EVENT_NAME_LUMOCLUB_AGE_FEEDBACK = "lumoclub_age_feedback";

    /// <summary>
    /// Starts at 0, so the first page view without seconds reports the time since startup.
    /// </summary>
    private static float lastPageViewEventTime;

    /// <summary>
    /// The saved total, which spans runs, whereas GameplayTime covers this run alone. The cast
    /// drops the fraction: 59.9 becomes 59.
    /// </summary>
    private static long TotalPlayTime => (long)SavedData.total_play_time;
    // A session's length, which the service has always had from the acceptance of the configuration: no moment in time.
    private static long SessionTime => (long)LumoPulseWrapper.SessionLength;
    /// <summary>
    /// Summed frame by frame with long frames capped, so it can fall behind the real time.
    /// </summary>
    private static long GameplayTime => (long)DefaultEventsTracker.GameplayTimer;

    public static void TrackFirstOpen() => TryTrackEvent(EVENT_NAME_FIRST_OPEN);

    public static void TrackAppOpen() => TryTrackEvent(EVENT_NAME_APP_OPEN);

    public static void TrackSessionStart() => TryTrackEvent(EVENT_NAME_SESSION_START);

    /// <summary>
    /// The caller passes this run's play time; TrackPlayTime adds the total beside it.
    /// </summary>
    public static void TrackPingEvent(double sessionTime) => TrackPlayTime(EVENT_NAME_PING, sessionTime);

    public static void TrackGameplayTime(double sessionTime) => TrackPlayTime(EVENT_NAME_GAMEPLAY_TIME, sessionTime);

    public static void TrackConfigLoaded(string source, int loadTime) =>
        TrackDownload(EVENT_NAME_CONFIG_LOADED, source, loadTime);

    public static void TrackLumopulseConfigLoaded(string url, int time) => TrackDownload(EVENT_NAME_LUMOPULSE_CONFIG, url, time);

    public static void TrackLumoclubConfigLoaded(string url, int time) => TrackDownload(EVENT_NAME_LUMOCLUB_CONFIG, url, time);

    public static void TrackFPS(int seconds, int totalFps, int minuteFps) =>
        TryTrackEvent(EVENT_NAME_FPS, new() { { "t", seconds }, { "sf", totalFps }, { "mf", minuteFps } });

    public static void TrackLocationFPS(string source, int fps) =>
        TryTrackEvent(EVENT_NAME_FPS_LOCATION, new() { { "n", source }, { "f", fps } });

    /// <summary>Without seconds, the time since the last page view that came without.</summary>
    public static void TrackPageView(string? label, int? seconds = null)
    {
        // The right side is evaluated before either assignment, so the subtraction still uses the
        // old mark. Untimed views at 10.0 and 25.8 seconds report 10 and 15; a view between them
        // that brings its own seconds does not move the mark.
        if (seconds is null)
            (seconds, lastPageViewEventTime) = ((int)(RealtimeSinceStartup - lastPageViewEventTime), RealtimeSinceStartup);
        // The mark has moved by now, even if the event is then refused.
        TryTrackEvent(EVENT_NAME_PAGE_VIEW, new() { { "l", label }, { "t", seconds.Value } });
    }

    /// <summary>
    /// Success is sent as the number 1 or 0. The fail reason is added under its key even when it is
    /// null.
    /// </summary>
    public static void TrackAdLoaded(int loadTime, bool loaded, string? failReason, int attempt, string network, string format) =>
        TryTrackEvent(EVENT_NAME_AD_LOADED, new()
        {
            { "t", loadTime }, { "s", loaded ? 1 : 0 }, { "e", failReason }, { "a", attempt }, { "n", network }, { "f", format },
        });

    /// <summary>
    /// For impressions without revenue data. The two counts differ in type: the run's is a number,
    /// while the lifetime count arrives as text and is passed on as text.
    /// </summary>
    public static void TrackAdImpression(string network, string format, int inThisRun, string lifetime, string location) =>
        TryTrackEvent(EVENT_NAME_AD_IMPRESSION, new()
        {
            { "n", network }, { "f", format }, { "i", inThisRun }, { "t", lifetime }, { "st", SessionTime },
            { "tt", TotalPlayTime }, { "l", location },
        });

    /// <summary>
    /// The same keys as the shorter overload, plus "s", "r" and "c"; keep the shared ones alike,
    /// since both go out under one event name. Revenue is sent as text, in the format also used for
    /// purchase prices.
    /// </summary>
    public static void TrackAdImpression(
        string network, string? source, string format, int inThisRun, string lifetime, string location, double revenue,
        string? currency) =>
        TryTrackEvent(EVENT_NAME_AD_IMPRESSION, new()
        {
            { "n", network }, { "s", source }, { "f", format }, { "i", inThisRun }, { "t", lifetime }, { "st", SessionTime },
            { "tt", TotalPlayTime }, { "l", location }, { "r", revenue.ToString(DOUBLE_FORMAT_TEXT) }, { "c", currency },
        });

    public static void TrackAdFinishedEvent(string network, string? source, string format, string? location) =>
        TryTrackEvent(EVENT_NAME_AD_FINISHED, Describe(network, source, format, location));

    public static void TrackAdClickEvent(string network, string? source, string format, string? location) =>
        TryTrackEvent(EVENT_NAME_AD_CLICK, Describe(network, source, format, location));

    /// <summary>
    /// Puts a semicolon after each campaign ID and marks null ads once, however many there are.
    /// Campaigns 7, null, null and 9 give "7;hasNullCampaign;9;" with a "ta" of 4.
    /// </summary>
    public static void TrackAdMisconfigurationEvent(string location, IReadOnlyList<AppConfigAd?> ads)
    {
        const string Missing = "hasNullCampaign;";
        string campaigns = "";
        foreach (AppConfigAd? ad in ads)
        {
            if (ad is not null)
                campaigns += $"{ad.campaign_id};";
            else if (!campaigns.Contains(Missing))
                campaigns += Missing;
        }

        // The count includes the null ads, so it can be higher than the number of entries in the
        // text.
        EventParameters parameters = new() { { "l", location }, { "ta", ads.Count } };
        // The text is empty only for an empty list, since an ad adds at least its semicolon and
        // the first null adds the mark. The key is then left out.
        if (campaigns != "")
            parameters.Add("acd", campaigns);
        TryTrackEvent(EVENT_NAME_AD_MISCONFIGURATION, parameters);
    }

    public static void TrackInstall(InstallTrackerData data)
    {
        EventParameters parameters = new()
        {
            { "t", data.Timestamp }, { "k", data.Keyword }, { "sa", data.SourceBundleId }, { "ta", data.Target },
            { "r", data.Referrer },
        };
        // These three are left out when zero, so the service sees a missing key and not a 0. They
        // must be added before the event is handed over below.
        AddUnlessZero("sabid", data.SourceABTestId);
        AddUnlessZero("sabv", data.SourceABTestVariantId);
        AddUnlessZero("sv", data.SourceVersion);
        TryTrackEvent(EVENT_NAME_TRACK_INSTALL, parameters);

        void AddUnlessZero(string key, int number)
        {
            if (number != 0)
                parameters.Add(key, number);
        }
    }

    public static void TrackPurchaseStarted(string sku) => TryTrackEvent(EVENT_NAME_PURCHASE_STARTED, new() { { "sku", sku } });

    /// <summary>
    /// "tt" is the play time over all runs and "ct" that of this run, both taken at the time of
    /// this call.
    /// </summary>
    public static void TrackIapPurchase(string transactionId, string sku, float price, string currency) =>
        TryTrackEvent(EVENT_NAME_IAP_PURCHASE, new()
        {
            { "id", transactionId }, { "sku", sku }, { "r", price.ToString(DOUBLE_FORMAT_TEXT) }, { "c", currency },
            { "tt", TotalPlayTime }, { "ct", GameplayTime },
        });

    /// <summary>
    /// Here "t" holds the free trial period, whereas in other events it is a time or a count: keys
    /// have a meaning only within their event. The period may be null and is added all the same.
    /// </summary>
    public static void TrackSubscriptionPurchase(
        string transactionId, string sku, float price, string currency, string plan, string? freeTrialPeriod) =>
        TryTrackEvent(EVENT_NAME_SUBSCRIPTION_PURCHASE, new()
        {
            { "id", transactionId }, { "sku", sku }, { "r", price.ToString(DOUBLE_FORMAT_TEXT) }, { "c", currency },
            { "p", plan }, { "t", freeTrialPeriod }, { "tt", TotalPlayTime }, { "ct", GameplayTime },
        });

    /// <summary>
    /// Differs from TrackLumoClubEventA in the event name alone; DescribeClub builds the parameters
    /// of both.
    /// </summary>
    public static void TrackLumoClubEvent(
        string? placement, string? subPlacement, string? panelLocation, string? action, string? category, string? label) =>
        TryTrackEvent(EVENT_NAME_LUMO_CLUB, DescribeClub(placement, subPlacement, panelLocation, action, category, label));

    public static void TrackLumoClubEventA(
        string? placement, string? subPlacement, string? panelLocation, string? action, string? category, string? label) =>
        TryTrackEvent(EVENT_NAME_LUMO_CLUB_A, DescribeClub(placement, subPlacement, panelLocation, action, category, label));

    public static void TrackLumoClubAgeFeedback(string ageGroup, int answeredOnShownCount) =>
        TryTrackEvent(EVENT_NAME_LUMOCLUB_AGE_FEEDBACK, new() { { "ag", ageGroup }, { "sc", answeredOnShownCount } });

    /// <summary>
    /// Shared by ping and gameplay_time. "t" is the total over all runs and "c" the run's own time,
    /// so 61.9 seconds is sent as 61.
    /// </summary>
    private static void TrackPlayTime(string name, double sessionTime) =>
        TryTrackEvent(name, new() { { "t", TotalPlayTime }, { "c", (long)sessionTime } });

    /// <summary>
    /// Shared by the three configuration events. "u" is not always an address: for app_config it
    /// carries the source that the caller named.
    /// </summary>
    private static void TrackDownload(string name, string url, int milliseconds) =>
        TryTrackEvent(name, new() { { "u", url }, { "t", milliseconds } });

    /// <summary>
    /// Shared by the finished and click events, whose keys therefore stay the same. A null source
    /// or location is added as null, not skipped.
    /// </summary>
    private static EventParameters Describe(string network, string? source, string format, string? location) =>
        new() { { "n", network }, { "s", source }, { "f", format }, { "l", location } };

    /// <summary>
    /// All six keys are added even where the value is null, so the number of parameters is the same
    /// for each call.
    /// </summary>
    private static EventParameters DescribeClub(
        string? placement, string? subPlacement, string? panel, string? action, string? category, string? label) =>
        new() { { "p", placement }, { "sp", subPlacement }, { "pl", panel }, { "a", action }, { "c", category }, { "l", label } };
}
