using Pawvale.Enemy;
using Pawvale.Hub.Harvest;
using Pawvale.Pets;
using Pawvale.Shared;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Behaviours;

/// <summary>Lets one island's defenders attack the enemies that are still entering it, also while the hub is paused.</summary>
public sealed class DefenderBehaviourHandler : Component
{
    private const float ENEMY_ATTACK_DISTANCE_THRESHHOLD = 4.4f;

    private PetsAsDefendersManager? petsAsDefendersManager;
    private TargetDetector? targetDetector;
    private EnemyManager? enemyManager;
    private AreaType island;

    // Whether all the island's defenders rest, as their group tells: asking the group in every frame reached it.
    private bool allRest = true;

    private IReadOnlyList<PetController> Defenders => petsAsDefendersManager?.SpawnedPets ?? [];

    public void Init(PetsAsDefendersManager defenders, TargetDetector targetDetector, EnemyManager enemyManager, AreaType island)
    {
        this.island = island;
        petsAsDefendersManager = defenders;
        this.targetDetector = targetDetector;
        this.enemyManager = enemyManager;

        targetDetector.Init(defenders.PetAttackRadius, Layers.GetLayerMask(Layers.ENEMY));
        allRest = defenders.AllRest;
        defenders.AllRestChanged += group => allRest = group.AllRest;
        foreach (PetController pet in Defenders)
            pet.TargetAttack += OnAttack;
        defenders.PetSpawned += OnNewPetSpawn;
    }

    public void ResetPetBehaviour()
    {
        foreach (PetController pet in Defenders)
            pet.Target = null;
    }

    protected override void OnFrame()
    {
        // An idle defender takes on only an enemy that is still entering, and an island's enemies never leave it: without
        // one there is nothing to search for. Turning to a target moves a defender, but no enemy, so one search serves all.
        // The manager counts the entering enemies of each island as their states change, so asking reaches none of them.
        if (petsAsDefendersManager is not { } defenders)
            return;

        bool entering = enemyManager?.IsAnyEntering(island) ?? false;
        // A resting defender stands idle, so without an entering enemy none would do anything.
        if (!entering && allRest)
            return;

        bool searched = false;
        for (int i = 0; i < defenders.PetCount && defenders.PetAt(i).Active; i++)
        {
            PetController pet = defenders.PetAt(i);
            // Only an idle pet rests, and an idle pet is not engaged: a resting defender's target and machine are not
            // reached, where most of a late game's defenders rest with the enemy that they last attacked as their target.
            if (defenders.RestsAt(i) || !pet.IsEngaged)
            {
                if (!entering)
                    continue;
                TryGetEnemyTargetForPet(pet, searched);
                searched = true;
            }
            else if (!IsWithinReach(pet, pet.Target!))
            {
                pet.Target = null;
                pet.EndCurrentState();
            }
        }
    }

    private static bool IsWithinReach(PetController pet, ICharacterTarget target) =>
        Vector3.Distance(pet.Transform.Position, target.GetPosition()) < ENEMY_ATTACK_DISTANCE_THRESHHOLD;

    private void TryGetEnemyTargetForPet(PetController pet, bool searched = false)
    {
        EnemyController? found = searched
            ? targetDetector?.PickAgain<EnemyController>()
            : targetDetector?.GetNearestTargetOfType<EnemyController>();
        if (found is not { StateHandler.CurrentState: EnemyState.Spawning } enemy
            || !IsWithinReach(pet, enemy))
        {
            return;
        }

        pet.Target = enemy;
        pet.LookAt2D(enemy.GetPosition());
        pet.StateHandler.ChangeState(PetState.Attacking);
    }

    private void OnAttack(Guid petId)
    {
        if (petsAsDefendersManager?.FindPet(petId) is not { } pet)
            return;

        if (pet.Target is null)
            TryGetEnemyTargetForPet(pet);
        else if (pet.Target is { Hp: > 0, Active: true })
            enemyManager?.TryConsumeTarget(pet.Target, pet.PetDamage);
        else
            pet.EndCurrentState();
    }

    private void OnNewPetSpawn(Guid id) => petsAsDefendersManager?.FindPet(id)?.TargetAttack += OnAttack;
}
