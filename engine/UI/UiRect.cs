namespace Pawvale.Engine.UI;

/// <summary>Where a rectangle's width or height comes from.</summary>
public enum Sizing
{
    /// <summary>From its anchors and the size it was given.</summary>
    Fixed,

    /// <summary>From its label or its layout.</summary>
    Content,

    /// <summary>From the row or column that holds it: an equal share of the room left along it, all the room across it.</summary>
    Fill,
}

/// <summary>
/// The transform of a UI object: a rectangle that hangs from two anchors in its parent's rectangle. Anchors and pivot are
/// shares of a rectangle, from its bottom left; y runs up.
/// </summary>
public sealed class UiRect : Transform
{
    private Vector2 anchorMin = new(0.5f);
    private Vector2 anchorMax = new(0.5f);
    private Vector2 pivot = new(0.5f);
    private Vector2 anchoredPosition;
    private Vector2 sizeBeyondAnchors = new(100);

    public Vector2 AnchorMin { get => anchorMin; set => Set(ref anchorMin, value); }
    public Vector2 AnchorMax { get => anchorMax; set => Set(ref anchorMax, value); }

    /// <summary>The point that is the object's position, and about which it turns and scales.</summary>
    public Vector2 Pivot { get => pivot; set => Set(ref pivot, value); }

    /// <summary>From the anchors to the pivot.</summary>
    public Vector2 AnchoredPosition { get => anchoredPosition; set => Set(ref anchoredPosition, value); }

    public Vector2 Size { get => LocalRect.Size; set => Set(ref sizeBeyondAnchors, value - AnchorSpan); }
    public float Width { get => Size.X; set => Set(ref sizeBeyondAnchors, sizeBeyondAnchors with { X = value - AnchorSpan.X }); }
    public float Height { get => Size.Y; set => Set(ref sizeBeyondAnchors, sizeBeyondAnchors with { Y = value - AnchorSpan.Y }); }

    /// <summary>From the lower anchor to the bottom left corner.</summary>
    public Vector2 OffsetMin
    {
        get => anchoredPosition - sizeBeyondAnchors * pivot;
        set => SetOffsets(value, OffsetMax);
    }

    /// <summary>From the upper anchor to the top right corner.</summary>
    public Vector2 OffsetMax
    {
        get => OffsetMin + sizeBeyondAnchors;
        set => SetOffsets(OffsetMin, value);
    }

    public override Vector3 LocalPosition
    {
        set => (AnchoredPosition, base.LocalPosition) = (value.XY - AnchorPoint, value);
    }

    /// <summary>The rectangle in the object's own space, whose origin is the pivot.</summary>
    public Rect LocalRect { get; private set; } = new(-50, -50, 100, 100);

    public Sizing WidthSizing { get; set => field = Relayout(value); }
    public Sizing HeightSizing { get; set => field = Relayout(value); }

    /// <summary>The parent's layout leaves this rectangle to its own anchors.</summary>
    public bool Floats { get; set => field = Relayout(value); }

    /// <summary>The box around the rectangle, in screen pixels.</summary>
    public Rect ScreenBounds
    {
        get
        {
            Canvas? canvas = SceneObject.GetInParents<Canvas>();
            return Projection.Bounds(LocalRect, LocalToWorld, inWorld: canvas is { InWorld: true });
        }
    }

    internal bool NeedsLayout { get; set; } = true;
    internal bool NeedsLayoutBelow { get; set; } = true;

    private Rect ParentRect => (Parent as UiRect)?.LocalRect ?? default;
    private Vector2 AnchorSpan => ParentRect.Size * (anchorMax - anchorMin);
    private Vector2 AnchorPoint => ParentRect.At(Vector2.Lerp(anchorMin, anchorMax, pivot));

    /// <summary>Bottom left, top left, top right, bottom right. On a screen canvas the world is the screen, in pixels.</summary>
    public void GetWorldCorners(Span<Vector3> corners)
    {
        for (int i = 0; i < 4; i++)
            corners[i] = ToWorld(new(LocalRect.At(new(i / 2, (i + 1) / 2 % 2)), 0));
    }

    /// <summary>Where a screen point falls in the rectangle's plane; false when it doesn't, as under a scale of zero.</summary>
    public bool TryScreenToLocal(Vector2 screenPoint, out Vector2 local) =>
        Projection.TryToLocal(screenPoint, LocalToWorld, SceneObject.GetInParents<Canvas>() is { InWorld: true }, out local);

    public bool ContainsScreenPoint(Vector2 screenPoint) =>
        TryScreenToLocal(screenPoint, out Vector2 local) && LocalRect.Contains(local);

    /// <summary>Brings the layout of the whole tree up to date now, as the end of the frame would, hidden or not.</summary>
    public void UpdateLayout() => LayoutPass.RunFromRoot(this);

    /// <summary>Asks for this rectangle to be laid out again, with those above it whose size may follow from it.</summary>
    internal void InvalidateLayout()
    {
        bool affected = true;
        for (Transform? next = this; next is not null; next = next.Parent)
        {
            if (next is not UiRect rect)
                continue;
            rect.NeedsLayoutBelow = true;
            rect.NeedsLayout |= affected;
            affected &= rect == this || rect.WidthSizing != Sizing.Fixed || rect.HeightSizing != Sizing.Fixed;
        }
    }

    /// <summary>Puts the rectangle over an area of its parent's space, hanging from the top left.</summary>
    internal void Occupy(Rect area)
    {
        anchorMin = anchorMax = Vector2.UnitY;
        (sizeBeyondAnchors, anchoredPosition) = (area.Size, area.At(pivot) - AnchorPoint);
        Recalculate();
    }

    internal override void OnChildrenChanged() => InvalidateLayout();

    private protected override void OnParentChanged() => Recalculate();

    private T Relayout<T>(T value)
    {
        InvalidateLayout();
        return value;
    }

    private void SetOffsets(Vector2 min, Vector2 max)
    {
        (sizeBeyondAnchors, anchoredPosition) = (max - min, Vector2.Lerp(min, max, pivot));
        Recalculate();
    }

    private void Set(ref Vector2 part, Vector2 value)
    {
        if (part == value)
            return;
        part = value;
        Recalculate();
    }

    private void Recalculate()
    {
        base.LocalPosition = new(AnchorPoint + anchoredPosition, LocalPosition.Z);
        Vector2 size = AnchorSpan + sizeBeyondAnchors;
        var rect = new Rect(-size.X * pivot.X, -size.Y * pivot.Y, size.X, size.Y);
        if (rect == LocalRect)
            return;

        LocalRect = rect;
        InvalidateLayout();
        for (int i = 0; i < Children.Count; i++)
            (Children[i] as UiRect)?.Recalculate();
    }
}
