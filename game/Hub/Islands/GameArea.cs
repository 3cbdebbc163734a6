/*
 * Ties together one island's sign, gate, resources, boss and defenders, and writes its progress to
 * the saved game. A touch on the sign leads through TryUnlockArea to UnlockArea, whose event makes
 * AreaContainer refresh all islands. A change in the number of defenders leads through
 * InitAreaDefenceStatus to the secured flag, the spawn point's status and the container's gold
 * bonus. Init must run before the rest, since AreaData throws until it is set.
 */
using Pawvale.Analytics;
using Pawvale.Eggs;
using Pawvale.Enemy;
using Pawvale.Hub.Behaviours;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.UI;
using Pawvale.Input;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Variants;

namespace Pawvale.Hub.Islands;

/// <summary>One of the fifteen islands that are bought, harvested, freed of their boss and defended.</summary>
public sealed class GameArea : Area
{
    /// <summary>
    /// Set when the island becomes secure and kept until TryShowSecuredNotification uses it up, so
    /// the notice can appear later than the event, and once for each time.
    /// </summary>
    private bool showSecuredNotification;

    public event Action<GameArea>? AreaUnlocked;
    public event Action<GameArea>? ManageDefendersClicked;
    public event Action? DefenderPetCountChanged;

    public required IReadOnlyList<EggData> AreaEggs { get; init; }

    /// <summary>The gate: active exactly while the island is locked.</summary>
    public required SceneObject EntranceColliders { get; init; }

    public required IReadOnlyList<ResourceObject> Resources { get; init; }
    public required AreaLock AreaLock { get; init; }
    public required BossResourceObject? Boss { get; init; }
    public required EnemySpawnHandler EnemySpawnHandler { get; init; }
    public required EnemySpawnPointStatus EnemySpawnStatus { get; init; }
    public required PetsAsDefendersManager DefendersManager { get; init; }
    public required TargetDetector TargetDetector { get; init; }
    public required DefenderBehaviourHandler DefenderBehaviourHandler { get; init; }

    private static ProgressionDataManager Progress => SavedDataManager.Instance.ProgressionDataManager;
    private string IslandName => AreaType.ToString();

    public void Init(AreaData areaData, EnemyManager enemyManager, PetDataHolder petDataHolder, bool unlocked)
    {
        // The base stores AreaData, which InitBoss and InitDefence read below.
        Init(areaData, unlocked);
        SetLockStatus(unlocked);
        AreaLock.Init(areaData);
        AreaLock.TouchStart += TryUnlockArea;
        if (Boss is not null)
            InitBoss(Boss);

        if (AbTestingManager.HasIslandDefence)
            InitDefence(enemyManager, petDataHolder);
        else
            EnemySpawnHandler.DisableSpawnObject();
    }

    /// <summary>Shows every resource whole, each with its share of the totals by size.</summary>
    public void InitResources(int totalHp, int totalRewards)
    {
        float weightSum = Resources.Sum(resource => (int)resource.Size);
        foreach (ResourceObject resource in Resources)
        {
            // Exact halves decide some shares, so the order of these operations matters.
            int count = Resources.Count(other => other.Size == resource.Size);
            // The float sum keeps the division from being a whole-number one. If three resources
            // had sizes worth 1, 1 and 2, a total of 100 would give 25, 25 and 50. MathF.Round
            // takes halves to the even number, so a total of 10 gives 2, 2 and 5, and the shares
            // need not add up to the total. An island without resources never gets here, so the
            // sum isn't zero.
            int Share(int total) => (int)MathF.Round(count * (int)resource.Size / weightSum * total / count);

            resource.Init();
            resource.SetData(Share(totalHp), Share(totalRewards));
        }
    }

    /// <summary>
    /// Changes only what can be seen and touched, not IsUnlocked or the save. AreaContainer calls
    /// it again for each island after a purchase, with the saved state.
    /// </summary>
    public void SetLockStatus(bool unlocked)
    {
        EntranceColliders.Active = !unlocked;
        ToggleResourceColliders(unlocked);
        AreaLock.UpdateStatus(locked: !unlocked);

        // Pets pass gates. A boss beaten from afar would be gone, and buying its island would then record it as unbeaten.
        Boss?.InteractionCollider.Enabled = unlocked;
    }

    public override void UnlockArea()
    {
        // Sets IsUnlocked before anything else, so TryUnlockArea turns away any further touch on
        // the sign.
        base.UnlockArea();
        EventTracker.TrackEggUnlock(IslandName);
        EventTracker.TrackBalanceIslandUnlockTime(IslandName);
        EventTracker.TrackIslandPurchase(IslandName);
        SetLockStatus(unlocked: true);
        AreaLock.Unlock();
        AreaUnlocked?.Invoke(this);
    }

    public void DebugUnlockArea() => UnlockArea();

    // Only its defenders' steps: the container leaves an island alone while all its defenders rest.
    public override void UpdateManually(float deltaTime) => DefendersManager.UpdatePets(deltaTime);

    public override void FixedUpdateManually(float fixedDeltaTime) => DefendersManager.UpdatePetsFixed(fixedDeltaTime);

