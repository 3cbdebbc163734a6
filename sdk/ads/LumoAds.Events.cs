/*
 * Turns the ads library's reports into static C# events for the rest of the program. Each callback
 * hands its event and the matching eventId to Raise, which wraps the id and the message in a
 * LumoAdsEvent and calls the listeners. The library can reach the callbacks by the method names
 * held in Utils, or through the delegates that setEventCallbacks gives it when
 * LumoAds.InitNativeBridge runs. A new report thus needs an event, an id, a callback, a name in
 * Utils and a place in setEventCallbacks, all kept in step.
 */
using static Mellowbay.Ads.LumoAdsEvent.eventId;

namespace Mellowbay.Ads;

// The library sends each report as a message to one of the callbacks, which raises the event of the same name.
public sealed partial class LumoAds
{
    /// <summary>
    /// The events are static, so code can subscribe before any LumoAds instance exists. A
    /// subscription also keeps its listener alive until it is removed, so short-lived objects must
    /// unsubscribe.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnInterstitialLoaded;
    public static event Action<LumoAdsEvent>? OnInterstitialOpened;
    public static event Action<LumoAdsEvent>? OnInterstitialClicked;
    public static event Action<LumoAdsEvent>? OnInterstitialClosed;
    /// <summary>
    /// NoFill and Error are separate events; a listener that treats them alike has to subscribe to
    /// both.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnInterstitialNoFill;
    public static event Action<LumoAdsEvent>? OnInterstitialError;
    public static event Action<LumoAdsEvent>? OnInterstitialCached;

    /// <summary>
    /// The video formats add Completed to the reports of the plain interstitial. Closed and
    /// Completed are raised independently, each when its own callback is called, so neither should
    /// be taken to imply the other.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnInterstitialVideoLoaded;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoOpened;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoClosed;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoCompleted;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoClicked;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoNoFill;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoError;
    public static event Action<LumoAdsEvent>? OnInterstitialVideoCached;

    /// <summary>
    /// This class only passes the reports on; which of them earns the player a reward is left to
    /// the listeners.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnRewardedVideoLoaded;
    public static event Action<LumoAdsEvent>? OnRewardedVideoOpened;
    public static event Action<LumoAdsEvent>? OnRewardedVideoClosed;
    public static event Action<LumoAdsEvent>? OnRewardedVideoCompleted;
    public static event Action<LumoAdsEvent>? OnRewardedVideoClicked;
    public static event Action<LumoAdsEvent>? OnRewardedVideoNoFill;
    public static event Action<LumoAdsEvent>? OnRewardedVideoError;
    public static event Action<LumoAdsEvent>? OnRewardedVideoCached;

    /// <summary>
    /// Playables have the same eight reports as the two video formats.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnPlayableLoaded;
    public static event Action<LumoAdsEvent>? OnPlayableOpened;
    public static event Action<LumoAdsEvent>? OnPlayableClosed;
    public static event Action<LumoAdsEvent>? OnPlayableCompleted;
    public static event Action<LumoAdsEvent>? OnPlayableClicked;
    public static event Action<LumoAdsEvent>? OnPlayableNoFill;
    public static event Action<LumoAdsEvent>? OnPlayableError;
    public static event Action<LumoAdsEvent>? OnPlayableCached;

    /// <summary>
    /// Panels have no Closed or Cached event, so nothing here tells a listener that HidePanel has
    /// taken effect.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnPanelLoaded;
    public static event Action<LumoAdsEvent>? OnPanelShow;
    public static event Action<LumoAdsEvent>? OnPanelClick;
    public static event Action<LumoAdsEvent>? OnPanelNoFill;
    public static event Action<LumoAdsEvent>? OnPanelError;

    /// <summary>
    /// These two belong to no ad format. Listeners get a LumoAdsEvent here as well; the typed
    /// ConversionModel comes from LumoAds.GetConversionModel.
    /// </summary>
    public static event Action<LumoAdsEvent>? OnConversionModelUpdate;
    public static event Action<LumoAdsEvent>? OnLoggedNativeMessage;

