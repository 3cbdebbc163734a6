/*
 * Answers the app's load and show calls with house ads after short waits, and tells it the outcome
 * through reports sent on each format's channel. Load picks an ad from the rotation and puts it in
 * the channel's stock; Show takes one from there and opens a FullScreenCard, whose callback passes
 * the card's reports on. The panel has its own path: its ad stays in the stock, and its card stays
 * open until HidePanel. The two video channels share one stock, and screenTaken keeps full-screen
 * ads to one at a time.
 */
namespace Pawvale.StandIns.Ads;

/// <summary>How the library answers a load.</summary>
public enum LoadOutcome { Fill, NoFill, Error, Timeout, Silence }

/// <summary>
/// Stands in for the Android ads library: it serves house ads as cards in the window, and reports by engine messages.
/// This file loads and shows.
/// </summary>
public sealed partial class AdsLibrary
{
    public const string ClassName = "com.mellowbay.engine.EngineBridge";

    private const int LoadMilliseconds = 300;

    /// <summary>As on a phone, the app runs on for a moment before the ad covers it.</summary>
    private const int OpenMilliseconds = 100;

    private const float RewardedSeconds = 8;

    private readonly Channel interstitial = new("interstitial", new Stock());
    private readonly Channel playable = new("playable", new Stock());
    private readonly Channel panel = new("panel", new Stock());
    private readonly Channel interstitialVideo;
    private readonly Channel rewardedVideo;
    /// <summary>
    /// True from the moment a show is accepted until its card reports Closed, for the full-screen
    /// channels together; the panel neither sets nor reads it.
    /// </summary>
    private bool screenTaken;
    private PanelCard? panelCard;

    public AdsLibrary()
    {
        // With one stock between them, an ad loaded through either video channel can be shown by
        // the other, and a new load through either replaces it.
        var video = new Stock();
        (interstitialVideo, rewardedVideo) = (new("interstitial video", video), new("rewarded video", video));
    }

    /// <summary>The one that answers the app's calls.</summary>
    public static AdsLibrary Shared => (AdsLibrary)Native.Class(ClassName).StandIn;

    /// <summary>
    /// Read when the wait in Load is over, so a change made meanwhile also decides the loads
    /// already under way.
    /// </summary>
    public LoadOutcome Loads { get; set; }
    public bool ShowsFail { get; set; }

    public static void Link()
    {
        Native.Register(ClassName, () => new AdsLibrary());
        Native.Register("com.mellowbay.ads.models.AdOffset", () => new PanelOffset());
    }

    public AdsLibrary GetInstance(Activity activity) => this;

    public void Init(ApplicationContext context)
    {
        Trace("ready");
        conversionModelReceiver?.Send("");
    }

    public void LoadInterstitial(ApplicationContext context) => Load(interstitial, IsOn(nameof(SetAutoCacheStaticState)));
    public void LoadInterstitialVideo(ApplicationContext context) =>
        Load(interstitialVideo, IsOn(nameof(SetAutoCacheVideoState)));
    public void LoadRewardedVideo(ApplicationContext context) => Load(rewardedVideo, IsOn(nameof(SetAutoCacheVideoState)));
    public void LoadPlayable(ApplicationContext context) => Load(playable, IsOn(nameof(SetAutoCacheStaticState)));
    public void LoadPanel(Activity activity, ApplicationContext context) => Load(panel, cache: false);

    /// <summary>
    /// Take empties the stock before Show makes its checks, so a refused show uses the ad up as
    /// well.
    /// </summary>
    public void ShowInterstitial(ApplicationContext context) => Show(interstitial, interstitial.Stock.Take());
    public void ShowInterstitialVideo(ApplicationContext context) => Show(interstitialVideo, interstitialVideo.Stock.Take());
    public void ShowRewardedVideo(ApplicationContext context) => Show(rewardedVideo, rewardedVideo.Stock.Take());
    public void ShowPlayable(ApplicationContext context) => Show(playable, playable.Stock.Take());

