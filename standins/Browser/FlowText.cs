/*
 * Breaks a block's words into lines and keeps a rectangle for each word, which then serves for
 * painting, for finding the tapped link and for listing the links. PreferredHeightAt does the
 * layout: it fills places while it measures, and OnLaidOut runs it again with the final width. The
 * places count from the top left corner, with y negative downward, and PlaceOf moves them into the
 * element's own rectangle. A tapped link goes to the PageView.
 */
using Pawvale.Engine.UI;

namespace Pawvale.StandIns.Browser;

/// <summary>A block's words, set in lines one by one so that a link in the middle of a sentence can be tapped.</summary>
public sealed class FlowText : Graphic, IMeasured, IClickable
{
    internal const float LineSpacing = 1.42f;

    private const float SpaceWidth = 0.28f;
    private const float UnderlineDrop = 0.15f;

    private readonly (Word Word, TextBlock Text)[] words;
    private readonly Rect[] places;
    private readonly float fontSize;
    private readonly PageView view;

    internal FlowText(Block block, TextStyle style, PageView view)
    {
        TextStyle bold = style with { Bold = true };
        words = [.. block.Words.Select(word => (word, new TextBlock(word.Bold ? bold : style) { Text = word.Text }))];
        (places, fontSize, Color, this.view) = (new Rect[words.Length], style.Size, style.Color, view);
    }

    public float PreferredWidth => 0;

    /// <summary>The middle of each word that is a link, in screen pixels.</summary>
    public IEnumerable<(Word Word, Vector2 Point)> Links => words.Index().Where(entry => entry.Item.Word.Link is not null)
        .Select(entry => (entry.Item.Word, Transform.ToWorld(new(PlaceOf(entry.Index).Center, 0)).XY));

    public float PreferredHeightAt(float width)
    {
        // At font size 20 a line is 28.4 high, so two lines return 56.8. A block without words
        // still takes one line.
        float line = fontSize * LineSpacing;
        (float x, float bottom) = (0, -line);
        for (int i = 0; i < words.Length; i++)
        {
            float length = words[i].Text.Measure().X;
            x += x > 0 && words[i].Word.Gap == Gap.Space ? fontSize * SpaceWidth : 0;
            // The test for x > 0 leaves a word wider than the line on a line of its own instead of
            // adding an empty one before it. At width 100 with x at 70, a word of 25 would fit,
            // but with a clinging full stop of 6 it makes 101, so both move down.
            if (x > 0 && (words[i].Word.Gap == Gap.LineBreak || x + UnbrokenLength(i) > width))
                (x, bottom) = (0, bottom - line);
            places[i] = new Rect(x, bottom, length, line);
            x += length;
        }
        return -bottom;
    }

    void IClickable.OnPointerClick(Pointer pointer)
    {
        if (!this.UiRect.TryScreenToLocal(pointer.Position, out Vector2 point))
            return;

        for (int i = 0; i < words.Length; i++)
        {
            // Widened by a space's width, so that a tap in the gap between two words of a link
            // still counts.
            if (words[i].Word.Link is { } link && PlaceOf(i).Grown(new(fontSize * SpaceWidth, 0)).Contains(point))
            {
                view.Follow(link);
                return;
            }
        }
    }

    /// <summary>
    /// Called for the places it fills; the height is not needed here. The last measuring may have
    /// used another width.
    /// </summary>
    protected override void OnLaidOut() => PreferredHeightAt(this.UiRect.Width);

    protected override void Paint(Painter painter)
    {
        if (this.UiRect.ScreenBounds.Within(new(0, 0, Screen.Width, Screen.Height)).IsEmpty)
            return;

        for (int i = 0; i < words.Length; i++)
        {
            Rect place = PlaceOf(i);
            bool isLink = words[i].Word.Link is not null && view.NavigationEnabled;
            painter.Draw(words[i].Text, place, isLink ? PageLook.Link : Color);
            if (!isLink)
                continue;

            // Within a link on one line, the underline runs to the start of the next word and so
            // covers the gap; at the end of the line or link it stops with the word.
            bool runsOn = i + 1 < words.Length && words[i + 1].Word.Link == words[i].Word.Link && places[i + 1].Y == places[i].Y;
            float length = runsOn ? places[i + 1].X - places[i].X : place.Width;
            painter.Fill(new(place.X, place.Y + fontSize * UnderlineDrop, length, fontSize / 14), PageLook.Link);
        }
    }

    /// <summary>A word with the one piece that clings to it, so that the full stop after a link never starts a line.</summary>
    private float UnbrokenLength(int index) =>
        words[index].Text.Measure().X
        + (index + 1 < words.Length && words[index + 1].Word.Gap == Gap.None ? words[index + 1].Text.Measure().X : 0);

    private Rect PlaceOf(int index)
    {
        Rect area = this.UiRect.LocalRect;
        // With the top edge at 50, a first line whose bottom is -28.4 lands at 21.6.
        return places[index] with { X = area.X + places[index].X, Y = area.Max.Y + places[index].Y };
    }
}
