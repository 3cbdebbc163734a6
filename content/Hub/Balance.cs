using Pawvale.Progression;
using Pawvale.Variants;

namespace Pawvale.Content.Hub;

/// <summary>The game's economy. After any change, run <c>PlaythroughTests</c>: it reports the minutes of each island.</summary>
public static class Balance
{
    /// <summary>Lesser pets in a row before a sure legendary one: the longest that bad luck holds a child at a boss.</summary>
    public const int LegendaryGuarantee = 6;

    // Pets, resources and bosses grow alike, so every island feels the same in the hand; and steeply enough that even a
    // common pet beats a rare one of the island before, so that a new egg is nearly always good news.
    private const float PowerGrowth = 1.7f;

    public static ProgressionData WithoutEnemies { get; } = new()
    {
        PetAttackRate = 2,
        PetDamageGrowthRate = PowerGrowth,
        BaseObjectHealth = 1250,
        ObjectHealthGrowthRate = PowerGrowth,

        // Of the boss's own island, two common and two rare pets match its healing; so do any four with a legendary one.
        BaseBossHeathRegenRate = 96,
        BaseBossHealth = 1400,
        BossHealthGrowthRate = PowerGrowth,

        // Gold grows slowly, because the last boss must still pay in no more than a hundred coins.
        BaseCoinReward = 60,
        CoinRewardGrowthRate = 1.285f,
        BossCoinRewardMultiplier = 1.3f,

        // The welcome gift fills the team. Prices then outgrow the gold, so the islands slowly get longer.
        BaseEggCost = 25,
        EggCostGrowthRate = 1.31f,
        BaseAreaUnlockCost = 225,
        AreaUnlockCostGrowthRate = 1.39f,
    };

    /// <summary>
    /// Islands cost more here, since each secure one adds a tenth to all gold. Spare pets are enough to secure one.
    /// </summary>
    public static ProgressionData WithEnemies { get; } = WithoutEnemies with
    {
        BaseEnemyHealth = 30,
        EnemyHealthGrowthRate = PowerGrowth,
        AreaUnlockCostGrowthRate = 1.435f,
    };

    public static ProgressionDataHandler Handler() => new()
    {
        TestData =
        [
            new(ProgressionTestVariant.NoEnemiesProgression, WithoutEnemies),
            new(ProgressionTestVariant.WithEnemiesProgression, WithEnemies),
        ],
    };
}
