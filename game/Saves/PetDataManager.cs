/*
 * Keeps the owned pets and both slot maps in one container, which is written whole to the store
 * after a change. The two maps share their helpers: Put fills or blanks a slot, TakeOut finds a
 * pet's slot and blanks it, and PetIn turns a slot's id back into a pet. Blanking stores
 * Guid.Empty, so the slot's key and its place in the order remain. The legendary counter is stored
 * under a key of its own.
 */
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>The owned pets, the team's slots and the islands' defender slots. A slot that names no owned pet is empty.</summary>
public sealed class PetDataManager
{
    private readonly PetDataContainer petDataContainer = SavedDataHelper.LoadRecord<PetDataContainer>(SavedDataKey.PetSaveData);
    /// <summary>
    /// The cached answer of GetActivePets; null means that it must be rebuilt. A rebuild makes a
    /// new list and leaves the old one untouched, so a caller can compare references to learn
    /// whether the team may have changed.
    /// </summary>
    private List<PetSaveData>? team;

    internal PetDataManager() { }

    public event Action<Guid>? PetAddedToSlot;
    public event Action<Guid>? PetRemovedFromSlot;
    public event Action<Guid>? DefenderAddedToSlot;
    public event Action<Guid>? DefenderRemovedFromSlot;

    /// <summary>The pet with this id is owned no more.</summary>
    public event Action<Guid>? PetRemoved;

    /// <summary>Pets added since the last legendary one.</summary>
    public int LegendaryPetDropCounter
    {
        get;
        set => SavedDataHelper.SetInt(SavedDataKey.LegendaryPetDropCounter, field = value);
    } = SavedDataHelper.GetInt(SavedDataKey.LegendaryPetDropCounter);

    private List<PetSaveData> Pets => petDataContainer.PetData;
    private OrderedDictionary<int, Guid> Slots => petDataContainer.PetSlotMap;
    private OrderedDictionary<string, Guid> DefenderSlots => petDataContainer.DefenderSlotMap;

    public static string DefenderSlotKey(string area, int slot) => $"{area}_{slot}";

    /// <summary>
    /// Hands out the live list, not a copy, so no pet may be added or removed while a caller loops
    /// over it.
    /// </summary>
    public IReadOnlyList<PetSaveData> GetAllPetData() => Pets;

    public int GetPetCount() => Pets.Count;

    /// <summary>
    /// Pets are compared by type, id and rarity, so twins count once, even when they hatched on
    /// different islands.
    /// </summary>
    public int GetUniquePetCount() => Pets.Distinct().Count();

    /// <summary>
    /// Unlike pet equality, this match includes the hatch area and ignores rarity.
    /// </summary>
    public bool IsPetOwned(PetType type, int id, AreaType area) =>
        Pets.Exists(pet => pet.Type == type && pet.Id == id && pet.HatchArea == area);

    public PetSaveData? GetPetData(Guid uniqueId)
    {
        foreach (PetSaveData pet in Pets)
        {
            if (pet.UniqueId == uniqueId)
                return pet;
        }
        return null;
    }

    public void AddNewPet(PetSaveData pet)
    {
        Pets.Add(pet);
        // With the counter at 7, a common pet makes it 8 and a legendary one sets it back to 0.
        LegendaryPetDropCounter = pet.Rarity == PetRarity.Legendary ? 0 : LegendaryPetDropCounter + 1;
        Save();
    }

    /// <summary>Removes the first pet of that kind, which may be a twin of this one.</summary>
    public void RemovePet(PetSaveData pet)
    {
        Pets.Remove(pet);
        Save();
    }

    /// <summary>Slots that hold the pet are left as they are.</summary>
    public void RemovePet(Guid uniqueId)
    {
        int index = Pets.FindIndex(pet => pet.UniqueId == uniqueId);
        if (index < 0)
        {
            Log.Error($"Pet data with id {uniqueId} not found.");
            return;
        }

        Pets.RemoveAt(index);
        Save();
        // Raised last, so listeners already find the pet gone from the list and the store.
        PetRemoved?.Invoke(uniqueId);
    }

    public IReadOnlyDictionary<int, Guid> GetPetSlotData() => Slots;

    /// <summary>The pets in the team's slots; cheap enough to ask for in every frame.</summary>
    public IReadOnlyList<PetSaveData> GetActivePets() => team ??= [.. Slots.Keys.Select(GetPetForSlot).OfType<PetSaveData>()];

