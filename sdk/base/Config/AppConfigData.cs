namespace Mellowbay;

/// <summary>The document that the configuration service sends. Member names are those of its JSON.</summary>
public sealed record AppConfigData
{
    public AppConfigInfo info { get; init; } = new();
    public List<AppConfigLocation> ads { get; init; } = [];
    public AppConfigSettings settings { get; init; } = new();
    public List<AppConfigAdNetwork> ad_networks { get; init; } = [];
}

public sealed record AppConfigInfo
{
    public string bundle_id { get; init; } = "";
    public string title { get; init; } = "";
    public string updated { get; init; } = "";
    public string updated_readable { get; init; } = "";
    public string production_app_id { get; init; } = "";
    public string app_id { get; init; } = "";
    public string app_version { get; init; } = "";
    public string platform { get; init; } = "";

    /// <summary>The device's country as the service sees it; "XX" once the packaged document is applied.</summary>
    public string country { get; set; } = "";
}
