/*
 * Builds flat ground decals, from plain tiles and stars to pools, towels and carpets. A builder
 * draws an outline that faces +z, lays it on its back with Lying and paints it; richer decals then
 * stack painted pieces with Under, which lifts the upper one by Coat. Lifts from nested Under
 * calls add up, so the nesting decides which colour shows. The builders keep no state and call one
 * another freely.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>Flat things that lie on the ground, with their tops to the north.</summary>
internal static class Decals
{
    /// <summary>The step between the colours of one decal.</summary>
    private const float Coat = 0.0015f;

    /// <summary>
    /// Lying has to come before Under and Raised: they shift along y and z, which mean height and
    /// south only once the shape is on its back.
    /// </summary>
    extension(Shape flat)
    {
        /// <summary>Lays a shape that faces +z on its back.</summary>
        public Shape Lying() => flat.Turned(-90, 180, 0);

        /// <summary>This lying shape with another painted over it.</summary>
        public Shape Under(Shape top) => top.At(0, Coat, 0) + flat;

        /// <summary>Paints this lying shape, and shows a darker edge to the south as if it stood proud of the ground.</summary>
        public Shape Raised(Color color, float height = 0.13f) =>
            flat.Paint(color.Darker(0.3f)).Fringe(new(0, 0, -height)).Under(flat.Paint(color));
    }

    public static Shape Disc(float radius, Color color) => Dot(radius).Lying().Paint(color);

    public static Shape Tile(float width, float depth, Color color, float round = 0) =>
        Flat(Contour.Rectangle(width, depth, round)).Detailed(0.4f).Lying().Paint(color);

    public static Shape Diamond(float size, Color color) => Tile(size, size, color).Turned(0, 45, 0);

    public static Shape Star(float radius, Color color, int points = 5, float waist = 0.52f) =>
        Flat(Contour.Star(radius, points, waist, round: 0)).Lying().Paint(color);

    /// <summary>
    /// Two toes are placed at +x and mirrored to make four. The paw carries no paint, so the caller
    /// adds it, as Obelisk does.
    /// </summary>
    public static Shape Paw(float size) =>
        (Flat(Contour.Blob((0, 0.12f), (0.52f, -0.4f), (0.3f, -0.68f), (-0.3f, -0.68f), (-0.52f, -0.4f)))
        + (Dot(0.22f).At(0.27f, 0.52f, 0) + Dot(0.2f).At(0.68f, 0.13f, 0)).Mirrored()).Scaled(size).Lying();

    public static Shape Daisy(Color petals, Color heart) =>
        Flat(Contour.Flower(0.28f, waist: 0.5f)).Detailed(0.55f).Lying().Paint(petals).Under(Disc(0.1f, heart).At(0, 0.01f, 0))
            .At(0, 0.03f, 0);

    public static Shape Ripple(Color color) =>
        Stroke(0.16f, (-0.9f, 0), (-0.35f, 0.16f), (0.35f, -0.12f), (0.9f, 0.05f)).Lying().Paint(color);

    public static Shape Cross(float size, Color color) => Tile(size, size / 4, color, size / 10).Turned(0, 45, 0).Around(4);

    /// <summary>
    /// The nested Under calls put the bank at 0, the dark water at 0.0015, the light water at 0.003
    /// and the ripple at 0.0045. The light blot is painted before it is shifted, so p.Z counts from
    /// its own centre: it is lightened by 0.35 half a radius to the south and by 0.05 half a radius
    /// to the north.
    /// </summary>
    public static Shape Pool(float radius, int seed, Color bank, Color water) => Markings.Blot(radius, seed).Paint(bank)
        .Under(Markings.Blot(radius * 0.82f, seed).Paint(water.Darker(0.2f))
        .Under(Markings.Blot(radius * 0.76f, seed).Paint(p => water.Lighter(0.2f - 0.3f * p.Z / radius)).At(0, 0, -0.06f * radius)
        .Under(Ripple(water.Lighter(0.7f)).Scaled(radius * 0.4f, 1, 0.8f))));

    /// <summary>
    /// Raised already has its top colour one Coat up, so the white stripes and star get a Coat of
    /// their own besides the one from Under; without it they would lie level with that colour.
    /// </summary>
    public static Shape Towel(Color color) =>
        Tile(1.6f, 2.6f, color, 0.15f).Raised(color, 0.07f)
        .Under(Tile(1.6f, 0.2f, Snow).Row(2, 0, 0, 0.35f).Row(2, 0, 0, 1.6f).At(0, Coat, 0)
        + Star(0.42f, Snow).At(0, Coat, 0));

    /// <summary>
    /// The cream strips are 0.4 longer than the border, so 0.2 shows as fringe at either end, and
    /// half a Coat lower, so the carpet covers their middles.
    /// </summary>
    public static Shape Carpet(Color border, Color field) => Tile(2.8f, 1.9f, border)
        .Under(Tile(2.3f, 1.4f, field).Under(Diamond(0.48f, Cream).Row(3, 0.72f, 0, 0)))
        + Tile(3.2f, 0.12f, Cream).Row(7, 0, 0, 0.27f).At(0, -Coat / 2, 0);

    /// <summary>
    /// An arm is 1 long before scaling, which makes radius the final reach. The barb is first moved
    /// so that its foot is on the origin; the 50 degree turn then pivots there, and only afterwards
    /// does it go out to 0.55.
    /// </summary>
    public static Shape Snowflake(float radius) =>
        (Tile(0.12f, 1, Snow).At(0, 0, 0.5f) + Tile(0.09f, 0.4f, Snow).At(0, 0, 0.2f).Turned(0, 50, 0).Mirrored().At(0, 0, 0.55f))
            .Around(6).Scaled(radius);

    public static Shape Constellation(int seed)
    {
        // The x places are fixed at -1.575, -0.525, 0.525 and 1.575; seed only shifts the phase of
        // the sine, so z stays within 0.8 of the middle.
        Vector3[] stars = [.. Enumerable.Range(0, 4)
            .Select(i => new Vector3(1.05f * (i - 1.5f), 0, 0.8f * MathF.Sin(2.2f * i + seed)))];
        // Zipping the stars with themselves less the first gives three neighbouring pairs. A tile
        // is as deep as its gap is long, so turning its z along the gap and centring it joins both
        // stars. Neighbours differ by 1.05 in x, so the direction cannot be zero.
        return Shape.Join(stars.Zip(stars.Skip(1), (from, to) => Tile(0.07f, Vector3.Distance(from, to), Lilac)
                .Turned(Quaternion.LookAlong(to - from)).At((from + to) / 2)))
            .Under(Shape.Join(stars.Select((place, i) => Star(i % 2 == 0 ? 0.4f : 0.28f, i % 2 == 0 ? Lemon : Ice).At(place))))
            .Glow(0.8f);
    }
}
