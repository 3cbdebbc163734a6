using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

/// <summary>What marks a thing as worth breaking. Scenery never wears it.</summary>
internal static class Treasure
{
    public static readonly Color DeepGold = Color.Hex(0xF59314);

    public static Shape Gilded(this Shape shape) => shape.Paint(Color.Lerp(DeepGold, Gold, 0.6f), Color.Lerp(Gold, Lemon, 0.5f));

    /// <summary>Lies flat on the origin.</summary>
    public static Shape Coin(float radius = 0.2f) =>
        Cylinder(radius, 0.07f).Detailed(1.5f).Paint(DeepGold, Lemon)
        + Dot(radius * 0.66f).Detailed(0.5f).Paint(Gold).Turned(-90, 0, 0).At(0, 0.08f, 0);

    /// <summary>A mound of coins on the origin, open below.</summary>
    public static Shape Heap(float x, float y, float z, int coins) => Dome(x, y, z).Paint(DeepGold, Gold) + Many(coins, i =>
    {
        (float sin, float cos) = MathF.SinCos(2.4f * i);
        float reach = 0.85f * MathF.Sqrt((i + 0.4f) / coins);
        return Coin().Turned(12 + 30 * reach, 137.5f * i + 25 * (i % 3 - 1), 0)
            .At(x * reach * sin, y * MathF.Sqrt(1 - reach * reach) - 0.01f, z * reach * cos);
    });

    public static Shape Stack(int coins) => Many(coins, i => Coin().At(i % 2 * 0.04f, i * 0.075f, i % 3 * 0.02f));

    /// <summary>A cut stone with its table toward +z.</summary>
    public static Shape Jewel(float radius, Color color) => (
        Gem(6, (0, -0.9f), (1, 0), (0.58f, 0.42f)).Paint(color.Darker(0.15f)).Glinting(0.3f).Turned(90, 0, 0)
        + Gem(6, (0.58f, 0.42f), (0, 0.42f)).Turned(90, 0, 0).Paint(color, color.Lighter(0.75f))).Glow(0.7f).Scaled(radius);

    /// <summary>A jewel in a gold setting, to be pressed into a wall that faces +z.</summary>
    public static Shape Brooch(float radius, Color color) =>
        Gem(6, (radius * 1.35f, -radius), (radius * 1.35f, 0), (0, 0.02f)).Gilded().Turned(90, 0, 0)
            + Jewel(radius, color).At(0, 0, 0.02f);

    public static Shape Nugget(float radius, int seed) =>
        Rock(radius, radius * 0.85f, radius, seed, facets: 10).Paint(Gold, Lemon).Glinting(0.2f);

    public static Shape Shard(float radius, float height, Color color) =>
        Crystal(radius, height).Paint(color, color.Lighter(0.25f)).Glinting(0.16f).Glow(0.65f);
}
