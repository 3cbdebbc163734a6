/*
 * Makes a row for each known ad location from the app configuration, under a header that fails if
 * any row failed. Disabled ad services give a single warning instead, and a missing ad
 * configuration a single failure.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>Looks for ad locations for which the configuration enables no ad.</summary>
public sealed class AdServicesIntegrationTest : IntegrationTest
{
    /// <summary>The locations that an app may do without.</summary>
    private static readonly string[] WARNING_LOCATIONS = ["in_game", "scene_banner"];

    private List<IntegrationTestResult>? cachedLocationsResults;

    public AdServicesIntegrationTest() => name = "Ad Services Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        // Only the location rows are cached and reused in later rounds; the other two answers are
        // worked out anew, so a configuration that arrives late is still picked up.
        List<IntegrationTestResult> rows =
            AdServices.state == AdServices.STATE_DISABLED ? [new("Ad Services Disabled", Result.Warning)]
            : AppConfig.ads is { } locations ? cachedLocationsResults ??=
                [.. AdLocation.all_locations.Select(each => Row(each.getKeyword(), locations))]
            : [new("Ads not initialized disabled", Result.Failed)];
        return [new(name, Check(Worst(rows) != Result.Failed)), .. rows];
    }

    private static IntegrationTestResult Row(string keyword, List<AppConfigLocation> locations)
    {
        List<AppConfigAd> ads = locations.Find(location => location.keyword == keyword)?.ad ?? [];
        int enabled = ads.Count(ad => ad.enabled);
        // With no enabled ad, "in_game" gets a warning and an unlisted keyword a failure. A
        // location absent from the configuration counts as having no ads.
        Result result = enabled == 0 && WARNING_LOCATIONS.Contains(keyword) ? Result.Warning : Check(enabled > 0);
        return new($"Total: {ads.Count} Enabled: {enabled}, Keyword: {keyword}", result);
    }
}
