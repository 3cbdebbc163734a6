using Jitter2.Dynamics;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pawvale.Engine;

/// <summary>
/// A convex shape that follows its transform. It belongs to the nearest <see cref="RigidBody"/> on or above its object, or
/// else stands fixed. That body and the object's layer are looked up when the collider is enabled.
/// </summary>
public abstract class Collider : Component
{
    private readonly Action noteMoved;
    private ColliderShape? shape;
    private bool toldByBody;

    private protected Collider() => noteMoved = () => PhysicsWorld.NoteMoved(this);

    /// <summary>In the object's own space.</summary>
    public Vector3 Center { get; init; }

    /// <summary>A trigger stops nothing; it reports contacts in which at least one side has a body.</summary>
    public bool IsTrigger { get; init; }

    /// <summary>Switch this off for walls and sensors that must not catch a tap.</summary>
    public bool BlocksRays { get; init; } = true;

    public RigidBody? Body { get; private set; }

    /// <summary>The shape's farthest point in a direction of any length, relative to <see cref="Center"/>.</summary>
    internal abstract Vector3 Farthest(Vector3 direction);

    protected override void OnEnabled()
    {
        Body = SceneObject.GetInParents<RigidBody>() is { Solver: not null } body ? body : null;
        SolverBody solver = Body?.Solver ?? CreateFixedBody();
        shape = new ColliderShape(this);
        shape.Fit(PoseOnBody());
        solver.AddShape(shape, MassInertiaUpdateMode.Preserve);
        if (Body is not null)
        {
            Body.AddShape(shape);
            TriggerContacts.AddMover(shape);
        }
        else
            TriggerContacts.NoteMoved(shape);
        toldByBody = Body?.SceneObject == SceneObject;
        if (toldByBody)
            Body!.AddOwnCollider(this);
        else
            Transform.Moved += noteMoved;
        FollowTransform();
    }

    protected override void OnDisabled()
    {
        if (shape is null)
            return;

        if (toldByBody)
            Body!.RemoveOwnCollider(this);
        else
            Transform.Moved -= noteMoved;
        shape.IsGone = true;
        if (Body is null)
            PhysicsWorld.World.Remove(shape.RigidBody);
        else
        {
            Body.RemoveShape(shape);
            shape.RigidBody.RemoveShape(shape, MassInertiaUpdateMode.Preserve);
        }
        shape = null;
    }

    internal void Rejoin()
    {
        OnDisabled();
        OnEnabled();
    }

    internal void FollowTransform()
    {
        if (shape is null)
            return;

        if (Body is not null)
        {
            Body.FollowTransform();
        }
        else if (Transform.Position != (Vector3)shape.RigidBody.Position)
        {
            shape.RigidBody.Position = Transform.Position;
            TriggerContacts.NoteMoved(shape);
        }

        if (shape.Fit(PoseOnBody()))
        {
            if (Body is null)
                TriggerContacts.NoteMoved(shape);
            else
                TriggerContacts.NoteStirred(shape);
            if (!IsTrigger)
                shape.RigidBody.ClearContactCache();
            shape.Refit();
        }
    }

    private SolverBody CreateFixedBody()
    {
        SolverBody solver = PhysicsWorld.World.CreateRigidBody();
        solver.MotionType = MotionType.Static;
        solver.Friction = 0;
        solver.Position = Transform.Position;
        return solver;
    }

    // Solver bodies never turn, so the shape itself carries the transform's rotation and scale.
    private Matrix4x4 PoseOnBody() =>
        Transform.LocalToWorld with { Translation = Transform.ToWorld(Center) - (Body?.Transform ?? Transform).Position };
}
