/*
 * Holds what the layouts share: gathering items, handling the padding and asking for a new pass
 * when a setting changes. Callers use the outer methods, which hand the subclass only the items
 * and the room inside the padding. LayoutPass calls Arrange after any fitting of the rectangle to
 * its content.
 */
namespace Pawvale.Engine.UI;

/// <summary>A component that knows how much room its object's content wants.</summary>
public interface IMeasured
{
    float PreferredWidth { get; }

    float PreferredHeightAt(float width);
}

/// <summary>Places its object's active children, other than those that float.</summary>
public abstract class Layout : Component, IMeasured
{
    /// <summary>
    /// Refilled by each FindItems, so a list handed out holds only until this layout next measures
    /// or arranges.
    /// </summary>
    private readonly List<UiRect> items = [];

    public Insets Padding { get; set => field = Relayout(value); }

    /// <summary>Where the children gather when they leave room.</summary>
    public Align Align { get; set => field = Relayout(value); } = Align.TopLeft;

    public float PreferredWidth => MeasureWidth(FindItems()) + Padding.Size.X;

    public float PreferredHeightAt(float width) => MeasureHeight(FindItems(), width - Padding.Size.X) + Padding.Size.Y;

    internal void Arrange() => Arrange(FindItems(), this.UiRect.LocalRect.Shrunk(Padding));

    protected override void OnEnabled() => this.UiRect.InvalidateLayout();

    private protected abstract float MeasureWidth(List<UiRect> items);

    private protected abstract float MeasureHeight(List<UiRect> items, float width);

    private protected abstract void Arrange(List<UiRect> items, Rect room);

    private protected T Relayout<T>(T value)
    {
        // Settings made before it runs need no marking, as OnEnabled invalidates the layout.
        if (IsRunning)
            this.UiRect.InvalidateLayout();
        return value;
    }

    private List<UiRect> FindItems()
    {
        items.Clear();
        for (int i = 0; i < Transform.Children.Count; i++)
        {
            if (Transform.Children[i] is UiRect { Floats: false, SceneObject.Active: true } item)
                items.Add(item);
        }
        return items;
    }
}
