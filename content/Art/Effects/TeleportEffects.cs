using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>The two ends of a teleport: whirlpools in the ground. Both start hidden, and open when they are activated.</summary>
public static class TeleportEffects
{
    private const float Width = 5.6f;

    // The way in swallows the child and the pets in 2 s, and closes as the camera leaves.
    private const float EnterSeconds = 2.45f;

    // The way out is switched off after 1.2 s, in full view, and has to have closed by then.
    private const float ExitSeconds = 1.15f;

    public static SceneObject Enter() => Mix.AtOnce("Teleport in",
    [
        .. Pool(EnterSeconds, spin: 320),
        (GroundWave with { Burst = 0, Rate = 3, Duration = 1.8f, Size = 9, Lifetime = 0.6f, Colors = [Cyan], SizeOverLife = [1, 0.85f, 0.6f], AlphaOverLife = [0, 0.9f, 0] }, Layer.Floor),
        (Glints with { Rate = 30, Duration = 1.8f, Shape = Ring(2.6f, rise: 100), Speed = (2.5f, 6), Drag = 0.5f, Swirl = 220, Size = (0.8f, 1.4f), Colors = Magic }, 0.2f),
        (Stars with { Rate = 9, Duration = 1.7f, Shape = Ring(4.2f, rise: -12), Speed = -5, Swirl = 160, Gravity = 4, Size = (0.7f, 1) }, 0.8f),
    ]).Hidden().SceneObject;

    public static SceneObject Exit() => Mix.AtOnce("Teleport out",
    [
        .. Pool(ExitSeconds, spin: -420),
        (GroundWave with { Size = 11, Lifetime = 0.55f, Colors = [Cyan] }, Layer.Floor),
        (Streaks with { Rate = 50, Duration = 0.55f, Shape = Cone(8, radius: 2), Speed = (14, 22), Drag = 2, Size = 0.18f, Colors = Magic }, 0.2f),
        (Glints with { Rate = 40, Duration = 0.5f, Shape = Ring(2.2f, rise: 70), Speed = (4, 10), Swirl = -200, Size = (0.8f, 1.4f), Colors = Magic, Lifetime = (0.4f, 0.6f) }, 0.2f),
        (Stars with { Burst = 12, Delay = 0.15f, Shape = Cone(40, radius: 1), Speed = (10, 15), Gravity = 22, Size = (0.6f, 1), Lifetime = (0.7f, 0.9f) }, 0.3f),
    ]).Hidden().SceneObject;

    /// <summary>Discs that pop open, turn for the given time and shrink shut.</summary>
    private static Layer[] Pool(float seconds, float spin)
    {
        const int StepsPerSecond = 12;
        float[] opening = [0, 0.8f, 1.08f], closing = [1.05f, 0.7f, 0];
        var disc = new ParticleStyle
        {
            Mesh = FlatShapes.Disc,
            Facing = ParticleFacing.Ground,
            Burst = 1,
            Lifetime = seconds,
            SizeOverLife = [.. opening, .. Enumerable.Repeat(1f, (int)(seconds * StepsPerSecond) - opening.Length - closing.Length), .. closing],
            AlphaOverLife = [1],
        };
        return
        [
            (disc with { Mesh = FlatShapes.Glow, Material = Material.Shine, Size = Width * 2, Colors = [Blue] }, Layer.Floor),
            (disc with { Size = Width, Colors = [Violet.Darker(0.3f)] }, Layer.Floor),
            (disc with { Mesh = Bits.Whirl, Size = Width, Spin = spin, Colors = [Cyan] }, Layer.Floor),
            (disc with { Mesh = Bits.Whirl, Size = Width * 0.9f, Spin = spin * 1.5f, Colors = [Lilac with { A = 0.6f }] }, Layer.Floor),
            (disc with { Mesh = FlatShapes.Puff, Size = Width * 0.55f, Colors = [Ink] }, Layer.Floor),
            (disc with { Mesh = Bits.Hoop, Size = Width * 1.04f, Colors = [Ice] }, Layer.Floor),
        ];
    }
}
