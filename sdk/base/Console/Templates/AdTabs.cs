/*
 * Lays out the list of ads with their privacy details, and the tab of timers and counters.
 * ConsoleTemplate passes Ads and Stats to DebugConsole as templates, and Ads passes AdRow on in
 * the same way for its rows. Where a click calls into a component's instance, the handler is added
 * last, once that component exists.
 */
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The two tabs that look into the ad registry.</summary>
internal static class AdTabs
{
    /// <summary>
    /// EnableAds is static, so its key can be wired within the layout, before there is a
    /// ContentAds.
    /// </summary>
    public static ContentAds Ads() => Tab(
            Cards(
                Card("Privacy", Text().As(out Label privacy)),
                Card("Last ad", Text("No ad has been completed yet.").As(out Label lastAd))),
            Bar(Key("Enable Ads").Does(ContentAds.EnableAds), Text().As(out Label status),
                Ui.Spacer(), Note("Click Loaded to show that ad.")),
            List(out Transform rows))
        .SceneObject.Add(new ContentAds
        {
            AdServiceDataTemplate = AdRow,
            scroll_panel = rows,
            LoadingAppConfigText = status,
            LastAdInfoText = lastAd,
            ConsentAgeInfo = privacy,
        });

    public static ContentStats Stats()
    {
        // The lines start out empty, and ContentStats writes them. The key's width is fixed so
        // that the note beside it stays put when the caption turns into Restore Timers.
        ContentStats tab = Tab(Cards(
                Card("Timers",
                    Line().As(out Label timeout),
                    Line().As(out Label branchEnd),
                    Bar(Key("Shorten Timers").Wide(150).As(out Button shorten), Note("Short timers come with test ads."))),
                Card("This run",
                    Line().As(out Label interstitials),
                    Line().As(out Label videos),
                    Line().As(out Label rewarded),
                    Line().As(out Label total))))
            .SceneObject.Add(new ContentStats
            {
                text_forced_ads_timeout = timeout,
                text_forced_ads_branch_end_timeout = branchEnd,
                text_interstitial_show_counter = interstitials,
                text_interstitial_video_show_counter = videos,
                text_rewarded_show_counter = rewarded,
                text_total_ads_shown_counter = total,
                shortened_timers_text = shorten.Caption,
            });
        shorten.Does(tab.SetInterstitialTimer);
        return tab;
    }

    private static AdServiceData AdRow()
    {
        // The captions handed over are the labels inside the two keys, so AdServiceData can change
        // the keys' words through them. Both keys are 110 wide, which keeps the title in place
        // whatever they say.
        AdServiceData row = Strip(
                Key("Empty", Lamp().As(out Image state)).Wide(110).As(out Button show),
                Line().As(out Label title),
                Key("Disable", Lamp().As(out Image service)).Wide(110).As(out Button toggle))
            .SceneObject.Add(new AdServiceData
            {
                title_text = title,
                ad_state_button_image = state,
                ad_state_button_text = show.Caption,
                disable_button_image = service,
                disable_button_text = toggle.Caption,
            });
        show.Does(row.ShowAd);
        toggle.Does(row.TogleAdService);
        return row;
    }
}
