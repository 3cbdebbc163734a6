namespace Pawvale.Engine.UI;

/// <summary>Which way an image fills: from the left, or clockwise from the top.</summary>
public enum FillShape { Horizontal, Radial }

/// <summary>A tinted sprite, sliced when it has a border; without a sprite, a plain rectangle.</summary>
public sealed class Image : Graphic
{
    public Sprite? Sprite { get; set; }
    public FillShape FillShape { get; set; }

    /// <summary>The share that shows, from 0 to 1.</summary>
    public float FillAmount { get; set => field = Scalar.Clamp01(value); } = 1;

    public bool Greyscale { get; set; }

    /// <summary>The sprite is centred in the rectangle, as large as fits, instead of stretched over it.</summary>
    public bool KeepAspect { get; set; }

    /// <summary>Enlarges or reduces a sliced sprite's border.</summary>
    public float BorderScale { get; set; } = 1;

    protected internal override void Paint(Painter painter)
    {
        Rect area = this.UiRect.LocalRect;
        if (KeepAspect && Sprite is not null)
        {
            Vector2 half = Sprite.Size * MathF.Min(area.Width / Sprite.Size.X, area.Height / Sprite.Size.Y) / 2;
            area = Rect.Between(area.Center - half, area.Center + half);
        }

        Rect filled = area with { Width = area.Width * FillAmount };
        painter.Greyscale = Greyscale;
        if (Sprite is null)
            painter.Fill(filled, Color);
        else if (FillShape == FillShape.Radial)
            painter.DrawSector(Sprite, area, Color, FillAmount);
        else
            painter.Draw(Sprite, area, Color, FillAmount < 1 ? filled : null, BorderScale);
        painter.Greyscale = false;
    }
}
