namespace Pawvale.Engine;

/// <summary>Draws a mesh that bends with its bones, wherever those are: its own object's pose plays no part.</summary>
public sealed class SkinnedMeshRenderer : MeshRenderer
{
    /// <summary>How far a pose may reach beyond the model at rest, as a share of the model's size.</summary>
    private const float PoseReach = 0.3f;

    /// <summary>The object of the skeleton's first bone, which the bounds follow.</summary>
    public required Transform RootBone { get; set; }

    /// <summary>An object for each bone of the mesh's skeleton, in its order. A wearable takes its wearer's.</summary>
    public required IReadOnlyList<Transform> Bones { get; set; }

    public override Bounds WorldBounds
    {
        get
        {
            Bounds rest = Mesh.Bounds;
            Vector3 root = RestBones[0].Position;
            var reach = new Vector3(rest.Size.Length() * PoseReach);
            return new Bounds(rest.Min - root - reach, rest.Max - root + reach).Transformed(RootBone.LocalToWorld);
        }
    }

    private protected override Matrix4x4 Placement =>
        Matrix4x4.CreateTranslation(-RestBones[0].Position) * RootBone.LocalToWorld;

    private ReadOnlySpan<Bone> RestBones =>
        (Mesh.Skeleton ?? throw new InvalidOperationException($"The mesh of {this} has no skeleton.")).Bones;

    protected internal override void Submit(DrawList list)
    {
        DrawBatch batch = list.Own(MeshFor(list), Material, this);
        batch.Add(Matrix4x4.Identity, Color, Properties);
        ReadOnlySpan<Bone> rest = RestBones;
        for (int i = 0; i < rest.Length; i++)
            batch.AddBone(Matrix4x4.CreateTranslation(-rest[i].Position) * Bones[i].LocalToWorld);
    }
}
