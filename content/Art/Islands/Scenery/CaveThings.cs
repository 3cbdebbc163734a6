/*
 * Makes cave props, from crystals and rocks to a snowman, each a Shape built around the origin and
 * placed by the caller. The methods hold no state. Pieces meant to look like one growth are joined
 * before they are painted; pieces with their own colour or glow are joined later. Rocks and
 * crystals start below y = 0, so no gap shows under them.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static class CaveThings
{
    public static Shape Spire(Color color) =>
        (Crystal(0.5f, 3.9f) + Crystal(0.36f, 2.4f).Turned(6, 0, -20).At(0.3f, 0, 0.1f)
        + Crystal(0.3f, 1.6f).Turned(16, 0, 24).At(-0.3f, 0, 0.2f))
        .At(0, -0.15f, 0).Paint(Color.Lerp(color, Violet, 0.55f), color.Lighter(0.35f)).Glinting().Glow(0.55f);

    /// <summary>
    /// Each shard is 0.2 shorter and leans 12 degrees more than the last: heights 0.95, 0.75, 0.55
    /// at tilts of 10, 22, 34.
    /// </summary>
    public static Shape Shards(Color color) =>
        Many(3, i => Crystal(0.17f, 0.95f - 0.2f * i, sides: 4).Turned(10 + 12 * i, 130 * i, 0)).At(0, -0.08f, 0)
        .Paint(color, color.Lighter(0.5f)).Glinting().Glow(0.65f);

    public static Shape Stalagmites(Color rock, Color tip) =>
        (Peak(0.95f, 3.6f) + Peak(0.6f, 2.1f).At(0.8f, 0, 0.3f) + Peak(0.45f, 1.3f).At(-0.7f, 0, 0.45f))
        .Paint(rock.Darker(0.15f), tip).Glinting(0.1f).Matte();

    public static Shape Basalt(Color rock, Color top, float height)
    {
        // The second gem is a flat hexagon that fits the pillar's last ring, so the top can have
        // its own colour and glow. A height of 3 puts the four tops at 3, 2.34, 1.68 and 1.02.
        Shape Pillar(float share) =>
            Gem(6, (0.5f, -0.3f), (0.5f, height * share - 0.1f), (0.4f, height * share))
                .Paint(rock.Darker(0.2f), rock.Lighter(0.1f))
            + Gem(6, (0.4f, 0), (0, 0)).Paint(top).Glow(0.6f).At(0, height * share, 0);

        return (Pillar(1).At(0, 0, -0.35f) + Pillar(0.78f).At(0.74f, 0, 0) + Pillar(0.56f).At(-0.74f, 0, 0)
            + Pillar(0.34f).At(0, 0, 0.5f)).Matte();
    }

    public static Shape Timbers() =>
        (Box(0.3f, 2.8f, 0.3f).At(0.85f, 1.35f, 0).Mirrored() + Box(2.5f, 0.34f, 0.4f).At(0, 2.85f, 0)
            + Box(0.16f, 0.9f, 0.16f).Turned(0, 0, 45).At(0.55f, 2.42f, 0).Mirrored()).Paint(Wood.Darker(0.15f), Ochre).Matte()
        + Fixtures.Lantern(Gold).At(0, 1.85f, 0.1f);

    public static Shape Bellflower(Color light)
    {
        Shape stalk =
            Tube((0, 0, 0, 0.12f), (-0.15f, 2, 0, 0.09f), (0.4f, 3, 0, 0.07f), (0.95f, 2.7f, 0, 0.06f)).Paint(Teal, Mint);
        // The bell's closed top, 0.75 up, comes to 2.75 once placed and so meets the stalk's tip
        // at 2.7. Both sway as one shape and stay together.
        Shape bell = Lathe((0.5f, 0), (0.36f, 0.25f), (0.3f, 0.6f), (0, 0.75f)).Paint(light.Lighter(0.5f), light).Glow();
        return (stalk + bell.At(0.98f, 2, 0) + Plants.Fern(Turquoise).Scaled(0.8f)).Swaying(0.14f);
    }

    public static Shape Snowman()
    {
        // Placed before use, because nose and eyes are planted on this very shape.
        Shape head = Ball(0.52f).At(0, 1.7f, 0);
        return (Ball(0.78f).At(0, 0.62f, 0) + head).Paint(Ice, Snow).Glow(0.3f).Matte()
            + Ring(0.42f, 0.14f).Paint(Cherry).At(0, 1.3f, 0)
            + Cone(0.1f, 0, 0.45f).Paint(Orange).Planted(head, 0, 12) + Ball(0.07f).Paint(Ink).Planted(head, 24, 28).Mirrored()
            + Cone(0.36f, 0.05f, 0.6f).Paint(Magenta).At(0, 2.1f, -0.08f)
            + Rod(0.05f, (0.6f, 1, 0), (1.2f, 1.5f, 0)).Mirrored().Paint(Cocoa);
    }

    /// <summary>
    /// Reaches from -1.2 to 0.65 around its origin, so it needs lifting to hang clear of the
    /// ground. At size 1.35 that is 1.62 down and about 0.88 up.
    /// </summary>
    public static Shape Jewel(Color color, float size) =>
        Gem(6, (0, -1.2f), (0.8f, 0.15f), (0.5f, 0.65f), (0, 0.65f))
            .Paint(color, color.Lighter(0.45f)).Glinting(0.22f).Glow(0.65f).Scaled(size);

    /// <summary>
    /// The light alone bobs. The pedestal ends at 1.85, so a light that reaches more than 2.9 -
    /// 0.15 - 1.85 = 0.9 below its own origin would dip into it.
    /// </summary>
    public static Shape Beacon(Shape light) =>
        Gem(6, (0.7f, -0.05f), (0.65f, 0.3f), (0.38f, 0.45f), (0.3f, 1.6f), (0.55f, 1.85f), (0, 1.85f))
            .Paint(Slate, Lilac).Matte()
        + light.At(0, 2.9f, 0).Bobbing(0.15f);

    public static Shape PlumpStar(float radius) =>
        Puff(Contour.Star(radius), radius * 0.6f).Paint(Gold, Lemon).Glow(0.75f).Turned(-25, 0, 0);

    /// <summary>
    /// Rings are shares of radius and height, so peaks of any size keep one outline; just the
    /// buried foot is fixed at -0.3.
    /// </summary>
    private static Shape Peak(float radius, float height) =>
        Gem(6, (radius, -0.3f), (radius * 0.62f, height * 0.35f), (radius * 0.5f, height * 0.6f), (radius * 0.2f, height * 0.95f),
        (0, height));
}
