/*
 * Builds the salamander and the scarab from painted solids, with the joint names that the Walker
 * clips in EnemyMotions move. In both, the legs stay outside the "Body" joint, so the body can bob
 * above feet that step on their own.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

internal static class DesertEnemies
{
    public static Shape Salamander()
    {
        Color skin = Color.Hex(0xF2503C);
        Shape head = Ball(0.55f, 0.42f, 0.46f).At(0, 0.85f, 0.38f), trunk = Ball(0.38f, 0.32f, 0.55f).At(0, 0.42f, -0.15f);
        Shape tail = Tube((0, 0.42f, -0.5f, 0.22f), (0, 0.5f, -0.9f, 0.15f), (0, 0.9f, -1.05f, 0.07f)).Paint(skin)
            + Lathe((0, 0), (0.18f, 0.16f), (0.02f, 0.55f)).Paint(Gold, Lemon).Glow().At(0, 0.88f, -1.05f);
        Shape frill = Many(3, i => Cone(0.11f, 0.02f, 0.42f).Paint(Gold, Lemon).Turned(0, 0, -30 - 32 * i));
        Shape leg = Tube((0.28f, 0.36f, 0, 0.1f), (0.52f, 0.12f, 0.08f, 0.12f)).Detailed(0.7f).Paint(skin.Darker(0.15f));
        // Each "Foot" joint holds a front leg and the hind leg of the other side, since the second
        // leg is flipped before the pair is mirrored. The two joints step in turn, which gives a
        // trot.
        return (head.Paint(skin) + Mischief.Eyes(head, 0.16f, 31, 36) + Mischief.Grin(0.48f).On(head, 0, 6)
                + frill.Jointed("Ear").At(0.38f, 0.95f, 0.25f).Mirrored()
                + trunk.Paint(skin).Spotted(Dot(0.1f).Detailed(0.5f).Paint(Lemon), 18, Zone.Above(0.5f) & Zone.Behind(0))
                + tail.Jointed("Tail", 0, 0.42f, -0.5f)).Jointed("Body", 0, 0.25f, 0)
            + (leg.At(0, 0, 0.15f) + leg.Scaled(-1, 1, 1).At(0, 0, -0.42f)).Jointed("Foot").Mirrored();
    }

    public static Shape Scarab()
    {
        Shape head = Ball(0.48f, 0.42f, 0.4f).At(0, 0.62f, 0.5f);
        // Cuts away all below X = 0.02, so the half and its mirror image leave a gap of 0.04, with
        // the golden ball beneath.
        Shape half = Dome(0.7f, 0.78f, 0.75f).Without(Zone.Where(p => p.X - 0.02f)).Paint(Blue, Turquoise)
            .Paint(Gold, Zone.Below(0.13f));
        Shape horn = Tube((0, 0.95f, 0.5f, 0.11f), (0, 1.3f, 0.58f, 0.07f))
            + Tube((0, 1.28f, 0.58f, 0.07f), (0.2f, 1.55f, 0.55f, 0.035f)).Mirrored();
        Shape leg = Tube((0.45f, 0.35f, 0, 0.07f), (0.78f, 0.3f, 0, 0.07f), (0.86f, 0.05f, 0, 0.05f)).Detailed(0.6f).Paint(Navy);
        // The middle leg (i = 1) is flipped, so each "Foot" joint moves the front and hind legs of
        // one side with the middle leg of the other, as insects walk. The shell's hinge is moved
        // along with it and ends up at (0, 1.1, 0.1), near the top, where Attack swings the halves
        // open.
        return (head.Paint(Violet, Lilac) + Mischief.Eyes(head, 0.15f, 29, 29) + Mischief.Grin(0.36f).On(head, 0, -1)
                + horn.At(0, 0.03f, -0.1f).Detailed(0.7f).Paint(Gold, Lemon).Glow(0.3f)
                + Ball(0.6f, 0.5f, 0.66f).Detailed(0.5f).At(0, 0.58f, -0.2f).Paint(Gold)
                + half.Jointed("Shell", 0, 0.7f, 0.3f).At(0, 0.4f, -0.2f).Mirrored()).Jointed("Body", 0, 0.2f, 0)
            + Many(3, i => leg.Turned(0, 30 * i - 30, 0).Scaled(i == 1 ? -1 : 1, 1, 1)).At(0, 0, -0.1f).Jointed("Foot")
                .Mirrored();
    }
}
