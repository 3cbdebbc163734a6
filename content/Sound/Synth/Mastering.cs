/*
 * Finish works on the tape's channels in place: each track gets its room and, unless it loops, a
 * fade at the end. Only then are peak and loudness measured, so the gain allows for the echo. One
 * gain serves all channels, which keeps their balance, and the samples come out interleaved.
 */
namespace Pawvale.Content.Sound.Synth;

/// <summary>Turns a tape into a clip's samples: in a room, free of rumble, at its loudness, and ending in silence.</summary>
internal static class Mastering
{
    private const float HighestPeak = 0.8f;
    private const float RumbleHertz = 35;
    private const float LongestFade = 0.25f;

    // Longer than the room rings.
    private const float RunUp = 1.5f;

    // The ear sums over about this long, and hears little of what lies below this pitch.
    private const float Moment = 0.15f;
    private const float FaintHertz = 150;

    public static short[] Finish(float[][] channels, Recipe recipe)
    {
        foreach ((int index, float[] track) in channels.Index())
        {
            AddRoom(track, new Reverb(spread: 29 * index), recipe);
            if (!recipe.Loops)
                FadeOut(track, Wave.FramesIn(MathF.Min(LongestFade, recipe.Seconds / 3)));
        }

        float peak = channels.Max(track => MathF.Max(track.Max(), -track.Min()));
        float wanted = MathF.Pow(10, (int)recipe.Loudness / 20f);
        // The smaller gain wins: with a loudest moment of 0.25 and a peak of 1, Music at -20
        // decibels asks for 0.1 / 0.25 = 0.4, which is under the peak's limit of 0.8.
        float gain = short.MaxValue * MathF.Min(wanted / channels.Max(LoudestMoment), HighestPeak / peak);

        var samples = new short[recipe.Frames * channels.Length];
        foreach ((int index, float[] track) in channels.Index())
        {
            for (int i = 0; i < track.Length; i++)
                samples[i * channels.Length + index] = (short)MathF.Round(track[i] * gain);
        }
        return samples;
    }

    private static void AddRoom(float[] track, Reverb reverb, Recipe recipe)
    {
        var rumble = new HighPass(RumbleHertz);
        float room = recipe.Room;

        // A loop begins in the echo of its own end.
        if (recipe.Loops)
        {
            // Only the state left in reverb and filter matters here, so the results are dropped. A
            // loop shorter than the run-up is played through once.
            foreach (float sample in track.AsSpan(Math.Max(0, track.Length - Wave.FramesIn(RunUp))))
                rumble.Next(sample + room * reverb.Next(sample));
        }

        foreach (ref float sample in track.AsSpan())
            sample = rumble.Next(sample + room * reverb.Next(sample));
    }

    private static void FadeOut(float[] track, int frames)
    {
        // Counts back from the end, so the very last sample is multiplied by 0.
        for (int i = 0; i < frames; i++)
            track[^(i + 1)] *= Scalar.SmoothStep(0, frames, i);
    }

    private static float LoudestMoment(float[] track)
    {
        HighPass entering = new(FaintHertz), leaving = new(FaintHertz);
        int window = Wave.FramesIn(Moment);
        double energy = 0, most = 0;
        for (int i = 0; i < track.Length; i++)
        {
            // The second filter repeats the first one's output a window later, so exactly what was
            // added is taken away again.
            double newest = entering.Next(track[i]), oldest = i < window ? 0 : leaving.Next(track[i - window]);
            energy += newest * newest - oldest * oldest;
            most = Math.Max(most, energy);
        }
        // Divides by the whole window even when the clip is shorter, so a brief click counts as
        // quieter.
        return (float)Math.Sqrt(most / window);
    }

    private struct HighPass(float hertz)
    {
        private readonly double share = 1 - Math.Exp(-Math.Tau * hertz / SoundClip.SampleRate);
        private double low;

        public float Next(float sample) => (float)(sample - (low += (sample - low) * share));
    }
}
