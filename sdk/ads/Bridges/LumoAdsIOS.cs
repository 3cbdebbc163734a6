/*
 * Stores the delegates that callers supply for ad events and defines string names for those
 * events. It overrides the eight delegate setters of IdleBridge, and each one copies its arguments
 * into static fields. Everything else in the interface, including load, show and the setters that
 * take names, keeps the empty inherited body. Because the fields are static, all instances share
 * one set of callbacks, and the latest registration wins.
 */
namespace Mellowbay.Ads;

/// <summary>Keeps the callbacks for an iOS library, and calls no native code.</summary>
public sealed class LumoAdsIOS : IdleBridge
{
    /// <summary>
    /// Each constant's value is its own identifier, so INTERSTITIAL_LOADED holds
    /// "INTERSTITIAL_LOADED". Renaming one therefore changes the string too, and anything that
    /// matches on the text must change with it. Assemblies that use these constants copy the values
    /// when compiled and need a rebuild after a change.
    /// </summary>
    public const string INTERSTITIAL_LOADED = nameof(INTERSTITIAL_LOADED);
    public const string INTERSTITIAL_OPENED = nameof(INTERSTITIAL_OPENED);
    public const string INTERSTITIAL_CLICKED = nameof(INTERSTITIAL_CLICKED);
    public const string INTERSTITIAL_CLOSED = nameof(INTERSTITIAL_CLOSED);
    public const string INTERSTITIAL_NOFILL = nameof(INTERSTITIAL_NOFILL);
    public const string INTERSTITIAL_ERROR = nameof(INTERSTITIAL_ERROR);
    public const string INTERSTITIAL_CACHED = nameof(INTERSTITIAL_CACHED);
    /// <summary>
    /// Differs from the static interstitial names only by the VIDEO part. A test for the prefix
    /// INTERSTITIAL_ would match both groups, so compare whole names.
    /// </summary>
    public const string INTERSTITIAL_VIDEO_LOADED = nameof(INTERSTITIAL_VIDEO_LOADED);
    public const string INTERSTITIAL_VIDEO_OPENED = nameof(INTERSTITIAL_VIDEO_OPENED);
    public const string INTERSTITIAL_VIDEO_CLOSED = nameof(INTERSTITIAL_VIDEO_CLOSED);
    public const string INTERSTITIAL_VIDEO_COMPLETED = nameof(INTERSTITIAL_VIDEO_COMPLETED);
    public const string INTERSTITIAL_VIDEO_CLICKED = nameof(INTERSTITIAL_VIDEO_CLICKED);
    public const string INTERSTITIAL_VIDEO_NOFILL = nameof(INTERSTITIAL_VIDEO_NOFILL);
    public const string INTERSTITIAL_VIDEO_ERROR = nameof(INTERSTITIAL_VIDEO_ERROR);
    public const string INTERSTITIAL_VIDEO_CACHED = nameof(INTERSTITIAL_VIDEO_CACHED);
    public const string REWARDED_VIDEO_LOADED = nameof(REWARDED_VIDEO_LOADED);
    public const string REWARDED_VIDEO_OPENED = nameof(REWARDED_VIDEO_OPENED);
    public const string REWARDED_VIDEO_CLOSED = nameof(REWARDED_VIDEO_CLOSED);
    public const string REWARDED_VIDEO_COMPLETED = nameof(REWARDED_VIDEO_COMPLETED);
    public const string REWARDED_VIDEO_CLICKED = nameof(REWARDED_VIDEO_CLICKED);
    public const string REWARDED_VIDEO_NOFILL = nameof(REWARDED_VIDEO_NOFILL);
    public const string REWARDED_VIDEO_ERROR = nameof(REWARDED_VIDEO_ERROR);
    public const string REWARDED_VIDEO_CACHED = nameof(REWARDED_VIDEO_CACHED);
    public const string PLAYABLE_LOADED = nameof(PLAYABLE_LOADED);
    public const string PLAYABLE_OPENED = nameof(PLAYABLE_OPENED);
    public const string PLAYABLE_CLOSED = nameof(PLAYABLE_CLOSED);
    public const string PLAYABLE_COMPLETED = nameof(PLAYABLE_COMPLETED);
    public const string PLAYABLE_CLICKED = nameof(PLAYABLE_CLICKED);
    public const string PLAYABLE_NOFILL = nameof(PLAYABLE_NOFILL);
    public const string PLAYABLE_ERROR = nameof(PLAYABLE_ERROR);
    public const string PLAYABLE_CACHED = nameof(PLAYABLE_CACHED);
    /// <summary>
    /// Panels have five names and use SHOW and CLICK where the other groups have OPENED and
    /// CLICKED.
    /// </summary>
    public const string PANEL_LOADED = nameof(PANEL_LOADED);
    public const string PANEL_SHOW = nameof(PANEL_SHOW);
    public const string PANEL_CLICK = nameof(PANEL_CLICK);
    public const string PANEL_NOFILL = nameof(PANEL_NOFILL);
    public const string PANEL_ERROR = nameof(PANEL_ERROR);
    /// <summary>
    /// The last two belong to no ad format. The production app id request has a callback field but
    /// no name in this list.
    /// </summary>
    public const string CONVERSION_MODEL_UPDATED = nameof(CONVERSION_MODEL_UPDATED);
    public const string MESSAGE_LOGGED = nameof(MESSAGE_LOGGED);

