namespace Pawvale.Engine.UI;

/// <summary>How a control answers the finger. It changes only the picture of the control's tree, never its transform.</summary>
public sealed record ControlLook
{
    public static ControlLook Standard { get; } = new();

    public Color PressedTint { get; init; } = new(0.88f, 0.88f, 0.88f);
    public float PressedScale { get; init; } = 0.95f;
    public Color DisabledTint { get; init; } = new(0.7f, 0.7f, 0.7f);
}

/// <summary>What buttons, toggles, dropdowns and fields share. A control that is not interactable still stops pointers.</summary>
public abstract class Control : Component, IPressable, IClickable
{
    public bool Interactable { get; set; } = true;
    public ControlLook Look { get; set; } = ControlLook.Standard;
    public bool IsPressed { get; private set; }

    /// <summary>Whether the control and every canvas group above it are interactable.</summary>
    public bool IsUsable
    {
        get
        {
            for (Transform? next = Transform; next is not null; next = next.Parent)
            {
                if (next.SceneObject.Get<CanvasGroup>() is { Enabled: true, Interactable: false })
                    return false;
            }
            return Interactable;
        }
    }

    void IPressable.OnPointerDown(Pointer pointer) => IsPressed = IsUsable;

    void IPressable.OnPointerUp(Pointer pointer) => IsPressed = false;

    void IClickable.OnPointerClick(Pointer pointer)
    {
        if (IsUsable)
            OnClick(pointer);
    }

    protected override void OnDisabled() => IsPressed = false;

    private protected abstract void OnClick(Pointer pointer);
}

public sealed class Button : Control
{
    public event Action? Clicked;

    public void RemoveAllListeners() => Clicked = null;

    private protected override void OnClick(Pointer pointer) => Clicked?.Invoke();
}
