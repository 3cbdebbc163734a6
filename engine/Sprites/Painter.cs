/*
 * Turns drawing calls into textured quads, appended to one list in painting order. Begin chooses
 * the space and resets clip and tint, then Place sets the matrix and the raster density; Place
 * reads the space, so that order matters. Sprites and glyphs are looked up in the atlas by their
 * size in pixels, so density decides the sharpness while the matrix decides the place. Where a
 * raster pixel matches a screen pixel, sprites and text are rounded to the pixel grid; elsewhere
 * they stay where they were put.
 */
namespace Pawvale.Engine;

/// <summary>Draws quads, sprites and text in the local units of whatever is being painted.</summary>
public sealed class Painter
{
    /// <summary>
    /// In pixels. From this size up, a glyph is asked for without a fractional shift, so one raster
    /// serves wherever it stands.
    /// </summary>
    private const float LargestSubpixelText = 32;
    private const float LargestGlyph = 512;

    private Matrix4x4 toWorld;
    private float pixelsPerUnit;
    private bool onPixelGrid;

    internal Painter() { }

    internal QuadList Quads { get; } = new();
    internal QuadSpace Space { get; private set; }
    internal Rect Clip { get; set; }
    internal Color Tint { get; set; }
    internal bool Greyscale { get; set; }

    public void Fill(Rect area, Color color) => Draw(Atlas.White.Texture, area, Atlas.White.Uv, color);

    /// <summary>A plain quad by its corners, in order around it.</summary>
    public void Quad(Vector2 a, Vector2 b, Vector2 c, Vector2 d, Color color)
    {
        (Texture texture, Vector2 uv, uint packed) = (Atlas.White.Texture, Atlas.White.Uv.Min, (color * Tint).Packed);
        Quads.Add(
            texture, Space, Clip, Vertex(a, uv, packed), Vertex(b, uv, packed), Vertex(c, uv, packed), Vertex(d, uv, packed));
    }

    public void Draw(Texture texture, Rect area, Color color) => Draw(texture, area, new Rect(0, 0, 1, 1), color);

    /// <summary>Stretches the sprite over the area, keeping its border, and shows what lies within the crop.</summary>
    public void Draw(Sprite sprite, Rect area, Color color, Rect? crop = null, float borderScale = 1)
    {
        // Rounded before the test, so on the pixel grid an area less than half a pixel wide draws
        // nothing.
        area = Snap(area);
        if (area.IsEmpty)
            return;

        if (sprite.Border == default)
        {
            Patch whole = Atlas.Find(sprite, area.Size * pixelsPerUnit);
            Draw(whole.Texture, area, whole.Uv, color, crop);
            return;
        }

        // Asked for at the natural size, not the area's, so a bordered sprite keeps its raster
        // while the area grows.
        Patch patch = Atlas.Find(sprite, sprite.Size * (borderScale * pixelsPerUnit));
        Vector2 low = new Vector2(sprite.Border.Left, sprite.Border.Bottom) / sprite.Size;
        Vector2 high = new Vector2(sprite.Border.Right, sprite.Border.Top) / sprite.Size;
        // If the raster comes within a pixel of this size, its own size replaces it, so that
        // border texels match screen pixels one to one.
        Vector2 full = sprite.Size * borderScale;
        if (onPixelGrid && Vector2.Distance(patch.Size, full * pixelsPerUnit) < 1)
            full = patch.Size / pixelsPerUnit;

        // Where the area is narrower than the two borders together, they are squeezed.
        full = Vector2.MinNumber(full, area.Size / (low + high));
        // With a sprite 20 wide, borders of 8 and an area 10 wide, low and high are 0.4, full is
        // 10 / 0.8 = 12.5 and each border gets 5, leaving no middle. An axis without borders
        // divides by zero, and the minimum then keeps full.
        ReadOnlySpan<Vector2> cuts = [area.Min, area.Min + low * full, area.Max - high * full, area.Max];
        ReadOnlySpan<Vector2> uvs = [patch.Uv.Min, patch.Uv.At(low), patch.Uv.At(Vector2.One - high), patch.Uv.Max];
        for (int i = 0; i < 9; i++)
            Draw(patch.Texture, Cell(cuts, i % 3, i / 3), Cell(uvs, i % 3, i / 3), color, crop);

        static Rect Cell(ReadOnlySpan<Vector2> at, int x, int y) =>
            Rect.Between(new(at[x].X, at[y].Y), new(at[x + 1].X, at[y + 1].Y));
    }

