/*
 * Builds a crate, a sandcastle and a chest, each with treasure in or before it, by joining painted
 * primitives into one Shape. The methods share no state: each makes its parts about their own
 * origin, colours them from the livery, moves them into place and adds them up, with the ground at
 * height 0. Calls apply in the order written, so a paint covers what is joined so far, and a turn
 * that follows a move swings the part about the origin.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

internal static class BeachResources
{
    public static Shape Crate(Livery livery)
    {
        const float Half = 0.56f, Height = 1.12f;
        // The rails are 0.17 high and Height - 0.17 apart, so once the side is raised by half the
        // height they end flush at 0 and 1.12.
        Shape side = Box(1, 0.27f, 0.08f).Row(3, 0, 0.3f, 0).Paint(Cocoa, Wood)
            + Box(1.05f, 0.17f, 0.16f).Row(2, 0, Height - 0.17f, 0).Paint(livery.Main.Darker(0.15f))
            + Slab(Contour.Star(0.3f, round: 0), 0.08f).Gilded().At(0, 0, 0.05f);
        Shape post = Box(0.22f, Height + 0.06f, 0.22f, 0.04f).Paint(livery.Main).At(Half, Height / 2 + 0.03f, Half);
        // The core stops 0.1 below the rim, at 1.02, which is also where the heap starts; change
        // both together.
        return (side.At(0, Height / 2, Half) + post).Around(4)
            + Box(2 * Half, Height - 0.1f, 2 * Half).Paint(Cocoa).At(0, Height / 2 - 0.05f, 0)
            + Treasure.Heap(0.55f, 0.32f, 0.55f, coins: 7).At(0, Height - 0.1f, 0)
            + Treasure.Jewel(0.2f, livery.Jewel).Turned(-55, 20, 0).At(0.14f, 1.42f, 0.1f);
    }

    public static Shape Sandcastle(Livery livery)
    {
        // Damp sand and a mat make it stand out from the dry beach.
        Color damp = Color.Hex(0xCF7F34), dry = Color.Hex(0xFBCB72);
        // The trim reaches 0.05 above the given height and the roof starts there, so the middle
        // tower of 1.55 ends at 1.6 + 0.38 * 1.7, about 2.25.
        Shape Tower(float radius, float height) => Cone(radius * 1.15f, radius, height).Paint(damp, dry).Matte()
            + Cylinder(radius * 1.3f, 0.1f).Paint(livery.Trim).At(0, height - 0.05f, 0)
            + Cone(radius * 1.2f, 0, radius * 1.7f).Paint(livery.Main, livery.Main.Lighter(0.25f)).At(0, height + 0.05f, 0);
        Shape merlons = Box(0.19f, 0.18f, 0.16f).Row(2, 0.36f, 0, 0).Paint(dry.Lighter(0.15f)).At(0, 0.92f, 0.66f).Around(4);
        Shape door = Slab(Contour.Rectangle(0.56f, 0.8f, 0.28f), 0.1f).Paint(livery.Trim)
            + Slab(Contour.Rectangle(0.4f, 0.66f, 0.2f), 0.14f).Paint(livery.Main.Darker(0.5f));
        // The pole's foot, at 2.05, hides in the middle roof; the pennant starts 0.2 up the pole,
        // just at the roof's tip.
        Shape flag = Cylinder(0.03f, 0.5f).Gilded()
            + Slab(Contour.Polygon(0, (0, 0.2f), (0.48f, 0.35f), (0, 0.5f)), 0.04f).Paint(livery.Jewel);
        return Slab(Contour.Flower(1.58f, 9, 0.84f), 0.1f).Paint(livery.Main.Darker(0.15f)).Turned(-90, 0, 0)
            .At(0, 0.05f, 0)
            + Lathe((1.18f, 0.05f), (1.1f, 0.17f), (0, 0.2f)).Paint(damp, dry).Matte()
            + (Box(1.48f, 0.84f, 1.48f).At(0, 0.42f, 0).Paint(damp, dry) + merlons).Matte()
            + Tower(0.25f, 1).At(0.68f, 0, 0.68f).Around(4) + Tower(0.38f, 1.55f).At(0, 0, -0.1f) + flag.At(0, 2.05f, -0.1f)
            + door.At(0, 0.38f, 0.74f) + Treasure.Brooch(0.14f, livery.Jewel).At(0, 1.22f, 0.31f)
            + Treasure.Heap(0.4f, 0.12f, 0.28f, coins: 3).At(0, 0.15f, 0.95f);
    }

    public static Shape Chest(Livery livery)
    {
        const float Width = 2.5f, Depth = 1.6f, Height = 1.15f;
        // The cut follows the upright cylinder's axis, so it has to come before the turn that lays
        // the barrel along X. The last scale flattens the arch: a radius of 0.8 rises 0.56.
        Shape Barrel(float radius, float length) =>
            Cylinder(radius, length).Without(Zone.Where(p => p.X)).At(0, -length / 2, 0).Turned(0, 0, 90).Scaled(1, 0.7f, 1);
        Shape lid = Barrel(Depth / 2, Width).Paint(livery.Main, livery.Main.Lighter(0.2f))
            + Barrel(Depth / 2 + 0.06f, 0.28f).Row(2, Width - 0.2f, 0, 0).Gilded()
            + Box(Width + 0.14f, 0.16f, Depth + 0.14f, 0.05f).Gilded()
            + Box(Width - 0.3f, 0.04f, Depth - 0.3f).Paint(livery.Main.Darker(0.45f)).At(0, -0.08f, 0)
            + Treasure.Brooch(0.16f, livery.Jewel).At(0, 0.06f, Depth / 2 + 0.12f);
        Shape walls = Box(Width, Height, Depth).At(0, Height / 2, 0).Paint(livery.Main)
            .Paint(livery.Main.Darker(0.25f), Zone.Stripes(Vector3.Up, 0.16f, 0.28f, 2));
        Shape bands = Box(0.28f, Height, Depth + 0.1f).Row(2, Width - 0.2f, 0, 0).At(0, Height / 2, 0)
            + Box(Width + 0.14f, 0.18f, Depth + 0.14f, 0.05f).Row(2, 0, Height - 0.16f, 0).At(0, Height / 2 + 0.01f, 0);
        Shape clasp = Slab(Contour.Rectangle(0.56f, 0.62f, 0.18f), 0.16f).Gilded()
            + (Dot(0.1f).At(0, 0.05f, 0) + Flat(Contour.Rectangle(0.09f, 0.22f, 0)).At(0, -0.08f, 0)).Paint(Plum).At(0, 0, 0.09f);
        // The lid's rear edge is moved to the origin, turned there and then put on the walls' rear
        // edge, which makes that edge the hinge. The walls are a solid block, so a thin dark gold
        // plate on top passes for the inside.
        return walls + bands.Paint(Treasure.DeepGold, Gold) + clasp.At(0, 0.72f, Depth / 2 + 0.05f)
            + lid.At(0, 0, Depth / 2).Turned(-72, 0, 0).At(0, Height + 0.05f, -Depth / 2)
            + Box(Width - 0.2f, 0.04f, Depth - 0.2f).Paint(Treasure.DeepGold.Darker(0.25f)).At(0, Height + 0.02f, 0)
            + Treasure.Heap(1.2f, 0.58f, 0.78f, coins: 18).At(0, Height, 0)
            + Treasure.Jewel(0.3f, livery.Jewel).Turned(-45, 20, 0).At(0.45f, 1.78f, 0.25f)
            + Treasure.Jewel(0.22f, livery.Trim).Turned(-45, -25, 0).At(-0.6f, 1.66f, 0.35f)
            + Treasure.Stack(3).At(0.8f, 0, 1.2f) + Treasure.Coin().At(0.35f, 0, 1.3f);
    }
}
