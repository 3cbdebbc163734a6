/*
 * Plans the follower pets four times a second and reacts between plans to the player's picks,
 * consumed resources and the pets' own events. An order sets a pet's Target and starts it walking;
 * if the target is there to be attacked, the end of the walk starts the attack, and each
 * TargetAttack then passes the pet's damage to the manager of that target. Pets that are engaged
 * are mostly left to finish, while the others look for work near the player or are called back to
 * a spot of the formation. The resource that the player picked is shared by the whole team.
 */
using Pawvale.Character;
using Pawvale.Enemy;
using Pawvale.Hub.Harvest;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Player;
using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Behaviours;

/// <summary>The brain of the follower pets: what each walks to, when it attacks, and what its attacks do.</summary>
public sealed class PetBehaviourHandler
{
    private const float WALK_UPDATE_INTERVAL = 0.25f;
    private const float ENEMY_ATTACK_DISTANCE_THRESHOLD = 2;
    private const float SpotTolerance = 0.2f;
    private const float FloorRayLength = 3;

    private readonly PetsManager petsManager;
    private readonly TargetDetector targetDetector;
    private readonly PlayerController playerController;
    private readonly Func<ICharacterTarget?, ITargetManager?> getTargetManager;
    /// <summary>
    /// Is on a pet's StateCompleted at most once, since each += comes after a -=. It belongs to
    /// walks towards something to attack, not to walks back to the formation.
    /// </summary>
    private readonly Action<ICharacterController> attackOnArrival;
    /// <summary>
    /// Set by the player's pick; cleared when that resource is consumed, when its boss is given up
    /// and on a reset.
    /// </summary>
    private ResourceObject? selectedResource;
    private float petWalkUpdateTimer;

    public PetBehaviourHandler(
        PetsManager petsManager,
        TargetDetector targetDetector,
        PlayerController playerController,
        ResourceCollectController resourceCollectController,
        Func<ICharacterTarget?, ITargetManager?> getTargetManager)
    {
        this.petsManager = petsManager;
        this.targetDetector = targetDetector;
        this.playerController = playerController;
        this.getTargetManager = getTargetManager;
        attackOnArrival = OnStateHandlerOnStateCompleted;

        targetDetector.Init(petsManager.PetCollectionRadius);
        foreach (PetController pet in Pets)
            pet.TargetAttack += OnAttack;
        resourceCollectController.ResourceSelected += SendPetsToCollectResource;
        resourceCollectController.ResourceConsumed += OnResourceConsumed;
        petsManager.PetSpawned += OnNewPetSpawn;
    }

    private IReadOnlyList<PetController> Pets => petsManager.SpawnedPets;

    /// <summary>Tells an active character which island lies under it.</summary>
    public static void UpdateActiveArea(ICharacterController character)
    {
        var down = new Ray(character.GetPosition(), Vector3.Down);
        // With no island floor within 3 units below, the character keeps the area it had.
        if (character.Active
            && Physics.Raycast(down, out RayHit hit, FloorRayLength, Layers.GetLayerMask(Layers.ISLAND_FLOOR))
            && hit.Collider.SceneObject.TryGet(out AreaTypeReferer? floor))
        {
            character.SetArea(floor.AreaType);
        }
    }

    public void Update(float timeStep)
    {
        // The time is checked before this frame's step is added, so the plan runs in the call
        // after the interval is filled. With steps of 0.1 s the fourth call is the first to plan.
        if (petWalkUpdateTimer >= WALK_UPDATE_INTERVAL)
        {
            UpdateBehaviour();
            UpdateActiveArea(playerController);
            petWalkUpdateTimer = 0;
        }
        petWalkUpdateTimer += timeStep;
    }

    public void ResetPetBehaviour()
    {
        foreach (PetController pet in Pets)
        {
            pet.Target = null;
            pet.StateCompleted -= attackOnArrival;
        }
        selectedResource = null;
    }

    /// <summary>Gives every pet a spot of the formation without making it walk there.</summary>
    public void SetPetTargetsAroundPlayer()
    {
        petsManager.PetFormation.ResetQueue();
        foreach (PetController pet in Pets)
            pet.Target = petsManager.PetFormation.GetFormationPositionAroundTarget();
    }

    // The loops stop at the first pet that is switched off: it is the one being hatched, or all are teleporting.
    private void UpdateBehaviour()
    {
        for (int i = 0; i < Pets.Count && Pets[i].Active; i++)
            Plan(Pets[i]);

        // Plan comes first, so this pass sends only the pets that it left unengaged. The resource
        // is checked again for each pet.
        for (int i = 0; i < Pets.Count && Pets[i].Active && selectedResource.IsAlive(); i++)
        {
            if (!Pets[i].IsEngaged)
                SendPetToTarget(Pets[i], selectedResource);
        }
        // Plan hands out spots one by one; the next round has to begin the queue anew.
        petsManager.PetFormation.ResetQueue();
    }

    private void Plan(PetController pet)
    {
        UpdateActiveArea(pet);
        // Must come before the check below: giving up clears the target, so the pet no longer
        // counts as engaged and gets a new order in this same plan.
        AbandonHopelessFight(pet);
        if (pet.IsEngaged)
            return;

        float distance = DistanceToPlayer(pet);
        if (distance <= petsManager.PetReturnThreshold)
        {
            SelectAndSendPetToNewTarget(pet);
            return;
        }

        Vector3 spot = SendPetToPlayer(pet);
        // The distance is the one from before the order. The pet already has the spot as its
        // target and is put right on it, instead of walking the whole way.
        if (distance > petsManager.PetTeleportThreshold)
        {
            pet.SetPositionOnPlane(spot);
            pet.PlayTeleportFx();
        }
    }

