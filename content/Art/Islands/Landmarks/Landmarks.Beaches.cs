using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>
/// One for each island, facing +z within 4 units of the origin. They stand at the top of the picture, so they are broad rather
/// than tall, and show what they are from the ground up.
/// </summary>
internal static partial class Landmarks
{
    public static Shape Cottage()
    {
        Shape house = Fixtures.Gabled(4.4f, 2.4f, 4.2f, 3.6f).Paint(Cream).Glow(0.4f) + Fixtures.Roof(3.5f, 4.2f, 39, Pink, Blush, Pink, Blush, Pink).At(0, 4.4f, 0);
        Shape wing = (Fixtures.Gabled(2.8f, 1.8f, 2.8f, 7).Paint(Cream).Glow(0.4f) + Fixtures.Roof(2.1f, 7.5f, 36, Pink, Blush, Pink).At(0, 2.95f, 0)).Turned(0, 90, 0).At(0, 0, -0.3f);
        Shape window = Fixtures.Window(0.4f, Snow).At(0, 1.45f, 0) + Box(1, 0.28f, 0.35f).Paint(Wood).At(0, 0.8f, 0.12f) + Ball(0.16f).Paint(Cherry).Row(3, 0.3f, 0, 0).At(0, 1, 0.2f);
        Shape chimney = Box(0.75f, 1.8f, 0.75f, 0.08f).Paint(Terracotta) + Box(0.95f, 0.25f, 0.95f, 0.08f).Paint(Cream).At(0, 0.9f, 0);
        return (house + wing + chimney.At(1.3f, 3.9f, -0.6f) + window.At(1.42f, 0, 1.8f).Mirrored() + Fixtures.Door(1.15f, 1.95f, Turquoise).At(0, 0, 1.8f)
            + Puff(Contour.Heart(0.5f), 0.3f).Paint(Cherry).At(0, 3, 1.85f) + Plants.Bush(Grass, Snow).At(2.9f, 0, 1.7f).Mirrored()
            + Many(3, i => Cylinder(0.55f, 0.05f).Scaled(1.5f, 1, 0.8f).Paint(Cream).At(0, 0, 2.5f + 0.95f * i))).Matte(0.7f).At(0, 0, 0.8f);
    }

    public static Shape Lighthouse()
    {
        Shape tower = Cone(1.6f, 1.05f, 4).Paint(Snow).Paint(Cherry, Zone.Stripes(Vector3.Up, 0.8f, 0.8f, 2)) + Cylinder(1.55f, 0.25f, 0.08f).Paint(Navy).At(0, 3.9f, 0)
            + Ring(1.4f, 0.06f).Paint(Snow).At(0, 4.6f, 0) + Cylinder(0.05f, 0.5f).At(0, 4.1f, 1.4f).Around(10)
            + Cylinder(0.8f, 1.1f).Paint(Lemon, Snow).Glow().At(0, 4.1f, 0) + Cone(1.15f, 0.05f, 0.9f, 0.08f).Paint(Cherry).At(0, 5.15f, 0) + Ball(0.2f).Paint(Gold).At(0, 6.1f, 0)
            + Fixtures.Door(0.8f, 1.4f, Blue).At(0, 0, 1.5f) + Fixtures.Window(0.28f, Navy).At(0, 2.8f, 1.17f);
        Shape hut = Fixtures.Gabled(2.4f, 1.5f, 2.4f, 2.2f).Paint(Snow) + Fixtures.Roof(1.9f, 2.6f, 37, Blue, Sky, Blue).At(0, 2.52f, 0) + Fixtures.Window(0.4f, Blue).At(0, 1.1f, 1.1f);
        return tower.At(0.7f, 0, 1.2f) + hut.At(-1.9f, 0, 0.9f) + Plants.Boulders(Steel).Scaled(1.3f).At(2.6f, 0, 1.8f) + BeachThings.Lifebuoy(Cherry).At(-1.5f, 0.05f, 2.9f);
    }

    public static Shape IceCreamKiosk()
    {
        static Shape Scoop(Color color) => (Ball(0.95f) + Ball(0.34f).At(0, -0.5f, 0.72f).Around(8)).Paint(color);

        Shape stall = Box(5, 1.1f, 2.6f, 0.15f).At(0, 0.5f, 0).Paint(Mint).Paint(Snow, Zone.Stripes(Vector3.Right, -2.25f, 0.5f, 5)) + Box(5.3f, 0.2f, 2.9f, 0.08f).Paint(Cream).At(0, 1.1f, 0)
            + Box(4.6f, 2, 1).Paint(Blush).At(0, 1.9f, -0.7f) + Cylinder(0.1f, 1.7f).At(2.3f, 1.1f, 0.9f).Mirrored()
            + Many(7, i => (Box(0.76f, 0.14f, 2.4f) + Ball(0.38f, 0.1f, 0.38f).At(0, 0, 1.2f)).Paint(i % 2 == 0 ? Pink : Snow).At(0.76f * (i - 3), 0, 0)).Turned(14, 0, 0).At(0, 3, -0.1f)
            + Many(4, i => Dome(0.33f, 0.4f, 0.33f).Paint(new[] { Pink, Lemon, Cocoa, Lilac }[i]).At(0.95f * (i - 1.5f), 1.2f, 1));
        Shape cone = Cone(0.2f, 0.95f, 2.4f).Paint(Ochre).Paint(Sand, Zone.Stripes(new Vector3(0.6f, 0.8f, 0), 0, 0.25f, 5))
            + Scoop(Pink).At(0, 2.95f, 0) + Scoop(Mint).Scaled(0.85f).At(0, 4, 0) + Ball(0.28f).Paint(Cherry).At(0, 5, 0);
        return stall.At(-1, 0, 0.8f) + (cone + Cylinder(0.7f, 0.3f, 0.1f).Paint(Turquoise)).At(2.7f, 0, 1.9f);
    }

