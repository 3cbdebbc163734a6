/*
 * Builds the cave's three treasure props, a gold-studded rock, an open geode and a cluster of
 * crystals, out of faceted shapes. Each method gives its rock the shared dark finish through
 * Stony, then adds gold and livery-coloured crystals, which keep their own paint because they join
 * afterwards. Tables and index arithmetic spread the repeated pieces, so the results are the same
 * for the same livery.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Art.Kit.Shapes;

namespace Pawvale.Content.Art.Props;

internal static class CaveResources
{
    /// <summary>Well darker than the cave's floor and its scenery, to set off the gold.</summary>
    private static readonly Color Stone = Color.Hex(0x322A60);

    public static Shape Ore(Livery livery)
    {
        Shape rock = Rock(0.88f, 0.85f, 0.82f, seed: 3, facets: 20).At(0, 0.5f, 0);
        (float Turn, float Rise, float Size)[] lumps =
            [(10, 22, 0.3f), (-55, 48, 0.24f), (70, 5, 0.2f), (-48, -5, 0.19f), (120, 40, 0.24f), (-130, 20, 0.22f)];
        // The pieces are planted on the rock as already raised by 0.5, so moving it moves them
        // too; the last nugget lies loose on the ground.
        return Stony(rock)
            + Many(lumps.Length, i => Treasure.Nugget(lumps[i].Size, i).Planted(rock, lumps[i].Turn, lumps[i].Rise))
            + Treasure.Shard(0.22f, 0.78f, livery.Main).Planted(rock, 50, 65, sink: 0.15f)
            + Treasure.Shard(0.15f, 0.58f, livery.Main).Turned(0, 0, -25).Planted(rock, 62, 45, sink: 0.12f)
            + Treasure.Nugget(0.17f, 8).At(0.4f, 0.1f, 0.82f);
    }

    public static Shape Geode(Livery livery)
    {
        const int Sides = 9;
        // Each ring starts at the point where the one before ends, with the same number of sides;
        // change a shared point in both or the shell gapes.
        Shape shell = Stony(Gem(Sides, (0, -1.05f), (0.65f, -0.9f), (1.1f, -0.45f), (1.2f, 0), (1.08f, 0.24f)))
            + Gem(Sides, (1.08f, 0.24f), (0.95f, 0.28f)).Gilded()
            + Gem(Sides, (0.95f, 0.28f), (0.82f, 0.22f)).Paint(livery.Trim)
            + Gem(Sides, (0.82f, 0.22f), (0.6f, -0.2f), (0, -0.35f)).Paint(livery.Main.Darker(0.6f), livery.Main);
        // The outer shards cycle through lengths 0.65, 0.79 and 0.93. The inner three, from
        // longest to shortest, face 0, 110 and -110 degrees.
        Shape lining = Many(8, i => Treasure.Shard(0.18f, 0.65f + 0.14f * (i % 3), livery.Main)
                .Turned(12, 0, 0).At(0, -0.2f, 0.5f).Turned(0, 45 * i, 0))
            + Many(3, i => Treasure.Shard(0.24f, 1.45f - 0.2f * i, i == 0 ? livery.Main : livery.Jewel)
                .Turned(-22, 0, 0).Turned(0, 110 * ((i + 1) % 3 - 1), 0).At(0, -0.25f, 0));
        return (shell + lining).Turned(17, 0, 8).At(0, 0.85f, 0)
            + Stony(Rock(0.42f, 0.36f, 0.42f, seed: 5, facets: 12)).At(0.85f, 0.15f, 0.4f).Mirrored()
            + Treasure.Nugget(0.23f, 1).At(-0.5f, 0.14f, 0.95f) + Treasure.Nugget(0.17f, 2).At(0.62f, 0.1f, 0.9f);
    }

    public static Shape Cluster(Livery livery)
    {
        (float Turn, float Lean, float Height)[] shards =
            [(80, 24, 2), (-75, 28, 1.8f), (165, 22, 1.9f), (38, 20, 1.3f), (-42, 26, 1.15f), (-130, 45, 1.3f), (115, 52, 1.2f)];
        Shape collar = Gem(6, (0.45f, 0), (0.58f, 0.03f), (0.61f, 0.27f), (0.45f, 0.3f)).Gilded();
        // The first three entries take the main colour and the rest the jewel's, so their order
        // matters. Width follows height: 2 gives 0.38. Each shard leans before it moves out, then
        // turns about the middle.
        return Stony(Rock(1.6f, 0.6f, 1.5f, seed: 7, facets: 26)).At(0, 0.1f, 0)
            + Treasure.Shard(0.58f, 2.75f, livery.Main).At(0, 0.2f, 0) + collar.At(0, 1.3f, 0)
            + Many(shards.Length, i => Treasure.Shard(0.08f + 0.15f * shards[i].Height, shards[i].Height,
                    i < 3 ? livery.Main : livery.Jewel)
                .Turned(shards[i].Lean, 0, 0).At(0, 0.3f, 0.62f).Turned(0, shards[i].Turn, 0))
            + Many(7, i => Treasure.Nugget(0.38f - 0.05f * (i % 3), i).At(0, 0.28f, 1.3f).Turned(0, 53 * i - 5, 0));
    }

    private static Shape Stony(Shape rock) => rock.Paint(Stone, Color.Lerp(Stone, Violet, 0.12f)).Glinting(0.12f).Matte(0.6f);
}
