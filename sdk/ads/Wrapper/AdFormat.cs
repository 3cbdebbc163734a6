/*
 * Ties each ad type string that the wrapper serves to the library calls that load and show it. The
 * wrapper finds an entry with Of and runs its delegates against the live LumoAds, while the event
 * handlers name the entries directly. Entries are shared instances, so code can compare them with
 * ==.
 */
namespace Mellowbay.Ads;

/// <summary>One ad type as the library serves it.</summary>
/// <param name="Name">What log lines call it.</param>
/// <param name="Shares">The types that one native ad serves: both kinds of video are the same video.</param>
internal sealed record AdFormat(
    string Type, string Name, string[] Shares, Action<LumoAds> Load, Action<LumoAds> Show, Action<LumoAds>? ShowCached = null)
{
    /// <summary>
    /// Must stay above the entries: static initialisers run in textual order, and further down it
    /// would still be null when they read it.
    /// </summary>
    private static readonly string[] Videos = [AdData.TYPE_VIDEO, AdData.TYPE_INTERSTITIAL_VIDEO];

    public static readonly AdFormat Interstitial = new(
        AdData.TYPE_INTERSTITIAL, "interstitial", [AdData.TYPE_INTERSTITIAL],
        ads => ads.LoadInterstitial(), ads => ads.ShowInterstitial(), ads => ads.ShowCachedInterstitial());

    public static readonly AdFormat InterstitialVideo = new(
        AdData.TYPE_INTERSTITIAL_VIDEO, "interstitial video", Videos,
        ads => ads.LoadInterstitialVideo(), ads => ads.ShowInterstitialVideo(), ads => ads.ShowCachedInterstitialVideo());

    public static readonly AdFormat RewardedVideo = new(
        AdData.TYPE_VIDEO, "video", Videos,
        ads => ads.LoadRewardedVideo(), ads => ads.ShowRewardedVideo(), ads => ads.ShowCachedRewardedVideo());

    public static readonly AdFormat Playable = new(
        AdData.TYPE_PLAYABLE, "playable", [AdData.TYPE_PLAYABLE],
        ads => ads.LoadPlayable(), ads => ads.ShowPlayable(), ads => ads.ShowCachedPlayable());

    /// <summary>
    /// Has no ShowCached, and ShowAd takes that null as the sign of an ad that does not take over
    /// the screen.
    /// </summary>
    public static readonly AdFormat Panel = new(
        AdData.TYPE_PANEL, "panel", [AdData.TYPE_PANEL], ads => ads.LoadPanel(), ads => ads.ShowPanel(true));

    /// <summary>
    /// Null, for a banner for example, makes LoadAd and ShowAd return false.
    /// </summary>
    public static AdFormat? Of(string type) => type switch
    {
        AdData.TYPE_INTERSTITIAL => Interstitial,
        AdData.TYPE_INTERSTITIAL_VIDEO => InterstitialVideo,
        AdData.TYPE_VIDEO => RewardedVideo,
        AdData.TYPE_PLAYABLE => Playable,
        AdData.TYPE_PANEL => Panel,
        _ => null,
    };
}
