using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static partial class Landmarks
{
    /// <summary>Its sails are one of the <see cref="MovingParts"/>.</summary>
    public static Shape Windmill()
    {
        Shape mill = Cone(1.7f, 1.2f, 3.6f).Paint(Cream).Paint(Terracotta, Zone.Below(0.5f)) + Cone(1.55f, 0.05f, 1.5f, 0.1f).Paint(Teal).At(0, 3.5f, 0)
            + Fixtures.Door(0.8f, 1.3f, Teal).At(0, 0, 1.6f) + Rod(0.15f, (0, 3.4f, 1), (0, 3.6f, 1.8f)).Paint(Cocoa);
        Shape house = Box(2.4f, 1.9f, 2.2f, 0.2f).Paint(Peach).At(0, 0.85f, 0) + Box(2, 0.1f, 1.8f).Paint(Terracotta).At(0, 1.8f, 0)
            + Cylinder(0.09f, 0.5f).Turned(90, 0, 0).Paint(Cocoa).Row(4, 0.55f, 0, 0).At(0, 1.5f, 1) + Fixtures.Window(0.33f, Teal).At(0, 0.8f, 1.1f);
        return (mill.At(0, 0, 1.2f) + house.At(2.5f, 0, 0.8f) + house.Scaled(0.8f).At(-2.4f, 0, 1)).Matte(0.8f) + DesertThings.BarrelCactus(Pink).At(2, 0, 2.8f) + DesertThings.PricklyPear().At(-2.2f, 0, 2.6f);
    }

    public static Shape Oasis() => Decals.Pool(2.5f, 5, Sand, Turquoise).Glow(0.3f).Scaled(1, 5, 0.75f).At(-1.1f, 0.02f, 2)
        + DesertThings.Tent(Cherry).Scaled(1.6f).At(2.3f, 0, 1.1f) + Plants.Palm(Grass, fruit: Orange).Scaled(1.15f).At(-2.9f, 0, -0.2f) + Plants.Palm(Pine, -0.7f, Orange).At(-0.4f, 0, -1.8f)
        + Floaters.LilyPads(Pink).Scaled(0.55f).At(-1.2f, 0.06f, 2.1f) + DesertThings.Reeds().At(-3.4f, 0, 2.2f) + DesertThings.Reeds().At(0.9f, 0, 3.3f) + Camel().At(-0.4f, 0, 0.5f);

    public static Shape RockArch() => (Tube((-2.7f, -0.2f, 0, 1.25f), (-2.4f, 2.2f, 0, 0.85f), (-1.1f, 4, 0, 0.85f), (1.1f, 4.1f, 0, 0.75f), (2.4f, 2.4f, 0, 0.9f), (2.7f, -0.2f, 0, 1.3f))
        .Detailed(0.3f).Faceted().Paint(Sand).Paint(Orange, Zone.Stripes(Vector3.Up, 0.6f, 0.5f, 4)).Glow(0.2f).Without(Zone.Below(-0.1f)).Glinting(0.1f).Matte()
        + DesertThings.Saguaro(Grass).Scaled(0.6f).At(0, 0, -0.3f) + DesertThings.Ribs().At(0.3f, 0, 1.7f) + Plants.Boulders(Terracotta).At(-2.4f, 0, 1.6f)).At(0, 0, 1.4f);

    public static Shape Sphinx()
    {
        Shape head = Ball(1.35f, 1.15f, 1.1f).At(0, 3.1f, 1.2f);
        Shape headdress = Slab(Contour.Polygon(0.4f, (-2, 1.6f), (2, 1.6f), (1.6f, 3.9f), (0, 4.6f), (-1.6f, 3.9f)), 0.9f, 0.2f).Paint(Gold).Paint(Teal, Zone.Stripes(Vector3.Up, 1.9f, 0.36f, 4)).At(0, 0, 0.6f);
        Shape body = Ball(1.5f, 1.4f, 2.2f).At(0, 1.3f, -0.3f) + Tube((1, 0.85f, 0.8f, 0.55f), (1.05f, 0.8f, 2.7f, 0.55f)).Mirrored() + Ball(0.8f, 0.9f, 1.1f).At(1.4f, 1, -1.1f).Mirrored()
            + Tube((1.5f, 0.7f, -1.8f, 0.25f), (2.6f, 0.8f, -0.8f, 0.25f), (2.6f, 1.7f, 0, 0.32f)) + head + Cone(0.5f, 0.05f, 1, 0.1f).Turned(0, 0, -22).At(0.75f, 3.85f, 1.3f).Mirrored();
        Shape face = Face.Eyes(head, 0.28f, rise: 18, iris: Teal) + Face.Nose(0.12f, Terracotta).On(head, 0, 6) + Face.Muzzle(0.5f).On(head, 0, -6) + Face.Cheeks(head, 0.18f, rise: 0, color: Coral);
        return (Box(5.8f, 0.5f, 6.2f, 0.1f).Paint(Cream).At(0, 0.15f, 0.3f) + body.Paint(Ochre, Sand) + headdress).Matte(0.7f) + face + DesertThings.Brazier().At(2.4f, 0.4f, 2.8f).Mirrored();
    }

    public static Shape Pyramid() => (Many(5, i => Box(6.4f - 1.1f * i, 0.72f, 6.4f - 1.1f * i, 0.06f).Paint(i % 2 == 0 ? Cream : Sand).At(0, 0.3f + 0.7f * i, 0)
            + Box(6.44f - 1.1f * i, 0.14f, 6.44f - 1.1f * i).Paint(Blue).At(0, 0.42f + 0.7f * i, 0)).Matte()
        + Gem(4, (0, 0), (1.3f, 0), (0, 1.5f)).Turned(0, 45, 0).Paint(Gold, Lemon).Glow(0.45f).At(0, 3.45f, 0)
        + Box(2.2f, 2, 1.6f, 0.08f).Paint(Gold).At(0, 0.95f, 2.7f) + Fixtures.Doorway(1.2f, 1.55f, Plum).At(0, 0, 3.45f) + Decals.Paw(0.6f).Paint(Terracotta).Turned(0, 180, 0).At(0, 1.96f, 2.85f)
        + DesertThings.Brazier().At(1.9f, 0, 3.7f).Mirrored()).At(0, 0, 0.2f);

    private static Shape Camel()
    {
        Shape head = Ball(0.42f, 0.3f, 0.3f).At(-1.15f, 1.55f, 0);
        return (Ball(0.9f, 0.5f, 0.55f).At(0, 0.35f, 0) + Ball(0.3f, 0.4f, 0.3f).At(0, 0.85f, 0).Row(2, 0.7f, 0, 0) + Tube((-0.6f, 0.4f, 0, 0.28f), (-1, 0.8f, 0, 0.2f), (-1, 1.45f, 0, 0.2f)) + head).Paint(Ochre).Matte()
            + Ball(0.3f, 0.52f, 0.59f).Paint(Teal).At(0, 0.38f, 0) + Ball(0.06f).Paint(Ink).Planted(head, -10, 25);
    }
}
