/*
 * Paints a graph's coloured bands and places the labels for values and times along them. The
 * sections arrive highest first, so both the legend and the painting walk the list backwards to
 * build up from the bottom. UpdateSize turns the band sizes into the height that the graph and its
 * line then rely on. The sections and the seconds must be set before the updates that read them.
 */
using Pawvale.Engine.UI;

namespace Mellowbay.PerformanceMonitor.Graph;

/// <summary>A graph's bands with their legends. The labels are its children, and hang from its bottom left corner.</summary>
public sealed class BackgroundRenderer : Graphic
{
    private IReadOnlyList<GraphVerticalSection> sections = [];
    private float secondsToSave;

    /// <summary>The time labels, from the left.</summary>
    public IReadOnlyList<Label> HorizontalSection { get; init; } = [];

    public Template<Label>? TextTemplate { get; set; }

    /// <param name="sections">Highest first.</param>
    public void SetSections(IReadOnlyList<GraphVerticalSection> sections) => this.sections = sections;

    public void SetSecondsToSave(float seconds) => secondsToSave = seconds;

    public void UpdateSize()
    {
        this.UiRect.Height = sections.Sum(section => section.size);
        UpdateVerticalLegend();
    }

    public void UpdateVerticalLegend()
    {
        float top = 0;
        foreach (GraphVerticalSection section in sections.Reverse())
        {
            // Sums the sizes from the bottom: three bands of 28 have their tops at 28, 56 and 84.
            top += section.size;
            // The label is kept on its section, so repeated updates reuse it. Without a template
            // there is none yet, and the band is passed over until CreateLegend or a later update.
            if ((section.textElement ??= SpawnLegendText(TextTemplate)) is not { UiRect: var rect } label)
                continue;
            rect.AnchoredPosition = rect.AnchoredPosition with { Y = top - rect.Height / 2 };
            label.SetNumber(section.value);
        }
    }

    public void UpdateHorizontalLegend()
    {
        // Counts the gaps between labels; the minimum of 1 keeps a single label from dividing by
        // zero.
        int steps = Math.Max(1, HorizontalSection.Count - 1);
        foreach ((int i, Label label) in HorizontalSection.Index())
        {
            label.UiRect.AnchoredPosition = label.UiRect.AnchoredPosition with { X = i * this.UiRect.Width / steps };
            // With 60 seconds and four labels this gives -60s, -40s, -20s and -0s.
            label.Text = $"-{(int)(secondsToSave - i * secondsToSave / steps)}s";
        }
    }

    public void CreateLegend(Template<Label> template)
    {
        TextTemplate = template;
        UpdateVerticalLegend();
        UpdateHorizontalLegend();
    }

    public Label? SpawnLegendText(Template<Label>? template) => template?.Spawn(Transform);

    protected override void Paint(Painter painter)
    {
        // Starts as an empty strip at the bottom edge, so that the first band begins there and
        // each next one at the top of the one before.
        Rect band = this.UiRect.LocalRect with { Height = 0 };
        for (int i = sections.Count - 1; i >= 0; i--)
        {
            band = band with { Y = band.Max.Y, Height = sections[i].size };
            painter.Fill(band, sections[i].color);
        }
    }
}
