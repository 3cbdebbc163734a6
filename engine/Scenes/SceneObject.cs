using System.Diagnostics.CodeAnalysis;

namespace Pawvale.Engine;

/// <summary>
/// A named place in the scene tree that carries components. A new object lies outside every scene, where nothing on it
/// runs, until it is spawned or put under an object that was.
/// </summary>
public sealed class SceneObject : ISceneMember
{
    private readonly List<Component> components = [];

    public SceneObject(string name, Transform? transform = null)
    {
        Name = name;
        Transform = transform ?? new Transform();
        Transform.SceneObject = this;
    }

    public string Name { get; set; }
    public string Tag { get; set; } = "";

    /// <summary>The physics layer, 0 to 31.</summary>
    public int Layer { get; set; }

    public Transform Transform { get; }
    public IReadOnlyList<Component> Components => components;

    /// <summary>The object's own switch; see also <see cref="ActiveInHierarchy"/>.</summary>
    public bool Active
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Transform.Parent?.OnChildrenChanged();
            RefreshActivity();
        }
    } = true;

    /// <summary>Whether the object is in a scene, and it and all above it are active.</summary>
    public bool ActiveInHierarchy { get; private set; }

    public bool IsDestroyed { get; private set; }

    SceneObject ISceneMember.SceneObject => this;

    /// <summary>
    /// Counts the changes to what stands above what: a component added or removed, an object given another parent. What was
    /// found in an object's parents stays found while this stays the same.
    /// </summary>
    internal static long Rearrangements { get; private set; }

    /// <summary>
    /// How many of the object's running components hear every step of a contact: for most objects none, and a contact that
    /// lasts need not look through their components in each step to find that out.
    /// </summary>
    internal int StayListeners { get; set; }

    internal bool IsSceneRoot { get; private set; }
    internal bool SurvivesSceneLoads { get; private set; }
    internal bool IsInScene => Transform.Parent?.SceneObject.IsInScene ?? IsSceneRoot;

    /// <summary>Puts the object into the scene, under the parent or at the root, keeping its local pose.</summary>
    public SceneObject Spawn(Transform? parent = null)
    {
        if (parent is null)
            Moved(isSceneRoot: Transform.Parent is null);
        else
            Transform.SetParent(parent, keepWorldPose: false);
        return this;
    }

    public T Add<T>(T component) where T : Component
    {
        component.AttachTo(this);
        components.Add(component);
        Rearrangements++;
        component.RefreshActivity();
        return component;
    }

    /// <summary>The first component that is a <typeparamref name="T"/>, which may be an interface.</summary>
    public T? Get<T>() where T : class
    {
        foreach (Component component in components)
        {
            if (component is T match)
                return match;
        }
        return null;
    }

    public bool TryGet<T>([NotNullWhen(true)] out T? component) where T : class => (component = Get<T>()) is not null;

    /// <summary>Searches this object and then those above it.</summary>
    public T? GetInParents<T>() where T : class => Get<T>() ?? Transform.Parent?.SceneObject.GetInParents<T>();

    /// <summary>The components of this object and of all below it, inactive ones too, in tree order.</summary>
    public IEnumerable<T> GetInTree<T>() where T : class => Tree().SelectMany(member => member.components).OfType<T>();

    /// <summary>This object and all below it, parents before their children.</summary>
    public IEnumerable<SceneObject> Tree() => Transform.Children.SelectMany(child => child.SceneObject.Tree()).Prepend(this);

    /// <summary>Moves the object to the scene's root and keeps it when another scene is loaded.</summary>
    public void KeepAcrossScenes()
    {
        Transform.SetParent(null);
        SurvivesSceneLoads = true;
    }

    /// <summary>Destroys the object and all below it at the end of this frame.</summary>
    public void Destroy() => Destruction.Request(this);

    public void DestroyNow()
    {
        if (IsDestroyed)
            return;

        Active = false;
        List<SceneObject> tree = ListPool<SceneObject>.Take();
        List<Component> doomed = ListPool<Component>.Take();
        AddTree(tree);
        foreach (SceneObject member in tree)
        {
            member.IsDestroyed = true;
            doomed.AddRange(member.components);
        }
        foreach (Component component in doomed)
            component.DestroyNow();
        ListPool<Component>.Return(doomed);
        ListPool<SceneObject>.Return(tree);
        Transform.SetParent(null, keepWorldPose: false);
        Moved(isSceneRoot: false);
    }

    public override string ToString() => Transform.Parent is { } parent ? $"{parent.SceneObject}/{Name}" : Name;

    internal void Remove(Component component)
    {
        components.Remove(component);
        Rearrangements++;
    }

    /// <summary>Adds this object and all below it, parents before their children, as <see cref="Tree"/> lists them.</summary>
    internal void AddTree(List<SceneObject> tree)
    {
        tree.Add(this);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.AddTree(tree);
    }

    internal void Moved(bool isSceneRoot)
    {
        Rearrangements++;
        // A hook may take an object out of a tree that is being destroyed; as a root it could never be unloaded.
        isSceneRoot &= !IsDestroyed;
        if (IsSceneRoot != isSceneRoot)
            Scenes.SetRoot(this, IsSceneRoot = isSceneRoot);
        RefreshActivity();
    }

    private void RefreshActivity()
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        // The whole tree changes before any hook runs, and all of it is created before any of it is enabled.
        List<Component> touched = ListPool<Component>.Take();
        PropagateActivity(touched);
        foreach (Component component in touched)
            component.CreateIfDue();
        foreach (Component component in touched)
            component.RefreshActivity();
        ListPool<Component>.Return(touched);
    }

    private bool ShouldBeActive() => Active && !IsDestroyed && (Transform.Parent?.SceneObject.ActiveInHierarchy ?? IsSceneRoot);

    private void PropagateActivity(List<Component> touched)
    {
        if (ActiveInHierarchy == ShouldBeActive())
            return;

        ActiveInHierarchy = !ActiveInHierarchy;
        touched.AddRange(components);
        for (int i = 0; i < Transform.Children.Count; i++)
            Transform.Children[i].SceneObject.PropagateActivity(touched);
    }
}
