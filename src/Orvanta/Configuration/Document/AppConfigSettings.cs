/*
 * Carries the settings section of the configuration document as plain data. Field names are the
 * JSON names, so a renamed field no longer meets its value. A new instance holds false, 0 or null
 * except where an initializer says otherwise. AppConfig swaps in a whole new object with each
 * document it applies, so read AppConfig.settings afresh rather than keep a reference.
 */
using Orvanta.Utils;

namespace Orvanta;

/// <summary>The switches and tuning of a document; the members that only the maker's other games read are passed over.</summary>
public sealed class AppConfigSettings
{
    // The game and the kit.
    public string? custom_game_settings;
    /// <summary>
    /// Null offers no tests: in a first run ABTesting.AssignTest then disables testing, and a later
    /// document in that run does not bring it back.
    /// </summary>
    public AppConfigABTests? ab_tests;
    /// <summary>
    /// AppConfig copies this to TimeUtils when it applies a document. AppConfig.Update passes the
    /// capped step to the load strategy, so the cap also affects how fast its timeouts run.
    /// </summary>
    public float unscaled_delta_time_cap = TimeUtils.DEFAULT_UNSCALED_DELTA_TIME_CAP;

    // Privacy.
    public bool override_privacy_comp;
    public bool override_data_settings;
    public bool override_age_settings;
    public bool allow_webview_navigation;
    public string? privacy_policy_link;
    public string? terms_of_use_link;

    // Analytics and attribution.
    public bool ga_disabled;
    public string? ga_disabled_countries;
    public string? attribution_api_key;
    public string? attribution_api_secret;

    // Adverts; times are in seconds.
    public bool ads_enabled;
    public bool rewarded_ads_enabled;
    public bool interstitial_ads_enabled;
    public bool ad_requests_tracker_enabled;
    public int first_ad_delay;
    public int next_ad_delay;
    /// <summary>
    /// Starts at 10 seconds, while the two delays above start at 0.
    /// </summary>
    public float ad_reward_time = 10;
    /// <summary>
    /// This list and the array below start empty rather than null, so a new instance can be looped
    /// over.
    /// </summary>
    public List<AppConfigAdPriorities> ad_priorities = [];
    /// <summary>
    /// Each entry names its network by ad_service_id, which starts at -1, and holds that network's
    /// rates by country.
    /// </summary>
    public AppConfigSettingsAdImpressionRateByNetwork[] ad_rates_by_ad_network = [];

    // Handed on to the plugin of the maker's own advert network.
    public string? orva_ads_get_vast_url;
    public string? orva_ads_install_tracking_url;
    public bool orva_ads_debug_enabled;
    public bool orva_ads_auto_cache_static_enabled;
    public bool orva_ads_auto_cache_video_enabled;
    public bool orva_ads_auto_cache_panel_enabled;
    public bool orva_ads_queue_enabled;
    public bool orva_ads_closable_video_enabled;
    public bool orva_ads_attribution_enabled;
    /// <summary>
    /// The only switch in this class that starts as true; the others are off in a new instance.
    /// </summary>
    public bool orva_ads_installed_apps_tracking_enabled = true;
    public bool orva_ads_capping_campaign_capping_enabled;
    public bool orva_ads_capping_creative_capping_enabled;
    public bool orva_ads_capping_game_capping_enabled;
    public bool orva_ads_campaigns_in_a_row_capping_enabled;
    public bool orva_ads_capping_creative_in_a_row_capping_enabled;
    public bool orva_ads_capping_game_in_a_row_capping_enabled;
    public bool orva_ads_capping_max_campaigns_per_session_capping_enabled;
    public bool orva_ads_capping_max_creatives_per_session_capping_enabled;
    public bool orva_ads_capping_max_game_per_session_capping_enabled;
    public bool orva_ads_capping_campaigns_capped_by_ad_type;
    public bool orva_ads_capping_creatives_capped_by_ad_type;
    /// <summary>
    /// This name lacks the "capped" of the two above. It must stay so, since it is the JSON name.
    /// </summary>
    public bool orva_ads_capping_games_by_ad_type;
    public int orva_ads_cache_idle_timeout;
    public int orva_ads_cache_failed_timeout;
    public int orva_ads_cache_handle_timeout;
    public int orva_ads_connection_timeout;
    public int orva_ads_cache_static_limit;
    public int orva_ads_cache_video_limit;
    public int orva_ads_cache_panel_limit;
    public int orva_ads_queue_limit;
    public int orva_ads_video_interstitial_duration;
    public int orva_ads_capping_limit_campaigns_in_a_row;
    public int orva_ads_capping_limit_creatives_in_a_row;
    /// <summary>
    /// Here too the spelling differs from its neighbours, with "in_row" for "in_a_row", and must be
    /// kept to match the document.
    /// </summary>
    public int orva_ads_capping_limit_games_in_row;
    public int orva_ads_capping_by_campaign_limit;
    public int orva_ads_capping_by_creative_limit;
    public int orva_ads_capping_by_game_limit;
}
