/*
 * Builds a rammer whose upper part moves on a bellows above a foot plate. Pump drives the body and
 * the bellows together for both acts; when moving, the root hops as well and takes the plate off
 * the ground. The child's poses use the same wave counts as the machine, so the two shake and hop
 * in one rhythm.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A road rammer with a friendly face, ridden like a pogo stick.</summary>
internal static class VibroTamper
{
    /// <summary>
    /// Grip is measured from Place; the handlebar is drawn at their sum, (0.38, 1.7, 0.1).
    /// </summary>
    private static readonly Vector3 Place = new(0, 0.62f, -0.36f), Grip = new(0.38f, 1.08f, 0.46f);

    /// <summary>
    /// While moving, the body sits 0.1 low when a hop is at 0 and 0.06 high when it is at 1, so the
    /// bellows shortens on the ground and stretches in the air.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(VibroTamper), Recipe,
        new(PlayerAnimation.VibroTamper_Idle, 4,
            t => Alive(t).Glancing(t).Crouched(0.04f + 0.012f * t.Wave(24), 6).Turn("Pigtail", z: 5 * t.Wave(24)).Holding(Grip),
            t => Pump(0.03f * t.Wave(24)).Blink(t.Blink(0.3f))),
        new(PlayerAnimation.VibroTamper_Move, 2.4f,
            t => Alive(t).Windswept(t, 10).Crouched(0.1f - 0.05f * t.Wave(10, 0.3f), 8).Turn("Chest", 7)
                .Turn("Head", -5 + 4 * t.Wave(10)).Holding(Grip),
            t => Pump(0.16f * t.Hop(10) - 0.1f).Move(Shape.Root, y: 0.3f * t.Hop(10)).Turn(Shape.Root, 6, 0, 4 * t.Wave(5))));

    /// <summary>
    /// The bellows is 0.45 tall, so this scale moves its top by exactly the rise of the body. A
    /// rise of -0.1 gives 0.78 of the height and 1.1 of the width. The rise must stay above -0.45.
    /// </summary>
    private static Pose Pump(float rise) =>
        Pose.Rest.Move("Body", y: rise).Scale("Bellows", 1 - rise, 1 + rise / 0.45f, 1 - rise);

    private static Shape Recipe()
    {
        // Kept apart from the body because the eyes and the smile are laid on its surface.
        Shape engine = Box(0.82f, 0.7f, 0.62f, 0.2f).At(0, 1, 0.35f);
        Shape body = engine.Paint(Orange).Paint(Plum, Zone.Below(0.76f)) + Face.Eyes(engine, 0.11f, 27, 16, Cyan)
            + Face.Smile(0.2f).On(engine, 0, -14)
            + Box(0.95f, 0.1f, 1.15f, 0.045f).At(0, 0.57f, -0.06f).Paint(Slate)
            + Rod(0.06f, (0, 1.3f, 0.25f), (0, Place.Y + Grip.Y, Place.Z + Grip.Z + 0.1f)).Paint(Silver)
            + Handlebar(Place + Grip, Turquoise)
            + Dome(0.11f, 0.17f, 0.11f).At(-0.2f, 1.33f, 0.42f).Paint(Cyan).Glow(0.7f)
            + Tube((0.38f, 0.9f, 0.3f, 0.06f), (0.54f, 1, 0.3f, 0.06f), (0.58f, 1.35f, 0.3f, 0.085f)).Paint(Silver) + Seat(Place);
        // The top of the bellows, 0.12 + 0.45 = 0.57, ends inside the slate deck. The foot plate
        // has no joint of its own, so only the root moves it.
        return body.Jointed("Body")
            + Many(3, i => Cylinder(0.34f, 0.15f, 0.07f).At(0, 0.15f * i, 0)).Paint(Turquoise).Jointed("Bellows")
                .At(0, 0.12f, 0.08f)
            + Box(1.05f, 0.14f, 1.25f, 0.06f).At(0, 0.07f, 0.1f).Paint(Lemon)
                .Paint(Plum, Zone.Stripes(new(0.707f, 0, 0.707f), -0.7f, 0.22f, 4));
    }
}
