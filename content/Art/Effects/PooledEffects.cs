/*
 * Describes the pooled effects and builds the manager that plays them. Manager pairs each effect
 * type with a factory; Pooled makes that factory from one of the private templates, adding the
 * Effect component that ties the particles to the pool. The templates all use Mix.OnCue, so a
 * newly built effect stays still until it is played.
 */
using Pawvale.Effects;
using Pawvale.Shared;
using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>The six effects that the effect manager plays. Hits and coins come many a second, so those two stay small.</summary>
public static class PooledEffects
{
    public static EffectManager Manager() => new SceneObject("Effects").Add(new EffectManager
    {
        Effects =
        [
            Pooled(EffectType.ResourceHit, ResourceHit),
            Pooled(EffectType.CoinCollect, CoinCollect),
            Pooled(EffectType.AreaUnlock, AreaUnlock),
            Pooled(EffectType.GroundSlam, GroundSlam),
            Pooled(EffectType.SmokePuff, SmokePuff),
            Pooled(EffectType.Electricute, Electricute),
        ],
    });

    /// <summary>
    /// Wraps the template in a lambda, so that each call builds a separate object. Effect goes on
    /// the root that Mix returns, above the layers, so it holds the whole effect and not one spray.
    /// </summary>
    private static EffectManager.EffectData Pooled(EffectType type, Template<ParticleSystem> template) => new(type, () =>
    {
        ParticleSystem particles = template();
        return particles.SceneObject.Add(new Effect { ParticleSystem = particles });
    });

    // Played at the foot of the thing that was hit, eight times a second by a full team. The pets stand all around it, so
    // the bits leave from its top.
    private static ParticleSystem ResourceHit() => Mix.OnCue("Resource hit",
        (Stars.Thrown(1, Cone(25), speed: (9, 11), size: (0.7f, 0.9f)) with { Gravity = 24, Lifetime = 0.4f }, 1.6f),
        (Chips.Thrown(3, Cone(40), speed: (7, 10), size: (0.22f, 0.36f)) with
        {
            Colors = [Cream, Orange],
            Lifetime = 0.4f,
        }, 1.3f));

    /// <summary>
    /// A lone style turns into a Layer of height 0, so the glint starts at the effect's own origin.
    /// </summary>
    private static ParticleSystem CoinCollect() => Mix.OnCue("Coin collect",
        Glints.Thrown(1, Sphere(0.5f), speed: (2, 4), size: 0.9f) with { Colors = [Lemon, Snow], Lifetime = 0.3f });

    /// <summary>
    /// Staggered by the delays: the pink wave starts 0.12 s after the lemon one and ends at 0.72 s,
    /// while the glints come from 0.2 s to 1.3 s, about 33 of them at 30 a second, and carry on
    /// after the first burst has faded.
    /// </summary>
    private static ParticleSystem AreaUnlock() => Mix.OnCue("Area unlock",
        (Flash with { Size = 10, Lifetime = 0.45f }, 3),
        (GroundWave with { Size = 16, Lifetime = 0.6f, Colors = [Lemon] }, Layer.Floor),
        (GroundWave with { Size = 12, Lifetime = 0.6f, Delay = 0.12f, Colors = [Pink] }, Layer.Floor),
        (Clouds.Thrown(16, Sphere(1), speed: (8, 18), size: (1.5f, 2.6f)) with { Lifetime = (0.5f, 0.8f) }, 1.2f),
        (Stars.Thrown(16, Cone(70), speed: (12, 20), size: (1, 1.7f)) with
        {
            Drag = 2,
            Gravity = 12,
            Lifetime = (0.9f, 1.4f),
        }, 1),
        (Confetti.Thrown(70, Cone(80), speed: (12, 28), size: (0.5f, 0.75f)), 1),
        (Confetti.Poured(110, 0.5f, Cone(30), speed: (14, 24), size: (0.5f, 0.75f)) with { Delay = 0.15f }, 1),
        (Glints with
        {
            Rate = 30,
            Delay = 0.2f,
            Duration = 1.1f,
            Shape = Sphere(5),
            Size = (0.8f, 1.5f),
            Colors = [Snow, Lemon],
        }, 4));

