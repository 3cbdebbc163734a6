using Pawvale.Engine.UI;

namespace Pawvale.Engine;

/// <summary>Something flat and unlit in the world, in its object's x-y plane, to be read looking along +z.</summary>
public abstract class FlatRenderer : Renderer, IFlat
{
    /// <summary>Scenery and characters don't hide it.</summary>
    public bool AlwaysOnTop { get; set; }

    /// <summary>
    /// How finely it is rasterised, as a share of the screen's pixels along each side. A large soft picture, such as a glow,
    /// looks the same at a half and takes a quarter of the atlas.
    /// </summary>
    public float Detail { get; init; } = 1;

    public override Bounds WorldBounds => Area.Flat.Transformed(Transform.LocalToWorld);

    /// <summary>What it covers, in local units.</summary>
    private protected abstract Rect Area { get; }

    void IFlat.Paint(Painter painter)
    {
        painter.Begin(AlwaysOnTop ? QuadSpace.WorldOnTop : QuadSpace.World);
        painter.Place(Transform.LocalToWorld, Projection.DensityInWorld(Transform.LocalToWorld) * Detail);
        Paint(painter);
    }

    protected internal override void Submit(DrawList list)
    {
        if (Color.A > 0 && Transform.WorldScale.X != 0)
            list.AddFlat(this, Transform.Position, SortingOrder);
    }

    private protected abstract void Paint(Painter painter);
}

/// <summary>A sprite in the world.</summary>
public sealed class SpriteRenderer : FlatRenderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>
    /// How large a unit of the sprite is in the world: this gives the natural size and the width of the border.
    /// </summary>
    public float UnitSize { get; init; } = 0.01f;

    /// <summary>The drawn size in local units; until it is set, the sprite's natural size.</summary>
    public Vector2 Size
    {
        get => float.IsNaN(field.X) ? (Sprite?.Size ?? default) * UnitSize : field;
        set;
    } = Vector2.NaN;

    /// <summary>The point of the sprite that lies on the object's origin.</summary>
    public Align Pivot { get; init; } = Align.Center;

    private protected override Rect Area => Rect.Between(-Size * Pivot.Shares(), Size - Size * Pivot.Shares());

    private protected override void Paint(Painter painter)
    {
        if (Sprite is not null)
            painter.Draw(Sprite, Area, Color, borderScale: UnitSize);
    }
}

/// <summary>A text in the world, aligned on its object's origin. Its style measures in local units, and it never wraps.</summary>
public sealed class TextRenderer : FlatRenderer
{
    private readonly TextBlock block;

    public TextRenderer(TextStyle style) => (block, Color) = (new(style with { Wrap = false, MinSize = null }), style.Color);

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    private protected override Rect Area => Rect.Between(-block.Measure(), block.Measure());

    private protected override void Paint(Painter painter) => painter.Draw(block, default, Color);
}
