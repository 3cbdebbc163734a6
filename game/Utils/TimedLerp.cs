/*
 * Counts frame time and passes the elapsed share of Duration to Apply, which each subclass turns
 * into a position, a field of view or the like. StartLerp must be called to set it going, and
 * calling it again midway restarts from 0.
 */
namespace Pawvale.Utils;

/// <summary>Runs from 0 to 1 once each time it is started.</summary>
public abstract class TimedLerp : Component
{
    private bool isLerping;
    private float elapsedTime;

    /// <summary>In seconds.</summary>
    public float Duration { get; init; }

    public void StartLerp() => (isLerping, elapsedTime) = (true, 0);

    protected void StopLerp() => isLerping = false;

    protected abstract void Apply(float t);

    protected override void OnFrame()
    {
        if (!isLerping)
            return;

        elapsedTime += Time.Delta;
        // Decided before Apply, so the last step passes exactly 1 however far the time overshot,
        // and a Duration of 0 finishes in one step without a division.
        isLerping = elapsedTime < Duration;
        Apply(isLerping ? elapsedTime / Duration : 1);
    }
}

public sealed class PositionLerp : TimedLerp
{
    /// <summary>
    /// Object initializers run after the constructor, so they can still replace this default.
    /// </summary>
    public PositionLerp() => Duration = 5;

    public required Vector3 StartPosition { get; init; }
    public required Vector3 EndPosition { get; init; }

    protected override void Apply(float t) => Transform.Position = Vector3.Lerp(StartPosition, EndPosition, t);
}

public sealed class CameraFovLerp : TimedLerp
{
    public CameraFovLerp() => Duration = 20;

    public required VirtualCamera VirtualCamera { get; init; }
    public float FovStart { get; init; } = 20;
    public float FovEnd { get; init; } = 70;

    protected override void Apply(float t) => VirtualCamera.FieldOfView = float.Lerp(FovStart, FovEnd, t);
}

/// <summary>A marker without behaviour.</summary>
public sealed class FloatValueLerp : Component;
