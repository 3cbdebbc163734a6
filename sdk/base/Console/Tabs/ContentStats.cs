/*
 * Shows the forced-ad timers and show counters of AdServices, and lets a tester shorten the
 * timers. OnCreated fills the labels with a not-ready text, and OnFrame overwrites them in each
 * frame in which the configuration is loaded and the ads are enabled. SetInterstitialTimer writes
 * straight to static fields of AdServices, two of which OnFrame reads, so a change shows without
 * further calls.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The tab of the forced-ad timers and the show counters.</summary>
public sealed class ContentStats : Component
{
    private const int ShortDelay = 1;
    private const double ShortTimeout = 5;

    private const string Timeout = "Forced Ads Timeout";
    private const string BranchEndTimeout = "Forced Ads Branch End Timeout";
    private const string Interstitials = "Interstitials Shown";
    private const string InterstitialVideos = "Interstitial Videos Shown";
    private const string RewardedVideos = "Rewarded Videos Shown";
    private const string Total = "Total Ads Shown";

    private bool shortened_timers;

    public required Label text_forced_ads_timeout { get; init; }
    public required Label text_forced_ads_branch_end_timeout { get; init; }
    public required Label text_interstitial_show_counter { get; init; }
    public required Label text_interstitial_video_show_counter { get; init; }
    public required Label text_rewarded_show_counter { get; init; }
    public required Label text_total_ads_shown_counter { get; init; }
    public required Label shortened_timers_text { get; init; }

    /// <summary>Switches between short timers with test ads, and what the configuration says.</summary>
    public void SetInterstitialTimer()
    {
        shortened_timers = !shortened_timers;
        // The caption names what the next press does, so it is the opposite of the flag: true goes
        // with Restore Timers.
        shortened_timers_text.Text = shortened_timers ? "Restore Timers" : "Shorten Timers";
        if (!shortened_timers)
        {
            // The old values are not kept here. Going back to the loading state leaves it to
            // AdServices to set the timers from the configuration; until the state is enabled
            // again, OnFrame leaves the labels as they are.
            AdServices.state = AdServices.STATE_LOADING_CONFIG;
            return;
        }

        AdServices.next_ad_delay = AdServices.forced_location_delay = ShortDelay;
        // These two are the values that OnFrame shows, while the delays above appear in no label
        // of this tab.
        AdServices.forced_ads_timeout = AdServices.forced_location_branch_end_timeout = ShortTimeout;
        AdServices.SetupTestAds();
    }

    protected override void OnCreated()
    {
        const string NotReady = ": AdServices Not Initialized";
        text_forced_ads_timeout.Text = Timeout + NotReady;
        text_forced_ads_branch_end_timeout.Text = BranchEndTimeout + NotReady;
        text_interstitial_show_counter.Text = Interstitials + NotReady;
        text_interstitial_video_show_counter.Text = InterstitialVideos + NotReady;
        text_rewarded_show_counter.Text = RewardedVideos + NotReady;
        text_total_ads_shown_counter.Text = Total + NotReady;
    }

    protected override void OnFrame()
    {
        if (AppConfig.state != AppConfig.STATE_LOADED || AdServices.state != AdServices.STATE_ENABLED)
            return;

        WriteTimer(text_forced_ads_timeout, Timeout, AdServices.forced_ads_timeout);
        WriteTimer(text_forced_ads_branch_end_timeout, BranchEndTimeout, AdServices.forced_location_branch_end_timeout);
        text_interstitial_show_counter.Write($"{Interstitials}: {AdServices.interstitials_shown}");
        text_interstitial_video_show_counter.Write($"{InterstitialVideos}: {AdServices.interstitial_videos_shown}");
        text_rewarded_show_counter.Write($"{RewardedVideos}: {AdServices.rewarded_videos_shown}");
        text_total_ads_shown_counter.Write($"{Total}: {AdServices.total_shown}");
    }

    /// <summary>
    /// Zero or less counts as run out. The format drops needless zeros, a leading one too: 4.256
    /// gives 4.26, 3 gives 3 and 0.5 gives .5.
    /// </summary>
    private static void WriteTimer(Label label, string caption, double seconds)
    {
        if (seconds > 0)
            label.Write($"{caption}: {seconds:.##}");
        else
            label.Write($"{caption}: Ready To Show");
    }
}
