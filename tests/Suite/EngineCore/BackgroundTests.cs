/*
 * Checks that a game step waits for tracked background work until its continuation has been
 * posted, not just until the task is complete. A slow synchronization context widens that gap
 * enough to be seen.
 */
namespace Pawvale.Tests.EngineCore;

public class BackgroundTests
{
    [Fact]
    public void Work_is_not_over_until_what_awaits_it_has_been_posted() => Install.Bare(game =>
    {
        var stalling = new StallingContext();
        var work = new TaskCompletionSource();
        SynchronizationContext? main = SynchronizationContext.Current;
        // The awaiter captures the context current at OnCompleted, so the stalling one is in place
        // for that call only.
        SynchronizationContext.SetSynchronizationContext(stalling);
        Background.Track(work.Task).GetAwaiter().OnCompleted(() => { });
        SynchronizationContext.SetSynchronizationContext(main);

        new Thread(work.SetResult).Start();
        // The post takes 200 ms; a step that waited for the task alone would return before
        // HasPosted is set.
        game.Step();

        Assert.True(stalling.HasPosted);
    });

    /// <summary>Does to the posting thread what a busy machine does now and then.</summary>
    private sealed class StallingContext : SynchronizationContext
    {
        public bool HasPosted { get; private set; }

        public override void Post(SendOrPostCallback callback, object? state)
        {
            Thread.Sleep(200);
            HasPosted = true;
        }
    }
}
