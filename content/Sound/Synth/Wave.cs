namespace Pawvale.Content.Sound.Synth;

/// <summary>One partial of a struck body: its ratio to the pitch, its strength, and the seconds until it has died away.</summary>
public readonly record struct Partial(float Ratio, float Gain, float Ring);

/// <summary>A single mono sound in the making. The shaping methods change it in place and hand it back.</summary>
public sealed class Wave(float seconds)
{
    private const int Rate = SoundClip.SampleRate;

    // Nothing is made above this, so nothing folds back or hisses.
    private const float HighestHertz = 11000;

    // The exponent of a fall by 60 decibels.
    private const float DiedAway = -6.9f;

    // Curves are read once in this many samples.
    private const int Block = 16;

    public float[] Samples { get; } = new float[FramesIn(seconds)];

    public static int FramesIn(float seconds) => (int)Math.Round((double)seconds * Rate);

    /// <summary>A struck or plucked body.</summary>
    public static Wave Ringing(float hertz, params Partial[] partials)
    {
        var wave = new Wave(partials.Max(partial => partial.Ring));
        float[] samples = wave.Samples;
        foreach ((float ratio, float gain, float ring) in partials.Where(partial => partial.Ratio * hertz < HighestHertz))
        {
            // A point that circles and shrinks: far cheaper than a sine and a power for each sample.
            Complex turn = Complex.FromPolarCoordinates(Math.Exp(DiedAway / (ring * Rate)), Math.Tau * hertz * ratio / Rate);
            (double cos, double sin, double x, double y) = (turn.Real, turn.Imaginary, gain, 0);
            for (int i = 0, end = FramesIn(ring); i < end; i++)
            {
                samples[i] += (float)y;
                (x, y) = (x * cos - y * sin, x * sin + y * cos);
            }
        }
        return wave.Levelled();
    }

    /// <summary>A held tone with the given strengths of its harmonics, the fundamental first.</summary>
    public static Wave Tone(float seconds, Curve hertz, params float[] harmonics)
    {
        var wave = new Wave(seconds);
        float[] samples = wave.Samples;
        double phase = 0;
        float pitch = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
                pitch = hertz((float)i / samples.Length);

            // Each harmonic follows from the two below it.
            (float sine, float cosine) = MathF.SinCos((float)(phase % 1) * MathF.Tau);
            float below = 0;
            for (int n = 0; n < harmonics.Length && (n + 1) * pitch < HighestHertz; n++)
            {
                samples[i] += harmonics[n] * sine;
                (below, sine) = (sine, 2 * cosine * sine - below);
            }
            phase += (double)pitch / Rate;
        }
        return wave.Levelled();
    }

    /// <summary>
    /// Noise around a centre; a higher sharpness narrows it towards a whistle. Each length has noise of its own.
    /// </summary>
    public static Wave Noise(float seconds, Curve centre, float sharpness = 1)
    {
        var wave = new Wave(seconds);
        var random = new Random(wave.Samples.Length);
        for (int i = 0; i < wave.Samples.Length; i++)
            wave.Samples[i] = random.NextSingle() * 2 - 1;
        return wave.Band(centre, sharpness).Band(centre, 0.5f).Levelled();
    }

    /// <summary>Keeps what lies around the centre.</summary>
    public Wave Band(Curve centre, float sharpness)
    {
        float[] samples = Samples;
        float damping = 1 / sharpness, tuning = 0, scale = 0, band = 0, low = 0;
        for (int i = 0; i < samples.Length; i++)
        {
            if (i % Block == 0)
            {
                tuning = MathF.Tan(MathF.PI * MathF.Min(centre((float)i / samples.Length), HighestHertz) / Rate);
                scale = 1 / (1 + tuning * (tuning + damping));
            }

            float passed = scale * (band + tuning * (samples[i] - low));
            band = 2 * passed - band;
            low += 2 * tuning * passed;
            samples[i] = passed * damping;
        }
        return this;
    }

    public Wave Shaped(Curve gain)
    {
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] *= gain((float)i / Samples.Length);
        return this;
    }

    /// <summary>Starts at once and has died away by its end.</summary>
    public Wave Struck(float attack = 0.003f) =>
        Shaped(progress => MathF.Exp(DiedAway * 0.6f * progress)).Faded(attack, seconds / 4);

    /// <summary>Rises until that share of its length, then falls.</summary>
    public Wave Swelled(float peak) => Faded(seconds * peak, seconds * (1 - peak));

    /// <summary>Opens and closes smoothly over so many seconds, which is what keeps clicks out.</summary>
    public Wave Faded(float attack, float release)
    {
        for (int i = 0, end = Math.Min(FramesIn(attack), Samples.Length); i < end; i++)
            Samples[i] *= Scalar.SmoothStep(0, end, i);
        for (int i = 0, end = Math.Min(FramesIn(release), Samples.Length); i < end; i++)
            Samples[^(i + 1)] *= Scalar.SmoothStep(0, end, i);
        return this;
    }

    /// <summary>Mixes in a wave that is no longer than this one.</summary>
    public Wave With(Wave other, float gain)
    {
        for (int i = 0; i < other.Samples.Length; i++)
            Samples[i] += other.Samples[i] * gain;
        return this;
    }

    /// <summary>Brings the peak to 1, so that a gain means about the same for every wave.</summary>
    public Wave Levelled()
    {
        float peak = MathF.Max(Samples.Max(), -Samples.Min());
        for (int i = 0; i < Samples.Length; i++)
            Samples[i] /= peak;
        return this;
    }
}
