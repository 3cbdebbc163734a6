/*
 * Models the girl as one shape, which Children hands to her Model as its recipe. Recipe shapes the
 * frock and assembles it with the head, arms and legs, and Pigtails supplies the hair that goes on
 * the head. The joints named "Tuft" and "Pigtail" here are the ones that ChildPoses turns by name,
 * so the names must agree.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.ChildBody;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>A ginger girl with bouncing pigtails, in a pink frock with a paw print.</summary>
internal static class GirlLook
{
    private static readonly Color Skin = Color.Hex(0xFFD3B4), Hair = Color.Hex(0xE8722E), Frock = Color.Hex(0xFF5FA2);

    public static Shape Recipe()
    {
        Shape bodice = Lathe((0.28f, 0.9f), (0.29f, 1.02f), (0.27f, 1.22f), (0.13f, 1.4f)).Scaled(1, 1, 0.86f);
        // Starts on the axis to close the underside, and rises to 0.99, past the bodice's lower
        // edge at 0.9. The lemon ring at 0.94 covers that overlap.
        Shape skirt = Lathe((0, 0.68f), (0.4f, 0.64f), (0.44f, 0.68f), (0.37f, 0.84f), (0.25f, 0.99f)).Scaled(1, 1, 0.9f);
        return Assemble(
            Head(Skin, iris: Color.Hex(0x2FC79A), brows: Hair.Darker(0.4f), Pigtails(), lashes: true),
            bodice.Paint(Frock) + Paw(0.115f).On(bodice, 0, -4) + Ring(0.15f, 0.045f).At(0, 1.36f, 0.01f).Paint(Snow)
                + Ring(0.28f, 0.04f).Scaled(1, 1, 0.87f).At(0, 0.94f, 0).Paint(Lemon),
            Arm(Skin, Ball(0.13f).At(0, -0.03f, 0).Paint(Snow)),
            skirt.Paint(Frock).Paint(Snow, Zone.Below(0.72f)),
            Leg(Skin, shoe: Violet, Lathe((0.125f, 0.55f), (0.13f, 0.72f), (0, 0.82f)).Paint(Frock)));
    }

    private static Shape Pigtails()
    {
        // Strands that begin at 0 or 180 lie on the middle line and are added once; the others are
        // given for one side and mirrored. Jointed binds to the last strand alone, so the rest of
        // the scalp hair stays out of the "Tuft" joint.
        Shape hair = Scalp
            + Strand((0, 72, -0.02f, 0.16f), (0, 48, 0, 0.135f), (2, 26, 0, 0.035f))
            + (Strand((10, 72, 0, 0.16f), (27, 50, 0.01f, 0.145f), (38, 25, 0.01f, 0.035f))
                + Strand((40, 64, -0.01f, 0.16f), (62, 32, 0.01f, 0.135f), (68, -4, 0.02f, 0.08f), (60, -28, 0.05f, 0.02f)))
                    .Mirrored()
            + (Strand((180, 68, 0, 0.14f), (180, 18, 0.03f, 0.2f), (180, -18, 0.04f, 0.16f), (180, -38, 0.12f, 0.04f))
                + Strand((150, 66, -0.01f, 0.14f), (146, 18, 0.02f, 0.2f), (146, -16, 0.02f, 0.15f), (142, -36, 0.11f, 0.04f))
                    .Mirrored()).Detailed(0.8f)
            + Strand((0, 88, 0.08f, 0.04f), (-60, 86, 0.22f, 0.04f), (-85, 75, 0.26f, 0.015f)).Jointed("Tuft", 0, 2.42f, -0.12f);
        // Modelled with its root at the origin, and moved to the side of the head only in the last
        // step, together with the bow.
        Shape tail = Tube((0, 0, 0, 0.09f), (0.22f, -0.04f, -0.03f, 0.2f), (0.29f, -0.32f, -0.04f, 0.19f),
            (0.31f, -0.54f, -0.02f, 0.1f), (0.44f, -0.68f, 0, 0.025f))
            .Paint(Hair, Hair.Lighter(0.1f)).Jointed("Pigtail");
        Shape bow = (Puff(Contour.Blob((0, 0), (0.2f, -0.12f), (0.26f, 0.02f), (0.19f, 0.15f)), 0.13f).Mirrored() + Ball(0.07f))
            .Turned(-25, 15, -42).At(0.01f, 0.11f, 0.15f).Paint(Turquoise);
        return hair.Paint(Hair.Darker(0.12f), Color.Lerp(Hair, Gold, 0.35f)) + (tail + bow).At(0.55f, 2.2f, -0.16f).Mirrored();
    }
}
