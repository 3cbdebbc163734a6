/*
 * Implements every bridge operation as a no-op, so code written against InterfaceNativeBridge can
 * run where no native library is called. The three getters return fixed values and nothing passed
 * in is stored, so no setter changes what a getter returns. Only the setters that take an
 * EventCallbackDelegate are virtual: LumoAdsIOS overrides all eight to keep the delegates, while
 * LumoAdsDummy inherits them empty. The class holds no state, so its methods can be called in any
 * order, before or after InitNativeBridge.
 */
namespace Mellowbay.Ads;

/// <summary>A bridge with no library behind it.</summary>
public abstract class IdleBridge : InterfaceNativeBridge
{
    /// <summary>
    /// Not virtual, like everything here except the delegate setters. A subclass that declares the
    /// same method only hides it, and a call through the interface still lands on this empty body
    /// unless the subclass lists the interface again.
    /// </summary>
    public void InitNativeBridge(string _obj_name) { }
    public void Init() { }
    public void SetDebugMode(bool _status) { }
    public void SetCacheIdleTimeout(int _limit) { }
    public void SetCacheFailedTimeout(int _limit) { }
    public void SetCacheHandleTimeout(int _limit) { }
    public void SetConnectionTimeout(int _limit) { }
    public void SetVastUrl(string _url) { }
    public void InitSharedData(string _suite_name) { }

    public void AddFilter(string _filter) { }
    public void RemoveFilter(string _filter) { }
    /// <summary>
    /// Gives an empty array rather than null, so a caller can loop over it unchecked. Filters are
    /// not recorded: after AddFilter("a") the result still has length 0.
    /// </summary>
    public string[] GetFilters() => [];
    public void SetTargetAdCampaign(string _campaign_id) { }
    /// <summary>
    /// Never null, and not the id last given to SetTargetAdCampaign, which is dropped.
    /// LumoAdsAndroid falls back to the same value when it has no bridge object.
    /// </summary>
    public string GetTargetAdCampaign() => "";
    /// <summary>
    /// Null means that no model is available. Callers must handle it on every platform, since
    /// LumoAdsAndroid also returns null when it is unbound or cannot parse the model.
    /// </summary>
    public ConversionModel? GetConversionModel() => null;

    public void SetCacheStaticLimit(int _limit) { }
    public void SetCacheVideoLimit(int _limit) { }
    public void SetCachePanelLimit(int _limit) { }
    public void SetCachedAdsQueueLimit(int _limit) { }
    public void SetAutoCacheStaticState(bool _state) { }
    public void SetAutoCacheVideoState(bool _state) { }
    public void SetAutoCachePanelState(bool _state) { }
    public void SetCachedAdsQueueState(bool _state) { }

    /// <summary>
    /// None of the load and show bodies reports an outcome, neither an error nor a no-fill. A
    /// caller that waits for an event after calling one gets none from this class.
    /// </summary>
    public void LoadInterstitial() { }
    public void ShowInterstitial() { }
    public void ShowCachedInterstitial() { }
    public void LoadInterstitialVideo() { }
    public void ShowInterstitialVideo() { }
    public void ShowCachedInterstitialVideo() { }
    public void InterstitialVideoDuration(int _duration) { }
    public void LoadRewardedVideo() { }
    public void ShowRewardedVideo() { }
    public void ShowCachedRewardedVideo() { }
    public void SetCloseableVideo(bool _state) { }
    public void LoadPlayable() { }
    public void ShowPlayable() { }
    public void ShowCachedPlayable() { }
    public void LoadPanel() { }
    /// <summary>
    /// The offset is ignored and is not converted to a native object, so this works without a Java
    /// runtime.
    /// </summary>
    public void ShowPanel(bool _animated, AdOffset _offset) { }
    public void HidePanel(bool _animated) { }

    public void SetCampaignCappingState(bool _state) { }
    public void SetCreativeCappingState(bool _state) { }
    public void SetGameCappingState(bool _state) { }
    public void SetCampaignInRowCappingState(bool _state) { }
    public void SetCreativeInRowCappingState(bool _state) { }
    public void SetGameInRowCappingState(bool _state) { }
    public void SetCampaignMaxLoadsCappingState(bool _state) { }
    public void SetCreativeMaxLoadsCappingState(bool _state) { }
    public void SetGameMaxLoadsCappingState(bool _state) { }
    public void SetCampaignsCappedByAdType(bool _state) { }
    public void SetCreativeCappedByAdType(bool _state) { }
    public void SetGamesCappedByAdType(bool _state) { }
    public void SetCampaignsInRowLimit(int _limit) { }
    public void SetCreativeInRowLimit(int _limit) { }
    public void SetGameInRowLimit(int _limit) { }
    public void SetCappingPerCampaign(int _limit) { }
    public void SetCappingPerCreative(int _limit) { }
    public void SetCappingPerGame(int _limit) { }

    public void Print(string _tag, string _message) { }
    public void TrackInstall() { }
    public void SetInstallTrackingUrl(string _url) { }
    public void SetSingularEnabled(bool _enabled) { }

    /// <summary>
    /// The setters that take names discard them, so no scene object is ever sent a message from
    /// here.
    /// </summary>
    public void SetStaticEvents(
        string _object, string _loaded, string _opened, string _clicked, string _closed, string _no_fill, string _error,
        string _cached)
    { }
    public void SetVideoInterstitialEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached)
    { }
    public void SetVideoEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached)
    { }
    public void SetPlayableEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached)
    { }
    public void SetPanelEvents(string _object, string _loaded, string _show, string _click, string _no_fill, string _error)
    { }
    /// <summary>
    /// Shares its name with the virtual overload below that takes a delegate. The argument list
    /// picks between them, and only the delegate overload can be overridden.
    /// </summary>
    public void SetProductionAppIdRequest(string _object, string _production_app_id_request) { }
    public void SetConversionModelUpdated(string _object, string _conversion_model_updated) { }
    public void SetLoggedMessageEvent(string _object, string _logged_message_event_method) { }

    /// <summary>
    /// Virtual so that a platform whose library calls back directly can keep the delegates. A
    /// subclass that does not override it drops them silently.
    /// </summary>
    public virtual void SetInterstitialEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _clicked,
        EventCallbackDelegate _closed, EventCallbackDelegate _no_fill, EventCallbackDelegate _error,
        EventCallbackDelegate _cached)
    { }
    public virtual void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public virtual void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public virtual void SetPlayableEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public virtual void SetPanelEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _show, EventCallbackDelegate _click,
        EventCallbackDelegate _no_fill, EventCallbackDelegate _error)
    { }
    /// <summary>
    /// The last three follow the same rule with one delegate each. An override replaces this body
    /// completely, and there is nothing here that it needs to call through base.
    /// </summary>
    public virtual void SetProductionAppIdRequest(EventCallbackDelegate _callback) { }
    public virtual void SetConversionModelUpdated(EventCallbackDelegate _callback) { }
    public virtual void SetMessageLoggedEventCallback(EventCallbackDelegate _callback) { }
}
