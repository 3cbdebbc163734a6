using Harness;
using Pawvale.Content;

namespace Pawvale.Rig;

/// <summary>
/// The app as installed on one device: a data folder that lasts while the app is launched again and again. Each launch
/// has fresh statics (see <see cref="FreshStatics"/>), so carry plain values between launches, not scene objects.
/// </summary>
public sealed class Install : IDisposable
{
    private readonly TempFolder folder = new();
    private int launches;

    public AppSettings Settings { get; set; } = new();

    /// <summary>The calendar at the next launch. It moves with the frames, and a test may move it between launches.</summary>
    public DateTimeOffset Now { get; set; } = new(2025, 6, 2, 9, 0, 0, TimeSpan.Zero);

    /// <summary>Whether the shipped scenes make their models ahead of need. Without a window most are never needed.</summary>
    public bool PreparesScenes { get; set; }

    public int Seed { get; init; } = 1;

    /// <summary>Sets the device up, before each launch.</summary>
    public Action<TestDevice>? Device { get; set; }

    /// <summary>
    /// Runs once each launch's first scene is built, before anything in it comes to life, as the host of a window may.
    /// </summary>
    public Action? BeforeFirstSpawn { get; set; }

    public string DataFolder => folder.Path;
    public string FilesFolder => folder["files"];

    /// <summary>One launch of the bare engine with an empty scene.</summary>
    public static void Bare(Action<Game> play) => Once(Apps.Bare, play);

    /// <summary>One launch of a new install.</summary>
    public static void Once(Func<AppDefinition, AppDefinition> adapt, Action<Game> play)
    {
        using var install = new Install();
        install.Launch(adapt, play);
    }

    /// <summary>Launches the real app, plays it and quits. An error in the log that was not expected fails the test.</summary>
    public void Launch(Action<Game> play) => Launch(Apps.Shipped, play);

    /// <summary>The same, with the app changed first: see <see cref="Apps"/>.</summary>
    public void Launch(Func<AppDefinition, AppDefinition> adapt, Action<Game> play)
    {
        DateTimeOffset now = Now;
        launches++;
        // Every launch's heap stays in this process, where packing them all would take seconds.
        FreshStatics.Run(() => now = Play(app => adapt(app) with { PacksHeapOnLoads = false }, play));
        Now = now;
    }

    /// <summary>Launches on the calling thread and in its statics: once in a process, for a tool that opens a window.</summary>
    public void LaunchInPlace(Func<AppDefinition, AppDefinition> adapt, Action<Game> play)
    {
        PreparesScenes = true;
        Now = Play(adapt, play);
    }

    public void Dispose() => folder.Dispose();

    private static AppDefinition Unprepared(AppDefinition app) =>
        app with { Scenes = [.. app.Scenes.Select(scene => scene with { Preparations = () => [] })] };

    /// <summary>Answers the calendar at the end.</summary>
    private DateTimeOffset Play(Func<AppDefinition, AppDefinition> adapt, Action<Game> play)
    {
        var device = new TestDevice(DataFolder, Settings.Link, Now, Seed * 1000 + launches);
        Device?.Invoke(device);
        AppDefinition app = PawvaleApp.Create(Settings with { DataDir = DataFolder });
        new Game(device) { BeforeFirstSpawn = BeforeFirstSpawn }.Play(adapt(PreparesScenes ? app : Unprepared(app)), play);
        return device.Calendar.GetUtcNow();
    }
}
