namespace Pawvale.Engine;

/// <summary>
/// Work off the main thread. All of it is announced here, so that quitting can wait for writes and a host that steps the
/// clock itself can let work finish between two frames. Such work must never wait for the main thread.
/// </summary>
public static class Background
{
    private static readonly TimeSpan LongestQuit = TimeSpan.FromSeconds(15);
    private static int unfinished;
    private static int unfinishedWrites;

    public static Task Run(Action work) => Track(Task.Run(work));

    public static Task<T> Run<T>(Func<T> work) => Track(Task.Run(work));

    /// <summary>Announces work that is already under way. Await the task that comes back, not the one handed in.</summary>
    public static Task Track(Task work) => Relay(work, write: false);

    /// <inheritdoc cref="Track(Task)"/>
    public static Task<T> Track<T>(Task<T> work) => Relay(work, write: false);

    /// <summary>The same, for work that the app must not quit without.</summary>
    public static Task TrackWrite(Task work) => Relay(work, write: true);

    /// <inheritdoc cref="TrackWrite(Task)"/>
    public static Task<T> TrackWrite<T>(Task<T> work) => Relay(work, write: true);

    /// <summary>
    /// Blocks until all announced work has ended and whatever awaits it is due in the next frame; false when the time ran
    /// out first.
    /// </summary>
    public static bool WaitUntilIdle(TimeSpan patience) =>
        SpinWait.SpinUntil(static () => Volatile.Read(ref unfinished) == 0, patience);

    internal static void FinishWrites()
    {
        if (!SpinWait.SpinUntil(static () => Volatile.Read(ref unfinishedWrites) == 0, LongestQuit))
            Log.Error("Background: quitting although a write has not finished");
    }

    private static Task Relay(Task work, bool write)
    {
        var outcome = new TaskCompletionSource();
        CountUntilHandedOver(work, write, () => outcome.SetFromTask(work));
        return outcome.Task;
    }

    private static Task<T> Relay<T>(Task<T> work, bool write)
    {
        var outcome = new TaskCompletionSource<T>();
        CountUntilHandedOver(work, write, () => outcome.SetFromTask(work));
        return outcome.Task;
    }

    // A task counts as complete before its continuations are posted, and a busy machine can stall its thread in between.
    private static void CountUntilHandedOver(Task work, bool write, Action handOver)
    {
        Count(1);
        work.ContinueWith(
            _ =>
            {
                handOver();
                Count(-1);
            },
            CancellationToken.None, TaskContinuationOptions.ExecuteSynchronously, TaskScheduler.Default);

        void Count(int change)
        {
            Interlocked.Add(ref unfinishedWrites, write ? change : 0);
            Interlocked.Add(ref unfinished, change);
        }
    }
}
