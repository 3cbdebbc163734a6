namespace Pawvale.Content.Sound.Synth;

/// <summary>What a recipe lays its waves on. On a loop, what runs over the end comes round to the start: no seam.</summary>
public sealed class Tape
{
    private const float BedOverlap = 0.25f;

    private readonly Recipe recipe;
    private readonly int variant;
    private readonly Random random;

    internal Tape(Recipe recipe, int variant)
    {
        (this.recipe, this.variant) = (recipe, variant);
        random = new Random(recipe.Frames + variant);
        Channels = [.. Enumerable.Range(0, recipe.Channels).Select(_ => new float[recipe.Frames])];
    }

    public float Seconds => recipe.Seconds;

    internal float[][] Channels { get; }

    /// <summary>The choice of the variant that is being made.</summary>
    public T Pick<T>(params ReadOnlySpan<T> choices) => choices[variant % choices.Length];

    /// <summary>By chance, but the same at every launch.</summary>
    public float Any(float min, float max) => random.Between(min, max);

    public Tape Add(Wave wave, float gain = 1, float at = 0, float pan = 0)
    {
        (float right, float left) = MathF.SinCos((pan + 1) * MathF.PI / 4);
        for (int channel = 0; channel < Channels.Length; channel++)
        {
            float[] track = Channels[channel];
            float share = gain * (channel == 0 ? left : right);
            int place = Wave.FramesIn(at);
            foreach (float sample in wave.Samples)
            {
                if (place >= track.Length && !recipe.Loops)
                    break;
                if (place >= track.Length)
                    place %= track.Length;
                track[place++] += sample * share;
            }
        }
        return this;
    }

    /// <summary>Plays notes one step apart. A dot is a rest, and "c5+e5" sounds together.</summary>
    public Tape Play(Instrument instrument, string notes, float gain = 1, float at = 0, float step = 0.07f)
    {
        foreach ((int index, string together) in notes.Split(' ').Index().Where(token => token.Item != "."))
        {
            foreach (string note in together.Split('+'))
                Add(instrument(Notes.Hertz(note), step), gain, at + index * step);
        }
        return this;
    }

    /// <summary>Spaces so many sounds evenly over the whole tape, each a little stronger or weaker.</summary>
    public Tape Beat(int count, Func<int, Wave> make, float gain = 1, float at = 0)
    {
        for (int i = 0; i < count; i++)
            Add(make(i), gain * Any(0.8f, 1), at + Seconds * i / count);
        return this;
    }

    /// <summary>Strews sounds over a stretch of time, ever weaker: debris, sparks, droplets.</summary>
    public Tape Scatter(int count, Instrument instrument, string notes, float gain, float from, float to)
    {
        string[] choices = notes.Split(' ');
        for (int i = 0; i < count; i++)
        {
            float share = (i + Any(0, 0.7f)) / count;
            Wave wave = instrument(Notes.Hertz(choices[random.Next(choices.Length)]), 0);
            Add(wave, gain * (recipe.Loops ? Any(0.5f, 1) : 1 - 0.7f * share), float.Lerp(from, to, share));
        }
        return this;
    }

    /// <summary>Lays noise under a whole loop, swelling so many times. Its ends overlap at equal power.</summary>
    public Tape Bed(float centre, float sharpness, float gain, int swells = 1, float depth = 0.2f, float pan = 0)
    {
        float length = Seconds + BedOverlap;
        float cycles = swells * length / Seconds;

        // A few samples more or less make another noise, so that two beds on one tape do not ring together.
        Wave noise = Wave.Noise(length + Any(0, 0.004f), Curves.Through(centre).Wobble(depth / 2, cycles), sharpness)
            .Shaped(Curves.Through(1).Wobble(depth, cycles))
            .Shaped(progress =>
                MathF.Sin(MathF.PI / 2 * Scalar.Clamp01(MathF.Min(progress, 1 - progress) * length / BedOverlap)));
        return Add(noise, gain, pan: pan);
    }

    /// <summary>Holds a note through a whole loop, throbbing so many times. It is tuned to end on a whole cycle.</summary>
    public Tape Hum(string note, float gain, int throbs, float depth, params float[] harmonics)
    {
        float hertz = MathF.Round(Notes.Hertz(note) * Seconds) / Seconds;
        return Add(Wave.Tone(Seconds, Curves.Through(hertz), harmonics).Shaped(Curves.Through(1).Wobble(depth, throbs)), gain);
    }
}
