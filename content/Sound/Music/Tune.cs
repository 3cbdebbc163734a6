using Pawvale.Content.Sound.Synth;

namespace Pawvale.Content.Sound.Music;

/// <summary>An instrument's seat in the band.</summary>
public sealed record Seat(Instrument Instrument, float Gain, float Pan = 0, int Octaves = 0);

/// <summary>Some bars of a tune, parted by "|".</summary>
/// <param name="Chords">One or two to a bar, such as "C | Dm G".</param>
/// <param name="Melody">A word for each quaver: a note, "-" to hold it, or "." for a rest.</param>
/// <param name="Leads">Who plays the melody.</param>
public sealed record Section(string Chords, string Melody, params Seat[] Leads);

/// <summary>A figure that is repeated under the whole tune.</summary>
/// <param name="Seat">Who plays it.</param>
/// <param name="Lowest">The chord's root is played in the octave that begins with this note.</param>
/// <param name="Pattern">
/// Written like a melody, with 1, 3, 5, 8 and 10 for the steps of the chord of the moment and "x" for all of it. Percussion
/// has "O" and a weaker "o", which are the lowest note whatever the chord.
/// </param>
public sealed record Figure(Seat Seat, string Lowest, string Pattern);

/// <summary>A piece of music that loops.</summary>
public sealed record Tune
{
    /// <summary>Crotchets a minute.</summary>
    public required float Tempo { get; init; }

    public int QuaversPerBar { get; init; } = 8;

    /// <summary>How late every second quaver comes, as a share of its length.</summary>
    public float Swing { get; init; }

    public required float Room { get; init; }
    public required Section[] Sections { get; init; }
    public required Figure[] Backing { get; init; }

    internal float Quaver => 30 / Tempo;

    public SoundClip ToClip(string name)
    {
        float seconds = Sections.Sum(section => section.Chords.Split('|').Length) * QuaversPerBar * Quaver;
        var recipe = new Recipe(seconds, Loudness.Music, tape => new Performance(this, tape).Play());
        return (recipe with { Loops = true, Channels = 2, Room = Room }).ToClip(name);
    }
}
