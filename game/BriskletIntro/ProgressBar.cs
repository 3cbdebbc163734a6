/*
 * Turns Value into a fill amount, a label and callbacks, once per Step. Step runs each frame, and
 * Loader also calls it to show a new value at once. The step that sees Value reach 1 still draws
 * it; the next one runs the done callbacks, drops all listeners and draws nothing more.
 */
using Pawvale.Engine.UI;

namespace Brisklet.Loader;

/// <summary>Shows a progress through its own object's image or label, and reports the frame after it has reached 1.</summary>
public sealed class ProgressBar : Component
{
    private Image? fillImage;
    private Label? fillText;
    private bool isDone;
    private ValueChange? OnChangeEvent;
    private ProgressDone? OnDoneEvent;

    public delegate void ValueChange(float percent);

    public delegate void ProgressDone();

    public float Value { get; set; }

    public void OnChange(ValueChange callback) => OnChangeEvent += callback;

    public void OnDone(ProgressDone callback) => OnDoneEvent += callback;

    internal void Step()
    {
        if (isDone)
        {
            OnDoneEvent?.Invoke();
            (OnChangeEvent, OnDoneEvent) = (null, null);
            return;
        }

        // Cut, not rounded: 0.999 gives 99, so 100 waits for a full bar. Listeners get this whole
        // number, not the fraction.
        int percent = (int)(Value * 100);
        OnChangeEvent?.Invoke(percent);
        fillImage?.FillAmount = Value;

        // Room for any int with its percent sign, which takes 12 characters at most.
        Span<char> text = stackalloc char[16];
        text.TryWrite($"{percent}%", out int length);
        // A Value of exactly 1 still reads 100%; only a greater one shows the word.
        fillText?.SetText(Value > 1 ? " Done!" : text[..length]);
        isDone = Value >= 1;
    }

    protected override void OnCreated() =>
        (fillImage, fillText, Value, isDone) = (SceneObject.Get<Image>(), SceneObject.Get<Label>(), 0, false);

    protected override void OnFrame() => Step();
}
