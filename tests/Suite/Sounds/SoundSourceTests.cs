/*
 * Tests one SoundSource on its own, without a manager: its timing, pauses, gain and end of life.
 * Playing spawns an object with a source and starts it, and where a HeardOutput is used it is
 * plugged in before that. Settings made right after Playing still count, as the expected gain and
 * duration show.
 */
namespace Pawvale.Tests.Sounds;

public sealed class SoundSourceTests
{
    [Fact]
    public void Without_an_output_a_clip_ends_on_time_and_is_never_made() => Install.Bare(game =>
    {
        // Asking for the samples would throw, so the test also shows that timing needs only the
        // frame count: 2 s at double pitch last 1 s.
        SoundSource source = Playing(new SoundClip("Long", 2 * SoundClip.SampleRate, 1, () => throw new("Made.")));
        source.Pitch = 2;

        Assert.Equal(1, game.Until(() => !source.IsPlaying), 0.04);
    });

    [Fact]
    public void A_pause_silences_a_sound_which_then_goes_on_where_it_was_and_rings_out() => Install.Bare(game =>
    {
        var heard = HeardOutput.PlugIn();
        SoundSource source = Playing(HeardOutput.Clip("Tune", 1));
        game.Wait(0.5f);
        using (Application.Pause())
        {
            // Three seconds of pause must not move the place in the clip: the second voice starts
            // at 0.5 s.
            game.Wait(3);
            Assert.True(heard.Voices.Single().WasCut);
        }

        game.Until(() => !source.IsPlaying);
        Assert.Equal(0.5, heard.Voices[1].StartTime, 0.02);
        // At its natural end the voice is let go, not cut, so its tail can sound.
        Assert.True(heard.Voices[1] is { IsHeld: false, WasCut: false });
    });

    /// <summary>
    /// Linear falls from 1 at 10 to 0 at 50, so 30 gives 20/40. Logarithmic is 10 over the
    /// distance, 10/40 at 40, and past 50 it stays at 10/50.
    /// </summary>
    [Theory]
    [InlineData(RollOff.Linear, 5, 1)]
    [InlineData(RollOff.Linear, 30, 0.5)]
    [InlineData(RollOff.Linear, 60, 0)]
    [InlineData(RollOff.Logarithmic, 40, 0.25)]
    [InlineData(RollOff.Logarithmic, 500, 0.2)]
    public void Gain_is_volume_times_groups_times_listener_times_distance(RollOff rollOff, float distance, double share) =>
        Install.Bare(game =>
        {
            var heard = HeardOutput.PlugIn();
            var mixer = new SoundMixer();
            new SceneObject("Ears").Spawn().Add(new SoundListener());
            SoundSource source = Playing(HeardOutput.Clip("Hit", 1)).At(-distance, 0, 0);
            source.Group = mixer.AddGroup("Inner", mixer.AddGroup("Outer"));
            (mixer["Inner"], mixer["Outer"], SoundListener.Volume, source.Volume) = (-6, -14, 0.5f, 0.8f);
            (source.SpatialBlend, source.RollOff, source.MinDistance, source.MaxDistance) = (1, rollOff, 10, 50);
            game.Step();

            // The nested groups add to -20 dB, a factor of 0.1; times 0.5 and 0.8 that is 0.04.
            // The source is on the left, hence the negative pan.
            Assert.Equal(0.04 * share, heard.Voices.Single().Gain, 1e-4);
            Assert.True(heard.Voices.Single().Settings.Pan < 0);
        });

    [Fact]
    public void A_loop_plays_until_its_object_is_destroyed() => Install.Bare(game =>
    {
        var heard = HeardOutput.PlugIn();
        SoundSource source = Playing(HeardOutput.Clip("Motor", 0.2f));
        source.Loops = true;
        game.Wait(1);
        // Five lengths of the clip pass in one voice: the loop is left to the output, not
        // restarted.
        Assert.True(heard.Voices.Single() is { IsHeld: true, Settings.Loops: true });

        source.SceneObject.DestroyNow();
        Assert.True(heard.Voices.Single().WasCut);
    });

    private static SoundSource Playing(SoundClip clip)
    {
        SoundSource source = new SceneObject("Source").Spawn().Add(new SoundSource { Clip = clip });
        source.Play();
        return source;
    }
}
