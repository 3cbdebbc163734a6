using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pawvale.Engine;

/// <summary>Keeps the solver's world and the scene in step with each other.</summary>
internal static class PhysicsWorld
{
    private static readonly List<IDynamicTreeProxy> nearby = [];
    private static readonly Queue<Collider> moved = new();

    public static World World { get; } = CreateWorld();

    /// <summary>
    /// The running bodies, each with whether it rests: the walks before, after and between the steps pass the resting ones
    /// by (nearly two in three in a late game) without reaching them.
    /// </summary>
    public static SlotList<RigidBody, bool> Bodies { get; } = new();

    /// <summary>
    /// Makes the solver's world, which takes a hundredth of a second, on any thread: an app that starts beside the opening
    /// of its window need not wait for it in its first frame.
    /// </summary>
    public static void Prepare() => _ = World;

    /// <summary>
    /// The body whose transform is being placed between its steps, if any. A collider on that body's own object keeps its
    /// pose on the body through such a move, and the body reads its transform again at once, so that the next change still
    /// tells the collider: it need not follow.
    /// </summary>
    public static RigidBody? Placing { get; set; }

    public static void NoteMoved(Collider collider)
    {
        if (Placing is null || collider.Body != Placing || collider.SceneObject != Placing.SceneObject)
            moved.Enqueue(collider);
    }

    /// <summary>Brings the solver up to date with what code has moved.</summary>
    public static void CatchUp()
    {
        while (moved.TryDequeue(out Collider? collider))
            collider.FollowTransform();
    }

    /// <summary>The answer holds until the next call.</summary>
    public static List<IDynamicTreeProxy> ShapesNear(in JBoundingBox box)
    {
        nearby.Clear();
        var sink = new Nearby();
        World.DynamicTree.Query(ref sink, box);
        return nearby;
    }

    public static void Step()
    {
        CatchUp();
        int end = Bodies.StartWalk();
        for (int i = 0; i < end; i++)
        {
            if (Awake(i) is { } body)
                body.BeforeStep();
        }
        World.Step(Time.PhysicsStep, multiThread: false);

        // The solver wakes what an awake body runs into; from this step on, such a body is kept up to date again.
        foreach (SolverBody solver in World.RigidBodies.Active)
            (solver.Tag as RigidBody)?.Wake();
        end = Bodies.StartWalk();
        for (int i = 0; i < end; i++)
        {
            if (Awake(i) is { } body)
                body.AfterStep();
        }
        TriggerContacts.Update();
    }

    /// <summary>Places every body's transform between its last two steps.</summary>
    public static void Interpolate()
    {
        CatchUp();
        float fraction = Time.StepFraction;
        int end = Bodies.StartWalk();
        for (int i = 0; i < end; i++)
        {
            if (Awake(i) is { } body)
                body.Show(fraction);
        }
    }

    /// <summary>The body in a slot of the walk, unless it is gone or rests.</summary>
    private static RigidBody? Awake(int slot)
    {
        ref SlotList<RigidBody, bool>.Entry entry = ref Bodies.At(slot);
        return entry.Data ? null : entry.Owner;
    }

    /// <summary>Hands each shape straight to the list; a list given as a collection is called through an interface.</summary>
    private readonly struct Nearby : ISink<IDynamicTreeProxy>
    {
        public void Add(in IDynamicTreeProxy proxy) => nearby.Add(proxy);
    }

    private static World CreateWorld()
    {
        var world = new World { Gravity = Physics.Gravity };
        world.DynamicTree.Filter = static (a, b) =>
            a is ColliderShape { IsTrigger: false } first && b is ColliderShape { IsTrigger: false } second
            && first.Meets(second);
        Application.Quitting += world.Dispose;
        return world;
    }
}
