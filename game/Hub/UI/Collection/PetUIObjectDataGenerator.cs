using Pawvale.Pets;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.UI.Collection;

/// <summary>Makes the records that pet tiles show.</summary>
public sealed class PetUIObjectDataGenerator(
    PetDataHolder catalogue, RarityVisualDataHolder rarityVisuals, ProgressionData balance)
{
    public static PetUIObjectData EmptySlot { get; } = new(null, Color.White, null, 0, 0, Guid.Empty);

    /// <summary>None for a pet that the catalogue doesn't know.</summary>
    public PetUIObjectData? GetPetsUIObjectData(PetSaveData pet) =>
        catalogue.KindOf(pet) is { } kind ? GetPetsUIObjectData(kind, pet.HatchArea, pet.UniqueId) : null;

    public PetUIObjectData GetPetsUIObjectData(PetData kind, AreaType hatchArea, Guid uniqueId)
    {
        RarityVisualData rarity = rarityVisuals[kind.Rarity];
        return new(kind.Icon, rarity.Color, rarity.Sprite, 0, balance.GetPetDpsForArea(kind.Rarity, hatchArea), uniqueId);
    }

    /// <summary>One record for each slot or pet, strongest first; an empty slot's is <see cref="EmptySlot"/>.</summary>
    public List<PetUIObjectData> StrongestFirst(IEnumerable<PetSaveData?> pets) =>
    [
        .. pets.Select(pet => pet is null ? EmptySlot : GetPetsUIObjectData(pet))
            .OfType<PetUIObjectData>()
            .OrderByDescending(record => record.AttackPower),
    ];
}
