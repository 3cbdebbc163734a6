/*
 * Stores the ad settings and answers questions about them. Nearly all setters go through Keep,
 * which files the value in one dictionary under the setter's own name; IsOn, Number and CapOf read
 * it back by nameof. Filters and the target campaign go straight to the rotation instead and do
 * not appear in Settings. Cap joins the campaign, creative and game limits into the lowest one in
 * force.
 */
using System.Runtime.CompilerServices;
using Mellowbay;

namespace Pawvale.StandIns.Ads;

// Every setting is kept. Those that mean something without an ad server take effect: the filters, the target, the three
// plain caps, automatic caching and the two video settings.
public sealed partial class AdsLibrary
{
    /// <summary>
    /// The main capping switch starts on. Any other setting is absent until its setter is called,
    /// and then reads as false or 0.
    /// </summary>
    private readonly Dictionary<string, object?> settings = new() { [nameof(SetIsCappingEnabled)] = true };
    private readonly Rotation rotation = new();

    /// <summary>The latest value of each setting, by the name of its setter.</summary>
    public IReadOnlyDictionary<string, object?> Settings => settings;

    /// <summary>How often one ad may be shown in a run. Each house ad is a campaign, a creative and a game of its own.</summary>
    private int Cap => Math.Min(
        CapOf(nameof(SetCampaignCappingState), nameof(SetCappingPerCampaign)),
        Math.Min(
            CapOf(nameof(SetCreativeCappingState), nameof(SetCappingPerCreative)),
            CapOf(nameof(SetGameCappingState), nameof(SetCappingPerGame))));

    public void AddFilter(string filter) => rotation.Filters.Add(filter);
    public void RemoveFilter(string filter) => rotation.Filters.Remove(filter);
    /// <summary>
    /// Returns a new array, so a caller that changes it does not change the filters.
    /// </summary>
    public string[] GetFilters() => [.. rotation.Filters];
    public void SetTargetAdCampaign(string campaign) => rotation.Target = campaign;
    public string GetTargetAdCampaign() => rotation.Target;
    public bool GetIsCappingEnabled() => IsOn(nameof(SetIsCappingEnabled));
    /// <summary>
    /// The answer is fixed and depends on no setting.
    /// </summary>
    public string GetConversionModelJson() => Json.Write(new ConversionModel("House ads", "house", AdData.TYPE_INTERSTITIAL, []));

    /// <summary>
    /// The setter's name is the key, so renaming one also changes the key that readers of Settings
    /// see; lookups by nameof follow a rename.
    /// </summary>
    public void SetDebugMode(bool on) => Keep(on);
    public void SetInstallTrackingUrl(string text) => Keep(text);
    public void SetSingularEnabled(bool on) => Keep(on);
    public void SetProductionAppId(string text) => Keep(text);
    public void SetPlatformName(string text) => Keep(text);
    public void SetCacheIdleTimeout(int limit) => Keep(limit);
    public void SetCacheFailedTimeout(int limit) => Keep(limit);
    public void SetCacheHandleTimeout(int limit) => Keep(limit);
    public void SetConnectionTimeout(int limit) => Keep(limit);
    public void SetVastUrl(string text) => Keep(text);
    public void SetCacheStaticLimit(int limit) => Keep(limit);
    public void SetCacheVideoLimit(int limit) => Keep(limit);
    public void SetCachePanelLimit(int limit) => Keep(limit);
    public void SetCachedAdsQueueLimit(int limit) => Keep(limit);
    public void SetAutoCacheStaticState(bool on) => Keep(on);
    public void SetAutoCacheVideoState(bool on) => Keep(on);
    public void SetAutoCachePanelState(bool on) => Keep(on);
    public void SetCachedAdsQueueState(bool on) => Keep(on);
    public void SetCampaignCappingState(bool on) => Keep(on);
    public void SetCreativeCappingState(bool on) => Keep(on);
    public void SetGameCappingState(bool on) => Keep(on);
    public void SetCampaignInRowCappingState(bool on) => Keep(on);
    public void SetCreativeInRowCappingState(bool on) => Keep(on);
    public void SetGameInRowCappingState(bool on) => Keep(on);
    public void SetCampaignMaxLoadsCappingState(bool on) => Keep(on);
    public void SetCreativeMaxLoadsCappingState(bool on) => Keep(on);
    public void SetGameMaxLoadsCappingState(bool on) => Keep(on);
    public void SetCampaignsCappedByAdType(bool on) => Keep(on);
    public void SetCreativeCappedByAdType(bool on) => Keep(on);
    public void SetGamesCappedByAdType(bool on) => Keep(on);
    public void SetCampaignsInRowLimit(int limit) => Keep(limit);
    public void SetCreativeInRowLimit(int limit) => Keep(limit);
    public void SetGameInRowLimit(int limit) => Keep(limit);
    public void SetCappingPerCampaign(int limit) => Keep(limit);
    public void SetCappingPerCreative(int limit) => Keep(limit);
    public void SetCappingPerGame(int limit) => Keep(limit);
    public void SetIsCappingEnabled(bool on) => Keep(on);
    /// <summary>
    /// Kept under this very name, without the Set that the other keys start with.
    /// </summary>
    public void InterstitialVideoDuration(int seconds) => Keep(seconds);
    public void SetCloseableVideo(bool on) => Keep(on);

    /// <summary>
    /// The compiler fills in the calling member's name. Keep must therefore be called directly from
    /// the setter, as a helper in between would store the value under the helper's name. A later
    /// call overwrites the earlier value.
    /// </summary>
    private void Keep(object? value, [CallerMemberName] string setter = "") => settings[setter] = value;

    /// <summary>
    /// A missing key, a null or a value that is not a bool reads as off.
    /// </summary>
    private bool IsOn(string setter) => settings.GetValueOrDefault(setter) is true;

    /// <summary>
    /// A missing key or a value that is not an int reads as 0, which CapOf takes as no limit.
    /// </summary>
    private int Number(string setter) => settings.GetValueOrDefault(setter) as int? ?? 0;

    /// <summary>
    /// A limit counts only when the main switch and its own state are on and it is above 0.
    /// Otherwise int.MaxValue drops out of the minimum in Cap: with a campaign limit of 5, a
    /// creative limit of 3 and the game state off, Cap is 3.
    /// </summary>
    private int CapOf(string state, string limit) =>
        GetIsCappingEnabled() && IsOn(state) && Number(limit) > 0 ? Number(limit) : int.MaxValue;
}
