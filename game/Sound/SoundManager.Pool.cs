using Pawvale.Utils;

namespace Pawvale.Sound;

// Effects play on pooled sources. The pool never shrinks, so it settles at the most sounds that ever played at once.
public sealed partial class SoundManager
{
    private const float RANDOM_PITCH_MIN = 0.95f;
    private const float RANDOM_PITCH_MAX = 1.05f;

    private readonly List<SoundSource> usedSources = [];
    private readonly Stack<SoundSource> freeSources = [];
    private readonly Dictionary<SoundSource, CustomizableSound> customizableSounds = [];
    private readonly Dictionary<string, double> soundCooldowns = [];

    /// <summary>The sources' count of stops when the used ones were last looked at, or −1 to look again.</summary>
    private long stopsSeen = -1;

    private static float RandomPitch => Rng.Range(RANDOM_PITCH_MIN, RANDOM_PITCH_MAX);

    public void PlaySound(SoundClip clip, MixerGroup group) => PlayPooled(clip, group, volume: 1, RandomPitch);

    public void PlaySound(SoundClip clip, Vector3 position, float volume, MixerGroup group)
    {
        SoundSource source = PlayPooled(clip, group, volume, RandomPitch);
        source.SpatialBlend = 1;
        source.Transform.Position = position;
    }

    public void PlayRandomSound(IReadOnlyList<SoundClip> clips, Vector3 position, float volume, MixerGroup group)
    {
        if (clips.GetRandomItemFromList() is { } clip)
            PlaySound(clip, position, volume, group);
    }

    /// <summary>Plays the clip unless one of its name was played this way less than its cooldown ago, in game time.</summary>
    public void PlayLimitedSound(SoundClip clip, float cooldown, MixerGroup group)
    {
        if (IsCoolingDown(clip))
            return;

        soundCooldowns[clip.Name] = Time.Now + cooldown;
        PlaySound(clip, group);
    }

    public CustomizableSound PlayCustomizableSound(SoundClip clip, MixerGroup group)
    {
        SoundSource source = PlayPooled(clip, group, volume: 1, pitch: 1);
        return customizableSounds[source] = new CustomizableSound(source);
    }

    public CustomizableSound? PlayRandomCustomizableSound(IReadOnlyList<SoundClip> clips, MixerGroup group) =>
        clips.GetRandomItemFromList() is { } clip ? PlayCustomizableSound(clip, group) : null;

    /// <summary>Stops and recycles at once what plays the clip, or everything when none is given.</summary>
    public void StopAllSounds(SoundClip? clip = null)
    {
        for (int i = 0; i < usedSources.Count; i++)
        {
            if (clip is null || usedSources[i].Clip == clip)
                Recycle(i--);
        }
    }

    public void StopUsedSources()
    {
        foreach (SoundSource source in usedSources)
            source.Stop();
    }

    protected override void OnFrame()
    {
        // A used source that played and has not stopped since plays on: most frames have nothing to recycle.
        if (SoundSource.Stops == stopsSeen)
            return;

        stopsSeen = SoundSource.Stops;
        for (int i = 0; i < usedSources.Count; i++)
        {
            if (!usedSources[i].IsPlaying)
                Recycle(i--);
        }
    }

    private SoundSource PlayPooled(SoundClip clip, MixerGroup group, float volume, float pitch)
    {
        SoundSource source = freeSources.TryPop(out SoundSource? free) ? free : SoundSourceTemplate.Spawn(Transform);
        source.SceneObject.Active = true;
        usedSources.Add(source);

        source.Clip = clip;
        source.Group = OutputOf(group);
        source.Volume = volume;
        source.Pitch = pitch;
        source.Play();
        if (!source.IsPlaying)
            stopsSeen = -1;
        return source;
    }

    private void Recycle(int index)
    {
        SoundSource source = usedSources[index];
        usedSources.RemoveAt(index);
        if (customizableSounds.Remove(source, out CustomizableSound? handle))
            handle.Clear();
        if (source.Clip is { } clip && !IsCoolingDown(clip))
            soundCooldowns.Remove(clip.Name);

        source.Clip = null;
        source.SceneObject.Active = false;
        source.Transform.LocalPosition = Vector3.Zero;
        source.SpatialBlend = 0;
        source.Loops = false;
        freeSources.Push(source);
    }

    private bool IsCoolingDown(SoundClip clip) => soundCooldowns.TryGetValue(clip.Name, out double until) && Time.Now < until;

    private SoundGroup? OutputOf(MixerGroup group) => group switch
    {
        MixerGroup.Ambient => AmbientMixerGroup,
        MixerGroup.Master => MasterMixerGroup,
        MixerGroup.Music => MusicMixerGroup,
        MixerGroup.SFX => SfxMixerGroup,
        _ => null,
    };
}
