using static Pawvale.Content.Sound.Synth.Curves;

namespace Pawvale.Content.Sound.Synth;

/// <summary>The noises of things and creatures.</summary>
public static class Foley
{
    private static readonly float[] Buzzing = [.. Enumerable.Range(1, 14).Select(n => 1f / n)];

    // The three resonances of a child's mouth, in hertz.
    private static readonly Dictionary<char, float[]> Vowels = new()
    {
        ['a'] = [1000, 1550, 3300],
        ['e'] = [650, 2400, 3400],
        ['i'] = [420, 3000, 3700],
        ['o'] = [620, 1080, 3200],
        ['u'] = [440, 950, 3100],
    };

    public static Wave Whoosh(float seconds, params float[] centres) =>
        Wave.Noise(seconds, Through(centres), 1.6f).Swelled(0.4f);

    /// <summary>A burst of grit: sand when high, earth when low.</summary>
    public static Wave Crunch(float seconds, float centre) =>
        Wave.Noise(seconds, Through(centre, centre * 0.6f)).Struck().Levelled();

    public static Wave Splash(float seconds) =>
        Wave.Noise(seconds, Through(900, 2600, 1900, 1300), 0.8f)
            .Shaped(Through(1).Wobble(0.3f, seconds * 23)).Struck(0.025f).Levelled();

    public static Wave Boing(float seconds, string notes) =>
        Wave.Tone(seconds, Glide(notes).Wobble(0.05f, seconds * 20), 1, 0.3f, 0.12f)
            .Shaped(Through(1, 0.7f, 0.3f)).Faded(0.006f, seconds / 3);

    public static Wave Whistle(float seconds, Curve hertz) => Wave.Tone(seconds, hertz, 1, 0.06f).Swelled(0.3f);

    /// <summary>A toy engine changing speed, with so many beats in all.</summary>
    public static Wave Rev(float seconds, string notes, float beats) =>
        Wave.Tone(seconds, Glide(notes), Buzzing[..8]).Shaped(Through(1).Wobble(0.5f, beats)).Swelled(0.25f);

    public static Wave Zap(float seconds, string notes) =>
        Wave.Tone(seconds, Glide(notes).Wobble(0.2f, seconds * 45), 1, 0, 0.33f, 0, 0.2f)
            .Shaped(Through(1, 0.7f, 0.2f)).Faded(0.005f, 0.08f);

    /// <summary>A little voice that sings the notes while it moves through the vowels: "ia" is "ya", "uau" is "wow".</summary>
    public static Wave Voice(float seconds, string notes, string vowels)
    {
        Curve pitch = Glide(notes).Wobble(0.012f, seconds * 7);
        Wave voice = Wave.Tone(seconds, pitch, 1).Shaped(Through(0.25f));
        foreach ((int formant, float gain) in new[] { (0, 1f), (1, 0.9f), (2, 0.4f) })
        {
            Curve centre = Through([.. vowels.Select(vowel => Vowels[vowel][formant])]);
            voice.With(Wave.Tone(seconds, pitch, Buzzing).Band(centre, 4 + 2 * formant), gain * 1.5f);
        }
        return voice.Levelled().Faded(0.025f, seconds * 0.4f);
    }
}
