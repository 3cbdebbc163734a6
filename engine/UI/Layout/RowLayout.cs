/*
 * Lines items up from left to right and shares out the width that is left. Divide serves both
 * MeasureHeight and Arrange, because an item's height can be asked only once its width is known.
 * Unlike a column, a row never narrows content-sized items to fit.
 */
namespace Pawvale.Engine.UI;

/// <summary>Children side by side, from the left.</summary>
public sealed class RowLayout : Layout
{
    public float Spacing { get; set => field = Relayout(value); }

    private protected override float MeasureWidth(List<UiRect> items)
    {
        float width = 0;
        foreach (UiRect item in items)
            width += item.WantedWidth() + Spacing;
        return MathF.Max(0, width - Spacing);
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        (float share, _) = Divide(items, width);
        float height = 0;
        foreach (UiRect item in items)
            height = MathF.Max(height, item.WantedHeight(WidthOf(item, share)));
        return height;
    }

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        (float share, float spare) = Divide(items, room.Width);
        float x = room.X + spare * Align.Shares().X;
        foreach (UiRect item in items)
        {
            float width = WidthOf(item, share);
            float height = item.HeightSizing == Sizing.Fill ? room.Height : item.WantedHeight(width);
            item.Occupy(new(x, room.Y + (room.Height - height) * Align.Shares().Y, width, height));
            x += width + Spacing;
        }
    }

    private static float WidthOf(UiRect item, float share) => item.WidthSizing == Sizing.Fill ? share : item.WantedWidth();

    private (float Share, float Spare) Divide(List<UiRect> items, float width)
    {
        (float spare, int fillers) = (width + Spacing, 0);
        foreach (UiRect item in items)
        {
            // Fillers count as zero wide until the share is known.
            spare -= WidthOf(item, 0) + Spacing;
            fillers += item.WidthSizing == Sizing.Fill ? 1 : 0;
        }
        // At width 200 with spacing 10, an item of 50 and two fillers leave 210 - 60 - 10 - 10 =
        // 130, so 65 each. Fillers use up the spare room, which leaves alignment nothing to shift.
        return fillers == 0 ? (0, spare) : (MathF.Max(0, spare) / fillers, 0);
    }
}
