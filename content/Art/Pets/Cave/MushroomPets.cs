/*
 * Grows three pets for a glowing grove and returns them from Trio with their names and tempers.
 * The frog is a single body for Dumpling and the moth is passed to Tot in parts. The snail has no
 * legs to stand on and uses neither: its builder sets head, shell and foot in place and names the
 * Body, Head and Fan joints itself. Two patterns are computed rather than listed, the dots on the
 * cap and the spiral on the shell, and both depend on the shape beneath them.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A frog under a toadstool, a snail with a glowing shell, and the moth who is queen of the grove.</summary>
internal static class MushroomPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Button", Button), Temper.Curious.Pet("Dewdrop", Dewdrop), Temper.Floating.Pet("Luna", Luna)];

    private static Shape Button()
    {
        Shape top = Lathe((0, 0), (0.55f, 0.02f), (0.68f, 0.12f), (0.46f, 0.4f), (0, 0.52f));
        // Six large dots circle the rim 60 degrees apart. The last three, at i = 6 to 8, come to
        // 750, 870 and 990 degrees, which is 30, 150 and 270, so they sit higher up and between
        // the lower ones.
        Shape cap = top.Paint(Magenta, Pink).Paint(Blush, Zone.Below(0.04f))
            + Many(9,
                i => Dot(i < 6 ? 0.1f : 0.08f).Detailed(0.5f).Paint(Ice).Glow(0.7f)
                    .On(top, i < 6 ? 60 * i : 120 * i + 30, i < 6 ? 2 : 44));
        Shape body = Round.Fur(Lime).Paint(Cream, Zone.Near(0, -0.55f, 0.42f, 0.36f)) + Gaze(Round, Grass, rise: 5)
            + Face.Grin(0.24f).On(Round, 0, -10) + cap.Turned(-10, 0, -6).At(0.02f, 0.36f, -0.08f)
            + Ball(0.17f, 0.2f, 0.26f).Fur(Grass).Paired(0.5f, -0.32f, -0.02f, 25);
        return Dumpling(body, Grass);
    }

    private static Shape Dewdrop()
    {
        Shape coil = Tube([.. Enumerable.Range(0, 11).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * 0.95f);
            // The spiral shrinks from 0.36 to 0.03 over eleven points and about one and a half
            // turns. X is solved from the shell's own radii, 0.35 and 0.5, so the tube's centre
            // lies on the surface: about 0.24 at the first point and 0.35 at the last. If the
            // shell changes, this must too, and reach must stay within 0.5 or the root has no real
            // value.
            float reach = 0.36f - 0.033f * i;
            return (0.35f * MathF.Sqrt(1 - 4 * reach * reach), reach * cos, reach * sin, 0.055f);
        })]).Paint(Cyan).Glow(0.8f);
        Shape shell = Ball(0.35f, 0.5f, 0.5f).Paint(Violet, Magenta) + coil.Mirrored()
            + (Cylinder(0.04f, 0.16f).Paint(Cream) + Dome(0.15f, 0.12f, 0.15f).TwoSided().At(0, 0.13f, 0).Paint(Cyan).Glow(0.7f))
                .At(0, 0.47f, 0);
        Shape feeler = Tube((0, 0, 0, 0.04f), (0.03f, 0.28f, 0, 0.028f)).Fur(Lemon)
            + Ball(0.085f).At(0.03f, 0.32f, 0).Paint(Cyan).Glow();
        Shape head = Head.Fur(Lemon) + Gaze(Head, Violet, lashes: true) + Laugh(Head)
            + feeler.Jointed("Ear").Paired(0.2f, 0.38f, 0, 18);
        // The head's pivot is given after its move, in the body's measure; the shell's is given
        // before, so it is the shell's own foot. The first two points of the snail's foot have a
        // radius equal to their height, so it rests on height 0.
        return (head.Scaled(0.88f).At(0, 0.66f, 0.36f).Jointed("Head", 0, 0.35f, 0.3f)
                + shell.Jointed("Fan", 0, -0.4f, 0).Turned(0, -38, 0).At(0.22f, 0.78f, -0.4f)
                + Tube((0, 0.22f, 0.32f, 0.22f), (0.1f, 0.19f, -0.3f, 0.19f), (0.5f, 0.08f, -0.8f, 0.07f)).Scaled(1.5f, 1, 1)
                    .Fur(Lemon))
            .Jointed("Body");
    }

    private static Shape Luna()
    {
        // The eye spot scales with the wing and sits at 70 percent of its length, 0.896 for the
        // long vane. Its centre is thicker than the white around it, 0.075 against 0.05, so it
        // shows through on both faces.
        Shape Vane(float length, float width, Color tip) =>
            Petal(length, width, 0.06f, 0.7f).Detailed(1.6f).Paint(Violet, tip).Glow(0.45f)
            + (Ball(width * 0.25f, width * 0.27f, 0.05f).Paint(Snow) + Ball(width * 0.15f, width * 0.16f, 0.075f).Paint(Magenta))
                .Glow(0.8f).At(0, length * 0.7f, 0);

        Shape feeler = Tube((0, 0, 0, 0.025f), (0.04f, 0.22f, 0, 0.02f), (0.16f, 0.36f, 0, 0.02f)).Paint(Violet)
            + Star(0.12f, Gold).At(0.2f, 0.42f, 0);
        Shape head = Head.Fur(Snow).Fade(Lilac, (0, 0.1f, 0), (0, 0.6f, 0)) + Gaze(Head, Magenta, lashes: true) + Laugh(Head)
            + feeler.Jointed("Ear").Paired(0.24f, 0.36f, 0.02f, 12) + Crown(0.15f, Magenta).At(0, 0.42f, 0.08f);
        // The lower vane is set 0.03 forward so that the two do not lie in the same plane where
        // they overlap.
        Shape wing = Vane(1.28f, 0.78f, Turquoise).Turned(-12, 0, 0).Turned(0, 0, -42)
            + Vane(0.82f, 0.52f, Magenta).Turned(0, 0, -106).At(0, 0, 0.03f);
        Shape outfit = Ball(0.11f).Detailed(0.6f).Fur(Snow).At(0, 0.6f, 0.26f).Around(8);
        return Tot(head, Violet, Snow, Shape.Empty, wing, outfit) + Orbiting(_ => Star(0.13f, Cyan, 4), y: 0.1f);
    }
}
