namespace Pawvale.Content.Sound.Synth;

/// <summary>How loud a clip is in its loudest moment, in decibels below full scale. These values are the game's mix.</summary>
public enum Loudness
{
    Ambience = -33,
    Idling = -31,
    Moving = -27,

    /// <summary>What is heard many times a second, or from several places at once.</summary>
    Frequent = -23,

    Music = -20,
    Ordinary = -19,
    Reward = -16,
}

/// <summary>A sound as source: how long and how loud it is, and what is laid on its tape.</summary>
public sealed record Recipe(float Seconds, Loudness Loudness, Action<Tape> Record)
{
    public bool Loops { get; init; }
    public int Variants { get; init; } = 1;
    public int Channels { get; init; } = 1;

    /// <summary>The share of reverberation.</summary>
    public float Room { get; init; } = 0.15f;

    internal int Frames => Wave.FramesIn(Seconds);

    public SoundClip ToClip(string name, int variant = 0) => new(name, Frames, Channels, () =>
    {
        var tape = new Tape(this, variant);
        Record(tape);
        return Mastering.Finish(tape.Channels, this);
    });
}
