/*
 * Passes browser commands to the Android library and its reports back to a listener. The
 * constructor hands the library a listener proxy and the current activity, so both are set before
 * any page can be opened through this object. Commands are forwarded as they come, with display
 * options converted to a native object; only OpenLocalFile makes a decision of its own, refusing
 * paths that lead out of the packaged folder.
 */
namespace Mellowbay.IABrowser;

/// <summary>Calls the browser library's bridge class.</summary>
public sealed class LumoInAppBrowserAndroid : ILumoInAppBrowser
{
    public const string ANDROID_BRIDGE_CLASS = "com.mellowbay.inappbrowser.engine.EngineBridge";

    /// <summary>The address of the files packaged with the app.</summary>
    public const string PACKAGED_FOLDER = "file:///android_asset/";

    private readonly NativeObject bridge_class = Native.Class(ANDROID_BRIDGE_CLASS);

    /// <summary>
    /// A null listener is allowed: the proxy is registered all the same and drops the reports.
    /// </summary>
    public LumoInAppBrowserAndroid(ILumoInAppBrowserListener? listener)
    {
        bridge_class.Call("setDelegate", new LumoInAppBrowserListenerProxy(listener));
        bridge_class.Call("setActivity", Tools.Utils.CurrentActivity);
    }

    /// <summary>
    /// The options are copied into a new native object for each call. To alter them afterwards,
    /// SetDisplayOptions has to send another copy.
    /// </summary>
    public void OpenURL(string _url, DisplayOptions _display_options) =>
        bridge_class.Call("openURL", _url, _display_options.ToAndroidJavaObject());

    public void OpenLocalFile(string _file_name, DisplayOptions _display_options)
    {
        // For "help/%2e%2e/x.html?a=1" the query is cut off, the rest unescapes to
        // "help/../x.html", and the segment ".." has it refused. A name such as "a..b.html"
        // passes, since no whole segment is "..". A refusal is only logged; the listener hears
        // nothing.
        if (ClimbsOut(_file_name))
            LumoLogger.LogError($"LumoInAppBrowser: '{_file_name}' is not a packaged file");
        else
            OpenURL(PACKAGED_FOLDER + _file_name, _display_options);
    }

    public void LoadHTML(string _html, DisplayOptions _display_options) =>
        bridge_class.Call("loadHTML", _html, _display_options.ToAndroidJavaObject());
    /// <summary>
    /// Bridge methods are called by name, so the compiler checks neither spelling nor arguments.
    /// The names can differ from those in C#: OpenSubviewUrl calls "loadSubviewUrl".
    /// </summary>
    public void CloseBrowser() => bridge_class.Call("closeBrowser");
    public void ExecuteJS(string js_command) => bridge_class.Call("executeJS", js_command);
    public void ClearCache() => bridge_class.Call("clearCache");
    public void SetDisplayOptions(DisplayOptions _display_options) =>
        bridge_class.Call("setDisplayOptions", _display_options.ToAndroidJavaObject());
    public bool IsInAppBrowserOpened() => bridge_class.Call<bool>("isInAppBrowserOpened");
    /// <summary>
    /// Four integers told apart by position alone: top, bottom, left, right. ResizeSubview keeps
    /// the same order, and a swap would go unnoticed until the subview shows in the wrong place.
    /// </summary>
    public void ShowSubview(int top, int bottom, int left, int right) =>
        bridge_class.Call("showSubview", top, bottom, left, right);
    public void OpenSubviewUrl(string url) => bridge_class.Call("loadSubviewUrl", url);
    public void OpenSubviewHtml(string html) => bridge_class.Call("loadSubviewHtml", html);
    public void ResizeSubview(int top, int bottom, int left, int right) =>
        bridge_class.Call("resizeSubview", top, bottom, left, right);
    public void HideSubView(bool clearCache) => bridge_class.Call("hideSubview", clearCache);

    // A browser undoes escapes and drops blanks and line breaks before it resolves a path, so this looks at what is left then.
    private static bool ClimbsOut(string fileName) => Uri.UnescapeDataString(fileName.Split('?', '#')[0])
        .Split('/', '\\')
        .Any(segment => string.Concat(segment.Where(character => character > ' ')) == "..");

    /// <summary>
    /// The interface name and the lower-case method names belong to the library's side, so they
    /// must stay when the C# listener is renamed. Calls are passed on in the thread they arrive on;
    /// moving to the main thread is left to the listener, as LumoInAppBrowser does by posting.
    /// </summary>
    public sealed class LumoInAppBrowserListenerProxy(ILumoInAppBrowserListener? listener)
        : NativeProxy("com.mellowbay.inappbrowser.engine.ILumoBrowserEventListener")
    {
        public void onBrowserJSCallback(string callback) => listener?.OnBrowserJSCallback(callback);
        public void onBrowserFinishedLoading(string url) => listener?.OnBrowserFinishedLoading(url);
        public void onBrowserStartedLoading(string url) => listener?.OnBrowserStartedLoading(url);
        public void onBrowserHttpResponse(string url, string status_code) => listener?.OnBrowserHttpResponse(url, status_code);
        public void onBrowserFinishedLoadingWithError(string url, string error) =>
            listener?.OnBrowserFinishedLoadingWithError(url, error);
        public void onBrowserClosed() => listener?.OnBrowserClosed();
    }
}
