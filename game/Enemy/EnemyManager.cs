using Pawvale.Character;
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

    // An enemy rests while its state rests: a late game has a dozen enemies standing idle.
    private readonly CharacterRoster<EnemyController, EnemyState> spawnedEnemies = new();

    // The enemies whose hit points changed since the last frame's step, in the order of their first change, for their
    // bars to show them at the end of the next one. Only a hit changes them, so no other enemy's bar is reached at all.
    private readonly List<EnemyController> hit = [];

    // Only walking enemies have physics steps, which steer their bodies alone; a walk to anything but another enemy has its
    // frame steps taken there too, before the roster's.
    private readonly EnemyWalks walks;

    // How many of each island's enemies are entering it, by island. Kept as their states change: every island's defenders
    // ask in every frame, and walking the island's enemies to learn it reached each of them.
    private readonly int[] entering = new int[Enum.GetValues<AreaType>().Length];
    private readonly Action<ICharacterController> noteState;

    public EnemyManager()
    {
        noteState = NoteState;
        walks = new(spawnedEnemies);
    }

    public event Action<EnemyController>? EnemySpawned;

    /// <summary>Raised once for an enemy, while it is still in the list.</summary>
    public event Action<EnemyController>? EnemyDespawned;

    public required Transform SpawnParent { get; init; }
    public required Template<EnemyController> EnemyTemplate { get; init; }

    public IReadOnlyList<EnemyController> SpawnedEnemies => spawnedEnemies.Members;

    /// <summary>Whether one of the island's enemies is entering it, in its <see cref="EnemyState.Spawning"/> state.</summary>
    public bool IsAnyEntering(AreaType island) => entering[island - AreaType.Undefined] > 0;

    /// <summary>Nothing needs preparing: the islands spawn their first enemies even before this.</summary>
    public void Init() { }

    public void UpdateManually(float timeStep)
    {
        walks.Turn(timeStep);
        spawnedEnemies.Step(timeStep);
        ShowHits();
    }

    public void ManualUpdateFixed(float timeStep) => walks.Step(timeStep);

    public void StopCharacters()
    {
        for (int i = 0; i < spawnedEnemies.Count; i++)
            spawnedEnemies[i].StopVelocity();
    }

    public EnemyController SpawnEnemy(EnemyType type, Vector3 position, AreaType area, ICharacterTarget? initialTarget)
    {
        EnemyController enemy = EnemyTemplate.Spawn(position, Quaternion.Identity, SpawnParent);
        enemy.SceneObject.Name = type.ToString();
        enemy.SetPositionOnPlane(position);
        enemy.Walks = walks;
        enemy.Init(type, ProgressionDataHandler.ProgressionData.GetEnemyHealthForArea(area), area);
        enemy.Target = initialTarget;
        enemy.StateCompleted += noteState;
        enemy.StateHandler.ChangeState(EnemyState.Spawning);
        enemy.HitByPlayerAbility += OnStomped;
        enemy.HitByPlayer += OnRunInto;
        enemy.BoundaryHit += OnBoundaryHit;
        spawnedEnemies.Add(enemy, enemy.StateHandler);
        NoteHit(enemy);
        EnemySpawned?.Invoke(enemy);
        return enemy;
    }

    /// <summary>A pet may still hold an enemy that is gone as its target; such a hit does nothing.</summary>
    public void TryConsumeTarget(ICharacterTarget target, int damage)
    {
        if (target is not EnemyController enemy || !IsPresent(enemy))
            return;

        enemy.Hp -= damage;
        NoteHit(enemy);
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
        enemy.StateCompleted -= noteState;
        CountEntering(enemy, false);
        enemy.ToggleBehaviour(false);
        enemy.StateHandler.Walk.Leave();
        EnemyDespawned?.Invoke(enemy);
        spawnedEnemies.Remove(enemy);
        enemy.SceneObject.Destroy();
    }

    private void NoteHit(EnemyController enemy)
    {
        if (!hit.Contains(enemy))
            hit.Add(enemy);
    }

    // What leaves the list on the way is gone, and its bar with it.
    private void ShowHits()
    {
        for (int i = 0; i < hit.Count; i++)
        {
            if (spawnedEnemies.Contains(hit[i]))
                hit[i].UpdateHealthBar();
        }
        hit.Clear();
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

    // A listener may change the state again before the first change has been told to all: so each call counts the state
    // that the enemy is in now, against the one it was last counted in.
    private void NoteState(ICharacterController character)
    {
        var enemy = (EnemyController)character;
        // A change of state ends a rest.
        spawnedEnemies.Wake(enemy);
        CountEntering(enemy, enemy.StateHandler.CurrentState == EnemyState.Spawning);
    }

    private void CountEntering(EnemyController enemy, bool isEntering)
    {
        if (enemy.CountedEntering == isEntering)
            return;
        enemy.CountedEntering = isEntering;
        entering[enemy.GetAreaType() - AreaType.Undefined] += isEntering ? 1 : -1;
    }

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
