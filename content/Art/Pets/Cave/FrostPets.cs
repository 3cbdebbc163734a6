using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A penguin in a bobble hat, a mammoth in earmuffs, and a fawn with antlers of ice.</summary>
internal static class FrostPets
{
    public static Model[] Trio => [Temper.Merry.Pet("Bobble", Bobble), Temper.Curious.Pet("Tusker", Tusker), Temper.Floating.Pet("Aurora", Aurora)];

    private static Shape Bobble()
    {
        Zone front = Zone.Near(0.2f, 0.03f, 0.48f, 0.26f) | Zone.Near(-0.2f, 0.03f, 0.48f, 0.26f) | Zone.Near(0, -0.3f, 0.52f, 0.45f);
        Shape hat = Lathe((0.36f, 0), (0.3f, 0.2f), (0.12f, 0.38f), (0, 0.42f)).Paint(Cherry).Paint(Snow, Zone.Between(0.16f, 0.24f)).Matte()
            + Ring(0.36f, 0.07f).Fur(Snow) + Pompom(Snow).Jointed("Tuft").At(0, 0.48f, 0);
        return Dumpling(Round.Detailed(1.4f).Fur(Blue).Paint(Snow, front) + Gaze(Round, Sky) + Beak(Round, Orange) + Flippers(Blue, 0.48f, -0.02f)
            + hat.Turned(-12, 0, -12).At(0.08f, 0.41f, -0.07f) + Petal(0.3f, 0.26f, 0.1f).Fur(Blue).Turned(-80, 0, 0).Jointed("Tail").At(0, -0.35f, -0.38f), Orange);
    }

    private static Shape Tusker()
    {
        Color wool = Color.Lerp(Sky, Lilac, 0.45f);
        Shape trunk = Tube((0, 0, 0, 0.12f), (0, -0.12f, 0.17f, 0.095f), (0, -0.1f, 0.33f, 0.075f), (0, 0.03f, 0.4f, 0.07f)).Fur(wool);
        Shape head = Head.Fur(wool) + Gaze(Head, Blue, rise: 7) + trunk.Jointed("Tuft").At(0, -0.12f, 0.38f)
            + Tube((0.17f, -0.24f, 0.32f, 0.055f), (0.28f, -0.32f, 0.5f, 0.05f), (0.36f, -0.18f, 0.62f, 0.02f)).Paint(Snow).Mirrored()
            + RoundEar(0.3f, wool, Blush).Turned(0, 14, 0).Paired(0.42f, 0.02f, -0.08f, 80)
            + Horn(0.26f, 0.1f, 0.3f).Fanned(4, 110).Fur(Snow).At(0, 0.38f, 0.1f);
        return Cub(head, wool, Snow, ThinTail(wool).Scaled(0.6f) + Pompom(Snow, 0.09f).At(0.12f, 0.28f, -0.18f),
            wears: Ring(0.3f, 0.085f).Gores(10, Pink, Snow).Matte().Turned(20, 0, 0).At(0, 0.54f, 0.08f)
                + (Shard(0.4f, Sky, Ice) + Shard(0.28f, Sky, Ice).Paired(0.08f, -0.02f, 0, 35)).Turned(-30, 0, 0).At(0, 0.64f, -0.34f));
    }

    private static Shape Aurora()
    {
        Shape flake = Many(3, i => Box(0.045f, 0.32f, 0.03f).Turned(0, 0, 60 * i)).Paint(Snow).Glow() + Jewel(0.08f, Cyan);
        Shape head = Head.Fur(Snow).Fade(Ice, (0, 0, 0), (0, 0.4f, 0)) + Gaze(Head, Blue, lashes: true) + Snout(Snow, Pink)
            + Ear(0.42f, 0.25f, Ice, Lilac, 0.5f).Paired(0.42f, 0.16f, 0, 70) + Antler(0.72f).Paint(Cyan, Magenta.Lighter(0.3f)).Glow(0.7f).Paired(0.2f, 0.36f, 0)
            + Jewel(0.07f, Cyan).On(Head, 0, 34) + flake.Scaled(1.2f).Jointed("Wheel").Jointed("Charm").At(0, 0.98f, 0);
        Shape wing = Many(4, i => Shard(1.05f - 0.16f * i, Cyan, i % 2 == 0 ? Lilac : Snow).Scaled(0.62f, 1, 0.3f).Turned(0, 0, -52 - 21 * i));
        return Cub(head, Ice, Sky, Petal(0.3f, 0.22f, 0.16f).Fur(Snow).Turned(-40, 0, 0), wing, Collar(Lilac, Diamond(0.1f, Cyan))) + Orbiting(_ => flake);
    }
}
