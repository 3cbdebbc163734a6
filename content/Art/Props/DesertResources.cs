/*
 * Builds a pot, an urn and a sleeping owl on a plinth, mostly from profiles of radius and height
 * spun about the upright axis. Each method keeps its bare body in a local and uses it twice, once
 * painted as the visible surface and, in the pot and the owl, again as the guide on which
 * ornaments are placed. Glazed gives the two vessels their base coat, over which they paint their
 * bands.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

internal static class DesertResources
{
    public static Shape Pot(Livery livery)
    {
        Shape belly = Lathe((0.45f, 0), (0.84f, 0.52f), (0.55f, 1.05f));
        Shape diamond = Flat(Contour.Polygon(0, (0, 0.16f), (0.15f, 0), (0, -0.16f), (-0.15f, 0))).Paint(livery.Jewel);
        // The ring and the heap sit at 1.08, just over the clay's upper end at 1.05, and so fill
        // the mouth.
        return Glazed(belly, livery).Paint(livery.Trim, Zone.Between(0.4f, 0.8f)) + diamond.On(belly, 0, 5).Around(9)
            + Ring(0.56f, 0.12f).Paint(livery.Main.Lighter(0.2f)).At(0, 1.08f, 0)
            + Treasure.Heap(0.52f, 0.32f, 0.52f, coins: 6).At(0, 1.08f, 0) + Treasure.Stack(2).At(0.62f, 0, 0.66f);
    }

    public static Shape Urn(Livery livery)
    {
        Shape belly = Lathe((0.28f, 0.2f), (0.72f, 0.6f), (0.92f, 1.15f), (0.42f, 1.62f), (0.5f, 1.9f));
        // Both ends must meet the belly: the upper one lies at the neck, and the lower one, 0.85
        // out at height 1.1, is buried where the belly is about 0.9 wide.
        Shape handle = Tube((0.45f, 1.75f, 0, 0.08f), (1, 1.9f, 0, 0.09f), (1.2f, 1.5f, 0, 0.09f), (0.85f, 1.1f, 0, 0.08f));
        return Glazed(belly, livery).Paint(livery.Trim, Zone.Between(0.62f, 0.74f) | Zone.Between(1.45f, 1.55f))
            + Lathe(0, (0.62f, 0), (0.6f, 0.12f), (0.3f, 0.3f)).Gilded() + handle.Gilded().Mirrored()
            + Ring(0.5f, 0.1f).Gilded().At(0, 1.9f, 0)
            + Treasure.Brooch(0.19f, livery.Jewel).Turned(-8, 0, 0).At(0, 1.15f, 0.94f).Around(5)
            + Treasure.Heap(0.45f, 0.22f, 0.45f, coins: 4).At(0, 1.9f, 0)
            + Treasure.Stack(3).At(-0.72f, 0, 0.6f) + Treasure.Coin().At(-0.35f, 0, 0.85f);
    }

    /// <summary>An enamelled owl with gilt wings: all gold, it would be lost on the sand. It sleeps, unlike any pet.</summary>
    public static Shape Idol(Livery livery)
    {
        Shape body = Lathe((0.55f, 0), (0.92f, 0.6f), (0.9f, 1.4f), (0.6f, 1.95f), (0, 2.1f));
        // The closed lid lies 0.015 in front of the disc, as it would otherwise share its plane.
        Shape eye = Dot(0.39f).Detailed(0.5f).Paint(livery.Trim)
            + Stroke(0.1f, (-0.22f, 0.05f), (0, -0.1f), (0.22f, 0.05f)).Paint(Cocoa).At(0, 0, 0.015f);
        Shape wing = Puff(Contour.Leaf(1.25f, 0.75f), 0.3f).Paint(Gold)
            .Paint(Treasure.DeepGold, Zone.Stripes(Vector3.Up, 0.45f, 0.16f, 2))
            .Turned(0, 55, 0).Turned(0, 0, 200).At(0.78f, 1.35f, 0.1f);
        Shape feather = Flat(Contour.Polygon(0, (-0.14f, 0.08f), (0, -0.14f), (0.14f, 0.08f))).Paint(Lemon);
        // Three feathers at -24, 0 and 24 degrees, then a mirrored one at 12 below, so the lower
        // row fills the gaps of the upper.
        Shape owl = body.Paint(livery.Main.Darker(0.2f), livery.Main.Lighter(0.15f))
            + Cone(0.3f, 0.03f, 0.6f).Gilded().Turned(0, 0, -28).At(0.45f, 1.8f, 0).Mirrored()
            + eye.On(body, 28, 32).Mirrored() + wing.Mirrored()
            + Gem(4, (0, -0.3f), (0.17f, 0), (0, 0.14f)).Paint(Gold).At(0, 1.28f, 0.94f)
            + Treasure.Jewel(0.24f, livery.Jewel).Turned(-90, 0, 0).Planted(body, 0, 68, sink: -0.03f)
            + Many(3, i => feather.On(body, 24 * (i - 1), -17)) + feather.On(body, 12, -32).Mirrored()
            + Ball(0.24f, 0.13f, 0.26f).Gilded().At(0.3f, 0.08f, 0.62f).Mirrored();
        Shape plinth = Gem(8, (1.55f, 0), (1.5f, 0.28f), (0, 0.28f)).Paint(livery.Main.Darker(0.2f))
            + Gem(8, (1.2f, 0.28f), (1.15f, 0.5f), (0, 0.5f)).Gilded()
            + Gem(8, (1.54f, 0.2f), (1.56f, 0.3f), (1.42f, 0.32f)).Gilded();
        // Half of an octagon's 45 degree step swaps its corners and flat sides. The owl stands at
        // 0.5, the plinth's top.
        return plinth.Turned(0, 22.5f, 0) + owl.At(0, 0.5f, 0);
    }

    private static Shape Glazed(Shape clay, Livery livery) =>
        clay.Detailed(1.5f).Paint(livery.Main.Darker(0.2f), livery.Main.Lighter(0.15f));
}
