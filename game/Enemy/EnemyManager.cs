using Pawvale.Effects;
using Pawvale.Player;
using Pawvale.Progression;
using Pawvale.Shared;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Targeting;

namespace Pawvale.Enemy;

/// <summary>Spawns, steps, hurts and removes the enemies of all islands.</summary>
public sealed class EnemyManager : Component, ITargetManager
{
    private const float MAX_SOUND_DISTANCE = 50;

    private readonly List<EnemyController> spawnedEnemies = [];
    private readonly Dictionary<AreaType, List<EnemyController>> islandsEnemies = [];

    public event Action<EnemyController>? EnemySpawned;

    /// <summary>Raised once for an enemy, while it is still in the list.</summary>
    public event Action<EnemyController>? EnemyDespawned;

    public required Transform SpawnParent { get; init; }
    public required Template<EnemyController> EnemyTemplate { get; init; }

    public IReadOnlyList<EnemyController> SpawnedEnemies => spawnedEnemies;

    /// <summary>
    /// The enemies of one island, in the order of <see cref="SpawnedEnemies"/>: an enemy's island is set when it spawns, and
    /// a late game's defenders of every island look at their own in every frame.
    /// </summary>
    public IReadOnlyList<EnemyController> EnemiesOf(AreaType island) =>
        islandsEnemies.TryGetValue(island, out List<EnemyController>? enemies) ? enemies : [];

    /// <summary>Nothing needs preparing: the islands spawn their first enemies even before this.</summary>
    public void Init() { }

    public void UpdateManually(float timeStep)
    {
        for (int i = 0; i < spawnedEnemies.Count; i++)
            spawnedEnemies[i].UpdateCharacter(timeStep);
    }

    public void ManualUpdateFixed(float timeStep)
    {
        for (int i = 0; i < spawnedEnemies.Count; i++)
            spawnedEnemies[i].UpdateCharacterFixed(timeStep);
    }

    public void StopCharacters() => spawnedEnemies.ForEach(enemy => enemy.StopVelocity());

    public EnemyController SpawnEnemy(EnemyType type, Vector3 position, AreaType area, ICharacterTarget? initialTarget)
    {
        EnemyController enemy = EnemyTemplate.Spawn(position, Quaternion.Identity, SpawnParent);
        enemy.SceneObject.Name = type.ToString();
        enemy.SetPositionOnPlane(position);
        enemy.Init(type, ProgressionDataHandler.ProgressionData.GetEnemyHealthForArea(area), area);
        enemy.Target = initialTarget;
        enemy.StateHandler.ChangeState(EnemyState.Spawning);
        enemy.HitByPlayerAbility += OnStomped;
        enemy.HitByPlayer += OnRunInto;
        enemy.BoundaryHit += OnBoundaryHit;
        spawnedEnemies.Add(enemy);
        if (!islandsEnemies.TryGetValue(area, out List<EnemyController>? islandEnemies))
            islandsEnemies[area] = islandEnemies = [];
        islandEnemies.Add(enemy);
        EnemySpawned?.Invoke(enemy);
        return enemy;
    }

    /// <summary>A pet may still hold an enemy that is gone as its target; such a hit does nothing.</summary>
    public void TryConsumeTarget(ICharacterTarget target, int damage)
    {
        if (target is not EnemyController enemy || !IsPresent(enemy))
            return;

        enemy.Hp -= damage;
        PlaySpatialEnemyHitSound(enemy);
        if (enemy.Hp > 0)
        {
            enemy.ScaleUpAndDown();
            return;
        }

        PlaySpatialEnemyDestroySound(enemy);
        EffectManager.Instance.PlayEffect(EffectType.ResourceHit, enemy.GetPosition());
        DespawnEnemy(enemy);
    }

    public void DespawnEnemy(EnemyController enemy)
    {
        if (!IsPresent(enemy))
            return;

        enemy.KillScaleTween();
        enemy.HitByPlayerAbility -= OnStomped;
        enemy.HitByPlayer -= OnRunInto;
        enemy.BoundaryHit -= OnBoundaryHit;
        enemy.ToggleBehaviour(false);
        EnemyDespawned?.Invoke(enemy);
        spawnedEnemies.Remove(enemy);
        islandsEnemies[enemy.GetAreaType()].Remove(enemy);
        enemy.SceneObject.Destroy();
    }

    private static void PlaySpatialEnemyHitSound(ICharacterTarget target) => PlaySpatialSound(target, GameSounds.EnemyHit);

    private static void PlaySpatialEnemyDestroySound(ICharacterTarget target) =>
        PlaySpatialSound(target, GameSounds.EnemyDestroy);

    private static void PlaySpatialEnemyElectricuteSound(ICharacterTarget target) =>
        PlaySpatialSound(target, GameSounds.Electricute);

    private static void PlaySpatialSound(ICharacterTarget target, GameSounds sound)
    {
        CustomizableSound? playing = sound.PlayCustomizable();
        playing?.SetRollOffModeAndDistance(RollOff.Linear, MAX_SOUND_DISTANCE);
        playing?.SetPosition(target.GetPosition());
    }

    // Only despawning switches an enemy off, and it does so before any listener can call back in.
    private bool IsPresent(EnemyController enemy) => enemy.Active && spawnedEnemies.Contains(enemy);

    private void OnRunInto(IPlayerDamageTarget target, IPlayerDamageSource source) =>
        TryConsumeTarget((EnemyController)target, source.Damage);

    private void OnStomped(IPlayerDamageTarget target, IPlayerDamageSource source)
    {
        (source as AbilityHandler)?.PlayJumpAbilityFeedback();
        var enemy = (EnemyController)target;
        TryConsumeTarget(enemy, enemy.Hp);
    }

    private void OnBoundaryHit(EnemyController enemy)
    {
        EffectManager.Instance.PlayEffect(EffectType.Electricute, enemy.GetPosition());
        PlaySpatialEnemyElectricuteSound(enemy);
        DespawnEnemy(enemy);
    }
}
