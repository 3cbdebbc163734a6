using System.Globalization;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The tab of small tools: build information, the performance pop-up, game speed and the buttons' touch areas.</summary>
public sealed class ContentGeneral : Component
{
    public const string SAVED_DATA_KEY = "lumo_perfomance_monitor_enabled";
    public const string TEXT_ENABLED = "Disable Pop Up";
    public const string TEXT_DISABLED = "Enable Pop Up";

    private const string CopyCaption = "Copy Info";
    private const float CopiedSeconds = 3;
    private const float SlowestSpeed = 0.25f;
    private const float FastestSpeed = 5;

    private readonly List<SceneObject> hitboxes = [];
    private SceneObject? popUp;

    /// <summary>Whether the pop-up opens at launch.</summary>
    public static bool PopUpEnabled
    {
        get => SavedData.GetInt(SAVED_DATA_KEY) == 1;
        set => SavedData.SetInt(SAVED_DATA_KEY, value ? 1 : 0);
    }

    public required Button PerformanceMonitorEnableButton { get; init; }
    public required Label PerformanceMonitorEnableButtonText { get; init; }
    public required Label BuildInfoText { get; init; }
    public required Label CopyInfoText { get; init; }
    public required Template<ISceneMember> PopUpTemplate { get; init; }
    public required Template<ISceneMember> HitboxAreaTemplate { get; init; }
    public required InputField GameSpeedInput { get; init; }

    /// <summary>Leaves the tab unbuilt until the pop-up is wanted.</summary>
    public static void Init()
    {
        if (PopUpEnabled)
            ShowPopUp("");
        DebugConsole.AddCommand("performance", "Enables performance graph", ShowPopUp, enable_on_locked_console: true);

        static void ShowPopUp(string text) => DebugConsole.Existing.console.content_general.EnablePopUp(text);
    }

    public void OnClick()
    {
        PopUpEnabled = !PopUpEnabled;
        if (PopUpEnabled)
            EnablePopUp("");
        else
            DisablePopUp();
        UpdateSwitchLabel();
    }

    /// <summary>It lies beside the input panel and not in the overlay, so it shows while the console is closed.</summary>
    public void EnablePopUp(string text) =>
        (popUp ??= PopUpTemplate.Spawn(DebugConsole.Existing.input.Transform.Parent).SceneObject).Active = true;

    public void DisablePopUp() => popUp?.Active = false;

    public void CopyInfo()
    {
        CopyInfoText.Text = "Copied!";
        Application.Device.Clipboard = BuildInfoText.Text;
        After(CopiedSeconds, () => CopyInfoText.Text = CopyCaption);
    }

    public void ChangeGameSpeed(string text)
    {
        if (float.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out float speed) && !float.IsNaN(speed))
            GameSpeedInput.Text = $"{SetSpeed(speed)}";
    }

    public void IncreaseGameSpeed(float step) => GameSpeedInput.Text = $"{SetSpeed(Time.Scale + step):F2}";

    /// <param name="step">Negative.</param>
    public void DecreaseGameSpeed(float step) => IncreaseGameSpeed(step);

    public void TryShowAllButtonsClickArea()
    {
        RemoveAllHitboxes();
        List<Button> buttons =
            [.. Scenes.FindAll<Button>()
                .Where(button => button.SceneObject.ActiveInHierarchy && button.SceneObject.GetInParents<Mellowbay>() is null)];
        hitboxes.AddRange(buttons.Select(button => HitboxAreaTemplate.Spawn(button.Transform).SceneObject));
    }

    public void RemoveAllHitboxes()
    {
        hitboxes.ForEach(marker => marker.DestroyNow());
        hitboxes.Clear();
    }

    protected override void OnCreated()
    {
        GameSpeedInput.Text = $"{Time.Scale}";
        GameSpeedInput.EditEnded += ChangeGameSpeed;
        PerformanceMonitorEnableButton.Clicked += OnClick;
        BuildInfoText.Text = $"Build Generator: '{GeneratorConstantsProxy.GENERATOR_NAME}'\n"
            + $"Branch: '{GeneratorConstantsProxy.BRANCH_NAME}'\nCommit id: '{GeneratorConstantsProxy.COMMIT_ID}'";
    }

    protected override void OnEnabled()
    {
        UpdateSwitchLabel();
        CopyInfoText.Text = CopyCaption;
    }

    private static float SetSpeed(float speed) => Time.Scale = Math.Clamp(speed, SlowestSpeed, FastestSpeed);

    private void UpdateSwitchLabel() => PerformanceMonitorEnableButtonText.Text = PopUpEnabled ? TEXT_ENABLED : TEXT_DISABLED;
}
