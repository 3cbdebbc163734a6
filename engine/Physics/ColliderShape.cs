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
    private JBoundingBox boxOnBody;

    public Collider Collider => collider;
    public bool IsGone { get; set; }

    /// <summary>Whether the shape moves with a body; the collider finds its body before it makes its shape.</summary>
    public bool HasBody { get; } = collider.Body is not null;

    /// <summary>The objects told of the shape's trigger contacts: its collider's, and its body's if that is another.</summary>
    public SceneObject Listener { get; } = collider.SceneObject;

    /// <inheritdoc cref="Listener"/>
    public SceneObject? BodyListener { get; } =
        collider.Body is { } body && body.SceneObject != collider.SceneObject ? body.SceneObject : null;

    /// <summary>Kept here as well, for the tests of pairs that would otherwise reach the collider of every shape.</summary>
    public bool IsTrigger { get; } = collider.IsTrigger;

    /// <summary>For trigger contacts: whether the shape is where it was at their last update.</summary>
    public bool HasRested { get; set; } = true;

    /// <summary>
    /// For trigger contacts: the shapes whose contact with this one was recorded on this side at their last update.
    /// </summary>
    public List<ColliderShape> Touching { get; } = [];

    /// <summary>For trigger contacts: a shape with a body that came later has a higher one.</summary>
    public long Order { get; set; }

    /// <summary>For trigger contacts: the last update that counted the shape among those it looks at.</summary>
    public int Mark { get; set; }

    /// <summary>For trigger contacts: the shape's body or pose may have changed since their last update.</summary>
    public bool Stirred { get; set; }

    /// <summary>Counts the changes of the pose relative to the body.</summary>
    public int PoseChanges { get; private set; }

    /// <summary>Where trigger contacts last saw the shape: its body's place and its count of pose changes.</summary>
    public (JVector Position, int PoseChanges) LastSeen { get; set; } = (JVector.Zero, -1);

    public int Layer => layer;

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
        base.CalculateBoundingBox(JQuaternion.Identity, JVector.Zero, out boxOnBody);
        PoseChanges++;
        return true;
    }

    /// <summary>
    /// The solver asks for the box of every moving shape in every step. Solver bodies never turn, so the box is worked out
    /// from the shape's outline only when its pose changes.
    /// </summary>
    public override void CalculateBoundingBox(in JQuaternion orientation, in JVector position, out JBoundingBox box)
    {
        if ((Quaternion)orientation != Quaternion.Identity)
            base.CalculateBoundingBox(orientation, position, out box);
        else
            box = new JBoundingBox(boxOnBody.Min + position, boxOnBody.Max + position);
    }

    /// <summary>
    /// Brings the solver's tree up to date with a new pose. The tree keeps an enlarged box around each shape's own and
    /// looks inside it at the shape's box, so a box that stays within it needs no new place in the tree: taking the shape
    /// out and putting it back walked the tree twice for its pairs, and left it a box without room to move in.
    /// </summary>
    public void Refit()
    {
        UpdateWorldBoundingBox();
        DynamicTree tree = PhysicsWorld.World.DynamicTree;
        if (!tree.Nodes[((IDynamicTreeProxy)this).NodePtr].ExpandedBox.Contains(WorldBoundingBox))
            tree.Update(this);
    }

    public override void SupportMap(in JVector direction, out JVector result)
    {
        // The solver's directions can be tiny; the collider needs one that still has a length.
        Vector3 unit = direction.LengthSquared() > 0 ? Vector3.Normalize(direction) : Vector3.UnitX;
        result = Vector3.Transform(collider.Farthest(Vector3.TransformNormal(unit, transposed)), pose) + unit * Skin;
    }

    public override void GetCenter(out JVector point) => point = pose.Translation;
}
