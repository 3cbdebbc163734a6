/*
 * Tells the integration test which scripting symbol LumoPulse needs and whether LumoPulseWrapper
 * has finished initialising, which happens only some time after the launch.
 */
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay.LumoPulsePackage;

public sealed class LumoPulseTest : IntegrationTest
{
    private const string Symbol = "GEN_LUMO_PULSE";

    public LumoPulseTest() => (name, needed_scripting_symbols) = ("LumoPulse", [Symbol]);

    public override Result CheckIfScriptingSymbolsWereAdded()
    {
        scripting_define_symbols = [Symbol];
        return Result.Succeeded;
    }

    public override Result CheckIfPackagesInitialised() => Check(LumoPulseWrapper.IsInitialized);
}
