/*
 * Models one egg for each of fifteen islands and serves it as a renderer or an icon. Static fields
 * form a chain: the common Shell is decorated into Eggs, these become meshes at three levels of
 * detail, and the finest meshes become Icons. The arrays run in parallel, and Build and Icon index
 * them by the island's distance from AreaType.Beach1. Preparations hands out the work of readying
 * the meshes and icons, for a caller to run.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;
using static Pawvale.Content.Art.PetParts;

namespace Pawvale.Content.Art.Props;

/// <summary>Each island's egg: about 2 units tall, standing on the origin, and smooth enough to fill half the screen.</summary>
public static class EggModels
{
    private const float Top = 1.85f;
    private const float DistantTolerance = Shape.PlayTolerance * 2.2f, ShadowTolerance = Shape.PlayTolerance * 6.6f;

    /// <summary>
    /// Static fields initialise in the order written, and the recipes below read this one, so it
    /// has to stay above Eggs, as Eggs must stay above the meshes and those above Icons.
    /// </summary>
    private static readonly Shape Shell = Egg(0.76f, Top).Detailed(2.2f);

    /// <summary>
    /// The order is that of AreaType from Beach1 on: Palm is 0, Mine 5 and Cactus 10. A new or
    /// moved island needs the same change here.
    /// </summary>
    private static readonly Shape[] Eggs =
    [
        Palm(), IceCream(), Reef(), Pirate(), Volcano(),
        Mine(), Toadstool(), Frost(), Forge(), Starry(),
        Cactus(), Oasis(), Canyon(), Sphinx(), Sun(),
    ];

    private static readonly Mesh[] Meshes = [.. Eggs.Select(egg => egg.ToMesh())];
    private static readonly Mesh[] DistantMeshes = [.. Eggs.Select(egg => egg.ToMesh(DistantTolerance))];
    /// <summary>
    /// These also serve as the leanest visible mesh in Build, so they are made from the whole egg,
    /// colours and ornaments included.
    /// </summary>
    private static readonly Mesh[] ShadowMeshes = [.. Eggs.Select(egg => egg.ToMesh(ShadowTolerance))];

    private static readonly Sprite[] Icons = [.. Meshes.Select(mesh => new Portrait(mesh) { Turn = 10 }.ToSprite())];

    /// <summary>
    /// Forty-five meshes and fifteen icons make sixty actions; the list is built anew at each read.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
        [.. Meshes.Concat(DistantMeshes).Concat(ShadowMeshes).Select(mesh => (Action)mesh.Prepare),
            .. Icons.Select(icon => (Action)icon.Prepare)];

    /// <summary>One renderer, which the stand greys out while the egg is locked. Its front is to the south.</summary>
    public static MeshRenderer Build(AreaType island)
    {
        // An island before Beach1 or past the last egg gives an index outside the arrays, which
        // throws.
        int egg = island - AreaType.Beach1;
        MeshRenderer renderer = new SceneObject("Model").AddModel(Meshes[egg]);
        renderer.ShadowMesh = ShadowMeshes[egg];
        // Each mesh goes with the tolerance it was made at, the finer one first; keep the pairs
        // matched.
        renderer.Leaner = [new(DistantMeshes[egg], DistantTolerance), new(ShadowMeshes[egg], ShadowTolerance)];
        return renderer;
    }

    public static Sprite Icon(AreaType island) => Icons[island - AreaType.Beach1];

    /// <summary>
    /// Gold covers the snow from 1.42 up and leaves a band of it from about 1.3. The first star
    /// faces the front at 180 degrees; with five of them, the last and the first are both coral.
    /// </summary>
    private static Shape Palm() =>
        Shell.Paint(Blue, Turquoise).Paint(Snow, Zone.AboveWave(1.3f, 0.06f, 6)).Paint(Gold, Zone.AboveWave(1.42f, 0.06f, 6))
        + Many(5, i => Flat(Contour.Star(0.24f)).Detailed(0.6f).Paint(i % 2 == 0 ? Coral : Lemon).On(Shell, 180 + 72 * i, 2))
        + Petal(0.6f, 0.28f).Detailed(3).Matte().Bent(120).Turned(25, 0, 0).Paint(Pine, Grass).Around(5).At(0, Top - 0.05f, 0);

    /// <summary>
    /// The sprinkles keep to heights 1 to 1.42, inside the pink that runs from about 0.85 to 1.52.
    /// The second lot has its own seed so that it doesn't fall on the first.
    /// </summary>
    private static Shape IceCream() =>
        Shell.Paint(Ochre).Paint(Sand, Zone.Stripes(new(0.7f, 0.7f, 0), -0.4f, 0.17f, 5))
            .Paint(Pink, Zone.AboveWave(0.85f, 0.1f, 6)).Paint(Snow, Zone.AboveWave(1.52f, 0.06f, 5))
            .Spotted(Stroke(0.06f, (-0.06f, 0), (0.06f, 0)).Paint(Lemon), 36, Zone.Between(1, 1.42f))
            .Spotted(Stroke(0.06f, (-0.06f, 0), (0.06f, 0)).Paint(Cyan), 27, Zone.Between(1, 1.42f), seed: 2)
        + Ball(0.17f).Detailed(2).At(0, Top + 0.1f, 0).Paint(Cherry) + Horn(0.2f, 0.025f, 0.5f).At(0, Top + 0.24f, 0).Paint(Pine);

    private static Shape Reef() =>
        Shell.Paint(Teal, Turquoise).Spotted(Dot(0.09f).Paint(Ice), 26, Zone.Above(1))
        + Many(9, i => Petal(1.1f, 0.66f, 0.1f, 0.75f).Bent(-58).Paint(Magenta, Blush).Turned(64, 0, 0).At(0, 0.03f, 0.32f)
            .Turned(0, 40 * i, 0))
        + Ball(0.19f).Detailed(2).At(0, Top + 0.1f, 0).Paint(Blush, Snow).Glow(0.5f);

    private static Shape Pirate() =>
        Shell.Paint(Snow).Paint(Navy, Zone.Stripes(Vector3.Up, 0.12f, 0.19f, 3)).Paint(Cherry, Zone.Above(1.26f))
            .Spotted(Dot(0.08f).Detailed(0.5f), 44, Zone.Above(1.38f))
        + (Ball(0.11f) + Petal(0.42f, 0.24f).Fanned(2, 60)).Paint(Cherry).Turned(0, 0, -85).At(0.66f, 1.33f, 0)
        + Emblem(Dot(0.27f).Paint(Orange) + Dot(0.23f).Paint(Gold).At(0, 0, 0.006f)
            + Flat(Contour.Star(0.17f)).Paint(Cream).At(0, 0, 0.012f), 4);

    /// <summary>
    /// The spots stay below 0.8, clear of the orange wave, and join after the shell's faint glow,
    /// so they keep their own.
    /// </summary>
    private static Shape Volcano() =>
        Shell.Paint(Plum, Berry).Paint(Orange, Zone.AboveWave(1.05f, 0.17f, 5)).Paint(Lemon, Zone.AboveWave(1.42f, 0.1f, 5))
            .Glow(0.3f).Spotted(Dot(0.08f).Detailed(0.5f).Paint(Orange).Glow(), 30, Zone.Below(0.8f))
        + (Flame(0.52f, Lemon, Cherry) + Flame(0.36f, Lemon, Cherry).Paired(0.1f, 0, 0, 36)).At(0, Top - 0.1f, 0);

    private static Shape Mine() =>
        Shell.Paint(Navy, Violet)
            .Studded(Rock(0.17f, 0.12f, 0.15f, facets: 10).Paint(Gold).Glinting(0.3f).Glow(0.4f), 17, Zone.Above(0.2f));

    /// <summary>
    /// The cap is spotted before it is raised, so its zone counts from the cap's own foot: 0.2
    /// there is 1.58 on the egg.
    /// </summary>
    private static Shape Toadstool() =>
        Shell.Paint(Peach, Cream).Paint(Grass, !Zone.AboveWave(0.62f, 0.09f, 8))
        + Emblem(Dot(0.2f).Paint(Wood) + Dot(0.15f).Paint(Cyan).Glow().At(0, 0, 0.006f), 2)
        + Lathe((0, 0), (0.64f, 0.02f), (0.74f, 0.13f), (0.5f, 0.48f), (0, 0.62f)).Detailed(1.5f).Paint(Magenta, Pink)
            .Spotted(Dot(0.11f).Paint(Ice).Glow(0.7f), 18, Zone.Above(0.2f)).At(0, 1.38f, 0);

    private static Shape Frost()
    {
        // Each stroke runs through the centre, so three of them, 60 degrees apart, make six arms.
        Shape flake = Many(3, i => Stroke(0.05f, (0, -0.2f), (0, 0.2f)).Turned(0, 0, 60 * i)).Glow(0.6f);
        return Shell.Paint(Blue, Ice).Paint(Snow, Zone.AboveWave(1.4f, 0.09f, 7)).Spotted(flake, 16, Zone.Between(0.3f, 1.2f))
            + Shard(0.6f, Sky, Snow).Turned(26, 0, 0).At(0, 0.04f, 0.52f).Around(7);
    }

    private static Shape Forge() =>
        Shell.Paint(Terracotta, Orange) + Hoop(0.42f, 0.68f, Steel) + Hoop(1.32f, 0.63f, Steel)
        + Emblem(Flat(Contour.Flower(0.32f, 8, 0.7f)).Paint(Plum) + Dot(0.16f).Paint(Lemon).Glow().At(0, 0, 0.006f), -3)
        + Horn(0.36f, 0.11f, -0.3f).Paint(Gold, Cream).Paired(0.3f, 1.62f, 0, 38);

    /// <summary>
    /// The ring is wider than the shell, 0.9 against 0.76, so it floats free; it tilts before it is
    /// raised, and thus about its own centre.
    /// </summary>
    private static Shape Starry() =>
        Shell.Paint(Navy, Magenta).Spotted(Flat(Contour.Star(0.14f, 4, 0.4f, 0)).Paint(Lemon).Glow(), 26)
        + Ring(0.9f, Contour.Oval(0.1f, 0.025f)).Turned(0, 0, 16).At(0, 0.85f, 0).Paint(Cyan).Glow(0.8f)
        + (Shard(0.46f, Violet, Cyan) + Shard(0.32f, Violet, Cyan).Paired(0.08f, 0, 0, 36)).At(0, Top - 0.1f, 0);

    /// <summary>
    /// The thorns stop at 1.7 to leave room for the blossom.
    /// </summary>
    private static Shape Cactus() =>
        Shell.Gores(14, Grass, Lime).Studded(Cone(0.035f, 0.005f, 0.15f).Paint(Cream), 36, Zone.Between(0.3f, 1.7f))
        + Blossom(0.36f, Pink, Lemon).Turned(-115, 0, 0).At(0, Top + 0.04f, -0.05f);

    private static Shape Oasis() =>
        Shell.Gores(12, Cream, Teal).Paint(Coral, Zone.AboveWave(1.3f, 0.06f, 8)) + Hoop(0.4f, 0.67f, Gold)
        + Lathe((0.16f, 0), (0.07f, 0.1f), (0.14f, 0.22f), (0.01f, 0.44f)).At(0, Top - 0.05f, 0).Paint(Gold);

    /// <summary>
    /// Each coat covers all above its wave, so they must go from the lowest up; the other way
    /// round, terracotta would hide the rest. The cones form an arch over the top: rises of 27, 48
    /// and 69 degrees on one side, 90 at the summit, then 69, 48 and 27 on the other.
    /// </summary>
    private static Shape Canyon() =>
        Shell.Paint(Berry.Lighter(0.15f)).Paint(Terracotta, Zone.AboveWave(0.42f, 0.06f, 3))
            .Paint(Cream, Zone.AboveWave(0.74f, 0.08f, 4)).Paint(Orange, Zone.AboveWave(0.92f, 0.08f, 4))
            .Paint(Sand, Zone.AboveWave(1.35f, 0.06f, 3))
        + Many(7, i => Cone(0.15f, 0.03f, 0.26f).Paint(Teal, Turquoise)
            .Planted(Shell, i < 3 ? -90 : 90, 90 - 21 * Math.Abs(i - 3), sink: 0.04f));

    /// <summary>
    /// The front is towards negative Z, so ears and jewels are turned by 180 degrees, and the
    /// jewels sit at -0.73.
    /// </summary>
    private static Shape Sphinx() =>
        Shell.Paint(Gold).Paint(Blue, Zone.Stripes(Vector3.Up, 0.2f, 0.17f, 4))
        + Ear(0.56f, 0.44f, Gold, Turquoise).Turned(0, 180, 0).Paired(0.26f, 1.52f, 0, 22)
        + (Jewel(0.27f, Lemon) + Jewel(0.19f, Cherry).At(0, 0, 0.08f)).Turned(0, 180, 0).At(0, 1, -0.73f);

    private static Shape Sun() =>
        Shell.Paint(Orange, Gold).Paint(Snow, Zone.AboveWave(1.5f, 0.06f, 6)).Paint(Turquoise, !Zone.AboveWave(0.5f, 0.08f, 8))
        + Emblem(Flat(Contour.Star(0.4f, 10, 0.62f, 0)).Paint(Cherry).Glow(0.6f)
            + Dot(0.2f).Paint(Lemon).Glow().At(0, 0, 0.006f), 6)
        + FeatherWing(0.75f, Snow, Coral, Magenta).Paired(0.62f, 0.95f, 0, -8)
        + Crown(0.27f, Turquoise).Turned(0, 180, 0).At(0, Top - 0.12f, 0);

    /// <summary>
    /// Places a flat sticker on the front of the shell, at 180 degrees; a negative rise puts it
    /// lower. Stickers of several layers space them 0.006 apart, as layers in one plane would
    /// flicker.
    /// </summary>
    private static Shape Emblem(Shape sticker, float rise) => sticker.Detailed(0.6f).On(Shell, 180, rise);

    /// <summary>
    /// The caller gives the radius because the shell narrows upwards: 0.68 fits at 0.42, but 0.63
    /// at 1.32. The ten studs are centred 0.05 outside that radius, so they stand out from the
    /// band.
    /// </summary>
    private static Shape Hoop(float y, float radius, Color color) =>
        (Ring(radius, Contour.Rectangle(0.1f, 0.15f, 0)).Detailed(2).Paint(color)
            + Ball(0.045f).At(0, 0, radius + 0.05f).Around(10).Paint(Cream)).At(0, y, 0);
}
