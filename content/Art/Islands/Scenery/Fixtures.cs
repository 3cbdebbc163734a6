/*
 * Builds fences, lamps, flags and the parts of houses from simple painted solids. Fence pieces are
 * centred on the origin, so copies set 2 units apart along x join into a run. Larger things reuse
 * smaller ones: LampPost hangs a Lantern, Torch holds a Flame and Door sets one Doorway in
 * another. Most pieces stand at about y = 0, but Window is centred on the origin and Roof hangs
 * from it.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>What people have put up: fences, lamps and flags. A fence is 2 units along x.</summary>
internal static class Fixtures
{
    /// <summary>
    /// Four pickets 0.5 apart stand at x -0.75, -0.25, 0.25 and 0.75. That leaves half a gap at
    /// either end, so the spacing carries on into the next piece.
    /// </summary>
    public static Shape Pickets() =>
        (Slab(Contour.Polygon(0, (-0.15f, 0), (0.15f, 0), (0.15f, 0.75f), (0, 0.95f), (-0.15f, 0.75f)), 0.1f).Row(4, 0.5f, 0, 0)
        + Box(2, 0.14f, 0.06f).At(0, 0.5f, 0)).Paint(Snow).Glow(0.25f);

    /// <summary>
    /// The posts stand right on the ends, at x -1 and 1, so neighbouring pieces share a post's
    /// place and the rope meets at 0.72.
    /// </summary>
    public static Shape RopeFence(Color post, Color rope) =>
        Cylinder(0.15f, 0.9f).Paint(post.Darker(0.1f), post.Lighter(0.15f)).At(1, 0, 0).Mirrored()
        + Tube((-1, 0.72f, 0, 0.07f), (0, 0.45f, 0, 0.07f), (1, 0.72f, 0, 0.07f)).Paint(rope);

    public static Shape RailFence(Color color) => Box(0.24f, 1, 0.24f).At(0.88f, 0.45f, 0).Mirrored().Paint(color.Darker(0.15f))
        + Box(2, 0.17f, 0.1f).Row(2, 0, 0.36f, 0).At(0, 0.55f, 0).Paint(color);

    /// <summary>
    /// The caps sit at x -0.5 and 0.5 with 0.45 between them, and 0.225 is left at either end, so
    /// the gap across a joint is 0.45 too.
    /// </summary>
    public static Shape Wall(Color stone, Color cap) =>
        (Box(2, 0.45f, 0.45f).At(0, 0.2f, 0).Paint(stone) + Box(0.55f, 0.25f, 0.52f).Row(2, 1, 0, 0).At(0, 0.52f, 0).Paint(cap))
        .Matte();

    public static Shape Lantern(Color light) =>
        Ball(0.36f).At(0, 0.32f, 0).Paint(light, Color.Lerp(light, Lemon, 0.3f).Lighter(0.45f)).Glow()
        + (Gem(6, (0.11f, 0.64f), (0.04f, 0.86f)) + Gem(6, (0.16f, -0.08f), (0.24f, 0.06f))).Paint(Ochre);

    /// <summary>
    /// The scaled lantern's cap reaches 1.72 + 0.86 * 1.15 = 2.71, a little above the arm's
    /// underside at 2.65, so that it hangs without a gap.
    /// </summary>
    public static Shape LampPost(Color light) =>
        (Box(0.24f, 3, 0.24f).At(0, 1.45f, 0) + Box(1.2f, 0.2f, 0.2f).At(0.35f, 2.75f, 0)).Paint(Wood)
        + Lantern(light).Scaled(1.15f).At(0.72f, 1.72f, 0);

    public static Shape Flame() =>
        (Lathe((0, 0), (0.3f, 0.25f), (0.17f, 0.6f), (0.01f, 0.95f)).Paint(Lemon, Coral)).Glow().Swaying(0.12f);

    public static Shape Torch(Color bowl) =>
        Cylinder(0.1f, 2).Paint(Wood) + Cone(0.14f, 0.38f, 0.5f).Paint(bowl).At(0, 1.8f, 0) + Flame().At(0, 2.22f, 0);

    /// <summary>
    /// The cloth spans from height - 0.82 to height - 0.12, so a pole shorter than 0.82 would let
    /// its lower corner drop below the foot.
    /// </summary>
    public static Shape Flag(Color color, float height) =>
        Cylinder(0.06f, height).Paint(Cream) + Ball(0.12f).Paint(Gold).At(0, height, 0)
        + Flat(Contour.Polygon(0, (0, 0), (-1.2f, -0.3f), (0, -0.7f))).TwoSided().Paint(color).Glow(0.4f).Fluttering(0.14f)
        .At(0, height - 0.12f, 0);

    /// <summary>
    /// Made lying down, with the frame 0.1 up on the face of the glass, and then tipped by 90
    /// degrees so that this face looks toward +z.
    /// </summary>
    public static Shape Window(float radius, Color frame) => (Cylinder(radius, 0.1f).Paint(Lemon.Lighter(0.3f)).Glow(0.8f)
        + (Ring(radius, 0.09f) + Box(2 * radius, 0.1f, 0.07f) + Box(0.07f, 0.1f, 2 * radius)).Paint(frame).At(0, 0.1f, 0))
        .Turned(90, 0, 0);

    /// <summary>Round at the top; stands on the origin.</summary>
    public static Shape Doorway(float width, float height, Color color, float depth = 0.2f) =>
        Slab(Contour.Blob((-width / 2, -0.3f), (width / 2, -0.3f), (width / 2, height * 0.3f), (width / 2, height - width / 2),
            (0, height), (-width / 2, height - width / 2), (-width / 2, height * 0.3f)), depth)
            .Without(Zone.Below(-0.05f)).Paint(color).Matte();

    /// <summary>
    /// The door is 0.3 deep against the frame's 0.2, so it stands proud of the frame and the two
    /// faces do not coincide.
    /// </summary>
    public static Shape Door(float width, float height, Color color) =>
        Doorway(width + 0.3f, height + 0.15f, Cream) + Doorway(width, height, color, 0.3f)
            + Ball(0.09f).Paint(Gold).At(width * 0.28f, height * 0.45f, 0.18f);

    /// <summary>Two slopes over a house whose gable faces +z, with the ridge on the origin.</summary>
    public static Shape Roof(float slope, float depth, float pitch, params Color[] rows) => Many(rows.Length, i =>
        Box(slope / rows.Length + 0.12f, 0.22f, depth, 0.08f).Turned(0, 0, 7).At(slope * (i + 0.5f) / rows.Length, 0, 0)
            .Paint(rows[i])).Turned(0, 0, -pitch).Mirrored();

    /// <summary>
    /// A Roof placed at ridge lies along the gable when its pitch is atan((ridge - eaves) / (width
    /// / 2)): width 4, eaves 2 and ridge 4 call for 45 degrees and a slope of at least 2.83.
    /// </summary>
    public static Shape Gabled(float width, float eaves, float ridge, float depth) =>
        Slab(Contour.Polygon(0, (-width / 2, -0.05f), (width / 2, -0.05f), (width / 2, eaves), (0, ridge), (-width / 2, eaves)),
            depth);
}
