/*
 * Moves an object from a stored start to a target position given anew with each step. StartMove
 * fixes the duration and the start, then UpdateMove advances the timer, places the object and
 * reports arrival. The arc replaces only the placing, so timing and events are the same for both.
 */
namespace Pawvale.Utils;

/// <summary>A timed straight move towards a target that may itself move. The owner steps it.</summary>
public class MoveToTargetBase : Component
{
    private const float PROGRESS_COMPLETE_THRESHHOLD = 1;

    private float moveTimer;
    private float duration;

    public event Action? OnStart;

    /// <summary>On arrival, and on every step after it.</summary>
    public event Action? OnComplete;

    /// <summary>Units a second.</summary>
    public float MoveSpeed { get; init; } = 12;

    protected Vector3 StartPosition { get; private set; }

    public virtual void StartMove(float distance)
    {
        SetVariableValues(distance);
        SetStartPosition();
        TryInvokeOnStart();
    }

    public void UpdateMove(Vector3 targetPosition, float timeStep)
    {
        // The timer advances once per step, so the placing and the completion check share this one
        // value.
        float progress = GetProgressValue(timeStep);
        UpdateTransform(targetPosition, progress);
        TryCompleteMove(progress);
    }

    public virtual void UpdateTransform(Vector3 targetPosition, float progress) =>
        Transform.Position = Vector3.Lerp(StartPosition, targetPosition, progress);

    /// <summary>Asking also advances the timer by the step.</summary>
    public float GetProgressValue(float timeStep)
    {
        moveTimer += timeStep;
        // A zero duration, as for a distance of 0, counts as arrived and avoids dividing by it.
        return duration > 0 ? Scalar.Clamp01(moveTimer / duration) : 1;
    }

    public void TryCompleteMove(float progress)
    {
        if (progress >= PROGRESS_COMPLETE_THRESHHOLD)
            TryInvokeOnComplete();
    }

    /// <summary>
    /// The duration comes from the starting distance alone: 24 units at speed 12 take 2 seconds,
    /// even if the target moves meanwhile.
    /// </summary>
    public void SetVariableValues(float distance) => (moveTimer, duration) = (0, distance / MoveSpeed);

    public void SetStartPosition() => StartPosition = Transform.Position;

    public void TryInvokeOnStart() => OnStart?.Invoke();

    public void TryInvokeOnComplete() => OnComplete?.Invoke();
}

/// <summary>The same move along an arc.</summary>
public sealed class MoveToTargetArc : MoveToTargetBase
{
    public float ArchHeight { get; init; } = 7;

    public override void UpdateTransform(Vector3 targetPosition, float progress)
    {
        float t = Scalar.Clamp01(progress);
        Vector3 peak = (StartPosition + targetPosition) / 2 + Vector3.Up * ArchHeight;
        // Halfway through a level move with height 7, this is 3.5 + 1 above the start; the next
        // blend halves it to 2.25.
        Vector3 rising = Vector3.Lerp(StartPosition, peak, t) + Vector3.Up * MathF.Sin(progress * MathF.PI);
        Transform.Position = Vector3.Lerp(rising, targetPosition, t);
    }
}
