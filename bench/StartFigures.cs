/*
 * Measures the game's start in two ways. Launch runs the shipped executable as a process of its
 * own, in turns with an empty window, and reports the ratio of the two so that the figure depends
 * less on the machine. StartButton drives a game inside the bench frame by frame, from the intro
 * to the hub scene, and reports what the change of scene costs besides its fade.
 */
using System.Diagnostics;
using System.Globalization;
using Harness;
using Pawvale.Desktop;
using Pawvale.Intro;

namespace Pawvale.Bench;

public static class StartFigures
{
    private const int Launches = 5;

    /// <summary>The shipped executable on a new data folder, in turns with an empty window.</summary>
    [Figure]
    public static void Launch(Meter meter)
    {
        (double Empty, double Game)[] launches =
            [.. Enumerable.Range(0, Launches).Select(_ => (EmptyWindow.Measure().MillisecondsToFirstFrame, LaunchTheGame()))];
        // Of five sorted launches the median is at index 5 / 2 = 2. Each column is sorted by
        // itself, so the two medians may come from different launches.
        double empty = launches.Select(launch => launch.Empty).Order().ElementAt(Launches / 2);
        double game = launches.Select(launch => launch.Game).Order().ElementAt(Launches / 2);
        meter.Report("An empty window's launch to its first frame", empty, "ms");
        meter.Report("The game's", game / empty, "times", atMost: 2.5);
    }

    /// <summary>In real time from the launch on, with a child who presses each button as soon as it is there.</summary>
    [Figure(RealApp = true)]
    public static void StartButton(Meter meter)
    {
        Game game = meter.Game;
        var pacer = new FramePacer();
        game.WaitsForBackground = false;
        game.RunFrame = _ =>
        {
            meter.Frame();
            game.FrameTime = pacer.EndFrame(60);
        };

        game.Step();
        Scenes.PrepareAhead();
        game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated), seconds: 600);
        game.Step();
        IntroController intro = game.Find<IntroController>();
        game.Tap(intro.IntroCharacters[0]);
        game.Until(() => !intro.StartButton.Transform.IsTweening);
        float fade = SceneTransition.Required.FadeDuration;

        var watch = Stopwatch.StartNew();
        game.Tap(intro.StartButton);
        game.Until(() => Scenes.ActiveName == nameof(Scene.GamePawvale), seconds: 600);
        game.Step();
        // The fade is in seconds: 1,500 ms measured with a fade of 0.5 s leaves 1,000 ms.
        double beyondFade = watch.Elapsed.TotalMilliseconds - 1000 * fade;
        meter.Report("From the start button to the playable hub, beyond the fade",
            beyondFade / meter.Compare().Reference, "reference frames", atMost: 150);
    }

    private static double LaunchTheGame()
    {
        using var folder = new TempFolder();
        TimeOnly start = TimeOnly.FromDateTime(DateTime.Now);
        using Process game = Process.Start(Path.Combine(AppContext.BaseDirectory, "Pawvale"), ["--DataDir", folder.Path]);
        string? line;
        while ((line = FirstFrameLine(folder[LogFile.Name])) is null)
        {
            // Doubles as the pause between looks at the log. The figure uses the time written in
            // the log, so this wait does not add to it.
            if (game.WaitForExit(100))
                throw new InvalidOperationException("The game ended before its first frame.");
        }

        game.Kill();
        game.WaitForExit();
        // TimeOnly subtracts round the clock: a start at 23:59:59 and a frame at 00:00:01 give
        // 2,000 ms.
        return (TimeOnly.Parse(line.Split(' ')[0], CultureInfo.CurrentCulture) - start).TotalMilliseconds;
    }

    private static string? FirstFrameLine(string log)
    {
        if (!File.Exists(log))
            return null;
        // Shares writing, because the running game may still have the log open.
        using var reader = new StreamReader(File.Open(log, FileMode.Open, FileAccess.Read, FileShare.ReadWrite));
        return reader.ReadToEnd().Split('\n').FirstOrDefault(line => line.Contains(Host.FirstFrameNotice));
    }
}
