using Jitter2.Collision;
using Jitter2.Collision.Shapes;
using Jitter2.LinearMath;

namespace Pawvale.Engine;

/// <summary>A collider as the solver sees it, from one enabling to the next disabling.</summary>
internal sealed class ColliderShape(Collider collider) : RigidBodyShape
{
    // Far from the origin a pose jitters in its last digits, which is no reason to refit.
    private const float Slack = 1e-3f;

    // Gives a shape some volume even when its object is scaled to nothing.
    private const float Skin = 1e-4f;

    private readonly int layer = collider.SceneObject.Layer;
    private Matrix4x4 pose;
    private Matrix4x4 transposed;

    public Collider Collider => collider;
    public bool IsGone { get; set; }

    public bool IsIn(int layerMask) => (layerMask & 1 << layer) != 0;

    public bool Meets(ColliderShape other) => RigidBody != other.RigidBody && Physics.LayersMeet(layer, other.layer);

    public bool Overlaps<T>(in T other, JVector position) where T : ISupportMappable =>
        NarrowPhase.Overlap(this, other, JQuaternion.Identity, position - RigidBody.Position);

    /// <summary>Takes a pose relative to the body; true when that changed the shape.</summary>
    public bool Fit(in Matrix4x4 poseOnBody)
    {
        Matrix4x4 change = poseOnBody - pose;
        if (change.X.LengthSquared() + change.Y.LengthSquared() + change.Z.LengthSquared() + change.W.LengthSquared()
            < Slack * Slack)
        {
            return false;
        }

        pose = poseOnBody;
        transposed = Matrix4x4.Transpose(pose);
        return true;
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The solver's directions can be tiny; the collider needs one that still has a length.
        Vector3 unit = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitX;
        result = Vector3.Transform(collider.Farthest(Vector3.TransformNormal(unit, transposed)), pose) + unit * Skin;
    }

    public override void GetCenter(out JVector point) => point = pose.Translation;
}
