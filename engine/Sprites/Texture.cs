namespace Pawvale.Engine;

/// <summary>A picture written pixel by pixel, with its origin at the bottom left. It starts out transparent.</summary>
public sealed class Texture(int width, int height)
{
    private readonly uint[] pixels = new uint[width * height];
    private (int Left, int Bottom, int Right, int Top) changes = (width, height, 0, 0);

    public int Width => width;
    public int Height => height;

    /// <summary>Off, pixels are enlarged to hard squares.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>Row by row from the bottom, as <see cref="Color.Packed"/> with the colour multiplied by its alpha.</summary>
    public ReadOnlySpan<uint> Pixels => pixels;

    public void SetPixel(int x, int y, Color color) => Row(x, y, 1)[0] = Premultiplied(color);

    public void Fill(Color color)
    {
        Array.Fill(pixels, Premultiplied(color));
        changes = (0, 0, width, height);
    }

    /// <summary>For the host: the pixels written since it last asked; empty when there are none.</summary>
    public Rect TakeChanges()
    {
        Rect changed = Rect.Between(new(changes.Left, changes.Bottom), new(changes.Right, changes.Top));
        changes = (width, height, 0, 0);
        return changed;
    }

    internal Span<uint> Row(int x, int y, int length)
    {
        Span<uint> row = pixels.AsSpan(y * width, width).Slice(x, length);
        changes = (Math.Min(changes.Left, x), Math.Min(changes.Bottom, y),
            Math.Max(changes.Right, x + length), Math.Max(changes.Top, y + 1));
        return row;
    }

    private static uint Premultiplied(Color color) => (color * new Color(color.A, color.A, color.A)).Packed;
}
