using Mellowbay.IABrowser;

namespace Mellowbay;

/// <summary>Opens a page in the in-app browser, or a packaged page in its place when there is no connection.</summary>
public static class UrlOpener
{
    private static readonly DisplayOptions options_navigation_enabled = new() { navigation_enabled = true };
    private static readonly DisplayOptions options_navigation_disabled = new() { navigation_enabled = false };

    private static readonly string[] ConnectionErrors =
    [
        "net::ERR_INTERNET_DISCONNECTED", "net::ERR_NAME_NOT_RESOLVED",
        "net::ERR_CONNECTION_TIMED_OUT", "net::ERR_CONNECTION_ABORTED",
    ];

    /// <summary>A page of ours is showing; until it is closed, further requests are dropped.</summary>
    private static bool state;

    private static LumoInAppBrowser Browser => LumoInAppBrowser.instance;

    public static void Show(string url)
    {
        if (state)
            return;

        state = true;
        StopWatchingLoads();
        Browser.BrowserFinishedLoadingWithErrorEvent += OnBrowserFinishedLoadingWithError;
        Browser.BrowserFinishedLoadingEvent += OnBrowserFinishedLoading;
        Browser.BrowserClosedEvent += OnBrowserClosed;

        bool isPackaged = url.StartsWith(LumoInAppBrowserAndroid.PACKAGED_FOLDER, StringComparison.Ordinal);
        if (isPackaged || Application.Device.IsNetworkReachable)
            Browser.OpenURL(url);
        else
            Browser.OpenLocalFile(GetNoWifiUrl(url), options_navigation_enabled);
    }

    public static string GetNoWifiUrl(string url) =>
        $"PrivacyPolicy/PrivacyPolicyNoWifi.html?redirectUrl={Uri.EscapeDataString(url)}";

    private static void OnBrowserFinishedLoadingWithError(string url, string error)
    {
        if (!ConnectionErrors.Contains(error))
            return;

        Browser.CloseBrowser();
        LumoLogger.Log($"URL: {url}\n{error}");
        Browser.OpenLocalFile(GetNoWifiUrl(url), options_navigation_enabled);
    }

    private static void OnBrowserFinishedLoading(string url)
    {
        if (url.Contains("file:///"))
            return;

        StopWatchingLoads();
        bool allowed = AppConfig.settings is { allow_webview_navigation: true };
        Browser.SetDisplayOptions(allowed ? options_navigation_enabled : options_navigation_disabled);
    }

    private static void OnBrowserClosed()
    {
        Browser.BrowserClosedEvent -= OnBrowserClosed;
        state = false;
    }

    private static void StopWatchingLoads()
    {
        Browser.BrowserFinishedLoadingWithErrorEvent -= OnBrowserFinishedLoadingWithError;
        Browser.BrowserFinishedLoadingEvent -= OnBrowserFinishedLoading;
    }
}
