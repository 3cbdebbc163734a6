namespace Pawvale.Engine;

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying flat: ripples and shock waves.</summary>
    Ground,

    /// <summary>Spinning about an axis of its own: chips, shells, confetti.</summary>
    Tumbling,

    /// <summary>Drawn out along its path: sparks.</summary>
    Motion,
}

/// <summary>A value drawn anew for each particle; write it as a number or as (min, max).</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Random random) => random.Between(Min, Max);
}

/// <summary>What a <see cref="ParticleSystem"/> sends out and how that moves. Times are in seconds, angles in degrees.</summary>
public sealed record ParticleStyle
{
    /// <summary>One of the <see cref="FlatShapes"/>, or any small mesh about one unit across.</summary>
    public Mesh Mesh { get; init; } = FlatShapes.Puff;

    public Material Material { get; init; } = Material.Soft;
    public ParticleFacing Facing { get; init; }

    /// <summary>The wait between playing and the first particle.</summary>
    public float Delay { get; init; }

    /// <summary>The length of one round of emitting.</summary>
    public float Duration { get; init; } = 1;

    public bool Loops { get; init; }

    /// <summary>How many particles leave at once, at the start of each round.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second, all through the round.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels: a trail.</summary>
    public float RatePerDistance { get; init; }

    public int MaxParticles { get; init; } = 256;
    public EmitterShape Shape { get; init; } = EmitterShape.Sphere(0);

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; } = 0;
    public Spread Size { get; init; } = 0.5f;
    public Spread Angle { get; init; } = 0;

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; } = 0;

    /// <summary>The pull downward; a negative one lifts.</summary>
    public float Gravity { get; init; }

    /// <summary>How quickly speed is lost: after 1 / drag seconds about a third is left.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that the particles circle about the emitter's up axis.</summary>
    public float Swirl { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public Color[] Colors { get; init; } = [Color.White];

    /// <summary>Factors spread evenly from birth to death, as are those of the list below.</summary>
    public float[] SizeOverLife { get; init; } = [1];

    public float[] AlphaOverLife { get; init; } = [1, 1, 0];

    /// <summary>
    /// How far from the emitter, in its own units, a particle can be seen: it can't fly farther than at full speed, and drag
    /// only slows it.
    /// </summary>
    internal float Reach => Shape.Reach + MathF.Max(MathF.Abs(Speed.Min), MathF.Abs(Speed.Max)) * Lifetime.Max
        + MathF.Abs(Gravity) * Lifetime.Max * Lifetime.Max / 2 + Size.Max * SizeOverLife.Max();

    internal float SizeAt(float age) => Sample(SizeOverLife, age);

    internal float AlphaAt(float age) => Sample(AlphaOverLife, age);

    private static float Sample(float[] steps, float age)
    {
        float place = age * (steps.Length - 1);
        int step = (int)place;
        return step + 1 < steps.Length ? float.Lerp(steps[step], steps[step + 1], place - step) : steps[^1];
    }
}