    /// <summary>A share of a full turn of the sprite, clockwise from the top.</summary>
    public void DrawSector(Sprite sprite, Rect area, Color color, float share)
    {
        Patch patch = Atlas.Find(sprite, area.Size * pixelsPerUnit);
        uint packed = (color * Tint).Packed;
        // One quad a quarter: the centre, then three points on the rim, the middle one being the
        // area's corner in a full quarter. A share of 0.3 gives a whole quarter and a sliver whose
        // last two points coincide; zero gives nothing.
        for (float turn = 0; turn < share; turn += 0.25f)
        {
            Quads.Add(patch.Texture, Space, Clip,
                At(new(0.5f)), Rim(turn), Rim(MathF.Min(turn + 0.125f, share)), Rim(MathF.Min(turn + 0.25f, share)));
        }

        QuadVertex At(Vector2 shares) => Vertex(area.At(shares), patch.Uv.At(shares), packed);

        // Dividing by the larger coordinate pushes the point from the circle out to the square's
        // edge: an eighth of a turn lands on the top right corner, (1, 1).
        QuadVertex Rim(float turn)
        {
            (float x, float y) = MathF.SinCos(turn * MathF.Tau);
            return At(new Vector2(0.5f) + new Vector2(x, y) / (2 * MathF.Max(MathF.Abs(x), MathF.Abs(y))));
        }
    }

    /// <summary>Sets the text in the area, in its style's colour unless another is given. It may overflow.</summary>
    public void Draw(TextBlock text, Rect area, Color? color = null)
    {
        TextStyle style = text.Style;
        Color ink = color ?? style.Color;
        // Must precede any use of the lines, which Fit breaks for this room.
        float size = text.Fit(area.Size);
        float shrink = size / style.Size;
        Color rim = style.OutlineColor with { A = style.OutlineColor.A * ink.A };
        if (style.Shadow != 0)
            DrawLines(text, area with { Y = area.Y - style.Shadow * shrink }, size, style.Outline * shrink, rim, isInk: false);
        if (style.Outline > 0)
            DrawLines(text, area, size, style.Outline * shrink, rim, isInk: false);
        DrawLines(text, area, size, 0, ink, isInk: true);
        if (!style.Live)
            return;

        foreach (Letter letter in text.Letters)
            RasteriseEveryShift(letter.Glyph, size);
        // Digits that aren't showing yet are asked for too, in the style's own weight.
        foreach (char digit in "0123456789")
            RasteriseEveryShift((style.Bold ? Typeface.Bold : Typeface.Regular).Find(digit), size);
    }

    /// <summary>Starts afresh: unclipped, untinted, and with the space's own units.</summary>
    internal void Begin(QuadSpace space)
    {
        (Space, Clip, Tint) = (space, new Rect(0, 0, Screen.Width, Screen.Height), Color.White);
        Place(Matrix4x4.Identity, 1);
    }

    /// <summary>Sets the local space, and how finely what is drawn in it is rasterised.</summary>
    internal void Place(in Matrix4x4 localToWorld, float density)
    {
        (toWorld, pixelsPerUnit) = (localToWorld, density);
        // Holds only if a local unit spans exactly density pixels on both axes, so a mirrored or
        // differently scaled space is not snapped.
        onPixelGrid = Space == QuadSpace.Screen && MathF.Abs(toWorld.M11 - density) + MathF.Abs(toWorld.M22 - density) < 1e-4f;
    }

