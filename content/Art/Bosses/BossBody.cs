using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art;

/// <summary>One island's boss: its colours, and the hat that it wears.</summary>
internal sealed record BossOutfit(Color Skin, Color Accent, Func<Shape> Hat);

/// <summary>
/// What every boss has: a stout body, a stop sign and a face for each mood. Parts are drawn small and enlarged
/// together; those of the head are drawn around the origin.
/// </summary>
internal static class BossBody
{
    public static readonly Shape Trunk = Lathe((0, 0.08f), (0.75f, 0.22f), (1.02f, 0.8f), (0.78f, 1.55f), (0, 1.95f))
        .Scaled(1, 1, 0.88f);
    public static readonly Shape Skull = Ball(0.8f, 0.66f, 0.68f);

    private const float Layer = Mischief.Layer;
    private const float EyeSpread = 23, EyeRise = 19;

    /// <param name="outfit">Colours the limbs and supplies the hat.</param>
    /// <param name="trunk">The painted <see cref="Trunk"/> and what it wears.</param>
    /// <param name="head">The painted <see cref="Skull"/> with ears, horns and snout.</param>
    /// <param name="mouth">Puts a sticker where the mouth is.</param>
    /// <param name="paws">The colour of hands and feet.</param>
    public static Shape Assemble(BossOutfit outfit, Shape trunk, Shape head, Func<Shape, Shape> mouth, Color paws)
    {
        Shape arm = Tube((0.7f, 1.42f, 0.05f, 0.27f), (1.1f, 1.25f, 0.15f, 0.22f), (1.35f, 1.32f, 0.35f, 0.19f))
            .Paint(outfit.Skin)
            + (Ball(0.25f, 0.27f, 0.22f) + Ball(0.11f).At(-0.2f, 0.12f, 0.08f)).Paint(paws).At(1.42f, 1.38f, 0.42f);
        Shape sole = Ball(0.36f, 0.19f, 0.46f);
        Shape foot = sole.Paint(paws) + Many(3, i => Ball(0.09f).Paint(Cream).Planted(sole, 26 * i - 26, 6));
        Shape hat = outfit.Hat().Jointed("Hat").Turned(-10, 0, 0).At(0, 0.52f, -0.1f);

        // The chin is up, so that the camera sees the face under the hat.
        Shape whole = (head + Faces(mouth) + Drops() + hat).Jointed("Head", 0, -0.45f, 0).Turned(-16, 0, 0).At(0, 2.08f, 0.12f);
        return ((trunk + whole + (arm + StopSign().At(1.44f, 1.38f, 0.44f)).Jointed("ArmR", 0.7f, 1.42f, 0.05f)
                + arm.Jointed("ArmL", 0.7f, 1.42f, 0.05f).Scaled(-1, 1, 1)).Jointed("Body", 0, 0.2f, 0)
            + foot.Turned(0, 20, 0).Jointed("Foot").At(0.58f, 0.18f, 0.5f).Mirrored()).Scaled(1.75f);
    }

    public static Shape Bellied(Color skin, Color belly) =>
        Trunk.Paint(skin.Darker(0.12f), skin).Paint(belly, Zone.Near(0, 0.85f, 0.9f, 0.68f)).Matte(0.7f);

    private static Shape StopSign() => (Cylinder(0.05f, 1.15f).Paint(Cream).At(0, -0.4f, 0) + (
        Slab(Contour.Circle(0.5f), 0.1f).Detailed(2).Paint(Snow) + Slab(Contour.Circle(0.42f), 0.13f).Detailed(2).Paint(Cherry)
        + Box(0.56f, 0.16f, 0.16f).Paint(Snow)).Glow(0.35f).Matte().At(0, 1.05f, 0)).Turned(-14, 0, -8).Jointed("Sign");

    // Each face is a joint in the middle of the head: a clip puts one away by shrinking it to there.
    private static Shape Faces(Func<Shape, Shape> mouth)
    {
        Shape Pair(Shape eye) => eye.Matte().On(Skull, EyeSpread, EyeRise).Mirrored();
        Shape smirk = Stroke(0.05f, (-0.2f, 0), (0.05f, -0.05f), (0.24f, 0.06f)).Paint(Ink).Matte();
        Shape squeezed = Stroke(0.075f, (-0.15f, -0.05f), (0, 0.08f), (0.15f, -0.05f)).Paint(Ink);
        Shape wide = (Flat(Contour.Oval(0.185f, 0.21f)).Paint(Ink)
            + Flat(Contour.Oval(0.163f, 0.188f)).Paint(Snow).At(0, 0, Layer)
            + Flat(Contour.Oval(0.085f, 0.1f)).Paint(Ink).At(-0.03f, -0.01f, 2 * Layer) + Dot(0.032f).At(0, 0.03f, 3 * Layer)
            + Stroke(0.06f, (-0.15f, 0.3f), (0, 0.24f), (0.2f, 0.19f)).Paint(Ink).At(0, 0, 3 * Layer)).Glow(0.6f);
        Shape wobble = Stroke(0.05f, (-0.22f, -0.05f), (-0.11f, 0.02f), (0, -0.04f), (0.11f, 0.02f), (0.22f, -0.05f)).Paint(Ink)
            .Matte();
        return (Mischief.Eyes(Skull, 0.19f, EyeSpread, EyeRise) + mouth(smirk)).Jointed("Stern")
            + (Pair(squeezed) + mouth(Face.Grin(0.56f)) + Face.Cheeks(Skull, 0.12f, 46, 4)).Jointed("Merry")
            + (Pair(wide) + mouth(wobble)).Jointed("Worried");
    }

    private static Shape Drops() => Many(BossMotions.Drops, i =>
        Lathe((0, -0.12f), (0.12f, 0), (0.01f, 0.24f)).Paint(Sky, Ice).Glow(0.7f)
        .Jointed($"Drop{i}").At(i % 2 == 0 ? 0.62f : -0.62f, 0.4f, 0.35f));
}
