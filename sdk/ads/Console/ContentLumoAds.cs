/*
 * Drives a debug console tab from which a tester switches the ad library's capping, shows cached
 * ads, and edits the ad filters and the target campaign. The toggle and button handlers call
 * LumoAds; the edits then read the filters or the target back from it, so the labels show what the
 * library holds and not what was typed. On each frame the component colours the four button images
 * by the cached flags of the ads found in AdServices. Its widgets are required and init-only, so
 * whoever builds the tab must have them ready before creating the component.
 */
using Mellowbay.Ads;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug;

/// <summary>The console's tab for the ads library. All of it goes straight to the library, past the registry.</summary>
public sealed class ContentLumoAds : Component
{
    private static readonly Color successful_message_color = Color.Green;
    private static readonly Color error_message_color = Color.Red;

    /// <summary>
    /// Filled when the ad services are seen to become initialized, and not searched again while
    /// they stay so.
    /// </summary>
    private List<AdData> ads = [];
    /// <summary>
    /// The flag as OnFrame last saw it, kept so that the change from false to true can be noticed.
    /// </summary>
    private bool ad_services_initialized;

    public required Toggle campaign_capping_toggle { get; init; }
    public required Toggle creative_capping_toggle { get; init; }
    public required Toggle game_capping_toggle { get; init; }
    public required InputField input_ad_filter { get; init; }
    public required Label ad_filters_list_text { get; init; }
    public required InputField input_target_campaign { get; init; }
    public required Label target_campaign_text { get; init; }
    public required Image cached_interstitial_button_image { get; init; }
    public required Image cached_interstitial_video_button_image { get; init; }
    public required Image cached_rewarded_video_button_image { get; init; }
    public required Image cached_playable_button_image { get; init; }
    public required Label action_message { get; init; }

    /// <summary>
    /// With no LumoAds instance these handlers do nothing. They are static because they touch no
    /// widget, which lets the tab's builder attach them before the component exists.
    /// </summary>
    public static void OnToggleCampaignCapping(bool enabled) => LumoAds.instance?.SetCampaignCappingState(enabled);
    public static void OnToggleCreativeCapping(bool enabled) => LumoAds.instance?.SetCreativeCappingState(enabled);
    public static void OnToggleGameCapping(bool enabled) => LumoAds.instance?.SetGameCappingState(enabled);

    public static void OnClickCachedInterstitialButton() => LumoAds.instance?.ShowCachedInterstitial();
    public static void OnClickCachedInterstitialVideoButton() => LumoAds.instance?.ShowCachedInterstitialVideo();
    public static void OnClickCachedRewardedVideoButton() => LumoAds.instance?.ShowCachedRewardedVideo();
    public static void OnClickCachedPlayableButton() => LumoAds.instance?.ShowCachedPlayable();

    public void OnAddFilter() => ChangeFilters(LumoAds.AddFilter, "Successfully added filter.");

    public void OnRemoveFilter() => ChangeFilters(LumoAds.RemoveFilter, "Successfully removed filter.");

    public void OnSetTargetCampaign()
    {
        if (ValidateInput(input_target_campaign.Text, "Successfully set the target campaign.", "Ad Campaign cannot be empty."))
            LumoAds.SetTargetAdCampaign(input_target_campaign.Text);
        RefreshTargetCampaign();
    }

    public void OnClearTargetCampaign()
    {
        // Goes around ValidateInput, which would refuse the empty text that clears the target.
        LumoAds.SetTargetAdCampaign("");
        (action_message.Text, action_message.Color) = ("Cleared target ad campaign.", successful_message_color);
        RefreshTargetCampaign();
    }

    protected override void OnCreated()
    {
        // Both refreshes wait for LumoAds.Init, so the labels may be filled some time after this
        // method has returned.
        RefreshTargetCampaign();
        RefreshFilters();
        // The toggles start from the app's settings, or from a default AppConfigSettings if there
        // are none; the library itself is not asked.
        AppConfigSettings settings = AppConfig.settings ?? new();
        campaign_capping_toggle.SetQuietly(settings.lumo_ads_capping_campaign_capping_enabled);
        creative_capping_toggle.SetQuietly(settings.lumo_ads_capping_creative_capping_enabled);
        game_capping_toggle.SetQuietly(settings.lumo_ads_capping_game_capping_enabled);
    }

    protected override void OnFrame()
    {
        // Must come before the next assignment: once the two flags agree, the search would not run
        // and the list would stay empty.
        if (AdServices.ad_services_initialized && !ad_services_initialized)
            ads = AdServices.unique_ads.FindAll(ad => ad.ad_service?.service_id == AdService.SERVICE_LUMOADS);
        ad_services_initialized = AdServices.ad_services_initialized;
        if (!ad_services_initialized)
            return;

        foreach (AdData ad in ads)
        {
            Color color = ad.is_ad_cached ? Color.Green : Color.White;
            // An ad of either video type colours both video buttons.
            if (ad.type is AdData.TYPE_INTERSTITIAL_VIDEO or AdData.TYPE_VIDEO)
                cached_interstitial_video_button_image.Color = cached_rewarded_video_button_image.Color = color;
            else if (ad.type == AdData.TYPE_INTERSTITIAL)
                cached_interstitial_button_image.Color = color;
            else if (ad.type == AdData.TYPE_PLAYABLE)
                cached_playable_button_image.Color = color;
        }
    }

    /// <summary>
    /// Refuses null, empty and blank text, and writes the outcome to action_message before the
    /// caller acts. The success text therefore means that the input was accepted, not that the
    /// library has answered.
    /// </summary>
    private bool ValidateInput(string input, string success_message, string failed_message)
    {
        bool valid = !string.IsNullOrWhiteSpace(input);
        (action_message.Text, action_message.Color) =
            valid ? (success_message, successful_message_color) : (failed_message, error_message_color);
        return valid;
    }

    /// <summary>
    /// The text is passed on untrimmed, so " a " keeps its blanks. The list is read again even
    /// after a refused input.
    /// </summary>
    private void ChangeFilters(Action<string> change, string success_message)
    {
        if (ValidateInput(input_ad_filter.Text, success_message, "Ad Filter cannot be empty."))
            change(input_ad_filter.Text);
        RefreshFilters();
    }

    /// <summary>
    /// Puts each filter on its own line: "a" and "b" give "a\nb\n", and no filters give an empty
    /// label. Once the library is initialized the wait ends at once, so a refresh after an edit
    /// reads the list after the edit's call has returned.
    /// </summary>
    private async void RefreshFilters() =>
        ad_filters_list_text.Text = string.Concat((await LumoAds.GetFilters()).Select(filter => $"{filter}\n"));

    private async void RefreshTargetCampaign() => target_campaign_text.Text = $"{await LumoAds.GetTargetAdCampaign()}\n";
}
