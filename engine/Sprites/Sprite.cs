using System.Collections.Concurrent;
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Pawvale.Engine;

/// <summary>
/// A picture for the UI or the world. Making one costs nothing: it is rasterised when drawn, at the size drawn.
/// </summary>
public sealed class Sprite
{
    private static readonly ConcurrentDictionary<float, Sprite> roundedBoxes = new();
    private readonly Lazy<Action<SKCanvas>> drawing;

    private Sprite(Vector2 size, Insets border, Func<Action<SKCanvas>> load) =>
        (Size, Border, drawing) = (size, border, new(load));

    /// <summary>The natural size, in UI units.</summary>
    public Vector2 Size { get; }

    /// <summary>The rim that keeps its size while the middle stretches. A sprite without one stretches as a whole.</summary>
    public Insets Border { get; }

    /// <summary>From the elements of an SVG document whose view box is the sprite's size (y runs down, as SVG has it).</summary>
    public static Sprite FromSvg(float width, float height, string elements, Insets border = default) =>
        new(new(width, height), border, () =>
        {
            // Only the picture is kept: the parsed document weighs more, and disposing the reader would free the picture too.
            var svg = new SKSvg();
            SKPicture? picture = svg.FromSvg(FormattableString.Invariant(
                $"<svg xmlns='http://www.w3.org/2000/svg' width='{width}' height='{height}'>{elements}</svg>"));
            return canvas => canvas.DrawPicture(picture);
        });

    /// <summary>
    /// From pixels that are made on first use, perhaps off the main thread. They are kept compressed, without loss, and
    /// unpacked only while they are rasterised at a new size.
    /// </summary>
    public static Sprite FromTexture(float width, float height, Func<Texture> make) => new(new(width, height), default, () =>
    {
        Texture texture = make();
        SKImageInfo format = Atlas.Format(texture.Width, texture.Height);
        SKData packed;
        using (var image = SKImage.FromPixelCopy(format, MemoryMarshal.AsBytes(texture.Pixels)))
            packed = image.Encode(SKEncodedImageFormat.Png, 100);
        return canvas =>
        {
            using var codec = SKCodec.Create(packed);
            using var pixels = SKBitmap.Decode(codec, format);
            pixels.SetImmutable();
            using var image = SKImage.FromBitmap(pixels);
            canvas.Scale(1, -1, 0, height / 2);
            canvas.DrawImage(
                image, SKRect.Create(width, height), new SKSamplingOptions(SKFilterMode.Linear, SKMipmapMode.Linear));
        };
    });

    /// <summary>A white box to tint, which keeps its corners at any size. At twice its radius it is a disc.</summary>
    public static Sprite RoundedBox(float radius) => roundedBoxes.GetOrAdd(radius, static radius =>
    {
        float side = radius * 2 + 4;
        return new(new(side), radius, () => canvas =>
        {
            using var paint = new SKPaint { Color = SKColors.White, IsAntialias = true };
            canvas.DrawRoundRect(SKRect.Create(side, side), radius, radius, paint);
        });
    });

    /// <summary>Reads the source ahead of the first drawing, on any thread; nothing where no host draws.</summary>
    public void Prepare()
    {
        if (Atlas.IsInUse)
            _ = drawing.Value;
    }

    /// <summary>For the host's own use: rows from the top, four bytes R, G, B, A a pixel, with straight alpha.</summary>
    public byte[] ToPixels(int width, int height)
    {
        using var bitmap = new SKBitmap(width, height, SKColorType.Rgba8888, SKAlphaType.Unpremul);
        using var canvas = new SKCanvas(bitmap);
        canvas.Clear();
        canvas.Scale(width / Size.X, height / Size.Y);
        Draw(canvas);
        return bitmap.Bytes;
    }

    internal void Draw(SKCanvas canvas) => drawing.Value(canvas);
}
