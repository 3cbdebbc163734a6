using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>The face of a foe: white eyes under a slanted brow, where a friend's are dark and round.</summary>
internal static class Mischief
{
    /// <summary>Foes are coarse, so their stickers lie further apart than a pet's.</summary>
    public const float Layer = 0.008f;

    public static Shape Eyes(Shape head, float size, float spread = 24, float rise = 20) =>
        Pair(size, eye => eye.On(head, spread, rise));

    /// <summary>One eye narrowed and one brow cocked, on the joints that <see cref="Pose.Blink"/> shuts.</summary>
    /// <param name="size">Half an eye's height.</param>
    /// <param name="place">Puts an eye where the right one belongs.</param>
    public static Shape Pair(float size, Func<Shape, Shape> place) =>
        place(Eye(size, lid: 0.68f).Jointed("EyeR", 0, -0.2f * size, 0))
        + place(Eye(size, lid: 1.1f).Jointed("EyeL", 0, -0.2f * size, 0)).Scaled(-1, 1, 1);

    /// <summary>A lopsided open grin with two milk teeth, on the joint "Mouth".</summary>
    public static Shape Grin(float width) => (
        Flat(Contour.Blob((0, 0.02f), (0.48f, 0.16f), (0.34f, -0.18f), (0, -0.32f), (-0.32f, -0.2f), (-0.48f, 0.08f)))
            .Paint(Berry.Darker(0.7f))
        + Flat(Contour.Oval(0.19f, 0.09f)).Paint(Pink).At(0, -0.21f, Layer / width)
        + (Tooth.At(0.27f, 0.11f, 0) + Tooth.At(-0.27f, 0.07f, 0)).At(0, 0, Layer / width))
        .Matte().Glow(0.4f).Jointed("Mouth").Scaled(width);

    private static Shape Eye(float size, float lid)
    {
        Shape eye = Flat(Contour.Oval(0.92f, 1.08f)).Paint(Ink)
            + Flat(Contour.Oval(0.8f, 0.96f)).Paint(Snow).At(0, 0, Layer / size)
            + Flat(Contour.Oval(0.5f, 0.62f)).Paint(Ink).At(-0.14f, -0.1f, 2 * Layer / size)
            + Dot(0.19f).At(0.04f, 0.1f, 3 * Layer / size);
        Shape brow = Stroke(0.27f, (-0.8f, -0.24f), (0, 0.06f), (0.85f, 0.2f)).Paint(Ink).At(0, lid, 3 * Layer / size);
        return (eye.Without(Zone.Where(p => lid + 0.25f * p.X - p.Y)) + brow).Matte().Glow(0.6f).Detailed(1.1f).Scaled(size);
    }

    private static Shape Tooth => Flat(Contour.Polygon(0, (-0.09f, -0.03f), (0, -0.22f), (0.09f, -0.03f))).Paint(Snow);
}
