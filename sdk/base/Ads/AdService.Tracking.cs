/*
 * Reports what happens to a network's ads and holds the rates that its impressions earn.
 * TrackEvent drops incomplete events and unwanted requests, updates the counters, then passes the
 * event to the impression trackers, and clicks and finishes to telemetry as well. The rates arrive
 * through SetAdImpressionRate while the configuration is read, before the service is started.
 */
namespace Mellowbay;

public abstract partial class AdService
{
    public const string EVENT_INITIALIZED = "initialized";
    public const string EVENT_REQUEST = "request";
    public const string EVENT_LOADED = "load";
    public const string EVENT_SHOW = "show";
    public const string EVENT_CLICK = "click";
    public const string EVENT_FINISHED = "finished";

    private AppConfigAdImpressionRate? ad_impression_rate;

    /// <summary>
    /// Null is allowed and means that no configured rate fits; TryGetImpressionRate then answers
    /// false for every type.
    /// </summary>
    public void SetAdImpressionRate(AppConfigAdImpressionRate? rates) => ad_impression_rate = rates;

    /// <summary>What one impression of the type earns on this network in the device's country.</summary>
    public bool TryGetImpressionRate(string ad_type, out double rate)
    {
        // Null comes from missing rates as well as from a type without an arm of its own, such as
        // TYPE_IN_GAME.
        double? configured = ad_type switch
        {
            AdData.TYPE_INTERSTITIAL => ad_impression_rate?.interstitial,
            AdData.TYPE_INTERSTITIAL_VIDEO => ad_impression_rate?.interstitial_video,
            AdData.TYPE_STATIC => ad_impression_rate?.@static,
            AdData.TYPE_VIDEO => ad_impression_rate?.video,
            AdData.TYPE_BANNER => ad_impression_rate?.banner,
            AdData.TYPE_MORE_APPS => ad_impression_rate?.more_apps,
            AdData.TYPE_PANEL => ad_impression_rate?.panel,
            AdData.TYPE_PLAYABLE => ad_impression_rate?.playable,
            _ => null,
        };
        // A configured rate of 0 still answers true, so a caller can tell it from a missing one,
        // which gives 0 and false.
        rate = configured ?? 0;
        return configured is not null;
    }

    /// <summary>Counts an ad event and hands it to the impression trackers and to telemetry.</summary>
    public void TrackEvent(
        string? ad_event, AdLocation? location, string? ad_type, ImpressionData? impression_data, bool _track_to_third_parties)
    {
        // The title is null until SetData or an initializer sets it, and events before that are
        // dropped.
        if (ad_event is null || ad_type is null || title is null)
            return;
        // Missing settings count as off, so request events pass only when the setting is true.
        if (ad_event == EVENT_REQUEST && AppConfig.settings?.ad_requests_tracker_enabled != true)
            return;

        // These two steps ignore _track_to_third_parties, which holds back the trackers alone.
        UpdateSessionAdStats(ad_event, ad_type);
        AnalyticsHelper.IncreaseAdImpressionCounter();
        if (_track_to_third_parties)
            AnalyticsHelper.TrackAdImpressions(title, ad_event, location, ad_type, impression_data, AnalyticsHelper.ALL_TRACKERS);

        // A cached ad that a tester shows past the registry has no location.
        string? keyword = location?.keyword.getKeyword();
        if (ad_event == EVENT_CLICK)
            LumoPulseListener.TrackAdClick(title, impression_data?.ad_source, ad_type, keyword);
        else if (ad_event == EVENT_FINISHED)
            LumoPulseListener.TrackAdFinished(title, impression_data?.ad_source, ad_type, keyword);
    }

    public void UpdateSessionAdStats(string ad_event, string ad_type)
    {
        if (ad_event == EVENT_SHOW)
            AdServices.CountShow(ad_type);
    }

    /// <summary>Tells telemetry how the unit's last load went.</summary>
    protected void TrackLoad(AdData ad, string? failReason) =>
        LumoPulseListener.TrackAdLoaded(
            ad.load_time, ad.state == AdData.STATE_LOADED, failReason, ad.attempt, title ?? "", ad.type);
}
