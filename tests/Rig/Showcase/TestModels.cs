/*
 * Builds simple coloured meshes and one animated figure entirely in code. Lathe turns a profile
 * into rings of vertices and joins neighbouring rings with two triangles per side, wrapping the
 * last side round to the first. Ball uses it for ellipsoids tied to a single bone, and Join merges
 * several of them into the figure's mesh. The bone names link the skeleton, the balls and the
 * animation clips, so a renamed bone must change in all three.
 */
namespace Pawvale.Rig;

/// <summary>Plain models for trying the engine out.</summary>
public static class TestModels
{
    public static Material Glass { get; } = new() { Blending = Blending.Transparent };

    /// <summary>
    /// Must stay above FigureMesh: static fields are initialised in the order they are written, and
    /// that one takes this skeleton as an argument.
    /// </summary>
    private static readonly Skeleton Bones = new(
        new Bone("Body", null, new(0, 0.2f, 0)),
        new Bone("Head", "Body", new(0, 1.4f, 0)),
        new Bone("Arm", "Body", new(0.55f, 1.1f, 0)));

    /// <summary>
    /// Only the last ball hangs on "Arm"; the one on the other side belongs to "Body" and stays
    /// still when the figure waves.
    /// </summary>
    private static readonly Mesh FigureMesh = new(
        () => Join(
            Ball(new(0, 0.75f, 0), new(0.68f, 0.75f, 0.6f), 0xFF7A9C, "Body"),
            Ball(new(0, 1.95f, 0), new(0.8f, 0.7f, 0.72f), 0xFFD9B0, "Head"),
            Ball(new(-0.42f, 2.8f, 0), new(0.2f, 0.5f, 0.14f), 0xFFFFFF, "Head"),
            Ball(new(0.42f, 2.8f, 0), new(0.2f, 0.5f, 0.14f), 0xFFFFFF, "Head"),
            Ball(new(-0.3f, 2.08f, 0.62f), new(0.12f, 0.17f, 0.08f), 0x3B2447, "Head"),
            Ball(new(0.3f, 2.08f, 0.62f), new(0.12f, 0.17f, 0.08f), 0x3B2447, "Head"),
            Ball(new(-0.75f, 0.85f, 0), new(0.18f, 0.42f, 0.18f), 0xFFD9B0, "Body"),
            Ball(new(1, 1.1f, 0), new(0.5f, 0.18f, 0.18f), 0xFFD9B0, "Arm")),
        Bones);

    /// <summary>One unit across.</summary>
    public static Mesh UnitBall { get; } = new(() => Ball(Vector3.Zero, new(0.5f), 0xFFFFFF));

    /// <summary>A figure that waves; its other clip, "Bow", holds the head 40 degrees down.</summary>
    public static Animator Figure()
    {
        // In "Wave" the body stretches to 1.06 while both other axes shrink to 0.97, which keeps
        // its volume nearly the same (0.997). "Bow" has a single key, so the pose does not change
        // while it plays.
        var figure = new SceneObject("Figure");
        figure.AddModel(FigureMesh);
        figure.Add(new BlobShadow());
        return figure.Add(new Animator
        {
            Clips =
            [
                AnimationClip.Looping("Wave", 0.8f)
                    .At(0).Turn("Arm", 0, 0, -20).Turn("Head", 0, 0, 8).Scale("Body", 1)
                    .At(0.5f).Turn("Arm", 0, 0, 55).Turn("Head", 0, 0, -8).Scale("Body", 0.97f, 1.06f, 0.97f),
                AnimationClip.Once("Bow", 2).At(0).Turn("Head", 40, 0, 0),
            ],
        });
    }

    /// <summary>A surface turned about the y axis: rings of vertices that run from the top outward and down.</summary>
    public static MeshData Lathe(int rows, int sides, Func<float, Vector3, Vertex> vertex) => new(
        from row in Enumerable.Range(0, rows + 1)
        from side in Enumerable.Range(0, sides)
        select vertex((float)row / rows, Quaternion.Euler(0, 360f * side / sides, 0).Rotate(Vector3.Forward)),
        from row in Enumerable.Range(0, rows)
        from side in Enumerable.Range(0, sides)
        let here = row * sides + side
        let next = row * sides + (side + 1) % sides
        from index in new[] { here, here + sides, next + sides, here, next + sides, next }
        select index);

    /// <summary>
    /// The default 14 rows and 20 sides give 15 rings, thus 300 vertices and 560 triangles. Each
    /// pole is a whole ring of vertices at one point.
    /// </summary>
    public static MeshData Ball(Vector3 center, Vector3 radii, uint color, string bone = "Body", int rows = 14, int sides = 20) =>
        Lathe(rows, sides, (down, outward) =>
        {
            // As down goes from 0 to 1 the angle runs from the top pole to the bottom one; 0.5 is
            // the equator, where only the outward part is left.
            Vector3 unit = Vector3.Up * MathF.Cos(down * MathF.PI) + outward * MathF.Sin(down * MathF.PI);
            // Dividing by the radii keeps normals upright to a stretched surface, where the plain
            // direction would lean wrongly. With radii (2, 1, 1) the direction (0.71, 0.71, 0)
            // becomes about (0.45, 0.89, 0). No radius may be zero.
            var vertex = new Vertex(center + unit * radii, (unit / radii).Normalized, Color.Hex(color));
            return vertex with { Uv = new(0, down * 5), Bones = new(Bones.IndexOf(bone)) };
        });

    /// <summary>
    /// Each part's indices count from its own first vertex, so they are moved up by the vertices
    /// already joined: index 0 of the second ball becomes 300.
    /// </summary>
    private static MeshData Join(params MeshData[] parts) => parts.Aggregate((all, part) => new MeshData(
        [.. all.Vertices, .. part.Vertices],
        [.. all.Indices, .. part.Indices.ToArray().Select(i => i + all.Vertices.Length)]));
}
