namespace Pawvale.Engine;

/// <summary>For the host: a block of pixels, rows from the bottom, <paramref name="stride"/> pixels apart.</summary>
public delegate void PixelBlock(int x, int y, int width, int height, ReadOnlySpan<uint> rows, int stride);

/// <summary>A picture written pixel by pixel, with its origin at the bottom left. It starts out transparent.</summary>
public sealed class Texture(int width, int height)
{
    private static readonly (int Left, int Bottom, int Right, int Top) Unchanged = (int.MaxValue, int.MaxValue, 0, 0);

    private readonly List<(int X, int Y, int Width, uint[] Rows)> blocksForHost = [];
    private uint[]? pixels;
    private (int Left, int Bottom, int Right, int Top) changes = Unchanged;

    public int Width => width;
    public int Height => height;

    /// <summary>Off, pixels are enlarged to hard squares.</summary>
    public bool Smooth { get; init; } = true;

    /// <summary>
    /// On, the host keeps the only copy, and what is written waits here just until the host takes it: for large pictures
    /// that are written in small parts and never read back, like the atlas's pages. The host's copy starts out undefined,
    /// so each part must bring its own clear rim where it is sampled.
    /// </summary>
    public bool KeptByHost { get; init; }

    /// <summary>Row by row from the bottom, as <see cref="Color.Packed"/> with the colour multiplied by its alpha.</summary>
    public ReadOnlySpan<uint> Pixels => Own;

    private uint[] Own => KeptByHost
        ? throw new InvalidOperationException("The host keeps the only copy of this texture's pixels.")
        : pixels ??= new uint[width * height];

    public void SetPixel(int x, int y, Color color) => Paste(x, y, 1, [Premultiplied(color)]);

    public void Fill(Color color) => Place(0, 0, width, height, out _).Fill(Premultiplied(color));

    /// <summary>
    /// For the host, once its copy holds every pixel. What a texture <see cref="KeptByHost"/> holds is still to be taken.
    /// </summary>
    public void CopiedByHost()
    {
        if (!KeptByHost)
            changes = Unchanged;
    }

    /// <summary>For the host: what has been written since it last asked, in as few blocks as there are.</summary>
    public void TakeChanges(PixelBlock send)
    {
        if (pixels is not null && changes.Right > changes.Left)
        {
            (int left, int bottom, int right, int top) = changes;
            send(left, bottom, right - left, top - bottom, pixels.AsSpan(bottom * width + left), width);
        }
        foreach ((int x, int y, int blockWidth, uint[] rows) in blocksForHost)
            send(x, y, blockWidth, rows.Length / blockWidth, rows, blockWidth);
        changes = Unchanged;
        blocksForHost.Clear();
    }

    /// <summary>Writes a block of pixels whose rows are given from the top, as a raster image has them.</summary>
    internal void Paste(int x, int y, int blockWidth, ReadOnlySpan<uint> rowsFromTop)
    {
        int blockHeight = rowsFromTop.Length / blockWidth;
        Span<uint> target = Place(x, y, blockWidth, blockHeight, out int stride);
        for (int row = 0; row < blockHeight; row++)
            rowsFromTop.Slice(row * blockWidth, blockWidth).CopyTo(target.Slice((blockHeight - 1 - row) * stride, blockWidth));
    }

    /// <summary>Where a block goes: into the pixels, noted as changed, or else into a new block for the host.</summary>
    private Span<uint> Place(int x, int y, int blockWidth, int blockHeight, out int stride)
    {
        if (KeptByHost)
        {
            var rows = new uint[blockWidth * blockHeight];
            blocksForHost.Add((x, y, blockWidth, rows));
            stride = blockWidth;
            return rows;
        }

        changes = (Math.Min(changes.Left, x), Math.Min(changes.Bottom, y),
            Math.Max(changes.Right, x + blockWidth), Math.Max(changes.Top, y + blockHeight));
        stride = width;
        return Own.AsSpan(y * width + x);
    }

    private static uint Premultiplied(Color color) => (color * new Color(color.A, color.A, color.A)).Packed;
}
