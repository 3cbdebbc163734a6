namespace Pawvale.Content.World;

/// <summary>A closed line on the ground.</summary>
public sealed class Outline
{
    private readonly (Vector3 From, Vector3 To)[] sides;

    public Outline(IEnumerable<Vector3> points)
    {
        Points = [.. points];
        sides = [.. Points.Select((point, i) => (point, Points[(i + 1) % Points.Count]))];
    }

    public IReadOnlyList<Vector3> Points { get; }
    public IReadOnlyList<(Vector3 From, Vector3 To)> Sides => sides;

    public bool Contains(Vector3 point) => CrossingsAt(point.Z).Count(x => x > point.X) % 2 == 1;

    /// <summary>The distance to the line: positive inside, negative outside.</summary>
    public float Clearance(Vector3 point)
    {
        // A plain loop: the sea asks this for each of its vertices.
        float nearest = float.MaxValue;
        foreach ((Vector3 from, Vector3 to) in sides)
            nearest = MathF.Min(nearest, DistanceToSide(point with { Y = 0 }, from, to));
        return Contains(point) ? nearest : -nearest;
    }

    /// <summary>The x of every place where the line crosses that z.</summary>
    public IEnumerable<float> CrossingsAt(float z) =>
        Sides.Where(side => side.From.Z > z != side.To.Z > z)
            .Select(side => float.Lerp(side.From.X, side.To.X, (z - side.From.Z) / (side.To.Z - side.From.Z)));

    private static float DistanceToSide(Vector3 point, Vector3 from, Vector3 to)
    {
        float along = Scalar.Clamp01(Vector3.Dot(point - from, to - from) / Vector3.DistanceSquared(from, to));
        return Vector3.Distance(point, Vector3.Lerp(from, to, along));
    }
}
