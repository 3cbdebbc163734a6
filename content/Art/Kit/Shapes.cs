namespace Pawvale.Content.Art.Kit;

/// <summary>The simple shapes, all white. Recipes take them in with <c>using static</c>. These are the round ones.</summary>
public static partial class Shapes
{
    public static Shape Ball(float radius) => Ball(radius, radius, radius);

    /// <summary>An ellipsoid by its three radii, centred on the origin.</summary>
    public static Shape Ball(float x, float y, float z) => Globe(x, y, z, fromDegrees: -90);

    /// <summary>The upper half of a ball, open below.</summary>
    public static Shape Dome(float x, float y, float z) => Globe(x, y, z, fromDegrees: 0);

    /// <summary>Stands on the origin, blunt end down.</summary>
    public static Shape Egg(float radius, float height) => Lathed(tolerance => Curves.Sample(t =>
    {
        (float sin, float cos) = MathF.SinCos(MathF.PI * t);
        return new(radius * sin * (0.985f + 0.17f * cos), height * (1 - cos) / 2, 0, 0);
    }, tolerance, fewestSteps: 4));

    /// <summary>Stands on the origin.</summary>
    public static Shape Cylinder(float radius, float height, float round = 0) => Cone(radius, radius, height, round);

    /// <summary>Stands on the origin, with a radius at the bottom and one at the top.</summary>
    public static Shape Cone(float bottom, float top, float height, float round = 0) => Lathe(round, (bottom, 0), (top, height));

    /// <summary>A smooth form about y, from the bottom up. An end of radius 0 is domed; a tiny one is pointed.</summary>
    public static Shape Lathe(params (float Radius, float Y)[] profile) => Lathed(tolerance =>
    {
        Vector4[] points = [.. profile.Select(point => new Vector4(point.Radius, point.Y, 0, 0))];
        List<Knot> knots = Curves.Through(points, Beyond(points[0], points[1]), Beyond(points[^1], points[^2]), tolerance, 2);
        return [.. Lid(points[0], 1), .. knots, .. Lid(points[^1], -1).Reverse()];

        static Vector4 Beyond(Vector4 end, Vector4 inner) => end.X == 0 ? inner with { X = -inner.X } : 2 * end - inner;

        static IEnumerable<Knot> Lid(Vector4 rim, float way) =>
            rim.X == 0 ? [] : [new(rim with { X = 0 }, Vector4.UnitX * way), new(rim, Vector4.UnitX * way)];
    });

    /// <summary>
    /// A form about y with straight sides and rounded corners: up the outside and, for a bowl, down the inside.
    /// </summary>
    public static Shape Lathe(float round, params (float Radius, float Y)[] profile) => Lathed(tolerance => Curves.Cornered(
        [.. profile.Prepend((0, profile[0].Y)).Append((0, profile[^1].Y)).Distinct()
            .Select(p => new Vector4(p.Item1, p.Item2, 0, 0))],
        closed: false, round, tolerance));

    /// <summary>A doughnut about y, by the radius of its centre line and that of its section.</summary>
    public static Shape Ring(float radius, float thickness) => Ring(radius, Contour.Circle(thickness));

    /// <summary>A hoop about y with any section, such as a tyre or a belt.</summary>
    public static Shape Ring(float radius, Contour section) => Lathed(evenSides: true, profile: tolerance =>
    {
        List<Knot> knots = section.Trace(tolerance);
        return [.. knots.Append(knots[0]).Select(knot => knot with { Point = knot.Point + radius * Vector4.UnitX })];
    });

    /// <summary>
    /// A smooth tube with round ends through points that each have a radius: limbs, tails, horns, locks of hair.
    /// </summary>
    public static Shape Tube(params (float X, float Y, float Z, float Radius)[] points) => Swept(tolerance =>
    {
        Vector4[] path = [.. points.Select(point => new Vector4(point.X, point.Y, point.Z, point.Radius))];
        return Curves.Through(path, 2 * path[0] - path[1], 2 * path[^1] - path[^2], tolerance);
    });

    /// <summary>A tube of one radius with straight runs and bends of a given radius: frames, handles, rails.</summary>
    public static Shape Pipe(float radius, float bend, params (float X, float Y, float Z)[] points) => Swept(tolerance =>
        Curves.Cornered([.. points.Select(point => new Vector4(point.X, point.Y, point.Z, radius))], closed: false,
            bend, tolerance));

