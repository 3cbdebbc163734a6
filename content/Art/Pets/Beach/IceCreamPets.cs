/*
 * Builds three pet models out of shape recipes: a method colours parts near the origin, joins them
 * with + into a head, and hands that to Tot or Cub with the coat, tail and outfit. Trio gives
 * these methods to Pet as delegates and doesn't call them itself. The order within a chain
 * matters, because a zone is laid out in the coordinates the part has at that step, before later
 * moves and turns.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A strawberry bunny, a kitten under a dropped cone, and a winged unicorn with a sherbet mane.</summary>
internal static class IceCreamPets
{
    /// <summary>
    /// Sundae's mane takes indexes 0 to 4 and its tail 0, 2 and 4, so a shorter list would throw
    /// when the recipe is built.
    /// </summary>
    private static readonly Color[] Flavours = [Pink, Gold, Turquoise, Sky, Violet];

    public static Model[] Trio =>
        [Temper.Merry.Pet("Berry", Bunny), Temper.Curious.Pet("Waffles", Waffles), Temper.Floating.Pet("Sundae", Sundae)];

    private static Shape Bunny()
    {
        Color coat = Pink.Lighter(0.1f);
        // Modelled about its own centre and moved only after Jointed, so that At carries the
        // joint's pivot along.
        Shape cherry = Ball(0.12f).Paint(Cherry)
            + Tube((0, 0.08f, 0, 0.018f), (0.02f, 0.2f, 0, 0.016f), (0.08f, 0.27f, 0, 0.02f)).Paint(Pine);
        Shape head = Head.Fur(coat).Paint(Snow, Zone.Near(0, -0.32f, 0.45f, 0.33f))
            + Gaze(Head, Magenta, lashes: true, cheeks: Blush)
            + (Ball(0.2f, 0.08f, 0.2f) + Ball(0.13f, 0.07f, 0.13f).At(0, 0.07f, 0)).Fur(Snow).Turned(16, 0, 0).At(0, 0.42f, 0.13f)
            + ButtonNose(Berry) + Ear(0.74f, 0.32f, coat, Snow, 0.6f).Paired(0.23f, 0.28f, -0.08f, 20)
            + cherry.Jointed("Tuft").At(0, 0.62f, 0.18f);
        return Tot(head, coat, Snow, Pompom(Snow).At(0, 0, -0.1f));
    }

    private static Shape Waffles()
    {
        Color coat = Color.Lerp(Mint, Turquoise, 0.6f);
        Shape scoop = Dome(0.27f, 0.22f, 0.27f) + Ball(0.1f, 0.075f, 0.1f).Detailed(0.7f).At(0, 0, 0.23f).Around(7);
        // Striped before it is lifted, so the heights are the cone's own: wood at 0.07 to 0.14,
        // 0.21 to 0.28 and 0.35 to 0.42.
        Shape cone = scoop.Paint(Pink)
            + Cone(0.21f, 0.025f, 0.5f).Paint(Ochre).Paint(Wood, Zone.Stripes(Vector3.Up, 0.07f, 0.07f, 3)).At(0, 0.13f, 0);
        Shape head = Head.Fur(coat) + Gaze(Head, Teal) + ButtonNose(Berry)
            + PointedEar(0.44f, 0.38f, Cocoa, Blush).Paired(0.31f, 0.22f, 0, 40)
            + cone.Jointed("Tuft").Turned(-8, 0, -10).At(0.04f, 0.42f, 0);
        Shape doughnut = Ring(0.36f, 0.13f).Paint(Ochre).Paint(Pink, Zone.Above(-0.03f));
        Shape tail = ThinTail(coat).Paint(Cocoa, Zone.Above(0.3f)).Scaled(1.3f);
        // A sprinkle spins about its own middle, moves out, then turns about y to its place. At z
        // = 0.44 it is 0.08 beyond the ring's centre line, where a section of radius 0.13 is about
        // 0.103 high, so 0.105 rests it on the icing.
        Shape outfit = (doughnut
                + Many(10,
                    i => Rod(0.018f, (-0.035f, 0, 0), (0.035f, 0, 0)).Paint(i % 2 == 0 ? Snow : Lemon).Turned(0, 50 * i, 0)
                        .At(0, 0.105f, 0.44f).Turned(0, 36 * i, 0)))
            .Turned(16, 0, 0).At(0, 0.5f, 0.06f);
        return Cub(head, coat, Cocoa.Lighter(0.1f), tail, wears: outfit);
    }

    private static Shape Sundae()
    {
        // The axis leans toward x, which makes the stripes slope across the horn.
        Shape horn = Cone(0.11f, 0.015f, 0.55f).Paint(Gold).Paint(Cream, Zone.Stripes(new(0.35f, 1, 0), 0.08f, 0.07f, 3))
            .Glow(0.5f);
        // Tufts step 0.05 left and right by turns while they tip back from 4 to 120 degrees, over
        // the crown and down behind.
        Shape mane = Many(5,
                i => Ball(0.2f, 0.18f, 0.18f).Detailed(0.8f).Fur(Flavours[i]).At(i % 2 * 0.1f - 0.05f, 0.45f, 0)
                    .Turned(-4 - 29 * i, 0, 0))
            + Tube((0.02f, 0.42f, 0.2f, 0.12f), (-0.2f, 0.34f, 0.28f, 0.11f), (-0.4f, 0.28f, 0.24f, 0.03f)).Fur(Pink)
            + Tube((0.05f, 0.42f, 0.14f, 0.11f), (0.24f, 0.36f, 0.22f, 0.09f), (0.4f, 0.26f, 0.2f, 0.03f)).Fur(Violet);
        Shape head = Head.Fur(Snow) + Gaze(Head, Violet, lashes: true, rise: 6) + BroadSnout(Cream, 0.22f) + mane
            + PointedEar(0.36f, 0.26f, Snow, Pink).Paired(0.33f, 0.26f, -0.02f, 34)
            + horn.Turned(16, 0, 0).At(0.02f, 0.42f, 0.2f);
        // Heights of 0.9, 0.75 and 0.6 with tips of 0, 25 and 50 degrees back spread the three
        // plumes.
        Shape tail = Many(3,
            i => BushyTail(Flavours[2 * i], Flavours[2 * i]).Detailed(0.6f).Scaled(0.6f, 0.9f - 0.15f * i, 0.9f)
                .Turned(-25 * i, 0, 0));
        return Cub(head, Snow, Gold, tail, FeatherWing(1.05f, Snow, Pink, Magenta), Collar(Violet, Star(0.11f, Gold)))
            + Orbiting(i => Puff(Contour.Heart(0.13f), 0.1f).Detailed(0.6f).Paint(Flavours[i * 2]).Glow(0.6f));
    }
}
