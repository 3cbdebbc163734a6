using Pawvale.Content.Art.Islands;
using Pawvale.Content.World;
using Pawvale.Enemy;
using Pawvale.Hub.Islands;
using Pawvale.Shared;
using static Pawvale.Enemy.EnemyType;

namespace Pawvale.Content.Hub;

/// <summary>Who haunts each island: every kind of enemy comes in on its own and stays for a while.</summary>
public static class IslandTable
{
    private static readonly Dictionary<AreaType, (int Count, EnemyType[] Kinds)> Enemies = new()
    {
        [AreaType.Home] = (0, []),
        [AreaType.Beach1] = (1, [Crabby]),
        [AreaType.Beach2] = (2, [Crabby, Squid]),
        [AreaType.Beach3] = (2, [Squid, Lipsy]),
        [AreaType.Beach4] = (2, [Lipsy, Anglerfish]),
        [AreaType.Beach5] = (3, [Crabby, Anglerfish, Cthulhu]),
        [AreaType.Cave1] = (2, [CaveBlob]),
        [AreaType.Cave2] = (2, [CaveBlob, Gremlin]),
        [AreaType.Cave3] = (3, [Gremlin, Eyeball]),
        [AreaType.Cave4] = (3, [Eyeball, Cthulhu]),
        [AreaType.Cave5] = (3, [CaveBlob, Gremlin, MagmaBlob]),
        [AreaType.Desert1] = (2, [Scarab]),
        [AreaType.Desert2] = (3, [Scarab, Salamander]),
        [AreaType.Desert3] = (3, [Salamander, Eyeball]),
        [AreaType.Desert4] = (3, [Scarab, MagmaBlob]),
        [AreaType.Desert5] = (3, [Scarab, Salamander, MagmaBlob]),
    };

    /// <summary>A new set for each visit, since the hub writes the balance table's figures into it.</summary>
    public static AreaDataHolder Build() => new([.. Archipelago.Islands.Select(island => new AreaData
    {
        AreaType = island.Area,
        AreaIcon = IslandIcons.Of(island.Area),
        EnemyTypes = Enemies[island.Area].Kinds,
        EnemyCount = Enemies[island.Area].Count,
        DefenceSlotCount = island.Defence?.SlotCount ?? 0,
    })]);
}
