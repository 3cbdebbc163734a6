namespace Pawvale.Engine;

/// <summary>One of the nine natural places in a rectangle.</summary>
public enum Align { BottomLeft, Bottom, BottomRight, Left, Center, Right, TopLeft, Top, TopRight }

public static class Alignments
{
    /// <summary>The place as shares of the width and the height, from the bottom left.</summary>
    public static Vector2 Shares(this Align align) => new Vector2((int)align % 3, (int)align / 3) / 2;
}

/// <summary>How a text is set. All measures are in the units of whatever shows it.</summary>
public sealed record TextStyle
{
    public float Size { get; init; } = 24;
    public Color Color { get; init; } = Color.White;
    public bool Bold { get; init; }
    public Align Align { get; init; } = Align.Center;

    /// <summary>Lines that are too long break at spaces, or inside a word that has a line to itself.</summary>
    public bool Wrap { get; init; } = true;

    /// <summary>When set, a text that doesn't fit its rectangle shrinks, down to this size.</summary>
    public float? MinSize { get; init; }

    /// <summary>Whether <c>&lt;b&gt;</c> and <c>&lt;color=red&gt;</c> or <c>&lt;color=#RRGGBB[AA]&gt;</c> are obeyed.</summary>
    public bool Rich { get; init; } = true;

    /// <summary>
    /// For plain text whose figures keep changing: all it may come to show is rasterised at once, and nothing later.
    /// </summary>
    public bool Live { get; init; }

    public float Outline { get; init; }
    public Color OutlineColor { get; init; } = Color.Black;

    /// <summary>How far below the letters their outline is repeated, as a shadow.</summary>
    public float Shadow { get; init; }
}
