namespace Pawvale.Tests.Art;

internal static class Skinning
{
    /// <summary>Where the vertices of a skinned model are in the world, as its bones now stand.</summary>
    public static IEnumerable<Vector3> Points(SkinnedMeshRenderer skin)
    {
        Matrix4x4[] bones = [.. skin.Mesh.Skeleton!.Bones.ToArray()
            .Select((rest, i) => Matrix4x4.CreateTranslation(-rest.Position) * skin.Bones[i].LocalToWorld)];
        return skin.Mesh.Data.Vertices.ToArray().Select(vertex => Vector3.Lerp(
            Vector3.Transform(vertex.Position, bones[vertex.Bones.Bone]),
            Vector3.Transform(vertex.Position, bones[vertex.Bones.Other]),
            vertex.Bones.OtherShare));
    }
}
