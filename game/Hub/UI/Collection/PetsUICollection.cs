/*
 * Offers two views of pets that pass taps on as events: a grid that grows with its list, and a row
 * whose length is fixed by its slots. Init must run before either is used; in the grid, access
 * throws otherwise. Neither changes a selection itself, so the caller must pass new data after a
 * tap.
 */
using Pawvale.Pets;

namespace Pawvale.Hub.UI.Collection;

/// <summary>A grid of pets, some of them selected.</summary>
public sealed class PetsUICollection : Component
{
    public event Action<PetUIObjectData>? OnItemClicked;

    public required Template<PetUIItem> TileTemplate { get; init; }
    public required Transform TileParent { get; init; }
    public IReadOnlyList<PetUIItem> PlacedTiles { get; init; } = [];

    private PetTileGrid Grid { get => field ?? throw NotInitialised(); set; }

    /// <summary>
    /// The lambda reads the event at each tap, so subscribers may join after Init.
    /// </summary>
    public void Init() => Grid = new(PlacedTiles, TileTemplate, TileParent, pet => OnItemClicked?.Invoke(pet));

    public void SetPopupData(IReadOnlyList<PetUIObjectData> allPets, IReadOnlyList<PetUIObjectData> selectedPets)
    {
        HashSet<PetUIObjectData> selected = selectedPets.ToPetSet();
        Grid.Show(allPets, (tile, pet) => tile.SetSelected(selected.Contains(pet)));
    }

    public void SetInteractable(bool interactable)
    {
        // Reaches hidden spare tiles too, but not tiles that a later SetPopupData spawns.
        foreach (PetUIItem tile in Grid.Tiles)
            tile.SetInteractable(interactable);
    }
}

/// <summary>A fixed row of slots, filled in order.</summary>
public sealed class SelectedPetsUICollection : Component
{
    public event Action<PetUIObjectData>? OnItemClicked;

    public required Sprite SlotBackground { get; init; }
    public required IReadOnlyList<PetUIItem> Slots { get; init; }

    public int MaxSlots => Slots.Count;

    public void Init() => Slots.InitAsSlots(SlotBackground, OnSlotClicked);

    /// <summary>
    /// Records past MaxSlots are dropped: five pets for three slots show the first three.
    /// </summary>
    public void SetData(IReadOnlyList<PetUIObjectData> pets) => Slots.FillSlots(pets);

    public void SetInteractable(bool interactable)
    {
        foreach (PetUIItem slot in Slots)
            slot.SetInteractable(interactable);
    }

    private void OnSlotClicked(PetUIObjectData? pet)
    {
        // Taps on empty slots end here.
        if (pet is not null)
            OnItemClicked?.Invoke(pet);
    }
}
