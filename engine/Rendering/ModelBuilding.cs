namespace Pawvale.Engine;

/// <summary>The words that put models into templates and scenes.</summary>
public static class ModelBuilding
{
    extension(SceneObject self)
    {
        /// <summary>Shows the mesh on this object; a mesh with a skeleton gets its bones as children.</summary>
        public MeshRenderer AddModel(Mesh mesh, Material? material = null)
        {
            material ??= Material.Toy;
            return self.Add(mesh.Skeleton?.Build(self) is { } bones
                ? new SkinnedMeshRenderer { Mesh = mesh, Material = material, RootBone = bones[0], Bones = bones }
                : new MeshRenderer { Mesh = mesh, Material = material });
        }
    }
}
