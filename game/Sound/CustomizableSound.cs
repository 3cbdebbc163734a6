namespace Pawvale.Sound;

/// <summary>
/// The handle of one playing pooled sound. Once its source is recycled it is dead, and every call does nothing.
/// </summary>
public sealed class CustomizableSound(SoundSource pooledSource)
{
    private const float ShortestFade = 0.001f;

    private SoundSource? source = pooledSource;
    private Tween? fadeTween;

    public bool IsPlaying => Live?.IsPlaying ?? false;
    public float Volume => Live?.Volume ?? 0;

    private SoundSource? Live => source.OrNull();

    public CustomizableSound SetVolume(float volume)
    {
        Live?.Volume = volume;
        return this;
    }

    public CustomizableSound SetPitch(float pitch)
    {
        Live?.Pitch = pitch;
        return this;
    }

    public CustomizableSound SetLooping(bool looping)
    {
        Live?.Loops = looping;
        return this;
    }

    public CustomizableSound SetPosition(Vector3 position)
    {
        Live?.SpatialBlend = 1;
        Live?.Transform.Position = position;
        return this;
    }

    public CustomizableSound SetRollOffModeAndDistance(RollOff mode, float maxDistance)
    {
        Live?.RollOff = mode;
        Live?.MaxDistance = maxDistance;
        return this;
    }

    /// <summary>Fades in over the time, and out again over the same time so that the fade ends with the clip.</summary>
    public CustomizableSound SetFadeInOut(float time)
    {
        if (time <= ShortestFade)
            return this;

        fadeTween?.Kill();
        if (Live is not { Clip.Length: var length } live)
            return this;

        float target = live.Volume;
        live.Volume = 0;
        fadeTween = live.TweenVolume(target, time)
            .OnComplete(() => fadeTween = Live?.TweenVolume(0, time).WithDelay(MathF.Max(0, length - 2 * time)));
        return this;
    }

    public void Stop()
    {
        fadeTween?.Kill();
        fadeTween = null;
        Live?.Loops = false;
        Live?.Stop();
    }

    public void Clear()
    {
        Stop();
        source = null;
    }
}
