/*
 * Derives the whole grid from one number, the columns that fit a width. ColumnsIn finds it and
 * Extent turns it into a size, so measuring and arranging agree when both see the same width.
 * Items get CellSize, whatever size they want themselves.
 */
namespace Pawvale.Engine.UI;

/// <summary>Children in equal cells, row by row from the top left.</summary>
public sealed class GridLayout : Layout
{
    // A row must fit a width that was measured from it, rounding errors and all.
    private const float Slack = 0.01f;

    public required Vector2 CellSize { get; init; }
    public Vector2 Spacing { get; set => field = Relayout(value); }

    private Vector2 Pitch => CellSize + Spacing;

    private protected override float MeasureWidth(List<UiRect> items) => Extent(items.Count, ColumnsIn(float.PositiveInfinity)).X;

    private protected override float MeasureHeight(List<UiRect> items, float width) => Extent(items.Count, ColumnsIn(width)).Y;

    private protected override void Arrange(List<UiRect> items, Rect room)
    {
        int columns = ColumnsIn(room.Width);
        Vector2 extent = Extent(items.Count, columns);
        // The bottom left corner of the first cell; since y grows upward, later rows subtract from
        // it.
        Vector2 first = room.Min + (room.Size - extent) * Align.Shares() + new Vector2(0, extent.Y - CellSize.Y);
        for (int i = 0; i < items.Count; i++)
        {
            Vector2 corner = first + Pitch * new Vector2(i % columns, -(i / columns));
            items[i].Occupy(new(corner.X, corner.Y, CellSize.X, CellSize.Y));
        }
    }

    private int ColumnsIn(float width) => Math.Max(1, (int)((width + Spacing.X + Slack) / Pitch.X));

    /// <summary>
    /// Seven items in three columns make 6 / 3 + 1 = 3 rows.
    /// </summary>
    private Vector2 Extent(int count, int columns) =>
        count == 0 ? default : new Vector2(Math.Min(count, columns), (count - 1) / columns + 1) * Pitch - Spacing;
}
