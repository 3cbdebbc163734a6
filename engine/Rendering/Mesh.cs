using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>
/// A shape that never changes. It is built once, by whichever thread first needs its data, so a run that draws nothing
/// pays nothing for it.
/// </summary>
/// <param name="build">Must not touch the scene.</param>
/// <param name="skeleton">The bones that the vertices follow, if any.</param>
public sealed class Mesh(Func<MeshData> build, Skeleton? skeleton = null)
{
    /// <summary>None once the host has let go of the data.</summary>
    private volatile Lazy<MeshData>? data = new(build);
    private MeshOutline? outline;

    /// <summary>
    /// Built again, and not kept, once the host has let go of it: a portrait drawn late must not bring the copy back for
    /// good. Read it once per use.
    /// </summary>
    public MeshData Data => data?.Value ?? build();

    public Skeleton? Skeleton => skeleton;

    /// <summary>
    /// For a single use away from the host, such as a portrait: the data that is kept already, or else data built and not kept.
    /// </summary>
    public MeshData Borrow() => data is { IsValueCreated: true } kept ? kept.Value : build();

    /// <summary>The box around the vertices. It stays when the host lets go of the data.</summary>
    public Bounds Bounds => Outline.Bounds;

    internal MeshOutline Outline => outline ??= new(Data);

    /// <summary>
    /// Builds the data now, unless the host has its copy: for a scene's <see cref="SceneDefinition.Preparations"/>.
    /// </summary>
    public void Prepare() => _ = data?.Value;

    /// <summary>
    /// For the host, once it keeps a copy of its own. A software renderer keeps that copy in the process's memory, and the
    /// vertices here would take half as much again.
    /// </summary>
    public void LetGoOfData()
    {
        _ = Outline;
        if (data is { IsValueCreated: true, Value: var letGo })
            Garbage.NoteLetGo(letGo.Vertices.Length * (long)Unsafe.SizeOf<Vertex>() + letGo.Indices.Length * sizeof(int));
        data = null;
    }
}

/// <summary>What drawing needs of a mesh in every frame.</summary>
internal sealed class MeshOutline(MeshData data)
{
    public Bounds Bounds { get; } = data.Bounds;
    public int IndexCount { get; } = data.Indices.Length;
    public (IndexRun Run, Bounds Bounds)[] Clusters { get; } = data.Clusters.ToArray();
}

/// <summary>Triangles, three indices each. The front of triangle a, b, c is the side that (b − a) × (c − a) points to.</summary>
public sealed class MeshData
{
    private const int IndicesPerCluster = 3 * 32;

    private readonly Vertex[] vertices;
    private readonly int[] indices;
    private readonly (IndexRun Run, Bounds Bounds)[] clusters;

    public MeshData(IEnumerable<Vertex> vertices, IEnumerable<int> indices)
    {
        (this.vertices, this.indices) = ([.. vertices], [.. indices]);
        if (this.indices.Length % 3 != 0 || this.indices.Any(index => (uint)index >= this.vertices.Length))
            throw new ArgumentException("Every triangle needs three indices of existing vertices.", nameof(indices));

        if (this.vertices is [var first, ..])
            Bounds = this.vertices.Aggregate(new Bounds(first.Position, first.Position), (box, v) => box.Including(v.Position));
        clusters = new (IndexRun, Bounds)[(this.indices.Length + IndicesPerCluster - 1) / IndicesPerCluster];
        for (int i = 0; i < clusters.Length; i++)
            clusters[i] = ClusterFrom(i * IndicesPerCluster);
    }

    public ReadOnlySpan<Vertex> Vertices => vertices;
    public ReadOnlySpan<int> Indices => indices;
    public Bounds Bounds { get; }

    /// <summary>The triangles in short runs, each with its box. Those listed together mostly lie together.</summary>
    internal ReadOnlySpan<(IndexRun Run, Bounds Bounds)> Clusters => clusters;

    private (IndexRun, Bounds) ClusterFrom(int first)
    {
        var run = new IndexRun(first, Math.Min(IndicesPerCluster, indices.Length - first));
        Vector3 start = vertices[indices[first]].Position;
        var box = new Bounds(start, start);
        foreach (int index in indices.AsSpan(run.First, run.Count))
            box = box.Including(vertices[index].Position);
        return (run, box);
    }
}

/// <summary>A stretch of a mesh's indices.</summary>
public readonly record struct IndexRun(int First, int Count);

/// <summary>
/// A corner of a mesh, laid out as the host's vertex buffers hold it. The normal, the colour and the finish are packed
/// as finely as the screen shows them.
/// </summary>
[StructLayout(LayoutKind.Sequential)]
public readonly record struct Vertex
{
    private const float NormalSteps = 511;

    private readonly Vector3 position;

    // Ten bits to each axis, signed, from x in the lowest: to a five-hundredth, finer than a pixel's worth of light.
    private readonly uint normal;
    private readonly Vector2 uv;

    // The finish holds the glow, the matte and the second bone's share, in that order.
    private readonly uint color, finish;
    private readonly byte bone, otherBone;

    public Vertex(Vector3 position, Vector3 normal, Color color) =>
        (this.position, this.normal, this.color) = (position, Packed(normal), color.Packed);

    public Vector3 Position { get => position; init => position = value; }

    public Vector3 Normal
    {
        get => new(Axis(normal), Axis(normal >> 10), Axis(normal >> 20));
        init => normal = Packed(value);
    }
    public Color Color { get => Color.FromPacked(color); init => color = value.Packed; }

    /// <summary>
    /// The place in the material's texture. On the sea, x is the distance to the nearest shore instead; in a windy material,
    /// x is how far the vertex sways and y how far it bobs.
    /// </summary>
    public Vector2 Uv { get => uv; init => uv = value; }

    /// <summary>From 0, lit by the sun, to 1, shining in its own colour like a crystal or the glint in an eye.</summary>
    public float Glow { get => Share(0); init => finish = WithShare(0, value); }

    /// <summary>From 0, with the full highlight of a plastic toy, to 1, with none, like grass or sand.</summary>
    public float Matte { get => Share(1); init => finish = WithShare(1, value); }

    public BoneWeights Bones
    {
        get => new(bone, otherBone, Share(2));
        init => (bone, otherBone, finish) = (value.Bone, value.Other, WithShare(2, value.OtherShare));
    }

    private static uint Packed(Vector3 normal)
    {
        Vector3 steps = Vector3.Clamp(normal, -Vector3.One, Vector3.One) * NormalSteps;
        return Bits(steps.X) | Bits(steps.Y) << 10 | Bits(steps.Z) << 20;

        static uint Bits(float steps) => (uint)(int)MathF.Round(steps) & 0x3FF;
    }

    private static float Axis(uint bits) => ((int)(bits << 22) >> 22) / NormalSteps;

    private float Share(int place) => (finish >> 8 * place & 255) / 255f;

    private uint WithShare(int place, float share) =>
        finish & ~(255u << 8 * place) | (uint)(Scalar.Clamp01(share) * 255 + 0.5f) << 8 * place;
}

/// <summary>The bone that a vertex follows, and the share of a second one at a joint. Indices are the skeleton's.</summary>
public readonly record struct BoneWeights(byte Bone, byte Other = 0, float OtherShare = 0);
