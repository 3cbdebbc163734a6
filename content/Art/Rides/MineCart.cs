/*
 * Builds a cart from simple shapes and pairs it with two acts, from which RideLook.Ridden makes
 * the clips for standing and moving. Both acts copy one child pose, so they differ only in the
 * ride's motion and length. Recipe names the joints "Body" and "Lantern" that those motions turn,
 * and marks the seat from which the pose measures the hands.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Player;
using static Pawvale.Content.Art.ChildPoses;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.RideParts;

namespace Pawvale.Content.Art;

/// <summary>A wooden ore cart with a lantern in front and a load of crystals behind.</summary>
internal static class MineCart
{
    /// <summary>
    /// Rim is Floor plus the 0.8 height of the walls, so the two must change together or the pipe
    /// leaves the top edge.
    /// </summary>
    private const float Floor = 0.45f, Rim = 1.25f;

    private static readonly Vector3 Place = new(0, Floor + 0.08f, 0.25f);

    /// <summary>
    /// Holding counts from the seat, not the ground, hence the subtraction: 1.25 + 0.12 - 0.53 puts
    /// the hands 0.84 above the child's feet.
    /// </summary>
    private static readonly Act Peer = new(PlayerAnimation.MineCart, 4, t => Alive(t).Glancing(t)
        .Crouched(0.06f + 0.03f * t.Wave(4), 5).Turn("Chest", 12, 0, 3 * t.Wave(2)).Turn("Head", -10)
        .Holding(new(0.36f, Rim + 0.12f - Place.Y, 0.52f)));

    /// <summary>
    /// Both acts name the same animation, and RiderMotions keeps the first of a kind. The child
    /// thus has one clip of 4 seconds, and the 2.4 applies to the ride alone.
    /// </summary>
    public static RideLook Look { get; } = RideLook.Ridden(nameof(MineCart), Recipe,
        Peer with { Ride = t => Pose.Rest.Turn("Lantern", 5 * t.Wave(2)) },
        Peer with { Seconds = 2.4f, Ride = t => Rattle(t, 12, 0.08f).Turn("Lantern", 14 * t.Wave(6), 0, 14 * t.Wave(4)) });

    private static Shape Recipe()
    {
        Shape walls = (Box(0.09f, 0.8f, 1.5f).At(0.56f, 0.4f, 0).Mirrored()
            + Box(1.16f, 0.8f, 0.09f).At(0, 0.4f, 0).Row(2, 0, 0, 1.42f))
            .Paint(Ochre).Paint(Orange, Zone.Between(0.27f, 0.52f)).Matte();
        Shape iron = Box(0.18f, 0.8f, 0.18f, 0.04f).At(0.54f, 0.4f, 0).Row(2, 0, 0, 1.38f).Mirrored().Paint(Teal);
        // Half a loop with both ends at x = 0, which its mirror image closes.
        Shape rim = Pipe(0.085f, 0.12f, (0, 0, 0.8f), (0.64f, 0, 0.8f), (0.64f, 0, -0.8f), (0, 0, -0.8f)).Mirrored()
            .Paint(Turquoise);
        Shape load = Rock(0.6f, 0.35f, 0.33f, seed: 3).Paint(Violet).Glinting()
            + Crystal(0.15f, 0.7f).Turned(-25, 0, -25).At(0.25f, 0, -0.05f).Paint(Sky, Cyan).Glinting().Glow(0.4f)
            + Crystal(0.14f, 0.62f).Turned(-25, 0, 30).At(-0.25f, 0, -0.05f).Paint(Magenta, Pink).Glinting().Glow(0.4f)
            + Crystal(0.1f, 0.5f).Turned(-35, 0, 0).At(0, 0.05f, -0.1f).Paint(Gold, Lemon).Glinting().Glow(0.4f);
        // Drawn hanging below its own origin, so that turning the joint swings it from the rod.
        Shape lantern = Ball(0.13f, 0.16f, 0.13f).At(0, -0.24f, 0).Paint(Gold, Lemon).Glow()
            + (Cone(0.16f, 0.03f, 0.14f).At(0, -0.14f, 0) + Cylinder(0.12f, 0.05f).At(0, -0.41f, 0)).Paint(Cherry);
        Shape body = (walls + iron).Flared(0.16f).At(0, Floor, 0) + rim.At(0, Rim, 0)
            + Box(1.2f, 0.18f, 1.55f, 0.05f).At(0, Floor, 0).Paint(Slate)
            + load.At(0, 1.08f, -0.48f) + Rod(0.03f, (0, 1.2f, 0.8f), (0, 1.2f, 1.02f)).Paint(Teal)
            + lantern.Jointed("Lantern").At(0, 1.2f, 1) + Seat(Place);
        // The wheels stay outside "Body", so a rattle shakes the cart without lifting them off the
        // ground.
        return body.Jointed("Body", 0, 0.3f, 0)
            + (Wheel("Back", 0.3f, 0.16f, Gold, Slate).At(0.68f, 0, -0.45f)
            + Wheel("Front", 0.3f, 0.16f, Gold, Slate).At(0.68f, 0, 0.45f)).Mirrored();
    }
}
