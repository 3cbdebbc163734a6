using System.Diagnostics;
using static SDL.SDL3;

namespace Pawvale.Desktop;

/// <summary>Measures frames, and holds them to a rate where the display's own refresh does not.</summary>
public sealed class FramePacer
{
    private long frameStart = Stopwatch.GetTimestamp();

    /// <summary>Sleeps out the rest of this frame's share of a second, and answers how long the frame took in all.</summary>
    public float EndFrame(float framesPerSecond)
    {
        // Ending a little early lets a display of the same rate keep the beat instead of missing a refresh.
        TimeSpan left = TimeSpan.FromSeconds(0.98 / framesPerSecond) - Stopwatch.GetElapsedTime(frameStart);
        if (left > TimeSpan.Zero)
            SDL_DelayPrecise((ulong)left.TotalNanoseconds);

        long previous = frameStart;
        frameStart = Stopwatch.GetTimestamp();
        return (float)Stopwatch.GetElapsedTime(previous, frameStart).TotalSeconds;
    }
}
