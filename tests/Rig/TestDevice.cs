/*
 * Stands in for the phone with values that a test hands in or sets: time starts at the given
 * moment and moves only through the calendar, the seed makes the dice repeatable, and opened links
 * are merely recorded.
 */
using System.Globalization;

namespace Pawvale.Rig;

/// <summary>A phone without a screen, whose clock, dice and network a test controls.</summary>
public sealed class TestDevice(string dataFolder, string launchLink, DateTimeOffset now, int seed) : IDevice
{
    public string DataFolder => dataFolder;
    public string LaunchLink => launchLink;

    public DeviceFigures Figures { get; set; } = new()
    {
        Model = "Test phone",
        OperatingSystem = "Android OS 14",
        MemoryMegabytes = 8192,
        Language = CultureInfo.GetCultureInfo("en-US"),
    };

    public SteppedCalendar Calendar { get; } = new(now);
    public Random Random { get; } = new(seed);
    public bool IsNetworkReachable { get; set; } = true;
    public string Clipboard { get; set; } = "";
    public List<string> OpenedUrls { get; } = [];

    /// <summary>
    /// The game sees a plain TimeProvider, while a test reaches Advance through the public
    /// property.
    /// </summary>
    TimeProvider IDevice.Calendar => Calendar;

    public void OpenUrl(string url) => OpenedUrls.Add(url);
}