    // Every other fight ends by itself. This one never would, and the player would walk on without a team.
    private void AbandonHopelessFight(PetController pet)
    {
        if (pet.Target is not BossResourceObject { IsTooStrong: true } boss
            || DistanceToPlayer(boss.Transform.Position) <= petsManager.PetReturnThreshold)
            return;

        pet.Target = null;
        boss.SetHighlightActive(false);
        // Were the boss still selected, the second pass of UpdateBehaviour could send unengaged
        // pets straight back to it.
        if (selectedResource == boss)
            selectedResource = null;
    }

    private void SelectAndSendPetToNewTarget(PetController pet)
    {
        // Only the detector's nearest enemy is considered, but the distance is measured from the
        // pet: at 1.9 it goes before any resource, at 2 it does not.
        if (targetDetector.GetNearestTargetOfType<EnemyController>() is { } enemy
            && Vector3.Distance(enemy.GetPosition(), pet.GetPosition()) < ENEMY_ATTACK_DISTANCE_THRESHOLD)
            SendPetToTarget(pet, enemy);
        else if (targetDetector.GetNearestTargetOfType<ResourceObject>() is { } resource)
            SendPetToTarget(pet, resource);
        else
            SendPetToPlayer(pet);
    }

    private void SendPetToTarget(PetController pet, ICharacterTarget target)
    {
        pet.Target = target;
        // Off while the state changes, so that a completion raised by leaving the old state would
        // not pass for an arrival.
        pet.StateCompleted -= attackOnArrival;
        pet.StateHandler.ChangeState(PetState.Walking);
        pet.StateCompleted += attackOnArrival;
    }

    /// <summary>Answers the place of the spot that the pet is given.</summary>
    private Vector3 SendPetToPlayer(PetController pet)
    {
        // Reaching a spot of the formation must not start an attack.
        pet.StateCompleted -= attackOnArrival;
        pet.Target = petsManager.PetFormation.GetFormationPositionAroundTarget();
        Vector3 spot = pet.Target.GetPosition();
        // A pet within 0.2 of its spot keeps its state; otherwise each plan would set it walking
        // again.
        if (Vector3.Distance(pet.GetPosition(), spot) >= SpotTolerance)
            pet.StateHandler.ChangeState(PetState.Walking);
        return spot;
    }

    private void SendPetsToCollectResource(ResourceObject resource)
    {
        selectedResource.OrNull()?.SetHighlightActive(false);
        selectedResource = resource;
        resource.SetHighlightActive(true);
        // Unlike the regular plan, a pick by the player also pulls away pets that are engaged.
        for (int i = 0; i < Pets.Count && Pets[i].Active; i++)
            SendPetToTarget(Pets[i], resource);
    }

    private void OnResourceConsumed(ResourceObject resource)
    {
        foreach (PetController pet in Pets)
        {
            // Compared by the scene object's name, not by reference, so the names have to tell
            // resources apart.
            bool wasOnIt = pet.Target is ResourceObject target && target.SceneObject.Name == resource.SceneObject.Name;
            if (wasOnIt)
                pet.Target = null;
            // A pet that is switched off loses the consumed target but gets no new order.
            if (!pet.Active)
                continue;

            // Uses the collection radius, not the return threshold of Plan, and applies to pets
            // that were not on this resource too. A pet in the middle of an attack is not called
            // back by it.
            if (DistanceToPlayer(pet) > petsManager.PetCollectionRadius && pet.StateHandler.CurrentState != PetState.Attacking)
                SendPetToPlayer(pet);
            else if (wasOnIt)
                SelectAndSendPetToNewTarget(pet);
        }

        if (selectedResource == resource)
            selectedResource = null;
    }

    private void OnStateHandlerOnStateCompleted(ICharacterController character)
    {
        var pet = (PetController)character;
        // Serves one arrival only: the end of the attack that starts below must not count as
        // another.
        pet.StateCompleted -= attackOnArrival;
        // The pet turns to the player's pick before its own target; with neither it starts no
        // attack.
        if ((selectedResource.OrNull() ?? pet.Target) is not { } faced)
            return;

        pet.LookAt2D(faced.GetPosition());
        pet.StateHandler.ChangeState(PetState.Attacking);
    }

    private void OnAttack(Guid petId)
    {
        if (petsManager.FindPet(petId) is not { } pet)
            return;

        // Without a target, or with one that no manager answers for, the blow deals no damage and
        // the pet looks for something new.
        if (pet.Target is { } target && getTargetManager(target) is { } manager)
            manager.TryConsumeTarget(target, pet.PetDamage);
        else
            SelectAndSendPetToNewTarget(pet);
    }

    private void OnNewPetSpawn(Guid id) => petsManager.FindPet(id)?.TargetAttack += OnAttack;

    private float DistanceToPlayer(PetController pet) => DistanceToPlayer(pet.GetPosition());

    private float DistanceToPlayer(Vector3 point) => Vector3.Distance(point, playerController.GetPosition());
}
