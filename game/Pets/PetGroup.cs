using Pawvale.Character;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Pets;

/// <summary>What followers and defenders have in common: a list of pet actors that mirrors some saved slots.</summary>
public abstract class PetGroup : Component
{
    // Most defenders of a late game stand idle, and a frame and a step pass them by.
    private readonly CharacterRoster<PetController, PetState> spawnedPets;
    private PetDataHolder? dataHolder;
    private float attackInterval;

    private protected PetGroup() =>
        spawnedPets = new(() => AllRestChanged?.Invoke(this), () => StepsFixedChanged?.Invoke(this));

    public event Action<Guid>? PetSpawned;

    /// <summary>Raised when <see cref="AllRest"/> changes.</summary>
    internal event Action<PetGroup>? AllRestChanged;

    /// <summary>Raised when <see cref="StepsFixed"/> changes.</summary>
    internal event Action<PetGroup>? StepsFixedChanged;

    /// <summary>Raised while the pet is still in the list.</summary>
    public event Action<Guid>? PetDespawned;

    public required Template<PetController> PetTemplate { get; init; }
    public required PetMaterialDataHolder MaterialDataHolder { get; init; }

    /// <summary>In the order of their spawning.</summary>
    public IReadOnlyList<PetController> SpawnedPets => spawnedPets.Members;

    /// <summary>
    /// <see cref="SpawnedPets"/> without the interface, for walks in every frame: a call through it at a site that meets
    /// several kinds of list is looked up each time.
    /// </summary>
    internal int PetCount => spawnedPets.Count;

    /// <summary>Every pet of the group rests, standing idle: its steps and its targets' planning have nothing to do.</summary>
    internal bool AllRest => spawnedPets.AllRest;

    /// <summary>A pet of the group is awake in a state with a physics step, as a walking one is: a step has work to do.</summary>
    internal bool StepsFixed => spawnedPets.StepsFixed;

    private protected static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    internal PetController PetAt(int index) => spawnedPets[index];

    /// <summary>Whether the pet at that place rests: it stands idle, and has since its rest began.</summary>
    internal bool RestsAt(int index) => spawnedPets.RestsAt(index);

    public PetController? FindPet(Guid id)
    {
        for (int i = 0; i < spawnedPets.Count; i++)
        {
            if (spawnedPets[i].PetId == id)
                return spawnedPets[i];
        }
        return null;
    }

    /// <summary>Shows an owned pet. An id that no owned pet has, or a pet that the catalogue lacks, shows nothing.</summary>
    public void SpawnPet(Guid id)
    {
        if (SavedPets.GetPetData(id) is { } record && dataHolder?.KindOf(record) is { } data)
            SpawnOwnedPet(data, record);
    }

    public void DespawnPet(Guid id)
    {
        if (FindPet(id) is not { } pet)
            return;

        PetDespawned?.Invoke(id);
        spawnedPets.Remove(pet);
        pet.SceneObject.Destroy();
        OnPetRemoved(id);
    }

    public virtual void UpdatePets(float deltaTime) => spawnedPets.Step(deltaTime);

    public void UpdatePetsFixed(float fixedDeltaTime) => spawnedPets.StepFixed(fixedDeltaTime);

    private protected void SpawnSlots(PetDataHolder catalogue, IEnumerable<Guid> slots)
    {
        dataHolder = catalogue;
        attackInterval = 1 / ProgressionDataHandler.ProgressionData.GetPetAttackRate();
        foreach (Guid id in slots.Where(id => id != Guid.Empty).ToList())
            SpawnPet(id);
    }

    private protected PetController AddPet(
        PetData data, PetSaveData saveData, Vector3 position, AreaType hatchArea, Transform parent)
    {
        // It starts out facing the camera.
        PetController pet = PetTemplate.Spawn(position with { Y = 0 }, Quaternion.Euler(0, 180, 0), parent);
        pet.SceneObject.Name = $"{data.Type}_{data.Id}";
        pet.AttackInterval = attackInterval;
        pet.Init(data, saveData, ProgressionDataHandler.ProgressionData.GetPetPowerForArea(data.Rarity, hatchArea));
        pet.SetMaterial(MaterialDataHolder.PetMaterialDataDictionary[data.Type][data.Rarity]);
        spawnedPets.Add(pet, pet.StateHandler);
        pet.StateHandler.Woken += () => spawnedPets.Wake(pet);
        OnPetAdded();
        PetSpawned?.Invoke(saveData.UniqueId);
        return pet;
    }

    private protected abstract void SpawnOwnedPet(PetData data, PetSaveData saveData);

    private protected virtual void OnPetAdded() { }

    private protected virtual void OnPetRemoved(Guid id) { }
}
