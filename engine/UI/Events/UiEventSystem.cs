namespace Pawvale.Engine.UI;

/// <summary>
/// Turns the frame's touches into pointer events. While the app is paused only the device's own canvases get any.
/// </summary>
public sealed class UiEventSystem
{
    private readonly Dictionary<int, Gesture> gestures = [];
    private readonly Queue<Gesture> liftedInPause = new();
    private readonly Stack<Gesture> spare = new();

    private UiEventSystem() { }

    public static UiEventSystem Instance { get; } = new();

    /// <summary>
    /// Whether that finger is over a graphic that catches pointers; it answers up to the frame in which it lifts.
    /// </summary>
    public bool IsPointerOverUi(int fingerId) => gestures.TryGetValue(fingerId, out Gesture? gesture) && gesture.IsOverUi;

    /// <summary>The graphic that a press at this screen point would land on.</summary>
    public Graphic? GraphicAt(Vector2 screenPoint) => HitTest.At(screenPoint);

    internal void Dispatch()
    {
        while (!Application.IsPaused && liftedInPause.TryDequeue(out Gesture? lifted))
            lifted.Release(mayClick: false);

        foreach ((int id, Gesture gesture) in gestures)
        {
            if (!IsListed(id) && gestures.Remove(id))
                spare.Push(gesture);
        }

        for (int i = 0; i < Touches.Current.Count; i++)
            Follow(Touches.Current[i]);
        UiInput.Dispatch();
    }

    private static bool IsListed(int fingerId)
    {
        for (int i = 0; i < Touches.Current.Count; i++)
        {
            if (Touches.Current[i].FingerId == fingerId)
                return true;
        }
        return false;
    }

    private void Follow(Touch touch)
    {
        if (!gestures.TryGetValue(touch.FingerId, out Gesture? gesture))
            gestures[touch.FingerId] = gesture = spare.TryPop(out Gesture? used) ? used : new();

        if (touch.Phase == TouchPhase.Began)
        {
            gesture.Press(touch.FingerId, touch.Position);
        }
        else if (gesture.IsOnDeviceCanvas || !Application.IsPaused)
        {
            gesture.MoveTo(touch.Position);
            if (touch.IsOver)
                gesture.Release(mayClick: touch.Phase == TouchPhase.Ended);
        }
        else if (touch.IsOver)
        {
            // The app hears of it when it runs again; else a joystick held into an ad would stay held.
            gestures.Remove(touch.FingerId);
            liftedInPause.Enqueue(gesture);
        }
    }
}
