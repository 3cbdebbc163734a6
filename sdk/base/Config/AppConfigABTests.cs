namespace Mellowbay;

public sealed record AppConfigABTests
{
    public string enabled_countries { get; init; } = "";
    public List<AppConfigABTest> tests { get; init; } = [];
}

public sealed record AppConfigABTest
{
    public int test_id { get; init; }

    /// <summary>The share of installs that take part, from 0 to 1.</summary>
    public double percentage { get; init; }

    /// <summary>Country codes joined by ";", or "ALL".</summary>
    public string enabled_countries { get; init; } = "";

    public List<AppConfigABTestVariant> variants { get; init; } = [];
}

public sealed record AppConfigABTestVariant
{
    public int variant_id { get; init; }
    public string? parameters { get; init; }
}
