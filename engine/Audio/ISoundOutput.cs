namespace Pawvale.Engine;

/// <summary>The host's loudspeakers. The engine works out what is to be heard and how, and calls on the main thread.</summary>
public interface ISoundOutput
{
    /// <summary>Begins a clip that many seconds in; null when no voice is free.</summary>
    IVoice? Start(SoundClip clip, float time, VoiceSettings settings);

    /// <summary>Once a frame, after all voices were adjusted; also while the app is paused.</summary>
    void Advance(float seconds);
}

/// <summary>One clip being heard. After <see cref="Stop"/> or <see cref="LetRing"/> it is the output's again.</summary>
public interface IVoice
{
    void Adjust(VoiceSettings settings);

    /// <summary>Falls silent now, without a click.</summary>
    void Stop();

    /// <summary>The clip has ended by the engine's clock; the device, which may lag, plays what it has left.</summary>
    void LetRing();
}

/// <param name="Gain">Linear, with the mixer, the distance and the listener's volume in it.</param>
/// <param name="Pitch">The playing speed; 1 is the clip's own.</param>
/// <param name="Pan">From -1, left, to 1, right.</param>
/// <param name="Loops">Whether the clip starts over at its end.</param>
public readonly record struct VoiceSettings(float Gain, float Pitch, float Pan, bool Loops);
