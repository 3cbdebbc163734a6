using System.Globalization;
using System.Runtime.CompilerServices;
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

    /// <summary>
    /// The stored text, character for character as the serializer writes it: every coin that reaches the player saves the
    /// record, and written out by hand it takes a fraction of the serializer's time.
    /// </summary>
    public string ToJson()
    {
        var text = new DefaultInterpolatedStringHandler(0, 0, CultureInfo.InvariantCulture);
        text.AppendLiteral("{\"OwnedResources\":[");
        for (int i = 0; i < OwnedResources.Count; i++)
        {
            ResourceSaveData record = OwnedResources[i];
            text.AppendLiteral(i == 0 ? "{\"ResourceType\":" : ",{\"ResourceType\":");
            text.AppendFormatted((int)record.ResourceType);
            text.AppendLiteral(",\"Count\":");
            text.AppendFormatted(record.Count);
            text.AppendLiteral(",\"CollectedOverLifetime\":");
            text.AppendFormatted(record.CollectedOverLifetime);
            text.AppendLiteral("}");
        }
        text.AppendLiteral("]}");
        return text.ToStringAndClear();
    }

    void IJsonOnDeserialized.OnDeserialized() => SavedDataHelper.RejectNulls(OwnedResources);
}
