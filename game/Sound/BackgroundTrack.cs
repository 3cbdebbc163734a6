namespace Pawvale.Sound;

/// <summary>A music or ambient source, whose every change of clip is faded.</summary>
internal sealed class BackgroundTrack(SoundSource source)
{
    private const float MUSIC_FADE_DURATION = 0.25f;

    private bool fadingOut;

    public SoundSource Source => source;

    public void Play(SoundClip clip)
    {
        if (!source.IsPlaying)
            Replace(clip);
        else if (source.Clip != clip)
            FadeOut(then: () => Replace(clip));
        else if (fadingOut)
            FadeIn(); // Asked for again on its way out, as by a quick step back across the border of two soundtracks.
    }

    public void Stop()
    {
        if (source.IsPlaying)
            FadeOut(then: () => source.Clip = null);
    }

    private void Replace(SoundClip clip)
    {
        source.Clip = clip;
        source.Volume = 0;
        source.Play();
        FadeIn();
    }

    private void FadeIn()
    {
        fadingOut = false;
        source.KillTweens();
        source.TweenVolume(1, MUSIC_FADE_DURATION);
    }

    private void FadeOut(Action then)
    {
        fadingOut = true;
        source.KillTweens();
        source.TweenVolume(0, MUSIC_FADE_DURATION).OnComplete(then);
    }
}
