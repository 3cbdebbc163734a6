using System.Runtime.InteropServices;
using SkiaSharp;

namespace Pawvale.Engine;

/// <summary>Where a rasterised picture lies: its texture, its texture coordinates and its size in pixels.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv, Vector2 Size);

/// <summary>Keeps sprites and glyphs rasterised at the sizes in use, packed on a few large textures.</summary>
internal static class Atlas
{
    private const int PageSize = 2048;
    private const int PagesKept = 6;
    private const int LargestSide = PageSize - 2 * Gutter;
    private const int SizesGrantedAtOnce = 6;
    private const int MissesUntilGranted = 30;

    // A clear rim keeps neighbours from bleeding in, and gives turned pictures a smooth edge.
    private const int Gutter = 1;

    private static readonly List<Texture> pages = [];

    // Each page in use has a skyline: the top of what is placed on it, as runs from left to right that cover the width.
    private static readonly List<List<(int X, int Top, int Width)>> skylines = [];
    private static readonly Dictionary<(Sprite, int Width, int Height), Patch> sprites = [];
    private static readonly Dictionary<Sprite, long> missesBySprite = [];
    private static readonly Dictionary<(Sprite, int Width, int Height), int> missesBySize = [];
    private static readonly Dictionary<(Glyph, int Size, int Outline, int Shift), (Patch, Vector2 Offset)> glyphs = [];
    private static Patch? white;

    /// <summary>Whether a host draws at all.</summary>
    public static bool IsInUse { get; set; }

    /// <summary>A point that is plain white.</summary>
    public static Patch White => white ??= RasteriseWhite();

    public static SKImageInfo Format(int width, int height) => new(width, height, SKColorType.Rgba8888, SKAlphaType.Premul);

    /// <summary>The next rung at or above the value, on a ladder with two rungs to each doubling.</summary>
    public static float Rung(float value) => MathF.Pow(2, MathF.Ceiling(MathF.Log2(value) * 2 - 0.05f) / 2);

    /// <summary>Between frames: once sizes that are no longer drawn have piled up, starts over on the same textures.</summary>
    public static void Tidy()
    {
        if (skylines.Count <= PagesKept)
            return;

        skylines.Clear();
        sprites.Clear();
        missesBySprite.Clear();
        missesBySize.Clear();
        glyphs.Clear();
        white = null;
    }

    public static Patch Find(Sprite sprite, Vector2 pixels)
    {
        var key = KeyOf(sprite, pixels);
        if (sprites.TryGetValue(key, out Patch patch))
            return patch;

        // A sprite whose size keeps changing would fill the atlas, so it makes do with the ladder until a size has lasted.
        if (++CollectionsMarshal.GetValueRefOrAddDefault(missesBySprite, sprite, out _) > SizesGrantedAtOnce
            && ++CollectionsMarshal.GetValueRefOrAddDefault(missesBySize, key, out _) < MissesUntilGranted)
            key = KeyOf(sprite, new(Rung(key.Width), Rung(key.Height)));
        return sprites.TryGetValue(key, out patch) ? patch : sprites[key] = Rasterise(sprite, key.Width, key.Height);
    }

    /// <summary>
    /// A glyph, swollen by its outline and shifted right by a part of a pixel, with the offset of its bottom left corner
    /// from the pen. All measures are pixels, and count in quarters.
    /// </summary>
    public static (Patch Patch, Vector2 Offset) Find(Glyph glyph, float size, float outline, float shift)
    {
        var key = (glyph, Size: (int)(size * 4 + 0.5f), Outline: (int)(outline * 4 + 0.5f), Shift: (int)(shift * 4));
        return glyphs.TryGetValue(key, out var found)
            ? found
            : glyphs[key] = Rasterise(glyph, key.Size / 4f, key.Outline / 4f, key.Shift / 4f);
    }

    private static (Sprite, int Width, int Height) KeyOf(Sprite sprite, Vector2 pixels) =>
        (sprite, (int)Math.Clamp(pixels.X + 0.5f, 1, LargestSide), (int)Math.Clamp(pixels.Y + 0.5f, 1, LargestSide));

    private static Patch RasteriseWhite()
    {
        Patch patch = Rasterise(2, 2, static canvas => canvas.Clear(SKColors.White));
        return patch with { Uv = Rect.Between(patch.Uv.Center, patch.Uv.Center) };
    }

