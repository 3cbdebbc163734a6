/*
 * Models three sea creatures and lists them in Trio with their names and tempers. The crab and the
 * octopus give a body to Dumpling and then add their legs or arms outside it, standing near height
 * 0. The axolotl uses no such helper: her builder places head, tail, arms and clam itself and
 * names the Head and Body joints. The fourth number of a Tube point is the thickness there, which
 * is what sets how close a limb comes to the ground.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A hermit crab, an octopus with a starfish in her hair, and an axolotl princess enthroned in a clam.</summary>
internal static class ReefPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Pinch", Pinch), Temper.Merry.Pet("Inky", Inky), Temper.Floating.Pet("Pearl", Pearl)];

    private static Shape Pinch()
    {
        Color skin = Color.Lerp(Orange, Peach, 0.25f);
        Shape face = Ball(0.54f, 0.44f, 0.48f).Detailed(1.3f);
        // Two fingers grow from almost the same root and lean apart. Their tips are about 0.2 from
        // each other with radii of 0.05 and 0.04, which leaves the claw visibly open.
        Shape claw = (Tube((0.03f, 0, 0, 0.15f), (0.09f, 0.15f, 0, 0.12f), (0.05f, 0.28f, 0, 0.05f))
                + Tube((-0.03f, 0, 0, 0.1f), (-0.13f, 0.1f, 0, 0.075f), (-0.13f, 0.2f, 0, 0.04f)))
            .Fur(Coral);
        // Turning after the lift swings each whorl about the origin, so the stack leans more
        // towards its top. The last one has radius 0.155, height 0.66 and a turn of 9 degrees,
        // which carries it to about X = -0.1; the horn is placed there to cap it.
        Shape conch = Many(4,
                i => Ball(0.5f - 0.115f * i, 0.24f - 0.03f * i, 0.5f - 0.115f * i).Paint(i % 2 == 0 ? Sky : Snow)
                    .At(0, 0.22f * i, 0).Turned(0, 0, 3 * i))
            + Horn(0.3f, 0.12f, -0.2f).Paint(Snow).At(-0.1f, 0.68f, 0);
        Shape body = face.Fur(skin) + Gaze(face, Teal, rise: 4) + Laugh(face, -13)
            + claw.Jointed("Arm").Paired(0.56f, -0.2f, 0.2f, 32) + conch.Turned(-22, 0, -16).At(0.06f, 0.3f, -0.16f);
        // The foot's centre is at height 0.075 with a radius of 0.075, so it just touches height
        // 0. Change the two numbers together.
        Shape leg = Tube((0.3f, 0.24f, 0, 0.08f), (0.46f, 0.075f, 0, 0.075f)).Fur(Coral);
        return Dumpling(body) + Many(3, i => leg.Turned(0, 42 * i - 48, 0)).Mirrored();
    }

    private static Shape Inky()
    {
        Shape arm = Tube((0, 0.3f, 0.2f, 0.16f), (0, 0.13f, 0.52f, 0.125f), (0, 0.17f, 0.76f, 0.085f), (0, 0.36f, 0.8f, 0.05f))
            .Detailed(0.8f).Paint(Lilac).Fade(Pink, (0, 0, 0.45f), (0, 0.2f, 0.9f));
        Shape body = Round.Paint(Lilac, Violet).Spotted(Dot(0.07f).Detailed(0.5f).Paint(Blush), 20, Zone.Above(0.3f))
            + Gaze(Round, Magenta, lashes: true, rise: 8) + Laugh(Round, -8)
            + Ball(0.06f).Paint(Snow).Glow(0.4f).At(0, -0.42f, 0.39f).Around(14)
            + (Puff(Contour.Star(0.3f), 0.14f).Detailed(0.7f).Paint(Orange, Gold) + Ball(0.06f).At(0, 0, 0.07f)).Jointed("Tuft")
                .Turned(-28, 25, 10).At(0.3f, 0.48f, 0.2f);
        // Arms at 30, 90 and 150 degrees, then mirrored, make an even ring of six. The flex points
        // of the middle arm lie along Z, as the arm itself does, so Flexing has to come before the
        // turn to the side.
        return Dumpling(body.At(0, 0.2f, 0))
            + (arm.Turned(0, 30, 0) + arm.Flexing("Arm", (0, 0.15f, 0.3f), (0, 0.15f, 0.6f)).Turned(0, 90, 0)
                    + arm.Turned(0, 150, 0))
                .Mirrored();
    }

    private static Shape Pearl()
    {
        Color skin = Color.Lerp(Blush, Pink, 0.2f);
        Shape gills = Petal(0.42f, 0.17f, 0.09f, 0.65f).Paint(Pink, Magenta).Glow(0.4f).Fanned(3, 76).Jointed("Ear");
        Shape head = Head.Fur(skin) + Gaze(Head, Turquoise, lashes: true) + Laugh(Head) + gills.Paired(0.42f, 0.1f, 0, 68)
            + Crown(0.21f, Cyan).At(0, 0.41f, 0.03f);
        Shape tail = Tube((0, 0.5f, 0, 0.29f), (0.03f, 0.26f, 0.12f, 0.25f), (0.36f, 0.17f, 0.3f, 0.13f),
                    (0.56f, 0.3f, 0.32f, 0.06f))
                .Paint(Teal, Turquoise)
            + Petal(0.34f, 0.2f).Paint(Turquoise, Lilac).Glow(0.4f).Fanned(2, 70).Jointed("Tuft").Turned(0, 0, -35)
                .At(0.55f, 0.28f, 0.32f);
        // With i = 3 in the middle, the petals fan from -60 to 60 degrees. The middle one is 1.62
        // long and upright, the outermost are 1.14 long and tilted by 18 degrees, which gives the
        // clam its hollow.
        Shape clam = Many(7,
                i => Petal(1.62f - 0.16f * Math.Abs(i - 3), 0.56f, 0.16f, 0.78f).Detailed(0.6f)
                    .Paint(Lilac, i % 2 == 0 ? Violet : Blue).Turned(2 * (i - 3) * (i - 3), 0, 0).Turned(0, 0, 20 * (i - 3)))
            .Glow(0.25f);
        // The Head pivot is given after the head has been moved, so it is the neck at 0.64 and not
        // the head's centre at 1.
        return (head.At(0, 1, 0.05f).Jointed("Head", 0, 0.64f, 0) + tail
                    + Tube((0, 0, 0, 0.07f), (0.18f, -0.08f, 0.08f, 0.08f)).Fur(skin).Jointed("Arm").Paired(0.24f, 0.54f, 0.1f)
                    + clam.Jointed("Fan").Turned(-20, 0, 0).At(0, 0.25f, -0.3f))
                .Jointed("Body", 0, 0.3f, 0)
            + Orbiting(_ => Ball(0.1f).Paint(Blush, Snow).Glow(0.6f));
    }
}
