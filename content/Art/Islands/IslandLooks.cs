using Pawvale.Content.World;

namespace Pawvale.Content.Art.Islands;

/// <summary>All of the world that is only to be looked at. None of it has a collider.</summary>
public static class IslandLooks
{
    private static readonly Lazy<Coast[]> Coasts = new(() => [.. Archipelago.Islands.Select(island => new Coast(island))]);
    private static readonly Sea Water = new([.. Archipelago.Islands], () => Coasts.Value, SeaColorsAt);
    private static readonly Mesh Barrier = new(() => Bridges.Barrier().ToMesh(0.02f).Data);

    private static readonly Mesh[][] Lands = [.. Archipelago.Islands.Select(island =>
        Diorama.Meshes(() => new Landscaper(Coasts.Value[(int)island.Area], Themes.Of(island.Area)).Arrange()))];

    private static readonly Mesh[] Defences = [.. Archipelago.GameIslands.Select(island =>
        new Mesh(() => DefenceLooks.Build(island.Defence!, Themes.Of(island.Area)).ToMesh(0.04f).Data))];

    public static IEnumerable<Action> Preparations => Lands.Select(land => land[0]).Concat(Defences).Append(Barrier)
        .Concat(MovingParts.Meshes).Select(mesh => (Action)mesh.Prepare).Concat(Water.Preparations);

    /// <summary>The sea, the light and the weather, in world space.</summary>
    public static SceneObject Sea()
    {
        SceneObject root = Water.Build();
        root.Add(new Weather { Lighting = root.Add(new Lighting()), Drifts = [.. Archipelago.Islands.Select(AddDrift)] });
        return root;

        SceneObject AddDrift(IslandLayout island) => root.Child("Drift", island.Centre + Vector3.Up * 2.5f).Hidden()
            .Add(new ParticleSystem { Style = Climate.All[(int)island.Area].Drift }).SceneObject;
    }

    /// <summary>An island with the bridge that leads to it and its egg stands' pedestals, in world space.</summary>
    public static SceneObject Build(IslandLayout island)
    {
        SceneObject root = Diorama.Show(Lands[(int)island.Area]);
        MovingParts.Add(root, island);
        return root;
    }

    /// <summary>What bars a bridge while its island is locked; its origin is put on <see cref="Bridge.Gate"/>.</summary>
    public static SceneObject Gate() => new SceneObject("Barrier").AddModel(Barrier).SceneObject;

    /// <summary>The burrow and the defenders' spots, in world space. It is shown only in the variant with enemies.</summary>
    public static SceneObject Defence(IslandLayout island) =>
        new SceneObject("Burrow").AddModel(Defences[(int)island.Area - 1]).SceneObject;

    private static (Color, Color) SeaColorsAt(float x)
    {
        (int west, int east, float share) = Weather.Between(x);
        (Climate from, Climate to) = (Climate.All[west], Climate.All[east]);
        return (Color.Lerp(from.Shallow, to.Shallow, share), Color.Lerp(from.Deep, to.Deep, share));
    }
}
