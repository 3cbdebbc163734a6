using Pawvale.Engine.UI;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Pets;

/// <summary>A place where one defender stands.</summary>
public sealed class SpawnPoint : Component
{
    public Vector3 Position { get; set; }

    /// <summary>Empty while the place is free.</summary>
    public Guid PetID { get; set; }
}

/// <summary>The pets that guard one island's enemy entrance, in two columns that run toward the camera.</summary>
public sealed class PetsAsDefendersManager : PetGroup, IClickable
{
    private const float PET_SPACER = 3;

    private List<SpawnPoint> spawnPoints = [];
    private bool inputAllowed = true;

    public event Action? OnPetCountUpdate;

    /// <summary>The defended area was clicked.</summary>
    public event Action? ClickAction;

    /// <summary>Its children form the marker of a secured island.</summary>
    public required SceneObject IslandSecuredNotification { get; init; }

    public required Template<SpawnPoint> SpawnPointTemplate { get; init; }
    public required float PetAttackRadius { get; set; }

    public void Init(PetDataHolder petDataHolder, AreaType areaType, int slotCount, int defenceSlotCount)
    {
        spawnPoints = GenerateSpawnPoints(defenceSlotCount);
        SavedPets.PetRemoved += DespawnPet;
        SpawnSlots(petDataHolder, SavedPets.GetDefenderSlotDataForArea(areaType.ToString(), slotCount).Values);
    }

    public List<SpawnPoint> GenerateSpawnPoints(int count) => [.. Enumerable.Range(0, count).Select(CreateSpawnPoint)];

    /// <summary>Answers no pet when every place is taken.</summary>
    public PetController? SpawnPet(PetData data, PetSaveData saveData, AreaType area)
    {
        if (GetFirstEmptySpawnPoint() is not { } spot)
        {
            Log.Info($"No more slots availiable. Total spawnPoints {spawnPoints.Count} spawnedPets {SpawnedPets.Count}");
            return null;
        }

        spot.PetID = saveData.UniqueId;
        return AddPet(data, saveData, spot.Position, area, Transform);
    }

    /// <summary>The slot events do not name their island, so listen only while this island's defender panel is open.</summary>
    public void SubscribeToEvents()
    {
        UnSubscribeFromEvents();
        SavedPets.DefenderAddedToSlot += SpawnPet;
        SavedPets.DefenderRemovedFromSlot += DespawnPet;
    }

    public void UnSubscribeFromEvents()
    {
        SavedPets.DefenderAddedToSlot -= SpawnPet;
        SavedPets.DefenderRemovedFromSlot -= DespawnPet;
    }

    public void ToggleIslandSecureNotification(bool value)
    {
        foreach (Transform part in IslandSecuredNotification.Transform.Children)
            part.SceneObject.Active = value;
    }

    public void ToggleInputState(bool state) => inputAllowed = state;

    public void OnPointerClick(Pointer pointer)
    {
        if (inputAllowed)
            ClickAction?.Invoke();
    }

    protected override void OnDestroyed()
    {
        UnSubscribeFromEvents();
        SavedPets.PetRemoved -= DespawnPet;
    }

    private protected override void SpawnOwnedPet(PetData data, PetSaveData saveData) =>
        SpawnPet(data, saveData, saveData.HatchArea);

    private protected override void OnPetAdded() => OnPetCountUpdate?.Invoke();

    private protected override void OnPetRemoved(Guid id)
    {
        spawnPoints.Find(spot => spot.PetID == id)?.PetID = Guid.Empty;
        OnPetCountUpdate?.Invoke();
    }

    private SpawnPoint? GetFirstEmptySpawnPoint() => spawnPoints.Find(spot => spot.PetID == Guid.Empty);

    private SpawnPoint CreateSpawnPoint(int index)
    {
        Vector3 position = Transform.Position with { Y = 0 } + new Vector3(index % 2 == 0 ? -1 : 1, 0, -(index / 2)) * PET_SPACER;
        SpawnPoint spot = SpawnPointTemplate.Spawn(position, Quaternion.Identity, Transform);
        spot.Position = position;
        return spot;
    }
}
