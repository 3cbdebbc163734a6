namespace Pawvale.Engine;

/// <summary>
/// Tweens on one timeline. A tween that joins it belongs to it from then on: killing by that tween's target no longer
/// reaches it, killing the sequence does.
/// </summary>
public sealed class TweenSequence : Tween
{
    private readonly List<(double Start, Tween Tween)> steps = [];
    private double lastStart;
    private double end;

    /// <param name="owner">What the sequence is killed by, and dies with.</param>
    public TweenSequence(ISceneMember owner) : base(owner) => OnKill(() => steps.ForEach(step => step.Tween.Kill()));

    private protected override double PlayTime => end;

    /// <summary>Plays the tween when all before it has ended.</summary>
    public TweenSequence Append(Tween tween)
    {
        lastStart = end;
        return Join(tween);
    }

    /// <summary>Plays the tween together with the one appended last.</summary>
    public TweenSequence Join(Tween tween)
    {
        Tweens.Running.Remove(tween);
        steps.Add((lastStart, tween));
        end = Math.Max(end, lastStart + tween.TotalTime);
        return this;
    }

    public TweenSequence AppendInterval(float seconds)
    {
        lastStart = end;
        end += seconds;
        return this;
    }

    public TweenSequence AppendCallback(Action callback) => Append(new TweenSequence(Target).OnComplete(callback));

    private protected override void Show(double time)
    {
        for (int i = 0; i < steps.Count && IsActive; i++)
            steps[i].Tween.Seek(time - steps[i].Start);
    }
}
