using System.Collections.Concurrent;

namespace Pawvale.Engine;

/// <summary>The thread that runs the frames. Code that awaits on it continues on it, once a frame.</summary>
public static class MainThread
{
    private static readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>Runs the action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => posted.Enqueue((static state => ((Action)state!)(), action));

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(new Context());
    }

    internal static void RunPosted()
    {
        // Work posted by this work waits a frame, so a callback that posts itself cannot hang the game.
        for (int due = posted.Count; due > 0 && posted.TryDequeue(out var work); due--)
        {
            try
            {
                work.Callback(work.State);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }

    private sealed class Context : SynchronizationContext
    {
        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;
    }
}
