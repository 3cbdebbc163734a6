/*
 * Shapes three winter animals and returns them from Trio with their names and tempers. The penguin
 * is one body for Dumpling; the mammoth and the fawn are given to Cub in separate parts. A part
 * that should move gets its joint name while its root is still at the origin and is placed
 * afterwards. Joint names are shared freely between unlike parts: the mammoth's trunk bears the
 * same name, Tuft, as the penguin's bobble.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A penguin in a bobble hat, a mammoth in a scarf, and a fawn with antlers of ice.</summary>
internal static class FrostPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Bobble", Bobble), Temper.Curious.Pet("Tusker", Tusker), Temper.Floating.Pet("Aurora", Aurora)];

    private static Shape Bobble()
    {
        // Two circles around the eyes and a larger one on the belly join into a single white
        // front, which is painted over the blue fur.
        Zone front = Zone.Near(0.2f, 0.03f, 0.48f, 0.26f) | Zone.Near(-0.2f, 0.03f, 0.48f, 0.26f)
            | Zone.Near(0, -0.3f, 0.52f, 0.45f);
        // The profile pairs a radius with a height. It opens at 0.36, the radius of the fur ring
        // that covers its edge, and closes at radius 0 and height 0.42, just under the bobble.
        Shape hat = Lathe((0.36f, 0), (0.3f, 0.2f), (0.12f, 0.38f), (0, 0.42f)).Paint(Cherry)
                .Paint(Snow, Zone.Between(0.16f, 0.24f)).Matte()
            + Ring(0.36f, 0.07f).Fur(Snow) + Pompom(Snow).Jointed("Tuft").At(0, 0.48f, 0);
        Shape body = Round.Detailed(1.4f).Fur(Blue).Paint(Snow, front) + Gaze(Round, Sky, rise: 5) + Beak(Round, Orange, rise: -7)
            + Flippers(Blue, 0.48f, -0.02f) + hat.Turned(-12, 0, -12).At(0.08f, 0.41f, -0.07f)
            + Petal(0.3f, 0.26f, 0.1f).Fur(Blue).Turned(-80, 0, 0).Jointed("Tail").At(0, -0.26f, -0.4f);
        return Dumpling(body, Orange);
    }

    private static Shape Tusker()
    {
        Color wool = Color.Lerp(Sky, Ice, 0.3f);
        Shape trunk = Tube((0, 0, 0, 0.12f), (0, -0.13f, 0.18f, 0.1f), (0, -0.2f, 0.33f, 0.08f), (0, -0.09f, 0.46f, 0.07f))
            .Paint(Blue, wool).Matte();
        // Flame serves as a tuft of hair here, so Glow(0) and Matte have to stay after it.
        Shape head = Head.Fur(wool) + Gaze(Head, Blue, rise: 7) + trunk.Jointed("Tuft").At(0, -0.12f, 0.38f)
            + Tube((0.17f, -0.24f, 0.32f, 0.055f), (0.28f, -0.32f, 0.5f, 0.05f), (0.44f, -0.22f, 0.56f, 0.02f)).Paint(Snow)
                .Mirrored()
            + RoundEar(0.3f, wool, Blush).Turned(0, 14, 0).Paired(0.42f, 0.02f, -0.08f, 80)
            + Flame(0.36f, Snow, Snow).Fanned(3, 90).Glow(0).Matte().At(0, 0.36f, 0.1f);
        Shape tail = ThinTail(wool).Scaled(0.6f) + Pompom(Snow, 0.09f).At(0.12f, 0.28f, -0.18f);
        // The three ice shards are tilted together before they are moved to the back, so they keep
        // their spread.
        Shape outfit = Ring(0.3f, 0.085f).Gores(10, Cherry, Snow).Matte().Turned(20, 0, 0).At(0, 0.54f, 0.08f)
            + (Shard(0.4f, Sky, Ice) + Shard(0.28f, Sky, Ice).Paired(0.08f, -0.02f, 0, 35)).Turned(-30, 0, 0)
                .At(0, 0.64f, -0.34f);
        return Cub(head, wool, Snow, tail, wears: outfit);
    }

    private static Shape Aurora()
    {
        // One flake is used both above the head and in orbit, so a change here shows in both.
        Shape flake = Gem(4, (0, 0), (0.04f, 0.11f), (0, 0.19f)).Paint(Blue, Cyan).Glow(0.8f).Spoked(6);
        // The large flake carries two joints, Wheel inside Charm, so it can take two movements at
        // once.
        Shape head = Head.Fur(Snow).Fade(Sky, (0, 0, 0.2f), (0, 0.55f, -0.1f)) + Gaze(Head, Blue, lashes: true)
            + Snout(Snow, Pink) + Ear(0.42f, 0.25f, Sky, Blush, 0.5f).Paired(0.42f, 0.16f, 0, 70)
            + Antler(0.72f).Paint(Blue, Magenta).Glow(0.6f).Paired(0.2f, 0.36f, 0) + Jewel(0.07f, Cyan).On(Head, 0, 34)
            + flake.Scaled(1.2f).Jointed("Wheel").Jointed("Charm").At(0, 0.98f, 0);
        // The shards are flattened before they are turned, so the thinning follows the blade. They
        // go from 1.05 long at -52 degrees to 0.57 at -115.
        Shape wing = Many(4,
            i => Shard(1.05f - 0.16f * i, Cyan, i % 2 == 0 ? Violet : Blue).Scaled(0.62f, 1, 0.3f).Turned(0, 0, -52 - 21 * i));
        Shape tail = Petal(0.3f, 0.22f, 0.16f).Fur(Snow).Turned(-40, 0, 0);
        return Cub(head, Sky, Snow, tail, wing, Collar(Violet, Diamond(0.1f, Cyan))) + Orbiting(_ => flake);
    }
}
