namespace Pawvale.Engine;

/// <summary>Disk work that runs in the background, one job at a time and in order. Quitting waits for it.</summary>
public sealed class WriteQueue
{
    private readonly Lock gate = new();
    private Task last = Task.CompletedTask;

    public bool IsIdle => last.IsCompleted;

    /// <summary>Any thread may call this. A job's failure is logged and does not hold up the jobs behind it.</summary>
    public Task Enqueue(Action job)
    {
        lock (gate)
            return last = Background.TrackWrite(last.ContinueWith(_ => Log.Guard(job), TaskScheduler.Default));
    }

    /// <summary>Blocks until the jobs queued so far have ended.</summary>
    public void Drain() => last.Wait();
}
