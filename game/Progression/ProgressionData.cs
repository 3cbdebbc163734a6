/*
 * Computes health, cost, reward and damage figures for an island from a base, a growth factor and
 * the island's distance from a starting island. The public methods pass their figures to Grown,
 * which raises the factor to that distance and rounds. Boss coins and pet damage per second build
 * on a result that is already rounded.
 */
using Pawvale.Shared;

namespace Pawvale.Progression;

/// <summary>A balance table: each figure has a base on the first island and grows by a factor from island to island.</summary>
public sealed record ProgressionData
{
    public float ObjectHealthGrowthRate { get; init; }
    public float CoinRewardGrowthRate { get; init; }
    public float AreaUnlockCostGrowthRate { get; init; }
    public float EggCostGrowthRate { get; init; }
    public float PetDamageGrowthRate { get; init; }
    public float EnemyHealthGrowthRate { get; init; }

    /// <summary>Also the growth of a boss's regeneration.</summary>
    public float BossHealthGrowthRate { get; init; }

    public float BossCoinRewardMultiplier { get; init; }

    /// <summary>The player's damage as a share of the team's power.</summary>
    public float PlayerDamageMultiplier { get; init; } = 0.25f;

    /// <summary>Attacks a second.</summary>
    public int PetAttackRate { get; init; }

    public int BaseObjectHealth { get; init; }
    public int BaseCoinReward { get; init; }

    /// <summary>The price of the second island: the first is a gift.</summary>
    public int BaseAreaUnlockCost { get; init; }

    public int BaseEggCost { get; init; }
    public int BaseBossHealth { get; init; }

    /// <summary>Health a second.</summary>
    public int BaseBossHeathRegenRate { get; init; }

    public int BaseEnemyHealth { get; init; } = 10;
    public int BaseCommonPetDamage { get; init; } = 10;
    public int BaseRarePetDamage { get; init; } = 15;
    public int BaseLegendaryPetDamage { get; init; } = 25;

    public int GetObjectHealthForArea(AreaType area) => Grown(BaseObjectHealth, ObjectHealthGrowthRate, area);

    public int GetCoinRewardForArea(AreaType area) => Grown(BaseCoinReward, CoinRewardGrowthRate, area);

    /// <summary>
    /// Growth counts from Beach2, so that island costs exactly the base. With a base of 100 and a
    /// factor of 2, the area numbered one higher costs 200.
    /// </summary>
    public int GetAreaUnlockCostForArea(AreaType area) =>
        Grown(BaseAreaUnlockCost, AreaUnlockCostGrowthRate, area, AreaType.Beach2);

    public int GetEggCostForArea(AreaType area) => Grown(BaseEggCost, EggCostGrowthRate, area);

    public int GetBossHealthForArea(AreaType area) => Grown(BaseBossHealth, BossHealthGrowthRate, area);

    /// <summary>
    /// Regeneration shares the factor of boss health, so apart from rounding their ratio stays the
    /// same from island to island.
    /// </summary>
    public int GetBossHealthRegenRateForArea(AreaType area) => Grown(BaseBossHeathRegenRate, BossHealthGrowthRate, area);

    public int GetEnemyHealthForArea(AreaType area) => Grown(BaseEnemyHealth, EnemyHealthGrowthRate, area);

    /// <summary>
    /// The coin reward is rounded before the multiplication and the product once more: a reward of
    /// 15 times 2.5 is 37.5, which becomes 38.
    /// </summary>
    public int GetBossCoinRewardForArea(AreaType area) => Rounded(GetCoinRewardForArea(area) * BossCoinRewardMultiplier);

    public int GetPetPowerForArea(PetRarity rarity, AreaType hatchArea) =>
        Grown(BaseDamageOf(rarity), PetDamageGrowthRate, hatchArea);

    public int GetPetDpsForArea(PetRarity rarity, AreaType hatchArea) => GetPetPowerForArea(rarity, hatchArea) * PetAttackRate;

    public float GetPetAttackRate() => PetAttackRate;

    /// <summary>
    /// Subtracting enum values gives the difference of their numbers, so growth is one step per
    /// island only while the islands are numbered in a row. With a start of 10 and a growth of 1.5,
    /// an area two above the first gives 10 * 2.25 = 22.5, rounded to 22.
    /// </summary>
    private static int Grown(int start, float growth, AreaType area, AreaType from = AreaType.Beach1) =>
        Rounded(start * MathF.Pow(growth, area - from));

    /// <summary>
    /// A half goes to the even neighbour: 22.5 gives 22, 23.5 gives 24. The result must fit an int.
    /// </summary>
    private static int Rounded(float value) => (int)Math.Round(value, MidpointRounding.ToEven);

    private int BaseDamageOf(PetRarity rarity) => rarity switch
    {
        PetRarity.Common => BaseCommonPetDamage,
        PetRarity.Rare => BaseRarePetDamage,
        PetRarity.Legendary => BaseLegendaryPetDamage,
        _ => 0,
    };
}
