/*
 * Defines the contract that lets the rest of the ads code drive any platform through one type.
 * LumoAdsAndroid forwards the operations to a Java object, while IdleBridge answers them with
 * empty bodies for LumoAdsIOS and LumoAdsDummy. InitNativeBridge comes first, because the Android
 * version drops calls made before it has its native object. Events come back in one of two ways,
 * by message to a named scene object or through delegates, and each implementation acts on at most
 * one of them and leaves the other empty. A new member must be added to both LumoAdsAndroid and
 * IdleBridge.
 */
namespace Mellowbay.Ads;

/// <summary>
/// Every event has this one shape, with its details packed into a single string. The compiler
/// therefore cannot notice two callbacks passed in the wrong order.
/// </summary>
public delegate void EventCallbackDelegate(string _message);

/// <summary>
/// One platform's way into the native ads library. The units and meaning of numbers and flags are the library's.
/// </summary>
public interface InterfaceNativeBridge
{
    /// <summary>
    /// Takes the name of the scene object that is to receive messages. LumoAdsAndroid looks up its
    /// native objects here and registers that name for every event, so settings, loads and shows
    /// belong after this call.
    /// </summary>
    void InitNativeBridge(string _obj_name);
    /// <summary>
    /// Separate from InitNativeBridge: on Android this starts the library through the object that
    /// InitNativeBridge fetched, and does nothing if that object or the application context is
    /// missing.
    /// </summary>
    void Init();
    void SetDebugMode(bool _status);
    void SetCacheIdleTimeout(int _limit);
    void SetCacheFailedTimeout(int _limit);
    void SetCacheHandleTimeout(int _limit);
    void SetConnectionTimeout(int _limit);
    void SetVastUrl(string _url);
    void InitSharedData(string _suite_name);

    void AddFilter(string _filter);
    void RemoveFilter(string _filter);
    /// <summary>
    /// Both implementations return an empty array, not null, when there is nothing to report.
    /// </summary>
    string[] GetFilters();
    void SetTargetAdCampaign(string _campaign_id);
    string GetTargetAdCampaign();
    /// <summary>
    /// Null when there is no model to give, which includes an unbound bridge and text that cannot
    /// be parsed.
    /// </summary>
    ConversionModel? GetConversionModel();

    void SetCacheStaticLimit(int _limit);
    void SetCacheVideoLimit(int _limit);
    void SetCachePanelLimit(int _limit);
    void SetCachedAdsQueueLimit(int _limit);
    void SetAutoCacheStaticState(bool _state);
    void SetAutoCacheVideoState(bool _state);
    void SetAutoCachePanelState(bool _state);
    void SetCachedAdsQueueState(bool _state);

    void LoadInterstitial();
    void ShowInterstitial();
    void ShowCachedInterstitial();
    void LoadInterstitialVideo();
    void ShowInterstitialVideo();
    void ShowCachedInterstitialVideo();
    void InterstitialVideoDuration(int _duration);
    void LoadRewardedVideo();
    void ShowRewardedVideo();
    void ShowCachedRewardedVideo();
    void SetCloseableVideo(bool _state);
    void LoadPlayable();
    void ShowPlayable();
    void ShowCachedPlayable();
    void LoadPanel();
    /// <summary>
    /// The offset is a managed value. An implementation converts it to whatever its native side
    /// takes, as LumoAdsAndroid does with ToAndroidJavaObject.
    /// </summary>
    void ShowPanel(bool _animated, AdOffset _offset);
    void HidePanel(bool _animated);

    void SetCampaignCappingState(bool _state);
    void SetCreativeCappingState(bool _state);
    void SetGameCappingState(bool _state);
    void SetCampaignInRowCappingState(bool _state);
    void SetCreativeInRowCappingState(bool _state);
    void SetGameInRowCappingState(bool _state);
    void SetCampaignMaxLoadsCappingState(bool _state);
    void SetCreativeMaxLoadsCappingState(bool _state);
    void SetGameMaxLoadsCappingState(bool _state);
    void SetCampaignsCappedByAdType(bool _state);
    void SetCreativeCappedByAdType(bool _state);
    void SetGamesCappedByAdType(bool _state);
    void SetCampaignsInRowLimit(int _limit);
    void SetCreativeInRowLimit(int _limit);
    void SetGameInRowLimit(int _limit);
    void SetCappingPerCampaign(int _limit);
    void SetCappingPerCreative(int _limit);
    void SetCappingPerGame(int _limit);

    void Print(string _tag, string _message);
    void TrackInstall();
    void SetInstallTrackingUrl(string _url);
    void SetSingularEnabled(bool _enabled);

    // For a library that reports by messages to a named scene object: its name, then the names of its methods.
    void SetStaticEvents(
        string _object, string _loaded, string _opened, string _clicked, string _closed, string _no_fill, string _error,
        string _cached);
    /// <summary>
    /// The order differs from SetStaticEvents: closed and completed come before clicked here, while
    /// there clicked comes before closed and completed does not exist. All the arguments are
    /// strings, so a mix-up compiles and sends events to the wrong methods.
    /// </summary>
    void SetVideoInterstitialEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached);
    /// <summary>
    /// Covers rewarded video, although the name does not say so: LumoAdsAndroid registers the
    /// REWARDED_VIDEO method names through it.
    /// </summary>
    void SetVideoEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached);
    void SetPlayableEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached);
    /// <summary>
    /// A panel has the shortest event list, with show in place of opened and no closed, completed
    /// or cached.
    /// </summary>
    void SetPanelEvents(string _object, string _loaded, string _show, string _click, string _no_fill, string _error);
    /// <summary>
    /// The overload that takes a delegate does the same job for the other way of reporting. Two
    /// strings select this one.
    /// </summary>
    void SetProductionAppIdRequest(string _object, string _production_app_id_request);
    void SetConversionModelUpdated(string _object, string _conversion_model_updated);
    void SetLoggedMessageEvent(string _object, string _logged_message_event_method);

    // For a library that calls back directly.
    void SetInterstitialEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _clicked,
        EventCallbackDelegate _closed, EventCallbackDelegate _no_fill, EventCallbackDelegate _error,
        EventCallbackDelegate _cached);
    /// <summary>
    /// Uses the same event order as SetVideoInterstitialEvents, without the leading object name.
    /// </summary>
    void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached);
    void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached);
    void SetPlayableEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached);
    void SetPanelEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _show, EventCallbackDelegate _click,
        EventCallbackDelegate _no_fill, EventCallbackDelegate _error);
    /// <summary>
    /// A null literal or a single delegate selects this overload, since the other one needs two
    /// strings.
    /// </summary>
    void SetProductionAppIdRequest(EventCallbackDelegate _callback);
    void SetConversionModelUpdated(EventCallbackDelegate _callback);
    void SetMessageLoggedEventCallback(EventCallbackDelegate _callback);
}
