namespace Pawvale.Engine.UI;

/// <summary>A switch that a click flips; its mark shows while it is on.</summary>
public sealed class Toggle(SceneObject mark) : Control
{
    /// <summary>Raised by a click and by setting <see cref="IsOn"/> to another value.</summary>
    public event Action<bool>? ValueChanged;

    public bool IsOn
    {
        get => mark.Active;
        set
        {
            if (IsOn == value)
                return;
            SetQuietly(value);
            ValueChanged?.Invoke(value);
        }
    }

    public void SetQuietly(bool isOn) => mark.Active = isOn;

    private protected override void OnClick(Pointer pointer) => IsOn = !IsOn;
}
