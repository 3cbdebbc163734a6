/*
 * Creates three pets and exposes them through Trio, each with a name and a temper. The piglet and
 * the firebird are single bodies finished by Dumpling, while the monkey goes to Tot as head, tail
 * and outfit. Facial features are laid on the plain Round or Head shape that also forms the
 * surface beneath them, so a change of that base has to be made in both places. Rings of leaves,
 * petals and beads come from one piece that is set at a distance from the origin and then repeated
 * around it.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A pineapple piglet, a monkey in a grass skirt, and a firebird.</summary>
internal static class VolcanoPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Pina", Pina), Temper.Merry.Pet("Mango", Mango), Temper.Floating.Pet("Blaze", Blaze)];

    private static Shape Pina()
    {
        // The nose is moved to the face before it is used, because the nostrils are set on this
        // shape further down and need it in its final place.
        Shape nose = Ball(0.15f, 0.11f, 0.09f).At(0, -0.07f, 0.53f);
        // Five outer leaves and three inner ones would both start in the same direction; the turn
        // of 60 degrees moves the inner leaves off the outer one there.
        Shape leaves = Petal(0.5f, 0.22f).Bent(95).Turned(14, 0, 0).Paint(Pine, Grass).Around(5)
            + Petal(0.62f, 0.2f).Bent(35).Paint(Grass, Lime).Around(3).Turned(0, 60, 0);
        // The marks cover the back and the crown but leave the front below 0.33 free for the face.
        Shape rind = Round.Paint(Lemon, Gold).Matte(0.6f)
            .Spotted(Stroke(0.03f, (-0.05f, 0.03f), (0, -0.02f), (0.05f, 0.03f)).Paint(Terracotta), 60,
                Zone.Behind(0.22f) | Zone.Above(0.33f));
        Shape body = rind + Gaze(Round, Grass, rise: 9, cheeks: Coral) + nose.Paint(Pink.Lighter(0.2f))
            + Flat(Contour.Oval(0.022f, 0.036f)).Paint(Berry).On(nose, 28, 5).Mirrored() + Face.Smile(0.16f).On(Round, 0, -25)
            + PointedEar(0.36f, 0.32f, Orange, Blush).Turned(20, 0, 0).Paired(0.4f, 0.3f, 0.05f, 52)
            + leaves.Jointed("Tuft").At(0, 0.48f, 0)
            + Tube((0, 0, 0, 0.04f), (0.08f, 0.04f, -0.12f, 0.04f), (0, 0.14f, -0.14f, 0.035f), (-0.04f, 0.06f, -0.2f, 0.03f))
                .Paint(Pink).Jointed("Tail").At(0, -0.15f, -0.5f);
        return Dumpling(body, Coral);
    }

    private static Shape Mango()
    {
        Color coat = Color.Lerp(Wood, Terracotta, 0.5f);
        Zone face = Zone.Near(0.18f, 0.04f, 0.42f, 0.25f) | Zone.Near(-0.18f, 0.04f, 0.42f, 0.25f)
            | Zone.Near(0, -0.3f, 0.48f, 0.4f);
        Shape head = Head.Detailed(1.4f).Fur(coat).Paint(Peach, face) + Gaze(Head, Ochre) + Laugh(Head, -18)
            + Face.Nose(0.03f, Cocoa).On(Head, 0, -7) + RoundEar(0.19f, coat, Peach).Paired(0.48f, 0, 0, 84)
            + Horn(0.2f, 0.06f, 0.4f).Fanned(3, 70).Fur(coat).Jointed("Tuft").At(0, 0.42f, 0)
            + Blossom(0.2f, Pink, Lemon).Turned(-32, -25, 0).At(-0.32f, 0.36f, 0.2f);
        // The tail runs out to X = 0.8, climbs to 0.52, then comes back and down to 0.36, which
        // leaves an open hook. Z stays at -0.2 after the root, so the curl lies flat.
        Shape tail = Tube((0, 0, 0, 0.055f), (0.4f, 0.02f, -0.2f, 0.055f), (0.8f, 0.25f, -0.2f, 0.055f),
                (0.8f, 0.52f, -0.2f, 0.055f), (0.62f, 0.5f, -0.2f, 0.055f), (0.64f, 0.36f, -0.2f, 0.06f))
            .Fur(coat);
        // The beads are set at 0.3 before they are turned, so they travel round the neck. Their
        // angles run from -120 to 120 in steps of 30: the fifth bead is at the front, and the back
        // stays open.
        Shape outfit = Petal(0.27f, 0.2f).Paint(Grass, Lime).Turned(138, 0, 0).At(0, 0.36f, 0.32f).Around(11)
            + Many(9, i => Ball(0.07f).Paint(i % 2 == 0 ? Pink : Lemon).At(0, 0, 0.3f).Turned(0, 30 * i - 120, 0))
                .Turned(14, 0, 0).At(0, 0.6f, 0.02f);
        return Tot(head, coat, Peach, tail, wears: outfit);
    }

    private static Shape Blaze()
    {
        Shape crest = Flame(0.78f, Lemon, Orange) + Flame(0.56f, Gold, Cherry).Paired(0.1f, -0.02f, 0, 34);
        // The flame sits at 0.85 on a petal 1.05 long, near its tip. Joining them here lets Fanned
        // repeat both as one feather.
        Shape plume = Petal(1.05f, 0.22f, 0.07f, 0.7f).Paint(Gold, Magenta).Glow(0.5f)
            + Flame(0.34f, Lemon, Orange).Detailed(0.7f).At(0, 0.85f, 0);
        Shape body = Round.Paint(Orange, Cherry).Fade(Orange, (0, 0.3f, 0.1f), (0, 0, 0.6f)).Glow(0.25f)
            + Gaze(Round, Cherry, lashes: true, rise: 8, cheeks: Lemon) + Beak(Round, Lemon, 0.115f, -5)
            + crest.Jointed("Flame").At(0, 0.42f, -0.04f)
            + Ring(0.3f, 0.04f).Turned(10, 0, 0).At(0, 0.47f, 0.03f).Paint(Lemon).Glow(0.5f)
            + Jewel(0.09f, Cyan).Turned(-25, 0, 0).At(0, 0.45f, 0.35f)
            + Spread(FeatherWing(1.05f, Cherry, Lemon, Orange).Scaled(1.2f).Turned(0, 0, 24), 0.45f, -0.05f, -0.08f)
            + plume.Fanned(3, 64).Turned(-52, 0, 0).Jointed("Tail").At(0, -0.25f, -0.35f);
        return Dumpling(body, Gold) + Orbiting(_ => Flame(0.28f, Gold, Cherry), y: 0.05f);
    }
}
