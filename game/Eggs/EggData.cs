using Pawvale.Pets;
using Pawvale.Shared;

namespace Pawvale.Eggs;

/// <summary>An island's egg. The order of its pets matters: the draw walks them in it.</summary>
public sealed record EggData(AreaType Area, int EggId, IReadOnlyList<PetHatchData> PetHatchData);

/// <param name="DropRate">In percent; it counts only when it overrides the chance that follows from the pet's strength.</param>
public sealed record PetHatchData(PetData PetData, bool OverrideDropRate = false, float DropRate = 0);

/// <summary>How an island's egg looks.</summary>
public sealed record EggVisualData(AreaType AreaId, Template<MeshRenderer> EggObject, Sprite Icon)
{
    public string Name => AreaId.ToString();
}

public sealed class EggModelHolder(IReadOnlyList<EggVisualData> eggVisualData)
{
    public IReadOnlyDictionary<AreaType, EggVisualData> EggObjectMap => field ??= eggVisualData.ToDictionary(data => data.AreaId);
}
