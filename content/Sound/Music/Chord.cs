using Pawvale.Content.Sound.Synth;

namespace Pawvale.Content.Sound.Music;

/// <summary>A triad, named as in a song book: "C", "Bb", "Am".</summary>
internal readonly record struct Chord(int Root, int Third)
{
    private const int Fifth = 7;
    private const int Octave = 12;

    public static Chord Parse(string name) => new(Notes.Semitone(name.TrimEnd('m')), name.EndsWith('m') ? 3 : 4);

    /// <summary>The notes that a word of a <see cref="Figure"/> stands for.</summary>
    public int[] NotesOf(string word, int lowest) => word switch
    {
        "1" => [Above(lowest, Root)],
        "3" => [Above(lowest, Root) + Third],
        "5" => [Above(lowest, Root) + Fifth],
        "8" => [Above(lowest, Root) + Octave],
        "10" => [Above(lowest, Root) + Octave + Third],

        // Kept within one octave, so that the hand hardly moves from chord to chord.
        "x" => [.. new[] { Above(lowest, Root), Above(lowest, Root + Third), Above(lowest, Root + Fifth) }.Order()],
        "O" or "o" => [lowest],
        _ => throw new FormatException($"\"{word}\" means nothing in a figure."),
    };

    private static int Above(int lowest, int semitone) => lowest + ((semitone - lowest) % Octave + Octave) % Octave;
}
