/*
 * Turns the ad impressions that AnalyticsHelper reports into ad_impression events, once Init has
 * added an instance to its list. Impression data, when present, adds the ad's source, revenue and
 * currency; without it, the shorter overload leaves those three parameters out altogether.
 */
namespace Mellowbay.LumoPulsePackage;

public sealed class LumoPulseAdTracker : IOnTrackAdImpressionEvent
{
    /// <summary>A load-time hook.</summary>
    public static void Init() => AnalyticsHelper.onTrackAdImpressionEvents.Add(new LumoPulseAdTracker());

    public AnalyticsHelper.Trackers GetTracker() => AnalyticsHelper.Trackers.lumopulse;

    public void TrackAdImpressionEvent(
        string ad_network_title, string ad_type, string ad_impression_count, string keyword, ImpressionData? impression_data)
    {
        if (impression_data is null)
        {
            DefaultEvents.TrackAdImpression(ad_network_title, ad_type, AdServices.total_shown, ad_impression_count, keyword);
            return;
        }

        DefaultEvents.TrackAdImpression(
            ad_network_title, impression_data.ad_source, ad_type, AdServices.total_shown, ad_impression_count, keyword,
            impression_data.value, impression_data.currency);
    }
}
