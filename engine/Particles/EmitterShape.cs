namespace Pawvale.Engine;

/// <summary>Where particles start and which way they leave, in the emitter's own space.</summary>
public sealed class EmitterShape
{
    private readonly Func<Random, Ray> draw;

    private EmitterShape(float reach, Func<Random, Ray> draw) => (Reach, this.draw) = (reach, draw);

    /// <summary>How far from the emitter a particle can start.</summary>
    internal float Reach { get; }

    /// <summary>From within a ball, outward.</summary>
    public static EmitterShape Sphere(float radius) => new(radius, random =>
    {
        Vector3 direction = AnyDirection(random);
        return new Ray(direction * radius * MathF.Cbrt(random.NextSingle()), direction);
    });

    /// <summary>From a level disc, upward and at most so many degrees aside; 90 is a dome.</summary>
    public static EmitterShape Cone(float degrees, float radius = 0) => new(radius, random =>
    {
        Vector3 outward = Level(random);
        float reach = MathF.Sqrt(random.NextSingle());
        return new Ray(outward * radius * reach, Tilted(outward, degrees * reach));
    });

    /// <summary>From the edge of a level circle, outward and rising by so many degrees.</summary>
    public static EmitterShape Ring(float radius, float rise = 0) => new(radius, random =>
    {
        Vector3 outward = Level(random);
        return new Ray(outward * radius, Tilted(outward, 90 - rise));
    });

    /// <summary>From within a box, upward.</summary>
    public static EmitterShape Box(Vector3 size) => new(size.Length() / 2, random => new Ray(
        size * (new Vector3(random.NextSingle(), random.NextSingle(), random.NextSingle()) - new Vector3(0.5f)), Vector3.Up));

    internal static Vector3 AnyDirection(Random random) =>
        Tilted(Level(random), MathF.Acos(random.NextSingle() * 2 - 1) * Scalar.RadiansToDegrees);

    internal Ray Draw(Random random) => draw(random);

    private static Vector3 Level(Random random)
    {
        (float sin, float cos) = MathF.SinCos(random.NextSingle() * MathF.Tau);
        return new Vector3(cos, 0, sin);
    }

    private static Vector3 Tilted(Vector3 outward, float degreesFromUp)
    {
        (float sin, float cos) = MathF.SinCos(degreesFromUp * Scalar.DegreesToRadians);
        return Vector3.Up * cos + outward * sin;
    }
}
