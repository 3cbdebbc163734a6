/*
 * Records what the game asks the speakers to play, so that tests can read it back. PlugIn must
 * come before the sounds a test wants to hear; after that Start adds a HeardVoice for each
 * request, and the voice's own methods only change its record. No voice ends by itself here: it
 * stays held until it is told to stop or ring out.
 */
namespace Pawvale.Tests.Sounds;

/// <summary>Loudspeakers that only note what they are told.</summary>
internal sealed class HeardOutput : ISoundOutput
{
    public List<HeardVoice> Voices { get; } = [];

    public static SoundClip Clip(string name, float seconds)
    {
        int frames = (int)(seconds * SoundClip.SampleRate);
        var clip = new SoundClip(name, frames, 1, () => new short[frames]);
        clip.Prepare();
        return clip;
    }

    public static HeardOutput PlugIn() => (HeardOutput)(Speakers.Output = new HeardOutput());

    /// <summary>The one voice that is playing the clip now.</summary>
    public HeardVoice this[SoundClip clip] => Voices.Single(voice => voice.Clip == clip && voice.IsHeld);

    public IVoice Start(SoundClip clip, float time, VoiceSettings settings)
    {
        // Ended voices stay in the list, so its count is of starts and its order is theirs.
        Voices.Add(new HeardVoice(clip, time) { Settings = settings });
        return Voices[^1];
    }

    public void Advance(float seconds) { }
}

internal sealed record HeardVoice(SoundClip Clip, float StartTime) : IVoice
{
    public VoiceSettings Settings { get; set; }
    public float Gain => Settings.Gain;
    public bool IsHeld { get; private set; } = true;
    public bool WasCut { get; private set; }

    public void Adjust(VoiceSettings settings) => Settings = settings;

    /// <summary>
    /// Ends the hold as LetRing does, but marks the voice as cut short.
    /// </summary>
    public void Stop() => (IsHeld, WasCut) = (false, true);

    public void LetRing() => IsHeld = false;
}
