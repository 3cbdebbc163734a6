using System.Collections.Concurrent;

namespace Pawvale.Engine;

/// <summary>
/// Work off the main thread. All of it is announced here, so that quitting can wait for writes and a host that steps the
/// clock itself can let work finish between two frames. Such work must never wait for the main thread.
/// </summary>
public static class Background
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(15);
    private static readonly ConcurrentDictionary<Task, bool> isWrite = new();

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Announces work that is already under way.</summary>
    public static TTask Track<TTask>(TTask task) where TTask : Task => Add(task, write: false);

    /// <summary>Announces work that the app must not quit without.</summary>
    public static TTask TrackWrite<TTask>(TTask task) where TTask : Task => Add(task, write: true);

    /// <summary>Blocks until all announced work has ended; false when the time ran out first.</summary>
    public static bool WaitUntilIdle(TimeSpan patience) => isWrite.IsEmpty || WaitFor(writesOnly: false, patience);

    internal static void FinishWrites()
    {
        if (!WaitFor(writesOnly: true, LongestQuit))
            Log.Error("Background: quitting although a write has not finished");
    }

    private static TTask Add<TTask>(TTask task, bool write) where TTask : Task
    {
        isWrite[task] = write;

        // Leaving the list from the thread pool gives the task's own continuations a head start.
        task.ContinueWith(static done => isWrite.TryRemove(done, out _), TaskScheduler.Default);
        return task;
    }

    private static bool WaitFor(bool writesOnly, TimeSpan patience) =>
        SpinWait.SpinUntil(() => !isWrite.Any(work => work.Value || !writesOnly), patience);
}
