/*
 * Builds a ball that rolls under a child who keeps upright on top. The ball and the seat hang from
 * two separate joints with the same centre: distance travelled turns the first, and the ride's
 * clips tilt the second. The child's balancing is in its own poses, of which Trot is the moving
 * one.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A carved ball from the ruins, which the child runs on like a circus acrobat.</summary>
internal static class RollingStone
{
    private const float Radius = 0.78f;
    /// <summary>
    /// Full strides in one loop of Trot, so one takes 2.4 / 8 = 0.3 seconds.
    /// </summary>
    private const int Steps = 8;

    public static RideLook Look { get; } = RideLook.Ridden(nameof(RollingStone), Recipe,
        new(PlayerAnimation.RollingStone_Idle, 4,
            t => Alive(t).Glancing(t).Crouched(0.05f + 0.02f * t.Wave(4), 3).Turn("Chest", z: -9 * t.Wave(2, 0.1f))
                .Arm("R", 80 - 14 * t.Wave(2, 0.2f)).Arm("L", 80 + 14 * t.Wave(2, 0.2f)),
            t => Pose.Rest.Turn("Body", z: 4 * t.Wave(2))),
        new(PlayerAnimation.RollingStone_Move, 2.4f, Trot, t => Pose.Rest.Turn("Body", -3, 0, 3 * t.Wave(2))));

    private static Shape Recipe()
    {
        // Not part of the model: it is only the smooth surface on which the sun is laid.
        Shape ball = Ball(Radius);
        Shape sun = Flat(Contour.Star(0.4f, 8, 0.65f, 0)).Paint(Terracotta) + Dot(0.18f).At(0, 0, 2 * Face.Layer).Paint(Gold);
        Shape band = Ring(Radius - 0.06f, Contour.Rectangle(0.16f, 0.44f, 0.04f)).Paint(Teal)
            + Gem(4, (0.15f, 0), (0.11f, 0.04f), (0, 0.05f)).Turned(90, 0, 0).At(0, 0, Radius + 0.01f).Around(9).Paint(Gold);
        Shape hewn = Gem(9, (0, -1), (0.55f, -0.85f), (0.95f, -0.32f), (0.95f, 0.32f), (0.55f, 0.85f), (0, 1))
            .Scaled(Radius).Turned(0, 0, 90).Paint(Color.Lerp(Sand, Steel, 0.2f)).Glinting(0.2f).Matte();
        Shape stone = hewn + sun.On(ball, 90).Mirrored() + band.Turned(0, 0, 90);
        // The bare name "Wheel" is enough for RideLook to make it roll. Were the seat on that
        // joint, the child would go round with the stone. Tilting "Body" swings the seat about the
        // ball's centre, 0.81 above the ground.
        return stone.Jointed(WheelJoint).At(0, Radius + 0.03f, 0)
            + Seat(new(0, Radius + 0.01f, 0)).Jointed("Body").At(0, Radius + 0.03f, 0);
    }

    /// <summary>
    /// The legs swing in opposition and their lifts are half a stride apart. The hips bob twice a
    /// stride, once for each foot.
    /// </summary>
    private static Pose Trot(Beat t) =>
        Alive(t).Windswept(t, Steps).Move("Hips", y: 0.05f * t.Swell(2 * Steps) - 0.04f).Turn("Chest", -3, 0, 6 * t.Wave(2))
        .Leg("R", -0.2f * t.Wave(Steps), 0.03f + 0.2f * t.Swell(Steps, 0.5f))
        .Leg("L", 0.2f * t.Wave(Steps), 0.03f + 0.2f * t.Swell(Steps))
        .Arm("R", 86 + 14 * t.Wave(4), 22 * t.Wave(4, 0.25f)).Arm("L", 86 - 14 * t.Wave(4), -22 * t.Wave(4, 0.25f));
}
