using Pawvale.Shared;

namespace Pawvale.Hub.Harvest;

public sealed record ResourceData(string Name, ResourceType ResourceType, Sprite Icon);

/// <summary>How each kind of resource is named and pictured.</summary>
public sealed class ResourceObjectDataHolder(IReadOnlyList<ResourceData> resourceData)
{
    public IReadOnlyDictionary<ResourceType, ResourceData> ResourceDataMap =>
        field ??= resourceData.ToDictionary(data => data.ResourceType);
}
