using Pawvale.Content.Art.Kit;
using Pawvale.Hub.Coins;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

/// <summary>Coins stand on edge, centred on the origin. A hundred can be in the air at once, so they have few triangles.</summary>
public static class CoinModels
{
    private static readonly Mesh Small = Coin(0.4f), Large = Coin(0.75f);

    public static IEnumerable<Action> Preparations => [Small.Prepare, Large.Prepare];

    /// <summary>The game turns and scales the object that this answers.</summary>
    public static SceneObject Build(CurrencyType type) => new SceneObject("Model").AddModel(type == CurrencyType.Large ? Large : Small).SceneObject;

    private static Mesh Coin(float radius) => Slab(Contour.Circle(radius), 0.15f).Paint(Palette.Gold).ToMesh(0.03f);
}
