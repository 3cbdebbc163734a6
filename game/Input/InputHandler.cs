/*
 * Turns the raw positions of one touch into at most one event, a tap or a swipe, for the object
 * under its first position. The first Update casts the ray and stores the start; later ones report
 * a swipe as soon as the finger has moved far enough outside the UI. TouchEnded settles what is
 * still unreported.
 */
using Pawvale.Engine.UI;
using Pawvale.Utils;

namespace Pawvale.Input;

/// <summary>Decides whether a touch is a tap or a swipe, and on what.</summary>
public sealed class InputHandler(Camera gameCamera, UiEventSystem eventSystem)
{
    /// <summary>The pixels that a tap may slip on each axis.</summary>
    private const float SWIPE_DELTA = 12;

    private Vector2 firstScreenTouchPosition;
    private ITouchable? activeTouchable;

    public event Action<ITouchable>? InteractableTouched;
    public event Action<ITouchable>? InteractableSwiped;

    public void Update(TouchWrapper activeTouch, bool firstTouch)
    {
        Touch touch = activeTouch.Touch;
        if (firstTouch)
        {
            TryGetFirstTouchObject(touch.Position);
            firstScreenTouchPosition = touch.Position;
        }
        else if (!CheckForUIInput(touch.FingerId) && Swiped(touch.Position))
        {
            Report(InteractableSwiped);
        }
    }

    public void TouchEnded(TouchWrapper activeTouch) =>
        Report(Swiped(activeTouch.Touch.Position) ? InteractableSwiped : InteractableTouched);

    /// <summary>Only the first collider on the ray counts.</summary>
    public bool TryGetFirstTouchObject(Vector2 screenPosition)
    {
        // A miss returns before activeTouchable is assigned, so it does not clear a target that is
        // already held.
        if (!Physics.Raycast(gameCamera.ScreenPointToRay(screenPosition), out RayHit hit)
            || hit.Collider.SceneObject is not { Tag: Tags.INTERACTABLE_TAG } touched
            || !touched.TryGet(out ITouchable? touchable))
            return false;

        activeTouchable = touchable;
        return true;
    }

    /// <summary>
    /// The axes are compared separately and strictly. From (100, 100), a move to (112, 112) is
    /// still a tap, while (113, 100) is a swipe.
    /// </summary>
    public bool Swiped(Vector2 position) =>
        Vector2.GreaterThanAny(Vector2.Abs(position - firstScreenTouchPosition), new(SWIPE_DELTA));

    public bool CheckForUIInput(int touchId) => eventSystem.IsPointerOverUi(touchId);

    public Vector2 GetScreenPositionFromWorld(Vector3 worldPosition) => gameCamera.WorldToScreen(worldPosition).XY;

    // A touch is reported once at most.
    private void Report(Action<ITouchable>? listeners)
    {
        if (activeTouchable is not { } touchable)
            return;

        // Cleared before the listeners run, so a listener that ends the touch cannot cause a
        // second report.
        activeTouchable = null;
        listeners?.Invoke(touchable);
    }
}
