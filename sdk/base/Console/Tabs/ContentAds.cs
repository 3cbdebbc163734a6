using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>
/// The tab with a row for each loadable ad. The rows are made once, when it is first shown with the registry ready.
/// </summary>
public sealed class ContentAds : Component
{
    private bool waitingForAppConfig = true;

    public required Template<AdServiceData> AdServiceDataTemplate { get; init; }
    public required Transform scroll_panel { get; init; }
    public required Label LoadingAppConfigText { get; init; }
    public required Label LastAdInfoText { get; init; }
    public required Label ConsentAgeInfo { get; init; }

    /// <summary>Has the registry read the configuration again.</summary>
    public static void EnableAds() => AdServices.state = AdServices.STATE_LOADING_CONFIG;

    public void UpdateInfo() => ConsentAgeInfo.Text =
        $"Age over kids protection limit: {PrivacySettings.age_over_kids_protection_limit}\n"
        + $"Consent to collect data: {PrivacySettings.consent_to_collect_data}";

    public void UpdateLastAdInfo(string text) => LastAdInfoText.Text = text;

    public void GenerateAdServicesData()
    {
        foreach (AdData ad in AdServices.unique_ads.Where(ad => ad.ad_service?.service_id != AdService.SERVICE_NO_FILL))
            AdServiceDataTemplate.Spawn(scroll_panel).Init(ad);
    }

    protected override void OnFrame()
    {
        if (!waitingForAppConfig)
            return;

        if (WhatIsMissing() is { } status)
        {
            LoadingAppConfigText.Text = status;
            return;
        }

        waitingForAppConfig = false;
        LoadingAppConfigText.Hidden();
        UpdateInfo();
        GenerateAdServicesData();
    }

    private static string? WhatIsMissing() => (AppConfig.state, AdServices.state) switch
    {
        (AppConfig.STATE_LOADING, _) => "Loading AppConfig...",
        (AppConfig.STATE_FAILED, _) => "Failed to load AppConfig.",
        (AppConfig.STATE_DISABLED, _) => "AppConfig is disabled.",
        (_, AdServices.STATE_DISABLED) => "Ad services are disabled.",
        (_, not AdServices.STATE_ENABLED) => "Loading ad services",
        _ => null,
    };
}