    public PetSaveData? GetPetForSlot(int slot) => PetIn(Slots, slot);

    public void SetPetForSlot(int slot, PetSaveData pet, bool raise) =>
        Put(Slots, slot, pet.UniqueId, raise ? PetAddedToSlot : null);

    public void SetPetForSlot(int slot, Guid uniqueId) => Put(Slots, slot, uniqueId, PetAddedToSlot);

    public void ClearPetFromSlot(Guid uniqueId) => TakeOut(Slots, uniqueId, PetRemovedFromSlot);

    /// <summary>Raises no event.</summary>
    public void ClearSlot(int slot) => Put(Slots, slot, Guid.Empty, null);

    public IReadOnlyDictionary<string, Guid> GetDefenderSlotData() => DefenderSlots;

    /// <summary>The island must have made its slots by now.</summary>
    public IReadOnlyDictionary<string, Guid> GetDefenderSlotDataForArea(string area, int slotCount) =>
        KeysOf(area, slotCount).ToDictionary(key => key, key => DefenderSlots[key]);

    public PetSaveData? GetDefenderForAreaSlot(string slotKey) => PetIn(DefenderSlots, slotKey);

    /// <summary>
    /// Empty slots are left out, so the list can be shorter than slotCount and an index in it is
    /// not a slot number.
    /// </summary>
    public List<PetSaveData> GetDefendersForArea(string area, int slotCount) =>
        [.. KeysOf(area, slotCount).Select(GetDefenderForAreaSlot).OfType<PetSaveData>()];

    public bool IsDefenderAssigned(Guid uniqueId) => DefenderSlots.ContainsValue(uniqueId);

    /// <summary>
    /// A cleared slot still counts, because its key stays: true means that the slot was made, not
    /// that it is filled.
    /// </summary>
    public bool IsDefenderSlotInitialized(string slotKey) => DefenderSlots.ContainsKey(slotKey);

    /// <summary>Raises no event.</summary>
    public void SetDefenderForSlot(string slotKey, PetSaveData pet) => Put(DefenderSlots, slotKey, pet.UniqueId, null);

    public void SetDefenderForSlot(string slotKey, Guid uniqueId) => Put(DefenderSlots, slotKey, uniqueId, DefenderAddedToSlot);

    public void ClearDefenderFromSlot(Guid uniqueId) => TakeOut(DefenderSlots, uniqueId, DefenderRemovedFromSlot);

    /// <summary>Raises no event.</summary>
    public void ClearDefenderSlot(string slotKey) => Put(DefenderSlots, slotKey, Guid.Empty, null);

    /// <summary>
    /// Slots count from zero: two slots of an area "A" give "A_0" and "A_1".
    /// </summary>
    private static IEnumerable<string> KeysOf(string area, int slotCount) =>
        Enumerable.Range(0, slotCount).Select(slot => DefenderSlotKey(area, slot));

    private PetSaveData? PetIn<TKey>(OrderedDictionary<TKey, Guid> slots, TKey slot) where TKey : notnull =>
        slots.TryGetValue(slot, out Guid uniqueId) && uniqueId != Guid.Empty ? GetPetData(uniqueId) : null;

    private void Put<TKey>(OrderedDictionary<TKey, Guid> slots, TKey slot, Guid uniqueId, Action<Guid>? added)
        where TKey : notnull
    {
        slots[slot] = uniqueId;
        // Dropped before the event, because a listener may ask for the active pets and must get
        // the new contents of the slot.
        team = null;
        added?.Invoke(uniqueId);
        Save();
    }

    private void TakeOut<TKey>(OrderedDictionary<TKey, Guid> slots, Guid uniqueId, Action<Guid>? removed) where TKey : notnull
    {
        // The position in the values is also the position in the dictionary, so SetAt can blank
        // the entry without knowing its key. Only the first slot with this id is blanked; if there
        // is none, nothing is raised or saved.
        int index = ((IList<Guid>)slots.Values).IndexOf(uniqueId);
        if (index < 0)
            return;

        slots.SetAt(index, Guid.Empty);
        team = null;
        removed?.Invoke(uniqueId);
        Save();
    }

    private void Save()
    {
        // AddNewPet and RemovePet rely on this reset: they leave the slots alone, yet a removed
        // pet must vanish from the team.
        team = null;
        SavedDataHelper.SetAsFullJson(SavedDataKey.PetSaveData, petDataContainer);
    }
}
