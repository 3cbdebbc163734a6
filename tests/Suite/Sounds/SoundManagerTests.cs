/*
 * Drives a SoundManager through game time and judges it by the voices a HeardOutput has noted.
 * Tests run inside WithManager, which supplies the game, a newly spawned manager and the
 * plugged-in output. Most requests need a step or a wait before their effect is looked at, and
 * fades are checked by how many seconds Until takes to see them finish.
 */
using Pawvale.Content.Sound;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using static Pawvale.Tests.Sounds.HeardOutput;

namespace Pawvale.Tests.Sounds;

public sealed class SoundManagerTests
{
    [Fact]
    public void The_first_live_manager_is_in_charge() => WithManager((game, first, _) =>
    {
        // A second manager must not take over while the first lives. Below, the argument order
        // matters: the new manager is spawned before Instance is read.
        NewManager();
        Assert.Same(first, SoundManager.Instance);

        first.SceneObject.DestroyNow();
        Assert.Same(NewManager(), SoundManager.Instance);
    });

    [Fact]
    public void Sources_are_reused_clean_and_a_dead_handle_cannot_touch_them() => WithManager((game, manager, heard) =>
    {
        SoundClip motor = Clip("Motor", 0.2f), pop = Clip("Pop", 0.2f);
        new SceneObject("Ears").Spawn().Add(new SoundListener());
        // Looping keeps the 0.2 s clip going through the one-second wait, and the place far to the
        // right gives it a gain and pan unlike the defaults, so leftovers would show on the next
        // sound.
        CustomizableSound handle =
            manager.PlayCustomizableSound(motor, MixerGroup.SFX).SetLooping(true).SetPosition(new(80, 0, 0));
        game.Wait(1);
        Assert.True(handle.IsPlaying);
        Assert.Equal(new VoiceSettings(Gain: 0.25f, Pitch: 1, Pan: 1, Loops: true), heard[motor].Settings);
        int sources = manager.Transform.Children.Count;

        manager.StopUsedSources();
        game.Step();
        manager.PlaySound(pop, MixerGroup.SFX);
        // The source now belongs to the pop. If this stale handle still reached it, the pop would
        // turn quiet, loop or stop.
        handle.SetVolume(0.1f).SetLooping(true).Stop();
        game.Step();

        Assert.Equal((false, 0), (handle.IsPlaying, handle.Volume));
        // The pitch is varied by up to 5 percent, and exactly 1 would mean no variation. The rest
        // must be back at defaults, not at the motor's 0.25, 1 and true.
        Assert.True(heard[pop].Settings is { Gain: 1, Pitch: >= 0.95f and <= 1.05f and not 1, Pan: 0, Loops: false });
        Assert.Equal(sources, manager.Transform.Children.Count);

        // A sound that ends by itself gives its source back too.
        game.Wait(0.5f);
        // The earlier pop is over, so one of these two takes its source and the other needs a new
        // one: just one child more.
        manager.PlaySound(pop, MixerGroup.SFX);
        manager.PlaySound(pop, MixerGroup.SFX);
        game.Step();
        Assert.Equal(sources + 1, manager.Transform.Children.Count);
    });

    [Fact]
    public void A_limited_sound_waits_for_its_cooldown() => WithManager((game, manager, heard) =>
    {
        // Quarter seconds add up exactly in binary. The calls fall at 0, 1.5 and 2 s: the second
        // is refused, and the third comes just as the cooldown ends. Each passes a new clip
        // object, so the cooldown cannot hang on the instance.
        game.FrameTime = 0.25f;
        foreach ((float wait, int plays) in new[] { (1.5f, 1), (0.5f, 1), (0.25f, 2) })
        {
            manager.PlayLimitedSound(Clip("Pop", 0.2f), cooldown: 2, MixerGroup.SFX);
            game.Wait(wait);
            Assert.Equal(plays, heard.Voices.Count);
        }
    });

    [Fact]
    public void A_handle_fades_in_and_out_with_its_clip() => WithManager((game, manager, _) =>
    {
        CustomizableSound sound = manager.PlayCustomizableSound(Clip("Swell", 3), MixerGroup.SFX).SetFadeInOut(0.001f);
        Assert.Equal(1, sound.Volume);

        // Half a second in, two at full volume and half a second out make up the clip's 3 s. The
        // volume drops to 0 at once, before a frame has run.
        Assert.Equal(0, sound.SetFadeInOut(0.5f).Volume);
        Assert.Equal(0.5, game.Until(() => sound.Volume == 1), 0.03);
        Assert.Equal(2, game.Until(() => sound.Volume < 1), 0.04);
        Assert.Equal(0.5, game.Until(() => sound.Volume == 0), 0.04);
    });

