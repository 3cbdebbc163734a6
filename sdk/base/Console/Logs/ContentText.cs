/*
 * Turns log entries, SDK lines and plain texts into rows under one parent, and exports the rows'
 * text to the clipboard or a file. Callers add rows through the AddLog overloads, while the view
 * for SDK lines fetches its own from a shared queue. Each frame then drops the oldest rows beyond
 * the limit and scrolls down while a countdown runs. The static methods reach the console through
 * DebugConsole.Existing, so one must exist before they are called.
 */
using System.Globalization;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A scrolling list of log rows that follows its newest: the tabs for logs, SDK logs and versions.</summary>
public sealed class ContentText : Component
{
    public const int NoFilter = -1;

    private const int FramesPinned = 3;

    /// <summary>
    /// Frames left in which OnFrame scrolls to the bottom; zero leaves the reader's position alone.
    /// </summary>
    private int shouldScrollDown;
    private DebugLog? lastDebugLog;
    private LogEntry? lastLogEntry;

    public required Transform transform_content_list { get; init; }
    public required Template<LogEntry> template_log_entry { get; init; }
    public required ScrollView ScrollRect { get; init; }

    /// <summary>By colour number; that of a captured log is its level.</summary>
    public required IReadOnlyList<Color> log_colors { get; init; }

    public Label? stop_button_text { get; init; }
    public int rows_limit { get; init; } = 50;

    /// <summary>Whether this is the view that takes the lines of <see cref="SDKDebug.Log"/>.</summary>
    public bool IsSDKLogs { get; init; }

    private static Console Tabs => DebugConsole.Existing.console;

    /// <summary>The whole text of every row in the console: those of the SDK log, or all the others.</summary>
    public static string GetContentText(bool debug) =>
        string.Concat(LogEntry.instances.Where(row => row.is_debug_log == debug).Select(row => $"{row.full_text}\n"));

    /// <summary>
    /// Logs the current settings first, so that they become rows and are part of the text gathered
    /// at the end. They pass through HandleLog, so while logs are paused they are dropped and the
    /// text lacks them.
    /// </summary>
    public static string GetLogsText()
    {
        if (AppConfig.settings is { } settings)
        {
            PrintLog($"AppConfig.settings.iap_enabled: {settings.iap_enabled}");
            PrintLog($"AppConfig.settings.ads_enabled: {settings.ads_enabled}");
            PrintLog($"AppConfig.settings.rewarded_ads_enabled: {settings.rewarded_ads_enabled}");
            PrintLog($"AppConfig.settings.interstitial_ads_enabled: {settings.interstitial_ads_enabled}");
        }
        PrintLog($"AdServices.state: {AdServices.state}");
        return GetContentText(debug: false);
    }

    public static void PrintLog(string text) => Tabs.HandleLog(new DebugLog(text, "", LogLevel.Info));

    public static void ClearWarningIndicator() => Tabs.LogsConsoleButton.WarningEnabled = false;

    public static void CopyLogs(bool debug_logs)
    {
        // The export is taken before the message below is logged, so it doesn't contain that
        // message.
        Application.Device.Clipboard = Export(debug_logs);
        LumoLogger.Log("Logs were coppied");
    }

    public static void SaveLogs(bool debug_logs)
    {
        // Windows forbids a colon in file names, so five past two gives 14-05 there and 14:05
        // where colons are allowed. Without seconds, two saves of the same kind within a minute
        // share one path.
        string format = Path.GetInvalidFileNameChars().Contains(':') ? "HH-mm" : "HH:mm";
        string time = Clock.Now.ToString(format, CultureInfo.InvariantCulture);
        string path = Path.Combine(
            Application.PersistentDataPath, $"_{Application.Identifier}_{time}_{(debug_logs ? "sdk_" : "")}logs.txt");
        FileWrapper.WriteFileAsync(path, Export(debug_logs), code =>
        {
            if (code == FileTaskCode.Success)
                LumoLogger.Log($"Logs were saved in: {path}");
            else
                LumoLogger.LogError($"Logs could not be saved in: {path}");
        });
    }

    /// <param name="filter">
    /// The number of the SDK service whose switch shows and hides the row, or <see cref="NoFilter"/>.
    /// </param>
    public LogEntry AddLog(string text, int color, int filter)
    {
        LogEntry row = template_log_entry.Spawn(transform_content_list);
        // Filters from zero up are service numbers and make this an SDK row, which GetContentText
        // exports apart from the others.
        row.is_debug_log = filter >= 0;
        if (row.is_debug_log)
            row.SceneObject.Add(new SDKDebuggingLogEntry()).Init(filter);
        // The colour must be a valid index into log_colors.
        row.Init(text, log_colors[color]);
        row.Button.Clicked += () =>
        {
            // The last row would unfold out of sight.
            if (row.Transform == transform_content_list.Children[^1])
                Follow();
        };
        Follow();
        return row;
    }

    /// <summary>A message that repeats the one before it only counts up that row.</summary>
    public void AddLog(DebugLog log)
    {
        string text = $"{log.logString}\n{log.stackTrace}{log.sceneName}\n{DebugLog.Stamp(log.time)}\n";
        // The earlier row may have been trimmed away, and then a repeat starts a new one. Level,
        // scene and time aren't compared: the same message and stack trace three times give one
        // row, counted up twice and showing the latest time.
        if (lastLogEntry.IsAlive() && lastDebugLog?.logString == log.logString && lastDebugLog.stackTrace == log.stackTrace)
        {
            lastLogEntry.IncreaseCounter();
            lastLogEntry.UpdateText(text);
        }
        else
        {
            (lastLogEntry, lastDebugLog) = (AddLog(text, (int)log.type, NoFilter), log);
        }
    }

    public void ChangePauseState()
    {
        // The flag belongs to the console; the button's text names what the next press will do.
        Tabs.logsActive = !Tabs.logsActive;
        stop_button_text?.Text = Tabs.logsActive ? "Pause Logs" : "Continue Logs";
    }

    protected override void OnEnabled() => shouldScrollDown = FramesPinned;

    protected override void OnFrame()
    {
        // Draining comes first, so that new rows count towards the limit and are there when the
        // list scrolls.
        if (IsSDKLogs)
            DrainSDKLog();
        // Rows must go at once, as the loop waits for the count to fall. With 53 rows and a limit
        // of 50, the first three go.
        while (transform_content_list.Children.Count > rows_limit)
            transform_content_list.Children[0].SceneObject.DestroyNow();
        if (shouldScrollDown > 0)
        {
            shouldScrollDown--;
            ScrollRect.ScrollToBottom();
        }
    }

    private static string Export(bool debug_logs) => debug_logs ? GetContentText(debug: true) : GetLogsText();

    private void Follow()
    {
        // A reader who has scrolled up isn't pulled back down by new rows.
        if (ScrollRect.IsNearBottom)
            shouldScrollDown = FramesPinned;
    }

    private void DrainSDKLog()
    {
        List<SDKLog> newestFirst = ContentSDKDebugging.logQueue;
        // Walks backwards because the queue is newest first: C, B, A is added as A, B, C.
        for (int i = newestFirst.Count - 1; i >= 0; i--)
            AddLog($"{newestFirst[i].message}\n{DebugLog.Stamp(newestFirst[i].date)}\n", 0, (int)newestFirst[i].service_name);
        // Without this the same lines would be added again on the next frame.
        newestFirst.Clear();
    }
}
