/*
 * Describes the boy as colours and shapes for the body that ChildBody defines. Recipe hands head,
 * top, arm, bottom and leg to Assemble, which mirrors the limbs and joins everything at the hips;
 * Mop supplies the hair.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.ChildBody;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>A tousled boy in a T-shirt with a paw print, shorts and trainers.</summary>
internal static class BoyLook
{
    private static readonly Color Skin = Color.Hex(0xF7BC8C), Hair = Color.Hex(0x7A4226);
    private static readonly Color Shirt = Color.Hex(0x2FA8F5), Shorts = Orange;

    public static Shape Recipe()
    {
        // Kept unpainted because the paw print is placed on its surface.
        Shape shirt = Lathe((0.325f, 0.8f), (0.33f, 0.95f), (0.29f, 1.22f), (0.13f, 1.4f)).Scaled(1, 1, 0.84f);
        return Assemble(
            Head(Skin, iris: Color.Hex(0xC9822F), brows: Hair, Mop()),
            shirt.Paint(Shirt).Paint(Snow, Zone.Below(0.85f)) + Paw(0.15f).On(shirt, 0, -5)
                + Ring(0.15f, 0.04f).At(0, 1.36f, 0.01f).Paint(Snow),
            Arm(Skin, Lathe((0.115f, -0.19f), (0.118f, -0.02f), (0, 0.1f)).Paint(Shirt).Paint(Snow, Zone.Below(-0.15f))),
            Ball(0.28f, 0.17f, 0.19f).At(0, 0.8f, 0).Paint(Shorts),
            Leg(Skin, shoe: Cherry, Lathe((0.165f, 0.52f), (0.155f, 0.76f), (0, 0.9f)).Scaled(1, 1, 1.2f).At(-0.01f, 0, 0)
                .Paint(Shorts)));
    }

    /// <summary>
    /// Each lock runs from a thick root to a thin tip. Side locks are mirrored, while those at the
    /// front differ from left to right, which makes the hair look tousled. A rise above 90 degrees
    /// lies behind the top of the head. The tuft's joint sits near the root at 105 degrees, about
    /// (0, 2.37, -0.12), so that it swings from there; clips address it by the name "Tuft".
    /// </summary>
    private static Shape Mop() => (Scalp
        + Strand((-22, 66, 0, 0.17f), (2, 46, 0.01f, 0.14f), (13, 24, 0.03f, 0.02f))
        + Strand((0, 72, 0, 0.17f), (32, 48, 0.01f, 0.145f), (48, 21, 0.04f, 0.02f))
        + Strand((-40, 62, 0, 0.15f), (-28, 44, 0, 0.12f), (-15, 27, 0.02f, 0.02f))
        + Strand((-55, 58, 0, 0.14f), (-52, 38, 0, 0.125f), (-52, 16, 0.03f, 0.02f))
        + Strand((72, 48, -0.02f, 0.15f), (70, 20, 0, 0.11f), (67, -8, 0.02f, 0.025f)).Mirrored()
        + Strand((105, 50, -0.02f, 0.18f), (108, 28, 0.06f, 0.14f), (110, 14, 0.21f, 0.025f)).Mirrored()
        + Strand((150, 62, 0, 0.19f), (150, 36, 0.1f, 0.15f), (152, 17, 0.28f, 0.025f)).Mirrored()
        + Strand((135, 18, -0.03f, 0.19f), (132, -6, 0.02f, 0.14f), (128, -24, 0.12f, 0.025f)).Mirrored()
        + Strand((180, 20, 0.02f, 0.2f), (180, -6, 0.06f, 0.16f), (180, -27, 0.15f, 0.025f))
        + (Strand((0, 105, 0, 0.14f), (20, 92, 0.17f, 0.1f), (40, 76, 0.29f, 0.02f))
            + Strand((0, 110, 0.02f, 0.13f), (20, 113, 0.18f, 0.085f), (45, 116, 0.29f, 0.02f)))
            .Jointed("Tuft", 0, 2.42f, -0.12f))
        .Paint(Hair.Darker(0.15f), Color.Lerp(Hair, Ochre, 0.35f));
}
