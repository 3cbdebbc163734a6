using Pawvale.Utils;

namespace Pawvale.EquipmentSystem;

/// <summary>An item whose mesh moves with the player's bones.</summary>
public sealed class EquipObjectWearable : EquipObject
{
    public required SkinnedMeshDataTransfer SkinnedMeshDataTransfer { get; init; }

    public void SetSkinnedMeshData(SceneObject root, SkinnedMeshRenderer skinnedMesh) =>
        SkinnedMeshDataTransfer.Init(root, skinnedMesh);
}

/// <summary>Lends the player's skeleton to wearables.</summary>
public sealed class WearableObjectRemapper : Component
{
    public required SkinnedMeshRenderer SkinnedMeshData { get; init; }
    public required SceneObject Root { get; init; }

    public void RemapObject(EquipObjectWearable wearable) => wearable.SetSkinnedMeshData(Root, SkinnedMeshData);
}