    /// <summary>
    /// A message "x" sent here reaches the listeners of OnInterstitialLoaded as a LumoAdsEvent made
    /// from INTERSTITIAL_LOADED and "x". The callbacks are public and take one string so that they
    /// can be called by name as well as through a delegate. If one is renamed, the constant in
    /// Utils follows, but a copy of the name kept elsewhere does not.
    /// </summary>
    public void OnInterstitialLoadedCallback(string _message) =>
        Raise(OnInterstitialLoaded, INTERSTITIAL_LOADED, _message);
    public void OnInterstitialOpenedCallback(string _message) =>
        Raise(OnInterstitialOpened, INTERSTITIAL_OPENED, _message);
    public void OnInterstitialClickedCallback(string _message) =>
        Raise(OnInterstitialClicked, INTERSTITIAL_CLICKED, _message);
    public void OnInterstitialClosedCallback(string _message) =>
        Raise(OnInterstitialClosed, INTERSTITIAL_CLOSED, _message);
    public void OnInterstitialNoFillCallback(string _message) =>
        Raise(OnInterstitialNoFill, INTERSTITIAL_NOFILL, _message);
    public void OnInterstitialErrorCallback(string _message) =>
        Raise(OnInterstitialError, INTERSTITIAL_ERROR, _message);
    public void OnInterstitialCachedCallback(string _message) =>
        Raise(OnInterstitialCached, INTERSTITIAL_CACHED, _message);

    /// <summary>
    /// The event and the id are paired by hand. All the events share one type, so the compiler
    /// would accept a wrong pair, and the right listeners would then receive a wrong id.
    /// </summary>
    public void OnInterstitialVideoLoadedCallback(string _message) =>
        Raise(OnInterstitialVideoLoaded, INTERSTITIAL_VIDEO_LOADED, _message);
    public void OnInterstitialVideoOpenedCallback(string _message) =>
        Raise(OnInterstitialVideoOpened, INTERSTITIAL_VIDEO_OPENED, _message);
    public void OnInterstitialVideoClosedCallback(string _message) =>
        Raise(OnInterstitialVideoClosed, INTERSTITIAL_VIDEO_CLOSED, _message);
    public void OnInterstitialVideoCompletedCallback(string _message) =>
        Raise(OnInterstitialVideoCompleted, INTERSTITIAL_VIDEO_COMPLETED, _message);
    public void OnInterstitialVideoClickedCallback(string _message) =>
        Raise(OnInterstitialVideoClicked, INTERSTITIAL_VIDEO_CLICKED, _message);
    public void OnInterstitialVideoNoFillCallback(string _message) =>
        Raise(OnInterstitialVideoNoFill, INTERSTITIAL_VIDEO_NOFILL, _message);
    public void OnInterstitialVideoErrorCallback(string _message) =>
        Raise(OnInterstitialVideoError, INTERSTITIAL_VIDEO_ERROR, _message);
    public void OnInterstitialVideoCachedCallback(string _message) =>
        Raise(OnInterstitialVideoCached, INTERSTITIAL_VIDEO_CACHED, _message);

    /// <summary>
    /// Outside its class an event can only be subscribed to or unsubscribed from, so the callbacks
    /// that pass the events to Raise have to be members of LumoAds.
    /// </summary>
    public void OnRewardedVideoLoadedCallback(string _message) =>
        Raise(OnRewardedVideoLoaded, REWARDED_VIDEO_LOADED, _message);
    public void OnRewardedVideoOpenedCallback(string _message) =>
        Raise(OnRewardedVideoOpened, REWARDED_VIDEO_OPENED, _message);
    public void OnRewardedVideoClosedCallback(string _message) =>
        Raise(OnRewardedVideoClosed, REWARDED_VIDEO_CLOSED, _message);
    public void OnRewardedVideoCompletedCallback(string _message) =>
        Raise(OnRewardedVideoCompleted, REWARDED_VIDEO_COMPLETED, _message);
    public void OnRewardedVideoClickedCallback(string _message) =>
        Raise(OnRewardedVideoClicked, REWARDED_VIDEO_CLICKED, _message);
    public void OnRewardedVideoNoFillCallback(string _message) =>
        Raise(OnRewardedVideoNoFill, REWARDED_VIDEO_NOFILL, _message);
    public void OnRewardedVideoErrorCallback(string _message) =>
        Raise(OnRewardedVideoError, REWARDED_VIDEO_ERROR, _message);
    public void OnRewardedVideoCachedCallback(string _message) =>
        Raise(OnRewardedVideoCached, REWARDED_VIDEO_CACHED, _message);

