/*
 * Stacks items downward and shares out the height that is left. The measuring methods report what
 * the content asks for, and Arrange later divides the room really given. Heights are always asked
 * at the width from WidthOf, because a narrower item may need to be taller.
 */
namespace Pawvale.Engine.UI;

/// <summary>Children one below the other. Those sized by their content get no wider than the column, so labels wrap.</summary>
public sealed class ColumnLayout : Layout
{
    public float Spacing { get; set => field = Relayout(value); }

    private protected override float MeasureWidth(List<UiRect> items)
    {
        float width = 0;
        foreach (UiRect item in items)
            width = MathF.Max(width, item.WantedWidth());
        return width;
    }

    private protected override float MeasureHeight(List<UiRect> items, float width)
    {
        float height = 0;
        foreach (UiRect item in items)
            height += item.WantedHeight(WidthOf(item, width)) + Spacing;
        return MathF.Max(0, height - Spacing);
    }

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        (float spare, int fillers) = (room.Height + Spacing, 0);
        foreach (UiRect item in items)
        {
            // Fillers count as zero high here, since their share is known only after this loop.
            spare -= SizeOf(item, room.Width, 0).Y + Spacing;
            fillers += item.HeightSizing == Sizing.Fill ? 1 : 0;
        }

        // In a room 100 high with spacing 10, an item of 30 and two fillers leave 110 - 40 - 10 -
        // 10 = 50, so each filler gets 25.
        float share = fillers == 0 ? 0 : MathF.Max(0, spare) / fillers;
        float top = room.Max.Y - (fillers == 0 ? spare * (1 - Align.Shares().Y) : 0);
        foreach (UiRect item in items)
        {
            Vector2 size = SizeOf(item, room.Width, share);
            item.Occupy(new(room.X + (room.Width - size.X) * Align.Shares().X, top - size.Y, size.X, size.Y));
            top -= size.Y + Spacing;
        }
    }

    private static Vector2 SizeOf(UiRect item, float room, float share)
    {
        float width = WidthOf(item, room);
        return new(width, item.HeightSizing == Sizing.Fill ? share : item.WantedHeight(width));
    }

    private static float WidthOf(UiRect item, float room) => item.WidthSizing switch
    {
        Sizing.Fixed => item.Width,
        Sizing.Fill => room,
        _ => MathF.Min(item.WantedWidth(), room),
    };
}
