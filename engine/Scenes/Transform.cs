namespace Pawvale.Engine;

/// <summary>An object's place in the tree and its pose, relative to its parent and in the world.</summary>
public class Transform : ISceneMember
{
    // Most objects of a screen have no children, so their list is only made for the first. The empty one is a list too,
    // so that walks of the tree meet one kind of list.
    private static readonly List<Transform> NoChildren = [];

    private List<Transform>? children;
    private Vector3 localPosition;
    private Quaternion localRotation = Quaternion.Identity;
    private Vector3 localScale = Vector3.One;
    private Matrix4x4 localToWorld;
    private Quaternion worldRotation;
    private Vector3 worldScale;
    private bool stale = true;

    // A child has worked out its pose since this transform was last marked out of date. A stale transform's children are
    // all stale as well, since a child reads its parent's pose to work out its own, so until one of them reads it again
    // there is nothing below to mark: the children of what moves in every frame, such as a character's body, are mostly
    // read only when drawn.
    private bool childRefreshed;

    // Neither this transform nor any above it turns or scales: its matrix to the world is exactly a move.
    private bool onlyMoves;

    public SceneObject SceneObject { get; internal set; } = null!;
    public bool IsDestroyed => SceneObject.IsDestroyed;
    public Transform? Parent { get; private set; }
    public IReadOnlyList<Transform> Children => children ?? NoChildren;

    public virtual Vector3 LocalPosition
    {
        get => localPosition;
        set => Change(ref localPosition, value);
    }

    public Quaternion LocalRotation
    {
        get => localRotation;
        set => Change(ref localRotation, value);
    }

    public Vector3 LocalScale
    {
        get => localScale;
        set => Change(ref localScale, value);
    }

    public Vector3 Position
    {
        get => LocalToWorld.Translation;
        set => LocalPosition = Parent?.ToLocal(value) ?? value;
    }

    public Quaternion Rotation
    {
        get
        {
            Refresh();
            return worldRotation;
        }
        set => LocalRotation = Quaternion.Normalize(Parent is null ? value : Quaternion.Inverse(Parent.Rotation) * value);
    }

    /// <summary>The product of all scales down to here; exact unless a stretched parent has a turned child.</summary>
    public Vector3 WorldScale
    {
        get
        {
            Refresh();
            return worldScale;
        }
    }

    public Vector3 Forward => Rotation.Rotate(Vector3.Forward);
    public Vector3 Right => Rotation.Rotate(Vector3.Right);
    public Vector3 Up => Rotation.Rotate(Vector3.Up);

    public ref readonly Matrix4x4 LocalToWorld
    {
        get
        {
            Refresh();
            return ref localToWorld;
        }
    }

    /// <summary>The place among the parent's children.</summary>
    public int SiblingIndex
    {
        get => Parent?.IndexOfChild(this) ?? 0;
        set
        {
            Parent?.children!.RemoveAt(Parent.IndexOfChild(this));
            Parent?.children!.Insert(Math.Clamp(value, 0, Parent.children.Count), this);
            Parent?.OnChildrenChanged();
        }
    }

    /// <summary>Raised when the world pose first changes after it was last read.</summary>
    public event Action? Moved;

    public Vector3 ToWorld(Vector3 localPoint) => Vector3.Transform(localPoint, LocalToWorld);

    /// <summary>Under a scale of zero every point is the origin.</summary>
    public Vector3 ToLocal(Vector3 worldPoint)
    {
        // Undoing the move alone gives what the inverse gives, as most parents of what moves are neither turned nor scaled.
        ref readonly Matrix4x4 toWorld = ref LocalToWorld;
        if (onlyMoves)
            return worldPoint - toWorld.Translation;
        return Matrix4x4.Invert(toWorld, out Matrix4x4 inverse) ? Vector3.Transform(worldPoint, inverse) : Vector3.Zero;
    }