    // The first wave ends about where the stomp stops hurting.
    private static ParticleSystem GroundSlam() => Mix.OnCue("Ground slam",
        (GroundWave with { Size = 8, Delay = 0.05f, Colors = [Snow] }, Layer.Floor),
        (GroundWave with { Size = 6, Colors = [Orange] }, Layer.Floor),
        (Bang with { Facing = ParticleFacing.Ground, Size = 5.4f, Lifetime = 0.26f, Spin = 0 }, Layer.Floor / 2),
        (Clouds.Thrown(18, Ring(1.4f, rise: 3), speed: (10, 13), size: (0.8f, 1.25f)), 0.3f),
        (Chips.Thrown(7, Ring(0.9f, rise: 58), speed: (7, 11), size: (0.25f, 0.45f)) with
        {
            Colors = [Cream, Ochre],
            Lifetime = 0.55f,
        }, 0.2f));

    private static ParticleSystem SmokePuff()
    {
        // Emits by distance, so the puffs are spaced along the path however fast the effect is
        // carried: 4 units covered within the 0.2 s give about 6.
        ParticleSystem trail = Mix.OnCue("Smoke puff",
            (Clouds with
            {
                RatePerDistance = 1.6f,
                Duration = 0.2f,
                Shape = Sphere(0.3f),
                Speed = 1.5f,
                Size = (0.55f, 0.9f),
                Lifetime = (0.25f, 0.4f),
            }, -0.3f));
        // Needs a root of its own, because StayOnGround sets the height of the whole object that
        // it is on. It follows the trail sideways while its Y is put back to 0 in each late frame,
        // and its layers keep their small heights above that.
        trail.SceneObject.Adopt(Mix.OnCue("Take-off",
            (GroundWave with { Size = 3.4f, Lifetime = 0.3f }, Layer.Floor),
            (Clouds.Thrown(9, Ring(0.4f, rise: 8), speed: (5, 8), size: (0.8f, 1.2f)), 0.3f)))
            .SceneObject.Add(new StayOnGround());
        return trail;
    }

    /// <summary>
    /// Bolts live 0.11 s and come at 42 a second, so between four and five show at a time; the
    /// burst of 4 reaches that number at once. White leaves the bolt mesh its own blue and lemon.
    /// The smoke waits 0.35 s, to rise as the bolts stop at 0.4 s.
    /// </summary>
    private static ParticleSystem Electricute() => Mix.OnCue("Electrocution",
        (Flash with { Size = 6, Colors = [Cyan], Lifetime = 0.45f }, 1.6f),
        (GroundWave with { Size = 5, Colors = [Cyan] }, Layer.Floor),
        (Bang with
        {
            Size = 2.6f,
            Colors = [Snow],
            Lifetime = 0.4f,
            Spin = 500,
            SizeOverLife = [0.6f, 1, 0.7f, 1, 0.7f, 0.9f, 0],
        }, 1.7f),
        (Stars with
        {
            Mesh = Bits.Bolt,
            Colors = [Color.White],
            Burst = 4,
            Rate = 42,
            Duration = 0.4f,
            Size = (2.2f, 2.8f),
            Spin = 0,
            Lifetime = 0.11f,
            SizeOverLife = [0.8f, 1],
        }, 1.8f),
        (Streaks.Thrown(8, Sphere(0.5f), speed: (10, 16), size: 0.16f) with
        {
            Rate = 30,
            Duration = 0.35f,
            Colors = [Cyan, Lemon],
        }, 1.2f),
        (Clouds.Thrown(8, Sphere(0.6f), speed: (4, 8), size: (0.7f, 1.2f)) with
        {
            Delay = 0.35f,
            Gravity = -12,
            Colors = [Lilac, Silver],
        }, 1));
}
