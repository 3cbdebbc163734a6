namespace Pawvale.Content.World;

/// <summary>A closed line given by its distances from a centre at even bearings, from east through north.</summary>
internal static class PolarLine
{
    /// <summary>A cubic through the four nearest radii.</summary>
    public static float RadiusAt(this float[] radii, float bearing)
    {
        float place = Scalar.Repeat(bearing, 360) / 360 * radii.Length;
        float t = place % 1;
        float Radius(int offset) => radii[((int)place + offset + radii.Length) % radii.Length];
        (float a, float b, float c, float d) = (Radius(-1), Radius(0), Radius(1), Radius(2));
        return b + t / 2 * (c - a + t * (2 * a - 5 * b + 4 * c - d + t * (3 * (b - c) + d - a)));
    }
}
