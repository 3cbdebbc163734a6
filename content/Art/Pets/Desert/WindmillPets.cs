/*
 * Builds three pets on three body plans: Prickle on Dumpling, Pepper on Cub and Zephyr on Tot.
 * Props that must not sway, the pot, the cloud and the rainbow, are added to the finished pet,
 * outside its Body joint, while clothes go in through the plan and move with it. Heights therefore
 * have to agree across the two: a prop is measured from the ground, as is the outfit.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A cactus in flower, a donkey in a straw hat, and an antlered hare who rides a cloud.</summary>
internal static class WindmillPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Prickle", Prickle), Temper.Curious.Pet("Pepper", Pepper), Temper.Floating.Pet("Zephyr", Zephyr)];

    private static Shape Prickle()
    {
        // Stands in for Round, so the face is set on this shape and not on the shared one.
        Shape stem = Ball(0.52f, 0.56f, 0.5f).Detailed(1.3f);
        Shape arm = Tube((0, 0, 0, 0.11f), (0.24f, 0.05f, 0, 0.125f), (0.3f, 0.32f, 0, 0.13f)).Paint(Grass, Lime);
        // The profile steps outward at a height of 0.24 to make the lip. The coral starts just
        // under that step, at 0.235, so that the whole lip takes it.
        Shape pot = Lathe(0.03f, (0.34f, 0), (0.44f, 0.24f), (0.5f, 0.24f), (0.51f, 0.38f)).Paint(Terracotta)
            .Paint(Coral, Zone.Above(0.235f)).Matte();
        // Spines need a height above -0.15 and, besides that, a place toward the back or above
        // 0.36, which keeps them off the face. The arms use the Ear joint, so they move as ears do
        // on other pets.
        Shape body = (stem.Paint(Grass, Lime)
                    .Studded(Cone(0.028f, 0.004f, 0.11f).Paint(Cream), 44,
                        Zone.Above(-0.15f) & (Zone.Behind(0.2f) | Zone.Above(0.36f)))
                + Gaze(stem, Pine, rise: 7) + Laugh(stem, -9) + arm.Jointed("Ear").Paired(0.44f, -0.1f, 0)
                + Blossom(0.27f, Pink, Lemon).Turned(-58, 0, 0).Jointed("Tuft").At(0.08f, 0.6f, 0.05f))
            .At(0, 0.14f, 0);
        // Without feet, Dumpling lifts the body by 0.54, on top of the 0.14 above. The stem's
        // bottom is then at 0.68 - 0.56 = 0.12, hidden in a pot 0.38 high.
        return Dumpling(body) + pot;
    }

    private static Shape Pepper()
    {
        Color coat = Color.Lerp(Steel, Lilac, 0.4f);
        // The profile runs out to the brim's edge, back in underneath the crown and then up. The
        // two rings lie on its points: the band at the crown's foot, 0.19, and the trim at the
        // edge, 0.51.
        Shape hat = Lathe(0, (0.34f, 0), (0.52f, 0.1f), (0.32f, 0.06f), (0.19f, 0.06f), (0.13f, 0.34f), (0.07f, 0.39f))
                .Paint(Gold).Matte()
            + Ring(0.19f, 0.045f).At(0, 0.12f, 0).Paint(Cherry) + Ring(0.51f, 0.035f).At(0, 0.1f, 0).Paint(Teal);
        Shape head = Head.Fur(coat) + Gaze(Head, Terracotta, rise: 7) + BroadSnout(Cream)
            + hat.Turned(0, 0, 7).At(-0.03f, 0.39f, 0) + Ear(0.66f, 0.28f, coat, Blush, 0.55f).Paired(0.42f, 0.13f, 0, 68);
        // Wider than Cub's torso, 0.41 against 0.35, so it lies over the fur at the sides.
        Shape blanket = Ball(0.41f, 0.34f, 0.42f).Paint(Cherry).Paint(Lemon, Zone.Stripes(Vector3.Forward, -0.26f, 0.15f, 2));
        Shape chilli = Tube((0, 0.04f, 0, 0.06f), (0.02f, -0.08f, 0.02f, 0.045f), (0.09f, -0.16f, 0.02f, 0.015f)).Paint(Cherry);
        Shape tail = ThinTail(coat).Scaled(0.6f) + Pompom(Plum, 0.09f).At(0.12f, 0.28f, -0.18f);
        Shape outfit = blanket.Matte().At(0, 0.48f, -0.12f) + Collar(Pine, chilli);
        return Cub(head, coat, Plum, tail, wears: outfit);
    }

    private static Shape Zephyr()
    {
        Shape head = Head.Fur(Snow) + Gaze(Head, Turquoise, lashes: true) + ButtonNose(Pink)
            + Ear(0.72f, 0.34f, Snow, Turquoise, 0.6f).Paired(0.34f, 0.2f, -0.02f, 52)
            + Antler(0.5f).Paint(Orange, Gold).Glow(0.5f).Paired(0.13f, 0.38f, 0.06f, -10)
            + Jewel(0.07f, Turquoise).On(Head, 0, 34);
        Color[] bands = [Cherry, Gold, Grass, Blue];
        // Radii of 1, 0.9, 0.8 and 0.7 are closer than the bands are thick, so no gaps show. The
        // rings lie flat at first and must be turned upright before the lower half is cut away.
        // The count has to match the colours in bands.
        Shape rainbow = Many(4, i => Ring(1 - 0.1f * i, 0.058f).Detailed(0.6f).Paint(bands[i])).Turned(90, 0, 0)
            .Without(Zone.Below(0)).Scaled(0.95f, 1.4f, 1).Glow(0.5f);
        // The middle puff is left out of the mirroring, as it lies across the centre already.
        Shape cloud = (Ball(0.5f, 0.2f, 0.45f)
                + (Ball(0.28f, 0.2f, 0.26f).At(0.36f, -0.02f, 0.26f) + Ball(0.32f, 0.24f, 0.3f).At(0.72f, 0.04f, -0.34f)
                        + Ball(0.3f, 0.2f, 0.3f).At(0.4f, 0, -0.1f))
                    .Mirrored())
            .Detailed(0.7f).Paint(Ice, Snow).Glow(0.5f).Matte();
        // The whole pet is raised by 0.24 while the cloud's middle reaches 0.34, so the feet sink
        // into it.
        return Tot(head, Turquoise, Snow, Pompom(Snow).At(0, 0.05f, -0.1f),
                    wears: Ring(0.27f, 0.07f).At(0, 0.6f, 0.03f).Paint(Gold))
                .At(0, 0.24f, 0)
            + cloud.At(0, 0.14f, 0) + rainbow.Turned(-14, 0, 0).At(0, 0.2f, -0.4f);
    }
}
