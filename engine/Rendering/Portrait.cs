namespace Pawvale.Engine;

/// <summary>
/// A picture of a model at rest on a clear background, lit as in the world. It is drawn on the processor, so it needs no
/// window and can be prepared in the background.
/// </summary>
public sealed record Portrait(Mesh Mesh)
{
    private const int Oversampling = 2;
    private const float Margin = 0.02f;

    // The sun over the viewer's shoulder, and the way halfway between it and the viewer, where the glint is.
    private static readonly Vector3 TowardSun = new Vector3(-0.42f, 0.6f, -0.68f).Normalized;
    private static readonly Vector3 TowardGlint = (TowardSun - Vector3.Forward).Normalized;

    public Material Material { get; init; } = Material.Toy;

    /// <summary>The model's turn in degrees: at 180 one that faces +z looks straight out of the picture.</summary>
    public float Turn { get; init; } = 202;

    /// <summary>How steeply the picture looks down on the model, in degrees.</summary>
    public float Pitch { get; init; } = 12;

    /// <summary>Only what lies above this height is framed and drawn: for a head.</summary>
    public float Above { get; init; } = float.NegativeInfinity;

    /// <summary>The picture's width and height in pixels.</summary>
    public int Size { get; init; } = 256;

    /// <summary>The width of a line around the model, as a share of the picture's.</summary>
    public float Outline { get; init; } = 0.016f;

    public Color OutlineColor { get; init; } = Color.Hex(0x4A2A55);

    /// <summary>Nothing is drawn until the sprite is shown or prepared.</summary>
    public Sprite ToSprite() => Sprite.FromTexture(Size, Size, Draw);

    public Texture Draw()
    {
        var raster = new PortraitRaster(Size * Oversampling);
        MeshData mesh = Mesh.Borrow();
        Vertex[] vertices = Project(mesh, raster.Side);
        ReadOnlySpan<int> indices = mesh.Indices;
        for (int i = 0; i < indices.Length; i += 3)
            raster.Fill(vertices[indices[i]], vertices[indices[i + 1]], vertices[indices[i + 2]], Above, Shade);
        raster.Outline((int)MathF.Round(Outline * raster.Side), OutlineColor);
        return raster.Reduce(Oversampling);
    }

    /// <summary>Turns the model and fits it to the picture. Each vertex keeps its height in the model as its Uv's y.</summary>
    private Vertex[] Project(MeshData mesh, int side)
    {
        Quaternion turn = Quaternion.Euler(-Pitch, 0, 0) * Quaternion.Euler(0, Turn, 0);
        Vertex[] vertices = [.. mesh.Vertices.ToArray().Select(vertex => vertex with
        {
            Position = turn.Rotate(vertex.Position),
            Normal = turn.Rotate(vertex.Normal),
            Uv = new(0, vertex.Position.Y),
        })];

        Vector3[] framed = [.. from vertex in vertices where vertex.Uv.Y >= Above select vertex.Position];
        Bounds bounds = framed.Aggregate(new Bounds(framed[0], framed[0]), (box, point) => box.Including(point));
        float scale = side * (1 - 2 * (Margin + Outline)) / MathF.Max(bounds.Size.X, bounds.Size.Y);
        Vector3 shift = new Vector3(side / 2f) - bounds.Center * scale;
        return [.. vertices.Select(vertex => vertex with { Position = vertex.Position * scale + shift })];
    }

    /// <summary>The lit surface of the host's shaders, with the sun over the viewer's shoulder.</summary>
    private Color Shade(SurfaceSample point)
    {
        Lighting light = Lighting.Daylight;
        Vector3 normal = point.Normal;

        float toSun = Vector3.Dot(normal, TowardSun);
        float sunny = Scalar.InverseLerp(-0.05f, 0.22f, toSun) * 0.68f + Scalar.InverseLerp(0.42f, 0.72f, toSun) * 0.32f;
        float glint = Scalar.InverseLerp(0.966f, 0.988f, Vector3.Dot(normal, TowardGlint));
        float rim = MathF.Pow(1 - MathF.Min(MathF.Abs(normal.Z), 1), 3) * 1.6f;

        Color color = point.Color * Material.Color;
        Color shade = light.Shade * Color.FromVector(color.ToVector() * 0.3f + new Vector4(0.76f + 0.06f * normal.Y));
        Color lit = color * Color.Lerp(Color.Lerp(shade, light.Sun, sunny), Color.White, point.Glow);
        return Color.Lerp(lit, light.Rim, glint * Material.Gloss * (1 - point.Matte) + rim * Material.RimOpacity) with { A = 1 };
    }
}
