/*
 * Carries the switches, limits, keys and texts that the configuration document sets for the SDK's
 * packages. AppConfig.Apply publishes the record as AppConfig.settings, which is null before the
 * first document. Members can be set only at creation, so new settings arrive as a new record, and
 * code that holds on to an old one keeps reading old values. What a document leaves out is false,
 * 0 or empty unless an initial value here says otherwise, so a document without this block leaves
 * the switches off.
 */
namespace Mellowbay;

/// <summary>The settings block of the configuration. Times are in seconds.</summary>
public sealed record AppConfigSettings
{
    /// <summary>
    /// Null when the document has no tests; ABTesting then puts a first run in no test. Otherwise
    /// the shares of the tests open to the country add up in list order: with 0.2 and 0.3, a roll
    /// of 0.35 falls to the second test and a roll of 0.6 to none.
    /// </summary>
    public AppConfigABTests? ab_tests { get; init; }
    /// <summary>
    /// A document without a cap gets the constant from TimeUtils rather than 0; a 0 that is sent
    /// still replaces it.
    /// </summary>
    public float unscaled_delta_time_cap { get; init; } = TimeUtils.DEFAULT_UNSCALED_DELTA_TIME_CAP;
    public bool allow_webview_navigation { get; init; }
    public bool iap_enabled { get; init; }

    // The ad registry.
    public bool ads_enabled { get; init; }
    /// <summary>
    /// Off unless the document says true. Apply logs this and the interstitial switch only after
    /// the OnConfigInitialized handlers have run.
    /// </summary>
    public bool rewarded_ads_enabled { get; init; }
    public bool interstitial_ads_enabled { get; init; }
    public bool ad_requests_tracker_enabled { get; init; }
    public int first_ad_delay { get; init; }
    public int next_ad_delay { get; init; }
    public int forced_video_ad_interval { get; init; }
    /// <summary>
    /// Ten seconds when not sent, unlike the delays above, which are then 0.
    /// </summary>
    public float ad_reward_time { get; init; } = 10;
    public List<AppConfigAdPriorities> ad_priorities { get; init; } = [];
    public AppConfigSettingsAdImpressionRateByNetwork[] ad_rates_by_ad_network { get; init; } = [];

    // The ads library.
    public bool lumo_ads_debug_enabled { get; init; }
    /// <summary>
    /// For the cache and connection values, 0 may mean sent as 0 or not sent at all; code that
    /// reads them cannot tell the two apart.
    /// </summary>
    public int lumo_ads_cache_idle_timeout { get; init; }
    public int lumo_ads_cache_failed_timeout { get; init; }
    public int lumo_ads_cache_handle_timeout { get; init; }
    public int lumo_ads_connection_timeout { get; init; }
    public string lumo_ads_vast_url { get; init; } = "";
    public int lumo_ads_cache_static_limit { get; init; }
    public int lumo_ads_cache_video_limit { get; init; }
    public int lumo_ads_cache_panel_limit { get; init; }
    public bool lumo_ads_auto_cache_static_enabled { get; init; }
    public bool lumo_ads_auto_cache_video_enabled { get; init; }
    public bool lumo_ads_auto_cache_panel_enabled { get; init; }
    public string lumo_ads_install_tracking_url { get; init; } = "";
    public bool lumo_ads_closable_video_enabled { get; init; }
    public int lumo_ads_video_interstitial_duration { get; init; }
    /// <summary>
    /// The capping switches travel apart from the limits that follow them: a switch sent as true
    /// without its limit leaves that limit at 0.
    /// </summary>
    public bool lumo_ads_capping_campaign_capping_enabled { get; init; }
    public bool lumo_ads_capping_creative_capping_enabled { get; init; }
    public bool lumo_ads_capping_game_capping_enabled { get; init; }
    /// <summary>
    /// Lacks the capping prefix of its neighbours. The name is the JSON key, so making it uniform
    /// on this side alone would leave the switch false whatever the service sends.
    /// </summary>
    public bool lumo_ads_campaigns_in_a_row_capping_enabled { get; init; }
    public bool lumo_ads_capping_creative_in_a_row_capping_enabled { get; init; }
    public bool lumo_ads_capping_game_in_a_row_capping_enabled { get; init; }
    public bool lumo_ads_capping_max_campaigns_per_session_capping_enabled { get; init; }
    public bool lumo_ads_capping_max_creatives_per_session_capping_enabled { get; init; }
    public bool lumo_ads_capping_max_game_per_session_capping_enabled { get; init; }
    public bool lumo_ads_capping_campaigns_capped_by_ad_type { get; init; }
    public bool lumo_ads_capping_creatives_capped_by_ad_type { get; init; }
    public bool lumo_ads_capping_games_by_ad_type { get; init; }
    public int lumo_ads_capping_limit_campaigns_in_a_row { get; init; }
    public int lumo_ads_capping_limit_creatives_in_a_row { get; init; }
    /// <summary>
    /// Written "in_row", where the two limits before it have "in_a_row"; this too has to match the
    /// key in the document.
    /// </summary>
    public int lumo_ads_capping_limit_games_in_row { get; init; }
    public int lumo_ads_capping_by_campaign_limit { get; init; }
    public int lumo_ads_capping_by_creative_limit { get; init; }
    public int lumo_ads_capping_by_game_limit { get; init; }
    public bool lumo_ads_singular_enabled { get; init; }
    public bool lumo_ads_queue_enabled { get; init; }
    public int lumo_ads_queue_limit { get; init; }

