/*
 * Decides whether a location may show an ad, picks the ad and starts it. ShowAd asks CanShowAd,
 * then tries the candidates from SelectLocations one after another until a service accepts.
 * BeginShow then records the service and the callback and moves the state to STATE_SHOWING_AD,
 * which makes CanShowAd refuse further shows until the state is enabled again. In-game ads skip
 * BeginShow and so leave the state alone.
 */
namespace Mellowbay;

public static partial class AdServices
{
    private const string FullEditionPostfix = ".full";

    /// <summary>When the last show started.</summary>
    public static DateTimeOffset start_show_ad { get; private set; }

    /// <summary>Cheap enough to ask every frame.</summary>
    public static bool CanShowAd(AdLocationKeyword location_keyword, bool skip_no_fill = false)
    {
        string keyword = location_keyword.getKeyword();
        if (state != STATE_ENABLED || (AdLocation.IsLocationForced(keyword) && !CanShowForcedAd(keyword)))
            return false;
        if (AppConfig.bundle_id_postfix == FullEditionPostfix && !AdLocation.IsLocationSoft(keyword))
            return false;

        foreach (AdLocation location in ad_locations)
        {
            // Keywords are compared by text. With skip_no_fill a caller learns whether a real ad
            // is ready, since a ready placeholder is otherwise enough.
            if (location.keyword == location_keyword && location.ad is { IsReady: true } ad && IsSwitchedOn(ad.type)
                && !(skip_no_fill && ad.ad_service?.service_id == AdService.SERVICE_NO_FILL))
                return true;
        }

        CheckIfLocationIsCorrect(keyword);
        return false;
    }

    /// <summary>
    /// A timer blocks until it is below zero, so exactly 0 still refuses. KEYWORD_BRANCH_END has to
    /// wait for both timers. A location that is not forced gets false, which is why CanShowAd asks
    /// only for forced ones.
    /// </summary>
    public static bool CanShowForcedAd(string keyword) =>
        AdLocation.IsLocationForced(keyword) && forced_ads_timeout < 0
        && (keyword != AdLocation.KEYWORD_BRANCH_END.getKeyword() || forced_location_branch_end_timeout < 0);

    /// <summary>True when a service accepted the show. The callback hears of its end, unless the ad is an in-game one.</summary>
    public static bool ShowAd(AdLocationKeyword keyword, OnAdFinished? callback = null, AdShowParameters? parameters = null)
    {
        if (!CanShowAd(keyword))
            return false;

        foreach (AdLocation candidate in SelectLocations(keyword))
        {
            if (candidate.ad is not { ad_service: { } service } ad)
                continue;

            // The unit may be shared, and AdService.ShowAd takes the place of the show from the
            // unit's ad_location, so the unit is told of this candidate first.
            ad.UpdateAdLocation(candidate);
            try
            {
                if (parameters?.in_game_ad_unit is not null)
                {
                    if (service.ShowInGameAd(ad, parameters))
                        return true;
                }
                else if (service.ShowAd(ad))
                {
                    BeginShow(service, keyword, callback);
                    return true;
                }
            }
            catch (Exception exception)
            {
                // A service that throws is treated like one that refused, and the next candidate
                // gets its turn.
                LumoLogger.Log($"Failed to show ad from ad service ID: {service.title} with error: {exception.Message}");
            }
        }
        return false;
    }

    /// <summary>The location's ready ads in the order in which they are tried. It uses up a network priority.</summary>
    public static List<AdLocation> SelectLocations(AdLocationKeyword keyword)
    {
        List<AdLocation> candidates =
        [
            .. ad_locations.Where(location => location.keyword == keyword && location.ad?.IsReady == true)
                .OrderBy(location => location.priority),
        ];
        // With no choice to make, the lottery is skipped and no network priority is used up.
        if (candidates.Count < 2)
            return candidates;

        // The order of these steps matters. The lottery winner goes to the front, and its type
        // picks the network queue, whose match then takes its place. From A, B, C with C drawn
        // comes C, B, A, and a queued network of B turns that into B, C, A.
        SwapToFront(candidates, DrawLottery(candidates));
        SwapToFront(candidates, TakeNetworkPriority(candidates));
        // False sorts before true and the sort is stable, so placeholders move to the end and the
        // rest keep their order.
        return [.. candidates.OrderBy(location => location.ad?.ad_network_id == AdService.SERVICE_NO_FILL)];
    }

