namespace Mellowbay;

/// <summary>A tracker that hears of every full-screen show.</summary>
public interface IOnTrackAdImpressionEvent
{
    AnalyticsHelper.Trackers GetTracker();

    void TrackAdImpressionEvent(
        string ad_network_title, string ad_type, string ad_impression_count, string keyword, ImpressionData? impression_data);
}

/// <summary>A tracker that also wants to know on which day of the install a show fell.</summary>
public interface IOnTrackAdDayImpressionEvents
{
    AnalyticsHelper.Trackers GetTracker();

    void TrackAdDayImpressionEvents(int days_since_install, string ad_network_title, string ad_type, string ad_impression_count);
}

public interface IAnalyticsHelperListener;

/// <summary>
/// The counts that earn an event of their own. Counts skip numbers, and a skipped milestone is not made up for.
/// </summary>
public static class AdMilestones
{
    /// <summary>The event's name, or null when the count is no milestone.</summary>
    public static string? Lifetime(string count) =>
        int.Parse(count) is 10 or 20 or 30 or 40 or 50 ? $"ad_finished_{count}" : null;

    /// <inheritdoc cref="Lifetime"/>
    public static string? FirstDay(int days_since_install, string count) =>
        days_since_install <= 0 && int.Parse(count) is 2 or 4 or 6 or 8 or 10 or 15 or 20 or 25
            ? $"ad_finished_24h_{count}"
            : null;
}