    // Privacy, analytics and attribution.
    public bool override_privacy_comp { get; init; }
    public bool override_age_settings { get; init; }
    public bool override_data_settings { get; init; }
    public string privacy_policy_link { get; init; } = "";
    /// <summary>
    /// False alone does not allow collection: GoogleAnalytics.CanSendEvent also wants a list of
    /// countries that is not empty, so a record of defaults leaves collection off.
    /// </summary>
    public bool ga_disabled { get; init; }
    /// <summary>
    /// Codes joined by ";", compared without regard to case but not trimmed. "DE;FR" bars "fr",
    /// while "DE; FR" does not, because its second entry begins with a space. A trailing ";" adds
    /// an empty entry, which bars an install whose country is empty.
    /// </summary>
    public string ga_disabled_countries { get; init; } = "";
    public string singular_api_key { get; init; } = "";
    public string singular_api_secret { get; init; } = "";

    // The service sends these to all of the publisher's apps; this SDK only carries them.
    public string adjust_app_token { get; init; } = "";
    public string lumo_ads_shared_data_suite_name { get; init; } = "";
    public bool ad_tracker_enabled { get; init; }
    public string ad_tracker_link { get; init; } = "";
    public int branch_lock_with_video_ad_timeout { get; init; }
    public bool branch_tracker_enabled { get; init; }
    public int branch_video_ad_count { get; init; }
    public bool disable_external_ads { get; init; }
    public int first_banner_delay { get; init; }
    public string gift_box_item_frequent { get; init; } = "";
    public string gift_box_item_infrequent { get; init; } = "";
    public string gift_box_item_special { get; init; } = "";
    public string gift_box_item_very_rare { get; init; } = "";
    public string kidoz_app_token { get; init; } = "";
    public bool kidoz_enabled { get; init; }
    public int kidoz_publisher_id { get; init; }
    public bool more_apps_enabled { get; init; }
    public int next_banner_delay { get; init; }
    public int ownership { get; init; }
    public bool players_tracker_enabled { get; init; }
    public bool promo_tracker_enabled { get; init; }
    public int rate_dialog_interval { get; init; }
    public int rewarded_video_reward { get; init; }
    public bool show_privacy_policy { get; init; }
    public int show_rate_us { get; init; }
    public bool stats_tracker_enabled { get; init; }
    public string target_age { get; init; } = "";
    public string target_gender { get; init; } = "";
    public bool tracker_enabled { get; init; }
    public string tracker_link { get; init; } = "";
    public int unlock_all_video_ad_count { get; init; }
    public string app_key { get; init; } = "";
    public string flurry_app_key { get; init; } = "";
    public string flurry_id { get; init; } = "";
    public string ga_id { get; init; } = "";
    /// <summary>
    /// 1 when not sent, where the other numbers of this group fall back to 0.
    /// </summary>
    public double ga_track_amount { get; init; } = 1;
    public string global_ga_id { get; init; } = "";
    public string push_notifications { get; init; } = "";
    public string soomla_app_key { get; init; } = "";
    /// <summary>
    /// The spelling is that of the JSON key and has to stay.
    /// </summary>
    public bool super_awesome_skipable_ads { get; init; }
    public string fb_app_id { get; init; } = "";
    public string fb_client_token { get; init; } = "";
    public string app_version_live { get; init; } = "";
    public string update_image_live { get; init; } = "";
    public int sk_ad_network_controller_type { get; init; }
    public int sk_ad_network_controller_measurement_period { get; init; }
    public string iron_source_analytics_app_key { get; init; } = "";
    public string mintegral_api_key { get; init; } = "";
    public string mintegral_interstitial_placement_id { get; init; } = "";
    public string mintegral_rewarded_placement_id { get; init; } = "";
    public string lumo_pulse_config_endpoint { get; init; } = "";
    public string ump_enabled_countries { get; init; } = "";
    public string sfbx_app_key { get; init; } = "";
    /// <summary>
    /// Arrives as text, not as a nested object, so Parse does not look inside it, and malformed
    /// content here cannot make the whole document fail.
    /// </summary>
    public string custom_game_settings { get; init; } = "";
}
