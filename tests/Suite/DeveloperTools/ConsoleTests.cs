/*
 * Drives the debug console through its hidden unlocking, its commands and its log pages. Each test
 * starts the game through an Install and acts through a Tester, which knocks, types and presses;
 * the results are read from the static DebugConsole, from the log or from the clipboard. The
 * Install outlives a single launch, so a test can change the settings, launch again and see what
 * the console remembered.
 */
using Mellowbay;
using Mellowbay.Utils.Debug.Console;
using Pawvale.Engine.UI;
using LogEntry = Mellowbay.Utils.Debug.Console.LogEntry;

namespace Pawvale.Tests.DeveloperTools;

public sealed class ConsoleTests : IDisposable
{
    private readonly Install install = new() { Settings = Tester.Settings };

    private static bool FieldIsUp => DebugConsole.instance!.input.SceneObject.Active;
    /// <summary>
    /// Looked up in the scene at each call, so rows added or dropped since are seen; it needs a
    /// running launch, as there is no console without one.
    /// </summary>
    private static List<LogEntry> LogRows => [.. DebugConsole.instance!.console.content_logs.SceneObject.GetInTree<LogEntry>()];

    public void Dispose() => install.Dispose();

    /// <summary>A window's host builds the first scene while the window opens, and gives the screen its size after.</summary>
    [Theory]
    [InlineData(1280, 720, 1280)]
    [InlineData(720, 1280, 912)]
    public void Its_canvas_is_laid_out_for_the_screen_that_it_comes_to_life_on(int width, int height, float referenceWidth)
    {
        install.BeforeFirstSpawn = () => Screen.Resize(width, height);
        install.Launch(Apps.SdkAlone, game =>
            Assert.Equal(referenceWidth, DebugConsole.instance!.SceneObject.Get<Canvas>()!.ReferenceSize.X));
    }

    [Fact]
    public void Only_seven_taps_in_a_row_and_the_phrase_in_time_unlock_it() => install.Launch(Apps.SdkAlone, game =>
    {
        var tester = new Tester(game);
        // Twelve knocks in all, but the tap in the middle of the screen breaks the row, so neither
        // half reaches seven.
        tester.Knock(6);
        game.Tap(Screen.Size / 2);
        tester.Knock(6);
        Assert.False(FieldIsUp);

        // This knock is the seventh of the second row. With game time stopped, the field must
        // still close after some 15 seconds, so its countdown can't depend on Time.Scale. The
        // performance command shows its figures although the console is still locked.
        Time.Scale = 0;
        tester.Knock(1);
        tester.Enter("performance");
        game.Step();
        Assert.True(tester.Sees("FPS:"));
        Assert.InRange(game.Until(() => !FieldIsUp, seconds: 16), 14.7f, 15);

        // A command that the locked console refuses, the phrase with a space too many, and nothing
        // at all: each must take the field away, and the phrase isn't trimmed before it is
        // compared.
        foreach (string wrong in new[] { "help", Tester.Phrase + " ", "" })
        {
            tester.Knock();
            tester.Enter(wrong);
            Assert.False(FieldIsUp || DebugConsole.console_open);
        }

        // The text is typed but not entered, so the field closes on time alone. The next knocks
        // must bring it back empty, or the leftover would spoil the phrase typed after it.
        tester.Knock();
        game.Type(tester.Field("Pass phrase"), "too slow");
        game.Until(() => !FieldIsUp, seconds: 16);

        tester.Knock();
        Assert.Equal("", DebugConsole.instance!.input_field.Text);
        game.Type(tester.Field("Pass phrase"), Tester.Phrase);
        Assert.False(tester.Sees(Tester.Phrase));
        // The phrase is already in the field, so this adds nothing and only enters it. The wait
        // then outlasts the 15 seconds, which no longer apply once the console is unlocked.
        tester.Enter("");
        game.Wait(16);
        Assert.True(FieldIsUp && tester.Sees("Game ID: com.mellowbay.app.pawvale, v:"));
    });

