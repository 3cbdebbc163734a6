using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A crab, an octopus with a starfish in her hair, and an axolotl princess enthroned in a clam.</summary>
internal static class ReefPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Pinch", Pinch), Temper.Merry.Pet("Inky", Inky), Temper.Floating.Pet("Pearl", Pearl)];

    private static Shape Pinch()
    {
        Shape shell = Ball(0.62f, 0.44f, 0.5f).Detailed(1.3f);
        Shape claw = Tube((0, 0, 0, 0.06f), (0.2f, 0.1f, 0.04f, 0.06f), (0.26f, 0.3f, 0.06f, 0.07f)).Paint(Coral)
            + (Tube((0.03f, 0, 0, 0.17f), (0.1f, 0.18f, 0, 0.12f), (0.04f, 0.35f, 0, 0.035f))
                    + Tube((-0.04f, 0, 0, 0.11f), (-0.16f, 0.12f, 0, 0.08f), (-0.15f, 0.26f, 0, 0.03f)))
                .Paint(Coral, Cherry).At(0.27f, 0.42f, 0.06f);
        Shape leg = Tube((0.4f, 0.3f, 0, 0.07f), (0.62f, 0.24f, 0, 0.07f), (0.7f, 0.04f, 0, 0.04f)).Paint(Cherry, Coral);
        Shape body = shell.Fur(Coral).Paint(Cream, Zone.Below(-0.22f))
                .Spotted(Dot(0.055f).Detailed(0.5f).Paint(Peach), 22, Zone.Above(0.31f))
            + Gaze(shell, Teal, rise: 10, cheeks: Blush) + Laugh(shell, -7) + claw.Jointed("Ear").Paired(0.52f, -0.06f, 0.1f);
        return Dumpling(body) + Many(3, i => leg.Turned(0, 28 * i - 22, 0)).Mirrored();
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
        Shape clam = Many(7,
                i => Petal(1.62f - 0.16f * Math.Abs(i - 3), 0.56f, 0.16f, 0.78f).Detailed(0.6f)
                    .Paint(Lilac, i % 2 == 0 ? Violet : Blue).Turned(2 * (i - 3) * (i - 3), 0, 0).Turned(0, 0, 20 * (i - 3)))
            .Glow(0.25f);
        return (head.At(0, 1, 0.05f).Jointed("Head", 0, 0.64f, 0) + tail
                    + Tube((0, 0, 0, 0.07f), (0.18f, -0.08f, 0.08f, 0.08f)).Fur(skin).Jointed("Arm").Paired(0.24f, 0.54f, 0.1f)
                    + clam.Jointed("Fan").Turned(-20, 0, 0).At(0, 0.25f, -0.3f))
                .Jointed("Body", 0, 0.3f, 0)
            + Orbiting(_ => Ball(0.1f).Paint(Blush, Snow).Glow(0.6f));
    }
}
