/*
 * Builds the performance pop-up in code: a title bar with the expand button, and a row each for
 * frame rate and memory. Build nests the helpers, whose out variables catch the controls on the
 * way, and hands them to the PerformancePopUp added at the end. Each row gets its graph hidden,
 * and its Indicator initialises and later unfolds it. Heights left open here, such as those of the
 * bands and the graph, are set by Graph.Init.
 */
using Mellowbay.PerformanceMonitor.Graph;
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.PerformanceMonitor;

internal static class PerformanceTemplate
{
    private const float Width = 360;
    private const float RowHeight = 24;
    private const float LegendWidth = 30;
    private const float BandsWidth = Width - LegendWidth - 14;
    private const float Padding = 13;
    private const int TimeLabels = 4;

    private static readonly Color Good = Color.Hex(0x3FD068);
    private static readonly Color Fair = Color.Hex(0xF2C53D);
    private static readonly Color Bad = Color.Hex(0xF2544B);

    /// <summary>
    /// The spacing comes to 25 - 13 = 12. Two gaps and two paddings of 13 then make 50, just the
    /// Margins that LumoDragableUI adds to its children's heights, so the two must change together.
    /// </summary>
    public static PerformancePopUp Build() => Ui.Column(LumoDragableUI.Margins / 2 - Padding,
            Bar(Heading("Performance"), Ui.Spacer(),
                Key(LumoDragableUI.EXPAND_TEXT).Sized(90, RowHeight).As(out Button expand)).Tall(RowHeight),
            Row(Chart(highIsBad: false, Band(20, Bad), Band(45, Fair), Band(75, Good))).As(out Indicator frames),
            Row(Chart(highIsBad: true, Band(25, Good), Band(50, Fair), Band(100, Bad))).As(out Indicator memory))
        .Padded(Padding).Backed(Rounded, Color.Hex(0x2A3142, 0.96f)).Sized(Width + 2 * Padding, 0)
        .Pinned(Align.TopRight, -160, -250)
        .Named("Performance").SceneObject.Add(new PerformancePopUp
        {
            ExpandCollapseButton = expand,
            ExpandCollapseButtonText = expand.Caption,
            FrameIndicator = frames,
            MemoryIndicator = memory,
        });

    /// <summary>
    /// The graph sits right below the text line, outside the row's folded height. Unfolded, three
    /// bands of 28 and the padding of 20 add 104, and the row grows from 24 to 128.
    /// </summary>
    private static Indicator Row(Graph.Graph graph) => Ui.Box("Indicator",
            Bar(Lamp().As(out Image marker), Ui.Label("", Body with { Wrap = false, Live = true }).Stretched().As(out Label text))
                .Tall(RowHeight).Pinned(Align.Top),
            graph.Pinned(Align.TopLeft, 0, -RowHeight).Hidden())
        .Sized(Width, RowHeight).SceneObject.Add(new Indicator { TextLabel = text, Image = marker, Graph = graph });

    /// <summary>
    /// Bands are equally tall whatever range they cover, so the scale differs from band to band.
    /// The fill is faint, while the marker gets the full colour.
    /// </summary>
    private static GraphVerticalSection Band(int top, Color color) => new(color with { A = 0.28f }, color, size: 28, top);

    private static Graph.Graph Chart(bool highIsBad, params GraphVerticalSection[] bands)
    {
        // Room for the time labels, which hang 2 below the bands and are 14 high.
        const float BottomPadding = 20;
        Label[] times =
        [
            .. Enumerable.Range(0, TimeLabels)
                .Select(_ => Legend(Align.Center).Pinned(Align.BottomLeft, 0, -2).Pivoted(Align.Top)),
        ];
        // The line starts inside the good band: at the bottom where high is bad, else at 5/6, the
        // middle of the top one of three bands. The marker follows the worst point in view, so a
        // start in a bad band would colour it until those points had scrolled out.
        var line = new UILineRenderer { DataLength = 120, LineWidth = 2, StartValue = highIsBad ? 0 : 5 / 6f };
        var background = new BackgroundRenderer
        {
            HorizontalSection = times,
            TextTemplate = () => Legend(Align.Right).Pinned(Align.BottomLeft, -4).Pivoted(Align.Right),
        };
        // The width has to be set here, because Graph.Init spaces the time labels and the line's
        // points by it.
        Ui.New("Bands", background).Wide(BandsWidth).Pinned(Align.BottomLeft, LegendWidth, BottomPadding)
            .Holding([.. times, Ui.New("Line", line).Stretched().Pivoted(Align.BottomLeft)]);

        return Ui.New("Graph", new Graph.Graph
        {
            Sections = [.. bands],
            BackgroundRenderer = background,
            LineRenderer = line,
            BottomPadding = BottomPadding,
            UseMaxValueForIndicator = highIsBad,
        }).Tinted(Night).Wide(Width).Holding(background);
    }

    private static Label Legend(Align align) =>
        Ui.Label("", Body with { Size = 12, Color = Faint, Align = align, Wrap = false }).Sized(LegendWidth, 14);
}
