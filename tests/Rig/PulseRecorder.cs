using System.Reflection;
using Mellowbay;

namespace Pawvale.Rig;

/// <summary>Takes the telemetry service's place, and notes the game's events as their five fields joined by spaces.</summary>
public class PulseRecorder : DispatchProxy
{
    private readonly List<string> sent = [];

    public static List<string> Listen()
    {
        ILumoPulseBaseListener listener = Create<ILumoPulseBaseListener, PulseRecorder>();
        LumoPulseListener.SetListener(listener);
        return ((PulseRecorder)listener).sent;
    }

    protected override object? Invoke(MethodInfo? targetMethod, object?[]? args)
    {
        if (targetMethod?.Name == nameof(ILumoPulseBaseListener.TrackCustomEvent))
            sent.Add(string.Join(" ", args![..5]));
        return null;
    }
}
