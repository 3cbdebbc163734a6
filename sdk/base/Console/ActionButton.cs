using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>The invisible area of the unlock gesture. It only watches: taps on it still reach the game.</summary>
public sealed class ActionButton : Component
{
    /// <summary>Taps on the area since the last one elsewhere.</summary>
    public static int actions_couted { get; private set; }

    public static void Reset() => actions_couted = 0;

    protected override void OnStarted() => Reset();

    protected override void OnFrame()
    {
        if (Touches.Current is [{ Phase: TouchPhase.Began } tap, ..])
            actions_couted = this.UiRect.ContainsScreenPoint(tap.Position) ? actions_couted + 1 : 0;
    }
}
