/*
 * Shows one row for each test and the countdown to the next round, and marks failures and warnings
 * on the tab's button. Results come in through UpdateTestResult and the countdown through
 * UpdateTimer; both do nothing while UpdateTestResult_State is false. A row is found again by its
 * header, so a repeated test rewrites its row instead of adding one.
 */
using Pawvale.Engine.UI;
using static Mellowbay.IntegrationTestResult;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The tab that shows what <see cref="IntegrationTestController"/> finds, a row for each header.</summary>
public sealed class ContentIntegrationTest : Component
{
    /// <summary>In place of the time to the next round.</summary>
    public const float AllPassed = -1;

    public static readonly Color COLOR_FAILED = Color.Red;
    public static readonly Color COLOR_SUCCESS = Color.Green;
    public static readonly Color COLOR_WARNING = new(1, 0.92f, 0.016f);

    /// <summary>
    /// Stands below the three colours because static fields are set in the order of the text; above
    /// them it would be built from colours not yet set.
    /// </summary>
    private static readonly Dictionary<Result, string> logColors = new()
    {
        [Result.Failed] = HexOf(COLOR_FAILED),
        [Result.Succeeded] = HexOf(COLOR_SUCCESS),
        [Result.Warning] = HexOf(COLOR_WARNING),
    };

    private readonly List<IntegrationTestEntry> integration_test_entries = [];

    public required Transform transform_content_list { get; init; }
    public required Template<IntegrationTestEntry> template_log_entry { get; init; }
    public required ScrollView ScrollRect { get; init; }
    public required Label Status { get; init; }

    /// <summary>False while paused, which also stops the controller.</summary>
    public bool UpdateTestResult_State { get; private set; } = true;

    private ConsoleButton consoleButton =>
        field ??= DebugConsole.Existing.console.GetButtonForTab(TabNames.IntegrationTests) ?? throw NotInitialised();

    public void UpdateTestResult(IReadOnlyList<IntegrationTestResult> rows)
    {
        if (!UpdateTestResult_State)
            return;

        IntegrationTestResult header = rows[0];
        // Needs at least one row, the header first. A warning leaves an error's mark alone, while
        // a failure marks the button in either case.
        if (header.result == Result.Failed || header.result == Result.Warning && !consoleButton.HasError)
            consoleButton.Mark(isError: header.result == Result.Failed);

        // Read before the rows change, because a new or longer row moves the end away from the
        // view.
        bool follows = IsRunning && ScrollRect.IsNearBottom;
        // Contains rather than equality, because TestName also holds the colour markup around the
        // header.
        IntegrationTestEntry? entry = integration_test_entries.Find(known => known.TestName.Contains(header.text));
        if (entry is null)
            integration_test_entries.Add(entry = template_log_entry.Spawn(transform_content_list));
        entry.Init(string.Concat(rows.Select(row => $"<color=#{logColors[row.result]}>{row.text}</color>\n")));
        if (follows)
            ScrollRect.ScrollToBottom();
    }

    public void UpdateTimer(float timer)
    {
        if (!UpdateTestResult_State)
            return;

        if (timer <= AllPassed)
        {
            Status.Text = "All integration tests passed";
            consoleButton.HasError = consoleButton.WarningEnabled = false;
        }
        else if (IsRunning)
        {
            Status.Write($"Time till next attempt: {MathF.Round(timer, 2)}");
        }
    }

    public void TogglePause() => UpdateTestResult_State = !UpdateTestResult_State;

    public void ClearWarningIndicator() => consoleButton.WarningEnabled = false;

    protected override void OnEnabled() => ScrollRect.ScrollToBottom();

    /// <summary>
    /// Two hex digits for each part, alpha last: 0.92 becomes 234.6, rounded 235, so EB, and 0.016
    /// becomes 4, so 04.
    /// </summary>
    private static string HexOf(Color color) =>
        Convert.ToHexString([.. new[] { color.R, color.G, color.B, color.A }.Select(part => (byte)MathF.Round(part * 255))]);
}
