/*
 * Records which named receiver and methods are told of each ad report, and passes log messages on.
 * The setters for static, video, playable and panel ads pair reports with method names and hand
 * them to the channel of their kind. The conversion model and the log have one receiver each,
 * which a later call replaces.
 */
using static Pawvale.StandIns.Ads.Report;

namespace Pawvale.StandIns.Ads;

public sealed partial class AdsLibrary
{
    private Receiver? conversionModelReceiver;
    private Receiver? logReceiver;

    /// <summary>
    /// Each report is paired by hand here, so the order of the pairs is free; a static ad has no
    /// Completed report.
    /// </summary>
    public void SetStaticEvents(
        string name, string loaded, string opened, string clicked, string closed, string noFill, string error, string cached) =>
        interstitial.Listen(
            name, (Loaded, loaded), (Opened, opened), (Clicked, clicked), (Closed, closed), (NoFill, noFill), (Error, error),
            (Cached, cached));

    /// <summary>
    /// The eight names must be passed on in the order of Report, because Listen pairs them by
    /// position. Two swapped names would compile and send each report to the other's method.
    /// </summary>
    public void SetVideoInterstitialEvents(
        string name, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached) =>
        Listen(interstitialVideo, name, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetVideoEvents(
        string name, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached) =>
        Listen(rewardedVideo, name, loaded, opened, closed, completed, clicked, noFill, error, cached);

    public void SetPlayableEvents(
        string name, string loaded, string opened, string closed, string completed, string clicked, string noFill, string error,
        string cached) =>
        Listen(playable, name, loaded, opened, closed, completed, clicked, noFill, error, cached);

    /// <summary>
    /// Panels have no method for Closed, Completed or Cached.
    /// </summary>
    public void SetPanelEvents(string name, string loaded, string show, string click, string noFill, string error) =>
        panel.Listen(name, (Loaded, loaded), (Opened, show), (Clicked, click), (NoFill, noFill), (Error, error));

    /// <summary>House ads are the same for every app, so the request is never made.</summary>
    public void SetProductionAppIdRequest(string name, string method) { }

    public void SetConversionModelUpdate(string name, string method) => conversionModelReceiver = new Receiver(name, method);

    public void SetLoggedMessageEvent(string name, string method) => logReceiver = new Receiver(name, method);

    /// <summary>
    /// Without a log receiver the message is dropped.
    /// </summary>
    public void Print(string tag, string message) => logReceiver?.Send($"{tag}: {message}");

    /// <summary>One method for each report, in the enumeration's order.</summary>
    private static void Listen(Channel channel, string name, params string[] methods) =>
        channel.Listen(name, [.. Enum.GetValues<Report>().Zip(methods)]);

    private void Trace(string message)
    {
        // Debug mode is looked up under its setter's name, the key that Keep stored it by, and is
        // off until set.
        if (IsOn(nameof(SetDebugMode)))
            Print(nameof(AdsLibrary), message);
    }
}
