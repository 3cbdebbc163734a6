using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Effects;

/// <summary>
/// The small meshes that effects throw about, each about one unit across. The white ones take a particle's colour.
/// </summary>
internal static class Bits
{
    private const float Coarse = 0.035f;

    public static Mesh Cloud { get; } = Ball(0.5f).Glow(0.55f).Matte().ToMesh(0.025f);
    public static Mesh Chip { get; } = Rock(0.5f, 0.35f, 0.45f, facets: 7).Glow(0.3f).ToMesh();
    public static Mesh Paper { get; } = Flat(Contour.Rectangle(1, 0.55f, 0)).TwoSided().Glow(0.7f).ToMesh(Coarse);

    public static Mesh Shell { get; } = Slab(
        Contour.Polygon(0, (-0.5f, -0.2f), (0.05f, -0.45f), (0.5f, -0.1f), (0.3f, 0.42f), (0.02f, 0.16f), (-0.28f, 0.45f)), 0.1f)
        .Glow(0.55f).ToMesh(Coarse);

    // Flat bits carry a darker rim, so that they read on pale sand as well as on grass.
    public static Mesh Star { get; } = Rimmed(Contour.Star(0.5f));
    public static Mesh Twinkle { get; } =
        Rimmed(Contour.Star(0.5f, points: 4, waist: 0.4f, round: 0.06f), inner: 0.7f, rim: 0x6890E8);
    public static Mesh Heart { get; } = Rimmed(Contour.Heart(0.45f));
    public static Mesh Bang { get; } = Rimmed(Contour.Star(0.5f, points: 9, waist: 0.62f, round: 0.03f), inner: 0.86f);

    public static Mesh Bolt { get; } = (Zigzag(0.2f).Paint(Palette.Blue) + Zigzag(0.11f).Paint(Palette.Lemon).At(0, 0, -0.01f))
        .Glow().ToMesh(Coarse);

    /// <summary>A crisp, thin ring with a faint wake inside it.</summary>
    public static Mesh Hoop { get; } = FlatShapes.Banded((0.7f, 0), (0.89f, 0.3f), (0.91f, 1), (0.98f, 1), (1, 0));

    /// <summary>Five arms that wind in to the middle.</summary>
    public static Mesh Whirl { get; } =
        Stroke(0.085f, [.. Enumerable.Range(0, 9).Select(i => OnSpiral(i / 8f))]).Spoked(5).ToMesh(0.004f);

    public static IEnumerable<Action> Preparations =>
        new[] { Cloud, Chip, Paper, Shell, Star, Twinkle, Heart, Bang, Bolt, Hoop, Whirl }.Select(mesh => (Action)mesh.Prepare);

    private static Mesh Rimmed(Contour contour, float inner = 0.74f, uint rim = 0xD08A78) =>
        (Flat(contour).Paint(Color.Hex(rim)) + Flat(contour).Scaled(inner).At(0, 0, -0.01f)).Glow().ToMesh(Coarse / 2);

    /// <summary>Starts a little off the origin, so that bolts turned about it stand around their victim.</summary>
    private static Shape Zigzag(float width)
    {
        Vector2[] path = [new(0, 0.12f), new(0.12f, 0.42f), new(-0.1f, 0.52f), new(0.06f, 0.9f)];
        return Shape.Join(path.Zip(path.Skip(1), (from, to) =>
            Flat(Contour.Rectangle(width * 0.7f, Vector2.Distance(from, to) + width * 0.7f, width * 0.3f))
                .Pointing(new Vector3(to - from, 0)).At(new Vector3((from + to) / 2, 0))));
    }

    private static (float X, float Y) OnSpiral(float t)
    {
        (float sin, float cos) = MathF.SinCos(t * 3.4f);
        return (cos * float.Lerp(0.04f, 0.47f, t), sin * float.Lerp(0.04f, 0.47f, t));
    }
}
