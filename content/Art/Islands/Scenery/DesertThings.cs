/*
 * Builds desert scenery: cacti and other plants, a mesa, bones, ruins and camp things. The methods
 * join solids in local coordinates with the ground at y = 0, and many bases start a little below
 * it so that no gap shows on the ground. Where a shape is painted more than once, the later paint
 * covers the earlier within its zone. Flowers, paw, tuft, flame, doorway and flag are borrowed
 * from Decals, Plants and Fixtures.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

internal static class DesertThings
{
    public static Shape Saguaro(Color green) => (Tube((0, 0, 0, 0.42f), (0, 3, 0, 0.46f))
        + Pipe(0.27f, 0.45f, (0, 1.2f, 0), (1, 1.2f, 0), (1, 2.3f, 0))
        + Pipe(0.25f, 0.4f, (0, 1.7f, 0), (-0.95f, 1.7f, 0), (-0.95f, 2.65f, 0)))
        .Paint(green.Darker(0.18f), green.Lighter(0.15f)).Matte(0.6f) + Bloom(Pink).At(0.05f, 3.42f, 0);

    /// <summary>
    /// The ball's top is at 0.33 + 0.45 = 0.78. Bloom and Daisy lift the petals by another 0.05, so
    /// they lie at 0.81, just clear of it.
    /// </summary>
    public static Shape BarrelCactus(Color bloom) =>
        Ball(0.48f, 0.45f, 0.48f).Gores(10, Pine.Lighter(0.15f), Grass).At(0, 0.33f, 0) + Bloom(bloom).At(0, 0.76f, 0);

    /// <summary>
    /// The side pad leans about its foot and is then raised by 0.35. Its tip is 0.62 + 0.33 = 0.95
    /// out, so at 38 degrees it ends at x 0.58 and y 1.10, which is where the magenta ball goes;
    /// change one and the other must follow.
    /// </summary>
    public static Shape PricklyPear() =>
        (Ball(0.36f, 0.48f, 0.14f).At(0, 0.38f, 0)
        + Ball(0.24f, 0.33f, 0.11f).At(0, 0.62f, 0).Turned(0, 0, 38).At(0, 0.35f, 0).Mirrored()).Paint(Pine, Lime)
        + Ball(0.1f).Paint(Magenta).At(0.58f, 1.1f, 0).Mirrored();

    public static Shape Succulent(Color color)
    {
        Shape leaf = Ball(0.21f, 0.36f, 0.11f).At(0, 0.34f, 0).Paint(color.Darker(0.1f), color.Lighter(0.45f));
        // Six outer leaves stand 60 degrees apart, and the 30 degree turn drops the three steeper
        // inner ones into gaps between them.
        return (leaf.Turned(62, 0, 0).Around(6) + leaf.Scaled(0.85f).Turned(24, 0, 0).Around(3).Turned(0, 30, 0))
            .Scaled(1.15f).Matte();
    }

    public static Shape Reeds()
    {
        Shape rush = Gem(3, (0.03f, 0), (0.03f, 1)).Paint(Pine) + Ball(0.09f, 0.22f, 0.09f).Paint(Cocoa).At(0, 1.1f, 0);
        return Plants.Tuft(Grass, 1.2f).Scaled(1.4f, 1, 1.4f) + rush.Turned(12, 0, 12).Mirrored().Swaying(0.08f);
    }

    /// <summary>
    /// The profile narrows to a waist and then juts out as a lip: radius 2 and height 3 give 1.1 at
    /// y 2.16 and 1.8 at y 2.4. Ochre is painted last so that it covers the stripes near the top.
    /// </summary>
    public static Shape Mesa(float radius, float height, Color rock) =>
        Gem(7, (radius, -0.3f), (radius * 0.78f, height * 0.3f), (radius * 0.55f, height * 0.72f), (radius * 0.9f, height * 0.8f),
            (radius * 0.82f, height), (0, height + 0.05f))
            .Paint(rock).Paint(rock.Lighter(0.4f), Zone.Stripes(Vector3.Up, height * 0.18f, height * 0.14f, 2))
            .Paint(Ochre, Zone.Above(height * 0.9f)).Glinting(0.08f).Matte();

    /// <summary>
    /// Scaling comes before the move, so the pairs shrink to 1, 0.85 and 0.7 but keep their spacing
    /// of 0.45.
    /// </summary>
    public static Shape Ribs() =>
        Many(3, i => Tube((0.6f, 0, 0, 0.1f), (0.55f, 0.65f, 0, 0.09f), (0.12f, 1, 0, 0.05f)).Mirrored().Scaled(1 - 0.15f * i)
        .At(0, 0, 0.45f * (i - 1)))
        .Paint(Cream).Glow(0.25f).Turned(0, 60, 0);

    public static Shape Column(float height, bool whole = true)
    {
        Shape foot = Box(1.15f, 0.35f, 1.15f).At(0, 0.12f, 0).Paint(Sand) + Cylinder(0.47f, 0.2f).Paint(Turquoise).At(0, 0.3f, 0);
        Shape shaft = Gem(10, (0.44f, 0), (0.38f, height), (0, height + 0.06f)).Paint(Cream).Glinting(0.1f);
        // Built around the end of the shaft as y = 0, so that one move by height seats it. The
        // cone starts 0.25 lower and hides the shaft's end.
        Shape capital = Cone(0.42f, 0.62f, 0.35f).Paint(Teal).At(0, -0.25f, 0)
            + Box(1.25f, 0.25f, 1.25f).Paint(Cream).At(0, 0.2f, 0);
        return (foot + shaft + (whole ? capital.At(0, height, 0) : Shape.Empty)).Matte();
    }

    /// <summary>
    /// Both ends of the drum are closed at radius 0, since both show once it lies down. With radius
    /// 0.38 and a lift of 0.3 it sinks 0.08 into the ground.
    /// </summary>
    public static Shape FallenColumn() =>
        (Gem(10, (0, -0.6f), (0.38f, -0.6f), (0.38f, 0.6f), (0, 0.66f)).Paint(Cream).Glinting(0.1f)
        + Cylinder(0.41f, 0.2f).Paint(Turquoise)).Turned(0, 0, 90).At(0, 0.3f, 0).Matte();

    public static Shape Obelisk()
    {
        Shape shaft = Gem(4, (0.95f, -0.05f), (0.95f, 0.35f), (0.66f, 0.35f), (0.46f, 3.2f))
            .Paint(Cream).Paint(Blue, Zone.Stripes(Vector3.Up, 0.7f, 0.18f, 2)).Matte();
        Shape tip = Gem(4, (0, 3.2f), (0.52f, 3.2f), (0, 3.9f)).Paint(Gold).Glow(0.35f);
        // The 45 degree turn brings a flat face round to +z. At y 2.2 that face is about 0.375
        // from the axis, so the paw at 0.4 clears it, and the 3 degrees beyond upright match the
        // face's slope of about 2.8.
        return (shaft + tip).Turned(0, 45, 0) + Decals.Paw(0.3f).Paint(Terracotta).Turned(-93, 180, 0).At(0, 2.2f, 0.4f);
    }

    /// <summary>
    /// The cloth hangs from y 3.1, and its hem ends at 3.1 - 1.9 = 1.2. The star is turned over
    /// once by itself, so that turning the whole cloth sets it upright again.
    /// </summary>
    public static Shape Banner(Color color)
    {
        Shape staff = Cylinder(0.08f, 3.4f) + Rod(0.06f, (-0.6f, 3.1f, 0.1f), (0.6f, 3.1f, 0.1f)) + Ball(0.17f).At(0, 3.5f, 0);

        // Made upside down, so that it is the hem that sways.
        Shape cloth = Flat(Contour.Polygon(0, (-0.5f, 0), (0.5f, 0), (0.5f, 1.9f), (0, 1.55f), (-0.5f, 1.9f)))
                .TwoSided().Paint(color)
            + Flat(Contour.Star(0.32f, round: 0)).Paint(Lemon).Turned(0, 0, 180).At(0, 0.7f, 0.05f);
        return staff.Paint(Gold) + cloth.Glow(0.35f).Swaying(0.14f).Turned(0, 0, 180).At(0, 3.1f, 0.2f);
    }

    public static Shape Brazier() =>
        Lathe(0, (0.35f, 0), (0.14f, 0.25f), (0.45f, 0.6f)).Paint(Teal) + Fixtures.Flame().Scaled(0.85f).At(0, 0.52f, 0);

    /// <summary>
    /// Turning the eight-sided body by 22.5 degrees puts a flat side, not a corner, behind the
    /// doorway at +z.
    /// </summary>
    public static Shape Tent(Color color) =>
        (Gem(8, (1.1f, -0.05f), (1, 1.3f), (1.25f, 1.25f), (0.45f, 2), (0, 2.7f)).Turned(0, 22.5f, 0).Gores(16, color, Cream)
        + Fixtures.Doorway(0.65f, 1.1f, Plum).At(0, 0, 0.94f)).Matte() + Fixtures.Flag(Gold, 1.3f).Scaled(0.6f).At(0, 2.5f, 0);

    private static Shape Bloom(Color color) => Decals.Daisy(color, Lemon).Glow(0.3f).At(0, 0.02f, 0);
}
