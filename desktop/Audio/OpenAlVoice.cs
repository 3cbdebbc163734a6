using Silk.NET.OpenAL;

namespace Pawvale.Desktop.Audio;

/// <summary>One OpenAL source. The engine has already placed the sound, so the source only moves on an arc before the ears.</summary>
internal sealed class OpenAlVoice : IVoice, IDisposable
{
    // OpenAL glides to a new gain within one block of its mix; this many seconds later the source can be stopped unheard.
    private const float SilenceTime = 0.06f;

    // The two loudspeakers stand 30 degrees to either side.
    private const float WidestAngle = 30 * Scalar.DegreesToRadians;

    private readonly AL al;
    private readonly uint source;
    private VoiceSettings? applied;
    private Phase phase;
    private float silentFor;

    public OpenAlVoice(AL al, uint source)
    {
        (this.al, this.source) = (al, source);
        al.SetSourceProperty(source, SourceBoolean.SourceRelative, true);
    }

    private enum Phase { Free, Held, Ringing, Stopping }

    public bool IsFree => phase == Phase.Free;

    public void Start(uint buffer, float time, VoiceSettings settings)
    {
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
        al.SetSourceProperty(source, SourceFloat.Gain, settings.Gain);
        al.SetSourceProperty(source, SourceFloat.Pitch, settings.Pitch);
        al.SetSourceProperty(source, SourceBoolean.Looping, settings.Loops);
    }

    public void Stop()
    {
        Adjust(applied.GetValueOrDefault() with { Gain = 0 });
        (phase, silentFor) = (Phase.Stopping, 0);
    }

    public void LetRing()
    {
        Adjust(applied.GetValueOrDefault() with { Loops = false });
        phase = Phase.Ringing;
    }

    public void Advance(float seconds)
    {
        if (phase == Phase.Stopping ? silentFor >= SilenceTime : phase == Phase.Ringing && HasRunOut())
        {
            al.SourceStop(source);
            phase = Phase.Free;
        }
        silentFor += MathF.Min(seconds, SilenceTime / 2);
    }

    public void Dispose() => al.DeleteSource(source);

    private bool HasRunOut()
    {
        al.GetSourceProperty(source, GetSourceInteger.SourceState, out int state);
        return (SourceState)state != SourceState.Playing;
    }
}
