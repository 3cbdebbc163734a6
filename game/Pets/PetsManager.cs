using Pawvale.Character;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Pets;

/// <summary>The followers: one pet for each filled active slot, kept in step with the saved slots.</summary>
public sealed class PetsManager : PetGroup
{
    private const float SpawnRadius = 4;

    private ICharacterController? player;

    /// <summary>How far around the player the followers look for resources and enemies.</summary>
    public required float PetCollectionRadius { get; init; }

    /// <summary>A follower farther than this from the player is called back.</summary>
    public required float PetReturnThreshold { get; init; }

    /// <summary>A follower that is called back from farther than this is teleported.</summary>
    public required float PetTeleportThreshold { get; init; }

    /// <summary>The followers' speed as a multiple of the player's.</summary>
    public required float PetSpeedMultiplier { get; init; }

    public required Transform SpawnParent { get; init; }
    public required PetFormation PetFormation { get; init; }

    public void Init(ICharacterController player, PetDataHolder petDataHolder)
    {
        this.player = player;
        SavedPets.PetRemovedFromSlot += DespawnPet;
        SavedPets.PetAddedToSlot += SpawnPet;
        PetFormation.Init(player.CharacterRigidbody.Transform);
        SpawnSlots(petDataHolder, SavedPets.GetPetSlotData().Values);
    }

    public Vector3 GetSpawnPositionAroundPlayer()
    {
        Vector2 point = (player?.GetPosition() ?? Transform.Position).XZ + Rng.InsideUnitCircle * SpawnRadius;
        return new Vector3(point.X, 0, point.Y);
    }

    public PetController SpawnPet(PetData data, PetSaveData saveData, Vector3 position, AreaType area) =>
        AddPet(data, saveData, position, area, SpawnParent);

    public override void UpdatePets(float deltaTime)
    {
        PetFormation.UpdatePosition();
        base.UpdatePets(deltaTime);
    }

    public void StopCharacters()
    {
        foreach (PetController pet in SpawnedPets)
            pet.StopVelocity();
    }

    /// <summary>A follower that joins later keeps the speed of its kind until the next call.</summary>
    public void UpdatePetSpeed(float newSpeed)
    {
        foreach (PetController pet in SpawnedPets)
            pet.MoveSpeed = PetSpeedMultiplier * newSpeed;
    }

    public void RemovePetTargets(ICharacterTarget target)
    {
        foreach (PetController pet in SpawnedPets)
        {
            if (pet.Target == target)
                pet.Target = null;
        }
    }

    protected override void OnDestroyed()
    {
        SavedPets.PetRemovedFromSlot -= DespawnPet;
        SavedPets.PetAddedToSlot -= SpawnPet;
    }

    private protected override void SpawnOwnedPet(PetData data, PetSaveData saveData) =>
        SpawnPet(data, saveData, GetSpawnPositionAroundPlayer(), saveData.HatchArea);
}
