/*
 * Stands in as the listener for telemetry and records two kinds of report, config loads and
 * installs, for tests to inspect. OnSdk prepares an app definition that registers a spy before the
 * first scene, after which the base layer's calls fill the static lists.
 */
using Mellowbay;
using Mellowbay.Tools;

namespace Pawvale.Tests.SdkBase;

/// <summary>Takes the telemetry package's place and keeps what the base layer reports of its own.</summary>
internal sealed class TelemetrySpy : ILumoPulseBaseListener
{
    /// <summary>
    /// Both lists are static because the spy is created inside the launch, where a test has no
    /// reference to it. Entries stay for the life of the process unless a test clears them.
    /// </summary>
    public static List<(string Source, int Milliseconds)> Configs { get; } = [];
    public static List<InstallTrackerData> Installs { get; } = [];

    /// <summary>
    /// The registration goes after the app's own steps but still ahead of the first scene, so
    /// reports made while that scene starts are caught.
    /// </summary>
    public static AppDefinition OnSdk(AppDefinition app) => Apps.SdkAlone(app) with
    {
        BeforeFirstScene = [.. app.BeforeFirstScene, () => LumoPulseListener.SetListener(new TelemetrySpy())],
    };

    public void TrackConfigLoaded(string source, int loadTime) => Configs.Add((source, loadTime));
    public void TrackInstall(InstallTrackerData data) => Installs.Add(data);

    /// <summary>
    /// The interface demands the remaining methods; their reports are dropped.
    /// </summary>
    public void TrackFPS(int seconds, int fps_total, int fps_minute) { }
    public void TrackLocationFPS(string source, int fps) { }
    public void TrackCustomEvent(
        string eventName, string? category, string? action, string? label, double? value, Action<int>? onEventSent)
    { }
    public void TrackPageView(string label, int? timeSpent) { }
    public void TrackAdLoaded(
        int adLoadTime, bool adLoadSuccess, string? loadFailReason, int loadAttempt, string adNetworkName, string adFormat)
    { }
    public void TrackLumoclubConfigLoaded(string url, int time) { }
    public void TrackAdFinished(string network, string? source, string format, string? location) { }
    public void TrackAdClick(string network, string? source, string format, string? location) { }
    public void TrackAdMisconfiguration(string location, List<AppConfigAd> locationAds) { }
}
