using Pawvale.Content.Art.Kit;
using Pawvale.Hub.Coins;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

/// <summary>
/// Coins stand on edge, centred on the origin. A hundred can be in the air at once, so they have few triangles.
/// </summary>
public static class CoinModels
{
    private const float Tolerance = 0.011f, ShadowTolerance = 3 * Tolerance;

    private static readonly (Mesh Seen, Mesh Shadow) Small = Coin(0.42f, Flat(Contour.Star(0.6f, round: 0)));
    private static readonly (Mesh Seen, Mesh Shadow) Large = Coin(0.75f, Paw());

    public static IEnumerable<Action> Preparations =>
        [Small.Seen.Prepare, Small.Shadow.Prepare, Large.Seen.Prepare, Large.Shadow.Prepare];

    /// <summary>The game turns and scales the object that this answers.</summary>
    public static SceneObject Build(CurrencyType type)
    {
        (Mesh seen, Mesh shadow) = type == CurrencyType.Large ? Large : Small;
        MeshRenderer renderer = new SceneObject("Model").AddModel(seen);
        renderer.ShadowMesh = shadow;
        return renderer.SceneObject;
    }

    // The dark edge outlines a coin against sand, and the glow keeps it bright on its shaded side as it spins.
    private static (Mesh, Mesh) Coin(float radius, Shape emblem)
    {
        Shape rim = Lathe(0, (0.9f, -0.17f), (1, 0), (0.9f, 0.17f)).Turned(90, 0, 0)
            .Paint(p => MathF.Abs(p.Z) < 0.1f ? Treasure.DeepGold.Darker(0.4f) : Color.Lerp(Gold, Lemon, 0.6f + 0.4f * p.Y));
        Shape face = Dot(0.7f).Detailed(0.4f).Paint(Gold, Treasure.DeepGold).At(0, 0, 0.185f);
        Shape emblems = emblem.Detailed(0.4f).Paint(Lemon, Cream).At(0, 0, 0.2f);

        // The emblems lie within the faces, so they change nothing in the shadow.
        return ((rim + (face + emblems).Around(2)).Glow(0.65f).Scaled(radius).ToMesh(Tolerance),
            (rim + face.Around(2)).Scaled(radius).ToMesh(ShadowTolerance));
    }

    private static Shape Paw() => Flat(Contour.Blob((0, 0.06f), (0.32f, -0.3f), (0, -0.42f), (-0.32f, -0.3f)))
        + (Flat(Contour.Oval(0.125f, 0.16f)).At(0.15f, 0.33f, 0) + Flat(Contour.Oval(0.11f, 0.14f)).At(0.41f, 0.08f, 0))
            .Mirrored();
}
