/*
 * Implements the browser interface with empty methods, so calls to open, resize, script or close a
 * page return at once and change nothing. No state is kept between calls, and neither an exception
 * nor a callback tells the caller that no page was shown.
 */
namespace Mellowbay.IABrowser;

/// <summary>For a platform without the browser library.</summary>
public sealed class LumoInAppBrowserDummy : ILumoInAppBrowser
{
    public void OpenURL(string _url, DisplayOptions _display_options) { }
    public void OpenLocalFile(string _file_name, DisplayOptions _display_options) { }
    public void LoadHTML(string _html, DisplayOptions _display_options) { }
    public void CloseBrowser() { }
    public void ExecuteJS(string js_command) { }
    public void ClearCache() { }
    public void SetDisplayOptions(DisplayOptions _display_options) { }
    /// <summary>
    /// Stays false even straight after an open call, so callers cannot use it to wait for a page.
    /// </summary>
    public bool IsInAppBrowserOpened() => false;
    public void ShowSubview(int top, int bottom, int left, int right) { }
    public void OpenSubviewUrl(string url) { }
    public void OpenSubviewHtml(string html) { }
    public void ResizeSubview(int top, int bottom, int left, int right) { }
    public void HideSubView(bool clearCache) { }
}
