/*
 * Forwards ad impressions from AnalyticsHelper to the attribution side. Each impression is sent as
 * an event through SingularWrapper, and its revenue, if known, goes directly to AttributionSdk as
 * an AdRevenue. The daily events only feed the first-day milestones.
 */
namespace Mellowbay;

/// <summary>Passes ad shows and their revenue on to the attribution SDK.</summary>
public sealed class SingularAdTracking : IOnTrackAdImpressionEvent, IOnTrackAdDayImpressionEvents
{
    /// <summary>A load-time hook.</summary>
    public static void Init()
    {
        // One object serves both lists. Call Init once, as a second tracker would report the same
        // impressions again.
        var tracker = new SingularAdTracking();
        AnalyticsHelper.onTrackAdDayImpressionEvents.Add(tracker);
        AnalyticsHelper.onTrackAdImpressionEvents.Add(tracker);
    }

    public AnalyticsHelper.Trackers GetTracker() => AnalyticsHelper.Trackers.singular;

    public void TrackAdImpressionEvent(
        string ad_network_title, string ad_type, string ad_impression_count, string keyword, ImpressionData? impression_data)
    {
        SingularWrapper.TrackAdImpressionEvent(ad_network_title, ad_type, ad_impression_count);
        // Without a scene component the revenue is dropped, not queued.
        if (impression_data is not null)
            AttributionSdk.instance?.SendAdRevenue(RevenueOf(impression_data));
    }

    public void TrackAdDayImpressionEvents(
        int days_since_install, string ad_network_title, string ad_type, string ad_impression_count) =>
        SingularWrapper.TrackAdFirst24hImpressions(days_since_install, ad_impression_count);

    /// <summary>
    /// Platform, currency and value go over unchanged; only the optional details pass through
    /// Known.
    /// </summary>
    private static AdRevenue RevenueOf(ImpressionData data) => new(data.ad_platform, data.currency, data.value)
    {
        AdUnitId = Known(data.ad_unit_id),
        AdUnitName = Known(data.ad_unit_name),
        ImpressionId = Known(data.impression_id),
        NetworkName = Known(data.ad_source),
        PlacementName = Known(data.ad_placement),
        AdType = Known(data.ad_format),
    };

    /// <summary>
    /// Turns a detail that the network left out into null, the form in which AdRevenue expects it.
    /// </summary>
    private static string? Known(string? detail) => detail == "" ? null : detail;
}
