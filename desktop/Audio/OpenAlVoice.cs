using Silk.NET.OpenAL;

namespace Pawvale.Desktop.Audio;

/// <summary>One OpenAL source. The engine has already placed the sound, so it only moves on an arc before the ears.</summary>
internal sealed class OpenAlVoice : IVoice, IDisposable
{
    // OpenAL glides to a new gain in a millisecond or so, which still ticks if the step is large; so a stop takes several.
    private const int FadeSteps = 3;

    // OpenAL plays a centred mono sound 4.5 dB weaker in each loudspeaker than a stereo one.
    private const float MonoBoost = 1.68f;

    // The two loudspeakers stand 30 degrees to either side.
    private const float WidestAngle = 30 * Scalar.DegreesToRadians;

    private readonly AL al;
    private readonly uint source;
    private VoiceSettings? applied;
    private Phase phase;
    private float boost;
    private int fadeStepsLeft;

    public OpenAlVoice(AL al, uint source)
    {
        (this.al, this.source) = (al, source);
        al.SetSourceProperty(source, SourceBoolean.SourceRelative, true);
        al.SetSourceProperty(source, SourceFloat.MaxGain, MonoBoost);
    }

    private enum Phase { Free, Held, Ringing, Stopping }

    public bool IsFree => phase == Phase.Free;

    public float Gain => IsFree ? 0 : applied.GetValueOrDefault().Gain;

    public void Start(uint buffer, bool mono, float time, VoiceSettings settings)
    {
        (applied, boost) = (null, mono ? MonoBoost : 1);
        al.SetSourceProperty(source, SourceInteger.Buffer, buffer);
        al.SetSourceProperty(source, SourceFloat.SecOffset, time);
        Adjust(settings);
        al.SourcePlay(source);
        phase = Phase.Held;
    }

    public void Adjust(VoiceSettings settings)
    {
        if (applied == settings)
            return;

        applied = settings;
        (float right, float ahead) = MathF.SinCos(settings.Pan * WidestAngle);
        al.SetSourceProperty(source, SourceVector3.Position, right, 0, -ahead);
        al.SetSourceProperty(source, SourceFloat.Gain, settings.Gain * boost);
        al.SetSourceProperty(source, SourceFloat.Pitch, settings.Pitch);
        al.SetSourceProperty(source, SourceBoolean.Looping, settings.Loops);
    }

    public void Stop() => (phase, fadeStepsLeft) = (Phase.Stopping, FadeSteps);

    public void LetRing()
    {
        Adjust(applied.GetValueOrDefault() with { Loops = false });
        phase = Phase.Ringing;
    }

    public void Advance()
    {
        if (phase == Phase.Stopping && fadeStepsLeft > 0)
        {
            Adjust(applied.GetValueOrDefault() with { Gain = Gain * (1 - 1f / fadeStepsLeft--) });
        }
        else if (phase == Phase.Stopping || phase == Phase.Ringing && HasRunOut())
        {
            al.SourceStop(source);
            phase = Phase.Free;
        }
    }

    public void Dispose() => al.DeleteSource(source);

    private bool HasRunOut()
    {
        al.GetSourceProperty(source, GetSourceInteger.SourceState, out int state);
        return (SourceState)state != SourceState.Playing;
    }
}