    /// <summary>Turns forward toward the point; a point at the transform's own position leaves it as it is.</summary>
    public void LookAt(Vector3 point)
    {
        if (point - Position is { IsNearlyZero: false } direction)
            Rotation = Quaternion.LookAlong(direction);
    }

    public void Rotate(Vector3 localAxis, float degrees) =>
        LocalRotation = Quaternion.Normalize(localRotation * Quaternion.Around(localAxis, degrees));

    public bool IsWithin(Transform ancestor) => this == ancestor || (Parent?.IsWithin(ancestor) ?? false);

    /// <summary>Without a parent, an object that is in a scene stays there, at its root.</summary>
    public void SetParent(Transform? parent, bool keepWorldPose = true)
    {
        if (parent == Parent)
            return;
        if (parent?.IsWithin(this) == true)
            throw new InvalidOperationException($"{SceneObject} cannot be put inside itself.");

        bool wasInScene = SceneObject.IsInScene;
        var world = keepWorldPose ? (Position, Rotation, Scale: WorldScale) : default;
        Parent?.children!.RemoveAt(Parent.IndexOfChild(this));
        Parent?.OnChildrenChanged();
        Parent = parent;
        if (parent is not null)
            (parent.children ??= []).Add(this);
        Invalidate();
        OnParentChanged();
        parent?.OnChildrenChanged();

        if (keepWorldPose)
        {
            (Position, Rotation) = (world.Position, world.Rotation);
            Vector3 scale = world.Scale / (parent?.WorldScale ?? Vector3.One);
            if (float.IsFinite(scale.LengthSquared()))
                LocalScale = scale;
        }
        SceneObject.Moved(isSceneRoot: parent is null && wasInScene);
    }

    /// <summary>Marks the world pose of this transform and of all below it as out of date.</summary>
    protected internal void Invalidate()
    {
        if (stale)
            return;

        stale = true;
        Moved?.Invoke();
        if (!childRefreshed)
            return;
        childRefreshed = false;
        for (int i = 0; i < children?.Count; i++)
            children[i].Invalidate();
    }

    /// <summary>
    /// Where a child stands among the children, found by reference: a search by equality reached every sibling's object to
    /// ask it, and the parents of what comes and goes in a late game's fights, such as its effects and sounds, hold a
    /// hundred children and more.
    /// </summary>
    private int IndexOfChild(Transform child)
    {
        List<Transform> all = children!;
        for (int i = 0; i < all.Count; i++)
        {
            if (ReferenceEquals(all[i], child))
                return i;
        }
        throw new InvalidOperationException($"{child.SceneObject} is not among the children of {SceneObject}.");
    }

    /// <summary>A child came, went, changed places, or was shown or hidden.</summary>
    internal virtual void OnChildrenChanged() { }

    private protected virtual void OnParentChanged() { }

    private void Change<T>(ref T part, T value) where T : IEquatable<T>
    {
        if (part.Equals(value))
            return;
        part = value;
        Invalidate();
    }

    private void Refresh()
    {
        if (!stale)
            return;

        // Most objects that move in a late frame are neither turned nor scaled against their parent, and for them the
        // product of scale and rotation is exactly the identity.
        onlyMoves = localRotation == Quaternion.Identity && localScale == Vector3.One;
        localToWorld = onlyMoves
            ? Matrix4x4.Identity
            : Matrix4x4.CreateScale(localScale) * Matrix4x4.CreateFromQuaternion(localRotation);
        localToWorld.Translation = LocalPosition;
        (worldRotation, worldScale) = (localRotation, localScale);
        if (Parent is not null)
        {
            localToWorld *= Parent.LocalToWorld;
            Parent.childRefreshed = true;
            (worldRotation, worldScale) = (Parent.worldRotation * localRotation, Parent.worldScale * localScale);
            onlyMoves &= Parent.onlyMoves;
        }
        stale = false;
    }
}
