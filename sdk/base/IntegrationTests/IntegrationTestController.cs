/*
 * Loads the tests at start, then runs them in rounds from the frame callback and sends their rows
 * to the console tab. GetTests joins a fixed set of tests with those named in the packaged JSON,
 * which Create makes by reflection. RunRound assumes success and Report withdraws it on a failed
 * header; a round that ends with the flag still set is the last.
 */
using System.Text.Json;
using Mellowbay.Utils.Debug.Console;
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay;

/// <summary>Runs the self-tests in rounds, ever further apart, until all of them pass, and shows them in the console.</summary>
public sealed class IntegrationTestController : Component
{
    public const string TestListPath = "Mellowbay/integration_tests";

    private List<IntegrationTest> integration_tests = [];
    private float timer = 5;
    /// <summary>
    /// The wait after the coming round, doubled each time: rounds fall after about 5, 15 and 35
    /// seconds of counted time.
    /// </summary>
    private float next_timer = 10;
    private bool all_tests_passed;

    private static ContentIntegrationTest Tab => DebugConsole.Existing.console.content_integration_tests;

    /// <summary>Whatever is wrong with the packaged list becomes a test that fails.</summary>
    public static List<IntegrationTest> GetTests()
    {
        const string ListName = "Test list", Missing = "No test integration data file found!";
        if (Resources.Load<string>(TestListPath) is not { } text)
        {
            LumoLogger.Log(Missing);
            return [new BrokenTest(ListName, Missing)];
        }

        try
        {
            var root = Json.Read<IntegrationTestDataRoot>(text);
            List<IntegrationTest> tests =
            [
                new CompliantIntegrationTest(),
                new DefaultPackagesIntegrationTest(),
                new AdServicesIntegrationTest(),
                new AdvertisingIDIntegrationTest(),
                new AndroidApiLevelTest(),
                .. root.data
                    .Where(entry => entry is { enabled: true, test_class: not "" })
                    .Select(entry => Create(entry.test_class)),
            ];
            // Must happen before any test runs, since the built-in ones look up package switches
            // here and would otherwise find an empty list. All tests share this one object.
            tests.ForEach(test => test.integration_data = root);
            return tests;
        }
        catch (JsonException failure)
        {
            return [new BrokenTest(ListName, failure.Message)];
        }
    }

    protected override void OnStarted() => integration_tests = GetTests();

    protected override void OnFrame()
    {
        // The countdown stands still while the tab does not ask for results, and resumes where it
        // stopped.
        if (all_tests_passed || !Tab.UpdateTestResult_State)
            return;

        timer -= TimeUtils.capped_unscaled_delta_time;
        Tab.UpdateTimer(timer);
        if (timer < 0)
            RunRound();
    }

    /// <summary>
    /// Never throws for a bad entry: an unknown class, a class of another kind and a failing
    /// constructor each give a test that reports a failure. If several packages have the class, the
    /// first one wins.
    /// </summary>
    private static IntegrationTest Create(string className)
    {
        try
        {
            return SdkSettings.Current.Packages.Select(package => package.GetType(className))
                .FirstOrDefault(type => type is not null) switch
            {
                null => new IntegrationTest { name = className, class_not_found = true },
                var type when type.IsAssignableTo(typeof(IntegrationTest)) => (IntegrationTest)Activator.CreateInstance(type)!,
                _ => new BrokenTest(className, "The class is no integration test"),
            };
        }
        catch (Exception failure)
        {
            return new BrokenTest(className, failure.ToString());
        }
    }

    private void RunRound()
    {
        (all_tests_passed, timer, next_timer) = (true, next_timer, 2 * next_timer);
        List<IntegrationTestResult> symbols = [];
        foreach (IntegrationTest test in integration_tests.Where(test => !test.test_passed))
        {
            try
            {
                Report(test.TestIntegration());
                symbols.AddRange(test.GetScriptingSymbolsResults());
            }
            catch (Exception failure)
            {
                // Replaces the throwing test for this report only; the test itself stays in the
                // list and can pass in a later round.
                Report(new BrokenTest(test.name == "" ? "Failed test" : test.name, failure.ToString()).TestIntegration());
            }
        }

        // Sent without Report, so a missing symbol is shown as failed but does not cause another
        // round.
        Tab.UpdateTestResult([new("Scripting Define Symbols", Worst(symbols)), .. symbols]);
        if (all_tests_passed)
            Tab.UpdateTimer(timer = ContentIntegrationTest.AllPassed);
    }

    private void Report(List<IntegrationTestResult> rows)
    {
        // The first row is the header and speaks for the whole test, so a report must never be
        // empty. A warning counts as passed, and one failure holds for the rest of the round.
        all_tests_passed &= rows[0].result != Result.Failed;
        Tab.UpdateTestResult(rows);
    }

    private sealed class BrokenTest(string title, string reason) : IntegrationTest
    {
        public override List<IntegrationTestResult> TestIntegration() => [new(title, Result.Failed), new(reason, Result.Failed)];
    }
}
