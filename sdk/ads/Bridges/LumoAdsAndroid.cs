/*
 * InitNativeBridge looks up the current activity, its application context and the Java bridge
 * instance, and keeps them in three fields that every later call depends on. Plain settings go
 * through Call, which needs only the bridge object. Full-screen ads go through CallInContext,
 * which adds the context, and panels go through CallOnActivity, which adds both activity and
 * context. A call whose objects are missing is dropped without an error and is not repeated later.
 * The getters call the bridge object directly and return a default when it is absent.
 */
using System.Text.Json;
using Mellowbay.Ads.Extensions;

namespace Mellowbay.Ads;

/// <summary>
/// Turns each operation into a call of the Android library's bridge class. Until it is bound, it calls nothing.
/// </summary>
public sealed partial class LumoAdsAndroid : InterfaceNativeBridge
{
    /// <summary>
    /// Null until InitNativeBridge succeeds, and the single switch that Call and the getters test.
    /// </summary>
    private NativeObject? nativeBridge;
    /// <summary>
    /// Read once and not refreshed, so panels and registration keep using the activity that was
    /// current during InitNativeBridge.
    /// </summary>
    private NativeObject? activity;
    /// <summary>
    /// Stays null whenever activity is null, because it is fetched from it.
    /// </summary>
    private NativeObject? context;

    /// <summary>
    /// The order matters: the context and the bridge instance are both obtained with the activity,
    /// and the receiver can be registered only when the activity and the bridge are both set. A
    /// second call looks everything up again and registers the new name.
    /// </summary>
    public void InitNativeBridge(string _obj_name)
    {
        activity = Native.Class(Utils.ENGINE_ACTIVITY_CLASS).Get<NativeObject>("currentActivity");
        context = activity?.Call<NativeObject>("getApplicationContext");
        nativeBridge = Native.Class(Utils.ANDROID_NATIVE_BRIDGE_CLASS).Call<NativeObject>("getInstance", activity);
        // Must stay last. Register tests activity and Call tests nativeBridge, so an earlier call
        // would register nothing and report no failure.
        RegisterReceiver(_obj_name);
    }

    /// <summary>
    /// Needs the application context as well as the bridge object, so it does nothing if no
    /// activity was found.
    /// </summary>
    public void Init() => CallInContext("init");
    public void SetDebugMode(bool _status) => Call("setDebugMode", _status);
    public void Print(string _tag, string _message) => Call("print", _tag, _message);
    public void SetInstallTrackingUrl(string _url) => Call("setInstallTrackingUrl", _url);
    public void SetSingularEnabled(bool _enabled) => Call("setSingularEnabled", _enabled);
    /// <summary>
    /// This and SetPlatformName are not part of InterfaceNativeBridge, so callers need a reference
    /// of this concrete type.
    /// </summary>
    public void SetProductionAppId(string _production_app_id) => Call("setProductionAppId", _production_app_id);
    public void SetPlatformName(string _platform_name) => Call("setPlatformName", _platform_name);

    // The Android library has no use for these two.
    public void InitSharedData(string _suite_name) { }
    public void TrackInstall() { }

    /// <summary>
    /// The limits go to Java unchanged, with no range check: zero and negative values reach the
    /// library as they are.
    /// </summary>
    public void SetCacheIdleTimeout(int _limit) => Call("setCacheIdleTimeout", _limit);
    public void SetCacheFailedTimeout(int _limit) => Call("setCacheFailedTimeout", _limit);
    public void SetCacheHandleTimeout(int _limit) => Call("setCacheHandleTimeout", _limit);
    public void SetConnectionTimeout(int _limit) => Call("setConnectionTimeout", _limit);
    public void SetVastUrl(string _url) => Call("setVastUrl", _url);
    public void SetCacheStaticLimit(int _limit) => Call("setCacheStaticLimit", _limit);
    public void SetCacheVideoLimit(int _limit) => Call("setCacheVideoLimit", _limit);
    public void SetCachePanelLimit(int _limit) => Call("setCachePanelLimit", _limit);
    public void SetCachedAdsQueueLimit(int _limit) => Call("setCachedAdsQueueLimit", _limit);
    public void SetAutoCacheStaticState(bool _state) => Call("setAutoCacheStaticState", _state);
    public void SetAutoCacheVideoState(bool _state) => Call("setAutoCacheVideoState", _state);
    public void SetAutoCachePanelState(bool _state) => Call("setAutoCachePanelState", _state);
    public void SetCachedAdsQueueState(bool _state) => Call("setCachedAdsQueueState", _state);

