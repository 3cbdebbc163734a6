/*
 * Gives the toolkit tests a shared text style, grey blocks, a way to put canvases on screen and a
 * check of where things ended up. A test builds its tree, passes it to `Show`, and may then read
 * positions at once.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Tests.Toolkit;

internal static class Screens
{
    public static TextStyle Plain => new() { Size = 20 };

    public static Canvas Show(params ReadOnlySpan<ISceneMember> children) => Show(Ui.Canvas("Screen", 0, children));

    /// <summary>
    /// Spawning comes before the layout pass, and that pass lets a test compare rectangles without
    /// stepping a frame first.
    /// </summary>
    public static Canvas Show(Canvas canvas)
    {
        canvas.SceneObject.Spawn();
        canvas.UiRect.UpdateLayout();
        return canvas;
    }

    public static Image Block(float width, float height) => Ui.Panel(Color.Grey).Sized(width, height);

    /// <summary>
    /// Compares the corners and not the size, so a shift and a wrong extent both fail. Screen
    /// positions are used, which include the canvas scale.
    /// </summary>
    public static void AssertAt(Rect expected, ISceneMember member)
    {
        Near.Equal(new(expected.Min, 0), new(member.UiRect.ScreenBounds.Min, 0), 0.01f);
        Near.Equal(new(expected.Max, 0), new(member.UiRect.ScreenBounds.Max, 0), 0.01f);
    }
}

/// <summary>Notes every pointer event that reaches its object.</summary>
internal sealed class PointerDiary : Component, IPressable, IClickable, IDraggable
{
    public List<string> Events { get; } = [];
    /// <summary>
    /// Unset until the first event; after that it is the pointer of the latest one, of whatever
    /// kind.
    /// </summary>
    public Pointer Last { get; private set; }

    public void OnPointerDown(Pointer pointer) => Note("down", pointer);

    public void OnPointerUp(Pointer pointer) => Note("up", pointer);

    public void OnPointerClick(Pointer pointer) => Note("click", pointer);

    public void OnDrag(Pointer pointer) => Note("drag", pointer);

    private void Note(string what, Pointer pointer)
    {
        Events.Add(what);
        Last = pointer;
    }
}
