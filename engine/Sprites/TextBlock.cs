using System.Runtime.InteropServices;

namespace Pawvale.Engine;

/// <summary>A text with its style, set in lines. It keeps its buffers, so changing the text allocates nothing.</summary>
public sealed class TextBlock(TextStyle style)
{
    private const float ShrinkStep = 0.94f;

    // A line must fit a rectangle that was sized to it, rounding errors and all.
    private const float Slack = 1e-3f;

    private readonly List<char> characters = [];
    private readonly List<Letter> letters = [];
    private readonly List<(int Start, int End, float Width)> lines = [];
    private string? text = "";
    private bool read;
    private float brokenAt = float.NaN;
    private Vector2 extent;
    private (Vector2 Room, float Size)? fitted;

    public TextStyle Style
    {
        get;
        set => (field, read) = (value, false);
    } = style;

    public string Text
    {
        get => text ??= new string(CollectionsMarshal.AsSpan(characters));
        set
        {
            Set(value);
            text = value;
        }
    }

    internal ReadOnlySpan<Letter> Letters
    {
        get
        {
            ReadIfChanged();
            return CollectionsMarshal.AsSpan(letters);
        }
    }

    /// <summary>As of the last <see cref="Fit"/>; widths are in ems.</summary>
    internal ReadOnlySpan<(int Start, int End, float Width)> Lines => CollectionsMarshal.AsSpan(lines);

    /// <summary>Answers whether the text changed.</summary>
    public bool Set(ReadOnlySpan<char> value)
    {
        if (value.SequenceEqual(CollectionsMarshal.AsSpan(characters)))
            return false;

        characters.Clear();
        characters.AddRange(value);
        (text, read) = (null, false);
        return true;
    }

    /// <summary>The size that the text takes when its lines may be this long.</summary>
    public Vector2 Measure(float width = float.PositiveInfinity) => Measure(width, Style.Size);

    /// <summary>Sets the text for a rectangle, and answers the font size that it gets there.</summary>
    internal float Fit(Vector2 room)
    {
        ReadIfChanged();
        if (fitted?.Room != room)
        {
            float size = Style.Size;
            while (size > Style.MinSize && !Fits(room, size))
                size = MathF.Max(size * ShrinkStep, Style.MinSize.Value);
            fitted = (room, size);
        }

        Measure(room.X, fitted.Value.Size);
        return fitted.Value.Size;
    }

    private bool Fits(Vector2 room, float size)
    {
        if (!Vector2.LessThanOrEqualAll(Measure(room.X, size), room + Vector2.One))
            return false;

        // Shrinking is better than breaking a word in two.
        foreach (var line in Lines[..^1])
        {
            if (!letters[line.End].IsBlank)
                return false;
        }
        return true;
    }

    private Vector2 Measure(float width, float size)
    {
        ReadIfChanged();
        float longest = Style.Wrap ? width / size : float.PositiveInfinity;
        if (longest != brokenAt)
            BreakLines(brokenAt = longest);
        return extent * size;
    }

    private void ReadIfChanged()
    {
        if (read)
            return;

        RichText.Read(CollectionsMarshal.AsSpan(characters), Style, letters);
        (read, brokenAt, fitted) = (true, float.NaN, null);
    }

    private void BreakLines(float longest)
    {
        lines.Clear();
        extent = default;
        for (int start = 0; start <= letters.Count;)
        {
            (int end, float width) = EndOfLine(start, longest + Slack);
            lines.Add((start, end, width));
            extent = new(MathF.Max(extent.X, width), lines.Count * Typeface.LineHeight);
            start = end == letters.Count || letters[end].IsBlank ? end + 1 : end;
        }
    }

    private (int End, float Width) EndOfLine(int start, float longest)
    {
        (int, float)? lastSpace = null;
        float width = 0;
        int end = start;
        for (; end < letters.Count && letters[end].CodePoint != '\n'; end++)
        {
            if (letters[end].IsBlank && end > start)
                lastSpace = (end, width);
            if (width + letters[end].Glyph.Advance > longest && end > start)
                return lastSpace ?? (end, width);
            width += letters[end].Glyph.Advance;
        }
        return (end, width);
    }
}
