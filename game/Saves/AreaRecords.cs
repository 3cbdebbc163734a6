using System.Text.Json.Serialization;
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>How far the player has come on one island. Two are equal when they are about the same island.</summary>
public sealed record AreaProgressData(
    AreaType AreaType, bool IsUnlocked, bool IsSecured, bool BossDefeated, bool EggPurchased, int PurchasedEggCount)
{
    public bool Equals(AreaProgressData? other) => AreaType == other?.AreaType;

    public override int GetHashCode() => AreaType.GetHashCode();
}

public sealed class AreaProgressContainer : IJsonOnDeserialized
{
    /// <summary>In the order in which something was first stored about each island.</summary>
    public OrderedDictionary<AreaType, AreaProgressData> AreaProgressMap { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => SavedDataHelper.RejectNulls(AreaProgressMap.Values);
}