    public void SetCampaignCappingState(bool _state) => Call("setCampaignCappingState", _state);
    public void SetCreativeCappingState(bool _state) => Call("setCreativeCappingState", _state);
    public void SetGameCappingState(bool _state) => Call("setGameCappingState", _state);
    public void SetCampaignInRowCappingState(bool _state) => Call("setCampaignInRowCappingState", _state);
    public void SetCreativeInRowCappingState(bool _state) => Call("setCreativeInRowCappingState", _state);
    public void SetGameInRowCappingState(bool _state) => Call("setGameInRowCappingState", _state);
    public void SetCampaignMaxLoadsCappingState(bool _state) => Call("setCampaignMaxLoadsCappingState", _state);
    public void SetCreativeMaxLoadsCappingState(bool _state) => Call("setCreativeMaxLoadsCappingState", _state);
    public void SetGameMaxLoadsCappingState(bool _state) => Call("setGameMaxLoadsCappingState", _state);
    public void SetCampaignsCappedByAdType(bool _state) => Call("setCampaignsCappedByAdType", _state);
    public void SetCreativeCappedByAdType(bool _state) => Call("setCreativeCappedByAdType", _state);
    public void SetGamesCappedByAdType(bool _state) => Call("setGamesCappedByAdType", _state);
    public void SetCampaignsInRowLimit(int _limit) => Call("setCampaignsInRowLimit", _limit);
    public void SetCreativeInRowLimit(int _limit) => Call("setCreativeInRowLimit", _limit);
    public void SetGameInRowLimit(int _limit) => Call("setGameInRowLimit", _limit);
    public void SetCappingPerCampaign(int _limit) => Call("setCappingPerCampaign", _limit);
    public void SetCappingPerCreative(int _limit) => Call("setCappingPerCreative", _limit);
    public void SetCappingPerGame(int _limit) => Call("setCappingPerGame", _limit);
    public void SetIsCappingEnabled(bool _state) => Call("setIsCappingEnabled", _state);
    /// <summary>
    /// Reports true while unbound, so capping counts as enabled until the library can say
    /// otherwise. The null-conditional call yields a nullable bool, and a real false from the
    /// library is kept.
    /// </summary>
    public bool GetIsCappingEnabled() => nativeBridge?.Call<bool>("getIsCappingEnabled") ?? true;

    /// <summary>
    /// Passes the application context as the only argument. Load and show return nothing, and their
    /// outcome arrives as a message to the registered scene object.
    /// </summary>
    public void LoadInterstitial() => CallInContext("loadInterstitial");
    public void ShowInterstitial() => CallInContext("showInterstitial");
    public void ShowCachedInterstitial() => CallInContext("showCachedInterstitial");
    public void LoadInterstitialVideo() => CallInContext("loadInterstitialVideo");
    public void ShowInterstitialVideo() => CallInContext("showInterstitialVideo");
    public void ShowCachedInterstitialVideo() => CallInContext("showCachedInterstitialVideo");
    public void InterstitialVideoDuration(int _duration) => Call("interstitialVideoDuration", _duration);
    public void LoadRewardedVideo() => CallInContext("loadRewardedVideo");
    public void ShowRewardedVideo() => CallInContext("showRewardedVideo");
    public void ShowCachedRewardedVideo() => CallInContext("showCachedRewardedVideo");
    public void SetCloseableVideo(bool _state) => Call("setCloseableVideo", _state);
    public void LoadPlayable() => CallInContext("loadPlayable");
    public void ShowPlayable() => CallInContext("showPlayable");
    public void ShowCachedPlayable() => CallInContext("showCachedPlayable");

    /// <summary>
    /// Panel calls carry the activity too, unlike the full-screen formats, so the Java signatures
    /// of the two groups differ.
    /// </summary>
    public void LoadPanel() => CallOnActivity("loadPanel");
    public void HidePanel(bool _animated) => CallOnActivity("hidePanel", _animated);

    public void ShowPanel(bool _animated, AdOffset _offset)
    {
        // CallOnActivity makes its own checks, but its arguments are evaluated first. Without this
        // test an unbound bridge would still create a Java offset object just to throw it away.
        if (nativeBridge is not null)
            CallOnActivity("showPanel", _animated, _offset.ToAndroidJavaObject());
    }

    public void AddFilter(string _filter) => Call("addFilter", _filter);
    public void RemoveFilter(string _filter) => Call("removeFilter", _filter);
    public void SetTargetAdCampaign(string _campaign_id) => Call("setTargetAdCampaign", _campaign_id);
    /// <summary>
    /// The fallback covers two cases, an unbound bridge and a null result from Java, so callers
    /// never receive null. The same holds for the campaign id below.
    /// </summary>
    public string[] GetFilters() => nativeBridge?.Call<string[]>("getFilters") ?? [];
    public string GetTargetAdCampaign() => nativeBridge?.Call<string>("getTargetAdCampaign") ?? "";

    /// <summary>
    /// Fetches the model as JSON text and parses it on each call; nothing is cached. Null can mean
    /// an unbound bridge, no text from Java or text that is not valid, and a caller cannot tell
    /// these apart.
    /// </summary>
    public ConversionModel? GetConversionModel()
    {
        // Outside the try block, so a failure in the native call itself reaches the caller. Only a
        // JsonException from parsing is turned into null.
        string? json = nativeBridge?.Call<string>("getConversionModelJson");
        try
        {
            return json is null ? null : Json.Read<ConversionModel>(json);
        }
        catch (JsonException)
        {
            return null;
        }
    }

    /// <summary>
    /// Every call that returns no value ends here. The null-conditional operator is what makes an
    /// unbound bridge silent, and the span goes on as the complete argument list.
    /// </summary>
    private void Call(string method, params ReadOnlySpan<object?> arguments) => nativeBridge?.Call(method, arguments);

    private void CallInContext(string method)
    {
        // Without this test a missing context would be sent to Java as a null argument.
        if (context is not null)
            Call(method, context);
    }

    private void CallOnActivity(string method, params ReadOnlySpan<object?> arguments)
    {
        // Puts the two objects in front of the caller's own arguments. HidePanel(true) becomes
        // hidePanel(activity, context, true), and LoadPanel, with no arguments, sends just the
        // two.
        if (activity is not null && context is not null)
            Call(method, [activity, context, .. arguments]);
    }
}
