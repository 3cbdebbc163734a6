using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>The first pets that a child meets: a coconut puppy, a seal in a lifebuoy and a lion cub whose mane is the sun.</summary>
internal static class LighthousePets
{
    public static Model[] Trio => [Temper.Curious.Pet("Coco", Coco), Temper.Merry.Pet("Skipper", Skipper), Temper.Floating.Pet("Sunny", Sunny)];

    private static Shape Coco()
    {
        Shape shell = Dome(0.33f, 0.24f, 0.33f).Fur(Cocoa) + Ring(0.32f, 0.035f).Paint(Snow)
            + Petal(0.42f, 0.2f).Bent(110).Turned(20, 0, 0).Paint(Pine, Lime).Around(4).Turned(0, 45, 0).Jointed("Tuft").At(0, 0.21f, 0);
        Shape ear = Tube((0, 0, 0, 0.09f), (0.17f, -0.1f, 0, 0.14f), (0.23f, -0.36f, 0, 0.15f)).Scaled(0.85f, 1, 1.1f).Fur(Wood.Darker(0.25f));
        Shape head = Head.Fur(Sand).Paint(Snow, Zone.Near(0, -0.32f, 0.45f, 0.36f)) + Gaze(Head, Ochre) + Snout(Snow)
            + ear.Jointed("Ear").Paired(0.42f, 0.24f, 0) + shell.Turned(-8, 0, -8).At(0.04f, 0.35f, -0.04f);
        return Cub(head, Sand, Snow, ThinTail(Wood).Scaled(0.8f), wears: Collar(Cherry, Ball(0.07f, 0.07f, 0.035f).Paint(Gold)));
    }

    private static Shape Skipper()
    {
        Color coat = Ice.Lighter(0.2f);
        Shape cap = Lathe(0.03f, (0.2f, 0), (0.21f, 0.09f), (0.3f, 0.15f), (0.27f, 0.22f)).Paint(Snow).Paint(Blue, Zone.Below(0.09f))
            + Pompom(Cherry, 0.07f).Jointed("Tuft").At(0, 0.27f, 0);
        Shape flukes = Tube((0, 0, 0, 0.24f), (0, 0.05f, -0.3f, 0.13f), (0, 0.25f, -0.44f, 0.07f)).Fur(coat)
            + Petal(0.34f, 0.22f, 0.1f).Fur(Sky).Paired(0, 0.22f, -0.44f, 42);
        return Dumpling(Round.Fur(coat).Fade(Sky, (0, 0.2f, 0.3f), (0, 0.7f, -0.4f)) + Gaze(Round, Blue, rise: 14)
            + Snout(Snow).At(0, 0.17f, 0.09f) + Flippers(Sky, 0.4f, -0.05f, 80)
            + Ring(0.58f, 0.14f).Gores(8, Cherry, Snow).Turned(0, 22, 0).At(0, -0.3f, 0)
            + flukes.Jointed("Tail").At(0, -0.2f, -0.5f) + cap.Turned(-8, 0, 14).At(-0.12f, 0.48f, -0.02f));
    }

    private static Shape Sunny()
    {
        Color coat = Lemon.Lighter(0.15f);
        Shape ray = Petal(0.46f, 0.34f, 0.2f, 0.4f).Detailed(0.5f).At(0, 0.36f, 0);
        Shape mane = ray.Paint(Gold, Orange).Spoked(9) + ray.Scaled(1.08f).Paint(Orange, Cherry).Spoked(9).Turned(0, 0, 20).At(0, 0, -0.08f);
        Shape head = Head.Fur(coat) + Gaze(Head, Orange, cheeks: Coral) + Snout(Snow, Berry)
            + RoundEar(0.13f, coat, Coral).Paired(0.33f, 0.29f, 0.1f, 38)
            + mane.Glow(0.45f).Scaled(0.92f, 0.86f, 1).Jointed("Fan").At(0, 0.04f, -0.1f)
            + Crown(0.2f, Cherry).Turned(4, 0, 0).At(0, 0.41f, 0.13f);
        return Cub(head, coat, Snow, ThinTail(coat) + Flame(0.36f, Lemon, Coral).Jointed("Flame").At(0.2f, 0.38f, -0.3f),
                FeatherWing(1.05f, Snow, Snow, Gold).Turned(0, 0, -12), Collar(Cherry, Jewel(0.08f, Cyan)))
            + Orbiting(_ => Star(0.14f, Lemon));
    }
}
