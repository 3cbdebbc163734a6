/*
 * Shows one measured figure as text and feeds the same value to the optional graph, whose bands
 * decide the marker's colour. The graph is initialised when the row starts, which gives it the
 * height that expanding adds to the row.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor;

/// <summary>A row of the performance pop-up: a figure with a coloured marker, and under it perhaps its graph.</summary>
public sealed class Indicator : Component
{
    public required Label TextLabel { get; init; }
    public required Image Image { get; init; }
    public Graph.Graph? Graph { get; init; }

    public void SetValue(ReadOnlySpan<char> text, float value)
    {
        TextLabel.SetText(text);
        // The sample goes in before the colour is read, so the marker reflects it.
        Graph?.AddValue(value);
        Image.Color = Graph?.GetColorForIndicator() ?? Image.Color;
    }

    public void SetValue(Color color, string text) => (Image.Color, TextLabel.Text) = (color, text);

    public void Expand() => Resize(expand: true);

    public void Collapse() => Resize(expand: false);

    protected override void OnStarted() => Graph?.Init();

    private void Resize(bool expand)
    {
        // Leaving early when the state already fits keeps the height from being added or taken off
        // twice.
        if (Graph is null || Graph.SceneObject.Active == expand)
            return;

        Graph.SceneObject.Active = expand;
        this.UiRect.Height += expand ? Graph.UiRect.Height : -Graph.UiRect.Height;
    }
}
