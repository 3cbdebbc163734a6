/*
 * Builds three pets, two on the Cub plan and one, Noodle, that has no legs and so puts its own
 * figure together. Shapes that carry features are first kept bare and in their place, then used
 * twice: painted as the visible part, and as the surface that On or Beak sets things upon. What
 * should follow a joint is added before Jointed; what should stay still, like the basket, is added
 * after it.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A crocodile with a chick on his head, a cobra in a basket, and the sphinx herself as a kitten.</summary>
internal static class SphinxPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Snap", Snap), Temper.Curious.Pet("Noodle", Noodle), Temper.Floating.Pet("Cleo", Cleo)];

    private static Shape Snap()
    {
        Color hide = Color.Lerp(Grass, Teal, 0.4f);
        // Both balls are moved before anything is set on them, because the grin, eyes and beak are
        // placed on the surface as it stands. The chick's underside is at 0.14 - 0.17 = -0.03, so
        // it sinks slightly into the head it sits on.
        Shape jaw = Ball(0.36f, 0.16f, 0.4f).At(0, -0.2f, 0.36f), chick = Ball(0.17f).At(0, 0.14f, 0);
        Shape snout = jaw.Fur(hide).Paint(Cream, Zone.Below(-0.17f)) + Face.Grin(0.19f).On(jaw, 0, -2)
            + Ball(0.06f).Fur(hide).Paired(0.1f, -0.09f, 0.6f);
        Shape rider = chick.Fur(Lemon) + Dot(0.026f).Paint(Ink).On(chick, 28, 14).Mirrored() + Beak(chick, Orange, 0.05f, -2)
            + Petal(0.18f, 0.11f).Paint(Gold).Jointed("Wing").Paired(0.13f, 0.13f, 0, 105);
        Shape head = Head.Fur(hide) + Gaze(Head, Gold, rise: 13) + snout + rider.Jointed("Tuft").At(0, 0.43f, 0);
        Shape scute = Cone(0.1f, 0.025f, 0.17f).Paint(Lime);
        // The plates are placed on the tail at its plain size, and the return scales both
        // together, which keeps them seated. That scaling also makes them larger: 0.7 becomes 1.19
        // across and 0.84 high.
        Shape tail = ThickTail(hide) + scute.Scaled(0.7f).At(0.07f, 0.07f, -0.23f) + scute.Scaled(0.6f).At(0.21f, 0.1f, -0.39f);
        Shape outfit = scute.Turned(-25, 0, 0).At(0, 0.64f, -0.36f) + Collar(Gold, Shape.Empty);
        // These offsets add to Cub's own, so the head's centre drops from 0.92 to 0.86 and the
        // tail's root from 0.5 to 0.4.
        return Cub(head.At(0, -0.06f, 0), hide, Cream, tail.Scaled(1.7f, 1.2f, 1.2f).At(0, -0.1f, 0), wears: outfit);
    }

    private static Shape Noodle()
    {
        // The outline is mirrored point for point about x = 0. The head uses it twice: a copy at
        // 0.87 of the size sits 0.06 in front as the lining, leaving a violet rim.
        Shape hood = Puff(Contour.Blob((0, -0.72f), (0.42f, -0.5f), (0.76f, 0), (0.5f, 0.48f), (0, 0.6f), (-0.5f, 0.48f),
                (-0.76f, 0), (-0.42f, -0.5f)),
            0.24f);
        Shape head = Head.Fur(Lime) + Gaze(Head, Gold) + Laugh(Head) + Jewel(0.08f, Cherry).On(Head, 0, 38)
            + (hood.Paint(Violet, Magenta) + hood.Scaled(0.87f, 0.87f, 0.8f).Paint(Gold, Lemon).At(0, 0, 0.06f)).At(0, 0, -0.16f)
            + Petal(0.4f, 0.17f).Paint(Cherry, Pink).Jointed("Tuft").At(0, 0.38f, 0.14f);
        Shape basket = Lathe(0.05f, (0.36f, 0), (0.5f, 0.2f), (0.44f, 0.42f)).Paint(Wood)
                .Paint(Berry, Zone.Stripes(Vector3.Up, 0.09f, 0.07f, 2)).Matte()
            + Ring(0.43f, 0.06f).At(0, 0.42f, 0).Paint(Sand);
        // With no body plan, the joints are named here as the plans name them, for Temper to move.
        // The neck starts at 0.35, below the basket's rim at 0.42, and ends at 0.9 inside the
        // head, so neither end shows. The basket and tail stay outside the Body joint, so a
        // swaying body doesn't carry them along.
        return (head.Scaled(0.88f).At(0, 1.18f, 0.08f).Jointed("Head", 0, 0.8f, 0)
                    + Tube((0, 0.35f, 0.05f, 0.22f), (0.05f, 0.62f, 0.06f, 0.18f), (0, 0.9f, 0, 0.18f)).Fur(Lime))
                .Jointed("Body", 0, 0.35f, 0)
            + basket
            + Tube((0, 0, 0, 0.1f), (0.25f, 0.12f, 0, 0.08f), (0.42f, 0.1f, 0, 0.06f), (0.54f, 0.26f, 0, 0.035f)).Fur(Lime)
                .Jointed("Tail").At(0.22f, 0.42f, 0);
    }

    private static Shape Cleo()
    {
        Shape cloth = Puff(Contour.Polygon(0.14f, (-0.5f, -0.52f), (0.5f, -0.52f), (0.8f, -0.25f), (0.46f, 0.56f),
                    (-0.46f, 0.56f), (-0.8f, -0.25f)),
                0.62f)
            .Detailed(0.7f).Paint(Gold).Paint(Blue, Zone.Stripes(Vector3.Up, -0.38f, 0.16f, 3)).Glow(0.2f);
        // The cloth goes 0.18 behind the middle of the head, which leaves the face free in front
        // of it.
        Shape head = Head.Fur(Snow) + Gaze(Head, Turquoise, lashes: true) + ButtonNose(Pink) + cloth.At(0, 0, -0.18f)
            + PointedEar(0.58f, 0.46f, Snow, Pink).Paired(0.26f, 0.28f, 0.08f, 18)
            + Ring(0.39f, 0.04f).Scaled(1.08f, 1, 1).Turned(10, 0, 0).At(0, 0.3f, 0.03f).Paint(Gold).Glow(0.4f)
            + (Petal(0.3f, 0.2f, 0.1f).Paint(Gold, Lemon).Glow(0.4f) + Jewel(0.06f, Cherry).At(0, 0.15f, 0.05f)).Turned(-10, 0, 0)
                .At(0, 0.22f, 0.43f);
        // Gold is painted before scaling: the edge at 0.3 ends up at 0.42, and the tip at about
        // 0.59.
        Shape tail = ThinTail(Snow).Paint(Gold, Zone.Above(0.3f)).Scaled(1.4f);
        Shape wing = FeatherWing(1.2f, Gold, Turquoise, Teal).Scaled(0.9f, 1.25f, 1).Turned(0, 0, 8);
        return Cub(head, Snow, Gold, tail, wing, Collar(Turquoise, Jewel(0.09f, Cherry))) + Orbiting(_ => Star(0.15f, Gold, 4));
    }
}