    /// <summary>The slot events name no island, so an island listens only while its own defenders are being chosen.</summary>
    public void EnableDefenderListeners() => DefendersManager.SubscribeToEvents();

    public void DisableDefenderListeners() => DefendersManager.UnSubscribeFromEvents();

    public void TryShowSecuredNotification()
    {
        if (!showSecuredNotification)
            return;

        DefendersManager.ToggleIslandSecureNotification(true);
        showSecuredNotification = false;
        GameSounds.LevelupPopupAppear.Play();
    }

    public void ToggleResourceColliders(bool state)
    {
        foreach (ResourceObject resource in Resources)
            resource.InteractionCollider.Enabled = state;
    }

    protected override void OnDestroyed() => AreaLock.ClearCallback();

    private void TryUnlockArea(ITouchable sign)
    {
        // The boss of the island before must be beaten first, whatever gold the player has.
        if (IsUnlocked || !Progress.IsBossDefeated(AreaType - 1))
            return;

        ResourceDataManager purse = SavedDataManager.Instance.ResourceDataManager;
        // Gold equal to the price is enough.
        if (purse.GetCount(ResourceType.Gold) < AreaData.LockPrice)
        {
            AreaLock.IndicateNotEnoughCoins();
            GameSounds.NotEnough.Play();
            return;
        }

        // Saved before UnlockArea, because the container answers its event by setting each
        // island's lock from the save and would close this one again. An island without a boss is
        // recorded as beaten, or the next one could not be bought.
        Progress.UnlockArea(AreaType, bossDefeated: Boss is null);
        purse.UpdateCount(ResourceType.Gold, -AreaData.LockPrice);
        EventTracker.TrackGameFlow("IslandPurchase");
        UnlockArea();
    }

    private void InitBoss(BossResourceObject boss)
    {
        boss.Init(AreaData.BossHealth, AreaData.BossRegenRate, AreaData.BossRewardAmount);
        // A boss beaten in an earlier session is hidden and gets no listeners.
        if (Progress.IsBossDefeated(AreaType))
        {
            boss.SceneObject.Active = false;
            return;
        }

        boss.TouchStart += TryBossDefeat;
        boss.ResourceConsumed += BossDefeated;
    }

    private void TryBossDefeat(ITouchable boss) => EventTracker.TrackIslandTryBossDefeat(IslandName);

    private void BossDefeated(ResourceObject boss)
    {
        // This flag opens the sale of the next island, where both TryUnlockArea and the sign's
        // AreaLock check it.
        Progress.SetBossDefeated(AreaType);
        EventTracker.TrackIslandBossDefeat(IslandName);
        EventTracker.TrackGameFlow(AnalyticsEvents.BOSS_DEFEAT);
    }

    private void InitDefence(EnemyManager enemyManager, PetDataHolder petDataHolder)
    {
        // Goes before the defenders' Init, because it clears the slots that the save doesn't know
        // yet.
        EnemySpawnHandler.Init(AreaData, enemyManager);
        DefendersManager.Init(petDataHolder, AreaType, AreaData.DefenceSlotCount, AreaData.DefenceSlotCount);
        DefendersManager.OnPetCountUpdate += InitAreaDefenceStatus;
        DefendersManager.ClickAction += OnEnemyStatusClicked;
        DefenderBehaviourHandler.Init(DefendersManager, TargetDetector, enemyManager, AreaType);
        // Called once by hand, so that the flag and the status match the saved defenders without
        // waiting for a change.
        InitAreaDefenceStatus();
    }

    private void InitAreaDefenceStatus()
    {
        // The flag is saved first, as the status below reads it and the container counts the
        // secured islands from it when the event is raised.
        SetAreaSecureValue();
        EnemySpawnStatus.UpdateStatus(Progress.IsAreaSecured(AreaType));
        DefenderPetCountChanged?.Invoke();
    }

    private void SetAreaSecureValue()
    {
        bool secure = IsAreaSecure();
        // Compared with the saved flag before it is overwritten, so only the step from unsecured
        // to secured is announced. An island already secure when the game loads stays quiet, while
        // one that lost its defenders and regains them is announced again.
        if (secure && !Progress.IsAreaSecured(AreaType))
        {
            showSecuredNotification = true;
            EventTracker.TrackGameFlow(AnalyticsEvents.DEFENCE_AREA_SECURED);
            EventTracker.TrackIslandSecured(IslandName);
        }
        // Stored in both cases, so that taking pets away can make the island unsecured.
        Progress.SetAreaSecured(AreaType, secure);
    }

    /// <summary>
    /// Secure means that one second of all the posted pets' damage at least equals the enemy health
    /// for the area: 50 against 50 is enough, 49 is not.
    /// </summary>
    private bool IsAreaSecure() => AreaData.GetDefenderDps() >= ProgressionData.GetEnemyHealthForArea(AreaType);

    private void OnEnemyStatusClicked()
    {
        ManageDefendersClicked?.Invoke(this);
        DefendersManager.ToggleIslandSecureNotification(false);
    }
}
