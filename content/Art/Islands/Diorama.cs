using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art.Islands;

/// <summary>
/// Merges scenery into two meshes: one casts shadows, and the other keeps the ground and small things out of the shadow map.
/// Each lies plot by plot, so that the triangles that are culled together lie together; a mesh for each plot drew a busy
/// view more slowly. A shape is drawn once however often it is put.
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
        List<int> Indices)[] plots = [.. Enumerable.Range(0, 2 * Plots).Select(_ => (new List<Vertex>(), new List<int>()))];

    /// <summary>
    /// The meshes of a diorama that is arranged when the first of them is needed: the ground's, then the casters'.
    /// </summary>
    public static Mesh[] Meshes(Func<Diorama> arrange)
    {
        var data = new Lazy<MeshData[]>(() => arrange().Merged());
        return [new Mesh(() => Take(0)), new Mesh(() => Take(1))];

        // Each mesh's data is handed over, so that a mesh that lets go of it frees it. One asked for again is arranged anew.
        MeshData Take(int i) => Interlocked.Exchange(ref data.Value[i], null!) ?? arrange().Merged()[i];
    }

    public static SceneObject Show(Mesh[] meshes)
    {
        var root = new SceneObject("Scenery");
        foreach ((int i, Mesh mesh) in meshes.Index())
            root.Child("Chunk").AddModel(mesh, Material).CastsShadow = i == 1;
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

    /// <summary>The ground's plots after one another, and the casters' likewise.</summary>
    private MeshData[] Merged() => [Merge(plots[..Plots]), Merge(plots[Plots..])];

    private static MeshData Merge((List<Vertex> Vertices, List<int> Indices)[] plots)
    {
        var (vertices, indices) = (new List<Vertex>(), new List<int>());
        foreach ((List<Vertex> plotVertices, List<int> plotIndices) in plots)
        {
            int first = vertices.Count;
            vertices.AddRange(plotVertices);
            indices.AddRange(plotIndices.Select(index => first + index));
        }
        return new MeshData(vertices, indices);
    }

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
            (List<Vertex> vertices, List<int> indices) = plots[castsShadow ? Plots + plot : plot];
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
