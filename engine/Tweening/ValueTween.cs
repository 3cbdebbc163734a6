namespace Pawvale.Engine;

/// <summary>A tween of one value. Unless told otherwise it eases out, quadratically, and plays once.</summary>
public sealed class ValueTween : Tween
{
    private readonly float duration;
    private readonly Func<Action<float>>? begin;
    private Action<float>? apply;

    // A transform's scale, which every coin that drops pops in by, is set directly, where each frame went through a chain
    // of closures, each a small object of its own.
    private readonly Transform? scaled;
    private Vector3 scaledFrom, scaledTo;
    private bool scaleBegun;
    private Ease ease = Ease.OutQuad;
    private LoopType loopType;
    private int loops = 1;

    /// <param name="target">What the tween is killed by, and dies with.</param>
    /// <param name="duration">Of one loop.</param>
    /// <param name="begin">Reads the start value and answers the step that applies an eased progress.</param>
    public ValueTween(ISceneMember target, float duration, Func<Action<float>> begin) : base(target) =>
        (this.duration, this.begin) = (MathF.Max(0, duration), begin);

    /// <summary>Scales the transform from what its scale is when the tween begins.</summary>
    internal ValueTween(Transform scaled, float duration, Vector3 to) : base(scaled) =>
        (this.duration, this.scaled, scaledTo) = (MathF.Max(0, duration), scaled, to);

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
        float eased = ease.Apply(loopType == LoopType.Yoyo && loop % 2 == 1 ? 1 - t : t);
        if (scaled is not null)
        {
            if (!scaleBegun)
                (scaledFrom, scaleBegun) = (scaled.LocalScale, true);
            scaled.LocalScale = eased == 1 ? scaledTo : Vector3.Lerp(scaledFrom, scaledTo, eased);
            return;
        }
        apply ??= begin!();
        apply(eased);
    }
}
