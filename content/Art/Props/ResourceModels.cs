using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Props;

/// <summary>The colours that one island's resources share.</summary>
internal readonly record struct Livery(Color Main, Color Trim, Color Jewel);

/// <summary>The things that are broken for gold. Each stands on the origin and is seen from -z.</summary>
public static class ResourceModels
{
    private const float Tolerance = 0.02f, ShadowTolerance = 3 * Tolerance;

    /// <summary>The camera sees their shaded side, where they would look as dull as the scenery.</summary>
    private const float OwnLight = 0.5f;

    private const int IslandsInFamily = 5;

    private static readonly ResourceSize[] Sizes = [ResourceSize.Small, ResourceSize.Medium, ResourceSize.Large];
    private static readonly float[] Turns = [-18, 14, -7, 24, 5];

    private static readonly Func<Livery, Shape>[][] Families =
    [
        [BeachResources.Crate, BeachResources.Sandcastle, BeachResources.Chest],
        [CaveResources.Ore, CaveResources.Geode, CaveResources.Cluster],
        [DesertResources.Pot, DesertResources.Urn, DesertResources.Idol],
    ];

    /// <summary>From the first beach eastward.</summary>
    private static readonly Livery[] Liveries =
    [
        new(Cherry, Snow, Cyan), new(Blue, Snow, Magenta), new(Teal, Snow, Magenta),
        new(Violet, Snow, Cherry), new(Magenta, Orange, Lime),
        new(Cyan, Snow, Magenta), new(Coral, Snow, Mint), new(Magenta, Blush, Cyan),
        new(Color.Hex(0x2FEA96), Snow, Ice), new(Pink, Snow, Mint),
        new(Teal, Cream, Cherry), new(Blue, Snow, Magenta), new(Violet, Cream, Turquoise),
        new(Cherry, Cream, Blue), new(Navy, Ice, Grass),
    ];

    private static readonly Dictionary<(AreaType, ResourceSize), (Mesh Seen, Mesh Shadow)> Meshes = (
        from island in Liveries.Index()
        from size in Sizes.Index()
        let shape = Families[island.Index / IslandsInFamily][size.Index](island.Item).Glow(OwnLight)
        select ((AreaType.Beach1 + island.Index, size.Item), (shape.ToMesh(Tolerance), shape.ToMesh(ShadowTolerance))))
            .ToDictionary();

    public static IEnumerable<Action> Preparations =>
        Meshes.Values.SelectMany(meshes => new Action[] { meshes.Seen.Prepare, meshes.Shadow.Prepare });

    /// <summary>The upright cylinder that a model of this size fills; its collider, ring and bar are fitted to it.</summary>
    public static (float Radius, float Height) Extent(ResourceSize size) => size switch
    {
        ResourceSize.Small => (0.95f, 1.5f),
        ResourceSize.Medium => (1.3f, 2.1f),
        _ => (1.7f, 2.8f),
    };

    /// <summary>Neighbours, told apart by their index on the island, are turned a little differently.</summary>
    public static SceneObject Build(AreaType island, ResourceSize size, int index)
    {
        (Mesh seen, Mesh shadow) = Meshes[(island, size)];
        MeshRenderer renderer = new SceneObject("Model").Turned(0, 180 + Turns[index % Turns.Length], 0).AddModel(seen);
        (renderer.ShadowMesh, renderer.Leaner) = (shadow, [new(shadow, ShadowTolerance)]);
        return renderer.SceneObject;
    }
}
