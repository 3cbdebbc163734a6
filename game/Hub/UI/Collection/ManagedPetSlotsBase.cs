using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI.Collection;

/// <summary>A panel of saved slots, which decides what a tap on a pet of the collection does to them.</summary>
public abstract class ManagedPetSlotsBase : Component, IClassicWindow
{
    public required SceneObject Title { get; init; }
    public required SceneObject Content { get; init; }
    public required Sprite SlotBackground { get; init; }
    public required IReadOnlyList<PetUIItem> PetSlots { get; init; }

    /// <summary>Asks for the pet to be taken out of its slot; carries no record from an empty slot.</summary>
    public Action<PetUIObjectData?>? OnPetSlotClicked { get; set; }

    /// <summary>A pet was put into a saved slot.</summary>
    public Action? OnPetSlotUpdate { get; set; }

    protected static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    public virtual void Init()
    {
        if (PetSlots.Count == 0)
            Log.Warning("petSlots is empty in Init().");
        PetSlots.InitAsSlots(SlotBackground, OnSlotClicked);
    }

    /// <summary>Puts the pet into the first free slot, if there is one, or has it taken out of the slot it sits in.</summary>
    public abstract void TryUpdateWithData(PetUIObjectData pet);

    public virtual void InitSlotsWithData(IReadOnlyList<PetUIObjectData> pets, out int totalPower)
    {
        PetSlots.FillSlots(pets);
        totalPower = PetSlots.Sum(slot => slot.Data?.AttackPower ?? 0);
    }

    public virtual void OnSlotClicked(PetUIObjectData? pet) => OnPetSlotClicked?.Invoke(pet);

    public virtual bool AlreadyInSlot(PetUIObjectData pet) =>
        PetSlots.Any(slot => slot.Data is { } shown && shown.UniqueId == pet.UniqueId);

    public virtual void Hide() => Title.Active = Content.Active = false;

    public virtual void Show() => Title.Active = Content.Active = true;

    /// <summary>The keys of the saved slots that show as empty: those too whose pet is no longer owned.</summary>
    protected static List<TKey> FreeSlots<TKey>(IReadOnlyDictionary<TKey, Guid> slots) =>
        [.. slots.Where(slot => SavedPets.GetPetData(slot.Value) is null).Select(slot => slot.Key)];

    protected bool HasEmptySlot() => PetSlots.Any(slot => slot.Data is null);

    protected void AnnounceAdded()
    {
        GameSounds.BuildItemAdd.Play();
        GameSounds.PetVoShoutFriendly.Play();
        OnPetSlotUpdate?.Invoke();
    }
}
