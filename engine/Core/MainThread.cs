using System.Collections.Concurrent;

namespace Pawvale.Engine;

/// <summary>The thread that runs the frames. Code that awaits on it continues on it, once a frame.</summary>
public static class MainThread
{
    private static readonly Context running = new();
    private static readonly Context always = new();
    private static int threadId;

    public static bool IsCurrent => Environment.CurrentManagedThreadId == threadId;

    /// <summary>For reports from a screen of the device's own, which must arrive while that screen has the app paused.</summary>
    public static SynchronizationContext EvenWhilePaused => always;

    /// <summary>Runs the action in the next frame. Any thread may call this.</summary>
    public static void Post(Action action) => running.Post(static state => ((Action)state!)(), action);

    internal static void Claim()
    {
        threadId = Environment.CurrentManagedThreadId;
        SynchronizationContext.SetSynchronizationContext(running);
    }

    internal static void RunPosted() => running.Run();

    internal static void RunPostedEvenWhilePaused() => always.Run();

    private sealed class Context : SynchronizationContext
    {
        private readonly ConcurrentQueue<(SendOrPostCallback Callback, object? State)> posted = new();

        public override void Post(SendOrPostCallback callback, object? state) => posted.Enqueue((callback, state));

        public override SynchronizationContext CreateCopy() => this;

        public void Run()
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
    }
}
