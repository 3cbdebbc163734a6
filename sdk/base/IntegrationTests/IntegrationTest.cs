using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>The base of a package's self-test, which the console runs inside the app.</summary>
public class IntegrationTest
{
    public string name { get; set; } = "";
    public bool should_be_enabled { get; set; }
    public bool class_not_found { get; set; }
    public bool test_passed { get; set; }
    public List<string> scripting_define_symbols { get; set; } = [];
    public List<string> needed_scripting_symbols { get; set; } = [];

    /// <summary>What the configuration check wants shown under its row.</summary>
    public List<string> network_ids { get; set; } = [];

    public IntegrationTestDataRoot integration_data { get; set; } = new();

    /// <summary>A header with the test's name and its worst result, then a row for each check.</summary>
    public virtual List<IntegrationTestResult> TestIntegration()
    {
        network_ids = [];
        List<IntegrationTestResult> rows = class_not_found ? [new("Could not find test class", Result.Failed)] : [.. RunChecks()];
        return [new(name, Worst(rows)), .. rows];
    }

    public virtual Result CheckIfPackagesWereAdded() => Result.Succeeded;

    public virtual Result CheckIfScriptingSymbolsWereAdded() => Result.Succeeded;

    public virtual Result CheckIfConfigsWereLoaded() => Result.Succeeded;

    public virtual Result CheckIfPackagesInitialised() => Result.Succeeded;

    public List<IntegrationTestResult> GetScriptingSymbolsResults() =>
    [
        .. needed_scripting_symbols.Select(symbol =>
            new IntegrationTestResult(symbol, scripting_define_symbols.Contains(symbol) ? Result.Succeeded : Result.Failed)),
    ];

    /// <summary>The first entry of that name decides.</summary>
    protected bool IsSwitchedOn(string argument) =>
        integration_data.data.Find(entry => entry.argument == argument) is { enabled: true };

    protected static Result Check(bool passed) => passed ? Result.Succeeded : Result.Failed;

    /// <summary>Whether each full name is that of a type in one of the build's packages.</summary>
    protected static Result CheckTypes(params string[] names) =>
        Check(names.All(type => SdkSettings.Current.Packages.Any(package => package.GetType(type) is not null)));

    private static IntegrationTestResult Row(string subject, string done, Result result) =>
        new($"{subject} were {(result == Result.Failed ? "not " : "")}{done}", result);

    private IEnumerable<IntegrationTestResult> RunChecks()
    {
        if (CheckIfPackagesWereAdded() is var packages and not Result.Warning)
            yield return Row("Packages", "added", packages);
        if (CheckIfScriptingSymbolsWereAdded() is var symbols and not Result.Warning)
            yield return Row("Scripting symbols", "added", symbols);

        Result configs = CheckIfConfigsWereLoaded();
        string info = network_ids.Count == 0 ? "" : $"\nInfo:\n{string.Join('\n', network_ids)}";
        yield return Row("Configs", "loaded" + info, configs);

        Result started = CheckIfPackagesInitialised();
        yield return started == Result.Warning ? new("Ad services disabled", started) : Row("Packages", "initialised", started);
    }
}
