/*
 * Turns a Tune's text into waves on the tape. Play first spreads the chords out to one for each
 * quaver while it plays the melodies, then runs the backing over that finished list, so the
 * sections must come first. Both go through StrokesOf, which finds notes and their lengths, and
 * Sound, which sets time and strength and reuses waves.
 */
using Pawvale.Content.Sound.Synth;

namespace Pawvale.Content.Sound.Music;

/// <summary>Reads a tune and plays it onto a tape, leaning on the beats as a player would.</summary>
internal sealed class Performance(Tune tune, Tape tape)
{
    /// <summary>
    /// In seconds, so the three notes of an "x" start at 0, 0.012 and 0.024.
    /// </summary>
    private const float StrumDelay = 0.012f;
    private const float WeakStroke = 0.5f;

    // A tune has thousands of notes but only some dozens of different ones.
    private readonly Dictionary<(Instrument, int Note, int Quavers), Wave> waves = [];

    public void Play()
    {
        // Holds one chord for each quaver: "C G" in a bar of eight gives four of each. The number
        // of chords must divide the bar, as the division drops any remainder.
        List<Chord> chords = [];
        foreach (Section section in tune.Sections)
        {
            // The melody counts its quavers from the start of its section, so this offset places
            // them in the tune.
            int start = chords.Count;
            foreach (string[] bar in BarsOf(section.Chords))
                chords.AddRange(bar.SelectMany(name => Enumerable.Repeat(Chord.Parse(name), tune.QuaversPerBar / bar.Length)));

            string[] melody = QuaversOf(section.Melody);
            if (start + melody.Length != chords.Count)
                throw new FormatException($"The melody over \"{section.Chords}\" has another number of bars.");
            foreach ((int quaver, string note, int length) in StrokesOf(melody))
            {
                foreach (Seat lead in section.Leads)
                    Sound(lead, [Notes.Number(note)], start + quaver, length, strength: 1);
            }
        }

        foreach ((Seat seat, string lowest, string pattern) in tune.Backing)
        {
            // Repeats over the whole tune, not anew for each section. A held note keeps the chord
            // on which it began.
            string[] figure = QuaversOf(pattern);
            foreach ((int quaver, string word, int length) in StrokesOf([.. chords.Select((_, i) => figure[i % figure.Length])]))
                Sound(seat, chords[quaver].NotesOf(word, Notes.Number(lowest)), quaver, length, word == "o" ? WeakStroke : 1);
        }
    }

    private static IEnumerable<string[]> BarsOf(string text) =>
        text.Split('|').Select(bar => bar.Split([' ', '\r', '\n'], StringSplitOptions.RemoveEmptyEntries));

    /// <summary>
    /// In "g5 - e5", g5 has length 2 and e5 length 1. A "-" after a rest sounds nothing.
    /// </summary>
    private static IEnumerable<(int Quaver, string Word, int Length)> StrokesOf(string[] words) =>
        from stroke in words.Index()
        where stroke.Item is not ("-" or ".")
        select (stroke.Index, stroke.Item, 1 + words.Skip(stroke.Index + 1).TakeWhile(word => word == "-").Count());

    private string[] QuaversOf(string text) =>
    [
        .. BarsOf(text).SelectMany(bar => bar.Length == tune.QuaversPerBar
            ? bar
            : throw new FormatException($"The bar \"{string.Join(' ', bar)}\" does not have {tune.QuaversPerBar} quavers.")),
    ];

    private void Sound(Seat seat, int[] notes, int quaver, int length, float strength)
    {
        bool offBeat = quaver % 2 == 1;
        // With a swing of 0.26 at tempo 116, quaver 3 falls at 3.26 * 30 / 116 = 0.843 seconds.
        float time = (quaver + (offBeat ? tune.Swing : 0)) * tune.Quaver;
        float accent = quaver % tune.QuaversPerBar == 0 ? 1 : offBeat ? 0.84f : 0.92f;
        foreach ((int index, int note) in notes.Index())
        {
            // Gain and pan stay out of the key, since they are applied when the wave is added.
            var key = (seat.Instrument, Note: note + 12 * seat.Octaves, length);
            if (!waves.TryGetValue(key, out Wave? wave))
                waves[key] = wave = seat.Instrument(Notes.Hertz(key.Note), length * tune.Quaver);
            tape.Add(wave, seat.Gain * strength * accent * tape.Any(0.92f, 1), time + index * StrumDelay, seat.Pan);
        }
    }
}
