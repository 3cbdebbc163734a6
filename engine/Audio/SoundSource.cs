namespace Pawvale.Engine;

/// <summary>How a placed sound weakens with its distance from the listener.</summary>
public enum RollOff
{
    /// <summary>Halves with every doubling of the distance, and weakens no further beyond the maximum.</summary>
    Logarithmic,

    /// <summary>Falls evenly to silence at the maximum.</summary>
    Linear,

    /// <summary>Follows <see cref="SoundSource.CustomRollOff"/>.</summary>
    Custom,
}

/// <summary>
/// Plays one clip at a time. It is first heard at the end of the frame, so all that is set right after <see cref="Play"/>
/// holds from the first sample. Disabling it stops it.
/// </summary>
public sealed class SoundSource : Component
{
    private IVoice? voice;
    private double position;
    private bool justStarted;

    /// <summary>Changing the clip stops the source.</summary>
    public SoundClip? Clip
    {
        get;
        set
        {
            if (field != value)
                Stop();
            field = value;
        }
    }

    public SoundGroup? Group { get; set; }
    public float Volume { get; set => field = Scalar.Clamp01(value); } = 1;
    public float Pitch { get; set => field = Math.Clamp(value, 0.01f, 3); } = 1;
    public bool Loops { get; set; }

    /// <summary>0 is heard alike everywhere; 1 comes wholly from the object's place.</summary>
    public float SpatialBlend { get; set => field = Scalar.Clamp01(value); }

    public RollOff RollOff { get; set; }

    /// <summary>Up to this distance a placed sound has its full volume.</summary>
    public float MinDistance { get; set; } = 1;

    public float MaxDistance { get; set; } = 500;

    /// <summary>The gain for how far the distance lies between the minimum and the maximum, both from 0 to 1.</summary>
    public Func<float, float> CustomRollOff { get; set; } = static share => 1 - Scalar.SmoothStep(0, 1, share);

    public bool IsPlaying { get; private set; }

    /// <summary>
    /// How many times a source, any source, has stopped playing: while this stays the same, a source that played still
    /// does.
    /// </summary>
    public static long Stops { get; private set; }

    /// <summary>Seconds into the clip.</summary>
    public float PlayTime => (float)position;

    /// <summary>Plays the clip from its start; without a clip, or on an inactive object, nothing happens.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null || !Enabled || !SceneObject.ActiveInHierarchy)
            return;

        IsPlaying = justStarted = true;
        Speakers.Playing.Add(this);
    }

    public void Stop()
    {
        Silence();
        if (IsPlaying)
            Stops++;
        IsPlaying = false;
        position = 0;
        Speakers.Playing.Remove(this);
    }

    public ValueTween TweenVolume(float to, float duration) =>
        this.TweenFloat(() => Volume, to, duration, value => Volume = value);

    protected override void OnDisabled() => Stop();

    /// <summary>Gives up the voice but not the place in the clip, from which the next advance goes on.</summary>
    internal void Silence()
    {
        voice?.Stop();
        voice = null;
    }

    internal void Advance(float seconds)
    {
        SoundClip clip = Clip!;
        if (!justStarted)
            position += seconds * Pitch;
        justStarted = false;

        if (position >= clip.Length && !Loops)
        {
            voice?.LetRing();
            voice = null;
            Stop();
            return;
        }

        position %= clip.Length;
        if (voice is not null)
            voice.Adjust(Settings());
        else if (Speakers.Output is { } output && clip.RequestSamples())
            voice = output.Start(clip, PlayTime, Settings());
    }

    private VoiceSettings Settings()
    {
        float gain = Volume * (Group?.Gain ?? 1) * SoundListener.Volume;
        if (SpatialBlend == 0 || SoundListener.Current is not { Transform: var ears })
            return new VoiceSettings(gain, Pitch, 0, Loops);

        Vector3 offset = Transform.Position - ears.Position;
        float distance = offset.Length();
        float pan = Vector3.Dot(offset, ears.Right) / MathF.Max(distance, MinDistance);
        return new VoiceSettings(gain * float.Lerp(1, GainAt(distance), SpatialBlend), Pitch, pan * SpatialBlend, Loops);
    }

    private float GainAt(float distance) => RollOff switch
    {
        RollOff.Linear => 1 - Scalar.InverseLerp(MinDistance, MaxDistance, distance),
        RollOff.Custom => CustomRollOff(Scalar.InverseLerp(MinDistance, MaxDistance, distance)),
        _ => MinDistance / MathF.Max(MinDistance, MathF.Min(distance, MaxDistance)),
    };
}
