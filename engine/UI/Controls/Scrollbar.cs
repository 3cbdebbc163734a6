/*
 * Turns the scroll view's position into a place for the thumb, and a drag of the thumb back into a
 * position. Its only state of its own is where the thumb was gripped; the thumb's length and place
 * are worked out from the view each time they are needed.
 */
namespace Pawvale.Engine.UI;

/// <summary>A strip along a scroll view's edge with a thumb to drag. It is there only while the content overflows.</summary>
internal sealed class Scrollbar(ScrollView view, bool vertical) : Graphic, IDraggable
{
    public const float Breadth = 12;

    private const float ThumbBreadth = 6;
    private const float ShortestThumb = 28;

    private float grip;

    private int Axis => vertical ? 1 : 0;
    private float Length => this.UiRect.Size[Axis];
    /// <summary>
    /// What the thumb leaves free of the strip. A strip of 400 with a viewport of 400 and content
    /// of 1600 has a thumb of 100 and a travel of 300.
    /// </summary>
    private float Travel => Length - MathF.Max(ShortestThumb, Length * view.Viewport.Size[Axis] / view.Content.Size[Axis]);
    private float ThumbStart => Travel * (vertical ? view.VerticalPosition : view.HorizontalPosition);

    /// <summary>
    /// Taken from the press position, since a drag may begin only after the pointer has moved. A
    /// press beside the thumb counts as its nearer end, so the thumb jumps there.
    /// </summary>
    public void OnBeginDrag(Pointer pointer) => grip = Math.Clamp(Along(pointer.PressPosition) - ThumbStart, 0, Length - Travel);

    public void OnDrag(Pointer pointer)
    {
        if (Travel <= 0)
            return;

        float position = (Along(pointer.Position) - grip) / Travel;
        if (vertical)
            view.VerticalPosition = position;
        else
            view.HorizontalPosition = position;
    }

    protected internal override void Paint(Painter painter)
    {
        if (view.Range[Axis] < 1)
            return;

        Rect strip = this.UiRect.LocalRect;
        Rect thumb = vertical
            ? strip with { Y = strip.Y + ThumbStart, Height = Length - Travel }
            : strip with { X = strip.X + ThumbStart, Width = Length - Travel };
        painter.Draw(Sprite.RoundedBox(ThumbBreadth / 2), thumb.Shrunk((Breadth - ThumbBreadth) / 2), Color);
    }

    protected override void OnDeviceFrame(float seconds) => CatchesPointers = view.Range[Axis] >= 1;

    private float Along(Vector2 screenPoint) =>
        this.UiRect.TryScreenToLocal(screenPoint, out Vector2 local) ? (local - this.UiRect.LocalRect.Min)[Axis] : 0;
}
