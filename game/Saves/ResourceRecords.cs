using System.Text.Json.Serialization;
using Pawvale.Shared;

namespace Pawvale.Saves;

/// <summary>How much of one resource the player has. Two are equal when they count the same resource.</summary>
public sealed class ResourceSaveData(ResourceType resourceType, int count) : IEquatable<ResourceSaveData>
{
    public ResourceType ResourceType { get; } = resourceType;
    public int Count { get; private set; } = count;

    /// <summary>All gains since the record was made.</summary>
    [JsonInclude]
    public int CollectedOverLifetime { get; private set; }

    /// <summary>Both figures stop at the 32-bit limits.</summary>
    public void IncreaseCount(int amount)
    {
        CollectedOverLifetime = int.CreateSaturating((long)CollectedOverLifetime + Math.Max(amount, 0));
        Count = int.CreateSaturating((long)Count + amount);
    }

    public bool Equals(ResourceSaveData? other) => ResourceType == other?.ResourceType;

    public override bool Equals(object? obj) => Equals(obj as ResourceSaveData);

    public override int GetHashCode() => ResourceType.GetHashCode();
}

public sealed class ResourceDataContainer : IJsonOnDeserialized
{
    public List<ResourceSaveData> OwnedResources { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized() => SavedDataHelper.RejectNulls(OwnedResources);
}
