/*
 * Turns a press and its drags into Input, a vector measured in radii of the background.
 * OnPointerDown counts as a first drag, and OnDrag measures the pull, passes it through
 * HandleInput for the dead zone and the limit, and then places the handle. OnPointerUp sets
 * everything back to zero. Subclasses override the pointer methods or HandleInput to move the
 * background as well.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Input;

public enum AxisOptions { Both, Horizontal, Vertical }

/// <summary>An on-screen stick. Its own rectangle takes the presses, and the background must be a child of it.</summary>
public class Joystick : Component, IPressable, IDraggable
{
    /// <summary>Snapping gives eight directions, each this many degrees to either side.</summary>
    private const float SnapHalfAngle = 22.5f;

    public event Action? JoystickMoveStart;
    public event Action? JoystickMoveEnd;

    public required UiRect Background { get; init; }
    public required UiRect Handle { get; init; }

    /// <summary>How far the handle travels, in radii of the background.</summary>
    public float HandleRange { get; set => field = MathF.Abs(value); } = 1;

    public float DeadZone { get; set => field = MathF.Abs(value); }
    public AxisOptions AxisOptions { get; set; }
    public bool SnapX { get; set; }
    public bool SnapY { get; set; }

    /// <summary>Before snapping; no longer than 1.</summary>
    public Vector2 Input { get; private set; }

    public float Horizontal => SnapX ? SnapFloat(Input.X) : Input.X;
    public float Vertical => SnapY ? SnapFloat(Input.Y) : Input.Y;
    public Vector2 Direction => new(Horizontal, Vertical);

    public virtual void OnPointerDown(Pointer pointer)
    {
        JoystickMoveStart?.Invoke();
        OnDrag(pointer);
    }

    public void OnDrag(Pointer pointer)
    {
        Vector2 radius = Background.Size / 2;
        // Dividing by the radius makes the pull independent of size: 50 to the right on a
        // background 200 wide gives 0.5.
        Vector2 pull = (ToLocal(pointer) - Background.LocalPosition.XY) / radius;
        Input = AxisOptions switch
        {
            AxisOptions.Horizontal => pull with { Y = 0 },
            AxisOptions.Vertical => pull with { X = 0 },
            _ => pull,
        };
        // Must come before the handle is placed, since it is what shortens Input to a length of 1.
        HandleInput(Input.Length(), Input.Normalized, radius);
        Handle.AnchoredPosition = Input * radius * HandleRange;
    }

    public virtual void OnPointerUp(Pointer pointer)
    {
        Input = Handle.AnchoredPosition = Vector2.Zero;
        JoystickMoveEnd?.Invoke();
    }

    protected override void OnStarted()
    {
        if (SceneObject.GetInParents<Canvas>() is null)
            Log.Error("The Joystick is not placed inside a canvas");
        // The pull is measured from LocalPosition, which is the middle of the background only with
        // a centred pivot.
        Background.Pivoted(Align.Center);
        Handle.Pinned(Align.Center);
    }

    protected virtual void HandleInput(float magnitude, Vector2 normalised, Vector2 radius)
    {
        // Values just above the dead zone are not rescaled: with a zone of 0.2, a pull of 0.21
        // stays 0.21.
        if (magnitude <= DeadZone)
            Input = Vector2.Zero;
        else if (magnitude > 1)
            Input = normalised;
    }

    protected void MoveBackgroundTo(Pointer pointer) => Background.LocalPosition = new Vector3(ToLocal(pointer), 0);

    /// <summary>
    /// If the point cannot be converted, the background's own position is returned, which OnDrag
    /// reads as no pull.
    /// </summary>
    private Vector2 ToLocal(Pointer pointer) =>
        this.UiRect.TryScreenToLocal(pointer.Position, out Vector2 local) ? local : Background.LocalPosition.XY;

    /// <summary>
    /// An axis counts only if it holds at least 0.383 of the length, the sine of 22.5 degrees. For
    /// (0.9, 0.3) the limit is 0.363, so X gives 1 and Y gives 0; (0.6, 0.5) gives 1 on both.
    /// </summary>
    private float SnapFloat(float value) =>
        AxisOptions == AxisOptions.Both && MathF.Abs(value) < Input.Length() * MathF.Sin(SnapHalfAngle * Scalar.DegreesToRadians)
            ? 0
            : MathF.Sign(value);
}
