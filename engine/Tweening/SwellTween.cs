namespace Pawvale.Engine;

/// <summary>
/// Scales to a peak and then settles, each way easing out quadratically. Nobody is handed this tween, so an ended one can be
/// taken again: starting one allocates nothing.
/// </summary>
internal sealed class SwellTween : Tween
{
    private static readonly Stack<SwellTween> idle = new();

    private Vector3 from, peak, rest;
    private float swelling, settling;
    private bool begun;
    private double turnedAt = double.PositiveInfinity;

    private SwellTween(Transform transform) : base(transform) { }

    private Transform Transform => (Transform)Target;

    // Until the peak is reached, the end is not known: settling starts from the frame that reached it.
    private protected override double PlayTime => turnedAt + settling;

    public static void Start(Transform transform, Vector3 peak, float swelling, Vector3 rest, float settling)
    {
        if (idle.TryPop(out SwellTween? tween))
            tween.Reuse(transform);
        else
            tween = new SwellTween(transform);
        (tween.peak, tween.rest) = (peak, rest);
        (tween.swelling, tween.settling) = (MathF.Max(0, swelling), MathF.Max(0, settling));
        (tween.begun, tween.turnedAt) = (false, double.PositiveInfinity);
    }

    private protected override void Show(double time)
    {
        if (!begun)
            (from, begun) = (Transform.LocalScale, true);

        if (double.IsPositiveInfinity(turnedAt))
        {
            bool peaked = time + Tolerance >= swelling;
            Transform.LocalScale = peaked ? peak : Vector3.Lerp(from, peak, Ease.OutQuad.Apply((float)(time / swelling)));
            if (peaked)
                turnedAt = time;
            return;
        }

        double settled = time - turnedAt;
        Transform.LocalScale = settled + Tolerance >= settling || settling == 0
            ? rest
            : Vector3.Lerp(peak, rest, Ease.OutQuad.Apply((float)(settled / settling)));
    }

    private protected override void Ended()
    {
        Park();
        idle.Push(this);
    }
}
