/*
 * Makes the look of a ridden cart. Each act pairs a pose for the child with one for the cart, and
 * both depend on Recipe: the child's hands on the handlebar, the cart's pose on the joint name
 * "Lolly". Place and Grip are shared by the model and the poses, so that hands and handlebar move
 * together when either is changed.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A cool box on wheels, with an ice lolly for a flag.</summary>
internal static class CoolerCart
{
    /// <summary>
    /// Place is the seat in the cart's space, and Grip is a hand measured from that seat. Their
    /// sum, (0.34, 1.54, 0.43), is where the handlebar goes. Both are set before Look, whose
    /// initialiser runs after theirs.
    /// </summary>
    private static readonly Vector3 Place = new(0, 1.02f, -0.05f), Grip = new(0.34f, 0.52f, 0.48f);

    public static RideLook Look { get; } = RideLook.Ridden(nameof(CoolerCart), Recipe,
        new(PlayerAnimation.CoolerCart_Idle, 4,
            t => Sit(Alive(t).Glancing(t)).Turn("ShinR", 14 * t.Wave(3)).Turn("ShinL", -14 * t.Wave(3)).Holding(Grip),
            t => Rattle(t, 24, 0.012f).Turn("Lolly", z: 4 * t.Wave(2))),
        new(PlayerAnimation.CoolerCart_Move, 2.4f,
            t => Alive(t).Windswept(t, 8).Seated(85, 30, 20).Turn("Chest", 0, 0, 4 * t.Wave(2)).Holding(Grip),
            t => Rattle(t, 12, 0.06f).Turn("Lolly", -14 + 7 * t.Wave(6), 0, 7 * t.Wave(4))));

    private static Pose Sit(Pose pose) => pose.Seated(84, 14, 62).Turn("Chest", 4);

    private static Shape Recipe()
    {
        Shape tub = Box(1.16f, 0.6f, 1.2f, 0.12f).At(0, 0.6f, -0.38f);
        Shape flake = Stroke(0.04f, (0, -0.17f), (0, 0.17f)).Spoked(3);
        // Later paint covers earlier paint, so the bands are lemon up to 0.7, orange up to 0.88
        // and pink above. The stick starts at the origin, which lets the lolly swing from its
        // foot.
        Shape lolly = Rod(0.035f, (0, 0, 0), (0, 0.6f, 0)).Paint(Sand)
            + Slab(Contour.Polygon(0.17f, (-0.2f, 0.5f), (0.2f, 0.5f), (0.17f, 1.1f), (-0.17f, 1.1f)), 0.14f, 0.05f)
                .Paint(Lemon).Paint(Orange, Zone.Above(0.7f)).Paint(Pink, Zone.Above(0.88f));
        // The flake goes on one side of the tub and is mirrored to the other; the one at the back
        // is added afterwards, so it stays single. The steering rod ends at y 1.54 and z 0.53, 0.1
        // beyond the grip.
        Shape body = tub.Paint(Cherry) + flake.On(tub, 90).Mirrored() + flake.On(tub, 180)
            + Box(1.26f, 0.18f, 1.28f, 0.08f).At(0, 0.93f, -0.38f).Paint(Ice)
                .Paint(Sky, Zone.Stripes(Vector3.Right, -0.36f, 0.24f, 2))
            + Box(0.9f, 0.12f, 1.8f, 0.05f).At(0, 0.3f, -0.02f).Paint(Turquoise)
            + Rod(0.055f, (0, 0.3f, 0.78f), (0, Place.Y + Grip.Y, Place.Z + Grip.Z + 0.1f)).Paint(Silver)
            + Handlebar(Place + Grip, Turquoise) + Lamp(0.13f, Cherry).At(0, 1.15f, 0.72f)
            + lolly.Turned(-12, 0, -18).Jointed("Lolly").At(0.48f, 0.95f, -0.88f) + Seat(Place);
        // The wheels are added outside the "Body" joint, so tilting the body doesn't tilt them.
        // Mirroring turns the two into four.
        return body.Jointed("Body", 0, 0.3f, 0)
            + (Wheel("Back", 0.33f, 0.22f, Turquoise).At(0.7f, 0, -0.62f)
            + Wheel("Front", 0.25f, 0.2f, Turquoise).At(0.57f, 0, 0.6f)).Mirrored();
    }
}
