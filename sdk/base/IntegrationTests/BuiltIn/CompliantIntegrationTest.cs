/*
 * Goes through a table of package switches, each with the condition that forbids it, and adds a
 * failed row for every switch that is both forbidden and on. A rule that is kept leaves no row, so
 * an app without breaches gets the header alone.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>Looks for ad and consent packages that the publishing account must not ship.</summary>
public sealed class CompliantIntegrationTest : IntegrationTest
{
    public CompliantIntegrationTest() => name = "Compliant Test";

    public override List<IntegrationTestResult> TestIntegration()
    {
        // With mediation off, the rules for its adapters are lifted; the consent rule does not
        // depend on it.
        bool mediates = IsSwitchedOn("ironsource_mediation");
        bool brisklet = AppConfig.account == AppConfig.ACCOUNT_BRISKLET;
        bool mellowbay = AppConfig.account == AppConfig.ACCOUNT_MELLOWBAY;
        // Matters to the Pangle rule alone: Mellowbay may ship it on iOS but not on Android, and
        // Brisklet on either.
        bool onIos = AppConfig.platform_name == AppConfig.PLATFORM_NAME_IOS;
        (string Switch, bool IsForbidden, string Text)[] rules =
        [
            ("ironsource_mediation_pangle", mediates && !brisklet && !(mellowbay && onIos),
                "Make sure IS Pangle is only allowed on Brisklet games and Mellowbay games for iOS"),
            ("ironsource_mediation_inmobi", mediates && mellowbay, "IS inMobi is only allowed on non Mellowbay"),
            ("ironsource_mediation_facebook", mediates && !brisklet, "Make sure IS Facebook is only enabled on Brisklet games"),
            ("ironsource_mediation_applovin", mediates && !brisklet, "Make sure IS AppLovin is only enabled on Brisklet games"),
            ("sfbx_consent", mellowbay, "SFBX Consent should not be added to Mellowbay games"),
        ];

        List<IntegrationTestResult> breaches =
            [.. from rule in rules where rule.IsForbidden && IsSwitchedOn(rule.Switch)
                select new IntegrationTestResult(rule.Text, Result.Failed)];
        // The worst of no rows is Succeeded, the enum's zero value, so an empty list needs no case
        // of its own.
        return [new(breaches.Count == 0 ? "Compliant test passed" : "Compliant test failed", Worst(breaches)), .. breaches];
    }
}
