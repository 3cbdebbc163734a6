namespace Pawvale.Engine;

public enum LoopType { Restart, Yoyo }

/// <summary>
/// A change over game time. It runs from the moment it is made until it completes, is killed, or its target is destroyed;
/// the handle stays safe to use afterwards.
/// </summary>
public abstract class Tween
{
    public const int Forever = -1;

    // Frame times are floats: twenty-one sixtieths of a second must count as 0.35 s.
    private protected const double Tolerance = 1e-5;

    private Action? completed;
    private Action? killed;
    private double elapsed;

    private protected Tween(ISceneMember target)
    {
        Target = target;
        Tweens.Running.Add(this);
    }

    public bool IsActive { get; private set; } = true;

    internal ISceneMember Target { get; private set; }

    /// <summary>From its making to its completion, the delay included.</summary>
    internal double TotalTime => Delay + PlayTime;

    private protected abstract double PlayTime { get; }

    private float Delay { get; set; }

    /// <summary>The tween reads its start value only when the delay is over.</summary>
    public Tween WithDelay(float seconds)
    {
        Delay = seconds;
        return this;
    }

    public Tween OnComplete(Action callback)
    {
        completed += callback;
        return this;
    }

    /// <summary>Runs when the tween ends in any way; after the completion callback if it completed.</summary>
    public Tween OnKill(Action callback)
    {
        killed += callback;
        return this;
    }

    /// <summary>Leaves the value where it is, and does not complete.</summary>
    public void Kill() => End(complete: false);

    internal void Advance(float seconds) => Seek(elapsed + seconds);

    internal void Seek(double time)
    {
        elapsed = time;
        // A sequence seeks its ended steps in every frame, and nothing is left to do for them: not even their target,
        // which is asked through its interface, need be reached.
        if (!IsActive)
            return;
        // Most targets are transforms: asked directly, as a call through the interface, at a site that meets every kind of
        // target, was looked up anew each time.
        if (Target is Transform transform ? transform.IsDestroyed : Target.IsDestroyed)
            Kill();
        if (!IsActive || time + Tolerance < Delay)
            return;

        bool atEnd = time + Tolerance >= TotalTime;
        try
        {
            Show(atEnd ? PlayTime : Math.Max(0, time - Delay));
        }
        catch (Exception exception)
        {
            Log.Exception(exception);
            Kill();
        }

        if (atEnd)
            End(complete: true);
    }

    private protected abstract void Show(double time);

    /// <summary>After the tween has ended and its callbacks have run.</summary>
    private protected virtual void Ended() { }

    /// <summary>Lets go of the target of an ended tween that waits to be reused, so that it keeps no scene alive.</summary>
    private protected void Park() => Target = Parked.Instance;

    /// <summary>Runs an ended tween once more from the start, on a new target, with no delay or callbacks.</summary>
    private protected void Reuse(ISceneMember target)
    {
        (Target, elapsed, Delay, completed, killed, IsActive) = (target, 0, 0, null, null, true);
        Tweens.Running.Add(this);
    }

    private void End(bool complete)
    {
        if (!IsActive)
            return;

        IsActive = false;
        Tweens.Running.Remove(this);
        if (complete)
            Log.Guard(completed);
        Log.Guard(killed);
        Ended();
    }

    private sealed class Parked : ISceneMember
    {
        public static readonly Parked Instance = new();

        public SceneObject SceneObject => throw new InvalidOperationException("A parked tween has no target.");
        public bool IsDestroyed => true;
    }
}
