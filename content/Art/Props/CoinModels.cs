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
    private static readonly Mesh Small = Coin(0.42f, Flat(Contour.Star(0.6f, round: 0)));
    private static readonly Mesh Large = Coin(0.75f, Paw());

    public static IEnumerable<Action> Preparations => [Small.Prepare, Large.Prepare];

    /// <summary>The game turns and scales the object that this answers.</summary>
    public static SceneObject Build(CurrencyType type) =>
        new SceneObject("Model").AddModel(type == CurrencyType.Large ? Large : Small).SceneObject;

    // The dark edge outlines a coin against sand, and the glow keeps it bright on its shaded side as it spins.
    private static Mesh Coin(float radius, Shape emblem)
    {
        Shape rim = Lathe(0, (0.9f, -0.17f), (1, 0), (0.9f, 0.17f)).Turned(90, 0, 0)
            .Paint(p => MathF.Abs(p.Z) < 0.1f ? Treasure.DeepGold.Darker(0.4f) : Color.Lerp(Gold, Lemon, 0.6f + 0.4f * p.Y));
        Shape face = Dot(0.7f).Detailed(0.4f).Paint(Gold, Treasure.DeepGold).At(0, 0, 0.185f)
            + emblem.Detailed(0.4f).Paint(Lemon, Cream).At(0, 0, 0.2f);
        return (rim + face.Around(2)).Glow(0.65f).Scaled(radius).ToMesh(0.011f);
    }

    private static Shape Paw() => Flat(Contour.Blob((0, 0.06f), (0.32f, -0.3f), (0, -0.42f), (-0.32f, -0.3f)))
        + (Flat(Contour.Oval(0.125f, 0.16f)).At(0.15f, 0.33f, 0) + Flat(Contour.Oval(0.11f, 0.14f)).At(0.41f, 0.08f, 0))
            .Mirrored();
}
