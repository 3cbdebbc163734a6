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
        (GroundWave with
        {
            Burst = 0,
            Rate = 3,
            Duration = 1.8f,
            Size = 9,
            Lifetime = 0.6f,
            Colors = [Cyan],
            SizeOverLife = [1, 0.85f, 0.6f],
            AlphaOverLife = [0, 0.9f, 0],
        }, Layer.Floor),
        (Glints.Poured(30, 1.8f, Ring(2.6f, rise: 100), speed: (2.5f, 6), size: (0.8f, 1.4f)) with
        {
            Drag = 0.5f,
            Swirl = 220,
            Colors = Magic,
        }, 0.2f),
        (Stars.Poured(9, 1.7f, Ring(4.2f, rise: -12), speed: -5, size: (0.7f, 1)) with { Swirl = 160, Gravity = 4 }, 0.8f),
    ]).Hidden().SceneObject;

    public static SceneObject Exit() => Mix.AtOnce("Teleport out",
    [
        .. Pool(ExitSeconds, spin: -420),
        (GroundWave with { Size = 11, Lifetime = 0.55f, Colors = [Cyan] }, Layer.Floor),
        (Streaks.Poured(50, 0.55f, Cone(8, radius: 2), speed: (14, 22), size: 0.18f) with { Drag = 2, Colors = Magic }, 0.2f),
        (Glints.Poured(40, 0.5f, Ring(2.2f, rise: 70), speed: (4, 10), size: (0.8f, 1.4f)) with
        {
            Swirl = -200,
            Colors = Magic,
            Lifetime = (0.4f, 0.6f),
        }, 0.2f),
        (Stars.Thrown(12, Cone(40, radius: 1), speed: (10, 15), size: (0.6f, 1)) with
        {
            Delay = 0.15f,
            Gravity = 22,
            Lifetime = (0.7f, 0.9f),
        }, 0.3f),
    ]).Hidden().SceneObject;

    /// <summary>Discs that pop open, turn for the given time and shrink shut.</summary>
    private static Layer[] Pool(float seconds, float spin)
    {
        const int StepsPerSecond = 12;
        float[] opening = [0, 0.8f, 1.08f], closing = [1.05f, 0.7f, 0];
        int openSteps = (int)(seconds * StepsPerSecond) - opening.Length - closing.Length;
        var disc = new ParticleStyle
        {
            Mesh = FlatShapes.Disc,
            Facing = ParticleFacing.Ground,
            Burst = 1,
            Lifetime = seconds,
            SizeOverLife = [.. opening, .. Enumerable.Repeat(1f, openSteps), .. closing],
            AlphaOverLife = [1],
        };
        return
        [
            (disc with { Mesh = FlatShapes.Glow, Material = Material.Shine, Size = Width * 2, Colors = [Blue] }, Layer.Floor),
            (disc with { Size = Width, Colors = [Violet.Darker(0.3f)] }, Layer.Floor),
            (disc with { Mesh = Bits.Whirl, Size = Width, Spin = spin, Colors = [Cyan] }, Layer.Floor),
            (disc with { Mesh = Bits.Whirl, Size = Width * 0.9f, Spin = spin * 1.5f, Colors = [Lilac with
            {
                A = 0.6f,
            }] }, Layer.Floor),
            (disc with { Mesh = FlatShapes.Puff, Size = Width * 0.55f, Colors = [Ink] }, Layer.Floor),
            (disc with { Mesh = Bits.Hoop, Size = Width * 1.04f, Colors = [Ice] }, Layer.Floor),
        ];
    }
}
