/*
 * Routes the ad library's events to handlers shared by the ad types, each told which AdFormat the
 * event concerns. A load ends in OnLoaded, OnNoFill or an error handler, which pass the outcome to
 * telemetry. A full-screen show runs from OnOpened through an optional OnCompleted to OnClosed,
 * and the shared completed flag carries the result along. Panels have their own handlers for show
 * and error, because they take no part in that sequence.
 */
using static Mellowbay.Ads.AdFormat;

namespace Mellowbay.Ads;

// Turns the library's reports into the registry's bookkeeping and into tracking.
public sealed partial class LumoAdsWrapper
{
    /// <summary>
    /// Call once: the handlers are lambdas that nothing can remove later, so a second call would
    /// log and track each event twice.
    /// </summary>
    private void Subscribe()
    {
        LumoAds.OnInterstitialLoaded += _ => OnLoaded(Interstitial);
        LumoAds.OnInterstitialOpened += _ => OnOpened(Interstitial);
        LumoAds.OnInterstitialClicked += _ => OnClicked(Interstitial);
        LumoAds.OnInterstitialClosed += _ => OnClosed(Interstitial);
        LumoAds.OnInterstitialNoFill += _ => OnNoFill(Interstitial);
        LumoAds.OnInterstitialError += report => OnError(Interstitial, report);
        LumoAds.OnInterstitialCached += _ => OnCached(Interstitial);

        LumoAds.OnInterstitialVideoLoaded += _ => OnLoaded(InterstitialVideo);
        LumoAds.OnInterstitialVideoOpened += _ => OnOpened(InterstitialVideo);
        LumoAds.OnInterstitialVideoClosed += _ => OnClosed(InterstitialVideo);
        LumoAds.OnInterstitialVideoCompleted += _ => OnCompleted(InterstitialVideo);
        LumoAds.OnInterstitialVideoClicked += _ => OnClicked(InterstitialVideo);
        LumoAds.OnInterstitialVideoNoFill += _ => OnNoFill(InterstitialVideo);
        LumoAds.OnInterstitialVideoError += report => OnError(InterstitialVideo, report);
        LumoAds.OnInterstitialVideoCached += _ => OnCached(InterstitialVideo);

        LumoAds.OnRewardedVideoLoaded += _ => OnLoaded(RewardedVideo);
        LumoAds.OnRewardedVideoOpened += _ => OnOpened(RewardedVideo);
        LumoAds.OnRewardedVideoClosed += _ => OnClosed(RewardedVideo);
        LumoAds.OnRewardedVideoCompleted += _ => OnCompleted(RewardedVideo);
        LumoAds.OnRewardedVideoClicked += _ => OnClicked(RewardedVideo);
        LumoAds.OnRewardedVideoNoFill += _ => OnNoFill(RewardedVideo);
        LumoAds.OnRewardedVideoError += report => OnError(RewardedVideo, report);
        LumoAds.OnRewardedVideoCached += _ => OnCached(RewardedVideo);

        LumoAds.OnPlayableLoaded += _ => OnLoaded(Playable);
        LumoAds.OnPlayableOpened += _ => OnOpened(Playable);
        LumoAds.OnPlayableClosed += _ => OnClosed(Playable);
        LumoAds.OnPlayableCompleted += _ => OnCompleted(Playable);
        LumoAds.OnPlayableClicked += _ => OnClicked(Playable);
        LumoAds.OnPlayableNoFill += _ => OnNoFill(Playable);
        LumoAds.OnPlayableError += report => OnError(Playable, report);
        LumoAds.OnPlayableCached += _ => OnCached(Playable);

        LumoAds.OnPanelLoaded += _ => OnLoaded(Panel);
        LumoAds.OnPanelShow += _ => OnPanelShow();
        LumoAds.OnPanelClick += _ => OnClicked(Panel, "click");
        LumoAds.OnPanelNoFill += _ => OnNoFill(Panel);
        LumoAds.OnPanelError += _ => OnPanelError();

        LumoAds.OnConversionModelUpdate += OnConversionModelUpdate;
    }

    private static void Note(AdFormat format, string what) => Note($"Event {format.Name} ad {what}");

    private static void OnLoggedNativeMessage(LumoAdsEvent report) => SDKDebug.Log(Service, $"LumoAds (native): {report.data}");

    private static void OnConversionModelUpdate(LumoAdsEvent report)
    {
        Note("Conversion model updated");
        ConversionModelUpdatedEvent?.Invoke(Library.GetConversionModel());
    }

    private void OnLoaded(AdFormat format)
    {
        Note(format, "loaded");
        // One native video serves both video types, so a loaded rewarded video also marks
        // interstitial_video as loaded. Telemetry below still counts only the type that was
        // reported.
        Array.ForEach(format.Shares, type => SetAdLoaded(null, type));
        Track(EVENT_LOADED, format);
        // A null reason stands for a load that succeeded.
        TrackLumopulseAdLoadEvent(format.Type, null);
    }

    private void OnOpened(AdFormat format)
    {
        Note(format, "opened");
        AdStarted();
        // No completion event is wired for an interstitial, so opening one already counts as
        // completed. A video starts at false and needs OnCompleted before it closes.
        completed = format == Interstitial;
        Track(EVENT_SHOW, format, GetImpressionData(format.Type));
    }

    private void OnCompleted(AdFormat format)
    {
        Note(format, "completed");
        completed = true;
    }

    private void OnClicked(AdFormat format, string what = "clicked")
    {
        Note(format, what);
        Track(EVENT_CLICK, format);
    }

    private void OnClosed(AdFormat format)
    {
        Note(format, "closed");
        AdCompleted(completed);
        Track(EVENT_FINISHED, format);
    }

    private void OnNoFill(AdFormat format)
    {
        Note(format, "no fill");
        SetAdEmpty(null, format.Type);
        TrackLumopulseAdLoadEvent(format.Type, "nofill");
    }

    private void OnError(AdFormat format, LumoAdsEvent report)
    {
        string message = $"{report.data}";
        Note(format, $"error with message: {message}");
        // A timeout is only logged and sent to telemetry, while other errors end the show as not
        // completed. The match is case-sensitive and finds the word anywhere in the message.
        if (!message.Contains("TIMEOUT_ERROR"))
            AdCompleted(false);
        TrackLumopulseAdLoadEvent(format.Type, message);
    }

    private void OnCached(AdFormat format)
    {
        Note(format, "cached");
        // A cached video, like a loaded one, is good for both video types.
        Array.ForEach(format.Shares, type => SetAdCached(null, type));
    }

    /// <summary>
    /// Unlike OnOpened, leaves AdStarted and the completed flag alone, so a panel cannot disturb
    /// the result of a full-screen ad.
    /// </summary>
    private void OnPanelShow()
    {
        Note(Panel, "show");
        Track(EVENT_SHOW, Panel, GetImpressionData(Panel.Type));
    }

    /// <summary>
    /// Does not call AdCompleted, since showing a panel did not call AdStarted.
    /// </summary>
    private void OnPanelError()
    {
        Note(Panel, "error");
        TrackLumopulseAdLoadEvent(Panel.Type, "error");
    }

    /// <summary>
    /// Books the event to the location in location_showing. The impression is null except for show
    /// events, and even there when the type has no configured rate.
    /// </summary>
    private void Track(string ad_event, AdFormat format, ImpressionData? impression = null) =>
        TrackEvent(ad_event, location_showing, format.Type, impression, _track_to_third_parties: true);
}
