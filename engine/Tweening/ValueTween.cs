namespace Pawvale.Engine;

/// <summary>A tween of one value. Unless told otherwise it eases out, quadratically, and plays once.</summary>
public sealed class ValueTween : Tween
{
    private readonly float duration;
    private readonly Func<Action<float>> begin;
    private Action<float>? apply;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;

    /// <param name="target">What the tween is killed by, and dies with.</param>
    /// <param name="duration">Of one loop.</param>
    /// <param name="begin">Reads the start value and answers the step that applies an eased progress.</param>
    public ValueTween(ISceneMember target, float duration, Func<Action<float>> begin) : base(target) =>
        (this.duration, this.begin) = (MathF.Max(0, duration), begin);

    private protected override double PlayTime => loops == Forever ? double.PositiveInfinity : (double)duration * loops;

    public ValueTween WithEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    /// <summary>Plays that many times, or <see cref="Tween.Forever"/>. With yoyo, there and back are two loops.</summary>
    public ValueTween WithLoops(int count, LoopType type = LoopType.Restart)
    {
        (loops, loopType) = (count, type);
        return this;
    }

    /// <inheritdoc cref="Tween.WithDelay"/>
    public new ValueTween WithDelay(float seconds) => (ValueTween)base.WithDelay(seconds);

    private protected override void Show(double time)
    {
        bool atEnd = time >= PlayTime || duration == 0;
        long loop = atEnd ? loops - 1 : (long)(time / duration);
        float t = atEnd ? 1 : (float)(time / duration - loop);
        apply ??= begin();
        apply(ease.Apply(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t));
    }
}
