using Pawvale.Eggs;
using Pawvale.Enemy;
using Pawvale.Hub.Hatching;
using Pawvale.Pets;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Utils;
using Pawvale.Variants;

namespace Pawvale.Hub.Islands;

/// <summary>
/// Owns all islands: sets them up from the balance table and the saved game, and reacts to what happens on them.
/// </summary>
public sealed class AreaContainer : Component
{
    // Whether each game island, by its place in the list, has a defender that does not rest. Kept as their rests begin and
    // end, so that a frame and a step pass the quiet islands by: most of a late game's fifteen stand idle, and reaching each
    // island's defenders to learn it cost about as much as stepping them.
    private bool[] defending = [];

    // Whether each game island has an awake defender whose state has a physics step, kept likewise: a defender stands or
    // attacks, and neither has one, so a physics step passes by the islands whose defenders are awake too.
    private bool[] stepping = [];

    public event Action<AreaType>? AreaUnlocked;
    public event Action<GameArea>? ManageDefendersClicked;
    public event Action? DefenderPetCountChanged;

    public required AreaDataHolder AreaDataHolder { get; set; }
    public required HomeArea HomeArea { get; init; }

    /// <summary>The game islands from west to east.</summary>
    public required IReadOnlyList<GameArea> Areas { get; init; }

    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;

    /// <summary>The game island of that type.</summary>
    public GameArea this[AreaType type] => Areas[type - AreaType.Beach1];

    public void Init(
        EggHatchHandler eggHatchHandler, EggModelHolder eggModelHolder, EnemyManager enemyManager, PetDataHolder petDataHolder)
    {
        SetAreaProgressValues();
        HomeArea.Init(AreaDataHolder.AreaDataDictionary[AreaType.Home], unlocked: true, eggHatchHandler, eggModelHolder);
        enemyManager.EnemyDespawned += OnEnemyDespawned;

        foreach (GameArea area in Areas)
        {
            AreaData data = AreaDataHolder.AreaDataDictionary[area.AreaType];
            area.Init(data, enemyManager, petDataHolder, Progress.IsAreaUnlocked(area.AreaType));
            area.AreaUnlocked += OnAreaUnlocked;
            area.ManageDefendersClicked += OnShowDefendersClicked;
            area.DefenderPetCountChanged += OnDefenderPetCountChanged;
            area.InitResources(data.TotalResourceHealth, data.TotalCoinRewards);
        }
        WatchDefenders();
        TrySpawnEnemiesForElligibleIslands();
        SetUpEggs();
    }

    public void UpdateManually(float deltaTime)
    {
        for (int i = 0; i < defending.Length; i++)
        {
            if (defending[i])
                Areas[i].UpdateManually(deltaTime);
        }
    }

    public void FixedUpdateManually(float fixedDeltaTime)
    {
        for (int i = 0; i < stepping.Length; i++)
        {
            if (stepping[i])
                Areas[i].FixedUpdateManually(fixedDeltaTime);
        }
    }

    // An island's steps are its defenders' steps, which pass every resting defender by, and its physics steps every
    // defender without one.
    private void WatchDefenders()
    {
        (defending, stepping) = (new bool[Areas.Count], new bool[Areas.Count]);
        for (int i = 0; i < Areas.Count; i++)
        {
            int island = i;
            PetsAsDefendersManager defenders = Areas[i].DefendersManager;
            (defending[island], stepping[island]) = (!defenders.AllRest, defenders.StepsFixed);
            defenders.AllRestChanged += group => defending[island] = !group.AllRest;
            defenders.StepsFixedChanged += group => stepping[island] = group.StepsFixed;
        }
    }

    private void SetAreaProgressValues()
    {
        ProgressionData balance = ProgressionDataHandler.ProgressionData;
        foreach ((AreaType area, AreaData data) in AreaDataHolder.AreaDataDictionary.Where(entry => entry.Key != AreaType.Home))
        {
            data.TotalResourceHealth = balance.GetObjectHealthForArea(area);
            data.TotalCoinRewards = balance.GetCoinRewardForArea(area);
            data.BossHealth = balance.GetBossHealthForArea(area);
            data.BossRegenRate = balance.GetBossHealthRegenRateForArea(area);
            data.BossRewardAmount = balance.GetBossCoinRewardForArea(area);
            if (area != AreaType.Beach1)
                data.LockPrice = balance.GetAreaUnlockCostForArea(area);
        }
    }

    // The first locked island can be seen across its bridge, so it is alive too.
    private void TrySpawnEnemiesForElligibleIslands()
    {
        if (!AbTestingManager.HasIslandDefence)
            return;

        foreach (GameArea area in Areas)
        {
            area.EnemySpawnHandler.SpawnInitialEnemies();
            if (!area.IsUnlocked)
                return;
        }
    }

    private void SetUpEggs() => HomeArea.SetUpEggs([.. Areas.SelectMany(area => area.AreaEggs)]);

    private void SetGoldIncrement() => SavedDataManager.Instance.ResourceDataManager.SetBonusForResourceType(
        ResourceType.Gold, Areas.Count(area => Progress.IsAreaSecured(area.AreaType)));

    private void OnAreaUnlocked(GameArea unlockedArea)
    {
        if (AbTestingManager.HasIslandDefence && unlockedArea.AreaType != AreaType.Desert5)
            this[unlockedArea.AreaType + 1].EnemySpawnHandler.SpawnInitialEnemies();

        foreach (GameArea area in Areas)
        {
            area.SetLockStatus(Progress.IsAreaUnlocked(area.AreaType));
            area.InitResources(area.AreaData.TotalResourceHealth, area.AreaData.TotalCoinRewards);
        }
        SetUpEggs();
        AreaUnlocked?.Invoke(unlockedArea.AreaType);
    }

    private void OnShowDefendersClicked(GameArea area) => ManageDefendersClicked?.Invoke(area);

    private void OnDefenderPetCountChanged()
    {
        DefenderPetCountChanged?.Invoke();
        SetGoldIncrement();
    }

    private void OnEnemyDespawned(EnemyController enemy)
    {
        GameArea area = this[enemy.GetAreaType()];
        area.EnemySpawnHandler.SpawnNewEnemy(area.AreaData.EnemyTypes.GetRandomItemFromList());
    }
}
