/*
 * Builds the hats that bosses wear, each a parameterless function that joins painted primitives
 * into one shape. BossLooks puts a hat into a BossOutfit as a function, and BossBody.Assemble
 * calls it, wraps the result in the joint "Hat", tips it back by 10 degrees, sets it on the head
 * and enlarges it with the body. Front is +z, and a hat may reach below its origin to sink into
 * the skull. Paint applied later covers earlier paint, and zones count in the coordinates that a
 * part has before it is moved.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Art.Props;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>Each tells of its island. The origin is just below the crown, where the head's radius is 0.5.</summary>
internal static class BossHats
{
    public static Shape IceCream() => Ball(0.5f, 0.34f, 0.48f).At(0, 0.14f, 0).Paint(Mint)
        + Ball(0.15f).At(0, 0.02f, 0.44f).Around(8).Paint(Mint)
        + Ball(0.33f, 0.28f, 0.33f).At(0, 0.52f, 0).Paint(Cream) + Ball(0.12f).Paint(Cherry).At(0, 0.86f, 0)
        + Rod(0.06f, (0.2f, 0.5f, 0), (0.48f, 0.9f, 0)).Paint(Cocoa);

    /// <summary>
    /// The five ribs fan out at -50, -25, 0, 25 and 50 degrees, from 25 * i - 50. They pivot at
    /// their narrow feet, which the ball in front covers.
    /// </summary>
    public static Shape Seashell() => Ball(0.1f).At(0, 0.05f, 0.48f).Around(12).Paint(Snow).Glow(0.3f)
        + Ball(0.19f).At(0, 0.28f, 0.16f).Paint(Snow).Glow(0.3f)
        + Many(5, i => Tube((0, 0, 0, 0.08f), (0, 0.58f, 0, 0.17f)).Scaled(1, 1, 0.5f).Paint(Coral, Blush)
            .Turned(0, 0, 25 * i - 50)).At(0, 0.08f, -0.1f);

    public static Shape Pirate()
    {
        Contour brim = Contour.Blob((0, 0), (0.9f, 0.02f), (0.52f, 0.34f), (0, 0.66f), (-0.52f, 0.34f), (-0.9f, 0.02f));
        // One bone is enough: turned by 32 degrees and then mirrored, it makes the crossed pair.
        Shape bone = Box(0.4f, 0.06f, 0.03f) + Ball(0.05f).Row(2, 0.42f, 0, 0);
        // The gold slab is larger than the plum one but only half as thick, so it shows just as a
        // rim around it.
        return Dome(0.52f, 0.4f, 0.5f).Paint(Cherry).At(0, -0.08f, 0)
            + (Slab(brim, 0.16f, 0.04f).Paint(Plum).Matte() + Slab(brim, 0.08f).Scaled(1.07f, 1.1f, 1).Paint(Gold)
                + bone.Turned(0, 0, 32).Mirrored().Paint(Snow).At(0, 0.32f, 0.09f)).Turned(-10, 0, 0).At(0, 0, 0.42f);
    }

    /// <summary>
    /// The flames lean by -35, 0 and 35 degrees, the middle one being the tallest. They start at
    /// 0.48, below the rim at 0.55, so that their feet stay hidden.
    /// </summary>
    public static Shape Volcano() => Lathe((0.58f, -0.06f), (0.36f, 0.25f), (0.25f, 0.55f)).Detailed(2).Paint(Plum)
        .Paint(Orange, Zone.AboveWave(0.33f, 0.09f, 5))
        + Many(3, i => Lathe((0, 0), (0.15f, 0.14f), (0.01f, i == 1 ? 0.5f : 0.36f)).Paint(Orange, Lemon).Glow()
            .Turned(0, 0, 35 * i - 35)).At(0, 0.48f, 0);

    /// <summary>
    /// The lamp is built upright and then turned by 72 degrees about x, which points it forward and
    /// 18 degrees above the horizontal.
    /// </summary>
    public static Shape Miner() => (Dome(0.56f, 0.5f, 0.56f) + Ring(0.57f, 0.055f)).Paint(Gold, Lemon)
        + (Cylinder(0.18f, 0.2f).Paint(Slate) + Dome(0.14f, 0.07f, 0.14f).Paint(Snow).Glow().At(0, 0.2f, 0)).Turned(72, 0, 0)
            .At(0, 0.2f, 0.4f);

    /// <summary>
    /// The cap is cut off at its own height 0, which ends up at 0.08. The cream cone starts at
    /// -0.04 and is 0.12 high, so it ends at that cut and closes the underside.
    /// </summary>
    public static Shape Toadstool() => Ball(0.74f, 0.52f, 0.7f).Paint(Cherry)
        .Spotted(Dot(0.12f).Paint(Snow), 22, Zone.Above(0.14f)).Without(Zone.Below(0)).At(0, 0.08f, 0)
        + Cone(0.5f, 0.7f, 0.12f).Paint(Cream).At(0, -0.04f, 0);

    public static Shape Bobble() => (Dome(0.52f, 0.58f, 0.52f).Paint(Cherry).Paint(Snow, Zone.Between(0.26f, 0.38f))
        + Ring(0.5f, 0.11f).Paint(Snow).At(0, 0.02f, 0) + Ball(0.18f).Paint(Snow).At(0, 0.68f, 0)).Matte();

    /// <summary>
    /// The spikes are raised to 0.49 before they are turned, so they swing around the origin and
    /// follow the dome, from 50 degrees in front through 14 and -22 to -58 behind.
    /// </summary>
    public static Shape Helmet() => Dome(0.54f, 0.52f, 0.54f).Paint(Steel, Silver) + Ring(0.54f, 0.075f).Paint(Gold)
        + Many(4, i => Cone(0.11f, 0.02f, 0.28f).Paint(Gold, Lemon).At(0, 0.49f, 0).Turned(50 - 36 * i, 0, 0));

    public static Shape Crystals() => Ring(0.48f, 0.08f).Paint(Gold).At(0, 0.02f, 0) + Treasure.Shard(0.2f, 0.9f, Magenta)
        + Treasure.Shard(0.13f, 0.52f, Cyan).Turned(18, 0, 0).At(0, 0, 0.38f).Around(6);

    public static Shape Straw() => Brimmed(Sand, Cherry, brim: 0.8f) + Dome(0.42f, 0.42f, 0.42f).Paint(Sand).At(0, 0.08f, 0)
        + (Puff(Contour.Flower(0.17f), 0.07f).Paint(Snow) + Ball(0.06f).Paint(Gold).At(0, 0, 0.03f)).Turned(-25, 30, 0)
            .At(0.24f, 0.24f, 0.4f);

    public static Shape Pineapple() => Egg(0.42f, 0.7f).Paint(Orange, Gold)
        .Studded(Gem(4, (0.1f, 0), (0, 0.07f)).Paint(Lemon), 30).At(0, -0.06f, 0)
        + Puff(Contour.Leaf(0.55f, 0.2f), 0.06f).Turned(32, 0, 0).Around(5).Paint(Pine, Lime).At(0, 0.55f, 0);

    /// <summary>
    /// The badge leans back by 8 degrees to lie along the felt, which narrows from 0.42 to 0.33
    /// over a height of 0.58. At the badge's height, 0.34, the felt's radius is about 0.37, just
    /// behind the badge at 0.38.
    /// </summary>
    public static Shape Ranger() => Brimmed(Cocoa.Lighter(0.1f), Turquoise, brim: 0.76f)
        + Cone(0.42f, 0.33f, 0.58f, 0.14f).Paint(Cocoa, Wood)
        + Slab(Contour.Star(0.16f), 0.05f).Paint(Gold).Glow(0.3f).Turned(-8, 0, 0).At(0, 0.34f, 0.38f);

    public static Shape Pharaoh() => Puff(Contour.Blob((0, 0.5f), (0.72f, 0.18f), (1.05f, -0.8f), (0, -0.9f), (-1.05f, -0.8f),
        (-0.72f, 0.18f)), 0.7f)
            .Paint(Gold).Paint(Blue, Zone.Stripes(Vector3.Up, -0.75f, 0.16f, 4)).At(0, 0, -0.14f)
        + Ring(0.5f, 0.07f).Paint(Gold).At(0, 0, 0.04f) + Treasure.Brooch(0.11f, Cherry).At(0, 0.12f, 0.58f);

    /// <summary>
    /// The points lean outward by 14 degrees and start at 0.2, inside the band that ends at 0.24,
    /// so that no gap shows.
    /// </summary>
    public static Shape Crown() => Dome(0.44f, 0.46f, 0.44f).Paint(Berry, Cherry).At(0, 0.05f, 0) + Ring(0.5f, 0.09f).Paint(Snow)
        + (Cone(0.46f, 0.52f, 0.24f) + (Gem(4, (0.19f, 0), (0, 0.42f)) + Ball(0.065f).At(0, 0.42f, 0)).Scaled(1, 1, 0.7f)
            .Turned(14, 0, 0).At(0, 0.2f, 0.42f).Around(6))
            .Paint(Gold, Lemon).Glow(0.3f)
        + Treasure.Jewel(0.11f, Cyan).At(0, 0.22f, 0.56f);

    /// <summary>
    /// The profile runs outward along the underside and back along the top, and leaves the middle
    /// open: the caller adds a crown, about 0.42 in radius where the band goes around it.
    /// </summary>
    private static Shape Brimmed(Color felt, Color band, float brim) =>
        Lathe(0.02f, (0.5f, -0.02f), (brim, 0.1f), (brim, 0.15f), (0.45f, 0.06f)).Paint(felt).Matte()
            + Ring(0.41f, 0.06f).Paint(band).At(0, 0.15f, 0);
}
