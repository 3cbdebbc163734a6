using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A question with two answers.</summary>
public sealed class ConfirmationDialogPopup : Component
{
    private Action? on_cancel;
    private Action? on_confirm;

    public required Label Label { get; init; }
    public required Label cancel_label { get; init; }
    public required Label confirm_label { get; init; }

    public void Present(string text, string cancel_text, string confirm_text, Action? on_cancel, Action? on_confirm)
    {
        (Label.Text, cancel_label.Text, confirm_label.Text) = (text, cancel_text, confirm_text);
        (this.on_cancel, this.on_confirm) = (on_cancel, on_confirm);
        SceneObject.Active = true;
    }

    public void Cancel() => Answer(ref on_cancel);

    public void Confirm() => Answer(ref on_confirm);

    private void Answer(ref Action? action)
    {
        SceneObject.Active = false;
        Interlocked.Exchange(ref action, null)?.Invoke();
    }
}
