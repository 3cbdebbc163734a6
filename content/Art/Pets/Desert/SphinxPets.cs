using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art;

/// <summary>A scarab, a cobra who lives in a basket, and the sphinx herself as a kitten.</summary>
internal static class SphinxPets
{
    public static Model[] Trio =>
        [Temper.Merry.Pet("Scarab", Scarab), Temper.Curious.Pet("Noodle", Noodle), Temper.Floating.Pet("Cleo", Cleo)];

    private static Shape Scarab()
    {
        Shape horn = Tube((0, 0, 0, 0.09f), (0, 0.18f, 0.04f, 0.06f))
            + Tube((0, 0.16f, 0.04f, 0.06f), (0.19f, 0.27f, 0.04f, 0.055f), (0.2f, 0.5f, 0.04f, 0.03f)).Mirrored();
        Shape head = Head.Fur(Sky) + Gaze(Head, Teal) + Laugh(Head) + horn.Paint(Navy, Blue).At(0, 0.38f, 0.08f)
            + Ball(0.13f).Paint(Orange, Lemon).Glow(0.7f).Jointed("Charm").At(0, 0.8f, 0.12f);
        Shape cover = Ball(0.4f, 0.44f, 0.56f).Paint(Navy, Teal)
            .Spotted(Dot(0.085f).Detailed(0.5f).Paint(Gold), 16, Zone.Above(-0.1f));
        return (head.Scaled(0.92f).At(0, 0.56f, 0.3f).Jointed("Head", 0, 0.4f, 0.2f)
                    + cover.At(0.2f, -0.3f, 0).Jointed("Ear").Paired(0.03f, 0.88f, -0.26f, -10))
                .Jointed("Body", 0, 0.1f, 0)
            + Tube((0.3f, 0.24f, 0, 0.085f), (0.46f, 0.095f, 0.03f, 0.095f)).Paint(Navy).Row(3, 0, 0, 0.33f).At(0, 0, -0.1f)
                .Mirrored();
    }

    private static Shape Noodle()
    {
        Shape hood = Puff(Contour.Blob((0, -0.72f), (0.42f, -0.5f), (0.76f, 0), (0.5f, 0.48f), (0, 0.6f), (-0.5f, 0.48f),
                (-0.76f, 0), (-0.42f, -0.5f)),
            0.24f);
        Shape head = Head.Fur(Lime) + Gaze(Head, Gold) + Laugh(Head) + Jewel(0.08f, Cherry).On(Head, 0, 38)
            + (hood.Paint(Violet, Magenta) + hood.Scaled(0.87f, 0.87f, 0.8f).Paint(Gold, Lemon).At(0, 0, 0.06f)).At(0, 0, -0.16f)
            + Petal(0.4f, 0.17f).Paint(Cherry, Pink).Jointed("Tuft").At(0, 0.38f, 0.14f);
        Shape basket = Lathe(0.05f, (0.36f, 0), (0.5f, 0.2f), (0.44f, 0.42f)).Paint(Wood)
                .Paint(Berry, Zone.Stripes(Vector3.Up, 0.09f, 0.07f, 2)).Matte()
            + Ring(0.43f, 0.06f).At(0, 0.42f, 0).Paint(Sand);
        return (head.Scaled(0.88f).At(0, 1.18f, 0.08f).Jointed("Head", 0, 0.8f, 0)
                    + Tube((0, 0.35f, 0.05f, 0.22f), (0.05f, 0.62f, 0.06f, 0.18f), (0, 0.9f, 0, 0.18f)).Fur(Lime))
                .Jointed("Body", 0, 0.35f, 0)
            + basket
            + Tube((0, 0, 0, 0.1f), (0.25f, 0.12f, 0, 0.08f), (0.42f, 0.1f, 0, 0.06f), (0.54f, 0.26f, 0, 0.035f)).Fur(Lime)
                .Jointed("Tail").At(0.22f, 0.42f, 0);
    }

    private static Shape Cleo()
    {
        Shape cloth = Puff(Contour.Polygon(0.14f, (-0.5f, -0.52f), (0.5f, -0.52f), (0.8f, -0.25f), (0.46f, 0.56f),
                    (-0.46f, 0.56f), (-0.8f, -0.25f)),
                0.62f)
            .Detailed(0.7f).Paint(Gold).Paint(Blue, Zone.Stripes(Vector3.Up, -0.38f, 0.16f, 3)).Glow(0.2f);
        Shape head = Head.Fur(Snow) + Gaze(Head, Turquoise, lashes: true) + ButtonNose(Pink) + cloth.At(0, 0, -0.18f)
            + PointedEar(0.56f, 0.38f, Snow, Pink).Paired(0.26f, 0.28f, 0.08f, 20)
            + Ring(0.39f, 0.04f).Scaled(1.08f, 1, 1).Turned(10, 0, 0).At(0, 0.3f, 0.03f).Paint(Gold).Glow(0.4f)
            + (Petal(0.3f, 0.2f, 0.1f).Paint(Gold, Lemon).Glow(0.4f) + Jewel(0.06f, Cherry).At(0, 0.15f, 0.05f)).Turned(-10, 0, 0)
                .At(0, 0.22f, 0.43f);
        Shape tail = ThinTail(Snow).Paint(Gold, Zone.Above(0.3f)).Scaled(1.4f);
        Shape wing = FeatherWing(1.2f, Gold, Turquoise, Teal).Turned(0, 0, 2);
        return Cub(head, Snow, Gold, tail, wing, Collar(Turquoise, Jewel(0.09f, Cherry))) + Orbiting(_ => Star(0.15f, Gold, 4));
    }
}
