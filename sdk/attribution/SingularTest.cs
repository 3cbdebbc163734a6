/*
 * Checks the attribution integration with the base test's steps plus one of its own, which looks
 * at whether the game's account may carry the package. TestIntegration runs them all and then
 * recomputes the summary row from the complete list.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

public sealed class SingularTest : IntegrationTest
{
    private const string Symbol = "GEN_SINGULAR";

    public SingularTest() => (name, needed_scripting_symbols) = ("Singular", [Symbol]);

    /// <summary>Stricter than the base: a warning fails this test.</summary>
    public override List<IntegrationTestResult> TestIntegration()
    {
        List<IntegrationTestResult> rows = [.. base.TestIntegration(), CheckIfAddedToMellowbay()];
        // Row 0 is the summary. It is replaced only after all rows are read, its old self
        // included, so one row that is not Succeeded turns it into a failure.
        rows[0] = new(name, Check(rows.TrueForAll(row => row.result == Result.Succeeded)));
        return rows;
    }

    public override Result CheckIfPackagesWereAdded() => CheckTypes("Mellowbay.SingularWrapper", "Mellowbay.AttributionSdk");

    public override Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = [Symbol];
        return Result.Succeeded;
    }

    /// <summary>
    /// Fails as well when the scene has no attribution component.
    /// </summary>
    public override Result CheckIfConfigsWereLoaded() => Check(AttributionSdk.instance is { HasCredentials: true });

    public override Result CheckIfPackagesInitialised() => Check(SingularWrapper.is_initialized);

    private static IntegrationTestResult CheckIfAddedToMellowbay()
    {
        string account = AppConfig.account switch
        {
            AppConfig.ACCOUNT_FENNICK => "Fennick",
            AppConfig.ACCOUNT_ORLANTO => "Orlanto",
            AppConfig.ACCOUNT_BRISKLET => "Brisklet",
            _ => "Mellowbay",
        };
        // The title and the verdict are separate: a Brisklet account gets its own name in the
        // title and still fails, and an unlisted account is titled Mellowbay but fails too.
        bool allowed = AppConfig.account is AppConfig.ACCOUNT_MELLOWBAY or AppConfig.ACCOUNT_FENNICK or AppConfig.ACCOUNT_ORLANTO;
        return new($"Package added to {account} game", Check(allowed));
    }
}
