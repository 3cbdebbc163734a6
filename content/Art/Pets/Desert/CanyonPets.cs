/*
 * Builds three pet models out of the shared parts in PetParts. A method makes a head around the
 * origin, then a tail and trimmings from their own roots, and hands them to Cub or Tot, which puts
 * them in place and adds the joints. Trio pairs the methods with a temper and a name. PetLooks
 * finds pets by position, so Trio must keep three entries in the order common, rare, legendary.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A fennec who is mostly ears, a frilled lizard, and a little horned dinosaur set with gems.</summary>
internal static class CanyonPets
{
    public static Model[] Trio =>
        [Temper.Curious.Pet("Fen", Fen), Temper.Merry.Pet("Ruffles", Ruffles), Temper.Floating.Pet("Topaz", Topaz)];

    private static Shape Fen()
    {
        Color coat = Color.Lerp(Orange, Terracotta, 0.25f);
        // The zone's function is zero at y = 0.15|x| - 0.12, so the edge of the white climbs from
        // -0.12 in the middle to -0.06 at x = 0.4.
        Shape head = Head.Fur(coat).Paint(Snow, Zone.Where(p => p.Y + 0.12f - 0.15f * MathF.Abs(p.X))) + Gaze(Head, Teal)
            + Snout(Snow) + PointedEar(0.88f, 0.62f, coat, Cream).Paired(0.22f, 0.16f, -0.04f, 36)
            + Petal(0.22f, 0.14f, 0.1f, 0.3f).Fur(Snow).Fanned(2, 36).Paired(0.42f, -0.16f, 0.05f, 104);
        return Cub(head, coat, Snow, BushyTail(coat, Snow).Scaled(1.1f));
    }

    private static Shape Ruffles()
    {
        Color skin = Turquoise.Lighter(0.15f);
        // Eleven petals run from -120 to 120 degrees in steps of 24, leaving the gap under the
        // chin. Tilts of 12 and 8 degrees alternate to keep neighbours at different depths; the
        // tilt comes before the fan turn, so it follows the petal round.
        Shape frill = Many(11,
            i => Petal(0.86f, 0.42f, 0.07f, 0.78f).Paint(Gold, i % 2 == 0 ? Cherry : Orange).Turned(12 - 4 * (i % 2), 0, 0)
                .Turned(0, 0, 24 * i - 120));
        Shape head = Head.Fur(skin).Spotted(Dot(0.05f).Detailed(0.5f).Paint(Teal), 30, Zone.Above(0.28f)) + Gaze(Head, Orange)
            + Face.Grin(0.26f).On(Head, 0, -16) + frill.Jointed("Fan").At(0, -0.02f, -0.24f);
        Shape tail = ThickTail(skin).Paint(Coral, Zone.Stripes(-Vector3.Forward, 0.14f, 0.1f, 2)).Scaled(1.5f, 1.1f, 1.1f);
        return Tot(head, skin, Lemon, tail);
    }

    private static Shape Topaz()
    {
        Color hide = Color.Lerp(Mint, Turquoise, 0.4f);
        // The ring is turned upright before it is scaled: 0.68 becomes about 0.69 by 0.61, which
        // follows the 0.7 by 0.62 rim of the shield.
        Shape shield = Ball(0.7f, 0.62f, 0.08f).Paint(Magenta, Violet)
            + Ring(0.68f, 0.045f).Detailed(0.7f).Turned(90, 0, 0).Scaled(1.02f, 0.9f, 1).Paint(Gold).Glow(0.4f)
            + Shard(0.36f, Orange, Lemon).At(0, 0.6f, 0).Fanned(7, 170);
        Shape head = Head.Fur(hide) + Gaze(Head, Orange, rise: 6) + BroadSnout(Cream)
            + shield.Turned(-14, 0, 0).At(0, 0.17f, -0.2f)
            + Horn(0.38f, 0.09f, -0.1f).Turned(26, 0, 0).Paired(0.22f, 0.33f, 0.18f, 16).Paint(Gold, Cream).Glow(0.3f)
            + Jewel(0.08f, Cherry).On(Head, 0, 38);
        // ThickTail ends at (0.42, 0.26, -0.5), so the stone sits just above the tip. Scaling the
        // tail alone would part them.
        Shape tail = ThickTail(hide) + Diamond(0.18f, Orange).At(0.45f, 0.36f, -0.52f);
        Shape wing = FeatherWing(1, Cream, Pink, Violet).Turned(0, 0, -22);
        return Cub(head, hide, Gold, tail, wing) + Orbiting(_ => Diamond(0.14f, Orange), y: 0.1f);
    }
}
