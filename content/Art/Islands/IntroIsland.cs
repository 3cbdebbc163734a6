using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Shared;

namespace Pawvale.Content.Art.Islands;

/// <summary>A little cousin of the home island, with a free lawn around the origin, to be seen from low in the south.</summary>
public static class IntroIsland
{
    private static readonly IslandLayout Layout = new IslandSketch(AreaType.Home)
    {
        Radii = [10.5f, 10, 8.5f, 7.5f, 8, 10, 10.5f, 9.5f, 9, 8.5f, 9, 9.5f],
        Bridges = (0, 0),
        LandmarkBearing = 128,
        Bends = [(-6, 7), (-5, 4), (-2, 1)],
        HasBoss = false,
    }.LayOut(Vector3.Zero, null,
        null) with
    { Path = [.. Enumerable.Range(0, 13).Select(i => new Vector3(-8 + i * i / 20f, 0, 7.5f - 0.68f * i))] };

    private static readonly Lazy<Coast> Coast = new(() => new Coast(Layout));
    private static readonly Sea Water = new([Layout], () => [Coast.Value], _ => (Climate.All[0].Shallow, Climate.All[0].Deep));
    private static readonly Mesh[] Land = Diorama.Meshes(Arrange);

    public static IEnumerable<Action> Preparations => Water.Preparations.Append(Land[0].Prepare);

    /// <summary>With its sea, sky and light.</summary>
    public static SceneObject Build()
    {
        SceneObject root = Diorama.Show(Land);
        root.Adopt(Water.Build());
        root.Add(new Lighting { HazeStart = 45, HazeEnd = 380 });

        // Well back, since a petal that passed close by the low camera would fill the picture.
        root.Child("Petals", new(0, 4, 9)).Add(new ParticleSystem { Style = Climate.All[0].Drift });
        MovingParts.Add(root, Layout);
        return root;
    }

    private static Diorama Arrange()
    {
        // From this low, a clump of flowers would stand in front of the pets.
        Theme home = Themes.Of(AreaType.Home);
        Diorama diorama = new Landscaper(Coast.Value, home with { Clumps = home.Specks }, detail: 3).Arrange();
        Shape cloud = Plants.Cloud();
        for (int i = 0; i < 9; i++)
            diorama.Put(cloud, new(24 * (i - 4), 5 + i * 5 % 4 * 4, 95 + i % 3 * 12), turn: 180 * i,
                scale: 3.2f + i * 2 % 3 * 0.7f);
        return diorama;
    }
}