    public void OnPlayableLoadedCallback(string _message) => Raise(OnPlayableLoaded, PLAYABLE_LOADED, _message);
    public void OnPlayableOpenedCallback(string _message) => Raise(OnPlayableOpened, PLAYABLE_OPENED, _message);
    public void OnPlayableClosedCallback(string _message) => Raise(OnPlayableClosed, PLAYABLE_CLOSED, _message);
    public void OnPlayableCompletedCallback(string _message) =>
        Raise(OnPlayableCompleted, PLAYABLE_COMPLETED, _message);
    public void OnPlayableClickedCallback(string _message) => Raise(OnPlayableClicked, PLAYABLE_CLICKED, _message);
    public void OnPlayableNoFillCallback(string _message) => Raise(OnPlayableNoFill, PLAYABLE_NOFILL, _message);
    public void OnPlayableErrorCallback(string _message) => Raise(OnPlayableError, PLAYABLE_ERROR, _message);
    public void OnPlayableCachedCallback(string _message) => Raise(OnPlayableCached, PLAYABLE_CACHED, _message);

    /// <summary>
    /// Panel reports say Show and Click where the other formats say Opened and Clicked; the ids and
    /// the constants in Utils follow the same wording.
    /// </summary>
    public void OnPanelLoadedCallback(string _message) => Raise(OnPanelLoaded, PANEL_LOADED, _message);
    public void OnPanelShowCallback(string _message) => Raise(OnPanelShow, PANEL_SHOW, _message);
    public void OnPanelClickCallback(string _message) => Raise(OnPanelClick, PANEL_CLICK, _message);
    public void OnPanelNoFillCallback(string _message) => Raise(OnPanelNoFill, PANEL_NOFILL, _message);
    public void OnPanelErrorCallback(string _message) => Raise(OnPanelError, PANEL_ERROR, _message);

    public void OnConversionModelUpdateCallback(string _message) =>
        Raise(OnConversionModelUpdate, CONVERSION_MODEL_UPDATE, _message);
    /// <summary>
    /// The id here is LOGGED_MESSAGE, without the "native" that the event and the callback have in
    /// their names.
    /// </summary>
    public void OnLoggedNativeMessageCallback(string _message) =>
        Raise(OnLoggedNativeMessage, LOGGED_MESSAGE, _message);

    /// <summary>Hands the callbacks to a library that calls them directly.</summary>
    public void setEventCallbacks()
    {
        // The callbacks are matched by position and share one signature, so two swapped arguments
        // would still compile and could report a click as a close. The order here differs from
        // that of the other formats: Clicked comes before Closed, and there is no Completed.
        lumoAds.SetInterstitialEventCallbacks(
            OnInterstitialLoadedCallback, OnInterstitialOpenedCallback, OnInterstitialClickedCallback,
            OnInterstitialClosedCallback, OnInterstitialNoFillCallback, OnInterstitialErrorCallback,
            OnInterstitialCachedCallback);
        // The order is Loaded, Opened, Closed, Completed, Clicked, NoFill, Error, Cached. The
        // rewarded video and playable calls below keep to it as well.
        lumoAds.SetInterstitialVideoEventCallbacks(
            OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback, OnInterstitialVideoClosedCallback,
            OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback, OnInterstitialVideoNoFillCallback,
            OnInterstitialVideoErrorCallback, OnInterstitialVideoCachedCallback);
        lumoAds.SetRewardedVideoEventCallbacks(
            OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback, OnRewardedVideoClosedCallback,
            OnRewardedVideoCompletedCallback, OnRewardedVideoClickedCallback, OnRewardedVideoNoFillCallback,
            OnRewardedVideoErrorCallback, OnRewardedVideoCachedCallback);
        lumoAds.SetPlayableEventCallbacks(
            OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback, OnPlayableCompletedCallback,
            OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback, OnPlayableCachedCallback);
        // Takes five callbacks only, in the order Loaded, Show, Click, NoFill, Error.
        lumoAds.SetPanelEventCallbacks(
            OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback, OnPanelNoFillCallback, OnPanelErrorCallback);
        lumoAds.SetConversionModelUpdated(OnConversionModelUpdateCallback);
        lumoAds.SetMessageLoggedEventCallback(OnLoggedNativeMessageCallback);
    }

    /// <summary>
    /// With no subscribers the listeners argument is null, and the ?. then skips parseEvent too, so
    /// no event object is made. Otherwise the listeners run one after another on the thread that
    /// called the callback, and an exception from one of them keeps the later ones from being
    /// called.
    /// </summary>
    private static void Raise(Action<LumoAdsEvent>? listeners, LumoAdsEvent.eventId _event, string _message) =>
        listeners?.Invoke(parseEvent(_event, _message));

    /// <summary>
    /// Does not look into the message: id and text go to the LumoAdsEvent constructor as they came.
    /// </summary>
    private static LumoAdsEvent parseEvent(LumoAdsEvent.eventId _event, string _message) => new(_event, _message);
}
