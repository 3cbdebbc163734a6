/*
 * Hands a root bone and a bone list to a target renderer, on creation with the sources already set
 * and again whenever Init brings new ones.
 */
namespace Pawvale.Utils;

/// <summary>Makes one skinned mesh bend with another's bones.</summary>
public sealed class SkinnedMeshDataTransfer : Component
{
    public SkinnedMeshRenderer? CopyToSkinnedMesh { get; init; }
    public SceneObject? CopyFromRootBone { get; set; }
    public SkinnedMeshRenderer? CopyFromSkinnedMesh { get; set; }

    public void Init(SceneObject? rootBone, SkinnedMeshRenderer? skinnedMeshRenderer)
    {
        (CopyFromRootBone, CopyFromSkinnedMesh) = (rootBone, skinnedMeshRenderer);
        Transfer();
    }

    protected override void OnCreated() => Transfer();

    private void Transfer()
    {
        // Each source is checked separately, so a missing or destroyed one leaves that part of the
        // target as it was.
        if (CopyFromRootBone.IsAlive())
            CopyToSkinnedMesh?.RootBone = CopyFromRootBone.Transform;
        if (CopyFromSkinnedMesh.IsAlive())
            CopyToSkinnedMesh?.Bones = CopyFromSkinnedMesh.Bones;
    }
}
