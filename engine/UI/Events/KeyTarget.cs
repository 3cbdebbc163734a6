namespace Pawvale.Engine.UI;

public enum KeyRole
{
    /// <summary>The direction keys press the middle of the rectangle and drag to its rim, for as long as they are held.</summary>
    Direction,

    /// <summary>The action key taps the middle of the rectangle.</summary>
    Action,
}

/// <summary>Lets keys act on its rectangle as a finger would, unless something covers it. The world never sees a touch.</summary>
public sealed class KeyTarget(KeyRole role) : Component
{
    private const int StickPointer = -1;
    private const int TapPointer = -2;

    private static readonly List<KeyTarget> enabled = [];
    private static readonly Gesture stick = new();
    private static readonly Gesture tap = new();
    private static KeyTarget? steered;
    private static Vector2 direction;
    private static bool actionHeld;
    private static bool tapDue;
    private static bool tapping;

    public KeyRole Role => role;

    internal static void Report(Vector2 newDirection, bool action)
    {
        tapDue |= action && !actionHeld;
        (direction, actionHeld) = (newDirection.Normalized, action);
    }

    internal static void Drive()
    {
        if (!Application.IsPaused)
        {
            Steer(UiInput.TextFieldHasFocus ? default : direction);
            Tap(tapDue && !UiInput.TextFieldHasFocus);
        }
        tapDue = false;
    }

    protected override void OnEnabled() => enabled.Add(this);

    protected override void OnDisabled() => enabled.Remove(this);

    private static void Steer(Vector2 way)
    {
        if (steered is not null && (way == default || !steered.IsRunning))
        {
            steered = null;
            stick.Release(mayClick: false);
        }

        if (way != default && (steered ??= TryPress(KeyRole.Direction, stick, StickPointer)) is { } target)
            stick.MoveTo(stick.Pointer.PressPosition + way * target.UiRect.ScreenBounds.Size / 2);
    }

    // A click comes with the release, so the tap lasts one frame however long the key stays down.
    private static void Tap(bool due)
    {
        if (tapping)
            tap.Release(mayClick: true);
        tapping = due && TryPress(KeyRole.Action, tap, TapPointer) is not null;
    }

    private static KeyTarget? TryPress(KeyRole wanted, Gesture gesture, int id)
    {
        foreach (KeyTarget target in enabled)
        {
            Vector2 middle = target.UiRect.ScreenBounds.Center;
            if (target.Role != wanted || Gesture.PressHandler(target.SceneObject) is not { } handler
                || Gesture.PressHandler(HitTest.At(middle)?.SceneObject) != handler)
                continue;
            gesture.Press(id, middle);
            return target;
        }
        return null;
    }
}
