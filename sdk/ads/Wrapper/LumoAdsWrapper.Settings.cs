/*
 * Copies the app's configuration into the ad library, one setter per setting. Init calls it after
 * the native bridge is up and before Library.Init, so the library starts with these values.
 * Without a loaded configuration Init passes a new AppConfigSettings, whose defaults then apply.
 */
namespace Mellowbay.Ads;

public sealed partial class LumoAdsWrapper
{
    private static void Configure(LumoAds library, AppConfigSettings settings)
    {
        // Either switch is enough: the service's test mode or the configured flag.
        library.SetDebugMode(SDKDebug.IsServiceInTestMode(Service) || settings.lumo_ads_debug_enabled);

        // Values go over unconverted, so a setting must already be in the unit that its setter
        // takes.
        library.SetCacheIdleTimeout(settings.lumo_ads_cache_idle_timeout);
        library.SetCacheFailedTimeout(settings.lumo_ads_cache_failed_timeout);
        library.SetCacheHandleTimeout(settings.lumo_ads_cache_handle_timeout);
        library.SetConnectionTimeout(settings.lumo_ads_connection_timeout);
        library.SetVastUrl(settings.lumo_ads_vast_url);
        library.SetCacheStaticLimit(settings.lumo_ads_cache_static_limit);
        library.SetCacheVideoLimit(settings.lumo_ads_cache_video_limit);
        library.SetCachePanelLimit(settings.lumo_ads_cache_panel_limit);
        library.SetCachedAdsQueueLimit(settings.lumo_ads_queue_limit);
        library.SetAutoCacheStaticState(settings.lumo_ads_auto_cache_static_enabled);
        library.SetAutoCacheVideoState(settings.lumo_ads_auto_cache_video_enabled);
        library.SetAutoCachePanelState(settings.lumo_ads_auto_cache_panel_enabled);
        library.SetCachedAdsQueueState(settings.lumo_ads_queue_enabled);
        library.SetInstallTrackingUrl(settings.lumo_ads_install_tracking_url);
        library.SetCloseableVideo(settings.lumo_ads_closable_video_enabled);
        library.InterstitialVideoDuration(settings.lumo_ads_video_interstitial_duration);
        library.SetSingularEnabled(settings.lumo_ads_singular_enabled);

        // The caps come in threes, for campaigns, creatives and games: first the switches, then
        // whether a cap goes by ad type, then the limits. The setting names follow no single
        // pattern: the campaigns-in-a-row switch lacks the capping part that its siblings have,
        // and the per-session settings feed the MaxLoads setters. Pair them by meaning, not by
        // prefix.
        library.SetCampaignCappingState(settings.lumo_ads_capping_campaign_capping_enabled);
        library.SetCreativeCappingState(settings.lumo_ads_capping_creative_capping_enabled);
        library.SetGameCappingState(settings.lumo_ads_capping_game_capping_enabled);
        library.SetCampaignInRowCappingState(settings.lumo_ads_campaigns_in_a_row_capping_enabled);
        library.SetCreativeInRowCappingState(settings.lumo_ads_capping_creative_in_a_row_capping_enabled);
        library.SetGameInRowCappingState(settings.lumo_ads_capping_game_in_a_row_capping_enabled);
        library.SetCampaignMaxLoadsCappingState(settings.lumo_ads_capping_max_campaigns_per_session_capping_enabled);
        library.SetCreativeMaxLoadsCappingState(settings.lumo_ads_capping_max_creatives_per_session_capping_enabled);
        library.SetGameMaxLoadsCappingState(settings.lumo_ads_capping_max_game_per_session_capping_enabled);
        library.SetCampaignsCappedByAdType(settings.lumo_ads_capping_campaigns_capped_by_ad_type);
        library.SetCreativeCappedByAdType(settings.lumo_ads_capping_creatives_capped_by_ad_type);
        library.SetGamesCappedByAdType(settings.lumo_ads_capping_games_by_ad_type);
        library.SetCampaignsInRowLimit(settings.lumo_ads_capping_limit_campaigns_in_a_row);
        library.SetCreativeInRowLimit(settings.lumo_ads_capping_limit_creatives_in_a_row);
        library.SetGameInRowLimit(settings.lumo_ads_capping_limit_games_in_row);
        library.SetCappingPerCampaign(settings.lumo_ads_capping_by_campaign_limit);
        library.SetCappingPerCreative(settings.lumo_ads_capping_by_creative_limit);
        library.SetCappingPerGame(settings.lumo_ads_capping_by_game_limit);

        // The name is read here, during Init, so the app has to set it earlier; a later change
        // does not reach the library.
        if (shared_data_name != "")
            library.initSharedData(shared_data_name);
    }
}
