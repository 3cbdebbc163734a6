using Pawvale.Utils;

namespace Pawvale.Input;

/// <summary>Tells whatever is being held down that the finger is gone for good.</summary>
public sealed class InputHelper : Singleton<InputHelper>
{
    public static event Action? ApplicationInputLoss;

    protected override void OnFocus(bool focused)
    {
        if (!focused)
            ApplicationInputLoss?.Invoke();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            ApplicationInputLoss?.Invoke();
    }
}
