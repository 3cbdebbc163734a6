/*
 * Gathers the names that tie the Android library to this package: classes, the scene object and
 * the callback methods. The callback names come from nameof on LumoAds, so they follow a rename
 * made with the compiler's help, and deleting a callback breaks the build here. The class names
 * and the object name are compared only at run time, where a misspelling shows up as a failed
 * lookup and not as a compile error.
 */
namespace Mellowbay.Ads;

/// <summary>The names by which the Android library and this package know each other.</summary>
internal static class Utils
{
    /// <summary>
    /// A full Java name, package included, which has to equal the class in the Android library
    /// letter for letter.
    /// </summary>
    public const string ANDROID_NATIVE_BRIDGE_CLASS = "com.mellowbay.engine.EngineBridge";
    /// <summary>
    /// Taken from Native, so that the player's class name is kept in one place.
    /// </summary>
    public const string ENGINE_ACTIVITY_CLASS = Native.PlayerClass;
    /// <summary>
    /// LumoAds.InitNativeBridge sends the actual name of its scene object and not this constant, so
    /// code that relies on the constant needs the object to bear this name.
    /// </summary>
    public const string LUMO_ADS_OBJECT_NAME = "Mellowbay";

    /// <summary>
    /// nameof keeps only the last part, so the value is "OnInterstitialLoadedCallback" with no
    /// class name before it.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_LOADED = nameof(LumoAds.OnInterstitialLoadedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_OPENED = nameof(LumoAds.OnInterstitialOpenedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLICKED = nameof(LumoAds.OnInterstitialClickedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CLOSED = nameof(LumoAds.OnInterstitialClosedCallback);
    /// <summary>
    /// The spelling varies between places: NO_FILL here, NoFill in the method and NOFILL in the
    /// event id, which matters when searching for all uses.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_NO_FILL = nameof(LumoAds.OnInterstitialNoFillCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_ERROR = nameof(LumoAds.OnInterstitialErrorCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_CACHED = nameof(LumoAds.OnInterstitialCachedCallback);

    /// <summary>
    /// These names differ from the group above only by the word Video. A constant pointed at the
    /// wrong group would still compile, and the report would then raise the other format's event.
    /// </summary>
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_LOADED = nameof(LumoAds.OnInterstitialVideoLoadedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_OPENED = nameof(LumoAds.OnInterstitialVideoOpenedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLOSED = nameof(LumoAds.OnInterstitialVideoClosedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_COMPLETED = nameof(LumoAds.OnInterstitialVideoCompletedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CLICKED = nameof(LumoAds.OnInterstitialVideoClickedCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_NO_FILL = nameof(LumoAds.OnInterstitialVideoNoFillCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_ERROR = nameof(LumoAds.OnInterstitialVideoErrorCallback);
    public const string METHOD_NAME_EVENT_INTERSTITIAL_VIDEO_CACHED = nameof(LumoAds.OnInterstitialVideoCachedCallback);

    /// <summary>
    /// What counts outside is the value and not the constant's own name, so a constant can be
    /// renamed freely while its callback cannot.
    /// </summary>
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_LOADED = nameof(LumoAds.OnRewardedVideoLoadedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_OPENED = nameof(LumoAds.OnRewardedVideoOpenedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLOSED = nameof(LumoAds.OnRewardedVideoClosedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_COMPLETED = nameof(LumoAds.OnRewardedVideoCompletedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CLICKED = nameof(LumoAds.OnRewardedVideoClickedCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_NO_FILL = nameof(LumoAds.OnRewardedVideoNoFillCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_ERROR = nameof(LumoAds.OnRewardedVideoErrorCallback);
    public const string METHOD_NAME_EVENT_REWARDED_VIDEO_CACHED = nameof(LumoAds.OnRewardedVideoCachedCallback);

    /// <summary>
    /// nameof checks that a method of this name exists, but not its parameters. A callback changed
    /// to take something other than one string would still compile here.
    /// </summary>
    public const string METHOD_NAME_EVENT_PLAYABLE_LOADED = nameof(LumoAds.OnPlayableLoadedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_OPENED = nameof(LumoAds.OnPlayableOpenedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CLOSED = nameof(LumoAds.OnPlayableClosedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_COMPLETED = nameof(LumoAds.OnPlayableCompletedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CLICKED = nameof(LumoAds.OnPlayableClickedCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_NO_FILL = nameof(LumoAds.OnPlayableNoFillCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_ERROR = nameof(LumoAds.OnPlayableErrorCallback);
    public const string METHOD_NAME_EVENT_PLAYABLE_CACHED = nameof(LumoAds.OnPlayableCachedCallback);

    /// <summary>
    /// Five names for the five panel callbacks; as in LumoAds, there is none for closing or
    /// caching.
    /// </summary>
    public const string METHOD_NAME_EVENT_PANEL_LOADED = nameof(LumoAds.OnPanelLoadedCallback);
    public const string METHOD_NAME_EVENT_PANEL_SHOW = nameof(LumoAds.OnPanelShowCallback);
    public const string METHOD_NAME_EVENT_PANEL_CLICK = nameof(LumoAds.OnPanelClickCallback);
    public const string METHOD_NAME_EVENT_PANEL_NO_FILL = nameof(LumoAds.OnPanelNoFillCallback);
    public const string METHOD_NAME_EVENT_PANEL_ERROR = nameof(LumoAds.OnPanelErrorCallback);

    /// <summary>The receiver has no such method, so the library's request goes unanswered.</summary>
    public const string METHOD_NAME_PRODUCTION_APP_ID_REQUEST = "RequestProductionAppId";

    /// <summary>
    /// The last two do not begin with METHOD_NAME_EVENT, so a search for that prefix misses them.
    /// </summary>
    public const string METHOD_NAME_CONVERSION_MODEL_UPDATE = nameof(LumoAds.OnConversionModelUpdateCallback);
    public const string METHOD_NAME_LOGGED_MESSAGE_EVENT = nameof(LumoAds.OnLoggedNativeMessageCallback);
}
