namespace Pawvale.StandIns.Browser;

/// <summary>What the viewer makes of an HTML document: its text, in blocks.</summary>
public sealed record Page(string Title, IReadOnlyList<Block> Blocks);

public enum BlockKind { Paragraph, Title, Heading, Subheading, Button }

/// <param name="Depth">The number of lists around it.</param>
/// <param name="Marker">The bullet or number before a list item's first block.</param>
public sealed record Block(BlockKind Kind, IReadOnlyList<Word> Words, int Depth, string Marker)
{
    public string Text => string.Concat(Words.Select(word => word.Gap == Gap.None ? word.Text : " " + word.Text)).TrimStart();
}

/// <summary>What separates a word from the one before it.</summary>
public enum Gap { None, Space, LineBreak }

public sealed record Word(string Text, Gap Gap, bool Bold, Uri? Link);
