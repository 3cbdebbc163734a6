/*
 * Passes clicks on to whoever listens and holds the tab's mark, raising OnWarningImageUpdate
 * whenever its colour or visibility is set, even to the same value. Console listens to that event
 * to refresh its summary mark.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A tab's button, with a mark for when the tab has something to report.</summary>
public sealed class ConsoleButton : Component
{
    private static readonly Vector2 PortraitSize = new(125, 40);

    public event Action? OnClick;
    public event Action? OnWarningImageUpdate;

    public required Button Button { get; init; }
    public required Image WarningImage { get; init; }
    public required Label Text { get; init; }

    /// <summary>
    /// Serves as the tab's key too: Console finds a button by comparing this text with the tab's
    /// name.
    /// </summary>
    public string ButtonText { get => Text.Text; set => Text.Text = value; }
    public bool HasError { get; set; }

    public Color WarningColor
    {
        get => WarningImage.Color;
        set
        {
            WarningImage.Color = value;
            OnWarningImageUpdate?.Invoke();
        }
    }

    public bool WarningEnabled
    {
        get => WarningImage.SceneObject.Active;
        set
        {
            WarningImage.SceneObject.Active = value;
            OnWarningImageUpdate?.Invoke();
        }
    }

    internal bool IsChosen { set => Button.Highlight(value); }

    /// <summary>Shows the mark, red for an error and yellow for a warning.</summary>
    internal void Mark(bool isError)
    {
        // Set before the two properties below, because their setters raise the event at once and
        // the listener reads HasError.
        HasError = isError;
        WarningColor = isError ? Color.Red : ConsoleUi.Yellow;
        WarningEnabled = true;
    }

    protected override void OnCreated() => Button.Clicked += () => OnClick?.Invoke();

    protected override void OnEnabled()
    {
        // Checked each time the button is enabled; in other orientations its size is left alone.
        if (Screen.Orientation == ScreenOrientation.Portrait)
            this.Sized(PortraitSize.X, PortraitSize.Y);
    }
}
