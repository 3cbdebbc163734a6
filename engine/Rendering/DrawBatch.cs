using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>One draw call: copies of a mesh in a material.</summary>
public sealed class DrawBatch
{
    /// <summary>No wind carries a vertex farther.</summary>
    private const float WindReach = 0.4f;

    private static readonly MaterialProperties Unchanged = new();

    // A batch serves another mesh from frame to frame, so each starts with room for most of them.
    private readonly List<DrawInstance> instances = new(64);
    private readonly List<Placement> bones = new(Skeleton.MaxBones);
    private readonly List<IndexRun> runs = new(64);
    private Matrix4x4 lastPlaced;

    public Mesh Mesh { get; private set; } = FlatShapes.Puff;
    public Material Material { get; private set; } = Material.Soft;
    public ReadOnlySpan<DrawInstance> Instances => CollectionsMarshal.AsSpan(instances);

    /// <summary>For a skinned mesh, where each bone takes the vertices at rest; otherwise empty.</summary>
    public ReadOnlySpan<Placement> Bones => CollectionsMarshal.AsSpan(bones);

    /// <summary>The triangles that may show.</summary>
    public ReadOnlySpan<IndexRun> Runs => CollectionsMarshal.AsSpan(runs);

    /// <summary>Of all runs and all copies together.</summary>
    public int Triangles
    {
        get
        {
            int indices = 0;
            foreach (IndexRun run in runs)
                indices += run.Count;
            return indices / 3 * instances.Count;
        }
    }

    public void Add(in Matrix4x4 localToWorld, Color color, MaterialProperties? properties = null)
    {
        properties ??= Unchanged;
        lastPlaced = localToWorld;
        Vector2 offset = properties.DiffuseOffset;
        instances.Add(new DrawInstance(
            Placement.Of(localToWorld),
            color * Material.Color,
            properties.TintColor,
            new Vector4(properties.Saturation, properties.RimOpacity ?? Material.RimOpacity, offset.X % 1, offset.Y % 1)));
    }

    internal void AddBone(in Matrix4x4 restToWorld) => bones.Add(Placement.Of(restToWorld));

    internal DrawBatch Reset(Mesh mesh, Material material)
    {
        (Mesh, Material) = (mesh, material);
        instances.Clear();
        bones.Clear();
        runs.Clear();
        runs.Add(new(0, mesh.Outline.IndexCount));
        return this;
    }

    /// <summary>Leaves out the parts of a single, rigid copy that are out of sight: most of a wide mesh usually is.</summary>
    internal void Trim(in Sight sight)
    {
        if (instances.Count != 1 || bones.Count > 0)
            return;

        runs.Clear();
        float margin = Material.IsWindy ? WindReach : 0;
        foreach ((IndexRun run, Bounds bounds) in Mesh.Outline.Clusters)
        {
            if (!sight.Takes(bounds.Transformed(lastPlaced).Grown(margin)))
                continue;
            if (runs is [.., var last] && last.First + last.Count == run.First)
                runs[^1] = last with { Count = last.Count + run.Count };
            else
                runs.Add(run);
        }
    }
}

/// <summary>One copy of a mesh, laid out as a vertex buffer holds it.</summary>
/// <param name="Look">Saturation, rim opacity, and the texture's offset.</param>
public readonly record struct DrawInstance(Placement Placement, Color Color, Color Tint, Vector4 Look);

/// <summary>A transformation as three rows: the dot product of each with (point, 1) is one world coordinate.</summary>
public readonly record struct Placement(Vector4 X, Vector4 Y, Vector4 Z)
{
    public static Placement Of(in Matrix4x4 matrix)
    {
        Matrix4x4 columns = Matrix4x4.Transpose(matrix);
        return new(columns.X, columns.Y, columns.Z);
    }
}
