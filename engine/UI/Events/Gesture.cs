/*
 * Press looks up what lies under the pointer and remembers two objects, one to press or click and
 * one to drag. MoveTo begins the drag once it may and then passes on each move; Release ends both
 * and clears them, so the same instance can serve the next press. When a drag takes over from a
 * different pressed object, that object is let go at once and gets no click.
 */
namespace Pawvale.Engine.UI;

/// <summary>One pointer from its press to its release, and the objects that it speaks to.</summary>
internal sealed class Gesture
{
    // In reference units; generous, because small fingers wobble.
    private const float DragThreshold = 14;

    private SceneObject? pressed;
    private SceneObject? dragged;
    private bool dragging;

    public Pointer Pointer { get; private set; }
    public bool IsOverUi { get; private set; }
    public bool IsOnDeviceCanvas { get; private set; }

    /// <summary>The nearest object, from this one upward, with a running <typeparamref name="T"/>.</summary>
    public static SceneObject? Handler<T>(SceneObject? start)
    {
        for (SceneObject? next = start; next is not null; next = next.Transform.Parent?.SceneObject)
        {
            for (int i = 0; i < next.Components.Count; i++)
            {
                if (next.Components[i] is { IsRunning: true } and T)
                    return next;
            }
        }
        return null;
    }

    /// <summary>
    /// Both handlers lie on the path from the hit object upward, and the nearer one wins. A button
    /// inside a larger pressable panel therefore takes the press alone.
    /// </summary>
    public static SceneObject? PressHandler(SceneObject? hit)
    {
        (SceneObject? press, SceneObject? click) = (Handler<IPressable>(hit), Handler<IClickable>(hit));
        return press is null || click?.Transform.IsWithin(press.Transform) == true ? click : press;
    }

    public void Press(int id, Vector2 position)
    {
        Pointer = new(id, position, position);
        SceneObject? hit = Hit();
        (pressed, dragged, dragging) = (PressHandler(hit), Handler<IDraggable>(hit), false);
        IsOnDeviceCanvas = hit?.GetInParents<Canvas>() is { OwnedByDevice: true };

        // Keys press with negative ids, so they leave the focus alone; so does a press on the
        // focused field itself.
        if (id >= 0 && InputField.Focused is { } field && field.SceneObject != pressed)
            field.Unfocus();
        hit?.GetInParents<ScrollView>()?.Stop();
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnPointerDown(pointer));
    }

    public void MoveTo(Vector2 position)
    {
        if (position == Pointer.Position)
            return;

        Pointer = Pointer with { Position = position };
        IsOverUi = HitTest.At(position) is not null;
        // A target hidden during the drag gets no more moves, but Release still tells it that the
        // drag has ended.
        if (dragged is not { ActiveInHierarchy: true } || !dragging && !TryBeginDrag(dragged))
            return;
        Send<IDraggable>(dragged, static (handler, pointer) => handler.OnDrag(pointer));
    }

    public void Release(bool mayClick)
    {
        // Decided before any handler is called, because OnPointerUp could change what lies under
        // the pointer. The release must find the same handler as the press.
        bool clicks = mayClick && pressed is not null && PressHandler(Hit()) == pressed;
        // A component stopped since the press still hears of the release, or it could stay in its
        // pressed state.
        Send<IPressable>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfStopped: true);
        if (clicks)
            Send<IClickable>(pressed, static (handler, pointer) => handler.OnPointerClick(pointer));
        if (dragging)
            Send<IDraggable>(dragged, static (handler, pointer) => handler.OnEndDrag(pointer), evenIfStopped: true);
        (pressed, dragged, dragging) = (null, null, false);
    }

    private bool TryBeginDrag(SceneObject target)
    {
        // Only a drag that would take the press from another object has to pass the threshold,
        // which a scale factor of 1.5 makes 21 pixels. With nothing else pressed, the first move
        // begins it.
        if (pressed is not null && pressed != target)
        {
            float threshold = DragThreshold * (target.GetInParents<Canvas>()?.ScaleFactor ?? 1);
            if (Vector2.Distance(Pointer.Position, Pointer.PressPosition) < threshold)
                return false;
            Send<IPressable>(pressed, static (handler, pointer) => handler.OnPointerUp(pointer), evenIfStopped: true);
            pressed = null;
        }

        dragging = true;
        Send<IDraggable>(target, static (handler, pointer) => handler.OnBeginDrag(pointer));
        return true;
    }

    private SceneObject? Hit()
    {
        Graphic? graphic = HitTest.At(Pointer.Position);
        IsOverUi = graphic is not null;
        // The UI hides the world from the pointer, and a paused app's world can't be hit at all.
        if (graphic is not null || Application.IsPaused || Camera.Main is not { } camera)
            return graphic?.SceneObject;
        return Physics.Raycast(camera.ScreenPointToRay(Pointer.Position), out RayHit hit) ? hit.Collider.SceneObject : null;
    }

    private void Send<T>(SceneObject? target, Action<T, Pointer> send, bool evenIfStopped = false)
    {
        // A null target makes the comparison false, so nothing is sent. The count is read at each
        // step because a handler may add or remove components, and an exception is logged so that
        // the remaining handlers still get their call.
        for (int i = 0; i < target?.Components.Count; i++)
        {
            if (target.Components[i] is not T handler || !(target.Components[i].IsRunning || evenIfStopped))
                continue;
            try
            {
                send(handler, Pointer);
            }
            catch (Exception exception)
            {
                Log.Exception(exception);
            }
        }
    }
}
