using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Effects;

/// <summary>The kinds of particle that all effects are mixed from. An effect says how many, how large and how fast.</summary>
internal static class Sprays
{
    public static readonly Color[] Party = [Cherry, Orange, Lemon, Lime, Cyan, Sky, Violet, Pink];
    public static readonly Color[] Golden = [Gold.Lighter(0.15f), Lemon, Lemon];
    public static readonly Color[] Magic = [Cyan, Pink, Lilac, Snow];

    private static readonly float[] Solid = [1];
    private static readonly Material Cutout = Material.Unlit with { TwoSided = true };

    /// <summary>Round toy clouds that swell, slow down and shrink away.</summary>
    public static ParticleStyle Clouds { get; } = new()
    {
        Mesh = Bits.Cloud,
        Material = Material.Matte,
        Colors = [Snow, Snow, Cream],
        Lifetime = (0.35f, 0.6f),
        Drag = 6,
        Gravity = -2,
        SizeOverLife = [0.45f, 1, 0.95f, 0.65f, 0],
        AlphaOverLife = Solid,
    };

    public static ParticleStyle Stars { get; } = new()
    {
        Mesh = Bits.Star,
        Material = Cutout,
        Colors = Golden,
        Lifetime = (0.5f, 0.75f),
        Angle = (0, 360),
        Spin = (-300, 300),
        SizeOverLife = [0.5f, 1, 1, 0.85f, 0],
        AlphaOverLife = Solid,
    };

    public static ParticleStyle Hearts { get; } =
        Stars with { Mesh = Bits.Heart, Colors = [Pink, Blush, Cherry], Angle = (-25, 25), Spin = (-40, 40) };

    public static ParticleStyle Chips { get; } = Stars with
    {
        Mesh = Bits.Chip,
        Material = Material.Toy,
        Facing = ParticleFacing.Tumbling,
        Spin = (300, 700),
        Gravity = 30,
    };

    /// <summary>Shoots out, hangs in the air and flutters down.</summary>
    public static ParticleStyle Confetti { get; } = Chips with
    {
        Mesh = Bits.Paper,
        Colors = Party,
        Lifetime = (1.2f, 2),
        Gravity = 8,
        Drag = 3,
        SizeOverLife = [1, 1, 1, 1, 1, 0],
    };

    /// <summary>Four-pointed glints that twinkle twice.</summary>
    public static ParticleStyle Glints { get; } = new()
    {
        Mesh = FlatShapes.Sparkle,
        Lifetime = (0.45f, 0.8f),
        Drag = 3,
        SizeOverLife = [0, 1, 0.55f, 0.9f, 0],
        AlphaOverLife = Solid,
    };

    public static ParticleStyle Streaks { get; } = new()
    {
        Mesh = FlatShapes.Disc,
        Facing = ParticleFacing.Motion,
        Lifetime = (0.2f, 0.35f),
        Drag = 5,
        SizeOverLife = [1, 0.8f, 0],
        AlphaOverLife = Solid,
    };

    /// <summary>One comic-book burst that pops and is gone.</summary>
    public static ParticleStyle Bang { get; } = Stars with
    {
        Mesh = Bits.Bang,
        Burst = 1,
        Colors = [Lemon],
        Lifetime = 0.2f,
        Spin = 90,
        SizeOverLife = [0.5f, 1, 0.9f, 0],
    };

    /// <summary>One soft light that swells and fades.</summary>
    public static ParticleStyle Flash { get; } = new()
    {
        Mesh = FlatShapes.Glow,
        Material = Material.Shine,
        Burst = 1,
        Colors = [Cream],
        Lifetime = 0.3f,
        SizeOverLife = [0.6f, 1, 1],
        AlphaOverLife = [1, 0.6f, 0],
    };

    /// <summary>One ring that races outward and slows; its size is where it ends.</summary>
    public static ParticleStyle Wave { get; } = new()
    {
        Mesh = Bits.Hoop,
        Burst = 1,
        Lifetime = 0.4f,
        SizeOverLife = [0.2f, 0.62f, 0.84f, 0.95f, 1],
        AlphaOverLife = [1, 1, 0.7f, 0],
    };

    public static ParticleStyle GroundWave { get; } = Wave with { Facing = ParticleFacing.Ground };

    extension(ParticleStyle spray)
    {
        /// <summary>So many at once.</summary>
        public ParticleStyle Thrown(int count, EmitterShape from, Spread speed, Spread size) =>
            spray with { Burst = count, Shape = from, Speed = speed, Size = size };

        /// <summary>So many a second, for a while.</summary>
        public ParticleStyle Poured(float rate, float seconds, EmitterShape from, Spread speed, Spread size) =>
            spray with { Rate = rate, Duration = seconds, Shape = from, Speed = speed, Size = size };
    }
}
