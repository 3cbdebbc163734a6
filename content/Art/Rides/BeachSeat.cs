/*
 * Makes the look of a ridden chair from one model and two acts that share the child's pose. The
 * acts differ only in Ride, the pose of the chair itself: a slow sway, or the bounce in Spring.
 * Recipe splits the model into the joints "Springs" and "Body", and the ride poses reach them by
 * those names.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A deck chair on springs, with a drink on its arm.</summary>
internal static class BeachSeat
{
    /// <summary>
    /// Has to stand above Look: static initialisers run from top to bottom, and Look copies this
    /// act.
    /// </summary>
    private static readonly Act Lounge = new(PlayerAnimation.ChairHop, 3, t => Alive(t).Glancing(t)
        .Seated(88, 8, 38).Turn("Chest", -8).Turn("ShinR", 24 * t.Wave(4)).Turn("ShinL", -24 * t.Wave(4))
        .Turn("Pigtail", z: 10 * t.Wave(8)).Holding(new(0.6f, 0.42f, 0.16f)));

    public static RideLook Look { get; } = RideLook.Ridden(nameof(BeachSeat), Recipe,
        Lounge with { Ride = t => Pose.Rest.Turn("Body", 2 * t.Wave(2), 0, 2 * t.Wave()) },
        Lounge with { Ride = Spring });

    /// <summary>
    /// The same hop lengthens the springs and lifts the body, so they stay together: 0 gives -0.1
    /// and -0.04, 1 gives 0.15 and 0.06.
    /// </summary>
    private static Pose Spring(Beat t) => Pose.Rest.Stretch("Springs", 0.25f * t.Hop(12) - 0.1f)
        .Move("Body", y: 0.1f * t.Hop(12) - 0.04f).Turn("Body", -5, 0, 5 * t.Wave(6));

    private static Shape Recipe()
    {
        Zone stripes = Zone.Stripes(Vector3.Right, -0.5f, 0.2f, 3);
        // The back is raised by 0.52 before it is tilted, so it leans from near its lower edge,
        // and only then is it set behind the seat.
        Shape canvas = (Box(1.04f, 0.14f, 0.85f, 0.06f).At(0, -0.07f, -0.06f)
            + Box(1.04f, 1.15f, 0.13f, 0.06f).At(0, 0.52f, 0).Turned(-30, 0, 0).At(0, 0, -0.42f))
            .Paint(Snow).Paint(Cherry, stripes).Matte();
        // The pipe ends at x = 0, where it meets its own mirror image to close the top of the
        // back.
        Shape frame = Pipe(0.06f, 0.15f, (0.56f, -0.1f, 0.36f), (0.56f, -0.1f, -0.4f), (0.56f, 0.98f, -1), (0, 0.98f, -1))
            + Rod(0.05f, (0.58f, -0.1f, 0.28f), (0.62f, 0.28f, 0.28f)) + Box(0.24f, 0.08f, 1.2f, 0.035f).At(0.64f, 0.29f, 0);
        Shape drink = Cone(0.08f, 0.12f, 0.28f).Paint(Orange, Lemon)
            + Pipe(0.02f, 0.04f, (0, 0.2f, 0), (0.03f, 0.45f, 0), (0.16f, 0.5f, 0)).Paint(Pink)
            + Slab(Contour.Circle(0.09f), 0.03f).At(-0.1f, 0.29f, 0).Paint(Lime);
        Shape spring = Many(3, i => Cylinder(0.14f, 0.11f, 0.05f).At(0, 0.05f + 0.125f * i, 0)).Detailed(0.6f).Paint(Turquoise)
            + Cylinder(0.07f, 0.5f).Paint(Teal);
        // Two springs are mirrored into four. The frame is mirrored before the drink is added,
        // which leaves a single drink, resting at 0.33 on an arm whose middle is at 0.29 and whose
        // thickness is 0.08.
        return (spring.At(0.5f, 0, 0.25f) + spring.At(0.5f, 0, -0.38f)).Mirrored().Jointed("Springs")
            + (canvas + frame.Mirrored().Paint(Ochre) + drink.At(0.65f, 0.33f, 0.47f) + Seat(Vector3.Zero)).Jointed("Body")
                .At(0, 0.58f, 0);
    }
}