    [Fact]
    public void Music_fades_from_clip_to_clip_and_the_last_wish_holds() => WithManager((game, manager, heard) =>
    {
        SoundClip home = Clip("Home", 9), islands = Clip("Islands", 9);
        manager.PlayMusic(home, 0);
        game.Wait(0.3f);
        // Asking again for the tune already playing must not start another voice. The change then
        // takes two quarters of a second: home fades out first, and only then does islands start
        // and rise.
        manager.PlayMusic(home, 0);
        manager.PlayMusic(islands, 0);
        Assert.Equal(0.25, game.Until(() => heard.Voices.Count == 2), 0.02);
        Assert.Equal(0.25, game.Until(() => heard[islands].Gain == 1), 0.02);

        manager.PlayMusic(home, 0);
        game.Wait(0.1f);
        // Takes back the wish for home 0.1 s into the fade. Islands must return to full gain and
        // home must not start again, so the count stays at 2.
        manager.PlayMusic(islands, 0);
        game.Wait(1);
        Assert.Equal((1, 2), (heard[islands].Gain, heard.Voices.Count));

        manager.StopBackgroundTracks();
        Assert.Equal(0.25, game.Until(() => manager.MusicSources[0].Clip is null), 0.02);

        // Index 1 has no music source. The error has to be announced before the call that logs it.
        game.Log.ExpectError("Music source for provided track does not exist!");
        manager.PlayMusic(home, 1);
    });

    [Fact]
    public void Each_switch_silences_its_own_groups_whatever_becomes_of_a_fade() => WithManager((game, manager, heard) =>
    {
        SoundClip tune = Clip("Tune", 9), waves = Clip("Waves", 9), motor = Clip("Motor", 9);
        manager.PlayBackgroundTracks(new SceneSoundtrackData { Soundtrack = tune, Ambience = [waves] }, 0);
        manager.PlaySound(motor, MixerGroup.SFX);

        // With effects switched off, neither a fade-in nor a volume of 1 may make them heard. The
        // ambience follows the effects switch, not the music one.
        manager.InitSoundLevels(sfxOn: false, musicOn: true);
        manager.FadeInSfx();
        manager.SetSFXMixerVolume(1);
        Assert.Equal((1, 0, 0), GainsAfter(1.5f));

        manager.InitSoundLevels(sfxOn: true, musicOn: false);
        manager.FadeInSfx();
        Assert.True(GainsAfter(0.3f) is (0, > 0 and < 0.1f, > 0 and < 0.1f));
        // Kills the fade while the gains are still below 0.1; they must reach 1 all the same, not
        // stay stuck there.
        Tweens.KillAll();
        Assert.Equal((0, 1, 1), GainsAfter(0.1f));

        manager.FadeInSfx();
        // Switched off just after a fade began, the effects must still be silent 1.5 s later, so
        // the fade may not raise them again.
        manager.ToggleSfxVolume(false);
        manager.ToggleMusicVolume(true);
        manager.SetMusicMixerVolume(0.1f);
        Assert.Equal((0.1f, 0, 0), GainsAfter(1.5f));

        (float, float, float) GainsAfter(float seconds)
        {
            game.Wait(seconds);
            return (MathF.Round(heard[tune].Gain, 4), heard[waves].Gain, heard[motor].Gain);
        }
    });

    [Fact]
    public void A_pack_plays_and_stops_by_identifier_and_warns_of_a_missing_one() => WithManager((game, manager, heard) =>
    {
        SoundClip low = Clip("Low", 1), high = Clip("High", 1), crack = Clip("Crack", 1);
        var pack = new GameSoundsPackData
        {
            MixerGroup = MixerGroup.SFX,
            Entries = [new(GameSounds.EggTap, [low, high]), new(GameSounds.EggOpen, [crack])],
        };
        // Were each play an even pick between the two clips, twelve would miss one of them about
        // once in 2048 runs.
        for (int i = 0; i < 12; i++)
            manager.PlaySound(GameSounds.EggTap, pack);
        manager.PlaySound(GameSounds.EggOpen, pack);
        game.Step();
        Assert.Equal(3, heard.Voices.DistinctBy(voice => voice.Clip).Count());

        manager.StopAllSounds(GameSounds.EggTap, pack);
        Assert.Same(crack, heard.Voices.Single(voice => voice.IsHeld).Clip);

        // No pack is passed here: the identifier finds its own, and one without an entry gives
        // null and a warning, not an exception.
        Assert.Null(GameSounds.NoSound.PlayCustomizable());
        Assert.True(game.Log.Has("Sound not found: NoSound in the Pawvale.Sound.Data.GameSounds sounds pack."));
    });

    private static SoundManager NewManager() => new Template<SoundManager>(SoundSetup.Manager).Spawn();

    /// <summary>
    /// Arguments are evaluated in order, so the manager is spawned before the output is plugged in.
    /// </summary>
    private static void WithManager(Action<Game, SoundManager, HeardOutput> play) =>
        Install.Bare(game => play(game, NewManager(), PlugIn()));
}
