namespace Pawvale.Engine;

/// <summary>
/// Steps that continue across frames; see <see cref="Component.StartRoutine"/>. A routine ends with its last step, when it is
/// stopped, when it throws, or when its component's object is deactivated or destroyed.
/// </summary>
public sealed class Routine
{
    private static readonly LiveList<Routine> running = new();

    private readonly IEnumerator<Wait> steps;
    private readonly List<Routine> siblings;
    private (long Frame, double GameTime) yieldedAt;

    // What the steps yielded last, kept as it stands until their next step: a walk asked each routine's steps for it.
    private Wait waiting;

    private Routine(IEnumerator<Wait> steps, List<Routine> siblings) => (this.steps, this.siblings) = (steps, siblings);

    public bool IsRunning { get; private set; }

    public void Stop()
    {
        IsRunning = false;
        running.Remove(this);
        siblings.Remove(this);
    }

    internal static Routine Start(IEnumerator<Wait> steps, Component owner, List<Routine> siblings)
    {
        var routine = new Routine(steps, siblings);
        if (owner.IsDestroyed || !owner.SceneObject.ActiveInHierarchy)
        {
            Log.Error($"Routine: {owner} cannot start one while it is destroyed or its object is inactive");
            return routine;
        }

        routine.IsRunning = true;
        running.Add(routine);
        siblings.Add(routine);
        routine.Advance(first: true);
        return routine;
    }

    internal static void AdvanceAll()
    {
        foreach (Routine routine in running)
        {
            if (routine.yieldedAt.Frame != Time.FrameCount)
                routine.Advance(first: false);
        }
    }

    private void Advance(bool first)
    {
        try
        {
            if (!first && !waiting.IsOver(Time.Now - yieldedAt.GameTime))
                return;

            yieldedAt = (Time.FrameCount, Time.Now);
            if (steps.MoveNext())
                waiting = steps.Current;
            else
                Stop();
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }
}
