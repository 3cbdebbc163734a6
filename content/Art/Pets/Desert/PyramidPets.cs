/*
 * Builds three pets from PetParts, Wraps and Solara on Tot and Onyx on Cub. Much of their finery
 * is made with Many, where the index picks a copy's angle, size or colour, and the order of moving
 * and turning decides whether copies spin in place or spread round a centre. The finished pieces
 * go to the body plan as tail, wing or outfit, and the plan mirrors the wing and adds the joints.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A bear cub in bandages, a jackal pup who keeps the door, and the last prize of all: the dragon of the sun.</summary>
internal static class PyramidPets
{
    /// <summary>
    /// PetLooks puts this trio last in its family, as ids 13 to 15. With a family value of 2,
    /// Solara is entry 2 * 15 + 15 - 1 = 44, the last of 45.
    /// </summary>
    public static Model[] Trio =>
        [Temper.Merry.Pet("Wraps", Wraps), Temper.Curious.Pet("Onyx", Onyx), Temper.Floating.Pet("Solara", Solara)];

    private static Shape Wraps()
    {
        Color fur = Wood;
        // The first part is bounded by a slanting line, y = 0.22 + 0.16x, which runs across the
        // brow; the second adds the back of the head. Below, a copy of the head 1.04 times as
        // large loses what lies outside this zone, leaving a shell about 0.02 clear of the fur.
        Zone bandage = Zone.Where(p => 0.22f + 0.16f * p.X - p.Y) | Zone.Behind(0.05f);
        Shape loose = Petal(0.5f, 0.14f).Bent(-90).Paint(Cream);
        Shape head = Head.Fur(fur) + Gaze(Head, Teal) + Snout(Cream) + RoundEar(0.18f, fur, Blush).Paired(0.35f, 0.3f, 0, 36)
            + Head.Scaled(1.04f).Without(!bandage).Paint(Snow).Paint(Sand, Zone.Stripes(new(-0.3f, 1, 0.1f), -0.36f, 0.11f, 4))
                .Matte()
            + (Ball(0.06f).Paint(Snow) + Petal(0.28f, 0.16f).Paint(Snow).Fanned(2, 90)).Jointed("Tuft").At(0, 0.48f, 0);
        Shape tail = loose.Turned(-70, -50, 0) + Pompom(fur, 0.1f).At(0, 0, -0.06f);
        // Three bands at heights 0.25, 0.38 and 0.51. The middle one has a radius of 0.345 and the
        // others 0.31, to follow the round belly, and they tilt -8, 8 and -8 degrees so that they
        // look wound by hand.
        Shape outfit = Many(3,
            i => Ring(0.345f - 0.035f * Math.Abs(i - 1), Contour.Oval(0.04f, 0.075f)).Detailed(0.7f).Scaled(1.04f, 1, 0.94f)
                .Paint(i == 1 ? Sand : Snow).Matte().Turned(0, 0, i % 2 * 16 - 8).At(0, 0.25f + 0.13f * i, 0));
        return Tot(head, fur, Cream, tail, wears: outfit);
    }

    private static Shape Onyx()
    {
        Color coat = Color.Lerp(Slate, Violet, 0.4f).Lighter(0.12f);
        // Snout is already in its place on Head, so At only pushes it 0.04 further forward.
        Shape head = Head.Fur(coat) + Gaze(Head, Gold) + Snout(Lilac).At(0, 0, 0.04f)
            + Horn(0.2f, 0.09f, 0).Fur(coat).Fanned(2, 40).Paired(0.44f, -0.12f, 0, 104)
            + Face.Brows(Head, 0.13f, 27, 29, -8, Gold) + PointedEar(0.8f, 0.44f, coat, Gold).Paired(0.27f, 0.2f, -0.02f, 10)
            + Jewel(0.065f, Turquoise).On(Head, 0, 36);
        // Petals are moved out by 0.22 before they turn about y, which spreads them round the
        // neck. Angles from -130 to 130 leave the back open.
        Shape bib = Many(11,
            i => Petal(0.3f, 0.17f).Paint(Gold, i % 2 == 0 ? Turquoise : Cherry).Turned(118, 0, 0).At(0, 0, 0.22f)
                .Turned(0, 26 * i - 130, 0));
        return Cub(head, coat, Gold, BushyTail(coat, Gold).Scaled(1.2f, 1.1f, 0.9f),
            wears: bib.Turned(16, 0, 0).At(0, 0.58f, 0.12f));
    }

    private static Shape Solara()
    {
        // Rays move out to 0.67, on the ring's edge, before they turn by 30 degrees a step. Even
        // ones are 0.3 long and odd ones 0.18.
        Shape sun = (Ring(0.66f, 0.055f).Detailed(0.7f).Turned(90, 0, 0)
                + Many(12,
                    i => Cone(0.09f, 0, i % 2 == 0 ? 0.3f : 0.18f).Scaled(1, 1, 0.4f).At(0, 0.67f, 0).Turned(0, 0, 30 * i)))
            .Paint(Orange, Gold).Glow(0.8f);
        Shape head = Head.Fur(Snow) + Gaze(Head, Sky, lashes: true, rise: 7) + BroadSnout(Cream, 0.24f)
            + Horn(0.46f, 0.09f, -0.45f).Paint(Turquoise, Cyan).Glow(0.5f).Paired(0.3f, 0.3f, 0, 40)
            + Petal(0.34f, 0.15f).Paint(Gold, Coral).Fanned(3, 60).Jointed("Ear").Paired(0.47f, 0, -0.02f, 84)
            + Crown(0.2f, Cherry).At(0, 0.41f, 0.06f);
        // Scaled by 1.4, the tail's tip is at (0.59, 0.36, -0.7). The flame starts a little lower,
        // so its round base wraps the tip.
        Shape tail = ThickTail(Snow).Scaled(1.4f) + Flame(0.42f, Lemon, Magenta).Jointed("Flame").At(0.59f, 0.3f, -0.7f);
        Shape wing = FeatherWing(1.28f, Gold, Coral, Magenta).Turned(0, 0, 2)
            + FeatherWing(0.7f, Snow, Cyan, Blue).Detailed(0.7f).Turned(0, 0, -48).At(0, -0.08f, 0.05f);
        Shape outfit = sun.Jointed("Wheel").At(0, 1.25f, -0.62f) + Jewel(0.09f, Turquoise).At(0, 0.42f, 0.33f);
        return Tot(head, Snow, Gold, tail, wing, outfit)
            + Orbiting(_ => Gem(4, (0, 0), (0.16f, 0), (0, 0.2f)).Paint(Gold, Lemon).Glinting().Glow(0.6f), y: 0.05f);
    }
}
