/*
 * Keeps one boss model for each island that has a boss, in the order of the AreaType values. Of
 * subtracts Beach2 to get the index, so the entries must follow the enum without gaps, and an
 * island before Beach2 throws.
 */
using Pawvale.Boss;
using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.BossHats;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art;

public static class BossLooks
{
    /// <summary>From the second beach eastward: the first has no boss.</summary>
    private static readonly Model[] Models =
    [
        .. Family(BossKinds.Walrus,
            new(Pink, Turquoise, IceCream), new(Turquoise, Coral, Seashell),
            new(Color.Hex(0x6C8FE0), Cherry, Pirate), new(Coral, Violet, Volcano)),
        .. Family(BossKinds.Yeti,
            new(Orange, Teal, Miner), new(Grass, Magenta, Toadstool), new(Sky, Navy, Bobble),
            new(Coral, Navy, Helmet), new(Turquoise, Magenta, Crystals)),
        .. Family(BossKinds.Rhino,
            new(Color.Hex(0x8FA2E8), Cherry, Straw), new(Turquoise, Magenta, Pineapple), new(Pink, Blue, Ranger),
            new(Lilac, Teal, Pharaoh), new(Violet, Cherry, Crown)),
    ];

    /// <summary>About 6 units tall, with a looping clip named after each <see cref="BossAnimation"/> value.</summary>
    public static Model Of(AreaType island) => Models[island - AreaType.Beach2];

    /// <summary>
    /// The model takes its name from the method passed as the kind, so all outfits of a family
    /// share it. Pass the method itself, not a lambda, whose name would differ.
    /// </summary>
    private static IEnumerable<Model> Family(Func<BossOutfit, Shape> kind, params BossOutfit[] outfits) =>
        outfits.Select(outfit => new Model(kind.Method.Name, () => kind(outfit), BossMotions.All) { Tolerance = 0.02f });
}
