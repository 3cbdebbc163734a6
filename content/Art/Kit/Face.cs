using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Kit;

/// <summary>
/// The features that the whole cast shares. Pairs come placed on a head; single ones are stickers to put
/// <see cref="Shape.On"/> it. The camera looks down, so a face reads best a little above a head's equator.
/// </summary>
public static class Face
{
    /// <summary>The step between stickers that lie on each other.</summary>
    public const float Layer = 0.005f;

    /// <summary>Two big glossy eyes on the joints "EyeL" and "EyeR", which <see cref="Pose.Blink"/> shuts.</summary>
    /// <param name="head">The bare head, without ears or hair.</param>
    /// <param name="size">Half an eye's height; about a quarter of the head's radius is right.</param>
    /// <param name="spread">Degrees from the nose to each eye.</param>
    /// <param name="rise">Degrees above the head's equator.</param>
    /// <param name="iris">The colour that glows in the lower part of the eye.</param>
    /// <param name="lashes">Adds a flick at each outer corner.</param>
    public static Shape Eyes(Shape head, float size, float spread = 25, float rise = 5, Color? iris = null, bool lashes = false)
    {
        Shape Placed(string joint, float side) =>
            (Eye(size, iris ?? Violet) + (lashes ? Lashes(size).Scaled(side, 1, 1) : Shape.Empty))
            .Jointed(joint, 0, -0.2f * size, 0).On(head, side * spread, rise);

        return Placed("EyeR", 1) + Placed("EyeL", -1);
    }

    public static Shape Eye(float size, Color iris) => (
        Flat(Contour.Oval(0.8f, 1)).Paint(Ink).Glow(0.7f)
        + Flat(Contour.Blob((0, -0.86f), (0.52f, -0.56f), (0.62f, -0.1f), (0, -0.34f), (-0.62f, -0.1f), (-0.52f, -0.56f)))
            .Paint(iris.Lighter(0.25f), Color.Lerp(iris, Ink, 0.75f)).Glow(0.7f).At(0, 0, Layer / size)
        + (Dot(0.31f).At(0.24f, 0.42f, 0) + Dot(0.14f).At(-0.3f, -0.36f, 0)).Glow().At(0, 0, 2 * Layer / size)).Matte()
            .Detailed(1.5f).Scaled(size);

    public static Shape Cheeks(Shape head, float size, float spread = 44, float rise = -13, Color? color = null) =>
        Flat(Contour.Oval(size, size * 0.66f)).Paint(color ?? Pink).At(0, 0, -Layer / 3).On(head, spread, rise).Mirrored();

    /// <summary>On the joints "BrowL" and "BrowR". A positive slant lowers their inner ends: mischief. Negative: worry.</summary>
    public static Shape Brows(
        Shape head, float width, float spread = 25, float rise = 26, float slant = 0, Color? color = null) =>
        Stroke(width * 0.24f, (-width / 2, 0), (0, width * 0.13f), (width / 2, 0)).Paint(color ?? Ink).Matte().Turned(0, 0, slant)
            .At(0, 0, 3 * Layer).Jointed("Brow").On(head, spread, rise).Mirrored();

    public static Shape Smile(float width) =>
        Stroke(0.16f, (-0.5f, 0.16f), (-0.25f, -0.05f), (0.25f, -0.05f), (0.5f, 0.16f)).Paint(Ink).Matte().Scaled(width);

    /// <summary>The two curves under a kitten's nose.</summary>
    public static Shape Muzzle(float width) =>
        Stroke(0.12f, (0, 0.12f), (0.14f, -0.06f), (0.36f, -0.06f), (0.5f, 0.12f)).Paint(Ink).Matte().Mirrored().Scaled(width);

    /// <summary>An open, laughing mouth with a tongue, on the joint "Mouth", whose height a clip can scale.</summary>
    public static Shape Grin(float width) => (
        Flat(Contour.Blob((0, 0.1f), (0.44f, 0.16f), (0.38f, -0.2f), (0, -0.44f), (-0.38f, -0.2f), (-0.44f, 0.16f)))
            .Paint(Berry.Darker(0.35f))
        + Flat(Contour.Oval(0.25f, 0.15f)).Paint(Coral.Lighter(0.15f)).At(0, -0.25f, Layer / width))
        .Matte().Detailed(1.5f).Jointed("Mouth", 0, 0.1f, 0).Scaled(width);

    /// <summary>A soft button with a shine.</summary>
    public static Shape Nose(float size, Color? color = null) => Ball(size, size * 0.72f, size * 0.6f).Paint(color ?? Ink)
        + Flat(Contour.Oval(size * 0.32f, size * 0.16f)).Glow().At(size * 0.2f, size * 0.3f, size * 0.6f);

    private static Shape Lashes(float size) => (
        Stroke(0.24f, (0.45f, 0.68f), (0.85f, 0.66f), (1.12f, 0.86f))
            + Stroke(0.2f, (0.65f, 0.34f), (0.95f, 0.28f), (1.16f, 0.4f)))
        .Paint(Ink).Glow(0.7f).Matte().Scaled(size);
}
