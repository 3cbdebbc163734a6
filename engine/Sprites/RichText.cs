/*
 * Reads a string from the front, either obeying a tag or adding one letter at each step. Bold is a
 * depth and colours are a stack, so tags nest and a closing tag restores what was there before. A
 * refused tag is set character by character.
 */
using System.Globalization;
using System.Text;

namespace Pawvale.Engine;

/// <summary>A character ready to be set. Without a colour of its own it takes the text's.</summary>
internal readonly record struct Letter(int CodePoint, Glyph Glyph, Color? Color)
{
    public bool IsBlank => CodePoint is ' ' or '\n';
}

/// <summary>Turns a text into letters. What only looks like a tag, such as a generic type in a stack trace, stays text.</summary>
internal static class RichText
{
    /// <summary>
    /// Counts both angle brackets; the longest tag obeyed, a colour with eight digits, takes 17.
    /// </summary>
    private const int LongestTag = 20;
    /// <summary>
    /// Shared by all calls and cleared at the start of each, so calls must not overlap.
    /// </summary>
    private static readonly Stack<Color> colors = new();

    public static void Read(ReadOnlySpan<char> text, TextStyle style, List<Letter> letters)
    {
        letters.Clear();
        colors.Clear();
        int bold = 0;
        while (!text.IsEmpty)
        {
            int tagEnd = style.Rich && text[0] == '<' ? text[..Math.Min(text.Length, LongestTag)].IndexOf('>') : -1;
            if (tagEnd > 0 && Obey(text[1..tagEnd], ref bold))
            {
                text = text[(tagEnd + 1)..];
                continue;
            }

            // A broken surrogate decodes to the replacement character and still consumes a char,
            // so the loop moves on.
            Rune.DecodeFromUtf16(text, out Rune rune, out int length);
            text = text[length..];
            if (rune.Value == '\r')
                continue;

            // A tab becomes a space, while a newline survives to break the line.
            int codePoint = rune.Value != '\n' && Rune.IsControl(rune) ? ' ' : rune.Value;
            Typeface typeface = style.Bold || bold > 0 ? Typeface.Bold : Typeface.Regular;
            letters.Add(new(codePoint, typeface.Find(codePoint), colors.TryPeek(out Color color) ? color : null));
        }
    }

    private static bool Obey(ReadOnlySpan<char> tag, ref int bold)
    {
        // An unmatched closing tag changes nothing but still vanishes from the text.
        if (tag is "b")
            bold++;
        else if (tag is "/b")
            bold = Math.Max(0, bold - 1);
        else if (tag is "/color")
            colors.TryPop(out _);
        else if (tag.StartsWith("color=") && ColorOf(tag["color=".Length..]) is { } color)
            colors.Push(color);
        else
            return false;
        return true;
    }

    /// <summary>
    /// With eight digits the last two are alpha: #FF000080 is red at 128 / 255.
    /// </summary>
    private static Color? ColorOf(ReadOnlySpan<char> name) => name switch
    {
        "red" => Color.Red,
        "green" => Color.Green,
        "yellow" => Color.Yellow,
        "white" => Color.White,
        ['#', .. { Length: 6 or 8 } digits] when uint.TryParse(digits, NumberStyles.AllowHexSpecifier, null, out uint value) =>
            digits.Length == 6 ? Color.Hex(value) : Color.Hex(value >> 8, (value & 255) / 255f),
        _ => null,
    };
}
