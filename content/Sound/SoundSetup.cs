using Pawvale.Content.Sound.Effects;
using Pawvale.Content.Sound.Synth;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Content.Sound;

/// <summary>What a scene needs in order to be heard, besides a <see cref="SoundListener"/> on its camera.</summary>
public static class SoundSetup
{
    // One mixer serves all scenes, so the switches that the intro sets still hold in the hub.
    private static readonly SoundMixer Mixer = new();
    private static readonly SoundGroup Master = Mixer.AddGroup(SoundManager.VolumeParameter(MixerGroup.Master));
    private static readonly SoundGroup Music = Mixer.AddGroup(SoundManager.VolumeParameter(MixerGroup.Music), Master);
    private static readonly SoundGroup Ambient = Mixer.AddGroup(SoundManager.VolumeParameter(MixerGroup.Ambient), Master);
    private static readonly SoundGroup Sfx = Mixer.AddGroup(SoundManager.VolumeParameter(MixerGroup.SFX), Master);

    // The camera hangs about this far from the child, and what happens around the child should have its full volume.
    private const float FullVolumeDistance = 20;

    public static GameSoundsPackData Pack { get; } = new()
    {
        MixerGroup = MixerGroup.SFX,
        Entries = [.. InterfaceSounds.Recipes().Concat(WorldSounds.Recipes()).Concat(RideSounds.Recipes()).Select(Entry)],
    };

    public static IEnumerable<Action> IntroPreparations => Preparations(Soundtracks.Intro);
    public static IEnumerable<Action> HubPreparations => Preparations(Soundtracks.Islands, Soundtracks.Home);

    public static SoundManager Manager()
    {
        var root = new SceneObject("SoundManager");
        return root.Add(new SoundManager
        {
            Mixer = Mixer,
            MasterMixerGroup = Master,
            MusicMixerGroup = Music,
            AmbientMixerGroup = Ambient,
            SfxMixerGroup = Sfx,
            GameSoundsPackData = Pack,
            MusicSources = [root.Child("Music").Add(new SoundSource { Group = Music, Loops = true })],
            AmbientSource = root.Child("Ambience").Add(new SoundSource { Group = Ambient, Loops = true }),
            SoundSourceTemplate = () => new SceneObject("Sound").Add(new SoundSource { MinDistance = FullVolumeDistance }),
        });
    }

    private static SoundTypeAndClip<GameSounds> Entry(KeyValuePair<GameSounds, Recipe> sound) =>
        new(sound.Key, [.. Enumerable.Range(0, sound.Value.Variants).Select(i => sound.Value.ToClip($"{sound.Key}{i + 1}", i))]);

    // The long clips come first, so that the short ones fill the other cores meanwhile. Without an output nothing is made.
    private static IEnumerable<Action> Preparations(params SceneSoundtrackData[] soundtracks) => Speakers.Output is null
        ? []
        : soundtracks.SelectMany(data => data.Ambience.Prepend(data.Soundtrack))
            .Concat(Pack.Entries.SelectMany(entry => entry.Clips))
            .Select(clip => (Action)clip.Prepare);
}
