/*
 * Sends an fps event as reports reach the seconds listed in that event's "tracked_on" setting. The
 * constructor puts off reading the setting until LumoPulseWrapper is initialized; until then the
 * list is empty and Track sends nothing.
 */
using System.Globalization;

namespace Mellowbay.LumoPulsePackage;

/// <summary>Sends the frame rate at the seconds that the configuration lists.</summary>
public sealed class FPSTrackerListener : IFPSTrackerListener
{
    private readonly List<int> tracked_on = [];
    private int currently_tracked_index;

    public FPSTrackerListener() => LumoPulseWrapper.WhenInitialized(ReadSeconds);

    /// <summary>A load-time hook.</summary>
    public static void Init() => FPSTrackerController.SetFpsTracker(new FPSTrackerListener());

    public bool CanSendEvent() => currently_tracked_index < tracked_on.Count;

    public void Track(int second, int totalFps, int minuteFps)
    {
        // Entries are taken in the order listed, one for each report at most. With "30;60", a
        // report at 45 sends the first, and the next one sent is at 60 or later.
        if (!CanSendEvent() || second < tracked_on[currently_tracked_index])
            return;

        currently_tracked_index++;
        DefaultEvents.TrackFPS(second, totalFps, minuteFps);
    }

    private void ReadSeconds()
    {
        string? setting = LumoPulseWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_FPS)?.GetString("tracked_on");
        foreach (string part in setting?.Split(';') ?? [])
        {
            if (int.TryParse(part, CultureInfo.InvariantCulture, out int second))
                tracked_on.Add(second);
        }
    }
}
