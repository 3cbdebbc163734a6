namespace Mellowbay;

/// <summary>Helpers for debug text that an overlay paints straight onto the screen.</summary>
public static class GUIUtils
{
    private static readonly Vector2[] OutlineOffsets = [-Vector2.UnitX, Vector2.UnitX, -Vector2.UnitY, Vector2.UnitY];

    /// <summary>Draws the text in its own style, with an outline of one pixel.</summary>
    public static void OutlinedLabel(Painter painter, Rect position, TextBlock text, Color outline)
    {
        foreach (Vector2 offset in OutlineOffsets)
            painter.Draw(text, Rect.Between(position.Min + offset, position.Max + offset), outline);
        painter.Draw(text, position, text.Style.Color);
    }
}
