using Pawvale.Sound.Data;

namespace Pawvale.Sound;

/// <summary>The game's one sound player: pooled effects, music tracks, ambience, and the levels of the mixer's groups.</summary>
public sealed partial class SoundManager : Component
{
    private const float SOUND_LEVEL_MUTED = -80;
    private const float SOUND_LEVEL_BASE = 0;
    private const float SFX_FADE_TIME = 1;
    private const float QuietestVolume = 0.0001f;
    private const string MUSIC_SOURCE_ERROR_MESSAGE = "Music source for provided track does not exist!";
    private const string MIXER_PARAMETER_VOLUME = "Volume";

    // Made once: a fade sets two levels in every frame.
    private static readonly string[] VolumeParameters =
        [.. Enum.GetValues<MixerGroup>().Select(group => $"{group}{MIXER_PARAMETER_VOLUME}")];

    private bool sfxEnabled;
    private bool musicEnabled;
    private Tween? sfxFade;

    /// <summary>The manager in charge: the first that came to life, until it is destroyed with its scene.</summary>
    public static SoundManager? Instance { get => field.OrNull(); private set; }

    /// <summary>Exposes each group's level as its name followed by "Volume".</summary>
    public required SoundMixer Mixer { get; init; }

    public required SoundGroup MasterMixerGroup { get; init; }
    public required SoundGroup MusicMixerGroup { get; init; }
    public required SoundGroup AmbientMixerGroup { get; init; }
    public required SoundGroup SfxMixerGroup { get; init; }
    public required GameSoundsPackData GameSoundsPackData { get; init; }

    /// <summary>One for each music track; the track number is the index.</summary>
    public required IReadOnlyList<SoundSource> MusicSources { get; init; }

    public required SoundSource AmbientSource { get; init; }
    public required Template<SoundSource> SoundSourceTemplate { get; init; }

    /// <summary>Only the manager in charge has one.</summary>
    public GameSoundsModule GameSoundsModule
    {
        get => field ?? throw new InvalidOperationException($"{this} is not the sound manager in charge.");
        private set;
    }

    private BackgroundTrack[] MusicTracks => field ??= [.. MusicSources.Select(source => new BackgroundTrack(source))];
    private BackgroundTrack AmbientTrack => field ??= new BackgroundTrack(AmbientSource);

    public static string VolumeParameter(MixerGroup group) => VolumeParameters[(int)group];

    public void InitSoundLevels(bool sfxOn, bool musicOn)
    {
        ToggleSfxVolume(sfxOn);
        ToggleMusicVolume(musicOn);
    }

    public void ToggleSfxVolume(bool on)
    {
        sfxFade?.Kill();
        sfxEnabled = on;
        SetSfxAndAmbientLevel(on ? SOUND_LEVEL_BASE : SOUND_LEVEL_MUTED);
    }

    public void ToggleMusicVolume(bool on)
    {
        musicEnabled = on;
        SetLevel(MixerGroup.Music, on ? SOUND_LEVEL_BASE : SOUND_LEVEL_MUTED);
    }

    public void FadeInSfx() => FadeSfx(SOUND_LEVEL_MUTED, SOUND_LEVEL_BASE);

    public void FadeOutSfx() => FadeSfx(SOUND_LEVEL_BASE, SOUND_LEVEL_MUTED);

    public void SetMusicMixerVolume(float volume)
    {
        if (musicEnabled)
            SetLevel(MixerGroup.Music, ToDecibels(volume));
    }

    public void SetSFXMixerVolume(float volume)
    {
        if (sfxEnabled)
            SetLevel(MixerGroup.SFX, ToDecibels(volume));
    }

    public void SetMusicVolume(float volume, int track) => MusicTrack(track)?.Source.Volume = volume;

    public void PlayMusic(SoundClip clip, int track) => MusicTrack(track)?.Play(clip);

    public void StopMusic(int track) => MusicTrack(track)?.Stop();

    public void StopMusicOnAllTracks()
    {
        foreach (BackgroundTrack track in MusicTracks)
            track.Stop();
    }

    public void PlayAmbient(SoundClip clip) => AmbientTrack.Play(clip);

    public void StopAmbient() => AmbientTrack.Stop();

    protected override void OnCreated()
    {
        if (Instance is not null)
            return;

        Instance = this;
        GameSoundsModule = new GameSoundsModule(this, GameSoundsPackData);
    }

    private static float ToDecibels(float volume) => 20 * MathF.Log10(volume <= 0 ? QuietestVolume : MathF.Min(volume, 1));

    private void FadeSfx(float from, float to)
    {
        if (!sfxEnabled)
            return;

        // The mixer outlives the scene, and a scene change kills all tweens: a fade that is cut short must still arrive.
        sfxFade?.Kill();
        SetSfxAndAmbientLevel(from);
        sfxFade = this.TweenFloat(from, to, SFX_FADE_TIME, SetSfxAndAmbientLevel).OnKill(() => SetSfxAndAmbientLevel(to));
    }

    private void SetSfxAndAmbientLevel(float decibels)
    {
        SetLevel(MixerGroup.SFX, decibels);
        SetLevel(MixerGroup.Ambient, decibels);
    }

    private void SetLevel(MixerGroup group, float decibels) => Mixer[VolumeParameter(group)] = decibels;

    private BackgroundTrack? MusicTrack(int track)
    {
        if (track >= 0 && track < MusicTracks.Length)
            return MusicTracks[track];

        Log.Error(MUSIC_SOURCE_ERROR_MESSAGE);
        return null;
    }
}
