/*
 * Composes desert landmarks from joined, painted primitives, each returned as one Shape in its own
 * space with the ground at y = 0 and the front towards +z. The methods keep no state, and Oasis
 * alone calls another of them, for its camel. Order within an expression matters: Paint, Matte or
 * Mirrored reaches just what is joined inside its parentheses, so details with a finish of their
 * own are added afterwards.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static partial class Landmarks
{
    /// <summary>Its sails are one of the <see cref="MovingParts"/>.</summary>
    public static Shape Windmill()
    {
        // The axle ends at (0, 3.6, 1.8), or z = 3 once the mill is moved by 1.2, right behind the
        // sails that MovingParts hangs at (0, 3.6, 3.1). If the mill moves, the positions there
        // must follow.
        Shape mill = Cone(1.8f, 1.25f, 3.6f).Paint(Teal, Turquoise).Paint(Cream, Zone.Below(0.4f))
            + Cone(1.6f, 0.05f, 1.6f, 0.1f).Paint(Cherry).At(0, 3.5f, 0)
            + Door(0.8f, 1.3f, Cocoa).At(0, 0, 1.7f) + Rod(0.15f, (0, 3.4f, 1), (0, 3.6f, 1.8f)).Paint(Cocoa);
        Shape house = Box(2.4f, 1.9f, 2.2f, 0.2f).Paint(Sand).At(0, 0.85f, 0) + Box(2, 0.1f, 1.8f).Paint(Ochre).At(0, 1.8f, 0)
            + Cylinder(0.09f, 0.5f).Turned(90, 0, 0).Paint(Cocoa).Row(4, 0.55f, 0, 0).At(0, 1.5f, 1)
            + Window(0.33f, Teal).At(0, 0.8f, 1.1f);
        return (mill.At(0, 0, 1.2f) + house.At(2.5f, 0, 0.8f) + house.Scaled(0.8f).At(-2.4f, 0, 1)).Matte(0.8f)
            + DesertThings.BarrelCactus(Pink).At(2, 0, 2.8f) + DesertThings.PricklyPear().At(-2.2f, 0, 2.6f);
    }

    public static Shape Oasis()
    {
        Shape pond = Decals.Pool(2.5f, 5, Sand, Turquoise).Glow(0.3f).Scaled(1, 5, 0.75f)
            + Floaters.LilyPads(Pink).Scaled(0.55f).At(0, 0.04f, 0.1f)
            + DesertThings.Reeds().At(-2.3f, 0, 0.2f) + DesertThings.Reeds().At(2, 0, 1.3f);
        Shape palms = Plants.Palm(Grass, fruit: Orange).Scaled(1.15f).At(-3.1f, 0, -0.4f)
            + Plants.Palm(Pine, -0.7f, Orange).At(0.2f, 0, -1.8f);
        return pond.At(-1.1f, 0.02f, 2) + palms
            + DesertThings.Tent(Cherry).Scaled(1.6f).At(2.3f, 0, 1.1f) + Camel().At(-0.4f, 0, 0.5f);
    }

    public static Shape RockArch()
    {
        // Each point is x, y, z and a radius. The feet run down to y = -0.2 and are cut at -0.1,
        // which keeps the cut under the ground.
        Shape arch = Tube(
            (-2.7f, -0.2f, 0, 1.25f), (-2.4f, 2.2f, 0, 0.85f), (-1.1f, 4, 0, 0.85f),
            (1.1f, 4.1f, 0, 0.75f), (2.4f, 2.4f, 0, 0.9f), (2.7f, -0.2f, 0, 1.3f))
            .Detailed(0.3f).Faceted().Without(Zone.Below(-0.1f));
        Shape strata = arch.Paint(Sand).Paint(Orange, Zone.Stripes(Vector3.Up, 0.6f, 0.5f, 4)).Glow(0.2f).Glinting(0.1f).Matte();
        return strata.At(0, 0, 1.4f) + DesertThings.Saguaro(Grass).Scaled(0.6f).At(0, 0, 1.1f)
            + DesertThings.Succulent(Turquoise).At(1.6f, 0, 3.1f) + Plants.Boulders(Coral).At(-2.4f, 0, 3);
    }

    public static Shape Sphinx()
    {
        // Already in its final place, because the face parts are fitted to this same shape. Eyes,
        // cheeks, nose and muzzle follow when it moves; ears and headdress do not.
        Shape head = Ball(1.35f, 1.15f, 1.1f).At(0, 3.1f, 1.2f);
        Shape ears = Cone(0.5f, 0.05f, 1, 0.1f).Turned(0, 0, -22).At(0.75f, 3.85f, 1.3f).Mirrored();
        Shape legs =
            (Tube((1, 0.85f, 0.8f, 0.55f), (1.05f, 0.8f, 2.7f, 0.55f)) + Ball(0.8f, 0.9f, 1.1f).At(1.4f, 1, -1.1f)).Mirrored();
        Shape tail = Tube((1.5f, 0.7f, -1.8f, 0.25f), (2.6f, 0.8f, -0.8f, 0.25f), (2.6f, 1.7f, 0, 0.32f));
        Shape cat = (Ball(1.5f, 1.4f, 2.2f).At(0, 1.3f, -0.3f) + head + ears + legs + tail).Paint(Ochre, Sand);
        Shape face = Face.Eyes(head, 0.28f, rise: 18, iris: Teal) + Face.Cheeks(head, 0.18f, rise: 0, color: Coral)
            + Face.Nose(0.12f, Terracotta).On(head, 0, 6) + Face.Muzzle(0.5f).On(head, 0, -6);
        Shape headdress = Slab(Contour.Polygon(0.4f, (-2, 1.6f), (2, 1.6f), (1.6f, 3.9f), (0, 4.6f), (-1.6f, 3.9f)), 0.9f, 0.2f)
            .Paint(Gold).Paint(Teal, Zone.Stripes(Vector3.Up, 1.9f, 0.36f, 4)).At(0, 0, 0.6f);
        Shape plinth = Box(5.8f, 0.5f, 6.2f, 0.1f).Paint(Cream).At(0, 0.15f, 0.3f);
        // The plinth's top is at 0.15 + 0.25 = 0.4, where the braziers stand.
        return (plinth + cat + headdress).Matte(0.7f) + face + DesertThings.Brazier().At(2.4f, 0.4f, 2.8f).Mirrored();
    }

    public static Shape Pyramid()
    {
        // The blue band is 0.04 wider than its step, so it stands out 0.02 on each side instead of
        // sharing a face with it.
        static Shape Step(float width, Color color) =>
            Box(width, 0.72f, width, 0.06f).Paint(color) + Box(width + 0.04f, 0.14f, width + 0.04f).Paint(Blue).At(0, 0.12f, 0);

        // Steps are 0.72 high but 0.7 apart, so each sinks 0.02 into the one below. The fifth is
        // 6.4 - 4.4 = 2 wide and ends at 3.46, just above the capstone's foot at 3.45.
        Shape steps = Many(5, i => Step(6.4f - 1.1f * i, i % 2 == 0 ? Cream : Sand).At(0, 0.3f + 0.7f * i, 0)).Matte();
        Shape capstone = Gem(4, (0, 0), (1.3f, 0), (0, 1.5f)).Turned(0, 45, 0).Paint(Gold, Lemon).Glow(0.45f).At(0, 3.45f, 0);
        Shape porch = Box(2.2f, 2, 1.6f, 0.08f).Paint(Gold).At(0, 0.95f, 0) + Doorway(1.2f, 1.55f, Plum).At(0, 0, 0.75f)
            + Decals.Paw(0.6f).Paint(Terracotta).Turned(0, 180, 0).At(0, 1.96f, 0.15f);
        return (steps + capstone + porch.At(0, 0, 2.7f) + DesertThings.Brazier().At(1.9f, 0, 3.7f).Mirrored()).At(0, 0, 0.2f);
    }

    private static Shape Camel()
    {
        Shape head = Ball(0.42f, 0.3f, 0.3f).At(-1.15f, 1.55f, 0);
        // The body reaches down to 0.35 - 0.5 = -0.15, so the camel lies on the ground and needs
        // no legs. The teal ball is slightly larger than the body in y and z, and so shows as a
        // band over its back.
        return (Ball(0.9f, 0.5f, 0.55f).At(0, 0.35f, 0) + Ball(0.3f, 0.4f, 0.3f).At(0, 0.85f, 0).Row(2, 0.7f, 0, 0)
            + Tube((-0.6f, 0.4f, 0, 0.28f), (-1, 0.8f, 0, 0.2f), (-1, 1.45f, 0, 0.2f)) + head).Paint(Ochre).Matte()
            + Ball(0.3f, 0.52f, 0.59f).Paint(Teal).At(0, 0.38f, 0) + Ball(0.06f).Paint(Ink).Planted(head, -10, 25);
    }
}
