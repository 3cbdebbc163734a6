namespace Pawvale.Engine;

/// <summary>A sound whose length is known at once and whose samples are made only when something is to be heard.</summary>
public sealed class SoundClip
{
    public const int SampleRate = 32000;

    private readonly Lazy<short[]> samples;
    private bool requested;

    /// <param name="name">What the clip is told apart by.</param>
    /// <param name="frames">Samples in each channel.</param>
    /// <param name="channels">1, or 2 for a sound that is never placed in the world.</param>
    /// <param name="make">Runs at most once, on any thread, and answers the channels interleaved.</param>
    public SoundClip(string name, int frames, int channels, Func<short[]> make)
    {
        ArgumentOutOfRangeException.ThrowIfNegativeOrZero(frames);
        (Name, Frames, Channels) = (name, frames, channels);
        samples = new Lazy<short[]>(() => make() is var made && made.Length == frames * channels
            ? made
            : throw new InvalidOperationException($"The clip {name} has {made.Length} samples instead of {frames * channels}."));
    }

    public string Name { get; }
    public int Frames { get; }
    public int Channels { get; }

    /// <summary>In seconds.</summary>
    public float Length => (float)Frames / SampleRate;

    public ReadOnlySpan<short> Samples => samples.Value;

    /// <summary>Makes the samples ahead of their first use; a job for a scene's preparations.</summary>
    public void Prepare() => _ = samples.Value;

    public override string ToString() => Name;

    /// <summary>Whether the samples are there. If not, they are made in the background rather than stall a frame.</summary>
    internal bool RequestSamples()
    {
        if (!samples.IsValueCreated && !requested)
        {
            requested = true;
            Background.Run(() => Log.Guard(Prepare));
        }
        return samples.IsValueCreated;
    }
}
