using System.Globalization;

namespace Mellowbay;

/// <summary>The hub between the ad services and the trackers, which add themselves to its lists at load time.</summary>
public static class AnalyticsHelper
{
    public const Trackers ALL_TRACKERS = Trackers.firebase | Trackers.singular | Trackers.lumopulse;

    /// <summary>Despite its name it counts every ad event of the install: loads, shows and clicks too.</summary>
    public const string TOTAL_ADS_SHOWED_SAVE_KEY = "total_ads_finished";

    [Flags]
    public enum Trackers { firebase = 1, singular = 2, lumopulse = 4 }

    public static List<IOnTrackAdImpressionEvent> onTrackAdImpressionEvents { get; } = [];
    public static List<IOnTrackAdDayImpressionEvents> onTrackAdDayImpressionEvents { get; } = [];

    private static int Counter => SavedData.GetInt(TOTAL_ADS_SHOWED_SAVE_KEY, 0);

    public static void IncreaseAdImpressionCounter() => SavedData.SetInt(TOTAL_ADS_SHOWED_SAVE_KEY, Counter + 1);

    /// <summary>Hands a show that is no panel's to the trackers in the mask. Other events end here.</summary>
    public static void TrackAdImpressions(
        string ad_network_title, string ad_event_type, AdLocation? ad_location, string ad_type, ImpressionData? impression_data,
        Trackers trackers)
    {
        if (ad_type == AdData.TYPE_PANEL || ad_event_type != AdService.EVENT_SHOW || ad_location is null)
            return;

        try
        {
            string keyword = ad_location.keyword.getKeyword();
            string count = Counter.ToString(CultureInfo.InvariantCulture);
            foreach (IOnTrackAdImpressionEvent listener in onTrackAdImpressionEvents)
            {
                if (trackers.HasFlag(listener.GetTracker()))
                    listener.TrackAdImpressionEvent(ad_network_title, ad_type, count, keyword, impression_data);
                if (listener.GetTracker() == Trackers.lumopulse && CheckAdType(ad_type))
                    AdServices.InvokeImpressionEvent();
            }

            if (DaysSinceInstall() is not (int days and >= 0))
                return;
            foreach (IOnTrackAdDayImpressionEvents listener in onTrackAdDayImpressionEvents)
            {
                if (trackers.HasFlag(listener.GetTracker()))
                    listener.TrackAdDayImpressionEvents(days, ad_network_title, ad_type, count);
            }
        }
        catch (Exception)
        {
            // A tracker's trouble must never reach the ad that is on the screen.
        }
    }

    /// <summary>Whether ads of the type fill the screen.</summary>
    public static bool CheckAdType(string? ad_type) =>
        ad_type is AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO or AdData.TYPE_PLAYABLE;

    /// <summary>The text that starts one more query parameter of the address.</summary>
    public static string GetStartOfQueryParameter(string url) => new Uri(url).Query switch
    {
        "" => "?",
        "?" => "",
        _ => "&",
    };

    private static int? DaysSinceInstall() => SavedData.first_launch_timestamp > 0
        ? (int)(((Clock.UtcNow - DateTimeOffset.UnixEpoch).TotalSeconds - SavedData.first_launch_timestamp)
            / TimeSpan.SecondsPerDay)
        : null;
}
