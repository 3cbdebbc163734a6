namespace Pawvale.Content.Art.Kit;

/// <summary>A part of space to paint or cut a shape by. Combine zones with <c>&amp;</c>, <c>|</c> and <c>!</c>.</summary>
public sealed class Zone
{
    private Zone(Func<Vector3, bool> contains, Func<Vector3, float>[] borders) => (Contains, Borders) = (contains, borders);

    internal Func<Vector3, bool> Contains { get; }

    /// <summary>Fields that are zero wherever the zone may begin or end.</summary>
    internal Func<Vector3, float>[] Borders { get; }

    public static Zone operator &(Zone a, Zone b) => new(p => a.Contains(p) && b.Contains(p), [.. a.Borders, .. b.Borders]);

    public static Zone operator |(Zone a, Zone b) => new(p => a.Contains(p) || b.Contains(p), [.. a.Borders, .. b.Borders]);

    public static Zone operator !(Zone zone) => new(p => !zone.Contains(p), zone.Borders);

    /// <summary>Wherever the field is negative.</summary>
    public static Zone Where(Func<Vector3, float> field) => new(p => field(p) < 0, [field]);

    public static Zone Above(float y) => Where(p => y - p.Y);

    public static Zone Below(float y) => Where(p => p.Y - y);

    public static Zone Between(float low, float high) => Above(low) & Below(high);

    public static Zone Ahead(float z) => Where(p => z - p.Z);

    public static Zone Behind(float z) => Where(p => p.Z - z);

    /// <summary>A band down the middle, between left and right.</summary>
    public static Zone Middle(float width) => Where(p => p.X - width / 2) & Where(p => -p.X - width / 2);

    /// <summary>A ball, for a belly or a muzzle. It must span several triangles: small marks are stickers.</summary>
    public static Zone Near(float x, float y, float z, float radius) => Where(p => Vector3.Distance(p, new(x, y, z)) - radius);

    /// <summary>Above a line that rises and falls on its way around y.</summary>
    public static Zone AboveWave(float y, float height, int waves) =>
        Where(p => y + height * MathF.Cos(waves * MathF.Atan2(p.X, p.Z)) - p.Y);

    /// <summary>Stripes of one width with gaps as wide, across an axis, starting at a distance along it.</summary>
    public static Zone Stripes(Vector3 axis, float from, float width, int count) => new(
        p => (Vector3.Dot(p, axis) - from) / width is var at && at > 0 && at < 2 * count && (int)at % 2 == 0,
        [.. Enumerable.Range(0, 2 * count).Select<int, Func<Vector3, float>>(i => p => Vector3.Dot(p, axis) - from - i * width)]);

    /// <summary>A slice about y, like one of an orange, by its bearing from +z; less than 180 degrees wide.</summary>
    public static Zone Wedge(float fromDegrees, float toDegrees) => Past(fromDegrees) & !Past(toDegrees);

    private static Zone Past(float degrees)
    {
        Vector3 normal = Quaternion.Euler(0, degrees, 0).Rotate(Vector3.Right);
        return Where(p => -Vector3.Dot(p, normal));
    }
}
