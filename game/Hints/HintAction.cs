/*
 * Holds the steps that a HintSequence plays one after another on the same hand. Execute kills the
 * tweens still running, starts its own and returns at once; when they complete, TriggerCallback
 * raises HintActionComplete, and the sequence answers by running the next step. The steps share
 * the hand's transform, so the position and scale that one leaves are what the next begins from.
 */
namespace Pawvale.Hints;

/// <summary>One movement of a pointing hand.</summary>
public abstract class HintAction(Transform transform, Vector3 startPosition, Vector3 endPosition)
{
    public event Action? HintActionComplete;

    protected Transform Transform => transform;
    protected Vector3 StartPosition => startPosition;
    protected Vector3 EndPosition => endPosition;

    public abstract void Execute();

    public virtual void Kill() => Transform.KillTweens();

    protected void TriggerCallback() => HintActionComplete?.Invoke();
}

/// <summary>The hand appears and presses down while a ring spreads from its finger.</summary>
public sealed class TouchDownHint(Transform hand, Vector3 start, Vector3 end, Transform ring) : HintAction(hand, start, end)
{
    private const float HAND_SCALE_ON_HINT_END = 0.8f;
    private const float TOUCH_INDICATOR_SCALE_ON_HINT_END = 1.6f;
    private const float HAND_SCALE_DURATION = 0.45f;
    private const float TOUCH_INDICATOR_SCALE_DURATION = 0.25f;
    private const float TOUCH_INDICATOR_DELAY = 0.2f;
    private const float SIZE_ZERO = 0;
    private const float DURATION_ZERO = 0;
    private const float HiddenDuration = 0.5f;

    public override void Execute()
    {
        Kill();
        Transform.LocalScale = new(SIZE_ZERO);
        Transform.Position = StartPosition;
        // The hand stays hidden for 0.5 s, snaps to full size and presses for 0.45 s. The ring is
        // joined to the press: its delay of 0.2 s and its growth of 0.25 s also make 0.45 s, so
        // both end together, and only then is the ring hidden and the step reported.
        new TweenSequence(Transform)
            .AppendInterval(HiddenDuration)
            .Append(Transform.TweenScale(1, DURATION_ZERO))
            .Append(Transform.TweenScale(HAND_SCALE_ON_HINT_END, HAND_SCALE_DURATION).WithEase(Ease.InOutSine))
            .Join(ring.TweenScale(TOUCH_INDICATOR_SCALE_ON_HINT_END, TOUCH_INDICATOR_SCALE_DURATION)
                .WithEase(Ease.InOutSine).WithDelay(TOUCH_INDICATOR_DELAY))
            .AppendCallback(HideRing)
            .OnComplete(TriggerCallback);
    }

    /// <summary>
    /// A press that is stopped midway would leave its ring on show. Execute comes through here too,
    /// so the ring grows from zero each time.
    /// </summary>
    public override void Kill()
    {
        base.Kill();
        HideRing();
    }

    private void HideRing() => ring.LocalScale = new(SIZE_ZERO);
}

public sealed class DragHint(Transform hand, Vector3 start, Vector3 end) : HintAction(hand, start, end)
{
    private const float DRAG_DURATION = 0.6f;
    private const float Hesitation = 0.2f;

    public override void Execute()
    {
        Kill();
        // The tween sets out from wherever the hand is now; StartPosition is not read.
        Transform.TweenPosition(EndPosition, DRAG_DURATION).WithEase(Ease.InOutCubic).WithDelay(Hesitation)
            .OnComplete(TriggerCallback);
    }
}

/// <summary>The hand lifts off without moving.</summary>
public sealed class TouchEndHint(Transform hand, Vector3 start, Vector3 end) : HintAction(hand, start, end)
{
    private const float TOUCH_END_DURATION = 0.25f;

    public override void Execute()
    {
        Kill();
        // Undoes the press, which left the hand at 0.8.
        Transform.TweenScale(1, TOUCH_END_DURATION).WithEase(Ease.InOutSine).OnComplete(TriggerCallback);
    }
}
