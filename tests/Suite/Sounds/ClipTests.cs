/*
 * Measures the rendered samples of the sound pack and of three soundtracks for level, offset and
 * clicks, and checks that the instruments are in tune. Both clip tests end in AssertClean, which
 * takes one channel at a time through Channel and, for loops, compares bends on either side of the
 * joint. The tuning test skips clips and probes an instrument's raw samples with StrengthAt.
 */
using Pawvale.Content.Sound;
using Pawvale.Content.Sound.Synth;
using Pawvale.Sound.Data;

namespace Pawvale.Tests.Sounds;

/// <summary>What can be measured of every sound in the game.</summary>
public sealed class ClipTests
{
    [Fact]
    public void Every_identifier_has_clean_clips_of_even_loudness()
    {
        // A newly declared identifier without a pack entry fails here, because NoSound alone may
        // be absent.
        Assert.Equal([GameSounds.NoSound], Enum.GetValues<GameSounds>().Except(SoundSetup.Pack.Sounds.Keys));
        Assert.All(SoundSetup.Pack.Entries, entry =>
        {
            // The last four letters of the name decide; the grass footsteps loop without such an
            // ending, so they are named outright.
            bool loops = entry.SoundType is GameSounds.CharFootstepsGrass
                || $"{entry.SoundType}"[^4..] is "Loop" or "Move" or "Idle";
            // Only the first 2000 frames are compared, so a shorter clip throws instead of
            // passing.
            Assert.Equal(entry.Clips.Count, entry.Clips.DistinctBy(clip => string.Join(' ', Channel(clip, 0)[..2000])).Count());
            foreach (SoundClip clip in entry.Clips)
                AssertClean(clip, loops, quietest: loops ? -33 : -30, loudest: loops ? -24 : -18);
        });
    }

    [Fact]
    public void Every_soundtrack_is_a_long_tune_over_quiet_ambience_without_a_seam() =>
        Assert.All([Soundtracks.Intro, Soundtracks.Home, Soundtracks.Islands], data =>
        {
            Assert.True(data.Soundtrack.Length >= 30);
            AssertClean(data.Soundtrack, loops: true, quietest: -27, loudest: -22);
            AssertClean(data.Ambience.Single(), loops: true, quietest: -42, loudest: -35);
        });

    [Theory]
    [InlineData("a4", 440)]
    [InlineData("bb2", 116.54)]
    [InlineData("f#5", 739.99)]
    public void Instruments_are_in_tune(string note, double hertz) => Assert.All<Instrument>(
        [Instruments.Marimba, Instruments.Bell, Instruments.SteelPan, Instruments.Pluck, Instruments.Bass, Instruments.Flute],
        instrument =>
        {
            float[] samples = instrument(Notes.Hertz(note), 0.4f).Samples;
            // Tries 41 pitches, 5 cents apart, up to a semitone either way: at +100 cents, 440 Hz
            // becomes about 466.
            int strongestCents = Enumerable.Range(-20, 41).Select(step => step * 5)
                .MaxBy(cents => StrengthAt(samples, hertz * Math.Pow(2, cents / 1200.0)));
            Assert.InRange(strongestCents, -5, 5);
        });

    private static void AssertClean(SoundClip clip, bool loops, double quietest, double loudest)
    {
        for (int channel = 0; channel < clip.Channels; channel++)
        {
            float[] samples = Channel(clip, channel);
            Assert.InRange(samples.Max(MathF.Abs), 0.02, 0.81);
            Assert.InRange(samples.Average(), -0.001, 0.001);
            // Mean square in decibels: a steady 0.1 has a mean square of 0.01, which is -20.
            Assert.InRange(10 * Math.Log10(samples.Average(sample => sample * sample)), quietest, loudest);

            // A click is a sharper bend in the wave than those around it.
            float[] bends = Bends([.. samples[^200..], .. samples[..200]]);
            // The end is laid before the start, so the joint lies between samples 199 and 200, and
            // only bends 198 and 199 span it. A one-shot must instead begin and end near silence.
            if (loops)
                Assert.InRange(bends[198..200].Max(), 0, 1.5 * MathF.Max(bends[..198].Max(), bends[200..].Max()));
            else
                Assert.InRange(samples[..2].Concat(samples[^30..]).Max(MathF.Abs), 0, 0.002);
        }
    }

    /// <summary>
    /// Second difference: 0 on a straight line, 1 for the samples 0, 0, 1.
    /// </summary>
    private static float[] Bends(float[] samples) =>
        [.. samples.Zip(samples[1..], samples[2..]).Select(three => MathF.Abs(three.First - 2 * three.Second + three.Third))];

    /// <summary>
    /// Samples are interleaved: in stereo, channel 1 of frame 3 is at index 7.
    /// </summary>
    private static float[] Channel(SoundClip clip, int channel) =>
        [.. Enumerable.Range(0, clip.Frames).Select(frame => clip.Samples[frame * clip.Channels + channel] / 32768f)];

    /// <summary>
    /// Turns each sample by the phase of the probed pitch and sums them; a tone at that pitch adds
    /// up, while others largely cancel.
    /// </summary>
    private static double StrengthAt(float[] samples, double hertz) => samples
        .Select((sample, i) => Complex.FromPolarCoordinates(sample, Math.Tau * hertz * i / SoundClip.SampleRate))
        .Aggregate(Complex.Add).Magnitude;
}
