/*
 * Writes the children's movements on foot as functions from a moment in the clip to a pose. OnFoot
 * pairs each function with a length and the name of a PlayerAnimation value, by which
 * ChildClips.Of finds the clip. Poses address joints by the names given in ChildBody and the
 * looks, so a joint renamed there must be renamed here too.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;

namespace Pawvale.Content.Art;

/// <summary>What the children do on foot. How they ride is written beside each ride.</summary>
internal static class ChildMotions
{
    /// <summary>
    /// Full cycles of both legs in one loop, about 0.42 seconds each. It must be whole, or the loop
    /// jumps where it restarts. The body bobs twice per cycle, once for each foot.
    /// </summary>
    private const int Strides = 6;

    public static Motion[] OnFoot { get; } =
    [
        Motion.Loop(nameof(PlayerAnimation.Stand), 4, Stand),
        Motion.Loop(nameof(PlayerAnimation.Run), 2.5f, Run),
        Motion.Once(nameof(PlayerAnimation.ClickReaction), 1.5f, Wave),
        Motion.Once(nameof(PlayerAnimation.JumpUp), 0.7f, Jump),
    ];

    private static Pose Stand(Beat t) => Alive(t).Glancing(t)
        .Crouched(0.012f + 0.014f * t.Swell(2, 0.4f), spread: 4)
        .Turn("Chest", z: 2 * t.Wave())
        .Arm("", 24 + 3 * t.Wave(2, 0.1f), 3 * t.Wave(2, 0.3f), 16);

    /// <summary>
    /// Turns add up along hips, chest and head: at a full swing -9, 20 and -9 leave only 2 degrees,
    /// so the face keeps looking ahead while the shoulders twist.
    /// </summary>
    private static Pose Run(Beat t)
    {
        float swing = t.Wave(Strides);
        return Alive(t).Windswept(t, 2 * Strides)
            .Move("Hips", y: 0.13f * t.Swell(2 * Strides, 0.05f) - 0.04f)
            .Turn("Hips", 8, -9 * swing)
            .Turn("Chest", 4, 20 * swing, 2 * swing)
            .Turn("Head", -9 + 3 * t.Wave(2 * Strides, 0.4f), -9 * swing)
            + Limbs("R", 0) + Limbs("L", 0.5f);

        // The left side lags by half a cycle. The arm's swing has the opposite sign to the leg's,
        // so each arm moves against the leg on its own side.
        Pose Limbs(string side, float lag) => Pose.Rest
            .Leg(side, 0.36f * t.Wave(Strides, lag) + 0.03f, 0.05f + 0.3f * t.Swell(Strides, lag + 0.5f),
                toe: 18 - 35 * t.Wave(Strides, lag + 0.08f))
            .Arm(side, 30, -55 * t.Wave(Strides, lag), 65 - 20 * t.Wave(Strides, lag));
    }

    private static Pose Wave(Beat t)
    {
        float hop = t.During(0.1f, 0.4f, 0.15f);
        // One dip gathers for the hop, the other absorbs the landing; both overlap the hop's ends.
        float dip = t.During(0, 0.16f, 0.08f) + t.During(0.34f, 0.52f, 0.08f);
        float wave = t.Wave(4);
        Pose greeting = Pose.Rest
            .Turn("Chest", -3, -6, 10).Turn("Head", -13, 4, 9 + 2 * wave)
            .Move("ArmR", 0.05f, 0.02f, 0.07f).Turn("ArmR", 0, -22, 54 + 7 * wave).Turn("ForearmR", z: 28 + 24 * t.Wave(4, 0.12f))
            .Scale("ArmR", 1.15f).Scale("HandR", 1.15f).Arm("L", 40, -8, 25)
            .Scale("Mouth", 1.25f, 1.4f, 1).Move("Brow", y: 0.02f)
            .Turn("Pigtail", z: 14 * t.Wave(3, 0.2f)).Turn("Tuft", z: 14 * wave);
        Pose standing = Pose.Rest.Turn("Head", -11).Arm("", 24, 0, 16);
        // The greeting fades in from the standing pose and back out to it. Crouch, hop and blink
        // come after the mix, so the fade does not weaken them.
        return Pose.Mix(standing, greeting, t.During(0.02f, 1, 0.16f))
            .Crouched(0.012f + 0.09f * dip, spread: 4).Move("Hips", y: 0.28f * hop).Turn("Foot", 25 * hop).Blink(t.Blink(0.42f));
    }

    // The jump's height comes from the game: up in the first half, and down onto both feet at the very end.
    private static Pose Jump(Beat t) => t.Keys(
        (0, Pose.Rest.Crouched(0.15f).Arm("", 30, -40).Turn("Chest", 12)),
        (0.16f, Pose.Rest.Leg("", -0.05f, 0, 3, toe: 45).Arm("", 112, 10).Turn("Head", -20).Turn("Pigtail", z: -18)
            .Stretch("Hips", 0.08f)),
        (0.5f, Pose.Rest.Leg("", 0.1f, 0.12f, 34, toe: 20).Arm("", 105, 0, 20).Turn("Head", -16).Turn("Pigtail", z: 30)),
        (0.78f, Pose.Rest.Leg("", 0.16f, 0.3f, 12, toe: -10).Arm("", 115, 15, 35).Turn("Head", -4).Turn("Pigtail", z: 75)),
        (0.95f, Pose.Rest.Crouched(0.16f, 12).Arm("", 70, 10, 30).Turn("Chest", 10).Turn("Head", -12).Turn("Pigtail", z: 50)))
        .Scale("Mouth", 1.15f, 1.4f, 1);
}