    public static Shape GiantClam()
    {
        // Each half is a fan of ribs from the hinge.
        static Shape Half(Color rib, Color between) => Many(9, i => Tube((0, 0, 0, 0.25f), (0, -0.5f, 2, 0.5f), (0, 0, 3.7f - 0.04f * (i - 4) * (i - 4), 0.62f))
            .Paint(i % 2 == 0 ? rib : between).Turned(0, 14 * (i - 4), 0));

        return Half(Violet.Lighter(0.25f), Lilac).At(0, 0.7f, -0.9f) + Half(Lilac, Blush).Scaled(1, -1, 1).Turned(-98, 0, 0).At(0, 0.8f, -0.7f)
            + Ball(1.8f, 0.45f, 1.3f).Paint(Pink).At(0, 0.9f, 1.3f) + Ball(1).Detailed(3).Paint(Blush, Color.White).Glow(0.55f).At(0, 2.2f, 1.3f).Bobbing(0.12f)
            + BeachThings.Sponges(Turquoise).Scaled(1.3f).At(3.2f, 0, 2).Mirrored();
    }

    public static Shape PirateShip()
    {
        Shape sail = Box(2.8f, 2, 0.08f).Paint(Cream).Paint(Cherry, Zone.Stripes(Vector3.Right, -1.41f, 0.403f, 4)).Bent(-22).Glow(0.3f);
        Shape Mast(float size) => (Cylinder(0.14f, 3.6f).Paint(Cocoa) + sail.At(0, 2, 0.4f) + Rod(0.09f, (-1.55f, 3, 0.2f), (1.55f, 3, 0.2f)).Paint(Cocoa)
            + Fixtures.Flag(Plum, 1).At(0, 3.4f, 0)).Scaled(size);
        Shape cabin = Box(1.7f, 1.2f, 2, 0.1f).Paint(Cherry.Darker(0.2f)) + Box(2, 0.2f, 2.3f, 0.08f).Paint(Gold).At(0, 0.65f, 0) + Fixtures.Window(0.3f, Gold).At(0, 0.1f, 1);
        Shape ship = Floaters.Hull(Wood.Darker(0.25f), Gold, Ochre).Scaled(3.9f, 2, 3.4f) + cabin.At(-2.4f, 2.1f, 0) + Mast(1).At(0, 1.6f, 0) + Mast(0.62f).At(2.4f, 1.6f, 0)
            + Rod(0.12f, (3.5f, 1.8f, 0), (4.8f, 2.5f, 0)).Paint(Cocoa) + Many(3, i => Fixtures.Window(0.24f, Gold).Turned(12, 8 * (i - 1), 0).At(1.3f * (i - 1), 1.05f, i == 1 ? 1.5f : 1.4f));
        return ship.Turned(7, 0, 5).At(0, -0.2f, 1.3f) + Dome(3.6f, 0.5f, 2.1f).Paint(Sand).Matte().At(0, -0.05f, 1.3f);
    }

    public static Shape Volcano()
    {
        Shape cone = Gem(11, (3.9f, -0.1f), (2.7f, 1.2f), (1.8f, 2.8f), (1.45f, 4), (1.1f, 4), (0.9f, 3.6f)).Paint(Cocoa.Lighter(0.1f), Plum.Lighter(0.25f)).Glinting(0.1f).Matte();
        Shape Flow(float turn, float length) => Tube((0, 3.9f, 1.15f, 0.36f), (0, 3.4f, 1.5f, 0.3f), (0.1f, 3.9f - length * 0.75f, 1.3f + length * 0.33f, 0.26f), (0, 3.9f - length, 1.25f + length * 0.55f, 0.36f)).Turned(0, turn, 0);
        return (cone + (Dome(1.15f, 0.4f, 1.15f).At(0, 3.75f, 0) + Flow(5, 2.9f) + Flow(-48, 1.7f) + Flow(58, 2.1f) + Flow(-105, 2.4f)).Paint(Coral, Gold).Glow(0.85f)
            + Many(5, i => Plants.Bush(Pine.Lighter(0.1f), i % 2 == 0 ? Cherry : null).At(0, 0, 3.4f).Turned(0, 42 * (i - 2) + 20, 0))).At(0, 0, 0.3f);
    }
}
