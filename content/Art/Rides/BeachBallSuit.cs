/*
 * Joins a ball model and two pose functions, one for idling and one for moving, into the look of a
 * worn ride. Recipe hangs the whole ball on the "Hips" joint, so the hip moves in both poses carry
 * ball and child together. That name has to stay the same in the recipe and the poses.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>A beach ball with a child inside.</summary>
internal static class BeachBallSuit
{
    /// <summary>
    /// Counts the hops; legs and arms run at twice this number, so they keep time when it changes.
    /// </summary>
    private const int Steps = 5;

    public static RideLook Look { get; } = RideLook.Worn(nameof(BeachBallSuit), Recipe, foot: new(0, 0.3f, 0), shownScale: 1.25f,
        new(PlayerAnimation.BeachBallSuit_Idle, 4, t => Alive(t).Glancing(t).Crouched(0.01f, 6)
            .Turn("Hips", z: 4 * t.Wave(2)).Turn("LegR", z: -4 * t.Wave(2)).Turn("LegL", z: -4 * t.Wave(2)).Move("Arm", 0.12f)
            .Arm("", 86 + 6 * t.Wave(4))),
        new(PlayerAnimation.BeachBallSuit_Move, 2.4f, Bounce));

    /// <summary>
    /// Eight gores take 45 degrees each, so the turn of 22.5 shifts the pattern by half a gore.
    /// </summary>
    private static Shape Recipe() =>
        (Ball(0.7f, 0.56f, 0.7f).Gores(8, Cherry, Snow, Sky, Snow, Gold, Snow, Grass, Snow).Turned(0, -22.5f, 0).At(0, 0.87f, 0)
            + Ring(0.32f, 0.07f).At(0, 1.37f, 0).Paint(Lemon)
            + (Ring(0.14f, 0.05f).Paint(Lemon) + Cylinder(0.13f, 0.02f).Paint(Plum)).Turned(0, 0, -48)
                .At(0.56f, 1.21f, 0).Mirrored()
            + Cylinder(0.28f, 0.03f).At(0, 1.405f, 0).Paint(Plum)
            + Cylinder(0.05f, 0.09f, 0.02f).Turned(-75, 0, 0).At(0, 1, -0.66f).Paint(Snow)).Jointed("Hips");

    /// <summary>
    /// One hop value drives height and stretch: 0 gives -0.05 and -0.13, a squashed ball, while 1
    /// gives 0.45 and 0.07.
    /// </summary>
    private static Pose Bounce(Beat t) => Alive(t).Windswept(t, Steps)
        .Move("Hips", y: 0.5f * t.Hop(Steps) - 0.05f).Stretch("Hips", 0.2f * t.Hop(Steps) - 0.13f)
        .Turn("Hips", 7, 0, 7 * t.Wave(2))
        .Leg("R", 0.25f * t.Wave(2 * Steps), 0.03f, 8).Leg("L", -0.25f * t.Wave(2 * Steps), 0.03f, 8)
        .Move("Arm", 0.12f).Arm("", 92 + 16 * t.Wave(2 * Steps));
}
