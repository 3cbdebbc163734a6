using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Pets;

/// <summary>What followers and defenders have in common: a list of pet actors that mirrors some saved slots.</summary>
public abstract class PetGroup : Component
{
    private readonly List<PetController> spawnedPets = [];

    // Whether each pet, at its place in the list, rests. A frame and a step pass the resting ones by without reaching them:
    // most defenders of a late game stand idle, on islands the player may never look at.
    private readonly List<bool> resting = [];

    // How many pets of the list do not rest.
    private int awake;
    private PetDataHolder? dataHolder;
    private float attackInterval;

    public event Action<Guid>? PetSpawned;

    /// <summary>Raised when <see cref="AllRest"/> changes.</summary>
    internal event Action<PetGroup>? AllRestChanged;

    /// <summary>Raised while the pet is still in the list.</summary>
    public event Action<Guid>? PetDespawned;

    public required Template<PetController> PetTemplate { get; init; }
    public required PetMaterialDataHolder MaterialDataHolder { get; init; }

    /// <summary>In the order of their spawning.</summary>
    public IReadOnlyList<PetController> SpawnedPets => spawnedPets;

    /// <summary>
    /// <see cref="SpawnedPets"/> without the interface, for walks in every frame: a call through it at a site that meets
    /// several kinds of list is looked up each time.
    /// </summary>
    internal int PetCount => spawnedPets.Count;

    /// <summary>Every pet of the group rests, standing idle: its steps and its targets' planning have nothing to do.</summary>
    internal bool AllRest => awake == 0;

    private protected static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    internal PetController PetAt(int index) => spawnedPets[index];

    public PetController? FindPet(Guid id)
    {
        foreach (PetController pet in spawnedPets)
        {
            if (pet.PetId == id)
                return pet;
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
        int place = spawnedPets.IndexOf(pet);
        spawnedPets.RemoveAt(place);
        bool wasResting = resting[place];
        resting.RemoveAt(place);
        if (!wasResting)
            CountAwake(-1);
        pet.SceneObject.Destroy();
        OnPetRemoved(id);
    }

    public virtual void UpdatePets(float deltaTime)
    {
        for (int i = 0; i < spawnedPets.Count; i++)
        {
            if (resting[i])
                continue;
            PetController pet = spawnedPets[i];
            pet.UpdateCharacter(deltaTime);
            // What the step set off may have taken a pet out of the list.
            if (i < spawnedPets.Count && spawnedPets[i] == pet && pet.StateHandler.IsResting)
            {
                resting[i] = true;
                CountAwake(-1);
            }
        }
    }

    public void UpdatePetsFixed(float fixedDeltaTime)
    {
        for (int i = 0; i < spawnedPets.Count; i++)
        {
            if (!resting[i])
                spawnedPets[i].UpdateCharacterFixed(fixedDeltaTime);
        }
    }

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
        spawnedPets.Add(pet);
        resting.Add(false);
        CountAwake(1);
        pet.StateHandler.Woken += () => Wake(pet);
        OnPetAdded();
        PetSpawned?.Invoke(saveData.UniqueId);
        return pet;
    }

    private void Wake(PetController pet)
    {
        int place = spawnedPets.IndexOf(pet);
        if (place >= 0 && resting[place])
        {
            resting[place] = false;
            CountAwake(1);
        }
    }

    private void CountAwake(int change)
    {
        bool allRested = AllRest;
        awake += change;
        if (AllRest != allRested)
            AllRestChanged?.Invoke(this);
    }

    private protected abstract void SpawnOwnedPet(PetData data, PetSaveData saveData);

    private protected virtual void OnPetAdded() { }

    private protected virtual void OnPetRemoved(Guid id) { }
}
