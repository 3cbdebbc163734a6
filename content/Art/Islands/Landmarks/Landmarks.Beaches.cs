/*
 * Models a cottage, a lighthouse, an ice cream kiosk, a clam, a pirate ship and a volcano from
 * simple solids. Each method stands alone: it shapes and paints its parts about their own origins,
 * moves them into place, joins them with + and often shifts the whole at the end. Sizes and
 * heights inside a method are therefore relative to that part, not to the finished landmark. Parts
 * that touch are made to overlap a little, so changing one size usually means moving its
 * neighbours.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.Fixtures;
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
        // The roof's angle follows from the walls: they rise from 2.4 to 4.2 over half the width
        // of 4.4, and atan(1.8 / 2.2) is about 39 degrees. Change the walls and the angle must
        // change too. The roof is longer than the house, 4.2 against 3.6, to overhang both gables.
        Shape house = Gabled(4.4f, 2.4f, 4.2f, 3.6f).Paint(Cream).Glow(0.4f)
            + Roof(3.5f, 4.2f, 39, Pink, Blush, Pink, Blush, Pink).At(0, 4.4f, 0);
        // Turned by 90 degrees below, this becomes one long block that crosses the house and shows
        // a gable on either side.
        Shape wings = Gabled(2.8f, 1.8f, 2.8f, 7).Paint(Cream).Glow(0.4f)
            + Roof(2.1f, 7.5f, 36, Pink, Blush, Pink).At(0, 2.95f, 0);
        Shape chimney = Box(0.75f, 1.8f, 0.75f, 0.08f).Paint(Terracotta)
            + Box(0.95f, 0.25f, 0.95f, 0.08f).Paint(Cream).At(0, 0.9f, 0);
        Shape window = Window(0.4f, Snow).At(0, 1.45f, 0) + Box(1, 0.28f, 0.35f).Paint(Wood).At(0, 0.8f, 0.12f)
            + Ball(0.16f).Paint(Cherry).Row(3, 0.3f, 0, 0).At(0, 1, 0.2f);
        Shape front = Door(1.15f, 1.95f, Turquoise) + window.At(1.42f, 0, 0).Mirrored()
            + Puff(Contour.Heart(0.5f), 0.3f).Paint(Cherry).At(0, 3, 0.05f);
        Shape garden = Plants.Bush(Grass, Snow).At(2.9f, 0, 1.7f).Mirrored()
            + Markings.Blot(0.75f, 1).Scaled(1.2f, 1, 0.6f).Raised(Cream).Row(3, 0, 0, 0.95f).At(0, 0.01f, 3.4f);
        return (house + wings.Turned(0, 90, 0).At(0, 0, -0.3f) + chimney.At(1.3f, 3.9f, -0.6f) + front.At(0, 0, 1.8f) + garden)
            .Matte(0.7f).At(0, 0, 0.8f);
    }

    public static Shape Lighthouse()
    {
        // The wall leans inwards, so what hangs on it must follow: at height 2.8 the radius is 1.6
        // - 0.55 * 2.8 / 4, about 1.21, and the window at 1.17 is sunk slightly into it.
        Shape tower = Cone(1.6f, 1.05f, 4).Paint(Snow).Paint(Cherry, Zone.Stripes(Vector3.Up, 0.8f, 0.8f, 2))
            + Door(0.8f, 1.4f, Blue).At(0, 0, 1.5f) + Window(0.28f, Navy).At(0, 2.8f, 1.17f);
        // The posts are 0.5 tall and start at 0.2, so they end at 0.7, where the rail runs.
        Shape gallery = Cylinder(1.55f, 0.25f, 0.08f).Paint(Navy) + Ring(1.4f, 0.06f).At(0, 0.7f, 0)
            + Cylinder(0.05f, 0.5f).At(0, 0.2f, 1.4f).Around(10);
        Shape lamp = Cylinder(0.8f, 1.1f).Paint(Lemon, Snow).Glow()
            + Cone(1.15f, 0.05f, 0.9f, 0.08f).Paint(Cherry).At(0, 1.05f, 0)
            + Ball(0.2f).Paint(Gold).At(0, 2, 0);
        Shape hut = Gabled(2.4f, 1.5f, 2.4f, 2.2f).Paint(Snow) + Roof(1.9f, 2.6f, 37, Blue, Sky, Blue).At(0, 2.52f, 0)
            + Window(0.4f, Blue).At(0, 1.1f, 1.1f);
        return (tower + gallery.At(0, 3.9f, 0) + lamp.At(0, 4.1f, 0)).At(0.7f, 0, 1.2f) + hut.At(-1.9f, 0, 0.9f)
            + Plants.Boulders(Steel).Scaled(1.3f).At(2.6f, 0, 1.8f) + BeachThings.Lifebuoy(Cherry).At(-1.5f, 0.05f, 2.9f);
    }

    public static Shape IceCreamKiosk()
    {
        static Shape Scoop(Color color) => (Ball(0.95f) + Ball(0.34f).At(0, -0.5f, 0.72f).Around(8)).Paint(color);

        Color[] flavours = [Pink, Lemon, Cocoa, Lilac];
        // The tubs take their colours by index, so their count must not exceed the flavours.
        Shape counter = Box(5, 1.1f, 2.6f, 0.15f).At(0, 0.5f, 0)
                .Paint(Mint).Paint(Snow, Zone.Stripes(Vector3.Right, -2.25f, 0.5f, 5))
            + Box(5.3f, 0.2f, 2.9f, 0.08f).Paint(Cream).At(0, 1.1f, 0)
            + Many(4, i => Dome(0.33f, 0.4f, 0.33f).Paint(flavours[i]).At(0.95f * (i - 1.5f), 1.2f, 1));
        // The flattened ball has half the strip's width as its radius and sits on its front end,
        // which gives the awning a scalloped edge. Seven strips set 0.76 apart touch and span
        // 5.32, about the counter's width.
        Shape strip = Box(0.76f, 0.14f, 2.4f) + Ball(0.38f, 0.1f, 0.38f).At(0, 0, 1.2f);
        Shape awning = Many(7, i => strip.Paint(i % 2 == 0 ? Pink : Snow).At(0.76f * (i - 3), 0, 0))
                .Turned(14, 0, 0).At(0, 3, -0.1f)
            + Box(4.6f, 2, 1).Paint(Blush).At(0, 1.9f, -0.7f) + Cylinder(0.1f, 1.7f).At(2.3f, 1.1f, 0.9f).Mirrored();
        // Each piece sinks into the one below: the lower scoop reaches down to 2, inside the
        // cone's top at 2.4.
        Shape cone = Cone(0.2f, 0.95f, 2.4f).Paint(Ochre).Paint(Sand, Zone.Stripes(new Vector3(0.6f, 0.8f, 0), 0, 0.25f, 5))
            + Scoop(Pink).At(0, 2.95f, 0) + Scoop(Mint).Scaled(0.85f).At(0, 4, 0) + Ball(0.28f).Paint(Cherry).At(0, 5, 0);
        return (counter + awning).At(-1, 0, 0.8f) + (cone + Cylinder(0.7f, 0.3f, 0.1f).Paint(Turquoise)).At(2.7f, 0, 1.9f);
    }

    public static Shape GiantClam()
    {
        // Ribs fan out by 14 degrees each, up to 56 on either side, and shorten with the square of
        // that step, from 3.7 in the middle to 3.06 at the ends, which rounds the shell's rim.
        static Shape Rib(int aside) =>
            Tube((0, 0, 0, 0.25f), (0, -0.5f, 2, 0.5f), (0, 0, 3.7f - 0.04f * aside * aside, 0.62f)).Turned(0, 14 * aside, 0);
        static Shape Half(Color even, Color odd) => Many(9, i => Rib(i - 4).Paint(i % 2 == 0 ? even : odd));

        Shape pearl = Ball(1).Detailed(3).Paint(Blush, Color.White).Glow(0.55f).Bobbing(0.12f);
        // The upper half is the same bowl turned over by the negative scale, then swung up 98
        // degrees about the hinge, so it leans back 8 degrees past upright with its hollow to the
        // front.
        return Half(Violet.Lighter(0.25f), Lilac).At(0, 0.7f, -0.9f)
            + Half(Lilac, Blush).Scaled(1, -1, 1).Turned(-98, 0, 0).At(0, 0.8f, -0.7f)
            + Ball(1.8f, 0.45f, 1.3f).Paint(Pink).At(0, 0.9f, 1.3f) + pearl.At(0, 2.2f, 1.3f)
            + BeachThings.Sponges(Turquoise).Scaled(1.3f).At(3.2f, 0, 2).Mirrored();
    }

    public static Shape PirateShip()
    {
        // Seven bands of 0.403, four of them red, span 2.82, just over the sail's 2.8, so both
        // edges are red. They are painted while the cloth is flat, before it is bent.
        Shape sail = Box(2.8f, 2, 0.08f).Paint(Cream).Paint(Cherry, Zone.Stripes(Vector3.Right, -1.41f, 0.403f, 4)).Bent(-22);
        Shape mast = (Cylinder(0.14f, 3.6f) + Rod(0.09f, (-1.55f, 3, 0.2f), (1.55f, 3, 0.2f))).Paint(Cocoa)
            + sail.Glow(0.3f).At(0, 2, 0.4f) + Flag(Plum, 1).At(0, 3.4f, 0);
        Shape cabin = Box(1.7f, 1.2f, 2, 0.1f).Paint(Cherry.Darker(0.2f)) + Box(2, 0.2f, 2.3f, 0.08f).Paint(Gold).At(0, 0.65f, 0)
            + Window(0.3f, Gold).At(0, 0.1f, 1);
        // The portholes turn by 8 degrees to either side, and the middle one stands 0.1 further
        // out, to follow the bulge of the hull.
        Shape hull = Floaters.Hull(Wood.Darker(0.25f), Gold, Ochre).Scaled(3.9f, 2, 3.4f)
            + Rod(0.12f, (3.5f, 1.8f, 0), (4.8f, 2.5f, 0)).Paint(Cocoa)
            + Many(3, i => Window(0.24f, Gold).Turned(12, 8 * (i - 1), 0).At(1.3f * (i - 1), 1.05f, i == 1 ? 1.5f : 1.4f));
        Shape ship = hull + cabin.At(-2.4f, 2.1f, 0) + mast.At(0, 1.6f, 0) + mast.Scaled(0.62f).At(2.4f, 1.6f, 0);
        // The ship is tilted only once it is whole, so masts and cabin lean with the hull; it
        // lifts the bow at +x.
        return ship.Turned(7, 0, 5).At(0, -0.2f, 0.9f) + Plants.Boulders(Steel).At(2.9f, 0, 2.2f).Mirrored();
    }

    public static Shape Volcano()
    {
        // The points keep to the cone's flank, which widens by about 0.56 for each unit down. A
        // drop of 2.9 ends at height 1 and 2.85 from the axis, where the cone's radius is about
        // 2.88.
        static Shape Flow(float turn, float drop) => Tube(
            (0, 3.9f, 1.15f, 0.36f), (0, 3.4f, 1.5f, 0.3f),
            (0.1f, 3.9f - drop * 0.75f, 1.3f + drop * 0.33f, 0.26f), (0, 3.9f - drop, 1.25f + drop * 0.55f, 0.36f))
            .Turned(0, turn, 0);

        // The last two points turn inwards and down to form a crater, which the lava's dome fills.
        Shape cone = Gem(11, (3.9f, -0.1f), (2.7f, 1.2f), (1.8f, 2.8f), (1.45f, 4), (1.1f, 4), (0.9f, 3.6f))
            .Paint(Cocoa.Lighter(0.1f), Plum.Lighter(0.25f)).Glinting(0.1f).Matte();
        Shape lava = Dome(1.15f, 0.4f, 1.15f).At(0, 3.75f, 0)
            + Flow(5, 2.9f) + Flow(-48, 1.7f) + Flow(58, 2.1f) + Flow(-105, 2.4f);
        Shape bushes = Many(5, i => Plants.Bush(Pine, i % 2 == 0 ? Cherry : null).At(0, 0, 3.4f).Turned(0, 42 * i - 64, 0));
        return (cone + lava.Paint(Coral, Gold).Glow(0.85f) + bushes).At(0, 0, 0.3f);
    }
}