    private void DrawLines(TextBlock text, Rect area, float size, float outline, Color color, bool isInk)
    {
        Vector2 align = text.Style.Align.Shares();
        ReadOnlySpan<Letter> letters = text.Letters;
        float lineHeight = size * Typeface.LineHeight;
        // The spare height is shared out by the alignment: with 100 of room and 60 of text,
        // centring starts 20 below the top. Overflow makes it negative, and centred text then
        // sticks out equally at both ends.
        float top = area.Max.Y - (area.Height - text.Lines.Length * lineHeight) * (1 - align.Y);
        foreach ((int start, int end, float width) in text.Lines)
        {
            Vector2 pen = Snap(new Vector2(area.X + (area.Width - width * size) * align.X, top - size * Typeface.Ascent));
            // Moved on before the skip below, or the lines after a skipped one would be set too
            // high.
            top -= lineHeight;
            float offCenter = MathF.Abs(pen.Y * pixelsPerUnit + toWorld.M42 - Clip.Center.Y);
            if (onPixelGrid && offCenter > Clip.Height / 2 + lineHeight * pixelsPerUnit)
                continue;

            foreach (Letter letter in letters[start..end])
            {
                if (!letter.IsBlank)
                {
                    // A letter's own colour counts only in the ink pass, and still fades with the
                    // text's alpha.
                    Draw(letter.Glyph, pen, size, outline,
                        isInk && letter.Color is { } own ? own with { A = own.A * color.A } : color);
                }
                pen.X += letter.Glyph.Advance * size;
            }
        }
    }

    private void RasteriseEveryShift(Glyph glyph, float size)
    {
        for (float shift = 0; shift < 1; shift += 0.25f)
            Atlas.Find(glyph, size * pixelsPerUnit, outline: 0, shift);
    }

    private void Draw(Glyph glyph, Vector2 pen, float size, float outline, Color color)
    {
        // Caps the raster, not the letter: size 100 at 10 pixels a unit gets density 5.12, and
        // dividing by it below restores the full size.
        float density = MathF.Min(pixelsPerUnit, LargestGlyph / size);
        float shift = 0;
        if (onPixelGrid)
        {
            // Small letters on whole pixels would be spaced unevenly, so the rasteriser takes the fraction.
            float fraction = Scalar.Repeat(pen.X * pixelsPerUnit + toWorld.M41 + 0.01f, 1);
            // At pixel 10.3 the fraction is 0.31 and the pen goes back to 10. The added 0.01 keeps
            // a position a hair under a whole pixel from counting as nearly one more.
            pen.X -= (fraction - 0.01f) / pixelsPerUnit;
            shift = size * density < LargestSubpixelText ? fraction : 0;
        }

        (Patch patch, Vector2 offset) = Atlas.Find(glyph, size * density, outline * density, shift);
        Draw(patch.Texture, Rect.Between(pen + offset / density, pen + (offset + patch.Size) / density), patch.Uv, color);
    }

    private void Draw(Texture texture, Rect area, Rect uv, Color color, Rect? crop = null)
    {
        // The texture is cut in the same proportion as the area, so cropping hides parts without
        // squashing the rest.
        if (crop?.Within(area) is { } shown)
        {
            (area, uv) =
                (shown, Rect.Between(uv.At((shown.Min - area.Min) / area.Size), uv.At((shown.Max - area.Min) / area.Size)));
        }
        if (area.IsEmpty)
            return;

        uint packed = (color * Tint).Packed;
        Quads.Add(texture, Space, Clip,
            Vertex(area.Min, uv.Min, packed), Vertex(new(area.X, area.Max.Y), new(uv.X, uv.Max.Y), packed),
            Vertex(area.Max, uv.Max, packed), Vertex(new(area.Max.X, area.Y), new(uv.Max.X, uv.Y), packed));
    }

    private QuadVertex Vertex(Vector2 point, Vector2 uv, uint color) =>
        new(Vector3.Transform(new Vector3(point, 0), toWorld), uv, color, Greyscale ? 1 : 0);

    // The size is rounded by itself, so that a moving picture keeps one raster.
    private Rect Snap(Rect area)
    {
        // A width of 10.4 pixels stays 10 wherever it starts; rounding both edges would make it 11
        // from 3.2 and 10 from 3.7.
        Vector2 corner = Snap(area.Min);
        return onPixelGrid ? Rect.Between(corner, corner + Vector2.Round(area.Size * pixelsPerUnit) / pixelsPerUnit) : area;
    }

    private Vector2 Snap(Vector2 point)
    {
        // Rounding happens in screen pixels, so the translation is added first and taken off
        // after. The 0.01 sends exact halves upwards, where rounding to even would alternate.
        Vector2 origin = toWorld.Translation.XY;
        return onPixelGrid
            ? (Vector2.Round(point * pixelsPerUnit + origin + new Vector2(0.01f)) - origin) / pixelsPerUnit
            : point;
    }
}
