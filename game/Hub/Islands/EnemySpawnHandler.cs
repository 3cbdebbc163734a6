/*
 * Brings enemies onto an island in two ways: the first ones all at once, and later ones through a
 * queue that a routine empties with a delay. A second routine keeps asking for defenders while the
 * island is unlocked but not secured. Init has to come first, as it supplies the island's data and
 * the enemy manager; GameArea calls it only when island defence is on, and otherwise switches the
 * object off.
 */
using Pawvale.Analytics;
using Pawvale.Enemy;
using Pawvale.Hints;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Islands;

/// <summary>The places between which an island's enemies roam.</summary>
public sealed class EnemyTargetHolder : Component
{
    public required IReadOnlyList<ICharacterTarget> EnemyTargets { get; init; }

    public void Init(AreaType areaType)
    {
        foreach (ICharacterTarget target in EnemyTargets)
            target.SetArea(areaType);
    }
}

/// <summary>Where enemies enter an island, and the hand that asks for defenders there.</summary>
public sealed class EnemySpawnHandler : Component
{
    private const float SPAWN_DELAY = 1.3f;
    private const float HINT_DELAY = 3;

    private readonly Queue<EnemyType> spawnQueue = new();
    /// <summary>
    /// True while SpawnQueued runs. A second routine on the same queue would let enemies in at
    /// shorter intervals.
    /// </summary>
    private bool isSpawning;
    private bool hintAllowed = true;

    public required Transform SpawnPoint { get; init; }

    /// <summary>Where an entering enemy glides to.</summary>
    public required StaticEnemyTarget SpawnTarget { get; init; }

    public required EnemyTargetHolder EnemyTargetHolder { get; init; }
    public required HintSequence HintSequence { get; init; }

    public Vector3 SpawnPosition => SpawnPoint.Position;

    private EnemyManager Enemies { get => field ?? throw NotInitialised(); set; }
    private AreaData Island { get => field ?? throw NotInitialised(); set; }

    public void Init(AreaData areaData, EnemyManager enemyManager)
    {
        Island = areaData;
        Enemies = enemyManager;
        EnemyTargetHolder.Init(Island.AreaType);
        SpawnTarget.SetArea(Island.AreaType);
        TryInitDefenderSlotData();

        HintSequence.Init(HintSequence.Transform.Position, HintSequence.Transform.Position, looping: false);
        // The sequence doesn't loop, so its first completion hides the hand until RepeatHint shows
        // it again.
        HintSequence.SequenceLoopComplete += HideHint;
        HideHint();
        StartRoutine(RepeatHint());
    }

    public void DisableSpawnObject() => SceneObject.Active = false;

    public void SpawnInitialEnemies()
    {
        for (int i = 0; i < Island.EnemyCount; i++)
        {
            EnemyType type = Island.EnemyTypes.GetRandomItemFromList();
            // These get no target to glide to, so they are set walking by hand. Queued enemies are
            // given SpawnTarget instead.
            Enemies.SpawnEnemy(type, SpawnPosition, Island.AreaType, null).StateHandler.ChangeState(EnemyState.Walking);
        }
    }

    /// <summary>Queued enemies enter one by one.</summary>
    public void SpawnNewEnemy(EnemyType typeToSpawn)
    {
        spawnQueue.Enqueue(typeToSpawn);
        if (!isSpawning)
            StartRoutine(SpawnQueued());
    }

    /// <summary>
    /// Holds back later hints only; one that is already playing runs to its end.
    /// </summary>
    public void ToggleHint(bool state) => hintAllowed = state;

    private void TryInitDefenderSlotData()
    {
        PetDataManager pets = SavedDataManager.Instance.PetDataManager;
        for (int slot = 0; slot < Island.DefenceSlotCount; slot++)
        {
            string key = PetDataManager.DefenderSlotKey(Island.AreaType.ToString(), slot);
            // Only slots the save doesn't know yet are cleared, so pets posted earlier keep their
            // places.
            if (!pets.IsDefenderSlotInitialized(key))
                pets.ClearDefenderSlot(key);
        }
    }

    private IEnumerator<Wait> SpawnQueued()
    {
        isSpawning = true;
        while (spawnQueue.TryDequeue(out EnemyType type))
        {
            // The wait comes before each enemy, the first included: three queued together enter
            // after about 1.3, 2.6 and 3.9 seconds. One queued meanwhile is taken by the same
            // loop.
            yield return Wait.Seconds(SPAWN_DELAY);
            Enemies.SpawnEnemy(type, SpawnPosition, Island.AreaType, SpawnTarget);
        }
        isSpawning = false;
    }

    private IEnumerator<Wait> RepeatHint()
    {
        while (true)
        {
            yield return Wait.Seconds(HINT_DELAY);
            ProgressionDataManager progress = SavedDataManager.Instance.ProgressionDataManager;
            // Read afresh each round, so the hint starts once the island is bought, ends once it
            // is secured, and returns if its defenders become too weak.
            if (hintAllowed && progress.IsAreaUnlocked(Island.AreaType) && !progress.IsAreaSecured(Island.AreaType))
                TryShowHint();
        }
    }

    private void TryShowHint()
    {
        HintSequence.SceneObject.Active = true;
        HintSequence.StartSequence();
        EventTracker.TrackGameFlow(AnalyticsEvents.DEFENCE_HINT_SHOW);
    }

    private void HideHint() => HintSequence.SceneObject.Active = false;
}