    /// <summary>
    /// Null until SetInterstitialEventCallbacks runs, so any code that invokes one must allow for
    /// null. Being static, they keep their delegates, and the objects behind those delegates, alive
    /// after the bridge instance is gone.
    /// </summary>
    public static EventCallbackDelegate? OnInterstitialLoadedCallback, OnInterstitialOpenedCallback,
        OnInterstitialClickedCallback, OnInterstitialClosedCallback, OnInterstitialNoFillCallback, OnInterstitialErrorCallback,
        OnInterstitialCachedCallback;
    /// <summary>
    /// Kept apart from the static interstitial set, so registering one format leaves the callbacks
    /// of the others as they were.
    /// </summary>
    private static EventCallbackDelegate? OnInterstitialVideoLoadedCallback, OnInterstitialVideoOpenedCallback,
        OnInterstitialVideoClosedCallback, OnInterstitialVideoCompletedCallback, OnInterstitialVideoClickedCallback,
        OnInterstitialVideoNoFillCallback, OnInterstitialVideoErrorCallback, OnInterstitialVideoCachedCallback;
    private static EventCallbackDelegate? OnRewardedVideoLoadedCallback, OnRewardedVideoOpenedCallback,
        OnRewardedVideoClosedCallback, OnRewardedVideoCompletedCallback, OnRewardedVideoClickedCallback,
        OnRewardedVideoNoFillCallback, OnRewardedVideoErrorCallback, OnRewardedVideoCachedCallback;
    private static EventCallbackDelegate? OnPlayableLoadedCallback, OnPlayableOpenedCallback, OnPlayableClosedCallback,
        OnPlayableCompletedCallback, OnPlayableClickedCallback, OnPlayableNoFillCallback, OnPlayableErrorCallback,
        OnPlayableCachedCallback;
    private static EventCallbackDelegate? OnPanelLoadedCallback, OnPanelShowCallback, OnPanelClickCallback,
        OnPanelNoFillCallback, OnPanelErrorCallback;
    /// <summary>
    /// One field each for the events that are not tied to an ad format, filled by the three short
    /// setters further down.
    /// </summary>
    private static EventCallbackDelegate? OnProductionAppIdRequest, OnConversionModelUpdated, OnMessageLoggedCallback;

