namespace Pawvale.Engine.UI;

[Flags]
public enum ScrollAxes { Horizontal = 1, Vertical = 2, Both = Horizontal | Vertical }

/// <summary>
/// A masked window on a larger child, moved by dragging, flicking and the wheel. Its own rectangle is the viewport.
/// </summary>
public sealed class ScrollView : Component, IDraggable
{
    /// <summary>How far a notch of the wheel scrolls.</summary>
    public const float WheelStep = 70;

    private const float GlideSeconds = 0.35f;
    private const float SlowestGlide = 8;
    private const float SpeedSmoothingSeconds = 0.05f;

    private Vector2 velocity;
    private Vector2 lastOffset;
    private Vector2? grip;

    // Found in the parents once, as every device frame looked for it there, and again once anything is moved or changed
    // above what it stands on.
    private Canvas? canvas;
    private long canvasFoundAt = -1;

    /// <summary>A child that hangs from the viewport's top left by its own top left.</summary>
    public required UiRect Content { get; init; }

    public required ScrollAxes Axes { get; init; }
    // Its own transform, kept by the component: through the interface, every frame looked its object up to find it.
    public UiRect Viewport => (UiRect)Transform;

    /// <summary>From 0 at the left to 1 at the right; 0 while the content fits.</summary>
    public float HorizontalPosition
    {
        get => Range.X > 0 ? Offset.X / Range.X : 0;
        set => Jump(Offset with { X = value * Range.X });
    }

    /// <summary>From 0 at the bottom to 1 at the top; 0 while the content fits.</summary>
    public float VerticalPosition
    {
        get => Range.Y > 0 ? 1 - Offset.Y / Range.Y : 0;
        set => Jump(Offset with { Y = (1 - value) * Range.Y });
    }

    /// <summary>How much of the content doesn't fit.</summary>
    internal Vector2 Range => Vector2.Max(default, Content.Size - Viewport.Size)
        * new Vector2((Axes & ScrollAxes.Horizontal) != 0 ? 1 : 0, (Axes & ScrollAxes.Vertical) != 0 ? 1 : 0);

    /// <summary>How much of the content lies to the left of the viewport, and how much above it.</summary>
    internal Vector2 Offset
    {
        get => OffsetWithin(Range);
        set => Place(value, Range);
    }

    void IDraggable.OnBeginDrag(Pointer pointer) => (grip, lastOffset) = (ToLocal(pointer), Offset);

    void IDraggable.OnDrag(Pointer pointer)
    {
        Offset += (ToLocal(pointer) - grip ?? default) * new Vector2(-1, 1);
        grip = ToLocal(pointer);
    }

    void IDraggable.OnEndDrag(Pointer pointer) => grip = null;

    internal void Stop() => velocity = default;

    internal void TurnWheel(Vector2 notches) => Jump(Offset + WheelStep * (Axes == ScrollAxes.Horizontal
        ? new Vector2(notches.X - notches.Y, 0)
        : new Vector2(notches.X, -notches.Y)));

    protected override void OnDeviceFrame(float seconds)
    {
        if (seconds <= 0 || Canvas is not { IsLive: true })
            return;

        // The range is read once: the rectangles don't change within the frame but by what is set here.
        Vector2 range = Range;
        Vector2 offset = OffsetWithin(range);
        if (grip is not null)
            velocity = Vector2.Lerp((offset - lastOffset) / seconds, velocity, MathF.Exp(-seconds / SpeedSmoothingSeconds));
        else
            velocity = velocity.Length() < SlowestGlide ? default : velocity * MathF.Exp(-seconds / GlideSeconds);

        // Also at rest, so that content which has shrunk comes back into view.
        Place(offset + (grip is null ? velocity * seconds : default), range);
        lastOffset = OffsetWithin(range);
    }

    protected override void OnDisabled() => Stop();

    private Canvas? Canvas
    {
        get
        {
            if (canvasFoundAt != SceneObject.Rearrangements)
                (canvas, canvasFoundAt) = (SceneObject.GetInParents<Canvas>(), SceneObject.Rearrangements);
            return canvas;
        }
    }

    private void Jump(Vector2 offset) => (Offset, velocity) = (offset, default);

    private Vector2 OffsetWithin(Vector2 range) => Vector2.Clamp(Content.AnchoredPosition * new Vector2(-1, 1), default, range);

    private void Place(Vector2 offset, Vector2 range) =>
        Content.AnchoredPosition = Vector2.Clamp(offset, default, range) * new Vector2(-1, 1);

    private Vector2 ToLocal(Pointer pointer) => Viewport.TryScreenToLocal(pointer.Position, out Vector2 local) ? local : default;
}
