namespace Mellowbay;

/// <summary>What one shown ad earned. A service fills in what its network knows.</summary>
public sealed record ImpressionData
{
    public string? impression_id { get; init; }
    public string? ad_placement { get; init; }
    public string? ad_platform { get; init; }

    /// <summary>The network that served the ad.</summary>
    public string? ad_source { get; init; }

    public string? ad_unit_id { get; init; }
    public string? ad_unit_name { get; init; }
    public string? ad_format { get; init; }

    /// <summary>The ISO 4217 code of <see cref="value"/>.</summary>
    public string? currency { get; init; }

    public double value { get; init; }
}