    /// <summary>
    /// Replaces all seven callbacks together. Clicked comes before closed here, while the video
    /// setters put closed and completed first, so an argument list cannot be copied from one to
    /// another.
    /// </summary>
    public override void SetInterstitialEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _clicked,
        EventCallbackDelegate _closed, EventCallbackDelegate _no_fill, EventCallbackDelegate _error,
        EventCallbackDelegate _cached)
    {
        // Plain assignment, not +=, so a second registration drops the first listener instead of
        // adding to it. Passing null clears the slot.
        OnInterstitialLoadedCallback = _loaded;
        OnInterstitialOpenedCallback = _opened;
        OnInterstitialClickedCallback = _clicked;
        OnInterstitialClosedCallback = _closed;
        OnInterstitialNoFillCallback = _no_fill;
        OnInterstitialErrorCallback = _error;
        OnInterstitialCachedCallback = _cached;
    }

    /// <summary>
    /// Eight callbacks, since video adds completed. All have the same delegate type, so only their
    /// position ties each one to its event.
    /// </summary>
    public override void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    {
        OnInterstitialVideoLoadedCallback = _loaded;
        OnInterstitialVideoOpenedCallback = _opened;
        OnInterstitialVideoClosedCallback = _closed;
        OnInterstitialVideoCompletedCallback = _completed;
        OnInterstitialVideoClickedCallback = _clicked;
        OnInterstitialVideoNoFillCallback = _no_fill;
        OnInterstitialVideoErrorCallback = _error;
        OnInterstitialVideoCachedCallback = _cached;
    }

    /// <summary>
    /// Takes the same list in the same order as interstitial video but fills its own fields.
    /// Completed and closed are stored separately, so a listener can treat finishing a video and
    /// closing it as different events.
    /// </summary>
    public override void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    {
        OnRewardedVideoLoadedCallback = _loaded;
        OnRewardedVideoOpenedCallback = _opened;
        OnRewardedVideoClosedCallback = _closed;
        OnRewardedVideoCompletedCallback = _completed;
        OnRewardedVideoClickedCallback = _clicked;
        OnRewardedVideoNoFillCallback = _no_fill;
        OnRewardedVideoErrorCallback = _error;
        OnRewardedVideoCachedCallback = _cached;
    }

    /// <summary>
    /// Follows the order of the two video setters, including completed before clicked.
    /// </summary>
    public override void SetPlayableEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    {
        OnPlayableLoadedCallback = _loaded;
        OnPlayableOpenedCallback = _opened;
        OnPlayableClosedCallback = _closed;
        OnPlayableCompletedCallback = _completed;
        OnPlayableClickedCallback = _clicked;
        OnPlayableNoFillCallback = _no_fill;
        OnPlayableErrorCallback = _error;
        OnPlayableCachedCallback = _cached;
    }

    /// <summary>
    /// Has no closed, completed or cached callback, which matches the five PANEL constants.
    /// </summary>
    public override void SetPanelEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _show, EventCallbackDelegate _click,
        EventCallbackDelegate _no_fill, EventCallbackDelegate _error)
    {
        OnPanelLoadedCallback = _loaded;
        OnPanelShowCallback = _show;
        OnPanelClickCallback = _click;
        OnPanelNoFillCallback = _no_fill;
        OnPanelErrorCallback = _error;
    }

    /// <summary>
    /// Overrides the delegate overload only. The inherited one that takes two strings stays empty,
    /// so registering by method name has no effect here.
    /// </summary>
    public override void SetProductionAppIdRequest(EventCallbackDelegate _callback) => OnProductionAppIdRequest = _callback;
    /// <summary>
    /// Holds one listener at a time. A component that registers later takes the place of the
    /// earlier one for the whole process, even through a different instance.
    /// </summary>
    public override void SetConversionModelUpdated(EventCallbackDelegate _callback) => OnConversionModelUpdated = _callback;
    /// <summary>
    /// Stored under a name that ends in Callback, unlike the two fields before it, but replaced in
    /// the same way.
    /// </summary>
    public override void SetMessageLoggedEventCallback(EventCallbackDelegate _callback) => OnMessageLoggedCallback = _callback;

    public void SetIsCappingEnabled(bool _state) => throw new NotImplementedException();
    public bool GetIsCappingEnabled() => throw new NotImplementedException();
}
