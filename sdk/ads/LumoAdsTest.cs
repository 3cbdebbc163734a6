/*
 * Checks that the ads package's types are present and that its service is enabled.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay.Ads;

public sealed class LumoAdsTest : IntegrationTest
{
    public LumoAdsTest() => name = "Lumo Ads";

    public override Result CheckIfPackagesWereAdded() => CheckTypes("Mellowbay.Ads.LumoAdsWrapper", "Mellowbay.Ads.LumoAds");

    /// <summary>
    /// Disabled ads give a warning; otherwise one unique ad with an enabled LumoAds service is
    /// enough.
    /// </summary>
    public override Result CheckIfPackagesInitialised() => AdServices.state == AdServices.STATE_DISABLED
        ? Result.Warning
        : Check(AdServices.unique_ads.Exists(ad =>
            ad.ad_service is { service_id: AdService.SERVICE_LUMOADS, state: AdService.STATE_ENABLED }));
}
