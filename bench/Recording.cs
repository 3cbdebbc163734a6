using System.Diagnostics;

namespace Pawvale.Bench;

/// <summary>The time that each of a series of frames took, and what it allocated on the main thread.</summary>
public sealed class Recording
{
    private readonly List<(double Milliseconds, long Bytes)> frames = [];

    public double Median => Slowest(oneIn: 2);
    public double Longest => frames.Max(frame => frame.Milliseconds);
    public double Total => frames.Sum(frame => frame.Milliseconds);
    public double MedianBytes => frames.Select(frame => frame.Bytes).Order().ElementAt(frames.Count / 2);
    public double MeanBytes => frames.Average(frame => frame.Bytes);

    /// <summary>The time that only one frame in so many exceeds.</summary>
    public double Slowest(int oneIn) =>
        frames.Select(frame => frame.Milliseconds).OrderDescending().ElementAt(frames.Count / oneIn);

    public void Measure(Action frame)
    {
        long bytes = GC.GetAllocatedBytesForCurrentThread();
        long start = Stopwatch.GetTimestamp();
        frame();
        frames.Add((Stopwatch.GetElapsedTime(start).TotalMilliseconds, GC.GetAllocatedBytesForCurrentThread() - bytes));
    }
}
