using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art.Islands;

/// <summary>
/// Merges scenery into a grid of plots, so that what is out of view is culled. Each plot has two meshes, which keeps the ground
/// and small things out of the shadow map. A shape is drawn once however often it is put.
/// </summary>
internal sealed class Diorama(Vector3 centre, float detail)
{
    private const int Columns = 4, Rows = 3, Plots = Columns * Rows;
    private const float PlotWidth = 15, PlotDepth = 20;
    private const float Tolerance = 0.04f;
    private const float LowestShadowCaster = 1.25f;

    private static readonly Material Material = new() { Gloss = 0.22f, RimOpacity = 0.25f, IsWindy = true };

    private readonly Dictionary<Shape, MeshData> drawn = [];
    private readonly (List<Vertex> Vertices,
        List<int> Indices)[] chunks = [.. Enumerable.Range(0, 2 * Plots).Select(_ => (new List<Vertex>(), new List<int>()))];

    /// <summary>The chunks of a diorama that is arranged when the first of them is needed.</summary>
    public static Mesh[] Meshes(Func<Diorama> arrange)
    {
        var data = new Lazy<MeshData[]>(() => [.. arrange().chunks.Select(chunk => new MeshData(chunk.Vertices, chunk.Indices))]);
        return [.. Enumerable.Range(0, 2 * Plots).Select(i => new Mesh(() => Take(i)))];

        // Each chunk is handed over, so that a mesh that lets go of it frees it. One asked for again is arranged anew.
        MeshData Take(int i)
        {
            if (Interlocked.Exchange(ref data.Value[i], null!) is { } taken)
                return taken;
            (List<Vertex> vertices, List<int> indices) = arrange().chunks[i];
            return new MeshData(vertices, indices);
        }
    }

    public static SceneObject Show(Mesh[] meshes)
    {
        var root = new SceneObject("Scenery");
        foreach ((int i, Mesh mesh) in meshes.Index())
            root.Child("Chunk").AddModel(mesh, Material).CastsShadow = i >= Plots;
        return root;
    }

    /// <summary>How far the shape reaches from its axis, up to a height.</summary>
    public float Girth(Shape shape, float below = float.MaxValue)
    {
        float girth = 0;
        foreach (Vertex vertex in Drawn(shape).Vertices)
            girth = vertex.Position.Y < below ? MathF.Max(girth, vertex.Position.XZ.Length()) : girth;
        return girth;
    }

    public float Height(Shape shape) => Drawn(shape).Bounds.Max.Y;

    /// <summary>Without a turn the shape faces the camera.</summary>
    public void Put(Shape shape, Vector3 place, float turn = 0, float scale = 1) =>
        Stamp(Drawn(shape), Quaternion.Euler(0, 180 + turn, 0), scale, place, Height(shape) * scale > LowestShadowCaster);

    /// <summary>For a shape that is already in world space.</summary>
    public void Add(Shape shape, bool castsShadow) => Stamp(Drawn(shape), Quaternion.Identity, 1, Vector3.Zero, castsShadow);

    private static int PlotOf(Vector3 place) => Math.Clamp((int)(place.X / PlotWidth + Columns / 2f), 0, Columns - 1)
        + Columns * Math.Clamp((int)(place.Z / PlotDepth + Rows / 2f), 0, Rows - 1);

    private MeshData Drawn(Shape shape) =>
        drawn.TryGetValue(shape, out MeshData? data) ? data : drawn[shape] = shape.ToMesh(Tolerance / detail).Data;

    private void Stamp(MeshData data, Quaternion turn, float scale, Vector3 place, bool castsShadow)
    {
        Vertex[] moved = [.. data.Vertices];
        foreach (ref Vertex vertex in moved.AsSpan())
            vertex = vertex with { Position = turn.Rotate(vertex.Position) * scale + place, Normal = turn.Rotate(vertex.Normal) };

        // For each plot and vertex, one more than its index there.
        int[,] copies = new int[Plots, moved.Length];
        for (int i = 0; i < data.Indices.Length; i += 3)
        {
            int plot = PlotOf(moved[data.Indices[i]].Position - centre);
            (List<Vertex> vertices, List<int> indices) = chunks[castsShadow ? Plots + plot : plot];
            foreach (int corner in data.Indices.Slice(i, 3))
            {
                if (copies[plot, corner] == 0)
                {
                    vertices.Add(moved[corner]);
                    copies[plot, corner] = vertices.Count;
                }
                indices.Add(copies[plot, corner] - 1);
            }
        }
    }
}
