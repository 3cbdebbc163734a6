namespace Mellowbay.IABrowser;

/// <summary>
/// Shows web pages, packaged pages and HTML text inside the app, full-screen or in a subview. Its events are raised on the
/// main thread, also while the full-screen page has the app paused.
/// </summary>
public sealed class LumoInAppBrowser : ILumoInAppBrowserListener
{
    private readonly SynchronizationContext synchronizationContext = MainThread.EvenWhilePaused;
    private readonly ILumoInAppBrowser browser;

    private LumoInAppBrowser() => browser = new LumoInAppBrowserAndroid(this);

    public event Action? BrowserClosedEvent;

    /// <summary>With the address.</summary>
    public event Action<string>? BrowserFinishedLoadingEvent;

    /// <summary>With the address and the error's name.</summary>
    public event Action<string, string>? BrowserFinishedLoadingWithErrorEvent;

    /// <summary>With the address and the status code.</summary>
    public event Action<string, string>? BrowserHttpResponseEvent;

    public event Action<string>? BrowserJSCallbackEvent;

    /// <summary>With the address.</summary>
    public event Action<string>? BrowserStartedLoadingEvent;

    /// <summary>Made on first use, which has to be on the main thread.</summary>
    public static LumoInAppBrowser instance => field ??= new();

    public void OpenURL(string _url, DisplayOptions? _display_options = null) =>
        browser.OpenURL(_url, OrDefault(_display_options));

    /// <param name="_file_name">A path inside the app's packaged folder, with or without a query.</param>
    public void OpenLocalFile(string _file_name, DisplayOptions? _display_options = null) =>
        browser.OpenLocalFile(_file_name, OrDefault(_display_options));

    public void LoadHTML(string _html, DisplayOptions? _display_options = null) =>
        browser.LoadHTML(_html, OrDefault(_display_options));

    public void SetDisplayOptions(DisplayOptions _display_options) => browser.SetDisplayOptions(_display_options);

    public void ClearCache() => browser.ClearCache();

    public void CloseBrowser() => browser.CloseBrowser();

    public void ExecuteJS(string js_command) => browser.ExecuteJS(js_command);

    public bool IsInAppBrowserOpened() => browser.IsInAppBrowserOpened();

    public void OpenSubviewUrl(string url)
    {
        LumoLogger.Log(url);
        browser.OpenSubviewUrl(url);
    }

    public void OpenSubviewHtml(string html) => browser.OpenSubviewHtml(html);

    /// <summary>Shows the subview that many pixels from each edge of the screen.</summary>
    public void Show(int top, int bottom, int left, int right) => browser.ShowSubview(top, bottom, left, right);

    public void Resize(int top, int bottom, int left, int right) => browser.ResizeSubview(top, bottom, left, right);

    public void Hide() => browser.HideSubView(clearCache: false);

    public void OnBrowserJSCallback(string callback) => Post(() => BrowserJSCallbackEvent?.Invoke(callback));

    public void OnBrowserFinishedLoading(string url) => Post(() => BrowserFinishedLoadingEvent?.Invoke(url));

    public void OnBrowserStartedLoading(string url) => Post(() => BrowserStartedLoadingEvent?.Invoke(url));

    public void OnBrowserHttpResponse(string url, string status_code) =>
        Post(() => BrowserHttpResponseEvent?.Invoke(url, status_code));

    public void OnBrowserFinishedLoadingWithError(string url, string error) =>
        Post(() => BrowserFinishedLoadingWithErrorEvent?.Invoke(url, error));

    public void OnBrowserClosed() => Post(() => BrowserClosedEvent?.Invoke());

    private static DisplayOptions OrDefault(DisplayOptions? options) => options ?? DisplayOptions.GetDefaultOptions();

    private void Post(Action raise) => synchronizationContext.Post(_ => raise(), null);
}
