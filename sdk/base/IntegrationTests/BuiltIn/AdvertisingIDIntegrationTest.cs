/*
 * Compares the use of the advertising id with the publishing account in two places, the package
 * switch and the permission in the built package. Judge turns each finding into a row, and the
 * header takes the worst of them.
 */
using Mellowbay.Tools;
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>An app of the Brisklet account should use the advertising id; all others must not.</summary>
public sealed class AdvertisingIDIntegrationTest : IntegrationTest
{
    private const string Permission = "com.google.android.gms.permission.AD_ID";

    public AdvertisingIDIntegrationTest() => name = "Advertising ID Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        // Without a LumoTools instance the permission counts as absent, which warns on a Brisklet
        // app and passes on others.
        List<IntegrationTestResult> rows =
        [
            Judge(IsSwitchedOn("advertising_id"),
                correct: "Advertising ID setting is set correctly in Generator settings",
                missing: "It is recommended to enable Advertising ID in Generator settings for Brisklet games",
                forbidden: "Advertising ID setting should be disabled in Generator settings"),
            Judge(LumoTools.instance?.ContainsDataInPackage(Permission) ?? false,
                correct: "AD_ID permission is set correctly in Android Manifest settings",
                missing: "It is recommended to add AD_ID permission in Android Manifest for Brisklet games",
                forbidden: "AD_ID permission should not be present in Android Manifest"),
        ];
        return [new(name, Worst(rows)), .. rows];
    }

    /// <summary>
    /// Success means that use and account agree: used on Brisklet, or unused elsewhere. Of the two
    /// mismatches, use on another account fails, while lack of use on Brisklet only warns.
    /// </summary>
    private static IntegrationTestResult Judge(bool isUsed, string correct, string missing, string forbidden) =>
        isUsed == (AppConfig.account == AppConfig.ACCOUNT_BRISKLET) ? new(correct, Result.Succeeded)
        : isUsed ? new(forbidden, Result.Failed)
        : new(missing, Result.Warning);
}
