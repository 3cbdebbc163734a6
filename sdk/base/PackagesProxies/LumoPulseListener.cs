/*
 * Hands each telemetry call, with its arguments unchanged, to the one listener held in a static
 * field. Callers use the static methods from anywhere and needn't know whether a listener exists.
 * SetListener has to run before the first call that matters, because calls made earlier are
 * dropped and not queued.
 */
using Mellowbay.Tools;

namespace Mellowbay;

/// <summary>Passes each telemetry call to the registered listener; without one, nothing happens.</summary>
public static class LumoPulseListener
{
    private static ILumoPulseBaseListener? lumoPulseListener;

    /// <summary>
    /// Replaces the earlier listener, so one at most receives the calls; null turns forwarding off
    /// again.
    /// </summary>
    public static void SetListener(ILumoPulseBaseListener? listener) => lumoPulseListener = listener;

    public static void TrackConfigLoaded(string source, int loadTime) => lumoPulseListener?.TrackConfigLoaded(source, loadTime);

    public static void TrackFPS(int seconds, int fps_total, int fps_minute) =>
        lumoPulseListener?.TrackFPS(seconds, fps_total, fps_minute);

    public static void TrackLocationFPS(string source, int fps) => lumoPulseListener?.TrackLocationFPS(source, fps);

    /// <summary>
    /// The callback is only passed on. Without a listener it is never invoked, so a caller must not
    /// make its own progress depend on it.
    /// </summary>
    public static void TrackCustomEvent(
        string eventName, string? category, string? action, string? label,
        double? value = null, Action<int>? onEventSent = null) =>
        lumoPulseListener?.TrackCustomEvent(eventName, category, action, label, value, onEventSent);

    public static void TrackPageView(string label, int? timeSpent = null) => lumoPulseListener?.TrackPageView(label, timeSpent);

    public static void TrackAdLoaded(
        int adLoadTime, bool adLoadSuccess, string? loadFailReason, int loadAttempt, string adNetworkName, string adFormat) =>
        lumoPulseListener?.TrackAdLoaded(adLoadTime, adLoadSuccess, loadFailReason, loadAttempt, adNetworkName, adFormat);

    public static void TrackLumoclubConfigLoaded(string url, int time) => lumoPulseListener?.TrackLumoclubConfigLoaded(url, time);

    public static void TrackInstall(InstallTrackerData data) => lumoPulseListener?.TrackInstall(data);

    public static void TrackAdFinished(string network, string? source, string format, string? location) =>
        lumoPulseListener?.TrackAdFinished(network, source, format, location);

    public static void TrackAdClick(string network, string? source, string format, string? location) =>
        lumoPulseListener?.TrackAdClick(network, source, format, location);

    /// <summary>
    /// The listener gets the caller's own list and not a copy, so later changes to it show there
    /// too.
    /// </summary>
    public static void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds) =>
        lumoPulseListener?.TrackAdMisconfiguration(location, locationAds);
}
