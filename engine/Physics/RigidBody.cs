using Jitter2.Dynamics;
using Jitter2.LinearMath;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pawvale.Engine;

/// <summary>
/// Moves its object, with the colliders on and below it. It never tips or turns, and slides without friction. Its transform
/// trails it by up to one step so that it is drawn smoothly; setting the transform's position puts the body there.
/// </summary>
public sealed class RigidBody : Component, ISlotted
{
    // The solver lets a body sleep once it has crept for a second; one that stands this many steps quite still is put to
    // sleep at once, since its steps would change nothing. A character that only pauses moves again before this.
    private const int StillStepsBeforeSleep = 10;

    private readonly Action moved;
    private SolverBody? solver;
    private Vector3 previous;
    private Vector3 current;
    private Vector3 shown;

    // The transform's world pose changed after the body last read it (other than by the body's own placing): only then can
    // it stand anywhere but where the body showed it, since a transform tells of its first change after each read.
    private bool transformMoved;
    private bool steered;
    private bool steeredLastStep;
    private bool placed;
    private int stillSteps;
    private bool rests;
    private int slot = -1;

    // The damping of a step that is not steered, and what the solver's body was last given: setting it works the solver's
    // factors out again, and it changes only when the body is steered or left to its drag.
    private float dragPerStep;
    private float damping = float.NaN;

    // Kept here rather than read from the solver's body, whose list of them is two more objects to reach in every step.
    private readonly List<ColliderShape> shapes = [];

    // The colliders on the body's own object hear its transform move from the body: one listener rather than two or more
    // for each placing between steps, which moves that transform and calls them all.
    private readonly List<Collider> ownColliders = [];

    public RigidBody() => moved = OnMoved;

    public float Mass { get; init; } = 1;

    /// <summary>
    /// How quickly the velocity dies away, per second. A step for which code has set it is taken at full speed.
    /// </summary>
    public float Drag { get; init; }

    /// <summary>Neither gravity nor a push changes the height; only code does.</summary>
    public bool KeepsHeight { get; init; }

