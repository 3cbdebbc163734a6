using System.Globalization;

namespace Pawvale.Engine;

/// <summary>What the engine asks of the machine it runs on. What the machine has to tell goes to the static services.</summary>
public interface IDevice
{
    /// <summary>The folder that holds all that this install keeps.</summary>
    string DataFolder { get; }

    /// <summary>The link that launched the app, or empty.</summary>
    string LaunchLink { get; }

    DeviceFigures Figures { get; }
    TimeProvider Calendar { get; }
    Random Random { get; }
    bool IsNetworkReachable { get; }
    string Clipboard { get; set; }

    /// <summary>Hands an address to whichever other app the device has for it.</summary>
    void OpenUrl(string url);
}

/// <summary>What does not change about a device while the app runs.</summary>
public sealed record DeviceFigures
{
    public required string Model { get; init; }
    public required string OperatingSystem { get; init; }
    public required int MemoryMegabytes { get; init; }
    public required CultureInfo Language { get; init; }
}
