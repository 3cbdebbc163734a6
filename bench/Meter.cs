using System.Diagnostics;
using Pawvale.Desktop;
using Pawvale.Desktop.Graphics;

namespace Pawvale.Bench;

/// <summary>The running engine with a real window of 1280x720, and the means to measure it.</summary>
public sealed class Meter : IDisposable
{
    private const int WarmUpRounds = 120;
    private const int Rounds = 300;

    private readonly FrameRenderer renderer;

    public Meter(Game game)
    {
        Game = game;
        renderer = new FrameRenderer(Window.Gl);
    }

    public Game Game { get; }
    public Window Window { get; } = new("Pawvale", 1280, 720) { WaitsForDisplay = false };
    public bool HasMissed { get; private set; }

    /// <summary>
    /// The median milliseconds of each piece of work. They take turns, so that whatever else the machine is doing weighs
    /// on all of them alike.
    /// </summary>
    public static double[] Medians(params Action[] work)
    {
        double[][] times = [.. work.Select(_ => new double[Rounds])];
        for (int round = -WarmUpRounds; round < Rounds; round++)
        {
            foreach ((int i, Action piece) in work.Index())
            {
                long start = Stopwatch.GetTimestamp();
                piece();
                times[i][Math.Max(round, 0)] = Stopwatch.GetElapsedTime(start).TotalMilliseconds;
            }
        }
        return [.. times.Select(series => series.Order().ElementAt(Rounds / 2))];
    }

    /// <summary>The mean of the bytes that the work allocates on this thread, once it is warm.</summary>
    public static double BytesAllocated(Action work)
    {
        for (int round = 0; round < WarmUpRounds; round++)
            work();

        long before = GC.GetAllocatedBytesForCurrentThread();
        for (int round = 0; round < Rounds; round++)
            work();
        return (double)(GC.GetAllocatedBytesForCurrentThread() - before) / Rounds;
    }

    /// <summary>One whole frame as the game runs it: advanced, drawn and shown.</summary>
    public void Frame()
    {
        Window.UpdateScreen();
        GameLoop.Frame(Game.FrameTime);
        renderer.Draw();
        Finish();
    }

    /// <summary>Shows what was drawn and waits until the driver is done with it.</summary>
    public void Finish()
    {
        Window.Show();
        Window.Gl.Finish();
    }

    /// <summary>Prints a figure; one without a target is there to compare with.</summary>
    public void Report(string what, double value, string unit, double? atMost = null)
    {
        HasMissed |= value > atMost;
        string verdict = atMost is null
            ? ""
            : FormattableString.Invariant($"at most {atMost,-7:0.##} {(value > atMost ? "MISSED" : "ok")}");
        Console.WriteLine(FormattableString.Invariant($"{what,-68} {value,9:0.00} {unit,-6} {verdict}").TrimEnd());
    }

    public void Dispose() => Window.Dispose();
}
