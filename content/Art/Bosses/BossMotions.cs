using Pawvale.Boss;
using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art;

internal static class BossMotions
{
    /// <summary>Of sweat, on the joints "Drop0" and up: the even ones at the right temple.</summary>
    public const int Drops = 4;

    private const float Gone = 0.01f;

    public static readonly Motion[] All =
    [
        Motion.Loop(nameof(BossAnimation.NoPass), 2, NoPass),
        Motion.Loop(nameof(BossAnimation.Laugh), 1.6f, Laugh),
        Motion.Loop(nameof(BossAnimation.Sweat), 1.6f, Sweat),
    ];

    /// <summary>Holds up the sign, bars the way with the other arm, shakes its head and taps a foot.</summary>
    private static Pose NoPass(Beat t)
    {
        float no = t.During(0.05f, 0.7f, 0.15f);
        return Showing("Stern") + Dry().Stretch("Body", 0.02f * t.Wave(2)).Turn("Body", z: 2.5f * t.Wave())
            .Turn("Head", y: 17 * no * t.Wave(3)).Turn("Hat", z: 4 * no * t.Wave(3, 0.2f)).Blink(t.Blink(0.85f))
            .Turn("ArmR", y: -12 * no, z: 6 * no).Turn("Sign", z: -6 * no + 7 * t.Wave(2))
                .Turn("ArmL", z: -18 - 12 * no * t.Wave(3, 0.1f))
            .Turn("FootL", x: -14 * t.Hop(4)).Move("FootL", y: 0.12f * t.Hop(4));
    }

    /// <summary>Rocks back and slaps its belly.</summary>
    private static Pose Laugh(Beat t) => Showing("Merry") + Dry()
        .Move("Body", y: 0.16f * t.Hop(5)).Stretch("Body", 0.045f * t.Wave(5)).Turn("Body", x: -5 - 3 * t.Wave(), z: 5 * t.Wave())
        .Turn("Head", x: -5 - 5 * t.Swell(5, 0.15f), z: 6 * t.Wave(1, 0.1f)).Move("Hat", y: 0.1f * t.Hop(5, 0.2f))
        .Turn("ArmL", y: 42 + 12 * t.Wave(5), z: 8).Turn("ArmR", z: 8 * t.Wave(5, 0.2f))
            .Turn("Sign", z: -14 + 8 * t.Wave(1, 0.2f));

    /// <summary>Cowers and trembles, lets the sign droop and mops its brow, while the drops fly.</summary>
    private static Pose Sweat(Beat t)
    {
        Pose pose = Showing("Worried").Stretch("Body", -0.07f).Turn("Body", x: -4, z: 1.2f * t.Wave(12))
            .Turn("Head", y: 14 * (t.During(0, 0.5f) - t.During(0.5f, 1))).Turn("Hat", z: 8 + 3 * t.Wave(12, 0.2f))
            .Turn("ArmR", z: -14).Turn("Sign", z: -18 + 4 * t.Wave(12)).Turn("ArmL", y: 5, z: -62 + 9 * t.Wave(4))
            .Move("FootR", y: 0.16f * t.Swell(4)).Move("FootL", y: 0.16f * t.Swell(4, 0.5f));
        for (int i = 0; i < Drops; i++)
        {
            // A drop flies for most of its turn, and goes back to the temple while it is too small to see.
            var own = new Beat(Scalar.Repeat(2 * t.Time + (float)i / Drops, 1), t.Seconds);
            float flown = MathF.Min(own.Time / 0.8f, 1) * (1 - own.Ramp(0.85f, 1)), side = i % 2 == 0 ? 1 : -1;
            pose = pose.Move($"Drop{i}", side * 1.5f * flown, (3.2f - 3.6f * flown) * flown, 0.5f * flown)
                .Turn($"Drop{i}", z: side * (110 - 90 * flown)).Scale($"Drop{i}", Gone + 1.25f * own.During(0, 0.8f, 0.15f));
        }
        return pose;
    }

    private static Pose Showing(string face) => Hiding(new[] { "Stern", "Merry", "Worried" }.Where(other => other != face));

    private static Pose Dry() => Hiding(Enumerable.Range(0, Drops).Select(i => $"Drop{i}"));

    private static Pose Hiding(IEnumerable<string> joints) =>
        joints.Aggregate(Pose.Rest, (pose, joint) => pose.Scale(joint, Gone));
}
