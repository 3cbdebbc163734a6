using Jitter2;
using Jitter2.Collision;
using Jitter2.DataStructures;
using Jitter2.LinearMath;
using System.Runtime.CompilerServices;
using System.Runtime.Intrinsics.X86;
using SolverBody = Jitter2.Dynamics.RigidBody;

namespace Pawvale.Engine;

/// <summary>Keeps the solver's world and the scene in step with each other.</summary>
internal static class PhysicsWorld
{
    // Far more than the height of a balanced tree of any size that this game could make.
    private const int SearchDepth = 256;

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

    /// <summary>The answer holds until the next call. It comes in the order in which the solver's tree gives it.</summary>
    public static List<IDynamicTreeProxy> ShapesNear(in JBoundingBox box) => Near(box, new AnyShape());

    /// <summary>
    /// Of the shapes near a box, those that could be in a trigger contact with a shape of the layer and kind given: a
    /// trigger on one side, and layers that meet. The answer holds until the next call, and comes in the tree's order.
    /// </summary>
    /// <remarks>
    /// Of the shapes that a moving shape's box meets in a late game, about nine in ten can never touch it, most of them
    /// characters of its own layer crowding round the same spot: passed by in the search, they go no further.
    /// </remarks>
    public static List<IDynamicTreeProxy> PartnersNear(in JBoundingBox box, int layer, bool trigger) =>
        Near(box, new Partner(Physics.LayersMetBy(layer), trigger));

    private static List<IDynamicTreeProxy> Near<TKeep>(in JBoundingBox box, TKeep keep) where TKeep : struct, IKeep
    {
        nearby.Clear();
        if (!Search(World.DynamicTree, box, keep))
        {
            nearby.Clear();
            var sink = new Nearby();
            World.DynamicTree.Query(ref sink, box);
        }
        return nearby;
    }

    /// <summary>
    /// The tree's own search, node for node and in its order, which asks for what it will read next to be brought into the
    /// cache: the children of each node that it keeps, and the shape of each leaf, whose own box it reads. Its nodes and
    /// shapes lie all over memory, and in a late frame most of the searches' time went in waiting for each of them in turn.
    /// False, for the tree's own search to answer, if the tree were ever deeper than its stack holds: its answer is every
    /// shape near the box, which holds all that would have been kept.
    /// </summary>
    private static unsafe bool Search<TKeep>(DynamicTree tree, in JBoundingBox box, TKeep keep) where TKeep : struct, IKeep
    {
        int root = tree.Root;
        if (root == DynamicTree.NullNode)
            return true;
        ReadOnlySpan<DynamicTree.Node> nodes = tree.Nodes;
        var query = new TreeBox(box);
        Span<int> stack = stackalloc int[SearchDepth];
        int top = 0;
        stack[top++] = root;
        while (top > 0)
        {
            ref readonly DynamicTree.Node node = ref nodes[stack[--top]];
            if (node.IsLeaf)
            {
                IDynamicTreeProxy proxy = node.Proxy!;
                if (keep.Keeps(proxy) && !JBoundingBox.Disjoint(proxy.WorldBoundingBox, box))
                    nearby.Add(proxy);
                continue;
            }
            if (top + 2 > stack.Length)
                return false;
            foreach (int child in (ReadOnlySpan<int>)[node.Left, node.Right])
            {
                ref readonly DynamicTree.Node next = ref nodes[child];
                if (next.ExpandedBox.Disjoint(query))
                    continue;
                stack[top++] = child;
                if (!Sse.IsSupported)
                    continue;
                // Only a hint: an address that has moved meanwhile does no harm.
                if (next.Proxy is { } shape)
                    Sse.Prefetch0((void*)Unsafe.As<IDynamicTreeProxy, nint>(ref shape));
                else
                {
                    Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.AsRef(in nodes[next.Left])));
                    Sse.Prefetch0(Unsafe.AsPointer(ref Unsafe.AsRef(in nodes[next.Right])));
                }
            }
        }
        return true;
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

    private interface IKeep
    {
        bool Keeps(IDynamicTreeProxy proxy);
    }

    private readonly struct AnyShape : IKeep
    {
        public bool Keeps(IDynamicTreeProxy proxy) => true;
    }

    private readonly struct Partner(int layers, bool trigger) : IKeep
    {
        public bool Keeps(IDynamicTreeProxy proxy) =>
            proxy is ColliderShape shape && (trigger || shape.IsTrigger) && shape.IsIn(layers);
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
