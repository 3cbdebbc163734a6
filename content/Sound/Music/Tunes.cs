/*
 * Holds the music as plain data: Tune.ToClip works out the length from the chords, and Performance
 * reads the text only when the clip is recorded, so a slip in it throws a FormatException then and
 * not here. Each bar of a melody or pattern needs exactly QuaversPerBar words, six in Home and
 * eight elsewhere, and a melody needs as many bars as its chords. Line breaks count as spaces, so
 * a "|" must end each line but the last, where it would open an empty bar. Intro lasts 16 * 8 * 30
 * / 116 = 33.1 seconds, Home 48 and Islands 61.4.
 */
using static Pawvale.Content.Sound.Synth.Instruments;

namespace Pawvale.Content.Sound.Music;

/// <summary>The music, in C, F and G major: keys that share the five notes that all effects keep to (C, D, E, G, A).</summary>
public static class Tunes
{
    /// <summary>A skipping welcome.</summary>
    public static Tune Intro { get; } = new()
    {
        Tempo = 116,
        Swing = 0.26f,
        Room = 0.28f,
        Sections =
        [
            new("C | F | C | G | C | F | C G | C",
                """
                g4 c5 e5 g5 - e5 g5 - | a5 - a5 c6 a5 - f5 -  | g5 - g5 a5 g5 - e5 c5 | d5 - e5 - d5 - . . |
                g4 c5 e5 g5 - e5 g5 - | a5 - a5 c6 a5 - f5 a5 | g5 - e5 c5 d5 - b4 d5 | c5 - - - . . c5 e5
                """,
                new Seat(Marimba, 1), new Seat(Bell, 0.13f, 0.3f, Octaves: 1)),
            new("F | G | Em | Am | F | C Am | Dm G | C",
                """
                f5 - a5 - c6 - - a5   | b5 - g5 - d5 - - -   | e5 - g5 - b5 - - g5   | a5 - e5 - c5 - - - |
                f5 f5 a5 f5 c6 - a5 - | g5 - e5 g5 a5 - e5 - | f5 - d5 f5 g5 - b4 d5 | c5 - - - . . . .
                """,
                new Seat(Flute, 0.34f, 0.1f), new Seat(Marimba, 0.45f, -0.2f, Octaves: -1)),
        ],
        Backing =
        [
            new(new Seat(Bass, 0.42f), "f2", "1 - . . 5 - . . | 1 - . . 5 - 1 ."),
            new(new Seat(Pluck, 0.24f, -0.45f), "g3", ". . x . . . x x"),
            new(new Seat(Drum, 0.35f), "c2", "O . . . o . . ."),
            new(new Seat(WoodBlock, 0.16f, 0.5f), "g5", ". . O . . . O . | . . O . . o O ."),
            new(new Seat(Shaker, 0.2f, 0.35f), "c8", "O o O o O o O o"),
        ],
    };

    /// <summary>A cosy waltz.</summary>
    public static Tune Home { get; } = new()
    {
        Tempo = 120,
        QuaversPerBar = 6,
        Room = 0.42f,
        Sections =
        [
            new("F | Am | Bb | F | Gm | F | Gm | C",
                """
                c5 - - - a4 c5   | e5 - - - c5 -  | d5 - - f5 d5 bb4 | c5 - - - - . |
                bb4 - - - g4 bb4 | a4 - c5 - f5 - | d5 - - c5 bb4 a4 | g4 - - - . .
                """,
                new Seat(Flute, 0.42f)),
            HomeRefrain(new Seat(Flute, 0.42f)),
            new("Dm | Am | Bb | F | Dm | Gm | Bb | C",
                """
                a5 - f5 - d5 f5 | e5 - c5 - a4 -  | d5 f5 bb5 - a5 g5 | a5 - - - . . |
                a5 - f5 - d5 f5 | g5 - d5 - bb4 - | d5 e5 f5 - a5 -   | g5 - - - . .
                """,
                new Seat(Bell, 0.75f, 0.15f)),
            HomeRefrain(new Seat(Flute, 0.38f), new Seat(Bell, 0.25f, 0.35f, Octaves: 1)),
        ],
        Backing =
        [
            new(new Seat(Bass, 0.34f), "f2", "1 - - - . ."),
            new(new Seat(Pluck, 0.3f, -0.45f), "d3", "1 5 8 10 8 5 | 1 5 8 5 10 -"),
            new(new Seat(Pad, 0.04f, 0.45f), "a3", "x - - - - -"),
            new(new Seat(Shaker, 0.16f, 0.4f), "a7", ". . O . O . | . . O . O o"),
        ],
    };