    private static Patch Rasterise(Sprite sprite, int width, int height) => Rasterise(width, height, canvas =>
    {
        canvas.Scale(width / sprite.Size.X, height / sprite.Size.Y);
        Log.Guard(() => sprite.Draw(canvas));
    });

    private static (Patch, Vector2) Rasterise(Glyph glyph, float size, float outline, float shift)
    {
        using SKPath shape = glyph.Shape();
        shape.Transform(SKMatrix.CreateScaleTranslation(size / Typeface.Em, size / Typeface.Em, shift, 0));
        SKRectI box = SKRectI.Ceiling(SKRect.Inflate(shape.Bounds, outline + 1, outline + 1), outwards: true);
        Patch patch = Rasterise(Math.Min(box.Width, LargestSide), Math.Min(box.Height, LargestSide), canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.Translate(-box.Left, -box.Top);
            canvas.DrawPath(shape, paint);
            (paint.IsStroke, paint.StrokeWidth, paint.StrokeJoin) = (true, outline * 2, SKStrokeJoin.Round);
            if (outline > 0)
                canvas.DrawPath(shape, paint);
        });
        return (patch, new(box.Left, -box.Bottom));
    }

    private static Patch Rasterise(int width, int height, Action<SKCanvas> draw)
    {
        using var bitmap = new SKBitmap(Format(width + 2 * Gutter, height + 2 * Gutter));
        using (var canvas = new SKCanvas(bitmap))
        {
            canvas.Clear();
            canvas.Translate(Gutter, Gutter);
            canvas.ClipRect(SKRect.Create(width, height));
            draw(canvas);
        }

        (Texture page, int x, int y) = Reserve(bitmap.Width, bitmap.Height);
        page.Paste(x, y, bitmap.Width, MemoryMarshal.Cast<byte, uint>(bitmap.GetPixelSpan()));

        var corner = new Vector2(x + Gutter, y + Gutter);
        var size = new Vector2(width, height);
        return new(page, Rect.Between(corner / PageSize, (corner + size) / PageSize), size);
    }

    /// <summary>
    /// The lowest place that the picture fits, on the first page that has one; left of others at the same height.
    /// </summary>
    private static (Texture Page, int X, int Y) Reserve(int width, int height)
    {
        for (int page = 0; ; page++)
        {
            if (page == skylines.Count)
                skylines.Add([(0, 0, PageSize)]);
            if (page == pages.Count)
                pages.Add(new Texture(PageSize, PageSize) { KeptByHost = true });

            List<(int X, int Top, int Width)> skyline = skylines[page];
            (int run, int y) = (-1, PageSize - height + 1);
            for (int i = 0; i < skyline.Count && skyline[i].X + width <= PageSize; i++)
            {
                int top = TopUnder(skyline, i, width);
                if (top < y)
                    (run, y) = (i, top);
            }

            if (run < 0)
                continue;
            int x = skyline[run].X;
            Raise(skyline, run, width, y + height);
            return (pages[page], x, y);
        }
    }

    /// <summary>The highest top under a picture whose left edge is that of the run.</summary>
    private static int TopUnder(List<(int X, int Top, int Width)> skyline, int run, int width)
    {
        int right = skyline[run].X + width, top = 0;
        for (int i = run; i < skyline.Count && skyline[i].X < right; i++)
            top = Math.Max(top, skyline[i].Top);
        return top;
    }

    /// <summary>Puts a new run on top, from the left edge of the run, and trims or removes the runs that it covers.</summary>
    private static void Raise(List<(int X, int Top, int Width)> skyline, int run, int width, int top)
    {
        int left = skyline[run].X, right = left + width;
        while (run < skyline.Count && skyline[run].X + skyline[run].Width <= right)
            skyline.RemoveAt(run);
        if (run < skyline.Count && skyline[run].X < right)
        {
            var covered = skyline[run];
            skyline[run] = (right, covered.Top, covered.X + covered.Width - right);
        }
        skyline.Insert(run, (left, top, width));

        // Neighbours at one height become one run, so that wide pictures find room.
        for (int i = skyline.Count - 1; i > 0; i--)
        {
            if (skyline[i - 1].Top == skyline[i].Top)
            {
                skyline[i - 1] = skyline[i - 1] with { Width = skyline[i - 1].Width + skyline[i].Width };
                skyline.RemoveAt(i);
            }
        }
    }
}
