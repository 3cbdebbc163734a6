using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>Both play at the foot of an egg about 2 units tall that hangs close before the camera, so their pieces are small.</summary>
public static class EggEffects
{
    private const float Middle = 1;

    private static readonly ParticleStyle Shells = Chips with { Mesh = Bits.Shell, Colors = [Snow, Cream], Gravity = 11, Spin = (200, 500) };

    /// <summary>For each tap.</summary>
    public static ParticleSystem Crack() => Mix.OnCue("Egg crack",
        (Wave with { Size = 3.8f, Lifetime = 0.3f, Colors = [Snow] }, Middle),
        (Shells with { Burst = 12, Shape = Ring(0.7f, rise: 40), Speed = (3, 5), Size = (0.2f, 0.38f) }, Middle + 0.3f),
        (Stars with { Burst = 5, Shape = Ring(0.8f, rise: 35), Speed = (3, 5), Drag = 3, Size = (0.3f, 0.5f), Lifetime = (0.4f, 0.55f) }, Middle + 0.2f),
        (Streaks with { Burst = 10, Shape = Ring(0.9f, rise: 20), Speed = (6, 9), Size = 0.07f, Colors = [Snow, Lemon] }, Middle));

    /// <summary>Hides the moment in which the egg vanishes, and clears before the new pet has grown. It removes itself.</summary>
    public static SceneObject Hatch()
    {
        ParticleSystem burst = Mix.AtOnce("Egg hatch",
            (Flash with { Size = 9, Lifetime = 0.45f }, Middle),
            (Wave with { Size = 7, Lifetime = 0.45f, Colors = [Lemon] }, Middle),
            (Clouds with { Burst = 14, Shape = Sphere(0.7f), Speed = (3, 7), Size = (0.6f, 1), Lifetime = (0.3f, 0.5f), SizeOverLife = [0.9f, 1, 0.7f, 0] }, Middle),
            (Shells with { Burst = 18, Shape = Ring(0.6f, rise: 35), Speed = (3, 6), Size = (0.3f, 0.55f), Lifetime = (0.7f, 0.9f) }, Middle),
            (Stars with { Burst = 12, Shape = Ring(0.6f, rise: 20), Speed = (5, 9), Drag = 2.5f, Gravity = 2, Size = (0.25f, 0.45f), Lifetime = (0.7f, 1.1f) }, Middle),
            (Confetti with { Burst = 80, Shape = Ring(0.4f, rise: 25), Speed = (4, 11), Gravity = 3.5f, Size = (0.14f, 0.22f) }, Middle));
        burst.SceneObject.Add(new DestroyWhenPlayed { Particles = burst });
        return burst.SceneObject;
    }
}
