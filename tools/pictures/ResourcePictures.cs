/*
 * Renders breakable resources and coins onto two contact sheets, each model shot alone and
 * labelled with the triangle count of its first mesh, which is the index count divided by three,
 * so 300 indices read as 100.
 */
using Pawvale.Content.Art.Props;
using Pawvale.Hub.Coins;
using Pawvale.Shared;
using SkiaSharp;

namespace Pawvale.Pictures;

/// <summary>The things to break, and the coins that they drop.</summary>
public static class ResourcePictures
{
    [Picture]
    public static void ResourceSheets(Studio studio)
    {
        // Step varies slowest and size fastest, so nine columns put one step on each row while
        // ResourceSize has three values. The fixed span keeps sizes comparable.
        studio.SaveSheet("resources", columns: 9, cells:
            from step in Enumerable.Range(0, 5)
            from family in new[] { AreaType.Beach1, AreaType.Cave1, AreaType.Desert1 }
            from size in Enum.GetValues<ResourceSize>()
            select Cell($"{family + step}", ResourceModels.Build(family + step, size, step), 220, span: 4.4f));
        // Here the span grows with the model's radius, so small and large resources fill their
        // cells alike.
        studio.SaveSheet("resources-close", columns: 4, cells: (
            from island in new[] { AreaType.Beach1, AreaType.Cave1, AreaType.Desert1 }
            from size in Enum.GetValues<ResourceSize>()
            select Cell($"{size}", ResourceModels.Build(island, size, 0), 450, span: 2.7f * ResourceModels.Extent(size).Radius))
            .Concat(Enum.GetValues<CurrencyType>().Select(type =>
                Cell($"{type} coin", CoinModels.Build(type).Turned(0, 25, 0).At(0, 1, 0), 450, span: 2.5f))));

        (string, SKBitmap) Cell(string name, SceneObject model, int size, float span) =>
            ($"{name} ({model.GetInTree<MeshRenderer>().First()
                .Mesh.Data.Indices.Length / 3})", studio.Shoot(model, size, 0, 45, span: span));
    }
}
