/*
 * Checks where layouts put their children, by comparing screen rectangles or measured sizes with
 * sums worked out by hand. A test shows a small tree, changes the window, a child or a text, and
 * steps the game before it looks again, because the new layout is read after a frame. Rectangles
 * have their origin at the bottom left of the screen.
 */
using Pawvale.Engine.UI;
using static Pawvale.Tests.Toolkit.Screens;

namespace Pawvale.Tests.Toolkit;

public sealed class LayoutTests
{
    /// <summary>
    /// The scale is the smaller of width / 1280 and height / 720: 1024x768 gives min(0.8, 1.07) =
    /// 0.8, and 2560x1080 gives min(2, 1.5) = 1.5.
    /// </summary>
    [Theory]
    [InlineData(1280, 720, 1f)]
    [InlineData(1024, 768, 0.8f)]
    [InlineData(2560, 1080, 1.5f)]
    public void Anchors_follow_the_window(int width, int height, float scale) => Install.Bare(game =>
    {
        Show(
            Block(100, 50).Pinned(Align.TopRight, -10, -20).As(out Image corner),
            Ui.Box("Page").Stretched(40).As(out UiRect page));

        Screen.Resize(width, height);
        game.Step();

        AssertAt(new(width - 110 * scale, height - 70 * scale, 100 * scale, 50 * scale), corner);
        AssertAt(new Rect(0, 0, width, height).Shrunk(40 * scale), page);
    });

    [Fact]
    public void A_row_shares_what_is_left_and_closes_up_when_a_child_hides() => Install.Bare(game =>
    {
        Show(Ui.Row(10, Block(100, 20).As(out Image first), Ui.Spacer().As(out UiRect gap), Block(50, 40).As(out Image last))
            .Padded(5).Wide(400).Pinned(Align.BottomLeft));
        // Padding leaves 390 of the 400, and the blocks and two gaps of 10 take 170, so the spacer
        // gets 220. The row is as tall as its tallest child, 40, and centres the 20 high block at
        // 5 + 10.
        AssertAt(new(5, 15, 100, 20), first);
        AssertAt(new(115, 5, 220, 40), gap);
        AssertAt(new(345, 5, 50, 40), last);

        first.Hidden();
        game.Step();
        // A hidden child gives up its gap as well as its width: 390 - 50 - 10 = 330.
        AssertAt(new(5, 5, 330, 40), gap);
    });

    [Fact]
    public void Nested_layouts_grow_with_a_wrapping_label() => Install.Bare(game =>
    {
        Label label = Ui.Label("one", Plain);
        Show(Ui.Column(0, Ui.Row(0, label.FillWidth(), Block(100, 1)).FillWidth(), Block(10, 10))
            .Wide(200).As(out ColumnLayout column));
        float line = label.UiRect.Height;

        label.Text = "several rather longish words";
        game.Step();

        // The block leaves the label 100 of the 200, where its four words take a line apiece; the
        // 10 is the block below the row.
        Assert.Equal(4 * line + 10, column.UiRect.Height, 0.01f);
    });

    [Fact]
    public void A_grid_takes_as_many_columns_as_fit_and_follows_the_order_of_its_children() => Install.Bare(game =>
    {
        // Three columns fit, as 3 * 100 + 2 * 10 = 320 is within 330. The fifth tile therefore
        // stands second in the lower row, at x = 110.
        Image[] tiles = [.. Enumerable.Range(0, 5).Select(_ => Block(1, 1))];
        Show(Ui.Grid(new(100, 50), 10, tiles).Wide(330).Pinned(Align.BottomLeft));
        AssertAt(new(110, 0, 100, 50), tiles[4]);

        tiles[4].Transform.SiblingIndex = 0;
        game.Step();
        AssertAt(new(0, 60, 100, 50), tiles[4]);
    });

    /// <summary>
    /// Both sides are measured, the plain text with tags switched off. An unknown colour leaves its
    /// tag as text, stray closing tags vanish, and "\r\n" counts as one break.
    /// </summary>
    [Theory]
    [InlineData("<color=#FF000080>ab</color><color=green>c</color>", "abc")]
    [InlineData("List<int> <color=nonsense>", "List<int> <color=nonsense>")]
    [InlineData("a</b></color>\r\nb", "a\nb")]
    public void Tags_take_no_room_but_what_only_looks_like_one_does(string rich, string plain) => Install.Bare(_ =>
        Assert.Equal(new TextBlock(Plain with { Rich = false }) { Text = plain }.Measure(),
            new TextBlock(Plain) { Text = rich }.Measure()));
}
