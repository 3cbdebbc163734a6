namespace Pawvale.Content.Art.Kit;

/// <summary>A closed line in the xy plane, for <see cref="Shapes.Slab"/>, <see cref="Shapes.Puff"/> and their kin.</summary>
public sealed class Contour
{
    private readonly Func<float, List<Knot>> trace;

    private Contour(Func<float, List<Knot>> trace) => this.trace = trace;

    public static Contour Circle(float radius) => Oval(radius, radius);

    public static Contour Oval(float x, float y) => new(tolerance =>
    {
        int sides = Math.Max(6, Curves.Sides(MathF.Max(x, y), tolerance));
        return [.. Enumerable.Range(0, sides).Select(i => MathF.SinCos(MathF.Tau * i / sides))
            .Select(at => new Knot(new(-x * at.Sin, y * at.Cos, 0, 0), new(-x * at.Cos, -y * at.Sin, 0, 0)))];
    });

    public static Contour Rectangle(float width, float height, float round) =>
        Polygon(round, (width / 2, -height / 2), (width / 2, height / 2), (-width / 2, height / 2), (-width / 2, -height / 2));

    /// <summary>Straight sides with corners rounded to a radius.</summary>
    public static Contour Polygon(float round, params (float X, float Y)[] points) =>
        new(tolerance => Curves.Cornered(CounterClockwise(points), closed: true, round, tolerance));

    /// <summary>One smooth line through all the points.</summary>
    public static Contour Blob(params (float X, float Y)[] points) => new(tolerance =>
    {
        Vector4[] loop = CounterClockwise(points);
        return Curves.Through([.. loop, loop[0]], loop[^1], loop[1], tolerance, points.Length)[..^1];
    });

    /// <summary>With a point at the top; <paramref name="waist"/> is the inner radius as a share of the outer.</summary>
    public static Contour Star(float radius, int points = 5, float waist = 0.52f, float round = 0.12f) => Polygon(radius * round,
        [.. Enumerable.Range(0, 2 * points).Select(i => Polar(i % 2 == 0 ? radius : radius * waist, i / (2f * points)))]);

    public static Contour Flower(float radius, int petals = 5, float waist = 0.6f) => Blob(
        [.. Enumerable.Range(0, petals).SelectMany(i => new[]
        {
            Polar(radius * 0.92f, (i - 0.26f) / petals), Polar(radius * 0.92f, (i + 0.26f) / petals),
            Polar(radius * waist, (i + 0.5f) / petals),
        })]);

    public static Contour Heart(float r) => Blob(
        (0, -0.92f * r), (0.7f * r, -0.32f * r), (r, 0.4f * r), (0.5f * r, 0.88f * r),
        (0, 0.6f * r), (-0.5f * r, 0.88f * r), (-r, 0.4f * r), (-0.7f * r, -0.32f * r));

    /// <summary>From its stalk at the origin to its tip on +y: also an ear, a petal, a feather, a flame.</summary>
    /// <param name="length">From stalk to tip.</param>
    /// <param name="width">At its widest.</param>
    /// <param name="belly">How far along it is widest, from 0 to 1.</param>
    public static Contour Leaf(float length, float width, float belly = 0.4f) => Blob(
        (0, 0), (width / 2, length * belly), (width * 0.07f, length * 0.97f), (-width * 0.07f, length * 0.97f),
        (-width / 2, length * belly));

    /// <summary>Rooted along x at the origin, rising on +y and swept toward +x.</summary>
    public static Contour Fin(float length, float height) => Blob(
        (-length / 2, 0), (-length * 0.15f, height * 0.65f), (length * 0.5f, height), (length * 0.38f, height * 0.5f),
        (length / 2, 0));

    /// <summary>Rooted at the origin and spread toward +x, with three scallops below.</summary>
    public static Contour Wing(float span) => Blob([.. new (float X, float Y)[]
    {
        (0, 0.08f), (0.35f, 0.42f), (0.98f, 0.58f), (0.93f, 0.3f), (0.76f, 0.2f), (0.78f, 0.03f),
        (0.53f, -0.02f), (0.48f, -0.17f), (0.1f, -0.14f),
    }.Select(point => (point.X * span, point.Y * span))]);

    /// <summary>Counter-clockwise, and the first knot is not repeated at the end.</summary>
    internal List<Knot> Trace(float tolerance) => trace(tolerance);

    private static (float, float) Polar(float radius, float turns) =>
        (radius * MathF.Sin(MathF.Tau * turns), radius * MathF.Cos(MathF.Tau * turns));

    private static Vector4[] CounterClockwise((float X, float Y)[] points)
    {
        float area = points.Zip([.. points[1..], points[0]], (p, q) => p.X * q.Y - q.X * p.Y).Sum();
        return [.. (area < 0 ? Enumerable.Reverse(points) : points).Select(point => new Vector4(point.X, point.Y, 0, 0))];
    }
}
