namespace Pawvale.Engine;

/// <summary>A square of pixels with depth, for opaque triangles whose positions are pixels already.</summary>
internal sealed class PortraitRaster(int side)
{
    // As Color.Packed has them: a byte a channel is all that the reduced picture keeps.
    private readonly uint[] colors = new uint[side * side];
    private readonly float[] depths = [.. Enumerable.Repeat(float.PositiveInfinity, side * side)];

    public int Side => side;

    /// <summary>Draws the triangle's front, except where its Uv's y lies below the cut.</summary>
    public void Fill(in Vertex a, in Vertex b, in Vertex c, float cut, Func<SurfaceSample, Color> shade)
    {
        (Vector2 pa, Vector2 pb, Vector2 pc) = (a.Position.XY, b.Position.XY, c.Position.XY);
        float area = Vector2.Cross(pb - pa, pc - pa);
        if (area >= 0)
            return;

        // Unpacked once for the triangle, rather than at each of its pixels.
        (SurfaceSample sa, SurfaceSample sb, SurfaceSample sc) = (SurfaceSample.Of(a), SurfaceSample.Of(b), SurfaceSample.Of(c));

        Vector2 min = Vector2.Max(Vector2.Min(pa, Vector2.Min(pb, pc)), Vector2.Zero);
        Vector2 max = Vector2.Min(Vector2.Max(pa, Vector2.Max(pb, pc)), new Vector2(side - 1));
        for (int y = (int)min.Y; y <= max.Y; y++)
        {
            for (int x = (int)min.X; x <= max.X; x++)
            {
                var p = new Vector2(x + 0.5f, y + 0.5f);
                Vector3 shares = new Vector3(
                    Vector2.Cross(pb - p, pc - p), Vector2.Cross(pc - p, pa - p), Vector2.Cross(pa - p, pb - p)) / area;
                float Mix(float atA, float atB, float atC) => Vector3.Dot(shares, new(atA, atB, atC));

                float depth = Mix(a.Position.Z, b.Position.Z, c.Position.Z);
                if (Vector3.LessThanAny(shares, Vector3.Zero) || depth >= depths[y * side + x]
                    || Mix(a.Uv.Y, b.Uv.Y, c.Uv.Y) < cut)
                {
                    continue;
                }

                Vector3 normal = (sa.Normal * shares.X + sb.Normal * shares.Y + sc.Normal * shares.Z).Normalized;
                var color = Color.FromVector(
                    sa.Color.ToVector() * shares.X + sb.Color.ToVector() * shares.Y + sc.Color.ToVector() * shares.Z);
                depths[y * side + x] = depth;
                colors[y * side + x] =
                    shade(new(normal, color, Mix(sa.Glow, sb.Glow, sc.Glow), Mix(sa.Matte, sb.Matte, sc.Matte))).Packed;
            }
        }
    }

    /// <summary>Colours every empty pixel that lies within the width of a drawn one.</summary>
    public void Outline(int width, Color color)
    {
        for (int y = width; y < side - width && width > 0; y++)
        {
            for (int x = width; x < side - width; x++)
            {
                if (IsDrawn(x, y) && !(IsDrawn(x - 1, y) && IsDrawn(x + 1, y) && IsDrawn(x, y - 1) && IsDrawn(x, y + 1)))
                    Surround(x, y, width, color.Packed);
            }
        }
    }

    /// <summary>Averages squares of pixels, which smooths the edges.</summary>
    public Texture Reduce(int factor)
    {
        var texture = new Texture(side / factor, side / factor);
        for (int y = 0; y < texture.Height; y++)
        {
            for (int x = 0; x < texture.Width; x++)
            {
                Vector4 sum = Vector4.Zero;
                for (int i = 0; i < factor * factor; i++)
                    sum += Color.FromPacked(colors[(y * factor + i / factor) * side + x * factor + i % factor]).ToVector();
                if (sum.W > 0)
                    texture.SetPixel(x, y, Color.FromVector(sum / sum.W) with { A = sum.W / (factor * factor) });
            }
        }
        return texture;
    }

    private bool IsDrawn(int x, int y) => float.IsFinite(depths[y * side + x]);

    private void Surround(int x, int y, int radius, uint color)
    {
        for (int dy = -radius; dy <= radius; dy++)
        {
            for (int dx = -radius; dx <= radius; dx++)
            {
                if (dx * dx + dy * dy <= radius * radius && !IsDrawn(x + dx, y + dy))
                    colors[(y + dy) * side + x + dx] = color;
            }
        }
    }
}

/// <summary>What lighting needs of a point on a surface.</summary>
internal readonly record struct SurfaceSample(Vector3 Normal, Color Color, float Glow, float Matte)
{
    public static SurfaceSample Of(in Vertex vertex) => new(vertex.Normal, vertex.Color, vertex.Glow, vertex.Matte);
}
