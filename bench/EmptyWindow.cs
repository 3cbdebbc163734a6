using System.Diagnostics;
using System.Globalization;
using Harness;
using Pawvale.Desktop;
using Silk.NET.OpenGL;

namespace Pawvale.Bench;

/// <summary>The yardstick for launching and for memory: a process that opens the game's window and clears it.</summary>
public readonly record struct EmptyWindow(double MillisecondsToFirstFrame, double PeakMegabytes)
{
    public const string Argument = "--empty-window";

    public static double OwnPeakMegabytes => Process.GetCurrentProcess().PeakWorkingSet64 / 1e6;

    public static EmptyWindow Measure()
    {
        ProcessStartInfo start = Jobs.ThisTool(Argument);
        start.RedirectStandardOutput = true;
        var watch = Stopwatch.StartNew();
        using Process process = Process.Start(start)!;
        process.StandardOutput.ReadLine();
        double firstFrame = watch.Elapsed.TotalMilliseconds;
        return new(firstFrame, double.Parse(process.StandardOutput.ReadToEnd(), CultureInfo.InvariantCulture));
    }

    /// <summary>The process itself. It prints a line after its first frame, and its peak memory at the end.</summary>
    public static int Show()
    {
        using Window window = Meter.OpenWindow();
        for (int frame = 0; frame < 60; frame++)
        {
            window.Gl.Clear(ClearBufferMask.ColorBufferBit | ClearBufferMask.DepthBufferBit);
            window.Show();
            if (frame == 0)
                Console.WriteLine();
        }
        Console.WriteLine(OwnPeakMegabytes.ToString(CultureInfo.InvariantCulture));
        return 0;
    }
}