    public void ShowCachedInterstitial(ApplicationContext context) => Show(interstitial, interstitial.Stock.Cached);
    public void ShowCachedInterstitialVideo(ApplicationContext context) =>
        Show(interstitialVideo, interstitialVideo.Stock.Cached);
    public void ShowCachedRewardedVideo(ApplicationContext context) => Show(rewardedVideo, rewardedVideo.Stock.Cached);
    public void ShowCachedPlayable(ApplicationContext context) => Show(playable, playable.Stock.Cached);

    /// <summary>A panel is not used up: it can be shown again after it was hidden.</summary>
    public void ShowPanel(Activity activity, ApplicationContext context, bool animated, PanelOffset offset)
    {
        if (panelCard is not null)
            return;

        if (ShowsFail || panel.Stock.Loaded is not { } ad)
        {
            panel.Send(Report.Error, "SHOW_ERROR");
            return;
        }

        rotation.CountShow(ad);
        // The callback holds this ad, so clicks name its campaign even after a later load has
        // replaced the one in the stock.
        panelCard = PanelCard.Open(ad, new Vector2(offset.X, offset.Y), animated, () => panel.Send(Report.Clicked, ad.Campaign));
        panel.Send(Report.Opened, ad.Campaign);
    }

    public void HidePanel(Activity activity, ApplicationContext context, bool animated)
    {
        panelCard?.Close(animated);
        // Cleared at once, even while the old card is still shrinking, so that ShowPanel can open
        // a new one meanwhile.
        panelCard = null;
    }

    private async void Load(Channel channel, bool cache)
    {
        Trace($"loading {channel.Name}");
        await Clock.Delay(LoadMilliseconds);
        if (Loads == LoadOutcome.Silence)
            return;

        if (Loads is LoadOutcome.Error or LoadOutcome.Timeout)
        {
            channel.Send(Report.Error, Loads == LoadOutcome.Error ? "LOAD_ERROR" : "TIMEOUT_ERROR");
        }
        else if (Loads == LoadOutcome.NoFill || rotation.Next(Cap) is not { } ad)
        {
            // Also reached when each wanted ad has been shown Cap times. If NoFill was chosen, the
            // test stops before rotation.Next, so the turn does not move on.
            channel.Send(Report.NoFill, "");
        }
        else
        {
            channel.Stock.Loaded = ad;
            channel.Send(Report.Loaded, ad.Campaign);
            if (cache)
            {
                channel.Stock.Cached = ad;
                channel.Send(Report.Cached, ad.Campaign);
            }
        }
    }

    private async void Show(Channel channel, HouseAd? ad)
    {
        if (ShowsFail || screenTaken || ad is null)
        {
            channel.Send(Report.Error, "SHOW_ERROR");
            return;
        }

        // Set before the wait: a second show within those 100 milliseconds must find the screen
        // taken, or two cards would open.
        screenTaken = true;
        rotation.CountShow(ad);
        channel.Send(Report.Opened, ad.Campaign);
        await Clock.Delay(OpenMilliseconds);
        FullScreenCard.Open(ad, PlanFor(channel), report =>
        {
            // After Clicked or Completed the card is still up, so only Closed frees the screen.
            // That happens before the report goes out, so a show asked for in answer to it finds
            // the screen free.
            screenTaken = report != Report.Closed;
            channel.Send(report, ad.Campaign);
        });
    }

    private CardPlan PlanFor(Channel channel)
    {
        bool closeable = IsOn(nameof(SetCloseableVideo));
        // An interstitial video gets at least 1 second, because a length of 0 means a still card,
        // which has no progress bar and does not complete.
        return channel == rewardedVideo ? new CardPlan(RewardedSeconds, closeable, Rewarded: true)
            : channel == interstitialVideo ? new CardPlan(Math.Max(1, Number(nameof(InterstitialVideoDuration))), closeable)
            : new CardPlan(Playable: channel == playable);
    }
}

/// <summary>Pixels by which the panel is moved inward from its corner.</summary>
public sealed class PanelOffset
{
    public int X { get; set; }
    public int Y { get; set; }
}
