using Pawvale.Enemy;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.Islands;

/// <summary>
/// What is particular to one island. The hub fills in the prices, hit points and rewards from the balance table.
/// </summary>
public sealed class AreaData
{
    public required AreaType AreaType { get; init; }
    public required Sprite AreaIcon { get; init; }
    public IReadOnlyList<EnemyType> EnemyTypes { get; init; } = [];
    public int EnemyCount { get; init; }
    public int DefenceSlotCount { get; set; }

    public int LockPrice { get; set; }

    /// <summary>Of all the island's ordinary resources together.</summary>
    public int TotalResourceHealth { get; set; }

    /// <summary>Of all the island's ordinary resources together.</summary>
    public int TotalCoinRewards { get; set; }

    public int BossHealth { get; set; }
    public int BossRegenRate { get; set; }
    public int BossRewardAmount { get; set; }

    /// <summary>The damage a second of all the pets that are posted on the island.</summary>
    public int GetDefenderDps() =>
        SavedDataManager.Instance.PetDataManager.GetDefendersForArea(AreaType.ToString(), DefenceSlotCount)
            .Sum(pet => ProgressionDataHandler.ProgressionData.GetPetDpsForArea(pet.Rarity, pet.HatchArea));
}

public sealed class AreaDataHolder(IReadOnlyList<AreaData> areaData)
{
    /// <summary>In the order of the list.</summary>
    public IReadOnlyDictionary<AreaType, AreaData> AreaDataDictionary => field ??= areaData.ToDictionary(data => data.AreaType);
}
