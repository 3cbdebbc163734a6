/*
 * Tells the Android library which scene object and which of its methods should receive each ad
 * event. InitNativeBridge, in the other part of this class, calls RegisterReceiver once the
 * activity and bridge object are set, and that runs through every public setter that takes names.
 * Each of those passes its names to Register, which checks the activity and hands over to Call,
 * which checks the bridge object. The setters that take delegates exist only to satisfy the
 * interface and keep nothing.
 */
using static Mellowbay.Ads.Utils;

namespace Mellowbay.Ads;

public sealed partial class LumoAdsAndroid
{
    /// <summary>
    /// The names travel by position, so their order here must match the order that the Java method
    /// expects. The quoted method name is looked up at run time, and the compiler cannot check
    /// either of them.
    /// </summary>
    public void SetStaticEvents(
        string _object, string _loaded, string _opened, string _clicked, string _closed, string _no_fill, string _error,
        string _cached) =>
        Register("setStaticEvents", _object, _loaded, _opened, _clicked, _closed, _no_fill, _error, _cached);

    /// <summary>
    /// Completed sits between closed and clicked, unlike the static list above, where clicked comes
    /// before closed.
    /// </summary>
    public void SetVideoInterstitialEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached) =>
        Register(
            "setVideoInterstitialEvents", _object, _loaded, _opened, _closed, _completed, _clicked, _no_fill, _error, _cached);

    /// <summary>
    /// The native name says only "video", but RegisterReceiver uses this for the rewarded kind.
    /// Interstitial video has its own setter above.
    /// </summary>
    public void SetVideoEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached) =>
        Register("setVideoEvents", _object, _loaded, _opened, _closed, _completed, _clicked, _no_fill, _error, _cached);

    public void SetPlayableEvents(
        string _object, string _loaded, string _opened, string _closed, string _completed, string _clicked, string _no_fill,
        string _error, string _cached) =>
        Register("setPlayableEvents", _object, _loaded, _opened, _closed, _completed, _clicked, _no_fill, _error, _cached);

    public void SetPanelEvents(string _object, string _loaded, string _show, string _click, string _no_fill, string _error) =>
        Register("setPanelEvents", _object, _loaded, _show, _click, _no_fill, _error);

    public void SetProductionAppIdRequest(string _object, string _production_app_id_request) =>
        Register("setProductionAppIdRequest", _object, _production_app_id_request);

    /// <summary>
    /// The native method is "setConversionModelUpdate", without the final d of the C# name.
    /// Renaming one to match the other would break the lookup.
    /// </summary>
    public void SetConversionModelUpdated(string _object, string _conversion_model_updated) =>
        Register("setConversionModelUpdate", _object, _conversion_model_updated);

    public void SetLoggedMessageEvent(string _object, string _logged_message_event_method) =>
        Register("setLoggedMessageEvent", _object, _logged_message_event_method);

    // The Android library reports by messages only.
    public void SetInterstitialEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _clicked,
        EventCallbackDelegate _closed, EventCallbackDelegate _no_fill, EventCallbackDelegate _error,
        EventCallbackDelegate _cached)
    { }
    /// <summary>
    /// A delegate passed here is never called. On Android, code must listen through the scene
    /// object named in InitNativeBridge.
    /// </summary>
    public void SetInterstitialVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public void SetRewardedVideoEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public void SetPlayableEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _opened, EventCallbackDelegate _closed,
        EventCallbackDelegate _completed, EventCallbackDelegate _clicked, EventCallbackDelegate _no_fill,
        EventCallbackDelegate _error, EventCallbackDelegate _cached)
    { }
    public void SetPanelEventCallbacks(
        EventCallbackDelegate _loaded, EventCallbackDelegate _show, EventCallbackDelegate _click,
        EventCallbackDelegate _no_fill, EventCallbackDelegate _error)
    { }
    public void SetProductionAppIdRequest(EventCallbackDelegate _callback) { }
    public void SetConversionModelUpdated(EventCallbackDelegate _callback) { }
    public void SetMessageLoggedEventCallback(EventCallbackDelegate _callback) { }

    /// <summary>
    /// Registers one object name for all eight event groups, so a single scene object must have
    /// every method named below. Run it only after activity and nativeBridge are assigned, or each
    /// registration is skipped without an error.
    /// </summary>
    private void RegisterReceiver(string name)
    {
        SetStaticEvents(
            name, METHOD_NAME_EVENT_INTERSTITIAL_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_OPENED,
            METHOD_NAME_EVENT_INTERSTITIAL_CLICKED, METHOD_NAME_EVENT_INTERSTITIAL_CLOSED,
            METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL, METHOD_NAME_EVENT_INTERSTITIAL_ERROR,
            METHOD_NAME_EVENT_INTERSTITIAL_CACHED);
        // Takes eight method names after the object name, one more than the static group, because
        // video also reports completion.
        SetVideoInterstitialEvents(
            name, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL,
            METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR, METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CACHED);
        // The REWARDED_VIDEO names must stay with this setter and the INTERSTITIAL_VIDEO names
        // with the one above. Swapping them compiles, but completion of one kind would then be
        // reported as the other.
        SetVideoEvents(
            name, METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED, METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED, METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED,
            METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED, METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL,
            METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR, METHOD_NAME_EVENT_REWARDED_VIDEO_CACHED);
        SetPlayableEvents(
            name, METHOD_NAME_EVENT_PLAYABLE_LOADED, METHOD_NAME_EVENT_PLAYABLE_OPENED, METHOD_NAME_EVENT_PLAYABLE_CLOSED,
            METHOD_NAME_EVENT_PLAYABLE_COMPLETED, METHOD_NAME_EVENT_PLAYABLE_CLICKED, METHOD_NAME_EVENT_PLAYABLE_NO_FILL,
            METHOD_NAME_EVENT_PLAYABLE_ERROR, METHOD_NAME_EVENT_PLAYABLE_CACHED);
        // Five method names only, in the order loaded, show, click, no fill, error.
        SetPanelEvents(
            name, METHOD_NAME_EVENT_PANEL_LOADED, METHOD_NAME_EVENT_PANEL_SHOW, METHOD_NAME_EVENT_PANEL_CLICK,
            METHOD_NAME_EVENT_PANEL_NO_FILL, METHOD_NAME_EVENT_PANEL_ERROR);
        // Two strings select the overloads that forward to Java. The delegate overloads of this
        // and the next call are empty.
        SetProductionAppIdRequest(name, METHOD_NAME_PRODUCTION_APP_ID_REQUEST);
        SetConversionModelUpdated(name, METHOD_NAME_CONVERSION_MODEL_UPDATE);
        SetLoggedMessageEvent(name, METHOD_NAME_LOGGED_MESSAGE_EVENT);
    }

    /// <summary>
    /// Names given before the activity is known are dropped, not queued, so a caller who wants
    /// different names must set them after InitNativeBridge.
    /// </summary>
    private void Register(string method, params ReadOnlySpan<object?> names)
    {
        // The span is passed on as the whole argument list, not as one argument.
        // SetLoggedMessageEvent("Ads", "OnLog") thus becomes setLoggedMessageEvent("Ads", "OnLog")
        // on the Java side.
        if (activity is not null)
            Call(method, names);
    }
}
