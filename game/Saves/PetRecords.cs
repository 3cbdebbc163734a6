using System.Text.Json.Serialization;
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>One owned pet. Two are equal when they are of one kind; <see cref="UniqueId"/> tells twins apart.</summary>
public sealed record PetSaveData(PetType Type, int Id, PetRarity Rarity, AreaType HatchArea, Guid UniqueId)
{
    public bool Equals(PetSaveData? other) => other is not null && (Type, Id, Rarity) == (other.Type, other.Id, other.Rarity);

    public override int GetHashCode() => HashCode.Combine(Type, Id, Rarity);
}

public sealed class PetDataContainer : IJsonOnDeserialized
{
    public List<PetSaveData> PetData { get; init; } = [];
    public OrderedDictionary<int, Guid> PetSlotMap { get; init; } = [];
    public OrderedDictionary<string, Guid> DefenderSlotMap { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => SavedDataHelper.RejectNulls(PetData);
}
