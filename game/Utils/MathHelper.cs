namespace Pawvale.Utils;

/// <summary>Arcs, splines and points on shapes. Angles are in degrees, and circles lie flat on the ground.</summary>
public static class MathHelper
{
    public const float DEFAULT_FLOAT_PRECISION = 0.001f;

    /// <summary>The way along the ground stops at both ends; the height follows <paramref name="t"/> beyond them.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t) =>
        Parabola(start, end, height, t, Quaternion.Identity);

    /// <summary>An arc whose bulge is turned about the straight way.</summary>
    public static Vector3 Parabola(Vector3 start, Vector3 end, float height, float t, Quaternion rotation) =>
        Vector3.Lerp(start, end, Scalar.Clamp01(t)) + rotation.Rotate(Vector3.Up * ParabolaHelper(t, height));

    /// <summary>Evenly spaced points of the arc, both ends included.</summary>
    public static Vector3[] Parabola(Vector3 start, Vector3 end, float height, int steps)
    {
        var points = new Vector3[Math.Max(steps, 0)];
        for (int i = 0; i < points.Length; i++)
            points[i] = Parabola(start, end, height, i / (float)Math.Max(steps - 1, 1));
        return points;
    }

    public static float ParabolaHelper(float x, float height) => 4 * height * x - 4 * height * x * x;

    /// <summary>A cardinal spline through every point. Each curve brings both its ends, so the joints appear twice.</summary>
    public static Vector3[] GenerateSpline(Vector3[] points, int stepsPerCurve = 5, float tension = 1)
    {
        List<Vector3> spline = [];
        float half = tension / 2;
        for (int i = 0; i < points.Length - 1; i++)
        {
            Vector3 before = points[Math.Max(i - 1, 0)];
            Vector3 after = points[Math.Min(i + 2, points.Length - 1)];
            for (int step = 0; step <= stepsPerCurve; step++)
            {
                float u = step / (float)stepsPerCurve, u2 = u * u, u3 = u2 * u;
                spline.Add(
                    before * (tension * u2 - half * u3 - half * u)
                    + points[i] * (1 + (tension - 6) / 2 * u2 + (4 - tension) / 2 * u3)
                    + points[i + 1] * (half * u + (tension - 4) / 2 * u3 - (tension - 3) * u2)
                    + after * (half * u3 - half * u2));
            }
        }
        return [.. spline];
    }

    /// <summary>From the first range to the second, without clamping.</summary>
    public static float Remap(float value, float from1, float to1, float from2, float to2) =>
        (value - from1) / (to1 - from1) * (to2 - from2) + from2;

    public static bool EqualsFloat(float value, float compareValue, float precision = DEFAULT_FLOAT_PRECISION) =>
        MathF.Abs(value - compareValue) < precision;

    /// <summary>Where the ray from B towards A leaves a rectangle centred on B.</summary>
    public static Vector2 LineIntersectionOnRect(float width, float height, Vector2 pointB, Vector2 pointA)
    {
        Vector2 way = pointA - pointB;
        if (way == Vector2.Zero)
            return pointB;

        float slope = MathF.Abs(way.Y / way.X);
        var half = new Vector2(width, height) / 2;
        var side = new Vector2(way.X >= 0 ? 1 : -1, way.Y >= 0 ? 1 : -1);
        return pointB + side * (slope > half.Y / half.X ? half with { X = half.Y / slope } : half with { Y = half.X * slope });
    }

    public static Vector3 GetPosOnCircle(Vector3 centerPos, float radius, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        return centerPos + new Vector3(cos, 0, sin) * radius;
    }

    /// <summary>Where a ray from the centre meets the ellipse, at any angle.</summary>
    public static Vector3 GetPosOnEllipse(Vector3 centerPos, float radiusX, float radiusY, float angle)
    {
        (float sin, float cos) = MathF.SinCos(angle * Scalar.DegreesToRadians);
        float distance = MathF.Abs(radiusX * radiusY) / new Vector2(radiusY * cos, radiusX * sin).Length();
        return GetPosOnCircle(centerPos, distance, angle);
    }

    public static bool IsSameVectorDirection(Vector2 checkDirection, Vector2 targetDirection, float checkFloat = 0.7f) =>
        Vector2.Dot(checkDirection.Normalized, targetDirection.Normalized) > checkFloat;

    /// <summary>A random direction between the two angles.</summary>
    public static Vector2 PointInsideArc(float fromAngle, float toAngle) =>
        GetPosOnCircle(Vector3.Zero, 1, Rng.Range(fromAngle, toAngle)).XZ;
}
