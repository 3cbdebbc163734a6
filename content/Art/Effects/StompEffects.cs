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
            (Streaks with { Burst = 14, Shape = Ring(1.2f, rise: 30), Speed = (16, 24), Size = 0.26f, Colors = [Snow, Lemon] }, 0.6f),
            (Glints with { Burst = 8, Shape = Ring(1.5f, rise: 45), Speed = (5, 10), Size = (0.8f, 1.3f) }, 1)).Hidden());

        ParticleSystem[] flourishes =
        [
            Mix.AtOnce("Stars", Fountain(Stars)),
            Mix.AtOnce("Rainbow stars", Fountain(Stars with { Colors = Party })),
            Mix.AtOnce("Hearts", Fountain(Hearts)),
            Mix.AtOnce("Confetti", (Confetti with { Burst = 50, Shape = Ring(0.8f, rise: 62), Speed = (9, 20), Size = (0.35f, 0.55f), Lifetime = (0.8f, 1.1f) }, 0.5f)),
        ];
        foreach (ParticleSystem flourish in flourishes)
            main.SceneObject.Adopt(flourish.Hidden());

        return root.Add(new AbilityJumpFeedback { ParticleMain = main, SubParticles = flourishes });
    }

    private static Layer Fountain(ParticleStyle spray) =>
        (spray with { Burst = 12, Shape = Ring(1, rise: 62), Speed = (10, 16), Gravity = 20, Drag = 1, Size = (0.8f, 1.3f), Lifetime = (0.65f, 0.85f) }, 0.5f);
}