    /// <summary>A calypso, and the longest, since most of the game is played to it.</summary>
    public static Tune Islands { get; } = new()
    {
        Tempo = 125,
        Room = 0.25f,
        Sections =
        [
            IslandsRefrain(new Seat(SteelPan, 0.95f)),
            new("C | G | D | Em | C | G | Am | D",
                """
                e5 e5 . e5 - g5 e5 - | d5 d5 . d5 - b4 g4 - | a4 a4 . a4 - b4 c5 d5 | b4 - - g4 - - . . |
                e5 e5 . e5 - g5 a5 - | b5 - - g5 - - d5 -   | c5 - e5 a5 - g5 e5 -  | d5 - - - . d5 e5 f#5
                """,
                new Seat(Marimba, 0.95f, 0.1f)),
            new("Em | C | G | D | Em | C | Am | D",
                """
                g5 - - - - - f#5 g5 | e5 - - - - - . . | d5 - - g5 - - b5 - | a5 - - - - - . . |
                b5 - - - - - a5 b5  | g5 - - e5 - - . . | c5 - - e5 - - a5 - | f#5 - - d5 - - . .
                """,
                new Seat(Flute, 0.29f), new Seat(SteelPan, 0.3f, 0.3f, Octaves: -1)),
            IslandsRefrain(
                new Seat(SteelPan, 0.8f), new Seat(Marimba, 0.4f, -0.25f, Octaves: -1), new Seat(Bell, 0.12f, 0.4f, Octaves: 1)),
        ],
        Backing =
        [
            new(new Seat(Bass, 0.42f), "e2", "1 - . 3 - . 5 - | 1 - . 5 - . 8 ."),
            new(new Seat(Pluck, 0.2f, -0.5f), "g3", ". x . x . . x . | . x . x . x x ."),
            new(new Seat(Drum, 0.34f), "g1", "O . . . O . . ."),
            new(new Seat(Drum, 0.2f, 0.45f), "d4", ". . O . . . . . | . . O . . o . ."),
            new(new Seat(Drum, 0.22f, 0.25f), "g3", ". . . . . . O o | . . . . . . O ."),
            new(new Seat(WoodBlock, 0.11f, -0.3f), "d6", "O . . O . . O . | . . O . O . . ."),
            new(new Seat(Shaker, 0.2f, 0.5f), "c8", "o O o O o O o O"),
        ],
    };

    /// <summary>
    /// Second and last section of Home, kept in one place so that both times have the same notes
    /// and only the leads differ: the flute alone, then a softer flute with a bell an octave
    /// higher. Eight bars of six quavers take 48 * 0.25 = 12 seconds at tempo 120. The melody opens
    /// with the same two bars as the first section, so change them in both to keep the echo. The
    /// last bar holds f5 for four quavers and rests for two, a breath before the loop returns to
    /// the opening F.
    /// </summary>
    private static Section HomeRefrain(params Seat[] leads) => new("F | Am | Bb | F | Bb | F | C | F",
        """
        c5 - - - a4 c5 | e5 - - - c5 -  | d5 - - f5 g5 f5 | a5 - - - - . |
        g5 - f5 - d5 - | c5 - f5 - a5 - | g5 - - f5 e5 g5 | f5 - - - . .
        """,
        leads);

    /// <summary>
    /// Opens and closes Islands, so when the tune loops it is heard twice in a row, first with all
    /// three leads and then with the steel pan alone. The marimba plays the same line twelve
    /// semitones lower and the bell twelve higher, through Octaves, so the text is written only
    /// once. Its 64 quavers take 64 * 0.24 = 15.36 seconds at tempo 125. Bar five differs from bar
    /// one only in its last word, where a5 replaces the rest and leads on, and the final four rests
    /// leave room before the restart.
    /// </summary>
    private static Section IslandsRefrain(params Seat[] leads) => new("G | C | D | G | G | C | D | G",
        """
        d5 - b4 d5 - g5 - .  | e5 - c5 e5 - g5 - .  | f#5 - f#5 e5 - d5 c5 -   | b4 - - d5 - - . . |
        d5 - b4 d5 - g5 - a5 | g5 - e5 c5 - e5 - g5 | f#5 - a5 f#5 - d5 e5 f#5 | g5 - - - . . . .
        """,
        leads);
}
