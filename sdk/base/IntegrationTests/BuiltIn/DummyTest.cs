using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>
/// An example for the authors of packages: it throws in the first round, fails in the second and passes in the third.
/// </summary>
public sealed class DummyTest : IntegrationTest
{
    private const string Symbol = "GEN_DEBUG";

    public DummyTest() => (name, scripting_define_symbols, needed_scripting_symbols) = ("Dummy Test", [Symbol], [Symbol]);

    public override Result CheckIfPackagesWereAdded() => Time.Now < 10 ? throw new Exception("Test exception") : Result.Succeeded;

    public override Result CheckIfConfigsWereLoaded()
    {
        network_ids = ["DEBUG KEY!"];
        return Result.Succeeded;
    }

    public override Result CheckIfPackagesInitialised() => Check(Time.Now > 25);
}
