/*
 * Builds boats, animals and other things that float, with the waterline at y = 0 and their
 * undersides mostly below it. Parts are joined in one set of local coordinates, then turned if
 * need be, and Bobbing comes last so that the whole moves as one. Hull is the exception: it has no
 * motion of its own and is a part for Sailboat to scale. Lantern, Frond and Disc come from the
 * sibling classes.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>What bobs on the sea, whose surface is at y = 0.</summary>
internal static class Floaters
{
    /// <summary>Bow toward +x, deck at y = 1, length 2 and beam 1: to be scaled.</summary>
    public static Shape Hull(Color color, Color trim, Color deck) =>
        (Lathe(0, (0.55f, 0), (0.88f, 0.45f), (1, 1), (0.86f, 1), (0.84f, 0.8f)).Detailed(2)
        .Paint(color).Paint(trim, Zone.Above(0.76f)) + Decals.Disc(0.85f, deck).Detailed(2).At(0, 0.82f, 0)).Scaled(1, 1, 0.5f);

    public static Shape Sailboat(Color color, Color sail)
    {
        Shape main = Slab(Contour.Polygon(0, (-0.1f, 0.85f), (-1.6f, 0.85f), (-0.1f, 3.1f)), 0.05f)
            .Paint(Snow).Paint(sail, Zone.Stripes(Vector3.Up, 1.2f, 0.4f, 2));
        Shape jib = Slab(Contour.Polygon(0, (0.12f, 0.9f), (1.3f, 0.8f), (0.12f, 2.7f)), 0.05f).Paint(sail);
        // Scaling first and lowering afterwards puts the rim at 0.75 - 0.2 = 0.55, below the
        // sails' lowest corner at 0.8, and the keel 0.2 under the sea.
        Shape boat = Hull(color, Snow, Ochre).Scaled(1.7f, 0.75f, 1.6f).At(0, -0.2f, 0) + Cylinder(0.07f, 3.2f).Paint(Wood);
        return (boat + (main + jib).Glow(0.4f)).Bobbing(0.1f);
    }

    public static Shape Buoy(Color color) =>
        (Lathe(0.1f, (0.6f, -0.2f), (0.65f, 0.25f), (0.3f, 0.35f), (0.16f, 1.3f)).Paint(color)
        .Paint(Snow, Zone.Between(0.6f, 0.95f))
        + Ball(0.22f).Paint(Lemon).Glow().At(0, 1.45f, 0)).Swaying(0.15f).Bobbing(0.1f);

    /// <summary>
    /// The eyes are planted on the head itself and follow it if it is moved or resized. The bill
    /// does not: its place is written out to meet the front of the head at z 0.93.
    /// </summary>
    public static Shape Duck()
    {
        Shape head = Ball(0.48f).At(0, 1.05f, 0.45f);
        return ((Ball(0.75f, 0.55f, 0.9f).At(0, 0.25f, 0) + head
                    + Cone(0.35f, 0.05f, 0.6f).Turned(-50, 0, 0).At(0, 0.45f, -0.6f)).Paint(Lemon)
                + Ball(0.26f, 0.1f, 0.25f).Paint(Orange).At(0, 0.98f, 0.95f)
                + Ball(0.08f).Paint(Ink).Planted(head, 35, 25).Mirrored())
            .Turned(0, 35, 0).Bobbing(0.1f);
    }

    public static Shape Whale()
    {
        Shape body = Ball(1.15f, 1, 1.5f).At(0, 0.1f, 0);
        Shape tail = Tube((0, 0, -1, 0.6f), (0, 0.3f, -2, 0.32f), (0, 1, -2.3f, 0.16f))
            + Ball(0.5f, 0.2f, 0.14f).Turned(0, 0, 28).At(0.38f, 1.2f, -2.3f).Mirrored();
        // The spout is four fronds that rise at 88 degrees and bend by 160, so they shoot up and
        // fall over. They start at 1.05, just inside the back, whose top is at 1.1. The eyes are
        // planted before the turn, while the body still faces +z.
        return ((body + tail).Paint(Blue, Sky) + Ball(0.13f).Paint(Ink).Planted(body, 32, 24).Mirrored()
            + Plants.Frond(1.1f, 0.4f, 88, 160, steps: 4).Around(4).Paint(Ice).Glow(0.8f).At(0, 1.05f, 0.2f)).Turned(0, -45, 0)
            .Bobbing(0.14f);
    }

    /// <summary>
    /// A negative droop bends the petals upward: their two segments rise at 30 and then 55 degrees,
    /// which makes a cup.
    /// </summary>
    public static Shape LilyPads(Color blossom) =>
        (Cylinder(0.9f, 0.08f).Paint(Grass) + Cylinder(0.55f, 0.08f).Paint(Lime).At(1.5f, 0, 0.5f)
        + Cylinder(0.45f, 0.08f).Paint(Grass).At(-1.1f, 0, 0.9f)
        + Plants.Frond(0.65f, 0.45f, 30, -50, steps: 2).Around(7).Paint(blossom, Snow).Glow(0.5f).At(0, 0.1f, 0)).Matte()
        .At(0, 0.03f, 0).Bobbing(0.03f);

    public static Shape Floe() =>
        (Gem(7, (1.4f, -0.3f), (1.3f, 0.3f), (0, 0.35f)) + Rock(0.7f, 0.9f, 0.6f, facets: 10).At(-0.3f, 0.6f, 0)
        + Gem(5, (0.55f, -0.3f), (0.5f, 0.2f), (0, 0.2f)).At(1.9f, 0, 0.8f))
        .Paint(Cyan, Snow).Glow(0.4f).Bobbing(0.06f);

    /// <summary>
    /// A log is centred on its length before it is laid along x, so it spans -0.85 to 0.85. Logs
    /// 0.4 thick are set 0.38 apart, so they overlap slightly and no water shows between them.
    /// </summary>
    public static Shape Raft(Color light) =>
        (Cylinder(0.2f, 1.7f).At(0, -0.85f, 0).Turned(0, 0, 90).Row(4, 0, 0, 0.38f).Paint(Wood)
        + Fixtures.Lantern(light).Scaled(1.4f).At(0, 0.28f, 0)).Bobbing(0.08f);

    public static Shape ReedBoat(Color sail)
    {
        Shape hull = Tube(
            (-1.9f, 1.1f, 0, 0.1f), (-1.3f, 0.2f, 0, 0.36f), (0, 0, 0, 0.55f), (1.3f, 0.2f, 0, 0.36f), (1.9f, 1.1f, 0, 0.1f));
        // The sail is 1.6 high and centred at 1.9, so it spans 1.1 to 2.7 on a mast of 2.9; the
        // later shift of 0.1 in z keeps it in front of the mast, whose radius is 0.07.
        Shape cloth = Box(1.7f, 1.6f, 0.05f).Paint(Cream).Paint(sail, Zone.Stripes(Vector3.Right, -0.86f, 0.345f, 3)).Glow(0.4f);
        return (hull.Paint(Ochre, Sand) + Cylinder(0.07f, 2.9f).Paint(Cocoa) + cloth.At(0, 1.9f, 0.1f)).Bobbing(0.09f);
    }
}
