/*
 * Shows short bonus texts and reuses their objects. The pool takes an idle display from its queue
 * or spawns a new one, activates it and calls ShowValue, after which the display runs its own
 * animation. At the end it raises onDisplayComplete, which the pool answers by hiding and queueing
 * the display, so a caller has nothing to hand back.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Hub.Counters;

/// <summary>A paid bonus that pops up, rises and fades. Times are in seconds.</summary>
public sealed class FloatingTextDisplay : Component
{
    public event Action<FloatingTextDisplay>? onDisplayComplete;

    public required Label TextObject { get; init; }
    public float FadeDuration { get; init; } = 1;
    public float DisplayDuration { get; init; } = 1.5f;
    public float PopScale { get; init; } = 1.2f;
    public float PopDuration { get; init; } = 0.2f;
    public float MoveUpDistance { get; init; } = 30;
    public float MoveUpDuration { get; init; } = 1.7f;

    public void ShowValue(float value)
    {
        Transform text = TextObject.Transform;
        TextObject.Text = $"+{value:0} BONUS";
        // Tweens left from an earlier showing would go on changing the alpha, and their completion
        // would return the display in the middle of the new text.
        TextObject.KillTweens();
        text.KillTweens();
        SetAlpha(1);
        text.LocalScale = text.LocalPosition = Vector3.Zero;
        // With the defaults the pop ends at 0.2 s, the fade starts at 1.7 s, just as the rise
        // ends, and completes at 2.7 s.
        text.TweenScale(PopScale, PopDuration).WithEase(Ease.OutBounce).OnComplete(FadeOut);
        text.TweenLocalY(MoveUpDistance, MoveUpDuration).WithEase(Ease.OutQuad);
    }

    protected override void OnCreated() => SetAlpha(0);

    private void FadeOut() =>
        TextObject.TweenFloat(1, 0, FadeDuration, SetAlpha).WithDelay(DisplayDuration)
            .OnComplete(() => onDisplayComplete?.Invoke(this));

    private void SetAlpha(float alpha) => TextObject.Color = TextObject.Color with { A = alpha };
}

/// <summary>Hands out as many floating texts as are needed at once, and keeps the idle ones hidden.</summary>
public sealed class FloatingTextDisplayPool : Component
{
    private readonly Queue<FloatingTextDisplay> textObjPool = new();

    public required Template<FloatingTextDisplay> Template { get; init; }
    public int InitialPoolSize { get; init; } = 1;

    public void ShowValue(float value) => Take().ShowValue(value);

    public void ShowValue(float value, Vector3 worldPosition)
    {
        FloatingTextDisplay display = Take();
        // Goes to the display's own transform, because ShowValue resets the local position of the
        // text.
        display.Transform.Position = worldPosition;
        display.ShowValue(value);
    }

    /// <summary>
    /// Expects one return per showing: a display queued twice would be handed to two callers.
    /// </summary>
    public void ReturnFloatingTextToPool(FloatingTextDisplay display) => textObjPool.Enqueue(display.Hidden());

    protected override void OnCreated()
    {
        for (int i = 0; i < InitialPoolSize; i++)
            ReturnFloatingTextToPool(Create());
    }

    private FloatingTextDisplay Take()
    {
        FloatingTextDisplay display = textObjPool.TryDequeue(out FloatingTextDisplay? idle) ? idle : Create();
        display.SceneObject.Active = true;
        return display;
    }

    private FloatingTextDisplay Create()
    {
        FloatingTextDisplay display = Template.Spawn(Transform);
        // Subscribed here and not in Take, so that reuse does not add a second handler.
        display.onDisplayComplete += ReturnFloatingTextToPool;
        return display;
    }
}
