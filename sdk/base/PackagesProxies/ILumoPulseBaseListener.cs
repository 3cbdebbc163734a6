/*
 * Declares the reports on configuration loading, frame rates, page views, installs and ads that an
 * implementer receives. The static LumoPulse class offers games the custom events and page views,
 * which share these signatures.
 */
using Mellowbay.Tools;

namespace Mellowbay;

/// <summary>
/// What the base layer reports to the telemetry package, which it cannot reference. Load times are in milliseconds.
/// </summary>
public interface ILumoPulseBaseListener
{
    void TrackConfigLoaded(string source, int loadTime);
    void TrackFPS(int seconds, int fps_total, int fps_minute);
    void TrackLocationFPS(string source, int fps);
    /// <summary>
    /// The callback receives the telemetry package's result once the event has been dealt with, and
    /// may be null.
    /// </summary>
    void TrackCustomEvent(
        string eventName, string? category, string? action, string? label, double? value, Action<int>? onEventSent);
    /// <summary>
    /// Here the time is in seconds, unlike the load times.
    /// </summary>
    void TrackPageView(string label, int? timeSpent);
    void TrackAdLoaded(
        int adLoadTime, bool adLoadSuccess, string? loadFailReason, int loadAttempt, string adNetworkName, string adFormat);
    void TrackLumoclubConfigLoaded(string url, int time);
    void TrackInstall(InstallTrackerData data);
    void TrackAdFinished(string network, string? source, string format, string? location);
    void TrackAdClick(string network, string? source, string format, string? location);
    void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds);
}
