namespace Mellowbay.IABrowser;

/// <summary>A platform's browser library. Margins are pixels from the screen's edges to the subview.</summary>
public interface ILumoInAppBrowser
{
    void OpenURL(string _url, DisplayOptions _display_options);
    void OpenLocalFile(string _file_name, DisplayOptions _display_options);
    void LoadHTML(string _html, DisplayOptions _display_options);
    void CloseBrowser();
    void ExecuteJS(string js_command);
    void ClearCache();
    void SetDisplayOptions(DisplayOptions _display_options);
    bool IsInAppBrowserOpened();
    void ShowSubview(int top, int bottom, int left, int right);
    void OpenSubviewUrl(string url);
    void OpenSubviewHtml(string html);
    void ResizeSubview(int top, int bottom, int left, int right);
    void HideSubView(bool clearCache);
}

/// <summary>What the library reports, on a thread of its own.</summary>
public interface ILumoInAppBrowserListener
{
    void OnBrowserJSCallback(string callback);
    void OnBrowserFinishedLoading(string url);
    void OnBrowserStartedLoading(string url);
    void OnBrowserHttpResponse(string url, string status_code);
    void OnBrowserFinishedLoadingWithError(string url, string error);
    void OnBrowserClosed();
}
