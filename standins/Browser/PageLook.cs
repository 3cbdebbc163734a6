/*
 * Builds the viewer's interface: the full-screen frame, the waiting label and the laid-out page.
 * FullScreen ties the title bar and the close button to the view it is given, while Layout and
 * Waiting supply what that view shows as pages come and go. Each block becomes a button or flowing
 * text, and the view is passed down to it, so that a button can call its Follow.
 */
using Pawvale.Engine.UI;

namespace Pawvale.StandIns.Browser;

/// <summary>How the viewer and its pages look.</summary>
internal static class PageLook
{
    public static readonly Color Paper = Color.Hex(0xFFF8E8);
    public static readonly Color Link = Color.Hex(0x1670C9);

    private const float Indent = 34;
    private const int DeepestIndent = 4;
    private const float CardWidth = 860;
    private const float BarHeight = 64;

    private static readonly Color Ink = Color.Hex(0x46284F);
    private static readonly Color Accent = Color.Hex(0x12877F);
    /// <summary>
    /// Each text style in this class is this one or a copy with changes, so an edit here reaches
    /// titles, markers and buttons alike.
    /// </summary>
    private static readonly TextStyle Body = new() { Size = 22, Color = Ink, Align = Align.Left, Wrap = false, Rich = false };

    private static readonly Sprite Cross = Sprite.FromSvg(76, 80, """
        <circle cx='38' cy='43' r='36' fill='#46284f'/>
        <circle cx='38' cy='38' r='34' fill='#f4606a' stroke='#46284f' stroke-width='4'/>
        <ellipse cx='38' cy='21' rx='19' ry='10' fill='#fff' opacity='.3'/>
        <path d='M26 26l24 24m0-24L26 50' stroke='#fff' stroke-width='9' stroke-linecap='round'/>
        """);

    private static readonly Sprite Sky = Sprite.FromSvg(16, 16, """
        <linearGradient id='sky' x2='0' y2='1'>
          <stop stop-color='#8fdcf5'/><stop offset='1' stop-color='#5cc7c9'/>
        </linearGradient>
        <rect x='-1' y='-1' width='18' height='18' fill='url(#sky)'/>
        """);

    /// <summary>The full-screen browser: the page on a card, under a bar with its title and the close button.</summary>
    public static Canvas FullScreen(PageView view, Action close)
    {
        Label title = Ui.Label("", Body with { Size = 26, Color = Color.White, Bold = true, Align = Align.Center });
        // The label hears only of titles raised from here on, so the canvas has to be built before
        // the page finishes loading. A title of over 48 characters keeps its first 47 and gains an
        // ellipsis, which makes 48.
        view.TitleChanged += text => title.Text = text.Length > 48 ? text[..47] + "…" : text;

        var canvas = new Canvas { OwnedByDevice = true, SortOrder = 1, ReferenceSize = new(CardWidth + 80, 720) };
        // The paper lies 5 inside the dark box and has a corner radius of 25 against 30, which
        // keeps the border even round the corners. The view starts 8 below the bar, at 72.
        return Ui.New("Browser", canvas).Holding(
            Ui.Panel(Sky).Stretched(-8),
            Ui.Box("Card",
                Ui.Panel(Sprite.RoundedBox(30), Ink with { A = 0.25f }).Stretched(new(Top: 10, Bottom: -10)),
                Ui.Panel(Sprite.RoundedBox(30), Ink,
                    Ui.Panel(Sprite.RoundedBox(25), Paper).Stretched(new(5, BarHeight, 5, 5))),
                Ui.Box("Bar", title.Stretched()).Tall(BarHeight).Pinned(Align.Top),
                view.Stretched(new(12, BarHeight + 8, 14, 14)),
                Ui.Button(Ui.Image(Cross), close).Named("Close").CenteredOn(Align.TopRight, -14, -26))
            .Stretched(Insets.Symmetric(0, 28)).Wide(CardWidth));
    }

    public static ScrollView Layout(Page page, PageView view) => Ui.ScrollView(
        Ui.Column(10, [.. page.Blocks.Select((block, index) => Layout(block, isFirst: index == 0, view))])
            .Padded(new(34, 22, 38, 30)),
        ScrollAxes.Vertical, Ink with { A = 0.45f });

    public static Label Waiting() =>
        Ui.Label("Loading…", Body with { Size = 28, Bold = true, Color = Accent, Align = Align.Center }).Stretched();

    private static ISceneMember Layout(Block block, bool isFirst, PageView view)
    {
        // The first word's link serves the whole button. If the link was closed before any text
        // came, the first word has none, and the block falls through to plain body text.
        if (block is { Kind: BlockKind.Button, Words: [{ Link: { } link }, ..] })
        {
            RowLayout face = Ui.Row(0, Ui.Label(block.Text, Body with { Size = 26, Bold = true, Color = Color.White }))
                .Padded(Insets.Symmetric(40, 16)).Backed(Sprite.RoundedBox(28), Accent);
            return Ui.Row(0, Ui.Button(face, () => view.Follow(link)).Named(block.Text)).Padded(new(Top: 14));
        }

        (TextStyle style, float above) = block.Kind switch
        {
            BlockKind.Title => (Body with { Size = 40, Bold = true }, 14),
            BlockKind.Heading => (Body with { Size = 28, Bold = true, Color = Accent }, 16),
            BlockKind.Subheading => (Body with { Bold = true }, 8),
            _ => (Body, 0),
        };
        FlowText text = Ui.New("Text", new FlowText(block, style, view)).FitContent().FillWidth();
        if (block.Marker != "")
        {
            // The marker hangs to the left of the text, in a box 34 wide that ends 10 before it
            // and is as high as one line of the block's own style.
            text.Holding(Ui.Label(block.Marker, Body with { Bold = true, Color = Accent, Align = Align.Right })
                .Sized(Indent, style.Size * FlowText.LineSpacing).Pinned(Align.TopLeft, -Indent - 10));
        }
        // The indent stops growing at four lists: a block at depth 6 moves in by 4 × 34 = 136, not
        // 204.
        return Ui.Column(0, text).FillWidth()
            .Padded(new(Left: Indent * Math.Min(block.Depth, DeepestIndent), Top: isFirst ? 0 : above));
    }
}
