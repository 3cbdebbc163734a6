/*
 * Makes the idle, walking and attacking loops that enemies share. Clips combines a stride, used
 * for walking only, with an optional pose that is added to all three. The poses name joints from
 * the enemy recipes, and no model has them all: "Beard" is only on Cthulhu, "Iris" and "Lid" only
 * on Eyeball.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Enemy;

namespace Pawvale.Content.Art;

/// <summary>The three clips for each way of getting about.</summary>
internal static class EnemyMotions
{
    /// <summary>
    /// The feet's phases, -0.25 and 0.25, are half a cycle apart, so one lifts while the other is
    /// down. The body hops twice per loop, once for each step.
    /// </summary>
    public static readonly Motion[] Walker = Clips(t => Pose.Rest
        .Move("Body", y: 0.1f * t.Hop(2)).Turn("Body", x: 6, z: 8 * t.Wave())
        .Move("FootR", y: 0.14f * t.Swell(1, -0.25f), z: 0.2f * t.Wave(1, 0.25f))
        .Move("FootL", y: 0.14f * t.Swell(1, 0.25f), z: -0.2f * t.Wave(1, 0.25f)));

    /// <summary>
    /// Stretch runs from -0.18 on the ground, a squash, to 0.12 at the top of the hop.
    /// </summary>
    public static readonly Motion[] Hopper = Clips(t => Pose.Rest
        .Move(Shape.Root, y: 0.42f * t.Hop()).Stretch(Shape.Root, 0.3f * t.Hop() - 0.18f).Scale("Skirt", 1 - 0.2f * t.Hop()));

    /// <summary>
    /// The flapping is rounded up to whole beats so that it meets itself where the clip loops: 0.45
    /// s gives 1.125, so 2 beats, and 0.75 s gives 1.875, also 2.
    /// </summary>
    public static readonly Motion[] Floater = Clips(
        t => Pose.Rest.Turn("Body", x: 5, y: 12 * t.Wave()),
        always: t => Pose.Rest.Move("Body", y: 0.15f + 0.07f * t.Wave(1, 0.2f))
            .Turn("Arm", z: 20 * t.Wave((int)MathF.Ceiling(2.5f * t.Seconds))));

    private static Motion[] Clips(Func<Beat, Pose> stride, Func<Beat, Pose>? always = null)
    {
        return
        [
            Clip(EnemyAnimation.Idle, 2.4f, Idle),
            Clip(EnemyAnimation.Walking, 0.45f, t => stride(t) + Dangling(t, 1, 1.5f)),
            Clip(EnemyAnimation.Attacking, 0.75f, Attack),
        ];

        Motion Clip(EnemyAnimation name, float seconds, Func<Beat, Pose> pose) =>
            Motion.Loop($"{name}", seconds, t => pose(t) + (always?.Invoke(t) ?? Pose.Rest));
    }

    /// <summary>Glances to either side, and sniggers.</summary>
    private static Pose Idle(Beat t)
    {
        // Looks one way, then the other, and is back in the middle before the snigger starts at
        // 0.65. The blink at 0.6 falls in between.
        float glance = t.During(0.05f, 0.3f) - t.During(0.3f, 0.55f), snigger = t.During(0.65f, 1) * t.Swell(12);
        return Dangling(t, 2, 1).Stretch("Body", 0.035f * t.Wave(2) - 0.07f * snigger).Turn("Body", y: 16 * glance)
            .Turn("Iris", y: 14 * glance)
            .Scale("Mouth", 1, 1 + 0.3f * snigger, 1).Blink(t.Blink(0.6f)).Turn("Lid", x: 50 * t.Blink(0.6f));
    }

    private static Pose Attack(Beat t)
    {
        Pose windUp = Pose.Rest.Move(Shape.Root, z: -0.18f).Stretch(Shape.Root, -0.16f).Turn("Body", x: -7)
            .Turn("Arm", y: 15, z: 35)
            .Turn("Jaw", x: 14).Turn("Beard", x: 12).Scale("Lips", 0.8f).Turn("Lid", x: 14).Turn("Lure", x: -20);
        Pose strike = Pose.Rest.Move(Shape.Root, y: 0.32f, z: 0.55f).Stretch(Shape.Root, 0.12f).Turn("Body", x: 10)
            .Turn("Arm", y: -35, z: -5)
            .Turn("Jaw", x: -8).Turn("Beard", x: -45).Scale("Lips", 1.5f).Turn("Lid", x: -12).Turn("Lure", x: 25)
            .Turn("Shell", z: 35).Turn("Ear", z: 20).Scale("Mouth", 1, 1.3f, 1);
        // Starts and ends at rest so that the loop has no jump. In a clip of 0.75 s the wind-up
        // peaks at about 0.26 s and the strike at 0.39 s.
        return t.Keys((0, Pose.Rest), (0.35f, windUp), (0.52f, strike),
            (0.8f, Pose.Rest.Stretch(Shape.Root, -0.1f).Move(Shape.Root, z: 0.15f)), (1, Pose.Rest));
    }

    /// <summary>
    /// Loose parts swing with different phases, so they don't move in step. The vigour scales the
    /// whole pose: at 1.5 the arms swing 15 degrees instead of 10. Swings must be whole for the
    /// loop to close.
    /// </summary>
    private static Pose Dangling(Beat t, int swings, float vigour) => Pose.Rest
        .Turn("Arm", z: 10 * t.Wave(swings, 0.15f)).Turn("Ear", z: 6 * t.Wave(swings, 0.25f))
            .Turn("Tail", y: 16 * t.Wave(swings, 0.2f))
        .Turn("Lure", z: 9 * t.Wave(swings, 0.3f)).Turn("Beard", x: -8 * t.Swell(swings), z: 5 * t.Wave(swings))
        .Turn("Skirt", y: 7 * t.Wave(swings)).Turn("Shell", z: 5 * t.Swell(swings)).Turn("Jaw", x: 4 * t.Swell(swings))
        .Scale("Lips", 1 + 0.06f * t.Wave(swings)) * vigour;
}
