/*
 * Answers the engine's questions about its device from the app settings, .NET and SDL. Settings
 * are checked for a local service once, on construction, while the network is asked again as time
 * passes.
 */
using System.Globalization;
using System.Net.NetworkInformation;
using System.Runtime.InteropServices;
using Pawvale.Content;
using static SDL.SDL3;

namespace Pawvale.Desktop;

/// <summary>This computer, posing as a phone.</summary>
public sealed class DesktopDevice(AppSettings settings) : IDevice
{
    private const long ReachabilityMilliseconds = 5000;

    // A service on this machine can be reached with the cable pulled.
    private readonly bool hasLocalService =
        new[] { settings.ConfigUrl1, settings.ConfigUrl2, settings.ApiUrl, settings.TelemetryUrl, settings.PrivacyUrlMellowbay }
        .Any(address => Addresses.Parse(address) is { IsLoopback: true });

    /// <summary>
    /// Zero until the first read, which therefore always checks.
    /// </summary>
    private long nextReachabilityCheck;

    public string DataFolder => settings.DataDir;
    public string LaunchLink => settings.Link;
    public TimeProvider Calendar => TimeProvider.System;
    public Random Random { get; } = new();

    public DeviceFigures Figures { get; } = new()
    {
        Model = $"Desktop {RuntimeInformation.RuntimeIdentifier}",
        OperatingSystem = "Android OS 14",
        MemoryMegabytes = SDL_GetSystemRAM(),
        Language = CultureInfo.CurrentUICulture,
    };

    /// <summary>
    /// Between checks the last answer is repeated, so a change can go unnoticed for up to five
    /// seconds. With a local service the system is not asked at all.
    /// </summary>
    public bool IsNetworkReachable
    {
        get
        {
            if (Environment.TickCount64 >= nextReachabilityCheck)
            {
                nextReachabilityCheck = Environment.TickCount64 + ReachabilityMilliseconds;
                field = hasLocalService || NetworkInterface.GetIsNetworkAvailable();
            }
            return field;
        }
    }

    public string Clipboard
    {
        // SDL may hand back null, which callers get as an empty text.
        get => SDL_GetClipboardText() ?? "";
        set => SDL_SetClipboardText(value);
    }

    /// <summary>
    /// A failure is only logged; the caller is not told.
    /// </summary>
    public void OpenUrl(string url)
    {
        if (!SDL_OpenURL(url))
            Log.Warning($"Could not open {url}: {SDL_GetError()}");
    }
}
