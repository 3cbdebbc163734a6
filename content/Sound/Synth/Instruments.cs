using static Pawvale.Content.Sound.Synth.Curves;

namespace Pawvale.Content.Sound.Synth;

/// <summary>Plays one note. What is struck rings for as long as it will, however long the note is held.</summary>
public delegate Wave Instrument(float hertz, float held);

public static class Instruments
{
    public static Wave Marimba(float hertz, float held) =>
        Wave.Ringing(hertz, new(1, 1, RingOf(hertz, 0.9f)), new(4, 0.3f, 0.18f), new(9.9f, 0.06f, 0.05f)).Faded(0.002f, 0.05f);

    public static Wave Bell(float hertz, float held) =>
        Wave.Ringing(hertz, new(1, 1, RingOf(hertz, 1.9f)), new(2, 0.22f, 0.9f), new(3, 0.1f, 0.45f), new(5.4f, 0.07f, 0.12f))
            .Faded(0.002f, 0.1f);

    /// <summary>The octave is tuned a hair wide, as on a real pan, which makes the note shimmer.</summary>
    public static Wave SteelPan(float hertz, float held) =>
        Wave.Ringing(hertz,
                new(1, 1, 1.1f), new(2, 0.45f, 0.9f), new(2.008f, 0.3f, 0.7f), new(3, 0.22f, 0.45f), new(4.02f, 0.1f, 0.25f))
            .Faded(0.007f, 0.05f);

    /// <summary>A nylon string, plucked near a fifth of its length and damped soon after the note is let go.</summary>
    public static Wave Pluck(float hertz, float held)
    {
        float ring = MathF.Min(0.45f + 3 * held, 1.6f);
        var partials = Enumerable.Range(1, 9)
            .Select(n => new Partial(n, MathF.Sin(n * 0.7f) / MathF.Pow(n, 1.5f), ring / MathF.Sqrt(n)));
        return Wave.Ringing(hertz, [.. partials]).Faded(0.003f, 0.05f);
    }

    /// <summary>Rich enough in overtones to be heard on small loudspeakers.</summary>
    public static Wave Bass(float hertz, float held) =>
        Wave.Tone(held + 0.05f, Through(hertz), 1, 0.5f, 0.2f, 0.08f).Shaped(Through(1, 0.6f, 0.4f)).Faded(0.008f, 0.08f);

    /// <summary>The vibrato comes in as the note goes on.</summary>
    public static Wave Flute(float hertz, float held)
    {
        float seconds = held + 0.05f;
        return Wave.Tone(seconds, Vibrato, 1, 0.18f, 0.09f, 0.02f)
            .With(Wave.Noise(seconds, Through(hertz * 2), 6), 0.04f)
            .Shaped(Through(1, 0.9f, 0.85f, 0.65f))
            .Faded(0.035f, 0.1f);

        float Vibrato(float progress)
        {
            float time = progress * seconds;
            return hertz * (1 + 0.005f * Scalar.SmoothStep(0.1f, 0.5f, time) * MathF.Sin(MathF.Tau * 5.2f * time));
        }
    }

    public static Wave Pad(float hertz, float held) =>
        Wave.Tone(held + 0.4f, Through(hertz * 0.999f), 1, 0.3f, 0.12f)
            .With(Wave.Tone(held + 0.4f, Through(hertz * 1.002f), 1, 0.2f), 0.4f)
            .Faded(0.3f, 0.5f);

    /// <summary>A bubble that leaps up to its note.</summary>
    public static Wave Pop(float hertz, float held = 0) =>
        Wave.Tone(0.11f, progress => hertz * (1 - 0.5f * MathF.Exp(-14 * progress)), 1, 0.08f).Struck();

    public static Wave WoodBlock(float hertz, float held = 0) =>
        Wave.Ringing(hertz, new(1, 1, 0.13f), new(2.4f, 0.45f, 0.06f), new(4.1f, 0.2f, 0.03f)).Faded(0.001f, 0.02f);

    public static Wave Metal(float hertz, float held = 0) =>
        Wave.Ringing(hertz, new(1, 1, 0.3f), new(2.76f, 0.5f, 0.18f), new(5.4f, 0.25f, 0.08f)).Faded(0.001f, 0.03f);

    /// <summary>A drum skin that sinks to its note: a kick when low, a bongo when high.</summary>
    public static Wave Drum(float hertz, float held = 0) =>
        Wave.Tone(0.2f, progress => hertz * (1 + 0.8f * MathF.Exp(-16 * progress)), 1, 0.3f, 0.1f).Struck();

    public static Wave Shaker(float hertz, float held = 0) => Wave.Noise(0.08f, Through(hertz), 1.2f).Struck(0.012f).Levelled();

    // Small bars ring shorter than large ones.
    private static float RingOf(float hertz, float atMiddleOfTreble) => atMiddleOfTreble * MathF.Pow(523 / hertz, 0.4f);
}