    public bool UsesGravity
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    } = true;

    /// <summary>A kinematic body moves only when it is placed. It still blocks others and still has trigger contacts.</summary>
    public bool IsKinematic
    {
        get;
        set
        {
            field = value;
            Configure();
        }
    }

    public Vector3 Position
    {
        get
        {
            FollowTransform();
            return solver is null ? Transform.Position : current;
        }
        set
        {
            Place(value);
            Teleport(value);
        }
    }

    /// <summary>Zero, and deaf to being set, while the body is kinematic or not running.</summary>
    public Vector3 Velocity
    {
        get => solver?.Velocity ?? Vector3.Zero;
        set
        {
            Simulated?.Velocity = KeepsHeight ? value with { Y = 0 } : value;
            steered = true;
            Rests = false;
        }
    }

    internal SolverBody? Solver => solver;

    /// <summary>
    /// Asleep in the solver, in place and not steered: its steps and its placing would change nothing, so they are left out
    /// until it is woken, moved, steered or set up anew. In a late game, nearly two in three running bodies sleep.
    /// </summary>
    internal bool Rests
    {
        get => rests;
        private set
        {
            rests = value;
            if (slot >= 0)
                PhysicsWorld.Bodies.Of(this) = value;
        }
    }

    int ISlotted.Slot
    {
        get => slot;
        set => slot = value;
    }

    private SolverBody? Simulated => IsRunning && !IsKinematic ? solver : null;

    public void AddImpulse(Vector3 impulse) => Velocity += impulse / Mass;

    protected override void OnCreated()
    {
        solver = PhysicsWorld.World.CreateRigidBody();
        solver.Tag = this;
        solver.SetMassInertia(JSymmetricMatrix.Identity, Mass);
        solver.AllowedMotion = MotionAxes.Linear;
        solver.Friction = 0;
        dragPerStep = 1 - MathF.Exp(-Drag * Time.PhysicsStep);
        Transform.Moved += moved;
        Teleport(Transform.Position);
        Configure();
        RejoinColliders();
    }

    protected override void OnEnabled()
    {
        PhysicsWorld.Bodies.Add(this, rests);
        Configure();
    }

    protected override void OnDisabled()
    {
        PhysicsWorld.Bodies.Remove(this);
        Configure();
    }

    protected override void OnDestroyed()
    {
        SolverBody gone = solver!;
        solver = null;
        Transform.Moved -= moved;
        RejoinColliders();
        PhysicsWorld.World.Remove(gone);
    }

    internal void AddShape(ColliderShape added) => shapes.Add(added);

    internal void RemoveShape(ColliderShape removed) => shapes.Remove(removed);

    /// <summary>An enabled collider on the body's own object, told of the moves of its transform by the body.</summary>
    internal void AddOwnCollider(Collider collider) => ownColliders.Add(collider);

    internal void RemoveOwnCollider(Collider collider) => ownColliders.Remove(collider);

    /// <summary>The solver has woken the body, or its transform has moved.</summary>
    internal void Wake() => Rests = false;

    /// <summary>
    /// Wakes the body, which then reads its transform again, and has its own colliders follow, as their own listeners
    /// would; a disabled body still does so for them. While the body places its transform they keep their pose on it.
    /// </summary>
    private void OnMoved()
    {
        Rests = false;
        if (PhysicsWorld.Placing == this)
            return;
        transformMoved = true;
        for (int i = 0; i < ownColliders.Count; i++)
            PhysicsWorld.NoteMoved(ownColliders[i]);
    }

    /// <summary>
    /// Reads the transform only when it has moved since the body last read it: the walks' and the steps' questions for the
    /// body's place, and its showing between steps, reached the transform of every awake body each time.
    /// </summary>
    internal void FollowTransform()
    {
        if (solver is null || !transformMoved)
            return;
        transformMoved = false;
        if (Transform.Position != shown)
            Teleport(Transform.Position);
    }

    internal void BeforeStep()
    {
        previous = Position;
        float wanted = steered ? 0 : dragPerStep;
        if (wanted != damping)
        {
            damping = wanted;
            solver!.Damping = (wanted, 0);
        }
        steeredLastStep = steered;
        steered = false;
    }

    internal void AfterStep()
    {
        // Not left to the solver: with one axis locked, a contact that lies almost along it divides by next to nothing, and
        // gives NaN.
        if (KeepsHeight && (solver!.Position.Y != previous.Y || solver.Velocity.Y != 0))
            (solver.Position, solver.Velocity) = (solver.Position with { Y = previous.Y }, solver.Velocity with { Y = 0 });
        current = solver!.Position;
        StirShapes();
        SleepIfStill();
    }

    /// <summary>
    /// Moves the transform with the body, whose own colliders keep their pose on it: they move with it, and the body's
    /// reading of its transform keeps the next change telling them.
    /// </summary>
    private void Place(Vector3 at)
    {
        RigidBody? placing = PhysicsWorld.Placing;
        PhysicsWorld.Placing = this;
        Transform.Position = at;
        PhysicsWorld.Placing = placing;
    }

    internal void Show(float stepFraction)
    {
        FollowTransform();
        Vector3 between = previous + (current - previous) * stepFraction;
        if (between != shown)
        {
            Place(between);
            shown = Transform.Position;
        }

        // Placed where it stays, with its transform read, so that the next move of the transform wakes it. A step after
        // a steered one would set the drag again. The solver's state is asked last: it lies apart from the body's own, and
        // a body that moved has its answer already.
        Rests = previous == current && !steered && !steeredLastStep && !solver!.IsActive;
    }

    private void Teleport(Vector3 position)
    {
        Rests = false;
        placed = true;
        previous = current = position;
        shown = Transform.Position;
        solver?.Position = position;
        StirShapes();
    }

    /// <summary>
    /// A body that stands alone, unplaced and without gravity, with no speed at all, would stay exactly where it is in every
    /// step until something runs into it, places it or steers it, each of which wakes it as it wakes a body that the solver
    /// put to sleep: its sleep changes nothing but the work of its steps. A body in a group of touching bodies is left to
    /// the solver, which puts the group to sleep together.
    /// </summary>
    private void SleepIfStill()
    {
        bool still = !placed && solver!.Velocity == JVector.Zero && !solver.AffectedByGravity;
        placed = false;
        stillSteps = still ? stillSteps + 1 : 0;
        if (stillSteps >= StillStepsBeforeSleep && solver!.IsActive && solver.Island.Bodies.Count == 1)
            PhysicsWorld.World.ForceSleepIsland(solver.Island);
    }

    /// <summary>Trigger contacts look again at the shapes of a body that was placed or stepped awake.</summary>
    private void StirShapes()
    {
        for (int i = 0; i < shapes.Count; i++)
            TriggerContacts.NoteStirred(shapes[i]);
    }

    private void Configure()
    {
        if (solver is null)
            return;

        Rests = false;
        solver.AffectedByGravity = UsesGravity && !KeepsHeight;
        MotionType motion = Simulated is null ? MotionType.Kinematic : MotionType.Dynamic;
        if (solver.MotionType != motion)
        {
            solver.Velocity = JVector.Zero;
            solver.MotionType = motion;
        }
        solver.SetActivationState(true);
    }

    private void RejoinColliders()
    {
        List<SceneObject> tree = ListPool<SceneObject>.Take();
        SceneObject.AddTree(tree);
        foreach (SceneObject member in tree)
        {
            for (int i = 0; i < member.Components.Count; i++)
            {
                if (member.Components[i] is Collider { IsRunning: true } collider)
                    collider.Rejoin();
            }
        }
        ListPool<SceneObject>.Return(tree);
    }
}
