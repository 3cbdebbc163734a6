/*
 * Builds the particle feedback for a stomp and returns it as one component on one root object. The
 * main burst of ground wave, streaks and glints hangs under the root, and the four flourishes hang
 * under the burst's own object. The burst and the flourishes are hidden as they are built.
 */
using Pawvale.Player;
using static Pawvale.Content.Art.Effects.Sprays;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Engine.EmitterShape;

namespace Pawvale.Content.Art.Effects;

/// <summary>The cheer for a stomp that destroyed something. It plays on top of the ground slam, and around the child.</summary>
public static class StompEffects
{
    public static AbilityJumpFeedback Feedback()
    {
        var root = new SceneObject("Stomp feedback");
        ParticleSystem main = root.Adopt(Mix.OnCue("Burst",
            (GroundWave with { Size = 10, Lifetime = 0.5f, Colors = [Lemon] }, Layer.Floor),
            (Streaks.Thrown(14, Ring(1.2f, rise: 30), speed: (16, 24), size: 0.26f) with { Colors = [Snow, Lemon] }, 0.6f),
            (Glints.Thrown(8, Ring(1.5f, rise: 45), speed: (5, 10), size: (0.8f, 1.3f)), 1)).Hidden());

        ParticleSystem[] flourishes =
        [
            Mix.AtOnce("Stars", Fountain(Stars)),
            Mix.AtOnce("Rainbow stars", Fountain(Stars with { Colors = Party })),
            Mix.AtOnce("Hearts", Fountain(Hearts)),
            Mix.AtOnce("Confetti",
                (Confetti.Thrown(50, Ring(0.8f, rise: 62), speed: (9, 20), size: (0.35f, 0.55f)) with
                {
                    Lifetime = (0.8f, 1.1f),
                }, 0.5f)),
        ];
        // These are children of the burst, not of the root, so they follow it. The same instances
        // are handed over as SubParticles below.
        foreach (ParticleSystem flourish in flourishes)
            main.SceneObject.Adopt(flourish.Hidden());

        return root.Add(new AbilityJumpFeedback { ParticleMain = main, SubParticles = flourishes });
    }

    /// <summary>
    /// Gravity, drag and lifetime are set after Thrown and replace the spray's own values, so stars
    /// and hearts fly the same arc and differ only in look and spin.
    /// </summary>
    private static Layer Fountain(ParticleStyle spray) =>
        (spray.Thrown(12, Ring(1, rise: 62), speed: (10, 16), size: (0.8f, 1.3f)) with
        {
            Gravity = 20,
            Drag = 1,
            Lifetime = (0.65f, 0.85f),
        }, 0.5f);
}
