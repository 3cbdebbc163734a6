/*
 * Builds three pets on three different body plans: Dune on Cub, Lily on Tot and Opal on Dumpling.
 * The plan decides what coordinates mean: heads and tails are made around their own origin, what a
 * pet wears is measured from the ground, and a Dumpling's features are measured from the middle of
 * Round. Trio hands the methods to their tempers in the order that PetLooks counts on.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A camel calf, a hippo under a lily-pad parasol, and a jewelled peacock.</summary>
internal static class OasisPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Dune", Dune), Temper.Curious.Pet("Lily", Lily), Temper.Floating.Pet("Opal", Opal)];

    private static Shape Dune()
    {
        Color coat = Color.Lerp(Ochre, Wood, 0.35f);
        Shape cap = Cone(0.17f, 0.13f, 0.22f, 0.02f).Paint(Cherry)
            + Tube((0, 0.23f, 0, 0.018f), (0.15f, 0.22f, 0, 0.018f), (0.21f, 0.08f, 0, 0.04f)).Paint(Gold);
        Shape head = Head.Fur(coat) + Gaze(Head, Cocoa, lashes: true, rise: 7) + BroadSnout(Cream)
            + Ear(0.28f, 0.2f, coat, Blush, 0.5f).Paired(0.44f, 0.16f, 0, 72) + cap.Turned(0, 0, -10).At(0.06f, 0.42f, 0);
        // Later paint covers earlier paint, so the gold band must follow the teal that starts at
        // the same height. Both zones are measured on the hump at the origin, before the outfit
        // moves it.
        Shape hump = Ball(0.33f, 0.46f, 0.3f).Fur(coat).Paint(Teal, Zone.Above(0.1f)).Paint(Gold, Zone.Between(0.1f, 0.17f));
        // At a scale of 0.6 the tip of ThinTail comes to (0.12, 0.25, -0.18), and the pompom sits
        // on it. A new scale needs a new place here.
        Shape tail = ThinTail(coat).Scaled(0.6f) + Pompom(Cocoa, 0.08f).At(0.12f, 0.28f, -0.18f);
        // The outfit also holds the long neck, as Cub has none. The head ends up centred at a
        // height of 0.92 + 0.26 = 1.18 and reaches down to about 0.78, so the tube's end at 0.9 is
        // hidden inside it.
        Shape outfit = hump.At(0, 0.66f, -0.32f) + Tube((0, 0.48f, 0.14f, 0.2f), (0, 0.9f, 0.25f, 0.17f)).Fur(coat)
            + Ring(0.2f, 0.04f).Turned(16, 0, 0).At(0, 0.64f, 0.18f).Paint(Cherry) + Ball(0.07f).At(0, 0.54f, 0.4f).Paint(Gold);
        return Cub(head.Scaled(0.88f).At(0, 0.26f, 0.12f), coat, Cocoa, tail, wears: outfit);
    }

    private static Shape Lily()
    {
        Color hide = Color.Lerp(Lilac, Violet, 0.35f);
        Shape parasol = Rod(0.025f, (0, -0.1f, 0), (0, 1.3f, 0)).Paint(Pine)
            + Lathe((0, 0.06f), (0.5f, -0.03f), (0.34f, 0.11f), (0, 0.17f)).Gores(10, Grass, Lime).At(0, 1.2f, 0)
            + Petal(0.24f, 0.15f).Paint(Snow, Pink).Turned(42, 0, 0).Around(6).At(0, 1.35f, 0)
            + Ball(0.06f).At(0, 1.42f, 0).Paint(Lemon);
        Shape head = Head.Fur(hide) + Gaze(Head, Teal, lashes: true, rise: 10) + BroadSnout(Blush, 0.36f)
            + RoundEar(0.11f, hide, Pink).Paired(0.32f, 0.33f, 0, 32);
        // Tot's arm starts at (0.29, 0.54, 0.06) and ends 0.17 out, 0.13 down and 0.08 forward;
        // mirrored, that hand is at (-0.46, 0.41, 0.14), where the handle is set. Moving the arm
        // in Tot means moving this too.
        Shape outfit = parasol.Turned(-14, 0, 13).Jointed("ArmL").At(-0.47f, 0.42f, 0.15f)
            + Petal(0.3f, 0.24f).Paint(Snow, Pink).Turned(104, 0, 0).At(0, 0.3f, 0.28f).Around(10);
        return Tot(head, hide, Blush, Pompom(hide, 0.08f).At(0, 0, -0.07f), wears: outfit);
    }

    private static Shape Opal()
    {
        Shape plume = Petal(1.25f, 0.42f, 0.06f, 0.78f).Paint(Navy, Turquoise).Glow(0.3f)
            + (Ball(0.13f, 0.16f, 0.04f).Detailed(0.6f).Paint(Gold).Glow(0.5f)
                    + Gem(6, (0, -0.07f), (0.095f, 0), (0, 0.07f)).Turned(90, 0, 0).Paint(Magenta).Glow(0.7f))
                .At(0, 0.98f, 0);
        // Nine plumes span -88 to 88 degrees, 22 apart. The tilt grows with distance from the
        // middle one, less 5 degrees for odd ones: 16, 7, 8, -1, 0 and back again, which staggers
        // neighbours in depth.
        Shape body = Round.Paint(Sky, Blue).Fade(Ice, (0, 0.2f, 0.2f), (0, 0, 0.65f)) + Gaze(Round, Violet, lashes: true, rise: 8)
            + Beak(Round, Gold, rise: -5) + Flippers(Violet, 0.5f) + Crown(0.19f, Magenta).At(0, 0.5f, 0.04f)
            + Many(9, i => plume.Turned(4 * Math.Abs(i - 4) - 5 * (i % 2), 0, 0).Turned(0, 0, 22 * i - 88)).Jointed("Fan")
                .Turned(-6, 0, 0).At(0, -0.05f, -0.5f);
        return Dumpling(body, Gold) + Orbiting(_ => Diamond(0.13f, Cyan), y: 0.08f);
    }
}
