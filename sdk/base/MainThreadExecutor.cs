using System.Collections.Concurrent;

namespace Mellowbay;

/// <summary>Runs on the main thread what the native libraries' threads hand it.</summary>
public sealed class MainThreadExecutor : Component
{
    private readonly ConcurrentQueue<Action> actions = new();

    /// <summary>Null until the first scene has loaded.</summary>
    public static MainThreadExecutor? Instance { get; private set; }

    /// <summary>A load-time hook, for after the first scene.</summary>
    public static void Init()
    {
        SceneObject host = new SceneObject("[MainThreadExecutor]").Spawn();
        host.KeepAcrossScenes();
        Instance = host.Add(new MainThreadExecutor());
    }

    /// <summary>Queues the action; any thread may call this.</summary>
    public void Execute(Action action) => actions.Enqueue(action);

    protected override void OnFrame()
    {
        while (actions.TryDequeue(out Action? action))
            action();
    }

    protected override void OnDestroyed()
    {
        if (Instance == this)
            Instance = null;
    }
}
