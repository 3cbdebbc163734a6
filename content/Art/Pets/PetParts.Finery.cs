/*
 * Makes ornaments as plain shapes, which the pets place themselves, except for Collar, which is
 * already at a Cub's neck. Most measures are shares of one size, so an ornament keeps its
 * proportions when that size changes. Orbiting turns a thing back by the angle it will be carried
 * round, so the three keep facing the same way; pets add it outside the body plan, so that its
 * joint is free of the body's.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

// What a pet wears, and what floats about a legendary one.
internal static partial class PetParts
{
    /// <summary>Stands on the origin.</summary>
    public static Shape Crown(float radius, Color jewel, Color? metal = null) => (
        (Lathe(0, (0.88f, 0), (1, 0.55f), (0.8f, 0.55f), (0.75f, 0.3f))
            + (Cone(0.42f, 0.05f, 0.7f).Scaled(1.25f, 1, 0.35f) + Ball(0.19f).At(0, 0.72f, 0)).Turned(14, 0, 0).At(0, 0.5f, 0.84f)
            .Around(5)).Paint(metal ?? Gold, (metal ?? Lemon).Lighter(0.2f)).Glow(0.4f)
        + Jewel(0.3f, jewel).At(0, 0.36f, 0.96f)).Scaled(radius);

    /// <summary>A cut stone that faces +z.</summary>
    public static Shape Jewel(float radius, Color color) =>
        Gem(6, (radius, -0.2f * radius), (radius, 0.1f * radius), (0.55f * radius, 0.5f * radius), (0, 0.5f * radius))
            .Turned(90, 0, 0).Paint(color).Glinting(0.3f).Glow(0.6f);

    /// <summary>
    /// Stands upright, unlike Jewel, with its point down. For a size of 0.18 it runs from -0.18 to
    /// 0.117 and is 0.144 in radius at its widest.
    /// </summary>
    public static Shape Diamond(float size, Color color) =>
        Gem(5, (0, -size), (0.8f * size, 0.25f * size), (0.5f * size, 0.65f * size), (0, 0.65f * size))
            .Paint(color).Glinting(0.35f).Glow(0.6f);

    /// <summary>
    /// The first measure follows the height, so tall shards are thicker too: 0.36 gives about
    /// 0.086.
    /// </summary>
    public static Shape Shard(float height, Color root, Color tip) =>
        Crystal(height * 0.24f, height, 5).Paint(root, tip).Glinting(0.2f).Glow(0.55f);

    /// <summary>
    /// Four points take the smaller ratio, 0.4 against 0.52. The depth is 0.6 of the radius.
    /// </summary>
    public static Shape Star(float radius, Color color, int points = 5) =>
        Puff(Contour.Star(radius, points, points == 4 ? 0.4f : 0.52f, round: 0), radius * 0.6f).Detailed(0.4f).Paint(color)
            .Glow(0.7f);

    /// <summary>Faces +z.</summary>
    public static Shape Blossom(float radius, Color petals, Color heart) =>
        Ball(0.36f, 0.5f, 0.16f).Detailed(0.7f).At(0, 0.52f, 0).Spoked(5).Paint(petals).Scaled(radius)
        + Ball(radius * 0.28f).At(0, 0, radius * 0.1f).Paint(heart);

    /// <summary>Round the neck of a <see cref="Cub"/>, with a pendant.</summary>
    public static Shape Collar(Color color, Shape pendant) =>
        Ring(0.29f, 0.055f).Detailed(0.7f).Turned(24, 0, 0).At(0, 0.55f, 0.1f).Paint(color) + pendant.At(0, 0.39f, 0.41f);

    /// <summary>Three things that circle the pet, too low to cross its face.</summary>
    public static Shape Orbiting(Func<int, Shape> thing, float radius = 0.88f, float y = 0.22f) =>
        Many(3, i => thing(i).Scaled(1.15f).Turned(-20, -58 - 120 * i, 14).At(0, y, radius).Turned(0, 58 + 120 * i, 0))
            .Jointed("Orbit");
}
