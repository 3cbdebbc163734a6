/*
 * Keeps the tabs and their buttons in two matching lists and switches between them. Pressing a
 * button shows its tab, which is when the tab's content gets built, unless a content property has
 * asked for it before. Captured logs come in through HandleLog, which marks the Logs button and
 * passes the entry on to the Logs list; the button raises an event, from which the summary mark is
 * worked out anew. A built-in tab must have been added under its name before its content property
 * is read, or the read throws.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The console's tabs, of which one shows at a time, with their buttons and their warning marks.</summary>
public sealed class Console : Component
{
    /// <summary>What the tabs keep clear, for the header and the buttons above and the command line below.</summary>
    public const float TopMargin = 96, BottomMargin = 50;

    /// <summary>
    /// Runs parallel to custom_tabs_buttons: a tab and its button share one index, so both lists
    /// must gain and lose entries together.
    /// </summary>
    private readonly List<SceneObject> custom_tabs = [];
    private readonly List<ConsoleButton> custom_tabs_buttons = [];
    private bool buttons_enabled;
    private bool has_errors;

    /// <summary>The mark that sums up those of the buttons.</summary>
    public required Image WarningImage { get; init; }

    /// <summary>Shows and hides with the buttons; without it the game is in view and can be played.</summary>
    public required SceneObject Backdrop { get; init; }

    public required Transform navigation_menu { get; init; }
    public required Transform tab_instantiate_object { get; init; }
    public required Template<ConsoleButton> ButtonTemplate { get; init; }

    /// <summary>
    /// The first read finds the component by the tab's name, building the content if need be; later
    /// reads return the kept reference.
    /// </summary>
    public ContentAds content_ads => field ??= ContentOf<ContentAds>(TabNames.Ads);
    public ContentText content_versions => field ??= ContentOf<ContentText>(TabNames.Versions);
    public ContentText content_logs => field ??= ContentOf<ContentText>(TabNames.Logs);
    public ContentStats content_stats => field ??= ContentOf<ContentStats>(TabNames.Stats);
    public ContentSDKDebugging content_sdk_debugging => field ??= ContentOf<ContentSDKDebugging>(TabNames.SdkDebugging);
    public ContentText content_sdk_debugging_logs => field ??= ContentOf<ContentText>(TabNames.SdkLogs);
    public ContentIntegrationTest content_integration_tests =>
        field ??= ContentOf<ContentIntegrationTest>(TabNames.IntegrationTests);
    public ContentSavedData content_saved_data => field ??= ContentOf<ContentSavedData>(TabNames.SavedData);
    public ContentGeneral content_general => field ??= ContentOf<ContentGeneral>(TabNames.General);
    public ContentAB content_ab => field ??= ContentOf<ContentAB>(TabNames.AB);

    /// <summary>While false, captured logs are dropped.</summary>
    public bool logsActive { get; set; } = true;

    public ConsoleButton LogsConsoleButton => field ??= GetButtonForTab(TabNames.Logs) ?? throw NotInitialised();

    /// <summary>The new tab stays hidden, and its template unused, until its button is pressed.</summary>
    public SceneObject AddTab(string name, Template<ISceneMember> template)
    {
        SceneObject tab =
            Ui.New(TabObjectName(name), new ConsoleTab(template)).Hidden().SceneObject.Spawn(tab_instantiate_object);
        ConsoleButton button = ButtonTemplate.Spawn(navigation_menu).Named($"Button-{name}");
        button.ButtonText = name;
        button.OnWarningImageUpdate += UpdateWarningImage;
        button.OnClick += () => ShowCustomTab(tab);
        // A tab added while the buttons are hidden gets a hidden button, which ShowHideButtons
        // brings up with the rest.
        button.SceneObject.Active = buttons_enabled;
        custom_tabs.Add(tab);
        custom_tabs_buttons.Add(button);
        UpdateSizes();
        return tab;
    }

    public void RemoveTab(string name)
    {
        // An unknown name changes nothing. The tab leaves the list before it is destroyed, so
        // later passes over the list don't meet it.
        if (FindTab(name) is { } tab && custom_tabs.Remove(tab))
            tab.Destroy();
        if (GetButtonForTab(name) is { } button && custom_tabs_buttons.Remove(button))
            button.SceneObject.Destroy();
    }

    public void ShowCustomTab(SceneObject tab)
    {
        HideAllTabs();
        tab.Active = true;
        // The tab must be in custom_tabs, as its index there picks the button.
        custom_tabs_buttons[custom_tabs.IndexOf(tab)].IsChosen = true;
    }

    public void HideAllTabs()
    {
        custom_tabs.ForEach(tab => tab.Active = false);
        custom_tabs_buttons.ForEach(button => button.IsChosen = false);
    }

    public void ShowHideButtons()
    {
        // The flag flips first and the rest follow its new value. Going from false to true brings
        // up the backdrop and the buttons, but no tab until one is chosen.
        Backdrop.Active = buttons_enabled = !buttons_enabled;
        custom_tabs_buttons.ForEach(button => button.SceneObject.Active = buttons_enabled);
        if (!buttons_enabled)
            HideAllTabs();
    }

    public void UpdateSizes() => custom_tabs.ForEach(tab => tab.Stretched(new(Top: TopMargin, Bottom: BottomMargin)));

    /// <summary>The first error decides the colour, and without one the last warning.</summary>
    public void UpdateWarningImage()
    {
        // HasError can stay true after a mark is switched off, so both are tested. Last means by
        // place in the list, not by time: of two yellow marks, the later button's counts.
        ConsoleButton? worst = custom_tabs_buttons.Find(button => button is { WarningEnabled: true, HasError: true })
            ?? custom_tabs_buttons.FindLast(button => button.WarningEnabled);
        WarningImage.SceneObject.Active = worst is not null;
        WarningImage.Color = worst?.WarningColor ?? WarningImage.Color;
    }

    /// <summary>
    /// Leaves the buttons' own marks alone, so the next change to one of them can bring the summary
    /// back.
    /// </summary>
    public void ClearIndicator() => has_errors = WarningImage.SceneObject.Active = false;

    public void HandleLog(DebugLog log)
    {
        if (!logsActive)
            return;

        bool isError = log.type is LogLevel.Error or LogLevel.Exception;
        // A warning must not turn a red mark yellow: after an error, has_errors holds warnings
        // back until ClearIndicator resets it.
        if (isError || log.type == LogLevel.Warning && !has_errors)
            LogsConsoleButton.Mark(isError);
        has_errors |= isError;
        content_logs.AddLog(log);
    }

    public void LogVersion(string text) => content_versions.AddLog(text, 0, ContentText.NoFilter);

    public ConsoleButton? GetButtonForTab(string tabName) => custom_tabs_buttons.Find(button => button.ButtonText == tabName);

    private static string TabObjectName(string name) => $"Tab-{name}";

    private SceneObject? FindTab(string name) => custom_tabs.Find(tab => tab.Name == TabObjectName(name));

    /// <summary>
    /// Build also works on a tab that is still hidden, and returns the same content on each later
    /// call.
    /// </summary>
    private T ContentOf<T>(string name) where T : Component =>
        FindTab(name)?.Get<ConsoleTab>()?.Build().GetInTree<T>().First() ?? throw NotInitialised();
}
