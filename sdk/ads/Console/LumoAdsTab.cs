/*
 * Builds the widgets of the console's ads tab and attaches the ContentLumoAds component that runs
 * them. Build nests the layout helpers in one expression and catches the widgets it needs later in
 * out variables, which then fill the component's required properties. Handlers that are static on
 * ContentLumoAds are attached inside that expression, while those that need the component are
 * attached once it exists.
 */
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;
using static Mellowbay.Utils.Debug.ContentLumoAds;

namespace Mellowbay.Utils.Debug;

public static class LumoAdsTab
{
    /// <summary>Where the app packages <see cref="Template"/>; without it the console has no such tab.</summary>
    public const string ResourcePath = "Templates/DebugConsole_ContentLumoAds";

    /// <summary>
    /// Hands out the method and not a finished tab, so nothing is built until the template is
    /// invoked, and each invocation builds a new one.
    /// </summary>
    public static Template<ISceneMember> Template => Build;

    private static ContentLumoAds Build()
    {
        // C# evaluates the whole layout before the argument of Add, so the out variables are
        // assigned by the time the object initializer reads them. A widget moved out of the layout
        // would leave its variable undeclared and stop the build.
        ContentLumoAds tab = Tab(
                Cards(
                    Card("Capping",
                        Bar(Capping("Campaign", OnToggleCampaignCapping).As(out Toggle campaign),
                            Capping("Creative", OnToggleCreativeCapping).As(out Toggle creative),
                            Capping("Game", OnToggleGameCapping).As(out Toggle game))),
                    Card("Show a cached ad",
                        Bar(Key("Interstitial", Lamp().As(out Image interstitial)).Does(OnClickCachedInterstitialButton),
                            Key("Video", Lamp().As(out Image video)).Does(OnClickCachedInterstitialVideoButton),
                            Key("Rewarded", Lamp().As(out Image rewarded)).Does(OnClickCachedRewardedVideoButton),
                            Key("Playable", Lamp().As(out Image playable)).Does(OnClickCachedPlayableButton)))),
                Cards(
                    Card("Ad filters",
                        Bar(Field("Filter").As(out InputField filter),
                            Key("Add").As(out Button add), Key("Remove").As(out Button remove)),
                        Line().As(out Label filters)),
                    Card("Target campaign",
                        Bar(Field("Campaign id").As(out InputField target),
                            Key("Set").As(out Button set), Key("Clear").As(out Button clear)),
                        Line().As(out Label targeted))),
                Line().As(out Label message))
            .SceneObject.Add(new ContentLumoAds
            {
                campaign_capping_toggle = campaign,
                creative_capping_toggle = creative,
                game_capping_toggle = game,
                input_ad_filter = filter,
                ad_filters_list_text = filters,
                input_target_campaign = target,
                target_campaign_text = targeted,
                cached_interstitial_button_image = interstitial,
                cached_interstitial_video_button_image = video,
                cached_rewarded_video_button_image = rewarded,
                cached_playable_button_image = playable,
                action_message = message,
            });
        // These handlers read the input fields and write the labels, so they are instance methods
        // and have to wait for the tab. The four buttons were caught in out variables for this
        // purpose.
        add.Does(tab.OnAddFilter);
        remove.Does(tab.OnRemoveFilter);
        set.Does(tab.OnSetTargetCampaign);
        clear.Does(tab.OnClearTargetCampaign);
        return tab;
    }

    /// <summary>
    /// Returns the toggle itself, so that the caller can place it in a Bar and catch it with As in
    /// the same expression.
    /// </summary>
    private static Toggle Capping(string caption, Action<bool> changed)
    {
        Toggle toggle = Switch(caption).Wide(130);
        toggle.ValueChanged += changed;
        return toggle;
    }
}
