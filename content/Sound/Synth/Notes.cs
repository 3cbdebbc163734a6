namespace Pawvale.Content.Sound.Synth;

/// <summary>Notes are written as letter, sharp or flat, and octave: "c4" is middle C, "f#5" and "bb3" are black keys.</summary>
public static class Notes
{
    private const string Octave = "c.d.ef.g.a.b";

    /// <summary>In semitones, with middle C at 60.</summary>
    public static int Number(string note) => Semitone(note[..^1]) + 12 * (note[^1] - '0' + 1);

    /// <summary>How far above C a name without an octave lies.</summary>
    public static int Semitone(string name) => (Octave.IndexOf(char.ToLowerInvariant(name[0])), name[1..]) switch
    {
        ( >= 0 and var white, "") => white,
        ( >= 0 and var white, "#") => white + 1,
        ( >= 0 and var white, "b") => white - 1,
        _ => throw new FormatException($"\"{name}\" is not a note."),
    };

    public static float Hertz(int number) => 440 * MathF.Pow(2, (number - 69) / 12f);

    public static float Hertz(string note) => Hertz(Number(note));
}
