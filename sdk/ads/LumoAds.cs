/*
 * Forwards the program's ad calls to one shared LumoAdsAndroid, treating them in three ways.
 * Settings and tracking calls go through at once, whether or not Init has run. Loads, shows and
 * HidePanel go through Initialized, which is null until Init. The static filter and target
 * operations await initialization_completion, which Init completes. The wrapper, the flag and the
 * completion are static, so all instances share them and a new instance finds the library already
 * initialized.
 */
namespace Mellowbay.Ads;

/// <summary>
/// The way into the native ads library, and the receiver of its reports. Call <see cref="InitNativeBridge"/> first, then the
/// settings, then <see cref="Init"/>; loads and shows before that are dropped, and the targeting operations wait for it.
/// </summary>
public sealed partial class LumoAds : SdkService<LumoAds>
{
    private static readonly LumoAdsAndroid lumoAds = new();
    /// <summary>
    /// Completed once by Init and never reset, failed or cancelled, so an operation started earlier
    /// waits for as long as Init has not succeeded.
    /// </summary>
    private static readonly TaskCompletionSource<bool> initialization_completion = new();
    private static bool is_initialized;

    /// <summary>
    /// Lets callers write Initialized?.X(), which drops the call without an error or a log entry
    /// when it comes too early.
    /// </summary>
    private static LumoAdsAndroid? Initialized => is_initialized ? lumoAds : null;

    public void InitNativeBridge()
    {
        // The library is given the name once, as it is now; a later change to the scene object's
        // name would not be passed on.
        lumoAds.InitNativeBridge(SceneObject.Name);
        // Done before Init, so that the callbacks are in place for reports that come while the
        // library starts.
        setEventCallbacks();
    }

    public void Init()
    {
        // A second pass would initialize the library again, and SetResult throws when its task is
        // already completed.
        if (is_initialized)
            return;

        lumoAds.Init();
        // Set before SetResult, because waiting operations may resume inside that call and should
        // find the flag true. If lumoAds.Init throws, neither line runs and a later call can try
        // again.
        is_initialized = true;
        initialization_completion.SetResult(true);
    }

    public void initSharedData(string _suite_name) => lumoAds.InitSharedData(_suite_name);
    public void TrackInstall() => lumoAds.TrackInstall();
    public void SetDebugMode(bool _state) => lumoAds.SetDebugMode(_state);
    public void Print(string _tag, string _message) => lumoAds.Print(_tag, _message);
    public void SetInstallTrackingUrl(string _tracking_url) => lumoAds.SetInstallTrackingUrl(_tracking_url);
    public void SetSingularEnabled(bool _enabled) => lumoAds.SetSingularEnabled(_enabled);
    /// <summary>
    /// The result may be null, so callers have to check it.
    /// </summary>
    public ConversionModel? GetConversionModel() => lumoAds.GetConversionModel();

    /// <summary>
    /// Timeouts and limits are passed on as given, with no range check or conversion, so they must
    /// already be in the unit the library expects.
    /// </summary>
    public void SetCacheIdleTimeout(int _limit) => lumoAds.SetCacheIdleTimeout(_limit);
    public void SetCacheFailedTimeout(int _limit) => lumoAds.SetCacheFailedTimeout(_limit);
    public void SetCacheHandleTimeout(int _limit) => lumoAds.SetCacheHandleTimeout(_limit);
    public void SetConnectionTimeout(int _limit) => lumoAds.SetConnectionTimeout(_limit);
    public void SetVastUrl(string _url) => lumoAds.SetVastUrl(_url);
    public void SetCacheStaticLimit(int _limit) => lumoAds.SetCacheStaticLimit(_limit);
    public void SetCacheVideoLimit(int _limit) => lumoAds.SetCacheVideoLimit(_limit);
    public void SetCachePanelLimit(int _limit) => lumoAds.SetCachePanelLimit(_limit);
    public void SetCachedAdsQueueLimit(int _limit) => lumoAds.SetCachedAdsQueueLimit(_limit);
    public void SetAutoCacheStaticState(bool _state) => lumoAds.SetAutoCacheStaticState(_state);
    public void SetAutoCacheVideoState(bool _state) => lumoAds.SetAutoCacheVideoState(_state);
    public void SetAutoCachePanelState(bool _state) => lumoAds.SetAutoCachePanelState(_state);
    public void SetCachedAdsQueueState(bool _state) => lumoAds.SetCachedAdsQueueState(_state);

