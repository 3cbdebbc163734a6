/*
 * Models a mine, a mushroom house, an igloo, a forge and a moon gate, each in a method that
 * depends on none of the others. Openings are not cut: a dark or glowing piece is set into or
 * before a wall and reads as a hole. Where pieces belong together, they are joined first and then
 * tilted as one, so the order of Turned and At matters throughout.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static partial class Landmarks
{
    public static Shape Mine()
    {
        Shape hill = Rock(3.2f, 3.8f, 2.4f, seed: 4, facets: 26).At(0, 0.8f, -0.4f)
            + Rock(1.6f, 2.2f, 1.7f, seed: 2).At(2.7f, 0.4f, 0.7f) + Rock(1.5f, 1.7f, 1.6f, seed: 7).At(-2.8f, 0.3f, 0.9f);
        Shape frame = Box(0.45f, 2.7f, 1.7f, 0.06f).At(1.3f, 1.3f, 0).Mirrored() + Box(3.6f, 0.5f, 1.9f, 0.08f).At(0, 2.7f, 0);
        // The dark box ends 0.2 behind the front of the posts, which makes it look like a tunnel.
        // It is wider than the gap of 2.15 between them, so no hill shows at its sides.
        Shape portal = frame.Paint(Wood, Ochre) + Box(2.3f, 2.5f, 1.6f).Paint(Ink).Matte().At(0, 1.2f, -0.15f)
            + Lantern(Gold).At(1.3f, 1.4f, 1.1f).Mirrored();
        Shape pick = Rod(0.07f, (0, -0.6f, 0), (0, 0.6f, 0)).Paint(Cream)
            + Tube((-0.5f, 0.4f, 0, 0.03f), (0, 0.6f, 0, 0.11f), (0.5f, 0.4f, 0, 0.03f)).Paint(Cyan);
        Shape track = Box(1.7f, 0.08f, 0.3f).Paint(Wood).Row(3, 0, 0, 0.7f)
            + Box(0.12f, 0.12f, 2.2f).Paint(Silver).At(0.55f, 0.07f, -0.1f).Mirrored();
        Shape crystals = CaveThings.Spire(Cyan).Scaled(0.55f).Turned(0, 0, -18).At(2.7f, 1.9f, 0.9f)
            + CaveThings.Spire(Magenta).Scaled(0.5f).Turned(0, 0, 20).At(-2.8f, 1.4f, 1);
        // The rocks reach below the ground and are cut off there. The pick is slanted before it is
        // mirrored, which crosses the two, and then both lean back together.
        return hill.Without(Zone.Below(-0.1f)).Paint(Steel, Silver).Glinting(0.1f).Matte() + crystals + portal.At(0, 0, 1.55f)
            + track.At(0, 0.03f, 3.2f) + pick.Turned(0, 0, 38).Mirrored().Turned(-25, 0, 0).At(0, 3.45f, 2.2f);
    }

    public static Shape MushroomHouse()
    {
        Shape dome = Dome(3, 2, 2.8f), spot = Dome(0.45f, 0.12f, 0.45f).Detailed(3).Paint(Snow);
        // Steps of 137.5 degrees, the golden angle, scatter the spots without letting them line
        // up. The cone closes the cap from below; its depth is scaled by 0.93 because the dome is
        // 2.8 deep but 3 wide.
        Shape cap = dome.Paint(Magenta.Darker(0.1f), Pink) + Many(11, i => spot.Planted(dome, 137.5f * i, 5.5f * i - 8))
            + Cone(1.4f, 3, 0.3f).Scaled(1, 1, 0.93f).Paint(Blush).At(0, -0.3f, 0);
        Shape stem = Lathe((1.7f, -0.05f), (1.95f, 1), (1.5f, 3.3f)).Paint(Cream).Glow(0.3f) + Door(1, 1.7f, Teal).At(0, 0, 1.85f)
            + Window(0.33f, Wood).At(0, 1.3f, 1.88f).Turned(0, 42, 0).Mirrored();
        // The tilt lifts the cap's front brim, clear of the door and windows.
        return stem.At(0, 0, 1.2f) + cap.Glow(0.25f).Turned(-12, 0, 0).At(0, 3.1f, 1)
            + Plants.Mushroom(Cyan, Snow).Scaled(1.1f).At(3, 0, 2.2f)
            + Plants.Mushroom(Gold, Snow).Scaled(0.85f).At(-2.9f, 0, 2.5f);
    }

    public static Shape Igloo()
    {
        // Lays one ring of bricks. Each is pushed out to 2.45, pitched up by its row and then
        // swung round, and half a brick's offset per row staggers the joints. Higher rings are
        // smaller, so they get fewer and narrower bricks: row 0 has 12 of 1.3, row 3 has 6 of
        // 0.67. The count must stay even, or two bricks of one colour would meet where the ring
        // closes.
        static Shape Course(int row, int count) => Many(count, i => Box(1.3f - 0.07f * row * row, 0.88f, 0.4f, 0.1f)
            .Paint((i + row) % 2 == 0 ? Snow : Ice).At(0, 0, 2.45f).Turned(-10 - 20.5f * row, 360f * (i + row / 2f) / count, 0));

        // The inner dome shows between the bricks and closes the top.
        Shape dome = Dome(2.55f, 2.6f, 2.55f).Paint(Sky.Lighter(0.3f)) + Many(4, row => Course(row, 12 - 2 * row));
        // The glowing doorway is 0.06 deeper than the snowy one around it, so that it isn't hidden
        // inside.
        Shape porch = Doorway(2.3f, 1.9f, Snow, 1.6f) + Doorway(1.4f, 1.4f, Gold, 1.66f).Paint(Lemon, Orange).Glow();
        return dome.Glow(0.2f).At(0, 0, 0.7f) + porch.At(0, 0, 3) + Flag(Magenta, 1.6f).At(0, 3.2f, 0.7f)
            + CaveThings.Spire(Cyan).Scaled(1.3f).At(2.9f, 0, -0.6f).Mirrored()
            + CaveThings.Snowman().Scaled(0.85f).At(-2.9f, 0, 2.6f);
    }

    public static Shape Forge()
    {
        // Half of an eighth of a turn brings a flat side, not an edge, to the front for the mouth.
        // The profile ends by turning down inside the chimney, where the glowing disc plugs it at
        // 4.8.
        Shape furnace = Gem(8, (2.7f, -0.1f), (2.6f, 1.8f), (1.9f, 3), (1, 3.5f), (0.9f, 4.6f), (1.15f, 4.6f), (1.15f, 5),
            (0.75f, 5), (0.7f, 4.6f)).Turned(0, 22.5f, 0)
            .Paint(Terracotta).Paint(Gold, Zone.Between(1.95f, 2.2f) | Zone.Above(4.58f)).Glinting(0.1f).Matte();
        Shape mouth = Doorway(2.4f, 2.1f, Steel, 0.5f)
            + Doorway(1.7f, 1.7f, Gold, 0.6f).Paint(Lemon, Cherry).Glow();
        Shape anvil = (Slab(Contour.Polygon(0.06f, (-0.5f, 0), (0.5f, 0), (0.25f, 0.45f), (1.05f, 0.95f), (-0.7f, 0.95f),
            (-0.7f, 0.65f), (-0.25f, 0.45f)), 0.6f)).Paint(Navy.Lighter(0.2f), Silver);
        return furnace.At(0, 0, 0.3f) + mouth.At(0, 0, 2.65f) + Decals.Disc(0.75f, Orange).Glow().At(0, 4.8f, 0.3f)
            + anvil.Scaled(1.2f).At(2.7f, 0, 2.7f)
            + Decals.Pool(1.3f, 2, Plum, Orange).Glow(0.8f).Scaled(1.2f, 4, 0.7f).At(0, 0.02f, 3.4f)
            + CaveThings.Basalt(Plum.Lighter(0.2f), Orange, 2.8f).At(-3.1f, 0, 1.6f);
    }

    /// <summary>Its jewel is one of the <see cref="MovingParts"/>.</summary>
    public static Shape MoonGate()
    {
        Shape dais = Gem(10, (3.6f, -0.05f), (3.5f, 0.3f), (2.8f, 0.3f), (2.7f, 0.6f), (0, 0.6f))
            .Paint(Navy, Blue).Scaled(1, 1, 0.75f);
        // The hoop is made lying down, so the cyan ring's height of 0.3 becomes its distance
        // forward once the gate is stood up.
        Shape hoop = Ring(2.3f, Contour.Rectangle(0.7f, 0.8f, 0.12f)).Gores(12, Snow, Ice).Glow(0.3f)
            + Ring(1.92f, 0.1f).Paint(Cyan).Glow().At(0, 0.3f, 0);
        // Each star is set at the top of the hoop and then swung about its centre, to between -100
        // and 100 degrees.
        Shape stars = Many(5, i => CaveThings.PlumpStar(0.42f).Turned(25, 0, 0).At(0, 2.3f, 0.45f).Turned(0, 0, 50 * (i - 2)));
        Shape gate = (hoop.Turned(90, 0, 0) + stars).Turned(-12, 0, 0).At(0, 2.8f, -0.5f);
        return (dais.Matte() + gate + CaveThings.Spire(Cyan).Scaled(0.65f).At(3.2f, 0.1f, 0.8f).Mirrored()).At(0, 0, 1.3f);
    }
}
