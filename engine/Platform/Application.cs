namespace Pawvale.Engine;

/// <summary>The running app and the notices that the device sends it.</summary>
public static class Application
{
    /// <summary>Every host poses as the same kind of phone, so that the code above takes one path everywhere.</summary>
    public const string PlatformName = "Android";

    private static AppDefinition? definition;
    private static IDevice? device;
    private static int pauses;

    public static string Identifier => Definition.Identifier;
    public static string ProductName => Definition.ProductName;
    public static string Version => Definition.Version;
    public static IDevice Device => device ?? throw NotLaunched();

    /// <summary>The folder for the app's own files.</summary>
    public static string PersistentDataPath => Path.Combine(Device.DataFolder, "files");

    /// <summary>While paused the app gets no frames and its clock stands still.</summary>
    public static bool IsPaused => pauses > 0;

    /// <summary>The host sets this; components hear of a change through <see cref="Component.OnFocus"/>.</summary>
    public static bool IsFocused
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            Hooks.Announce(Hook.Focus, value);
        }
    } = true;

    /// <summary>Raised after the components' quit hooks.</summary>
    public static event Action? Quitting;

    /// <summary>A link that reached the app while it ran; the one that launched it is <see cref="IDevice.LaunchLink"/>.</summary>
    public static event Action<string>? LinkOpened;

    internal static AppDefinition Definition => definition ?? throw NotLaunched();

    /// <summary>Pauses the app until the answer is disposed. Pauses may overlap: a window minimised during an ad.</summary>
    public static IDisposable Pause()
    {
        if (pauses++ == 0)
            Hooks.Announce(Hook.Pause, true);
        return new PauseHold();
    }

    /// <summary>For the host, between frames.</summary>
    public static void DeliverLink(string link) => Log.Guard(() => LinkOpened?.Invoke(link));

    internal static void Launch(AppDefinition app, IDevice host)
    {
        (definition, device) = (app, host);
        Directory.CreateDirectory(PersistentDataPath);
    }

    internal static void AnnounceQuit()
    {
        Hooks.Announce(Hook.Quit);
        Log.Guard(Quitting);
    }

    private static InvalidOperationException NotLaunched() => new("No app is running: GameLoop.Start comes first.");

    private sealed class PauseHold : IDisposable
    {
        private bool released;

        public void Dispose()
        {
            if (released)
                return;
            released = true;
            if (--pauses == 0)
                Hooks.Announce(Hook.Pause, false);
        }
    }
}
