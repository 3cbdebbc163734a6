namespace Pawvale.Content.World;

/// <summary>A closed line on the ground.</summary>
public sealed class Outline(IEnumerable<Vector3> points)
{
    public IReadOnlyList<Vector3> Points { get; } = [.. points];

    public IEnumerable<(Vector3 From, Vector3 To)> Sides => Points.Select((point, i) => (point, Points[(i + 1) % Points.Count]));

    public bool Contains(Vector3 point) => CrossingsAt(point.Z).Count(x => x > point.X) % 2 == 1;

    /// <summary>The distance to the line: positive inside, negative outside.</summary>
    public float Clearance(Vector3 point) =>
        Sides.Min(side => DistanceToSide(point with { Y = 0 }, side.From, side.To)) * (Contains(point) ? 1 : -1);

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
