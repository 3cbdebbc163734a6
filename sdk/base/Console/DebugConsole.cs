using System.Globalization;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>
/// The hidden developer console. Seven taps on its corner bring up a field, and the pass phrase opens it; left open, it is
/// open again at the next launch. This file holds its life and its overlay.
/// </summary>
public sealed partial class DebugConsole : Component
{
    public const string KEY_SAVED_STATE = "debug_console_enabled";
    public const int CLICK_THRESHOLD = 7;

    /// <summary>Seconds for which the unlock field waits.</summary>
    public const double INPUT_ACTIVATION_LIMIT = 15;

    // Ten times what the Logs tab keeps. In a player's hands nobody ever comes to fetch them.
    private const int MostQueuedLogs = 500;

    /// <summary>The width that the console's canvas is laid out for on a screen taller than it is wide.</summary>
    private const float PortraitWidth = 912;

    private static readonly Queue<DebugLog> logsQueue = new();

    private bool wasEverOpen;
    private bool input_active;
    private double input_timeout;
    private string? application_text;

    public static event Action? OnShow;
    public static event Action? OnHide;

    public static DebugConsole? instance { get; private set; }
    public static bool console_open { get; private set; }

    public required Input input { get; init; }
    public required Console console { get; init; }
    public required InputField input_field { get; init; }
    public required SceneObject ConsoleContainer { get; init; }
    public required Label TxtGameInfo { get; init; }

    public required Template<ContentAds> content_ads_template { get; init; }
    public required Template<ContentText> content_versions_template { get; init; }
    public required Template<ContentText> content_logs_template { get; init; }
    public required Template<ContentStats> content_stats_template { get; init; }
    public required Template<ContentSDKDebugging> content_sdk_debugging_template { get; init; }
    public required Template<ContentText> content_sdk_debugging_logs_template { get; init; }
    public required Template<ContentIntegrationTest> content_integration_tests_template { get; init; }
    public required Template<SceneObject> content_saved_data_template { get; init; }
    public required Template<ContentGeneral> content_general_template { get; init; }
    public required Template<ContentAB> content_ab_template { get; init; }

    public bool console_active => console_open;

    internal static DebugConsole Existing =>
        instance ?? throw new InvalidOperationException("The SDK's root has no debug console.");

    /// <summary>A load-time hook, so that what is logged before the first scene is kept too.</summary>
    public static void RegisterLogs() => Log.MessageReceived += entry => HandleLogs(entry.Message, entry.StackTrace, entry.Level);

    public static void HandleLogs(string logString, string stackTrace, LogLevel type)
    {
        var log = new DebugLog(logString, stackTrace, type);
        if (console_open)
        {
            Existing.console.HandleLog(log);
            return;
        }

        logsQueue.Enqueue(log);
        if (logsQueue.Count > MostQueuedLogs)
            logsQueue.Dequeue();
    }

    public static SceneObject AddTab(string name, Template<ISceneMember> template) => Existing.console.AddTab(name, template);

    public static void RemoveTab(string name) => Existing.console.RemoveTab(name);

    public static void AddSDKVersion(IEnumerable<PackageVersion>? package_versions)
    {
        if (package_versions is not null)
            Existing.console.LogVersion(string.Concat(package_versions.Select(version => $"{version}\n")));
    }

    public void UpdateLastAdInfo(string ad_network, string ad_type, bool reward_given) => console.content_ads.UpdateLastAdInfo(
        $"Last completed ad info:\nAd network: {ad_network}\nAd type: {ad_type}\nReward given: {reward_given}\n");

    public void Show()
    {
        if (console_open)
            return;

        // Filling these two tabs can wait until there is somebody to read them.
        if (!wasEverOpen)
        {
            wasEverOpen = true;
            console.content_sdk_debugging.Init();
            PackageVersions.Init();
        }

        SetOpen(true);
        SavedData.SetInt(KEY_SAVED_STATE, 1);
        OnShow?.Invoke();
        while (logsQueue.TryDequeue(out DebugLog? log))
            console.HandleLog(log);
    }

    public void Close(string text)
    {
        ActionButton.Reset();
        input_active = false;

        // A hidden field reports no end of its edit, so a half-typed phrase would wait there for the next attempt.
        input_field.Text = "";
        SetOpen(false);
        input.SetActive(false);
        SavedData.SetInt(KEY_SAVED_STATE, 0);
        OnHide?.Invoke();
    }

    public void TryShow()
    {
        if (input_active || ActionButton.actions_couted < CLICK_THRESHOLD)
            return;

        ActionButton.Reset();
        ShowUnlockField();
        (input_active, input_timeout) = (true, INPUT_ACTIVATION_LIMIT);
    }

    public void ShowUnlockField()
    {
        if (!input_active)
            input.SetActive(true);
    }

    public void UpdateGameInfo()
    {
        application_text ??= $"Game ID: {Application.Identifier}, v:{Application.Version}\n";
        int fps = Time.UnscaledDelta > 0 ? (int)(1 / Time.UnscaledDelta) : 0;
        Span<char> now = stackalloc char[DebugLog.TimeFormat.Length];
        Clock.Now.TryFormat(now, out _, DebugLog.TimeFormat, CultureInfo.InvariantCulture);
        TxtGameInfo.Write($"{application_text}Scene ID: {Scenes.ActiveName}\nCurrent time: {now}   FPS: {fps}");
    }

    protected override void OnCreated()
    {
        // Read as the console comes to life rather than when it is built, which may be before the window has its size.
        if (Screen.Orientation == ScreenOrientation.Portrait && SceneObject.Get<Canvas>() is { } canvas)
            canvas.ReferenceSize = canvas.ReferenceSize with { X = PortraitWidth };

        if (instance is not null)
        {
            DestroyNow();
            return;
        }

        instance = this;
        AddTab(TabNames.Ads, content_ads_template);
        AddTab(TabNames.Versions, content_versions_template);
        AddTab(TabNames.Logs, content_logs_template);
        AddTab(TabNames.Stats, content_stats_template);
        AddTab(TabNames.SdkDebugging, content_sdk_debugging_template);
        AddTab(TabNames.SdkLogs, content_sdk_debugging_logs_template);
        AddTab(TabNames.IntegrationTests, content_integration_tests_template);
        AddTab(TabNames.SavedData, content_saved_data_template);
        AddTab(TabNames.General, content_general_template);
        AddTab(TabNames.AB, content_ab_template);
        ContentGeneral.Init();
    }

    protected override void OnStarted()
    {
        AddCommand("close", "Closes console", Close, enable_on_locked_console: false);
        AddCommand("help", "List of all commands", ListAllCommands, enable_on_locked_console: false);
        input_field.EditEnded += onInputFieldChange;
        SetOpen(false);
        input.SetActive(false);

        if (KEY != "" && SavedData.GetInt(KEY_SAVED_STATE) > 0)
        {
            Show();
            ShowUnlockField();
        }
    }

    protected override void OnFrame()
    {
        if (console_open)
            UpdateGameInfo();
        TryShow();
        if (input_active && !console_open && (input_timeout -= Time.UnscaledDelta) <= 0)
            Close("");
    }

    private void SetOpen(bool open)
    {
        console_open = ConsoleContainer.Active = console.SceneObject.Active = open;
        input_field.Masked = !open;
        input_field.Placeholder.Text = open ? "Type a command, such as help" : "Pass phrase";
    }
}
