using Pawvale.Engine.UI;

namespace Pawvale.Input;

/// <summary>The latest state of the touch that is being followed.</summary>
public sealed class TouchWrapper
{
    public Touch Touch { get; set; }
}

/// <summary>Follows one finger at a time over the world. A scene's root initialises it and steps it.</summary>
public sealed class InputManager : Component
{
    // Reused, because a finger other than 0 that rests on the joystick is begun anew every third frame.
    private readonly TouchWrapper wrapper = new();
    private TouchWrapper? activeTouch;
    private Vector2? newTouchPosition;

    public event Action? InputBegan;
    public event Action? InputEnded;

    /// <summary>None in a scene where nobody walks.</summary>
    public Joystick? Joystick { get; init; }

    public Camera? GameCamera { get; private set; }

    public InputHandler InputHandler { get => field ?? throw NotInitialised(); private set; }

    /// <summary>Makes a new handler: the listeners of an earlier one are lost.</summary>
    public void Init(Camera gameCamera)
    {
        GameCamera = gameCamera;
        InputHandler = new InputHandler(gameCamera, UiEventSystem.Instance);
    }

    public void UpdateManually()
    {
        IReadOnlyList<Touch> touches = Touches.Current;
        if (activeTouch is null)
        {
            if (touches.Count > 0)
                Begin(touches[0]);
        }
        else if (touches.Count > 0 && activeTouch.Touch.Phase != TouchPhase.Ended)
        {
            Follow(activeTouch, touches);
        }
        else
        {
            CancelTouch();
        }
    }

    /// <summary>Ends the followed touch now, as if its finger had lifted.</summary>
    public void CancelTouch()
    {
        if (activeTouch is not { } ended)
            return;

        activeTouch = null;
        InputHandler.TouchEnded(ended);
        InputEnded?.Invoke();
    }

    public bool TryGetActiveTouchPosition(out Vector2 position)
    {
        position = activeTouch?.Touch.Position ?? default;
        return activeTouch is not null;
    }

    /// <summary>Reports where each new touch began, once.</summary>
    public bool TryGetNewTouchPosition(out Vector2 position)
    {
        (position, bool isNew) = (newTouchPosition.GetValueOrDefault(), newTouchPosition.HasValue);
        newTouchPosition = null;
        return isNew;
    }

    private void Begin(Touch touch)
    {
        wrapper.Touch = touch;
        activeTouch = wrapper;
        newTouchPosition = touch.Position;
        InputHandler.Update(activeTouch, firstTouch: true);
        InputBegan?.Invoke();
    }

    // Only finger 0 is followed past its first frame: any other counts as lifted where it landed.
    private void Follow(TouchWrapper followed, IReadOnlyList<Touch> touches)
    {
        for (int i = 0; i < touches.Count; i++)
        {
            if (touches[i].FingerId != 0)
                continue;

            followed.Touch = touches[i];
            InputHandler.Update(followed, firstTouch: false);
            return;
        }

        followed.Touch = followed.Touch with { Phase = TouchPhase.Ended };
        InputEnded?.Invoke();
    }
}
