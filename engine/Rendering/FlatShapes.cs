namespace Pawvale.Engine;

/// <summary>
/// White shapes with feathered edges, one unit across, in the x-y plane and facing −z: for particles and markings.
/// </summary>
public static class FlatShapes
{
    private static readonly (float Reach, float Alpha)[] Solid = [(0, 1), (0.92f, 1), (1.02f, 0)];

    public static Mesh Disc { get; } = Shape(20, Circle, Solid);

    /// <summary>A ball of smoke: dense inside, soft outside.</summary>
    public static Mesh Puff { get; } = Shape(16, Circle, [(0, 1), (0.55f, 0.95f), (0.8f, 0.45f), (1, 0)]);

    /// <summary>A light that falls off from its very middle.</summary>
    public static Mesh Glow { get; } = Shape(16, Circle, [(0, 1), (0.3f, 0.55f), (0.62f, 0.16f), (1, 0)]);

    public static Mesh Ring { get; } = Banded((0.68f, 0), (0.86f, 1), (0.96f, 1), (1, 0));
    public static Mesh Sparkle { get; } = Shape(24, SparkleOutline, [(0, 1), (0.75f, 1), (1.15f, 0)]);
    public static Mesh Heart { get; } = Shape(28, HeartOutline, Solid);

    /// <summary>The one shape with a hard edge.</summary>
    public static Mesh Square { get; } = Shape(4, turn => Circle(turn + 0.125f) * MathF.Sqrt(2), [(0, 1), (1, 1)]);

    /// <summary>Lays a shape on the ground, face up.</summary>
    internal static Matrix4x4 LyingDown { get; } = Matrix4x4.CreateRotationX(MathF.PI / 2);

    /// <summary>A round shape by its opacity at growing reaches from the middle, 1 being the edge.</summary>
    public static Mesh Banded(params (float Reach, float Alpha)[] bands) => Shape(40, Circle, bands);

    /// <summary>Clockwise from the top.</summary>
    private static Vector2 Circle(float turn) => new(MathF.Sin(turn * MathF.Tau), MathF.Cos(turn * MathF.Tau));

    private static Vector2 SparkleOutline(float turn) => Circle(turn) / (1 + 2.4f * MathF.Abs(Circle(2 * turn).X));

    private static Vector2 HeartOutline(float turn)
    {
        float side = Circle(turn).X;
        float height = 13 * Circle(turn).Y - 5 * Circle(2 * turn).Y - 2 * Circle(3 * turn).Y - Circle(4 * turn).Y;
        return new(side * side * side, (height + 2) / 16);
    }

    /// <summary>Copies of the outline at growing reaches, each joined to the next.</summary>
    private static Mesh Shape(int corners, Func<float, Vector2> outline, (float Reach, float Alpha)[] loops) =>
        new(() => new MeshData(
            from loop in loops
            from corner in Enumerable.Range(0, corners)
            let point = outline((float)corner / corners) * loop.Reach / 2
            let color = Color.White with { A = loop.Alpha }
            select new Vertex(new Vector3(point, 0), -Vector3.Forward, color) { Uv = point + new Vector2(0.5f) },
            from loop in Enumerable.Range(0, loops.Length - 1)
            from corner in Enumerable.Range(0, corners)
            let here = loop * corners + corner
            let next = loop * corners + (corner + 1) % corners
            from index in new[] { here, here + corners, next + corners, here, next + corners, next }
                .Take(loops[loop].Reach > 0 ? 6 : 3)
            select index));
}