    public static void HidePanelAd(bool animated)
    {
        foreach (AdService service in ad_services)
            service.HidePanelAd(animated);
    }

    public static void HideBannerAd() => ad_services.ForEach(service => service.HideBannerAd());

    /// <summary>
    /// The larger value wins, so a wait is not shortened: with a delay of 30, a remaining 50 stays
    /// 50 and -2 becomes 30.
    /// </summary>
    public static void ResetForcedAdTimeout() => forced_ads_timeout = Math.Max(forced_ads_timeout, next_ad_delay);

    public static void ResetForcedLocationBranchEndTimeout() =>
        forced_location_branch_end_timeout = Math.Max(forced_location_branch_end_timeout, forced_location_delay);

    /// <summary>
    /// Missing settings count as enabled here, unlike in IsSwitchedOn, and a running show does not
    /// make it false.
    /// </summary>
    public static bool RewardedAdsEnabled() => AppConfig.settings?.rewarded_ads_enabled != false && state != STATE_DISABLED;

    private static bool IsSwitchedOn(string ad_type) => ad_type switch
    {
        AdData.TYPE_INTERSTITIAL or AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_STATIC =>
            AppConfig.settings?.interstitial_ads_enabled == true,
        AdData.TYPE_VIDEO => AppConfig.settings?.rewarded_ads_enabled == true,
        _ => true,
    };

    private static void BeginShow(AdService service, AdLocationKeyword keyword, OnAdFinished? callback)
    {
        start_show_ad = Clock.Now;
        LumoLogger.Log(
            $"AdServices.ShowAd, service: {service.service_id}, no_comp: {age_over_kids_protection_limit}, "
            + $"data: {consent_to_collect_data}");
        active_service = service;
        if (keyword == AdLocation.KEYWORD_BRANCH_END)
            ResetForcedLocationBranchEndTimeout();
        m_onAdFinishedCallback = callback;
        state = STATE_SHOWING_AD;
    }

    /// <summary>
    /// Gives candidates a chance in proportion to their fill_rate. With weights 1 and 3 and a draw
    /// of 32768, the threshold is 4 * 32768 / 65536 = 2; the running totals are 1 and 4, so index 1
    /// wins. If all weights are 0, the threshold is 0 and index 0 wins, which keeps the order.
    /// </summary>
    private static int DrawLottery(List<AdLocation> candidates)
    {
        double threshold = candidates.Sum(location => location.fill_rate) * Rng.Range(0, 65535) / 65536;
        double total = 0;
        return candidates.FindIndex(location => (total += location.fill_rate) >= threshold);
    }

    /// <summary>The configured network ids of an ad type are a queue of one-time preferences.</summary>
    private static int TakeNetworkPriority(List<AdLocation> candidates)
    {
        if (candidates[0].ad?.type is not { } type || !ad_priorities.TryGetValue(type, out List<int>? networks))
            return -1;

        // Ids without a ready candidate are passed over but stay queued. With 6 and 5 queued and
        // only 5 ready, 5 is used and 6 remains.
        foreach (int network in networks)
        {
            int index = candidates.FindIndex(location => location.ad?.ad_network_id == network);
            if (index >= 0)
            {
                // Changing the list inside its own foreach works only because the method returns
                // before the next step.
                networks.Remove(network);
                return index;
            }
        }
        return -1;
    }

    /// <summary>
    /// An index of -1 (nothing found) or 0 (already in front) changes nothing.
    /// </summary>
    private static void SwapToFront(List<AdLocation> candidates, int index)
    {
        if (index > 0)
            (candidates[0], candidates[index]) = (candidates[index], candidates[0]);
    }
}
