using Pawvale.Pets;

namespace Pawvale.Hub.UI.Collection;

/// <summary>The tiles of a grid: it makes more as they are needed, and hides the spare ones for the next time.</summary>
internal sealed class PetTileGrid
{
    private readonly List<PetUIItem> tiles = [];
    private readonly Template<PetUIItem> template;
    private readonly Transform parent;
    private readonly Action<PetUIObjectData> onClicked;

    public PetTileGrid(
        IEnumerable<PetUIItem> placed, Template<PetUIItem> template, Transform parent, Action<PetUIObjectData> onClicked)
    {
        (this.template, this.parent, this.onClicked) = (template, parent, onClicked);
        foreach (PetUIItem tile in placed)
            Add(tile);
    }

    public IReadOnlyList<PetUIItem> Tiles => tiles;

    /// <param name="pets">One for each tile, in order.</param>
    /// <param name="mark">Sets a tile's fills and markers for its pet.</param>
    public void Show(IReadOnlyList<PetUIObjectData> pets, Action<PetUIItem, PetUIObjectData> mark)
    {
        while (tiles.Count < pets.Count)
            Add(template.Spawn(parent));

        for (int index = 0; index < tiles.Count; index++)
        {
            PetUIItem tile = tiles[index];
            tile.SceneObject.Active = index < pets.Count;
            if (index >= pets.Count)
                continue;
            tile.SetData(pets[index]);
            mark(tile, pets[index]);
        }
    }

    private void Add(PetUIItem tile)
    {
        tile.Init();
        tile.ToggleRemoveIndicator(false);
        tile.Clicked += OnTileClicked;
        tiles.Add(tile);
    }

    private void OnTileClicked(PetUIObjectData? pet)
    {
        if (pet is not null)
            onClicked(pet);
    }
}

/// <summary>What the grids and the rows of slots share.</summary>
internal static class PetTiles
{
    /// <summary>The pets among the records: a set that holds the same pet as any of them.</summary>
    public static HashSet<PetUIObjectData> ToPetSet(this IEnumerable<PetUIObjectData> pets) => new(pets, SamePet.Instance);

    /// <summary>Two records hold the same pet when their ids are equal, or when neither has one.</summary>
    /// <remarks>
    /// Sets are keyed by the record rather than by its id: the code of a set of a class is compiled ahead, so the first
    /// opening of the collection waits on no compiler.
    /// </remarks>
    private sealed class SamePet : IEqualityComparer<PetUIObjectData>
    {
        public static SamePet Instance { get; } = new();

        public bool Equals(PetUIObjectData? x, PetUIObjectData? y) =>
            ReferenceEquals(x, y) || (x is not null && y is not null && x.UniqueId == y.UniqueId);

        public int GetHashCode(PetUIObjectData pet) => pet.UniqueId is { } id ? id.GetHashCode() : 0;
    }

    extension(IReadOnlyList<PetUIItem> slots)
    {
        public void InitAsSlots(Sprite background, Action<PetUIObjectData?> onClicked)
        {
            foreach (PetUIItem slot in slots)
            {
                slot.Init();
                slot.SetBackground(background);
                slot.ToggleSelectionIndicator(false);
                slot.ToggleRemoveIndicator(false);
                slot.ToggleDefenderIndicator(false);
                slot.Clicked += onClicked;
            }
        }

        /// <summary>Record i goes into slot i; a missing record, or one with the empty id, leaves its slot empty.</summary>
        public void FillSlots(IReadOnlyList<PetUIObjectData> pets)
        {
            foreach ((int index, PetUIItem slot) in slots.Index())
            {
                bool isFilled = index < pets.Count && pets[index].UniqueId != Guid.Empty;
                slot.ToggleRemoveIndicator(isFilled);
                if (isFilled)
                {
                    slot.SetNotEmpty();
                    slot.SetData(pets[index]);
                }
                else
                {
                    slot.SetEmpty();
                }
            }
        }
    }
}
