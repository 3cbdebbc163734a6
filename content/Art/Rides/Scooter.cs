/*
 * Builds a scooter and the poses of a child who stands on it or kicks it along. Recipe and Steer
 * both work from Place and Grip, so the hands stay on the bar although the child stands to one
 * side. Unlike rides with a "Body" joint, the whole model leans from its root, wheels included.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A kick scooter with a bell and streamers.</summary>
internal static class Scooter
{
    /// <summary>
    /// Shared by the child's sweep and the scooter's lean, which keeps them in step: three kicks in
    /// 2.1 seconds, 0.7 each.
    /// </summary>
    private const int Kicks = 3;

    /// <summary>
    /// Grip's height and depth count from Place, but its x counts from the scooter's middle.
    /// </summary>
    private static readonly Vector3 Place = new(0.1f, 0.26f, -0.1f), Grip = new(0.36f, 1.08f, 0.46f);

    public static RideLook Look { get; } = RideLook.Ridden(nameof(Scooter), Recipe,
        new(PlayerAnimation.Scooter_Idle, 4,
            t => Steer(Alive(t).Glancing(t).Move("Hips", -Place.X).Crouched(0.02f + 0.015f * t.Wave(2)).Turn("Chest", 3)),
            t => Pose.Rest.Turn(Shape.Root, z: 2 * t.Wave()).Turn("Streamer", 8 * t.Wave(3))),
        new(PlayerAnimation.Scooter_Move, 2.1f, Kick,
            t => Pose.Rest.Turn(Shape.Root, z: -3 - 2 * t.Wave(Kicks))
                .Turn("Streamer", 65 + 16 * t.Wave(10), 0, 12 * t.Wave(7))));

    private static Shape Recipe()
    {
        Vector3 bar = (Place with { X = 0 }) + Grip;
        // Three strips that fan out: their lower ends lie at x = 0.05, 0.13 and 0.21.
        Shape streamers = Many(3, i => Tube((0, 0, 0, 0.02f), (0.04f + 0.05f * i, -0.2f, 0.05f - 0.05f * i, 0.035f),
            (0.05f + 0.08f * i, -0.42f, 0.08f - 0.08f * i, 0.02f))
            .Paint(new[] { Pink, Lemon, Snow }[i]));
        // Cut open at the bottom, so its inside can be seen and needs faces too.
        Shape guard = Dome(0.15f, 0.32f, 0.33f).Without(Zone.Below(0.1f)).TwoSided().Paint(Pink);
        return Box(0.62f, 0.13f, 1.1f, 0.06f).At(0, 0.19f, -0.08f).Paint(Turquoise)
            + Box(0.44f, 0.02f, 0.85f).At(0, 0.255f, -0.08f).Paint(Lemon).Matte()
            + (Tube((0, 0.2f, 0.4f, 0.08f), (0, 0.45f, 0.45f, 0.075f), (0, 0.72f, 0.66f, 0.075f))
            + Rod(0.07f, (0, 0.5f, 0.74f), (0, bar.Y, bar.Z + 0.1f))).Paint(Turquoise)
            + Rod(0.04f, (0.13f, 0.2f, -0.55f), (0.13f, 0.26f, -0.85f)).Mirrored().Paint(Silver)
            + guard.At(0, 0.28f, 0.82f) + guard.At(0, 0.26f, -0.85f)
            + Handlebar(bar, Pink) + Dome(0.085f, 0.09f, 0.085f).At(bar + new Vector3(-0.5f, 0.04f, 0.08f)).Paint(Gold)
            + Lamp(0.13f, Pink).At(0, 1.08f, 0.68f) + streamers.Jointed("Streamer").At(bar + Vector3.Right * 0.19f).Mirrored()
            + Wheel("Front", 0.28f, 0.18f, Lemon).At(0, 0, 0.82f)
            + Wheel("Back", 0.26f, 0.18f, Lemon).At(0, 0, -0.85f) + Seat(Place);
    }

    /// <summary>
    /// Takes the sideways offset of the seat off both hands: the right one reaches to 0.36 - 0.1 =
    /// 0.26, the left one to -0.46.
    /// </summary>
    private static Pose Steer(Pose pose) =>
        pose.Holding("R", Grip - Vector3.Right * Place.X).Holding("L", (Grip with { X = -Grip.X }) - Vector3.Right * Place.X);

    // The child sinks on its left leg as its right sweeps back along the ground.
    private static Pose Kick(Beat t)
    {
        // The left foot is raised by as much as the hips sink, which keeps it on the deck. With
        // down at 1 the hips are 0.24 lower and the right foot isn't raised, so it comes to 0.26 -
        // 0.24 = 0.02 above the ground. With down at 0 it swings forward through the air.
        float sweep = t.Wave(Kicks), down = t.Swell(Kicks);
        float sink = 0.04f + 0.2f * down;
        return Steer(Alive(t).Windswept(t, 7).Move("Hips", y: -sink).Leg("L", 0.05f, sink)
            .Leg("R", 0.36f * sweep - 0.14f, 0.26f * (1 - down), 20, 25 - 30 * sweep).Turn("Chest", 11 - 3 * sweep)
            .Turn("Head", -9));
    }
}
