using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>
/// Both play at the foot of an egg about 2 units tall that hangs close before the camera, so their pieces are small.
/// </summary>
public static class EggEffects
{
    private const float Middle = 1;

    private static readonly ParticleStyle Shells = Chips with
    {
        Mesh = Bits.Shell,
        Colors = [Snow, Cream],
        Gravity = 11,
        Spin = (200, 500),
    };

    /// <summary>For each tap.</summary>
    public static ParticleSystem Crack() => Mix.OnCue("Egg crack",
        (Wave with { Size = 3.8f, Lifetime = 0.3f, Colors = [Snow] }, Middle),
        (Shells.Thrown(12, Ring(0.7f, rise: 40), speed: (3, 5), size: (0.2f, 0.38f)), Middle + 0.3f),
        (Stars.Thrown(5, Ring(0.8f, rise: 35), speed: (3, 5), size: (0.3f, 0.5f)) with
        {
            Drag = 3,
            Lifetime = (0.4f, 0.55f),
        }, Middle + 0.2f),
        (Streaks.Thrown(10, Ring(0.9f, rise: 20), speed: (6, 9), size: 0.07f) with { Colors = [Snow, Lemon] }, Middle));

    /// <summary>Hides the moment in which the egg vanishes, and clears before the new pet has grown. It removes itself.</summary>
    public static SceneObject Hatch()
    {
        ParticleSystem burst = Mix.AtOnce("Egg hatch",
            (Flash with { Size = 9, Lifetime = 0.45f }, Middle),
            (Wave with { Size = 7, Lifetime = 0.45f, Colors = [Lemon] }, Middle),
            (Clouds.Thrown(14, Sphere(0.7f), speed: (3, 7), size: (0.6f, 1)) with
            {
                Lifetime = (0.3f, 0.5f),
                SizeOverLife = [0.9f, 1, 0.7f, 0],
            }, Middle),
            (Shells.Thrown(18, Ring(0.6f, rise: 35), speed: (3, 6), size: (0.3f, 0.55f)) with
            {
                Lifetime = (0.7f, 0.9f),
            }, Middle),
            (Stars.Thrown(12, Ring(0.6f, rise: 20), speed: (5, 9), size: (0.25f, 0.45f)) with
            {
                Drag = 2.5f,
                Gravity = 2,
                Lifetime = (0.7f, 1.1f),
            }, Middle),
            (Confetti.Thrown(80, Ring(0.4f, rise: 25), speed: (4, 11), size: (0.14f, 0.22f)) with { Gravity = 3.5f }, Middle));
        burst.SceneObject.Add(new DestroyWhenPlayed { Particles = burst });
        return burst.SceneObject;
    }
}
