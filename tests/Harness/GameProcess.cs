using System.Diagnostics;
using System.Runtime.CompilerServices;

namespace Harness;

/// <summary>The real executable, as a player starts it.</summary>
public sealed class GameProcess : IDisposable
{
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(120);

    private readonly Process process;
    private readonly Task<string> errors;

    /// <param name="display">Null starts the game where there is none.</param>
    /// <param name="arguments">Its command line.</param>
    /// <param name="environment">Variables to add.</param>
    public GameProcess(VirtualDisplay? display, string[] arguments, params (string Name, string Value)[] environment)
    {
        var start = new ProcessStartInfo("dotnet", [Path.Combine(AppContext.BaseDirectory, "Pawvale.dll"), .. arguments])
        {
            RedirectStandardError = true,
            Environment = { ["DISPLAY"] = display?.Name, ["WAYLAND_DISPLAY"] = null, ["ALSOFT_DRIVERS"] = "null" },
        };
        foreach ((string name, string value) in environment)
            start.Environment[name] = value;
        process = Process.Start(start)!;
        errors = process.StandardError.ReadToEndAsync();
    }

    public int Id => process.Id;

    /// <summary>No connection can be opened without this assembly, and the runtime maps it only on first use.</summary>
    public bool HasUsedSockets => File.ReadAllText($"/proc/{Id}/maps").Contains("System.Net.Sockets");

    /// <summary>Polls in real time, and gives up at once if the game ends.</summary>
    public void Until(Func<bool> condition, [CallerArgumentExpression(nameof(condition))] string what = "")
    {
        for (var watch = Stopwatch.StartNew(); !condition(); Thread.Sleep(100))
        {
            if (process.HasExited)
                throw new InvalidOperationException($"The game ended with {process.ExitCode} before {what}: {errors.Result}");
            if (watch.Elapsed > Patience)
                throw new TimeoutException($"Waited in vain for {what}");
        }
    }

    /// <summary>Sends a signal such as "TERM" and waits for the end.</summary>
    public (int ExitCode, string Errors) Stop(string signal)
    {
        Signals.Send(process, signal);
        return WaitForExit();
    }

    public (int ExitCode, string Errors) WaitForExit() =>
        process.WaitForExit(Patience) ? (process.ExitCode, errors.Result) : throw new TimeoutException("The game does not end.");

    public void Dispose()
    {
        process.Kill();
        process.WaitForExit();
        process.Dispose();
    }
}

internal static class Signals
{
    public static void Send(Process process, string signal)
    {
        using var shell = Process.Start("sh", ["-c", $"kill -s {signal} {process.Id}"]);
        shell.WaitForExit();
    }
}
