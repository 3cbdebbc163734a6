namespace Pawvale.Content.Art.Kit;

/// <summary>A point on a curve and the way the curve runs there. Outlines use x and y; tubes keep their radius in w.</summary>
internal readonly record struct Knot(Vector4 Point, Vector4 Tangent)
{
    public Vector2 Flat => new(Point.X, Point.Y);

    /// <summary>To the right of the way it runs: outward on a counter-clockwise outline.</summary>
    public Vector2 Outward => new Vector2(Tangent.Y, -Tangent.X).Normalized;
}

/// <summary>Turns curves into as few knots as keep their chords within a tolerance.</summary>
internal static class Curves
{
    /// <summary>How many sides a circle needs. Even, so that it is its own mirror image.</summary>
    public static int Sides(float radius, float tolerance) => radius switch
    {
        < 1e-4f => 1,
        _ when radius < 2.5f * tolerance => 4,
        _ => Math.Max(6, 2 * (int)MathF.Round(MathF.PI * MathF.Sqrt(radius / tolerance / 8))),
    };

    /// <summary>Knots on a curve from 0 to 1, both ends included, closest together where it bends most.</summary>
    public static List<Knot> Sample(Func<float, Vector4> curve, float tolerance, int fewestSteps = 1, int probes = 48)
    {
        var cost = new float[probes + 1];
        Knot before = KnotAt(0);
        for (int i = 1; i <= probes; i++)
        {
            Knot knot = KnotAt((float)i / probes);
            float bend = Vector4.Distance(before.Tangent, knot.Tangent) * Vector4.Distance(before.Point, knot.Point);
            cost[i] = cost[i - 1] + MathF.Sqrt(bend / (8 * tolerance)) + 1e-5f;
            before = knot;
        }

        int steps = Math.Max(fewestSteps, (int)MathF.Round(cost[probes]));
        List<Knot> knots = [KnotAt(0)];
        for (int step = 1, i = 1; step < steps; step++)
        {
            float wanted = cost[probes] * step / steps;
            while (cost[i] < wanted)
                i++;
            knots.Add(KnotAt((i - 1 + Scalar.InverseLerp(cost[i - 1], cost[i], wanted)) / probes));
        }
        knots.Add(KnotAt(1));
        return knots;

        Knot KnotAt(float t) => new(curve(t), Direction(curve(MathF.Min(t + 0.002f, 1)) - curve(MathF.Max(t - 0.002f, 0))));
    }

    /// <summary>
    /// A smooth curve through the points. An open one runs as if it came from and went on to the given neighbours.
    /// </summary>
    public static List<Knot> Through(Vector4[] points, Vector4 before, Vector4 after, float tolerance, int fewestSteps = 1)
    {
        Vector4[] all = [before, .. points, after];
        int spans = points.Length - 1;
        return Sample(PointAt, tolerance, fewestSteps, probes: 16 * spans);

        // Full strength rounds a bend like a circle; a hairpin gets less, or it would balloon.
        Vector4 Heading(int i)
        {
            Vector4 mean = (Direction(all[i] - all[i - 1]) + Direction(all[i + 1] - all[i])) / 2;
            return mean / MathF.Max(mean.Length(), 0.7f);
        }

        Vector4 PointAt(float t)
        {
            int i = 1 + Math.Min((int)(t * spans), spans - 1);
            float u = t * spans - (i - 1), v = 1 - u, reach = Vector4.Distance(all[i], all[i + 1]) * 0.36f;
            return v * v * v * all[i] + 3 * v * v * u * (all[i] + Heading(i) * reach)
                + 3 * v * u * u * (all[i + 1] - Heading(i + 1) * reach) + u * u * u * all[i + 1];
        }
    }

    /// <summary>Straight runs between the points, with each corner cut to an arc. A radius of 0 leaves a crease.</summary>
    public static List<Knot> Cornered(Vector4[] points, bool closed, float radius, float tolerance)
    {
        List<Knot> knots = [];
        for (int i = 0; i < points.Length; i++)
        {
            Vector4 corner = points[i];
            Vector4 previous = points[(i + points.Length - 1) % points.Length], next = points[(i + 1) % points.Length];
            Vector4 arriving = Direction(corner - previous), leaving = Direction(next - corner);
            if (!closed && (i == 0 || i == points.Length - 1))
            {
                knots.Add(new(corner, i == 0 ? leaving : arriving));
                continue;
            }

            float turn = MathF.Acos(Math.Clamp(Vector4.Dot(arriving, leaving), -1, 1));
            float room = MathF.Min(Vector4.Distance(corner, previous), Vector4.Distance(corner, next)) / 2;
            float cut = MathF.Min(radius * MathF.Tan(turn / 2), room), pull = MathF.Cos(turn / 2);
            Vector4 start = corner - arriving * cut, end = corner + leaving * cut;
            knots.Add(new(start, arriving));
            if (cut > tolerance)
                knots.AddRange(Sample(Arc, tolerance, probes: 8)[1..^1]);
            knots.Add(new(end, leaving));

            Vector4 Arc(float u)
            {
                float a = (1 - u) * (1 - u), b = 2 * pull * u * (1 - u), c = u * u;
                return (a * start + b * corner + c * end) / (a + b + c);
            }
        }
        return knots;
    }

    private static Vector4 Direction(Vector4 vector) => vector / MathF.Max(vector.Length(), 1e-12f);
}
