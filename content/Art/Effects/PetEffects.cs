/*
 * Builds the trails that pets carry and the burst for a pet that turns up again. The trails come
 * from Mix.AtOnce and are handed out as scene objects, since activating the object starts them;
 * Teleport comes from Mix.OnCue and is handed out as a particle system for its caller to play.
 */
using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>Trails twinkle a little while a pet stands, and stream out behind it when it runs.</summary>
public static class PetEffects
{
    public static SceneObject RareTrail() =>
        Mix.AtOnce("Rare trail", (Trail(Stars) with { Mesh = Bits.Twinkle, Colors = [Sky, Cyan, Ice] }, 0.2f)).SceneObject;

    public static SceneObject LegendaryTrail() => Mix.AtOnce("Legendary trail",
        (Trail(Stars), 0.2f),
        (Trail(Glints) with { Colors = [Snow, Pink, Cyan, Orange] }, 0.3f)).SceneObject;

    /// <summary>Plays where a pet that was left behind turns up again.</summary>
    public static ParticleSystem Teleport() => Mix.OnCue("Teleport",
        (GroundWave with { Size = 3.6f, Colors = [Cyan] }, Layer.Floor),
        (Clouds.Thrown(8, Sphere(0.5f), speed: (4, 7), size: (0.8f, 1.2f)) with { Colors = [Snow, Lilac] }, 0.7f),
        (Glints.Thrown(10, Ring(0.9f, rise: 70), speed: (3, 8), size: (0.6f, 1)) with { Colors = Magic }, 0.3f));

    /// <summary>
    /// Standing, 1.2 a second living about 0.5 s leaves a particle in view roughly half the time.
    /// At 10 units a second the distance adds 3.5, so two or three show at once. The cap of 5 holds
    /// for each layer, so a legendary trail can show 10.
    /// </summary>
    private static ParticleStyle Trail(ParticleStyle spray) =>
        spray with
        {
            Loops = true,
            Rate = 1.2f,
            RatePerDistance = 0.35f,
            Size = (0.38f, 0.58f),
            Shape = Ring(0.9f, rise: 20),
            Speed = (0.4f, 1.2f),
            Drag = 1,
            Gravity = -1,
            Lifetime = (0.45f, 0.6f),
            SizeOverLife = [0, 1, 0.8f, 0.5f, 0],
            MaxParticles = 5,
        };
}
