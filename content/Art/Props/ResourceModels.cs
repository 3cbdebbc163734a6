using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

/// <summary>The things that are broken for gold. Each stands on the origin and is seen from -z.</summary>
public static class ResourceModels
{
    private static readonly Mesh Crate = Box(1.6f, 1, 1.6f, 0.12f).At(0, 0.5f, 0).Paint(Palette.Wood).ToMesh();

    public static IEnumerable<Action> Preparations => [Crate.Prepare];

    /// <summary>The upright cylinder that a model of this size fills; its collider, ring and bar are fitted to it.</summary>
    public static (float Radius, float Height) Extent(ResourceSize size) => size switch
    {
        ResourceSize.Small => (0.95f, 1.5f),
        ResourceSize.Medium => (1.3f, 2.1f),
        _ => (1.7f, 2.8f),
    };

    /// <param name="index">Of the resource on its island, to tell neighbours apart.</param>
    public static SceneObject Build(AreaType island, ResourceSize size, int index)
    {
        var model = new SceneObject("Model");
        (float radius, float height) = Extent(size);
        model.Transform.LocalScale = new(radius, height, radius);
        model.AddModel(Crate);
        return model;
    }
}
