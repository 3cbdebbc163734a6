namespace Pawvale.Engine;

/// <summary>
/// Steps that continue across frames; see <see cref="Component.StartRoutine"/>. A routine ends with its last step, when it is
/// stopped, when it throws, or when its component's object is deactivated or destroyed.
/// </summary>
public sealed class Routine : ISlotted
{
    // What each running routine's steps yielded last, and when, beside it: most of a late game's routines wait out a
    // number of seconds, and a frame's walk passes them by without reaching them.
    private static readonly SlotList<Routine, Yield> running = new();

    private readonly IEnumerator<Wait> steps;
    private readonly List<Routine> siblings;
    private int slot = -1;

    private Routine(IEnumerator<Wait> steps, List<Routine> siblings) => (this.steps, this.siblings) = (steps, siblings);

    public bool IsRunning { get; private set; }

    int ISlotted.Slot
    {
        get => slot;
        set => slot = value;
    }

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
        running.Add(routine, default);
        siblings.Add(routine);
        routine.Step();
        return routine;
    }

    internal static void AdvanceAll()
    {
        // A step may start and stop routines, which moves the entries: each is read afresh.
        int end = running.StartWalk();
        for (int i = 0; i < end; i++)
        {
            ref SlotList<Routine, Yield>.Entry entry = ref running.At(i);
            if (entry.Owner is { } routine && entry.Data.Frame != Time.FrameCount)
                routine.Advance(entry.Data);
        }
    }

    private void Advance(Yield last)
    {
        bool over;
        try
        {
            over = last.Waiting.IsOver(Time.Now - last.GameTime);
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
            return;
        }
        if (over)
            Step();
    }

    private void Step()
    {
        (long frame, double now) = (Time.FrameCount, Time.Now);
        try
        {
            if (!steps.MoveNext())
                Stop();
            else if (slot >= 0)
                running.Of(this) = new Yield { Frame = frame, GameTime = now, Waiting = steps.Current };
        }
        catch (Exception exception)
        {
            Stop();
            Log.Exception(exception);
        }
    }

    /// <summary>A routine's last wait, and the frame and game time at which its steps yielded it.</summary>
    private struct Yield
    {
        public long Frame;
        public double GameTime;
        public Wait Waiting;
    }
}
