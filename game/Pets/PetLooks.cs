using Pawvale.Shared;

namespace Pawvale.Pets;

public sealed record RarityMaterialData(PetRarity Rarity, Material Material);

public sealed record PetMaterialData(PetType PetType, IReadOnlyList<RarityMaterialData> RarityMaterialData);

/// <summary>What the pets of each family and rarity are made of.</summary>
public sealed class PetMaterialDataHolder(IReadOnlyList<PetMaterialData> petMaterialDataList)
{
    public IReadOnlyDictionary<PetType, IReadOnlyDictionary<PetRarity, Material>> PetMaterialDataDictionary =>
        field ??= petMaterialDataList.ToDictionary(family => family.PetType, ByRarity);

    private static IReadOnlyDictionary<PetRarity, Material> ByRarity(PetMaterialData family) =>
        family.RarityMaterialData.ToDictionary(data => data.Rarity, data => data.Material);
}

/// <summary>A rarity's badge and colour.</summary>
public sealed record RarityVisualData(PetRarity Rarity, Sprite Sprite, Color Color);

public sealed record RarityVisualDataHolder(IReadOnlyList<RarityVisualData> Data)
{
    public RarityVisualData this[PetRarity rarity] => Data.First(visual => visual.Rarity == rarity);
}
