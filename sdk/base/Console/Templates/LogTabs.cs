/*
 * Builds the tabs for versions, logs, SDK logs, SDK switches and integration tests. The first
 * three share View and the component ContentText, and differ in their bar, colours and pause key;
 * the other two have components of their own. Row, SdkSwitch and TestRow make single rows and are
 * passed on as templates, so that the components can make rows as they need them.
 */
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The tabs that are lists of reports.</summary>
public static class LogTabs
{
    private const string RowHint = "Click a row to see all of it.";

    /// <summary>
    /// Has to stand above LevelColors: static fields are set in the order of the text, and the
    /// array reads this colour when it is made.
    /// </summary>
    private static readonly Color Salmon = Color.Hex(0xFF7B72);

    /// <summary>In the order of <see cref="LogLevel"/>.</summary>
    private static readonly Color[] LevelColors = [Salmon, Salmon, Yellow, Color.White, Salmon];

    public static LogEntry Row()
    {
        Button row = Ui.Button(Strip(
            RichLine().As(out Label text), Note("").As(out Label counter), Key("Copy").Sized(84, 22).As(out Button copy)));
        // The whole row is a button, with Copy inside it. A scale of 1 keeps the row from
        // shrinking at each press.
        row.Look = ControlLook.Standard with { PressedScale = 1 };
        LogEntry entry = row.SceneObject.Add(
            new LogEntry { Button = row, Text = text, counter_text = counter, copy_button_text = copy.Caption });
        copy.Does(entry.CopyToClipboard);
        return entry;
    }

    internal static ContentText Versions() => View(Bar(Note(RowHint)), [Color.White]);

    internal static ContentText Logs()
    {
        Button pause = Key("Pause Logs").Wide(130);
        RowLayout bar = ExportBar(sdkLogs: false, RowHint, pause, Key("Clear Mark").Does(ContentText.ClearWarningIndicator));
        // The view gets the pause key's caption as its stop_button_text. The key itself is wired
        // only afterwards, as its handler needs the view.
        ContentText view = View(bar, LevelColors, pause.Caption);
        pause.Does(view.ChangePauseState);
        return view;
    }

    internal static ContentText SdkLogs() =>
        View(
            ExportBar(sdkLogs: true, "A service's lines show while its switch in SDK Debugging is on."), [Color.White],
            sdkLogs: true);

    internal static ContentSDKDebugging SdkSwitches() => Tab(
            Note("A switch shows its service's lines in SDK Debugging Logs and puts it into test mode, "
                + "which may take a restart."),
            List(out Transform rows))
        .SceneObject.Add(new ContentSDKDebugging { TemplateEntry = SdkSwitch, TList = rows });

    internal static ContentIntegrationTest IntegrationTests()
    {
        ContentIntegrationTest tab = Tab(
                Bar(Key("Pause").Wide(100).As(out Button pause), Key("Clear Mark").As(out Button clear),
                    Line().As(out Label status), Note(RowHint)),
                List(out Transform rows).As(out ScrollView view))
            .SceneObject.Add(new ContentIntegrationTest
            {
                transform_content_list = rows,
                template_log_entry = TestRow,
                ScrollRect = view,
                Status = status,
            });
        // Handlers run in the order they were added, so the second reads the state that
        // TogglePause has just set: the first press turns it to false and the caption to Continue.
        pause.Does(tab.TogglePause).Does(() => pause.Caption.Text = tab.UpdateTestResult_State ? "Pause" : "Continue");
        clear.Does(tab.ClearWarningIndicator);
        return tab;
    }

    /// <summary>
    /// Both handlers capture the flag, which chooses the log they copy or save. The spacer pushes
    /// the hint to the far end, behind the keys that the caller adds.
    /// </summary>
    private static RowLayout ExportBar(bool sdkLogs, string hint, params ReadOnlySpan<ISceneMember> more) => Bar(
    [
        Key("Copy Logs").Does(() => ContentText.CopyLogs(sdkLogs)),
        Key("Save Logs").Does(() => ContentText.SaveLogs(sdkLogs)),
        .. more,
        Ui.Spacer(),
        Note(hint),
    ]);

    private static ContentText View(RowLayout bar, Color[] colors, Label? pauseCaption = null, bool sdkLogs = false) =>
        Tab(bar, List(out Transform rows).As(out ScrollView view)).SceneObject.Add(new ContentText
        {
            transform_content_list = rows,
            template_log_entry = Row,
            ScrollRect = view,
            log_colors = colors,
            stop_button_text = pauseCaption,
            IsSDKLogs = sdkLogs,
        });

    /// <summary>
    /// Title, caption and lamp colour are left blank here, because the entry's Init fills them in
    /// for its service.
    /// </summary>
    private static SDKDebuggingEntry SdkSwitch() =>
        Strip(Key("", Lamp().As(out Image lamp)).Wide(120).As(out Button key), Line().As(out Label title))
            .SceneObject.Add(new SDKDebuggingEntry { TextTitle = title, TextButton = key.Caption, Btn = key, Img = lamp });

    private static IntegrationTestEntry TestRow()
    {
        Button row = Ui.Button(Strip(RichLine().As(out Label text)));
        row.Look = ControlLook.Standard with { PressedScale = 1 };
        return row.SceneObject.Add(new IntegrationTestEntry { Button = row, Text = text });
    }
}
