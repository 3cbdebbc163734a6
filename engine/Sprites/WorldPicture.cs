namespace Pawvale.Engine;

/// <summary>Something flat and unlit in the world, in its object's x-y plane, to be read looking along +z.</summary>
public abstract class WorldPicture : Component
{
    /// <summary>Among pictures and world canvases a higher order is drawn later; equals are drawn from far to near.</summary>
    public int SortOrder { get; set; }

    /// <summary>Scenery and characters don't hide it.</summary>
    public bool AlwaysOnTop { get; set; }

    internal static LiveList<WorldPicture> Shown { get; } = new();

    /// <summary>How far from the object's origin the picture reaches at most, in local units.</summary>
    internal abstract float Reach { get; }

    internal abstract void Paint(Painter painter);

    protected override void OnEnabled() => Shown.Add(this);

    protected override void OnDisabled() => Shown.Remove(this);
}

/// <summary>A sprite in the world.</summary>
public sealed class SpriteRenderer : WorldPicture, ITinted
{
    public Sprite? Sprite { get; set; }
    public Color Color { get; set; } = Color.White;

    /// <summary>How large a unit of the sprite is in the world: this gives the natural size and the width of the border.</summary>
    public float UnitSize { get; init; } = 0.01f;

    /// <summary>The drawn size in local units; until it is set, the sprite's natural size.</summary>
    public Vector2 Size
    {
        get => float.IsNaN(field.X) ? (Sprite?.Size ?? default) * UnitSize : field;
        set;
    } = Vector2.NaN;

    /// <summary>The point of the sprite that lies on the object's origin.</summary>
    public Align Pivot { get; init; } = Align.Center;

    internal override float Reach => Size.Length();

    internal override void Paint(Painter painter)
    {
        if (Sprite is not null && Color.A > 0)
            painter.Draw(Sprite, Rect.Between(-Size * Pivot.Shares(), Size - Size * Pivot.Shares()), Color, borderScale: UnitSize);
    }
}

/// <summary>A text in the world, aligned on its object's origin. Its style measures in local units, and it never wraps.</summary>
public sealed class TextRenderer(TextStyle style) : WorldPicture, ITinted
{
    private readonly TextBlock block = new(style with { Wrap = false, MinSize = null });

    public Color Color { get; set; } = style.Color;

    public string Text
    {
        get => block.Text;
        set => block.Text = value;
    }

    internal override float Reach => block.Measure().Length();

    internal override void Paint(Painter painter) => painter.Draw(block, default, Color);
}

/// <summary>What has one colour that can be set or faded.</summary>
public interface ITinted : ISceneMember
{
    Color Color { get; set; }
}
