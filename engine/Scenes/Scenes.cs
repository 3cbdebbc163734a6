using System.Collections.Concurrent;

namespace Pawvale.Engine;

/// <summary>The one active scene, and the way to the next.</summary>
public static class Scenes
{
    private static readonly List<SceneObject> roots = [];
    private static SceneLoad? pending;

    public static string ActiveName { get; private set; } = "";

    /// <summary>Every object without a parent, those kept from earlier scenes included.</summary>
    public static IReadOnlyList<SceneObject> Roots => roots;

    /// <summary>Prepares the scene in the background and swaps it in at the start of a frame. The latest request wins.</summary>
    public static SceneLoad Load(string name) => pending = new SceneLoad(
        Application.Definition.Scenes.FirstOrDefault(scene => scene.Name == name)
        ?? throw new ArgumentException($"The app has no scene \"{name}\".", nameof(name)));

    public static SceneLoad Load(int buildIndex) => pending = new SceneLoad(Application.Definition.Scenes[buildIndex]);

    /// <summary>
    /// Like loading, but the active scene is destroyed here and now, and until the next is ready there is none.
    /// </summary>
    public static SceneLoad Abandon(string next)
    {
        SceneLoad load = Load(next);
        Unload();
        ActiveName = "";
        return load;
    }

    /// <summary>Prepares every scene in turn, as a load would, so that a later load finds its work done.</summary>
    public static void PrepareAhead()
    {
        SceneDefinition[] scenes = [.. Application.Definition.Scenes];
        Background.Run(() =>
        {
            // Listing the jobs wakes the classes that hold them, which is no work for the frame that asked.
            Action[] jobs = [.. scenes.SelectMany(scene => scene.Preparations())];
            Parallel.ForEach(Partitioner.Create(jobs, loadBalance: true), SceneLoad.Workers, job => Log.Guard(job));
        });
    }

    public static bool Exists(string name) => Application.Definition.Scenes.Any(scene => scene.Name == name);

    /// <summary>The first active object of that name.</summary>
    public static SceneObject? Find(string name) =>
        roots.SelectMany(root => root.Tree()).FirstOrDefault(member => member.ActiveInHierarchy && member.Name == name);

    /// <summary>Every such component, on inactive objects too. It walks the whole scene: not for every frame.</summary>
    public static IEnumerable<T> FindAll<T>() where T : class => roots.SelectMany(root => root.GetInTree<T>());

    internal static void SetRoot(SceneObject sceneObject, bool isRoot)
    {
        if (isRoot)
            roots.Add(sceneObject);
        else
            roots.Remove(sceneObject);
    }

    internal static void LoadFirst(Action? beforeSpawn) => Activate(Application.Definition.Scenes[0], beforeSpawn);

    internal static void AdvanceLoad()
    {
        if (pending is not { IsPrepared: true, AllowActivation: true } load)
            return;

        pending = null;
        Unload();
        Activate(load.Definition);
        load.IsDone = true;
        if (Application.Definition.PacksHeapOnLoads)
            Garbage.PackIfWorthIt();
    }

    private static void Unload()
    {
        // A hook may move an object to the root while its neighbours go, so look again after each.
        while (roots.Find(root => !root.SurvivesSceneLoads) is { } root)
            root.DestroyNow();
    }

    private static void Activate(SceneDefinition scene, Action? beforeSpawn = null)
    {
        ActiveName = scene.Name;
        var root = new SceneObject(scene.Name);
        Log.Guard(() => scene.Build(root));
        beforeSpawn?.Invoke();
        root.Spawn();
    }
}