    [Fact]
    public void It_is_open_again_at_the_next_launch_unless_it_was_closed_or_has_no_key()
    {
        // The empty visit leaves the console unlocked and open. The launch without a key must keep
        // it shut, yet not forget that state, as the next launch with the key finds it open.
        install.Visit(null, (_, _) => { });
        install.Settings = new();
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Step();
            Assert.False(DebugConsole.console_open);
        });

        install.Settings = Tester.Settings;
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Step();
            Assert.True(DebugConsole.console_open);
            // Closing is remembered as well, so the third launch starts with neither console nor
            // field.
            new Tester(game).Enter("close now");
        });
        install.Launch(Apps.SdkAlone, game =>
        {
            game.Step();
            Assert.False(DebugConsole.console_open || FieldIsUp);
        });
    }

    [Fact]
    public void Commands_get_the_whole_line_and_the_phrase_is_never_echoed() => install.Visit("Logs", (game, tester) =>
    {
        List<string> heard = [];
        DebugConsole.AddCommand("say", "Says", heard.Add, enable_on_locked_console: false);
        game.Wait(3);
        // Rows from the launch are skipped by count, so that only those of the five lines below
        // are compared.
        int before = LogRows.Count;
        foreach (string line in new[] { "say it all", " say", Tester.Phrase, "Say", "help me" })
            tester.Enter(line);

        // Five lines give one call and two rows: "say it all" reaches the command whole, " say"
        // and the phrase leave no trace, "Say" is unknown because case counts, and "help me" runs
        // help.
        Assert.Equal(["say it all"], heard);
        // After its heading, help gives each command a line with the name in single quotes, so
        // splitting at the quote puts the name at index 1.
        Assert.Collection(LogRows.Skip(before).Select(row => row.full_text),
            unknown => Assert.Equal("Command 'Say' not found, use 'help' to get all commands", unknown),
            help => Assert.Equal(
                ["performance", "close", "help", "ui", "islands", "coins", "island", "pets", "say"],
                help.Split('\n').Skip(1).Select(line => line.Split('\'')[1])));
    });

    [Fact]
    public void The_log_keeps_its_newest_rows_counts_repeats_and_marks_trouble() => install.Launch(Apps.SdkAlone, game =>
    {
        game.Wait(3);
        // Far more lines than the console keeps, all logged before it is opened.
        for (int i = 0; i < 5000; i++)
            Log.Info($"line {i}");
        Tester tester = Tester.Arrive(game);
        Assert.InRange(LogRows.Count, 50, 1000);
        tester.Press("Logs");
        Assert.Equal(Enumerable.Range(4950, 50).Select(i => $"line {i}"), LogRows.Select(row => row.Text.Text));

        ConsoleButton button = DebugConsole.instance!.console.LogsConsoleButton;
        string wide = new('x', 100);
        for (int i = 0; i < 3; i++)
            Log.Warning(wide);
        // Three equal warnings in a row share one row with a counter of 3.
        Assert.Equal((wide + "...", "3"), (LogRows[^1].Text.Text, LogRows[^1].counter_text!.Text));
        Assert.Equal(ConsoleUi.Yellow, button.WarningColor);

        game.Log.ExpectError("trouble");
        Log.Error("trouble");
        Log.Warning("lesser");
        // A warning after the error doesn't turn the button back to yellow: the worst level stays.
        Assert.Equal(Color.Red, button.WarningColor);
        tester.PressBeside("lesser", "Copy");
        // The expected text stops before the last digit of the seconds, so it holds for any time
        // in the first ten.
        Assert.StartsWith("lesser\nSdk\n2025-06-02 09:00:0", game.Device.Clipboard);

        tester.Press("Pause Logs");
        Log.Info("unheard");
        tester.Press("Continue Logs", "Copy Logs");
        // A line logged during the pause is lost for good, not shown late.
        Assert.DoesNotContain("unheard", game.Device.Clipboard);
        Assert.DoesNotContain("line 4900", game.Device.Clipboard);
        Assert.Contains("AdServices.state: 3", game.Device.Clipboard);
    });

    [Fact]
    public void SDK_lines_follow_their_switch_and_a_failed_export_says_so() =>
        install.Visit("SDK Debugging Logs", (game, tester) =>
        {
            SDKDebug.Log(SDKDebug.ServiceName.DeepLinking, "a link");
            game.Step();
            Assert.False(tester.Sees("a link"));
            tester.Press("SDK Debugging");
            tester.PressBeside("DeepLinking", "Disabled");
            tester.Press("SDK Debugging Logs", "Save Logs");
            // The line was logged while its service was switched off, and shows now: the switch
            // hides lines but doesn't discard them.
            Assert.True(tester.Sees("a link") && SDKDebug.IsServiceInTestMode(SDKDebug.ServiceName.DeepLinking));

            string file = Assert.Single(Directory.GetFiles(install.FilesFolder, "_com.mellowbay.app.pawvale_09?00_sdk_logs.txt"));
            Assert.Contains("a link", File.ReadAllText(file));
            File.Delete(file);
            // A folder in place of the file makes the second save fail under the same name. The
            // success message must then still count 1, from the first save.
            Directory.CreateDirectory(file);
            game.Log.ExpectError("Logs could not be saved");
            tester.Press("Save Logs");
            Assert.Equal(1, game.Log.Count("Logs were saved in: "));
        });
}
