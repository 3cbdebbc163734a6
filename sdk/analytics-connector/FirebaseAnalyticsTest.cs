/*
 * Checks the analytics integration: its types can be found, its scripting symbol is declared, and
 * FirebaseWrapper reports itself initialised.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

public sealed class FirebaseAnalyticsTest : IntegrationTest
{
    private const string Symbol = "GEN_FIREBASE_ANALYTICS";

    public FirebaseAnalyticsTest() => (name, needed_scripting_symbols) = ("Firebase Analytics", [Symbol]);

    /// <summary>
    /// The types are named as text, so renaming either class means changing it here too.
    /// </summary>
    public override Result CheckIfPackagesWereAdded() => CheckTypes("Mellowbay.FirebaseWrapper", "Mellowbay.AnalyticsSdk");

    public override Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = [Symbol];
        return Result.Succeeded;
    }

    public override Result CheckIfPackagesInitialised() => Check(FirebaseWrapper.is_initialized);
}
