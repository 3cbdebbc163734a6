/*
 * Passes reports on to DefaultEvents, which builds the telemetry events and submits them. Init
 * registers an instance with LumoPulseListener; the class holds no state, so a call goes straight
 * through with its arguments in the same order. The custom event is the exception, as its result
 * callback has to be adapted.
 */
using Mellowbay.Tools;

namespace Mellowbay.LumoPulsePackage;

/// <summary>Receives what the base package and the game report, and has the matching event built.</summary>
public sealed class BasePackageConnector : ILumoPulseBaseListener
{
    /// <summary>A load-time hook.</summary>
    public static void Init() => LumoPulseListener.SetListener(new BasePackageConnector());

    public void TrackConfigLoaded(string source, int loadTime) => DefaultEvents.TrackConfigLoaded(source, loadTime);

    /// <summary>
    /// Goes straight to the event, without the configured seconds that FPSTrackerListener waits
    /// for.
    /// </summary>
    public void TrackFPS(int seconds, int fps_total, int fps_minute) => DefaultEvents.TrackFPS(seconds, fps_total, fps_minute);

    public void TrackLocationFPS(string source, int fps) => DefaultEvents.TrackLocationFPS(source, fps);

    /// <summary>
    /// The caller's callback takes an int, so the SendResult is cast to its number; renumbering
    /// that enum changes what callers receive. With a null or empty event name an error is logged
    /// and the callback is not called.
    /// </summary>
    public void TrackCustomEvent(
        string eventName, string? category, string? action, string? label, double? value, Action<int>? onEventSent) =>
        DefaultEvents.TrackCustomEvent(eventName, category, action, label, value, result => onEventSent?.Invoke((int)result));

    /// <summary>
    /// A null timeSpent makes DefaultEvents measure the time itself.
    /// </summary>
    public void TrackPageView(string label, int? timeSpent) => DefaultEvents.TrackPageView(label, timeSpent);

    public void TrackAdLoaded(
        int adLoadTime, bool adLoadSuccess, string? loadFailReason, int loadAttempt, string adNetworkName, string adFormat) =>
        DefaultEvents.TrackAdLoaded(adLoadTime, adLoadSuccess, loadFailReason, loadAttempt, adNetworkName, adFormat);

    public void TrackLumoclubConfigLoaded(string url, int time) => DefaultEvents.TrackLumoclubConfigLoaded(url, time);

    public void TrackInstall(InstallTrackerData data) => DefaultEvents.TrackInstall(data);

    public void TrackAdFinished(string network, string? source, string format, string? location) =>
        DefaultEvents.TrackAdFinishedEvent(network, source, format, location);

    public void TrackAdClick(string network, string? source, string format, string? location) =>
        DefaultEvents.TrackAdClickEvent(network, source, format, location);

    public void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds) =>
        DefaultEvents.TrackAdMisconfigurationEvent(location, locationAds);
}