    public static Shape Rod(float radius, (float X, float Y, float Z) from, (float X, float Y, float Z) to) =>
        Pipe(radius, 0, from, to);

    /// <summary>Joins the shapes made for 0, 1, 2 and so on.</summary>
    public static Shape Many(int count, Func<int, Shape> shape) => Shape.Join(Enumerable.Range(0, count).Select(shape));

    private static Shape Globe(float x, float y, float z, float fromDegrees)
    {
        float radius = MathF.Max(x, z);
        return Lathed(tolerance => Curves.Sample(PointAt, tolerance, fromDegrees < 0 ? 3 : 2)).Scaled(x / radius, 1, z / radius);

        Vector4 PointAt(float t)
        {
            (float sin, float cos) = MathF.SinCos(float.Lerp(fromDegrees, 90, t) * Scalar.DegreesToRadians);
            return new(radius * cos, y * sin, 0, 0);
        }
    }

    private static Shape Lathed(Func<float, List<Knot>> profile, bool evenSides = false) => Shape.Drawn((draft, tolerance) =>
    {
        List<Knot> knots = profile(tolerance);
        float widest = knots.Max(knot => knot.Point.X);
        draft.Loft(knots.Select(knot =>
        {
            // Only rings well inside the widest go with fewer sides: bevels stay even, and poles stay cheap.
            float radius = knot.Point.X;
            int sides = Curves.Sides(evenSides || radius > 0.7f * widest ? widest : radius, tolerance);
            Vector2 normal = sides == 1 ? new(0, knot.Outward.Y) : knot.Outward;
            return Circle(sides, Vector3.Forward, Vector3.Right, outward =>
                new(outward * radius + Vector3.Up * knot.Point.Y, (outward * normal.X + Vector3.Up * normal.Y).Normalized));
        }));
    });

    /// <summary>The skin around a ball that rolls along the path as it swells and shrinks.</summary>
    private static Shape Swept(Func<float, List<Knot>> path) => Shape.Drawn((draft, tolerance) =>
    {
        List<Knot> knots = path(tolerance);
        float widest = knots.Max(knot => knot.Point.W);
        Vector3 heading = Vector3.Up, across = Vector3.Forward;
        List<Corner[]> rings = [];
        foreach ((int i, Knot knot) in knots.Index())
        {
            Vector3 tangent = knot.Tangent.AsVector3();
            across = Quaternion.Between(heading, tangent).Rotate(across);
            heading = tangent.Normalized;
            float touch = MathF.Asin(Math.Clamp(-knot.Tangent.W / MathF.Max(tangent.Length(), 1e-4f), -0.95f, 0.95f));
            if (i == 0)
                rings.AddRange(Cap(knot, touch, -MathF.PI / 2).Reverse());
            rings.Add(RingAt(knot, touch));
            if (i == knots.Count - 1)
                rings.AddRange(Cap(knot, touch, MathF.PI / 2));
        }
        draft.Loft(rings);

        IEnumerable<Corner[]> Cap(Knot knot, float from, float pole)
        {
            int steps = Math.Max(1, (int)MathF.Round(Curves.Sides(knot.Point.W, tolerance) * MathF.Abs(pole - from) / MathF.Tau));
            return Enumerable.Range(1, steps).Select(step => RingAt(knot, float.Lerp(from, pole, (float)step / steps)));
        }

        Corner[] RingAt(Knot knot, float latitude)
        {
            (float sin, float cos) = MathF.SinCos(latitude);
            float girth = knot.Point.W * cos;
            int sides = Curves.Sides(girth > 0.5f * widest ? widest : girth, tolerance);
            return Circle(sides, across, Vector3.Cross(heading, across), outward =>
            {
                Vector3 normal = outward * cos + heading * sin;
                return new(knot.Point.AsVector3() + normal * knot.Point.W, normal);
            });
        }
    });

    private static Corner[] Circle(int sides, Vector3 start, Vector3 quarter, Func<Vector3, Corner> corner)
    {
        var ring = new Corner[sides];
        for (int i = 0; i < sides; i++)
            ring[i] = corner(start * MathF.Cos(MathF.Tau * i / sides) + quarter * MathF.Sin(MathF.Tau * i / sides));
        return ring;
    }
}
