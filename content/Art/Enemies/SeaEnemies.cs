/*
 * Builds five sea foes from painted solids, jointed under the names that EnemyMotions moves. Parts
 * borrow a joint for the motion it brings: the squid's tentacles are its "Skirt", and the wings
 * and side fins are "Arm". A part jointed and then mirrored becomes a left and a right joint,
 * while one mirrored first and then jointed moves as a single piece. Lipsy and Anglerfish share
 * Fins.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

internal static class SeaEnemies
{
    public static Shape Crabby()
    {
        Shape shell = Ball(0.72f, 0.46f, 0.56f).At(0, 0.62f, 0), eyeball = Ball(0.3f, 0.36f, 0.26f).At(0.29f, 1.2f, 0.12f);
        // The claw is modelled around its own wrist at the origin, and then moved to the end of
        // the rod below.
        Shape claw = Tube((0, 0, 0, 0.21f), (0.12f, 0.25f, 0, 0.18f), (0, 0.52f, 0, 0.04f))
            + Tube((-0.1f, 0.05f, 0, 0.11f), (-0.27f, 0.22f, 0, 0.1f), (-0.24f, 0.42f, 0, 0.03f));
        Shape arm = Rod(0.08f, (0.6f, 0.6f, 0.15f), (0.92f, 0.75f, 0.35f)).Paint(Cherry)
            + claw.Detailed(0.75f).Paint(Cherry, Orange).At(0.98f, 0.85f, 0.38f);
        Shape leg = Tube((0.5f, 0.42f, 0, 0.08f), (0.82f, 0.34f, 0, 0.08f), (0.9f, 0.04f, 0, 0.04f)).Detailed(0.6f)
            .Paint(Cherry.Darker(0.2f));
        // The eyes sit on the raised eyeball instead of the shell. Pair makes the left eye itself
        // by flipping the right one, so it gets the unmirrored eyeball. Both legs of a side share
        // one "Foot" joint and step together.
        return (shell.Paint(Coral, Cherry) + Mischief.Grin(0.52f).On(shell, 0, 14) + eyeball.Paint(Cherry).Mirrored()
                + Mischief.Pair(0.16f, eye => eye.On(eyeball, 0, 14))
                + arm.Jointed("Arm", 0.6f, 0.6f, 0.15f).Mirrored()).Jointed("Body", 0, 0.2f, 0)
            + (leg.Turned(0, -5, 0) + leg.Turned(0, 32, 0)).Jointed("Foot").Mirrored();
    }

    public static Shape Squid()
    {
        Shape mantle = Lathe((0, 0.3f), (0.52f, 0.62f), (0.5f, 1.15f), (0.04f, 1.9f));
        Shape fin = Puff(Contour.Polygon(0.1f, (0, 1.2f), (0.85f, 1.4f), (0, 2)), 0.16f).Paint(Magenta);
        Shape tentacle = Tube((0, 0.45f, 0.22f, 0.14f), (0, 0.14f, 0.48f, 0.12f), (0, 0.24f, 0.78f, 0.06f)).Detailed(0.7f)
            .Paint(Magenta, Pink);
        Shape arm = Tube((0.42f, 0.6f, 0.1f, 0.09f), (0.75f, 0.62f, 0.2f, 0.07f), (0.88f, 0.95f, 0.25f, 0.14f))
            .Paint(Pink, Blush);
        // Five tentacles stand 72 degrees apart. The first turn of 36, half that step, leaves a
        // gap at the front below the face. As the "Skirt" they draw in to 0.8 of their size at the
        // top of a hop.
        return (mantle.Paint(Pink.Lighter(0.2f), Pink) + fin.Jointed("Ear", 0, 1.5f, 0).Mirrored()
            + Mischief.Eyes(mantle, 0.19f, 27, 8)
                + Mischief.Grin(0.36f).On(mantle, 0, -23) + arm.Jointed("Arm", 0.42f, 0.6f, 0.1f).Mirrored())
                    .Jointed("Body", 0, 0.3f, 0)
            + tentacle.Turned(0, 36, 0).Around(5).Jointed("Skirt", 0, 0.3f, 0);
    }

    public static Shape Lipsy()
    {
        Shape body = Ball(0.66f, 0.64f, 0.66f).At(0, 0.85f, 0);
        // Only the upper ball is mirrored, which makes an upper lip with two bows over one wide
        // lower lip.
        Shape lips = (Ball(0.19f, 0.12f, 0.15f).Turned(0, 15, -18).At(0.13f, 0.08f, 0).Mirrored()
            + Ball(0.27f, 0.14f, 0.17f).At(0, -0.1f, 0)).Detailed(1.4f).Paint(Magenta, Pink);
        // The lips are jointed before they are moved into place, so Attack swells them around
        // their own middle. They stand in for the grin, so there is no "Mouth" joint here.
        return (body.Paint(Gold, Lemon).Paint(Turquoise, Zone.Stripes(Vector3.Forward, -0.5f, 0.2f, 2))
            + Mischief.Eyes(body, 0.19f, 28, 33) + Face.Cheeks(body, 0.1f, 47, 6, Coral)
            + lips.Turned(-25, 0, 0).Jointed("Lips").At(0, 0.8f, 0.68f)
            + Fins(Violet, side: 0.58f, top: 1.35f, back: -0.55f)).Jointed("Body", 0, 0.85f, 0);
    }

    public static Shape Anglerfish()
    {
        Shape body = Ball(0.72f, 0.6f, 0.7f).At(0, 0.82f, 0);
        // An upturned dome makes the bowl, the ring its rim and the dark disc its floor. The teeth
        // are put at the front of the rim and then turned to -39, -13, 13 and 39 degrees. The
        // outer two, where i % 3 is 0, are the long ones.
        Shape jaw = Dome(0.7f, 0.42f, 0.72f).Turned(180, 0, 0).Paint(Sky)
            + Ring(0.66f, 0.07f).Detailed(0.7f).Paint(Sky.Lighter(0.3f))
            + Dot(0.64f).Detailed(0.3f).Paint(Berry).Turned(-90, 0, 0).At(0, 0.02f, 0)
            + Many(4, i => Cone(0.085f, 0.02f, i % 3 == 0 ? 0.26f : 0.18f).Paint(Snow).Glow(0.4f).At(0, 0.03f, 0.63f)
                .Turned(0, 26 * i - 39, 0));
        Shape lure = Tube((0, 1.35f, 0.05f, 0.05f), (0, 1.85f, 0.05f, 0.04f), (0, 2, 0.35f, 0.035f)).Paint(Navy)
            + Ball(0.17f).Paint(Lemon, Cream).Glow().At(0, 1.88f, 0.48f);
        // The jaw hinges at its back edge, 0.5 behind its middle, so Attack drops the front by 14
        // degrees in the wind-up and snaps it up in the strike.
        return (body.Paint(Navy, Blue) + Mischief.Eyes(body, 0.2f, 25, 24) + jaw.Jointed("Jaw", 0, 0, -0.5f).At(0, 0.6f, 0.2f)
            + lure.Jointed("Lure", 0, 1.35f, 0.05f) + Fins(Turquoise, side: 0.64f, top: 1.2f, back: -0.6f))
                .Jointed("Body", 0, 0.8f, 0);
    }

    public static Shape Cthulhu()
    {
        Color green = Color.Hex(0x3DBE86);
        Shape head = Ball(0.62f, 0.6f, 0.56f).At(0, 1.25f, 0);
        // Multiplying x along the way splays the feeler outward: 0.1 ends at 0.2, and 0.29 at
        // 0.58. The wider it starts, the less far forward it reaches.
        Shape Feeler(float x) => Tube((x, 1.08f, 0.44f, 0.12f), (1.3f * x, 0.8f, 0.62f, 0.09f),
            (2 * x, 0.72f, 0.82f - 0.4f * x, 0.045f)).Detailed(0.8f);
        Shape wing = Slab(Contour.Polygon(0, (0, 0), (0.35f, 0.75f), (0.95f, 0.6f), (0.72f, 0.38f), (0.78f, 0.1f), (0.5f, 0.1f),
            (0.38f, -0.15f)), 0.06f);
        // The feelers are mirrored before they are jointed, so all four swing as one "Beard". The
        // wings are jointed first and beat as a pair.
        return (head.Paint(green, green.Lighter(0.15f)) + Mischief.Eyes(head, 0.18f, 26, 17)
                + (Feeler(0.1f) + Feeler(0.29f).At(0, 0.03f, -0.07f)).Mirrored().Paint(Lime, green)
                    .Jointed("Beard", 0, 1.1f, 0.42f)
                + Ball(0.4f, 0.42f, 0.36f).At(0, 0.5f, 0).Paint(Pine)
                + wing.Paint(Violet, Lilac).Turned(-20, 15, 0).Jointed("Arm").At(0.3f, 0.8f, -0.25f).Mirrored())
                    .Jointed("Body", 0, 0.1f, 0)
            + CaveEnemies.Feet(0.24f, Pine);
    }

    /// <summary>
    /// Side, top and back say where the fins take root, and should lie a little inside the body:
    /// Lipsy's radius is 0.66 and its side fins start at 0.58. Back is negative, as the front is at
    /// positive Z. The side and tail heights are fixed at 0.8 and 0.85, which suits bodies centred
    /// near there.
    /// </summary>
    private static Shape Fins(Color color, float side, float top, float back)
    {
        Shape Fin(float length) => Puff(Contour.Leaf(length, length * 0.7f, 0.65f), 0.1f).Detailed(0.8f)
            .Paint(color, color.Lighter(0.4f));
        // The tail's two leaves are mirrored before the joint is set, so the fork swings as one
        // piece.
        return Fin(0.55f).Turned(-40, 0, 0).Turned(0, 0, -75).Jointed("Arm").At(side, 0.8f, 0).Mirrored()
            + Fin(0.5f).Turned(0, 90, 0).Turned(-30, 0, 0).At(0, top, -0.2f)
            + Fin(0.62f).Turned(0, 0, 30).Mirrored().Turned(0, 90, 0).Turned(-80, 0, 0).Jointed("Tail").At(0, 0.85f, back);
    }
}
