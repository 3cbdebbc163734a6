using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor.Graph;

/// <summary>A horizontal band of a graph.</summary>
/// <param name="indicatorColor">The marker's colour for values in this band.</param>
/// <param name="size">Its height.</param>
/// <param name="value">The measured value at its top.</param>
public sealed record GraphVerticalSection(Color color, Color indicatorColor, int size, int value)
{
    public Label? textElement { get; set; }
}

/// <summary>A value over the last seconds, as a line across coloured bands. It draws only the panel behind them itself.</summary>
public sealed class Graph : Graphic
{
    public required List<GraphVerticalSection> Sections { get; init; }
    public required BackgroundRenderer BackgroundRenderer { get; init; }
    public required UILineRenderer LineRenderer { get; init; }
    public float SecondsToSave { get; init; } = 60;
    public float BottomPadding { get; init; } = 30;

    /// <summary>Whether the marker follows the highest sample instead of the lowest.</summary>
    public bool UseMaxValueForIndicator { get; init; }

    public void Init()
    {
        Sections.Sort((a, b) => b.value.CompareTo(a.value));
        BackgroundRenderer.SetSections(Sections);
        BackgroundRenderer.UpdateSize();
        BackgroundRenderer.SetSecondsToSave(SecondsToSave);
        BackgroundRenderer.UpdateHorizontalLegend();
        this.UiRect.Height = BackgroundRenderer.UiRect.Height + BottomPadding;
        LineRenderer.Init(SecondsToSave, BackgroundRenderer.UiRect);
        LineRenderer.SetSections(Sections);
    }

    public void AddValue(float value) => LineRenderer.AddValue(value);

    public Color GetColorForIndicator() => UseMaxValueForIndicator ? LineRenderer.MaxValueColor : LineRenderer.MinValueColor;
}
