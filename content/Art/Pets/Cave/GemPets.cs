/*
 * Makes three pets of crystal, light and stars, and returns them from Trio with a name and a
 * temper each. The hedgehog and the jellyfish are single bodies for Dumpling, while the cat goes
 * to Cub with tail, wings and outfit and has planets added in orbit. Much of the look depends on
 * zones, which limit paint, spots and spines to a part of the surface. Features such as the eyes
 * are laid on the same base shape that is painted, so they follow its form.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A hedgehog with crystal spines, a jellyfish who swims in the air, and a cat made of the night sky.</summary>
internal static class GemPets
{
    public static Model[] Trio =>
        [Temper.Curious.Pet("Geode", Geode), Temper.Floating.Pet("Wisp", Wisp), Temper.Floating.Pet("Nova", Nova)];

    private static Shape Geode()
    {
        // The border is the plane Z = 0.08 + 0.45 * Y. It comes forward to 0.26 at Y = 0.4 and
        // falls back to -0.1 at Y = -0.4, so violet reaches over the crown while the belly stays
        // cream.
        Zone back = Zone.Where(p => p.Z - 0.08f - 0.45f * p.Y);
        // The spines keep to the part of the back above -0.08; below it the violet goes on without
        // them.
        Shape body = Round.Fur(Cream).Paint(Violet, back)
                .Studded(Shard(0.42f, Violet, Magenta.Lighter(0.35f)).Scaled(1.25f, 1, 1.25f), 50, back & Zone.Above(-0.08f))
            + Gaze(Round, Violet, rise: 7) + Snout(Snow).At(0, 0.06f, 0.1f)
            + RoundEar(0.1f, Peach, Pink).Paired(0.36f, 0.29f, 0.28f, 40)
            + Pompom(Peach, 0.09f).Jointed("Arm").Paired(0.33f, -0.28f, 0.38f);
        return Dumpling(body, Peach);
    }

    private static Shape Wisp()
    {
        Shape bell = Lathe((0, -0.3f), (0.5f, -0.27f), (0.58f, 0), (0.4f, 0.4f), (0, 0.53f)).Detailed(1.3f);
        Shape streamer = Tube((0, 0, 0, 0.07f), (0.08f, -0.2f, 0, 0.07f), (0, -0.4f, 0, 0.06f), (0.14f, -0.56f, 0, 0.045f))
            .Detailed(0.8f).Paint(Magenta, Lilac).Glow(0.6f);
        // Three streamers hang on one side under a single joint, and Paired adds the other three,
        // so each side sways as one bundle.
        Shape body = bell.Paint(Cyan, Blue).Glow(0.3f).Spotted(Dot(0.06f).Detailed(0.5f).Glow(), 26, Zone.Above(0.3f))
            + Gaze(bell, Blue, lashes: true, rise: 2) + Laugh(bell, -14)
            + Ball(0.16f, 0.1f, 0.13f).Detailed(0.7f).Paint(Pink).Glow(0.5f).At(0, -0.3f, 0.48f).Around(10)
            + (streamer.At(0.1f, 0, 0.24f) + streamer.Turned(0, 0, 24).At(0.34f, 0.02f, 0.06f) + streamer.At(0.12f, 0, -0.22f))
                .Jointed("Ear").Paired(0, -0.3f, 0)
            + Diamond(0.17f, Magenta).Jointed("Charm").At(0, 0.75f, 0);
        return Dumpling(body.At(0, 0.38f, 0));
    }

    private static Shape Nova()
    {
        Color night = Color.Lerp(Violet, Blue, 0.35f);
        // The thickness swells from 0.015 to 0.08 and shrinks again, which turns a bent tube into
        // a crescent.
        Shape moon = Tube((0.14f, 0.2f, 0, 0.015f), (-0.1f, 0.15f, 0, 0.06f), (-0.17f, -0.03f, 0, 0.08f),
                (-0.03f, -0.19f, 0, 0.06f), (0.2f, -0.13f, 0, 0.015f))
            .Paint(Lemon).Glow(0.8f);
        Shape head = Head.Paint(Lilac, night)
                .Spotted(Flat(Contour.Star(0.055f, 4, 0.4f, 0)).Paint(Lemon).Glow(), 34, Zone.Above(0.26f) | Zone.Behind(0))
            + Gaze(Head, Cyan, lashes: true) + ButtonNose(Pink) + PointedEar(0.5f, 0.42f, night, Cyan).Paired(0.28f, 0.22f, 0, 26)
            + moon.Jointed("Charm").At(0, 0.78f, 0.02f);
        // X stays within 0.83, the radius plus the band, so the blend runs from about 0.06 to 0.94
        // and never leaves the range from 0 to 1.
        Shape ring = Ring(0.74f, Contour.Oval(0.09f, 0.02f)).Paint(p => Color.Lerp(Magenta, Cyan, 0.5f + p.X / 1.9f)).Glow(0.8f);
        Shape tail = BushyTail(night, Cyan).Scaled(1.3f).Glow(0.3f) + Star(0.2f, Gold).At(0.58f, 0.95f, -0.33f);
        Shape wing = FeatherWing(0.95f, night, Magenta, Cyan).Turned(0, 0, 8);
        Shape outfit = Collar(Gold, Star(0.11f, Lemon)) + ring.Turned(10, 0, 10).At(0, 0.36f, -0.06f);
        // The index picks the colour: coral for 0, mint for 1 and gold for the rest.
        return Cub(head, night, Snow, tail, wing, outfit)
            + Orbiting(i => Ball(0.1f).Paint(i == 0 ? Coral : i == 1 ? Mint : Gold, Snow).Glow(0.6f), 0.98f);
    }
}
