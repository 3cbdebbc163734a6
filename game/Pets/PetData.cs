using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Pets;

/// <summary>One kind of pet. Its type and id also name its model.</summary>
public sealed record PetData(PetType Type, int Id, PetRarity Rarity, Sprite Icon, float WalkSpeed)
{
    /// <summary>Whether the owned pet is of this kind.</summary>
    public bool Equals(PetSaveData data) => (Type, Id, Rarity) == (data.Type, data.Id, data.Rarity);
}

/// <summary>The catalogue of all kinds of pet.</summary>
public sealed record PetDataHolder(IReadOnlyList<PetData> PetDataList)
{
    /// <summary>None for a saved pet that this version doesn't know: it stays saved, and is not shown.</summary>
    public PetData? KindOf(PetSaveData pet)
    {
        // Asked for each owned pet at once when the collection opens.
        for (int i = 0; i < PetDataList.Count; i++)
        {
            if (PetDataList[i].Equals(pet))
                return PetDataList[i];
        }
        return null;
    }
}
