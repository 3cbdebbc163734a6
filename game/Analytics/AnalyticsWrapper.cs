using Mellowbay;

namespace Pawvale.Analytics;

/// <summary>Hands the game's events to the SDK's telemetry.</summary>
public static class AnalyticsWrapper
{
    public const int NoValue = -1;

    public static void TrackEvent(
        string eventName, string category, string? action = null, string? label = null, int value = NoValue) =>
        LumoPulse.TrackEvent(eventName, category, action, label, value);

    /// <summary>Once for each install, whether or not the telemetry gets it through.</summary>
    public static void TrackEventOnce(
        string eventName, string category, string? action = null, string? label = null, int value = NoValue)
    {
        string flag = $"tracked {eventName}_{category}_{action}_{label}";
        if (SavedData.HasKey(flag))
            return;

        TrackEvent(eventName, category, action, label, value);
        SavedData.SetInt(flag, 1);
    }
}
