namespace Pawvale.Utils;

/// <summary>Keeps awaited work on the main thread from interleaving: each job starts when the one before it has ended.</summary>
public sealed class TurnQueue
{
    private Task last = Task.CompletedTask;

    public bool IsIdle => last.IsCompleted;

    public async Task Run(Func<Task> job)
    {
        var turn = new TaskCompletionSource();
        (Task before, last) = (last, turn.Task);
        await before;
        try
        {
            await job();
        }
        finally
        {
            turn.SetResult();
        }
    }
}
