/*
 * Keeps an on/off value that a click flips while the component is enabled, with the picture
 * following it.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Utils;

/// <summary>A button that flips between two pictures.</summary>
public sealed class ButtonToggle : Component
{
    private bool isOn = true;

    public event Action<bool>? StateChanged;

    public required Button Button { get; init; }
    public required Image Image { get; init; }
    public required Sprite OnSprite { get; init; }
    public required Sprite OffSprite { get; init; }

    /// <summary>Raises no event.</summary>
    public void Init(bool isOn)
    {
        this.isOn = isOn;
        Image.Sprite = isOn ? OnSprite : OffSprite;
    }

    public void Toggle()
    {
        Init(!isOn);
        // Init has already stored the flipped value, so a first click from true reports false.
        StateChanged?.Invoke(isOn);
    }

    protected override void OnEnabled() => Button.Clicked += Toggle;

    /// <summary>
    /// Without this, enabling again would subscribe Toggle twice, and one click would flip the
    /// value back.
    /// </summary>
    protected override void OnDisabled() => Button.Clicked -= Toggle;
}
