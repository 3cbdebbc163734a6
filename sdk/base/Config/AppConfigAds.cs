/*
 * Holds the advertising part of the configuration as plain records that are filled from JSON.
 * AppConfig publishes the locations and networks as ads and ad_networks, while the priorities and
 * rates sit inside AppConfigSettings. An AppConfigAd names its network by ad_network_id. Property
 * names are the JSON keys, so a renamed property no longer receives its value. What the document
 * leaves out keeps its initial value.
 */
namespace Mellowbay;

/// <summary>A place in the app where ads can show.</summary>
public sealed record AppConfigLocation
{
    public string keyword { get; init; } = "";
    public int location_id { get; init; }
    public List<AppConfigAd> ad { get; init; } = [];
}

public sealed record AppConfigAd
{
    public int campaign_id { get; init; }
    public int ad_id { get; init; }
    public int ad_network_id { get; init; }
    public int fill_rate { get; init; }
    public int priority { get; init; }
    public bool enabled { get; init; }
    public string key { get; init; } = "";
    public string key_no_comp { get; init; } = "";
    public string type { get; init; } = "";
}

public sealed record AppConfigAdNetwork
{
    public int ad_network_id { get; init; }
    public string keyword { get; init; } = "";
    public string title { get; init; } = "";

    /// <summary>A network without any counts as enabled.</summary>
    public AppConfigAdNetworkSettings? settings { get; init; }
}

public sealed record AppConfigAdNetworkSettings
{
    /// <summary>
    /// Tells a limit that was not sent from one sent as 0; without this initial value both would
    /// read 0.
    /// </summary>
    private const int NoLimit = -1;

    /// <summary>
    /// False when the block is sent without it, so an empty settings object does not enable the
    /// network, although a missing block does.
    /// </summary>
    public bool enabled { get; init; }
    public string key1 { get; init; } = "";
    public string key2 { get; init; } = "";
    public string key3 { get; init; } = "";
    public string key1_no_comp { get; init; } = "";
    public string key2_no_comp { get; init; } = "";
    public string key3_no_comp { get; init; } = "";
    public int test_mode { get; init; }
    public bool allow_no_comp { get; init; }
    public int max_interstitial_attempts { get; init; } = NoLimit;
    public int max_interstitial_video_attempts { get; init; } = NoLimit;
    public int max_rewarded_video_attempts { get; init; } = NoLimit;
    public int max_panel_attempts { get; init; } = NoLimit;
    public int max_banner_attempts { get; init; } = NoLimit;
    public int max_in_game_attempts { get; init; } = NoLimit;
}

/// <summary>The order in which networks are asked for one type of ad.</summary>
public sealed record AppConfigAdPriorities
{
    public string type { get; init; } = "";
    public int campaign_id { get; init; }
    public string campaign_title { get; init; } = "";
    public int campaign_priority { get; init; }
    public List<int> ad_networks { get; init; } = [];
}

public sealed record AppConfigSettingsAdImpressionRateByNetwork
{
    /// <summary>
    /// Starts at -1, so an entry that names no service cannot be mistaken for one with id 0.
    /// </summary>
    public int ad_service_id { get; init; } = -1;
    public AppConfigAdImpressionRate[] rates_by_country { get; init; } = [];
}

/// <summary>What an impression of each type earns in some countries: codes joined by ";", or "all".</summary>
public sealed record AppConfigAdImpressionRate
{
    public string country { get; init; } = "";
    public double interstitial { get; init; }
    public double interstitial_video { get; init; }
    /// <summary>
    /// The at sign only lets C# accept a keyword as a name; the property, and so its JSON key, is
    /// called static.
    /// </summary>
    public double @static { get; init; }
    public double video { get; init; }
    public double banner { get; init; }
    public double more_apps { get; init; }
    public double panel { get; init; }
    public double playable { get; init; }
}
