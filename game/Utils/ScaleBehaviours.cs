/*
 * Two ways to drive an object's local scale. PulsatingScale computes it from the clock each frame
 * and keeps no state, while ScaleInOnEnable restarts the inherited timer when enabled and receives
 * its progress through Apply.
 */
namespace Pawvale.Utils;

/// <summary>Breathes between two sizes for ever.</summary>
public sealed class PulsatingScale : Component
{
    public Vector3 MinScale { get; init; } = new(0.8f);
    public Vector3 MaxScale { get; init; } = new(1.2f);

    /// <summary>Radians a second.</summary>
    public float PulseSpeed { get; init; } = 1;

    /// <summary>
    /// Adding 1 and halving maps the sine from -1..1 to 0..1, so a sine of 0 gives the middle size,
    /// 1 by default.
    /// </summary>
    protected override void OnFrame() =>
        Transform.LocalScale = Vector3.Lerp(MinScale, MaxScale, (float)(Math.Sin(Time.Now * PulseSpeed) + 1) / 2);
}

/// <summary>Grows into view each time it is enabled.</summary>
public sealed class ScaleInOnEnable : TimedLerp
{
    public ScaleInOnEnable() => Duration = 1;

    public Vector3 StartScale { get; init; }
    public Vector3 TargetScale { get; init; } = Vector3.One;
    public Func<float, float> ScaleCurve { get; init; } = t => Scalar.SmoothStep(0, 1, t);

    public void StartScaling() => StartLerp();

    public void ResetScaling()
    {
        StopLerp();
        Transform.LocalScale = StartScale;
    }

    protected override void OnEnabled()
    {
        // Resetting first keeps the old size from showing until the first step.
        ResetScaling();
        StartScaling();
    }

    protected override void OnDisabled() => ResetScaling();

    protected override void Apply(float t) => Transform.LocalScale = Vector3.Lerp(StartScale, TargetScale, ScaleCurve(t));
}