    /// <summary>
    /// The debug console's toggles call these three while the app runs, so the values set at start
    /// can change later.
    /// </summary>
    public void SetCampaignCappingState(bool _state) => lumoAds.SetCampaignCappingState(_state);
    public void SetCreativeCappingState(bool _state) => lumoAds.SetCreativeCappingState(_state);
    public void SetGameCappingState(bool _state) => lumoAds.SetGameCappingState(_state);
    public void SetCampaignInRowCappingState(bool _state) => lumoAds.SetCampaignInRowCappingState(_state);
    public void SetCreativeInRowCappingState(bool _state) => lumoAds.SetCreativeInRowCappingState(_state);
    public void SetGameInRowCappingState(bool _state) => lumoAds.SetGameInRowCappingState(_state);
    public void SetCampaignMaxLoadsCappingState(bool _state) => lumoAds.SetCampaignMaxLoadsCappingState(_state);
    public void SetCreativeMaxLoadsCappingState(bool _state) => lumoAds.SetCreativeMaxLoadsCappingState(_state);
    public void SetGameMaxLoadsCappingState(bool _state) => lumoAds.SetGameMaxLoadsCappingState(_state);
    public void SetCampaignsCappedByAdType(bool _state) => lumoAds.SetCampaignsCappedByAdType(_state);
    public void SetCreativeCappedByAdType(bool _state) => lumoAds.SetCreativeCappedByAdType(_state);
    public void SetGamesCappedByAdType(bool _state) => lumoAds.SetGamesCappedByAdType(_state);
    /// <summary>
    /// A limit is forwarded alone; no capping state is switched on along with it.
    /// </summary>
    public void SetCampaignsInRowLimit(int _limit) => lumoAds.SetCampaignsInRowLimit(_limit);
    public void SetCreativeInRowLimit(int _limit) => lumoAds.SetCreativeInRowLimit(_limit);
    public void SetGameInRowLimit(int _limit) => lumoAds.SetGameInRowLimit(_limit);
    public void SetCappingPerCampaign(int _limit) => lumoAds.SetCappingPerCampaign(_limit);
    public void SetCappingPerCreative(int _limit) => lumoAds.SetCappingPerCreative(_limit);
    public void SetCappingPerGame(int _limit) => lumoAds.SetCappingPerGame(_limit);

    /// <summary>
    /// A call dropped before Init leads to no report, so code that waits for a Loaded, NoFill or
    /// Error event must make sure that Init has run.
    /// </summary>
    public void LoadInterstitial() => Initialized?.LoadInterstitial();
    public void ShowInterstitial() => Initialized?.ShowInterstitial();
    public void ShowCachedInterstitial() => Initialized?.ShowCachedInterstitial();
    public void LoadInterstitialVideo() => Initialized?.LoadInterstitialVideo();
    public void ShowInterstitialVideo() => Initialized?.ShowInterstitialVideo();
    public void ShowCachedInterstitialVideo() => Initialized?.ShowCachedInterstitialVideo();
    /// <summary>
    /// A setting in spite of its place among the loads and shows: it uses lumoAds directly and so
    /// works before Init, as does SetCloseableVideo.
    /// </summary>
    public void InterstitialVideoDuration(int _duration) => lumoAds.InterstitialVideoDuration(_duration);
    public void LoadRewardedVideo() => Initialized?.LoadRewardedVideo();
    public void ShowRewardedVideo() => Initialized?.ShowRewardedVideo();
    public void ShowCachedRewardedVideo() => Initialized?.ShowCachedRewardedVideo();
    public void SetCloseableVideo(bool _state) => lumoAds.SetCloseableVideo(_state);
    public void LoadPlayable() => Initialized?.LoadPlayable();
    public void ShowPlayable() => Initialized?.ShowPlayable();
    public void ShowCachedPlayable() => Initialized?.ShowCachedPlayable();

    public void LoadPanel() => Initialized?.LoadPanel();
    /// <summary>
    /// The offset is read afresh for each show. Before Init the ?. skips the arguments too, so
    /// GetPanelAdOffset is not called.
    /// </summary>
    public void ShowPanel(bool _animated) => Initialized?.ShowPanel(_animated, AdServices.GetPanelAdOffset());
    public void HidePanel(bool _animated) => Initialized?.HidePanel(_animated);

    /// <summary>
    /// Returns to the caller at the first wait if Init has not run, and does its work afterwards.
    /// As the method is async void, the caller can neither await it nor catch its exceptions.
    /// </summary>
    public static async void AddFilter(string _filter) => (await OnceInitialized()).AddFilter(_filter);
    public static async void RemoveFilter(string _filter) => (await OnceInitialized()).RemoveFilter(_filter);
    public static async Task<string[]> GetFilters() => (await OnceInitialized()).GetFilters();

    /// <summary>The empty text clears the target.</summary>
    public static async void SetTargetAdCampaign(string _campaign_id) =>
        (await OnceInitialized()).SetTargetAdCampaign(_campaign_id);

    public static async Task<string> GetTargetAdCampaign() => (await OnceInitialized()).GetTargetAdCampaign();

    /// <summary>
    /// Continues at once when Init has run. A GetFilters call made earlier returns a pending task,
    /// which gets the library's list after Init calls SetResult.
    /// </summary>
    private static async Task<LumoAdsAndroid> OnceInitialized()
    {
        await initialization_completion.Task;
        return lumoAds;
    }
}
