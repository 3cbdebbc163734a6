/*
 * Plans every spawned enemy twice a second and fills the time between with events. A plan looks at
 * the enemy's target and state, prefers a pet on the same island and falls back on one of the
 * island's fixed targets. Arriving at a fixed target leads to the next choice, arriving at a pet
 * starts an attack. The decisions are kept in the enemy's own Target and state machine; the
 * handler itself holds only the timer and a list that each search for a pet refills.
 */
using Pawvale.Enemy;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Behaviours;

/// <summary>
/// Decides what each enemy walks to: a follower pet on its island, one of the island's fixed targets, or nothing.
/// </summary>
public sealed class EnemyBehaviourHandler
{
    private const float BEHAVIOUR_UPDATE_INTERVAL = 0.5f;
    private const float ENEMY_IDLE_CHANCE = 0.7f;

    private readonly EnemyManager enemyManager;
    private readonly PetsManager petsManager;
    private readonly AreaContainer areaContainer;
    private readonly List<PetController> petsInReach = [];
    private float updateTimer;

    public EnemyBehaviourHandler(EnemyManager enemyManager, PetsManager petsManager, AreaContainer areaContainer)
    {
        this.enemyManager = enemyManager;
        this.petsManager = petsManager;
        this.areaContainer = areaContainer;

        enemyManager.EnemySpawned += OnEnemySpawned;
        enemyManager.EnemyDespawned += OnEnemyDespawned;
        petsManager.PetDespawned += OnPetDespawned;
        // Enemies that spawned before this handler was made raise no event for it, so they are
        // taken in here.
        foreach (EnemyController enemy in enemyManager.SpawnedEnemies)
            OnEnemySpawned(enemy);
    }

    public void Update(float timeStep)
    {
        updateTimer += timeStep;
        if (updateTimer < BEHAVIOUR_UPDATE_INTERVAL)
            return;

        // Time beyond the interval is dropped, so a long frame causes one round of plans, not
        // several.
        updateTimer = 0;
        for (int i = 0; i < enemyManager.SpawnedEnemies.Count; i++)
            Plan(enemyManager.SpawnedEnemies[i]);
    }

    private void Plan(EnemyController enemy)
    {
        if (!enemy.Active || enemy.StateHandler.CurrentState == EnemyState.Spawning)
            return;

        // A missing target gives null, which equals no area, so an enemy without a target gets one
        // here, as does one whose pet has left the island. An enemy already after a pet on its own
        // island matches none of the three cases and is left alone.
        if (enemy.Target?.GetAreaType() != enemy.GetAreaType())
            SelectNewTargetAndWalkToIt(enemy);
        else if (enemy.StateHandler.CurrentState == EnemyState.Idle)
            ChasePetOrRoam(enemy);
        else if (enemy.Target is { TargetType: TargetType.Static })
            TrySelectPetTarget(enemy);
    }

    private void SelectNewTargetAndWalkToIt(EnemyController enemy)
    {
        if (!TrySelectPetTarget(enemy))
            SelectStaticTarget(enemy, enemy.Target);
        enemy.StateHandler.ChangeState(EnemyState.Walking);
    }

    private void ChasePetOrRoam(EnemyController enemy)
    {
        if (TrySelectPetTarget(enemy))
            enemy.StateHandler.ChangeState(EnemyState.Walking);
        else
            SelectStaticTargetOrGoToIdle(enemy, enemy.Target);
    }

    private void SelectStaticTargetOrGoToIdle(EnemyController enemy, ICharacterTarget? lastTarget)
    {
        // An idle enemy is asked again in each plan. With no pet on its island it sets off 3 times
        // in 10, so it rests for about 3.3 plans, or 1.7 s, on average.
        if (Rng.Value < ENEMY_IDLE_CHANCE)
        {
            enemy.EndCurrentState();
            return;
        }

        SelectStaticTarget(enemy, lastTarget);
        enemy.StateHandler.ChangeState(EnemyState.Walking);
    }

    private void SelectStaticTarget(EnemyController enemy, ICharacterTarget? lastTarget) =>
        enemy.Target =
            areaContainer[enemy.GetAreaType()].EnemySpawnHandler.EnemyTargetHolder.EnemyTargets.GetRandomItemFromList(lastTarget);

    private bool TrySelectPetTarget(EnemyController enemy)
    {
        petsInReach.Clear();
        for (int i = 0; i < petsManager.SpawnedPets.Count; i++)
        {
            if (petsManager.SpawnedPets[i].GetAreaType() == enemy.GetAreaType())
                petsInReach.Add(petsManager.SpawnedPets[i]);
        }

        // With no pet on the island the pick is null and the old target stays, so callers must go
        // by the answer, not by whether Target is set.
        enemy.Target = petsInReach.GetRandomItemFromList() ?? enemy.Target;
        return petsInReach.Count > 0;
    }

    private void OnEnemySpawned(EnemyController enemy)
    {
        enemy.TargetReached += OnEnemyReachedTarget;
        if (enemy.Target is null)
            SelectStaticTarget(enemy, null);
    }

    private void OnEnemyDespawned(EnemyController enemy)
    {
        petsManager.RemovePetTargets(enemy);
        // Pairs with the += at the spawn; an enemy object spawned again would otherwise answer
        // each arrival twice.
        enemy.TargetReached -= OnEnemyReachedTarget;
    }

    private void OnPetDespawned(Guid petId)
    {
        // The event brings only an id, while enemies hold the pet itself, so the manager must
        // still be able to find the pet at this moment.
        PetController? pet = petsManager.FindPet(petId);
        foreach (EnemyController enemy in enemyManager.SpawnedEnemies.Where(enemy => enemy.Target == pet))
            SelectStaticTarget(enemy, null);
    }

    private void OnEnemyReachedTarget(EnemyController enemy, ICharacterTarget? target)
    {
        if (target is { TargetType: TargetType.Static })
        {
            ChasePetOrRoam(enemy);
        }
        else if (target is PetController pet)
        {
            enemy.StateHandler.ChangeState(EnemyState.Attacking);
            // The attacked pet is turned on its attacker, whatever it was after before.
            pet.Target = enemy;
        }
    }
}
