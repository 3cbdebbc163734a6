/*
 * Makes seaside props, each a Shape built around the origin for the caller to place, turn and
 * scale. Nothing is stored between calls. A caller's colour is usually the base from which darker
 * and lighter tones are derived, and parts that must keep a fixed colour are joined after the
 * group has been painted.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static class BeachThings
{
    /// <summary>
    /// The canopy's profile runs from the pole out along the underside to the rim and back up to
    /// the tip, so it is closed from below. Eight gores match its eight sides. The tilt comes last,
    /// so pole and canopy lean together.
    /// </summary>
    public static Shape Parasol(Color color) => (Cylinder(0.07f, 2.9f).Paint(Snow) + Ball(0.13f).Paint(color).At(0, 2.95f, 0)
        + Gem(8, (0, 2.2f), (1.6f, 2.05f), (1.6f, 2.2f), (0.9f, 2.65f), (0, 2.9f)).Gores(8, color, Snow)).Turned(0, 0, 8)
        .Swaying(0.04f);

    /// <summary>
    /// Four stripes of 0.245 with equal gaps span 7 * 0.245 = 1.715, just covering the wall's width
    /// of 1.7.
    /// </summary>
    public static Shape Hut(Color color) =>
        (Fixtures.Gabled(1.7f, 1.9f, 2.6f, 1.4f).Paint(Snow).Paint(color, Zone.Stripes(Vector3.Right, -0.86f, 0.245f, 4))
        + Fixtures.Roof(1.4f, 1.7f, 40, color.Darker(0.12f)).At(0, 2.68f, 0)
        + Fixtures.Doorway(0.8f, 1.5f, color.Darker(0.45f)).At(0, 0, 0.65f)).Matte(0.6f);

    public static Shape DeckChair(Color color) =>
        (Box(0.7f, 0.08f, 0.9f).At(0, 0.3f, 0.3f) + Box(0.7f, 0.08f, 0.85f).Turned(45, 0, 0).At(0, 0.58f, -0.42f))
        .Paint(color).Paint(Snow, Zone.Middle(0.24f)) + Box(0.08f, 0.3f, 1.1f).At(0.38f, 0.15f, 0.15f).Mirrored().Paint(Wood);

    /// <summary>
    /// Centred at 0.38 with a radius of 0.42, so it sinks 0.04 into the sand.
    /// </summary>
    public static Shape BeachBall() =>
        Ball(0.42f).Gores(6, Cherry, Snow, Sky, Snow, Lemon, Snow).Turned(40, 0, 30).At(0, 0.38f, 0);

    public static Shape Lifebuoy(Color color) => Ring(0.55f, 0.22f).Gores(8, color, Snow).At(0, 0.12f, 0);

    public static Shape Starfish(Color color) => Puff(Contour.Star(0.42f, waist: 0.45f, round: 0), 0.2f).Lying().Paint(color);

    public static Shape Shell(Color color) =>
        Many(5, i => Gem(4, (0.03f, 0), (0.11f, 0.42f), (0, 0.52f)).Turned(84, 22 * (i - 2), 0)
        .Paint(i % 2 == 0 ? color : color.Lighter(0.5f))).At(0, 0, -0.25f).Glow(0.3f);

    public static Shape Staghorn(Color color)
    {
        // Each level ends in a mirrored pair, so forks: 2 gives 1 + 2 + 4 = 7 tubes. A tube's end
        // is as thick as the next one's start, 0.08 + 0.1 = 0.13 + 0.05 = 0.18, which hides the
        // joint; the last tubes swell to 0.2. The recursion stops at exactly 0, so forks must not
        // be negative.
        static Shape Branch(float length, int forks) =>
            Tube((0, 0, 0, 0.13f + 0.05f * forks), (0, length, 0, forks == 0 ? 0.2f : 0.08f + 0.05f * forks))
            + (forks == 0 ? Shape.Empty : Branch(length * 0.88f, forks - 1).Turned(0, 25, 31).At(0, length, 0).Mirrored());

        return Branch(1.05f, forks: 2).Paint(color.Darker(0.12f), color.Lighter(0.4f)).Glow(0.25f).Swaying(0.06f);
    }

    public static Shape SeaFan(Color color) =>
        Many(7, i => Puff(Contour.Leaf(2.3f - 0.14f * Math.Abs(i - 3), 0.62f, 0.75f), 0.2f).Detailed(0.6f)
                .Paint(color.Darker(0.1f), color.Lighter(0.2f + 0.25f * (i % 2))).Turned(-12, 0, 17 * (i - 3)))
            .Glow(0.25f).Swaying(0.12f);

    /// <summary>
    /// Each sponge is moved outwards before its last turn, which spreads the three around the
    /// middle. The dark disc lies 0.01 above the rim as an opening.
    /// </summary>
    public static Shape Sponges(Color color) =>
        Many(3, i => (Cone(0.17f, 0.27f, 1).Paint(color, color.Lighter(0.3f))
        + Decals.Disc(0.17f, color.Darker(0.55f)).At(0, 1.01f, 0))
        .Scaled(1 - 0.2f * i).Turned(15, 0, 0).At(0, -0.05f, 0.2f).Turned(0, 180 + 120 * i, 0));

    public static Shape Anchor() =>
        (Rod(0.13f, (0, 0.2f, 0), (0, 2.1f, 0)) + Rod(0.11f, (-0.55f, 1.7f, 0), (0.55f, 1.7f, 0))
        + Ring(0.26f, 0.09f).Turned(90, 0, 0).At(0, 2.4f, 0)
        + Tube((0, 0.1f, 0, 0.16f), (0.7f, 0.35f, 0, 0.15f), (0.95f, 0.95f, 0, 0.08f)).Mirrored()).Paint(Navy.Lighter(0.25f))
        .Turned(-12, 0, 14);

    /// <summary>
    /// Lowering the barrel by 0.45 first makes it pivot there, not at its rear end. The turn of -68
    /// leaves it pointing 22 degrees above level, towards +x.
    /// </summary>
    public static Shape Cannon() =>
        Lathe((0, 0), (0.3f, 0.25f), (0.2f, 1.1f), (0.26f, 1.3f)).Paint(Navy.Lighter(0.1f)).At(0, -0.45f, 0).Turned(0, 0, -68)
        .At(0, 0.5f, 0)
        + Cylinder(0.32f, 0.12f).Turned(90, 0, 0).At(0, 0.3f, -0.06f).Row(2, 0, 0, 0.66f).Paint(Wood);

    public static Shape Totem(Color first, Color second)
    {
        // A head is 1.15 high from its own foot, and the second is stacked by that same amount.
        // The pupil lies 0.01 in front of the white so that the two do not coincide.
        static Shape Head(Color color) => Cylinder(0.58f, 1.15f, 0.12f).Paint(color)
            + (Dot(0.19f) + Dot(0.1f).Paint(Ink).At(0, 0, 0.01f)).Turned(0, 22, 0).At(0.24f, 0.78f, 0.57f).Mirrored()
            + Face.Grin(0.6f).At(0, 0.4f, 0.59f);

        return Head(first) + Head(second).At(0, 1.15f, 0)
            + Puff(Contour.Wing(0.95f), 0.14f).Paint(Lemon).At(0.45f, 1.7f, 0).Mirrored()
            + Plants.Fern(Grass).Scaled(0.8f).At(0, 2.25f, 0);
    }
}
