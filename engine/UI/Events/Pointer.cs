namespace Pawvale.Engine.UI;

/// <summary>A finger, or a key that acts as one, in screen pixels.</summary>
public readonly record struct Pointer(int Id, Vector2 Position, Vector2 PressPosition);

// An event goes to the running handlers of the nearest object that has any, from the graphic or collider hit upward.

/// <summary>Every press is answered by a release, even if the object has been hidden in between.</summary>
public interface IPressable
{
    void OnPointerDown(Pointer pointer);

    void OnPointerUp(Pointer pointer);
}

/// <summary>A click is a press and a release on the same object, with no drag of something else in between.</summary>
public interface IClickable
{
    void OnPointerClick(Pointer pointer);
}

public interface IDraggable
{
    void OnBeginDrag(Pointer pointer) { }

    void OnDrag(Pointer pointer);

    void OnEndDrag(Pointer pointer) { }
}

/// <summary>The keys that edit a text field.</summary>
public enum EditKey { Left, Right, Home, End, Backspace, Delete, Enter, Escape, Paste }
