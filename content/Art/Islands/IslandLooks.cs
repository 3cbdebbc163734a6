using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Islands;

/// <summary>All of the world that is only to be looked at. None of it has a collider.</summary>
public static class IslandLooks
{
    private static readonly Mesh[] Lands = [.. Archipelago.Islands.Select(island => Land(island).Matte().ToMesh())];
    private static readonly Mesh Water = Box(2000, 0.1f, 600).At(350, -1.5f, 0).Paint(Palette.Sky).ToMesh();
    private static readonly Mesh Bar = Box(0.6f, 2, Bridge.Width).At(0, 1, 0).Paint(Palette.Cherry).ToMesh();
    private static readonly Mesh Hole = Cylinder(1.5f, 0.1f).Paint(Palette.Plum).ToMesh();

    public static IEnumerable<Action> Preparations => Lands.Select(land => (Action)land.Prepare);

    /// <summary>The sea and the light, in world space.</summary>
    public static SceneObject Sea() => new SceneObject("Sea").AddModel(Water, Material.Unlit).SceneObject;

    /// <summary>An island with the bridge that leads to it and its egg stands' pedestals, in world space.</summary>
    public static SceneObject Build(IslandLayout island) => new SceneObject("Scenery").AddModel(Lands[(int)island.Area]).SceneObject;

    /// <summary>What bars the bridge while the island is locked; its origin is put on <see cref="Bridge.Gate"/>.</summary>
    public static SceneObject Gate(IslandLayout island) => new SceneObject("Bars").AddModel(Bar).SceneObject;

    /// <summary>The burrow and the defenders' spots, in world space. It is shown only in the variant with enemies.</summary>
    public static SceneObject Defence(IslandLayout island) => new SceneObject("Burrow").At(island.Defence!.Burrow).AddModel(Hole).SceneObject;

    private static Shape Land(IslandLayout island) =>
        Slab(Contour.Polygon(0, [.. island.Shore.Points.Select(point => (point.X, point.Z))]), 2).Turned(90, 0, 0).At(0, -1, 0).Paint(Palette.Sand)
        + (island.Entrance is { } bridge
            ? Box(bridge.East.X - bridge.West.X, 0.4f, Bridge.Width).At((bridge.West + bridge.East) / 2 + Vector3.Down * 0.18f).Paint(Palette.Wood)
            : Shape.Empty);
}
