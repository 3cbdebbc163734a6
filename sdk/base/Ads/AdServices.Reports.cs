/*
 * Counts the ads shown in this run and describes the state of the registry for diagnosis. A show
 * event in AdService.TrackEvent leads to CountShow, which raises the counter of the ad's type. The
 * log methods list a location's ads with their load state. CheckIfLocationIsCorrect, called by
 * CanShowAd when it finds no ad to show, reports a location whose ads are all disabled.
 */
using Mellowbay.Utils.Debug;

namespace Mellowbay;

// What the registry tells others: this run's show counters, and diagnostics.
public static partial class AdServices
{
    public static event Action? OnAdImpression;

    public static int interstitials_shown { get; private set; }
    public static int interstitial_videos_shown { get; private set; }
    public static int rewarded_videos_shown { get; private set; }
    public static int playables_shown { get; private set; }
    public static int in_game_ads_shown { get; private set; }

    /// <summary>Playables and in-game ads are not part of it.</summary>
    public static int total_shown => interstitials_shown + interstitial_videos_shown + rewarded_videos_shown;

    public static void InvokeImpressionEvent() => OnAdImpression?.Invoke();

    public static string GetAdsLog() =>
        GetAdsLogForLocation(AdLocation.KEYWORD_BETWEEN_SCENES.getKeyword())
        + GetAdsLogForLocation(AdLocation.KEYWORD_MOVIE_THEATER.getKeyword());

    /// <summary>
    /// Writes one line for each ad of the location that has a service; a location without any gives
    /// an empty text. States other than loading and loaded get the red minus.
    /// </summary>
    public static string GetAdsLogForLocation(string keyword) => string.Concat(
        from location in ad_locations
        let ad = location.ad
        where location.keyword.getKeyword() == keyword && ad?.ad_service is not null
        let mark = ad.state switch
        {
            AdData.STATE_LOADING => "?",
            AdData.STATE_LOADED => "<color=green>+</color>",
            _ => "<color=red>-</color>",
        }
        select $"{keyword}: {ad.ad_service?.title} {ad.type} (<b>{mark}</b>)\n");

    /// <summary>Reports a location that is configured, but without any enabled ad.</summary>
    public static void CheckIfLocationIsCorrect(string keyword)
    {
        if (AppConfig.ads is null)
            return;

        foreach (AppConfigLocation location in AppConfig.ads)
        {
            if (location.keyword != keyword)
                continue;

            // An empty ad list is reported too, as Exists then finds nothing.
            if (!location.ad.Exists(static ad => ad.enabled))
            {
                DisplayError(keyword);
                LumoPulseListener.TrackAdMisconfiguration(keyword, location.ad);
            }
            // The first entry with the keyword settles the matter. A keyword that is not
            // configured at all is not reported.
            return;
        }
    }

    public static void DisplayError(string keyword)
    {
        LumoLogger.LogError($"App config does not contain any enabled ads for '{keyword}' keyword");
        DebugErrorText.Show("Ad Services Error. Check Console!");
    }

    /// <summary>
    /// Types without a case, such as TYPE_BANNER or TYPE_PANEL, leave the counters as they are.
    /// </summary>
    internal static void CountShow(string ad_type)
    {
        switch (ad_type)
        {
            case AdData.TYPE_INTERSTITIAL: interstitials_shown++; break;
            case AdData.TYPE_INTERSTITIAL_VIDEO: interstitial_videos_shown++; break;
            case AdData.TYPE_VIDEO: rewarded_videos_shown++; break;
            case AdData.TYPE_PLAYABLE: playables_shown++; break;
            case AdData.TYPE_IN_GAME: in_game_ads_shown++; break;
        }
    }
}
