namespace Mellowbay;

/// <summary>Where a game reports its own events and page views.</summary>
public static class LumoPulse
{
    /// <param name="actionOnSent">Called with the telemetry package's result once it has dealt with the event.</param>
    public static void TrackEvent(
        string eventName, string? category = null, string? action = null, string? label = null, double? value = null,
        Action<int>? actionOnSent = null) =>
        LumoPulseListener.TrackCustomEvent(eventName, category, action, label, value, actionOnSent);

    /// <param name="timeSpent">In seconds.</param>
    public static void TrackPageView(string label, int? timeSpent = null) => LumoPulseListener.TrackPageView(label, timeSpent);
}
