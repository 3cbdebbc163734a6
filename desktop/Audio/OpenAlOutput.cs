using System.Runtime.InteropServices;
using Silk.NET.Core.Contexts;
using Silk.NET.OpenAL;

namespace Pawvale.Desktop.Audio;

/// <summary>The sound card. OpenAL mixes on a thread of its own, so a slow frame never makes the music stutter.</summary>
public sealed unsafe class OpenAlOutput : ISoundOutput, IDisposable
{
    private const int VoiceCount = 64;

    // ALC_SOFT_output_limiter: turns the mix down for a moment where many sounds at once would clip.
    private const int OutputLimiter = 0x199A;

    // ALC_SOFT_HRTF: would colour every sound as soon as headphones are plugged in.
    private const int Hrtf = 0x1992;

    // Leaves room for the peaks between samples that resampling brings out.
    private const float Headroom = 0.85f;

    // More sounds than this at once are together no louder than so many; the gain then comes back by this much a second.
    private const float Crowd = 6;
    private const float Recovery = 0.5f;

    private readonly ALContext contexts;
    private readonly AL al;
    private readonly Device* device;
    private readonly Context* context;
    private readonly OpenAlVoice[] voices;
    private readonly Dictionary<SoundClip, uint> buffers = [];
    private float masterGain = Headroom;

    private OpenAlOutput(ALContext contexts, AL al, Device* device, Context* context)
    {
        (this.contexts, this.al) = (contexts, al);
        this.device = device;
        this.context = context;
        al.DistanceModel(DistanceModel.None);
        voices = [.. al.GenSources(VoiceCount).Select(source => new OpenAlVoice(al, source))];
    }

    /// <summary>Null on a machine that has no sound; the game then plays on in silence.</summary>
    public static OpenAlOutput? TryOpen()
    {
        if (!NativeLibrary.TryLoad("openal", typeof(OpenAlOutput).Assembly, null, out nint library))
            return null;

        HushAlsa();
        var exports = new LamdaNativeContext(name => NativeLibrary.TryGetExport(library, name, out nint address) ? address : 0);
        var contexts = new ALContext(exports);
        Device* device = contexts.OpenDevice("");
        if (device is null)
            return null;

        int* attributes = stackalloc[] { OutputLimiter, 1, Hrtf, 0, 0 };
        Context* context = contexts.CreateContext(device, attributes);
        if (context is not null && contexts.MakeContextCurrent(context))
            return new OpenAlOutput(contexts, new AL(exports), device, context);

        contexts.CloseDevice(device);
        return null;
    }

    public IVoice? Start(SoundClip clip, float time, VoiceSettings settings)
    {
        foreach (OpenAlVoice voice in voices)
        {
            if (!voice.IsFree)
                continue;
            voice.Start(BufferOf(clip), clip.Channels == 1, time, settings);
            return voice;
        }
        return null;
    }

    public void Advance(float seconds)
    {
        float power = 0;
        foreach (OpenAlVoice voice in voices)
        {
            voice.Advance();
            power += voice.Gain * voice.Gain;
        }

        masterGain = MathF.Min(Headroom / MathF.Sqrt(MathF.Max(1, power / Crowd)), masterGain + Recovery * seconds);
        al.SetListenerProperty(ListenerFloat.Gain, masterGain);
    }

    public void Dispose()
    {
        foreach (OpenAlVoice voice in voices)
            voice.Dispose();
        al.DeleteBuffers([.. buffers.Values]);
        contexts.MakeContextCurrent(null);
        contexts.DestroyContext(context);
        contexts.CloseDevice(device);
    }

    // Without a sound card, ALSA would print a screenful of complaints about what is no failure here.
    private static void HushAlsa()
    {
        if (OperatingSystem.IsLinux() && NativeLibrary.TryLoad("libasound.so.2", out nint alsa)
            && NativeLibrary.TryGetExport(alsa, "snd_lib_error_set_handler", out nint setHandler))
            ((delegate* unmanaged<delegate* unmanaged<void>, int>)setHandler)(&Ignore);

        [UnmanagedCallersOnly]
        static void Ignore()
        { }
    }

    private uint BufferOf(SoundClip clip)
    {
        if (buffers.TryGetValue(clip, out uint buffer))
            return buffer;

        buffers[clip] = buffer = al.GenBuffer();
        BufferFormat format = clip.Channels == 1 ? BufferFormat.Mono16 : BufferFormat.Stereo16;
        fixed (short* samples = clip.Samples)
            al.BufferData(buffer, format, samples, clip.Samples.Length * sizeof(short), SoundClip.SampleRate);
        return buffer;
    }
}
