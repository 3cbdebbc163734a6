/*
 * Puts together three pets of the mine and lists them in Trio with their names and tempers. The
 * mole is one body for Dumpling, the bat is passed to Tot and the griffin to Cub. Things that are
 * carried are modelled with their grip or hook at the origin, given an arm's joint name and then
 * moved to the hand, so they swing from the point where they are held. The builders are
 * independent of one another.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A mole in a hard hat, a bat who carries the lantern, and the golden griffin who guards the seam.</summary>
internal static class MinePets
{
    public static Model[] Trio =>
        [Temper.Curious.Pet("Digby", Digby), Temper.Floating.Pet("Flit", Flit), Temper.Floating.Pet("Nugget", Nugget)];

    private static Shape Digby()
    {
        Color coat = Wood;
        // The lamp is built upright, with its lens on the end of the cylinder at 0.12, and then
        // tipped by 78 degrees to shine forward. Glow is applied to the lens alone.
        Shape helmet = (Dome(0.42f, 0.34f, 0.42f) + Cylinder(0.49f, 0.05f, 0.025f).At(0, -0.02f, 0.03f)).Paint(Gold, Lemon)
            + (Cylinder(0.12f, 0.12f, 0.02f).Paint(Steel) + Dome(0.095f, 0.05f, 0.095f).At(0, 0.12f, 0).Glow()).Turned(78, 0, 0)
                .At(0, 0.17f, 0.3f);
        // The handle starts at -0.1, so the origin lies within the grip. It is placed at X =
        // -0.63, close to the left hand at -0.6.
        Shape pick = Rod(0.03f, (0, -0.1f, 0), (0, 0.55f, 0)).Paint(Cocoa)
            + Tube((-0.22f, 0.42f, 0, 0.02f), (0, 0.52f, 0, 0.06f), (0.22f, 0.42f, 0, 0.02f)).Paint(Silver);
        // The offset of 0.08 comes before the joint, so the hand turns about its inner side.
        Shape hand = Ball(0.15f, 0.13f, 0.1f).Fur(Blush).At(0.08f, 0, 0);
        Shape body = Round.Fur(coat).Paint(Cream, Zone.Near(0, -0.35f, 0.5f, 0.42f)) + Gaze(Round, Ochre, rise: 7)
            + Face.Nose(0.1f, Pink).On(Round, 0, -5) + Face.Muzzle(0.22f).On(Round, 0, -19)
            + helmet.Turned(-12, 0, 0).At(0, 0.37f, -0.06f) + hand.Jointed("Arm").Paired(0.52f, -0.15f, 0.16f)
            + pick.Turned(0, 0, 24).Jointed("ArmL").At(-0.63f, -0.15f, 0.18f)
            + Pompom(Blush, 0.09f).Jointed("Tail").At(0, -0.28f, -0.5f);
        return Dumpling(body, Blush);
    }

    private static Shape Flit()
    {
        // The parts hang below the origin, which lies inside the ring at the top. The glass spans
        // -0.34 to -0.1 and so overlaps both the cap and the base, leaving no gap.
        Shape lantern = Ring(0.06f, 0.016f).Turned(90, 0, 0).At(0, -0.02f, 0).Paint(Gold)
            + Cone(0.12f, 0.03f, 0.08f).At(0, -0.15f, 0).Paint(Gold)
            + Ball(0.115f, 0.12f, 0.115f).At(0, -0.22f, 0).Paint(Lemon, Snow).Glow()
            + Cylinder(0.09f, 0.04f).At(0, -0.35f, 0).Paint(Gold);
        Shape head = Head.Fur(Lilac.Darker(0.08f)) + Gaze(Head, Magenta) + Laugh(Head, -17)
            + Face.Nose(0.04f, Berry).On(Head, 0, -6) + PointedEar(0.66f, 0.48f, Violet, Pink).Paired(0.25f, 0.2f, -0.02f, 24)
            + Horn(0.15f, 0.06f, 0.5f).Fur(Lilac).Jointed("Tuft").At(0, 0.42f, 0.05f);
        Shape wing = LeatherWing(0.85f, Plum, Magenta, Pink).Turned(0, 0, -10);
        // The arguments go by position, so Shape.Empty has to fill the tail's place for the wing
        // to land in its own.
        return Tot(head, Violet, Blush, Shape.Empty, wing, lantern.Jointed("ArmR").At(0.48f, 0.38f, 0.2f));
    }

    private static Shape Nugget()
    {
        Shape head = Head.Fur(Snow) + Gaze(Head, Sky) + Beak(Head, Orange, 0.125f)
            + Petal(0.62f, 0.18f).Paint(Snow, Cherry).Fanned(3, 30).Jointed("Ear").Paired(0.36f, 0.24f, -0.06f, 24)
            + (Shard(0.54f, Orange, Gold) + Shard(0.33f, Orange, Lemon).Paired(0.1f, 0, 0, 26)).At(0, 0.38f, 0.06f)
            + Jewel(0.07f, Cherry).On(Head, 0, 36);
        Shape tail = ThinTail(Gold) + Diamond(0.19f, Cherry).At(0.22f, 0.55f, -0.3f);
        Shape wing = FeatherWing(1.12f, Snow, Gold, Orange).Turned(0, 0, -16);
        // The first turn folds each petal downwards, and the second, after Around, tilts the
        // finished ruff as a whole.
        Shape outfit = Petal(0.25f, 0.2f).Fur(Snow).Turned(132, 0, 0).At(0, 0, 0.24f).Around(9).Turned(18, 0, 0)
            .At(0, 0.58f, 0.1f);
        return Cub(head, Gold, Cream, tail, wing, outfit) + Orbiting(i => Diamond(0.14f, i == 0 ? Cherry : i == 1 ? Cyan : Lime));
    }
}
