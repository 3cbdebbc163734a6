using Mellowbay.IABrowser;
using Pawvale.Engine.UI;

namespace Pawvale.StandIns.Browser;

/// <summary>
/// Stands in for the publisher's browser library with a viewer for the text and links of a page. It runs no scripts, shows no
/// input elements and keeps no cache.
/// </summary>
public sealed class BrowserLibrary
{
    private readonly PageLoader loader;
    private NativeProxy? listener;
    private (PageView View, Canvas Canvas, IDisposable Pause)? fullScreen;
    private (PageView View, Canvas Canvas)? subview;

    private BrowserLibrary(PageLoader loader) => this.loader = loader;

    private (PageView View, Canvas Canvas) Subview => subview ??= MakeSubview();

    /// <param name="readPackaged">The text of a packaged file by its path, or null.</param>
    public static void Link(Func<string, string?> readPackaged)
    {
        Native.Register(LumoInAppBrowserAndroid.ANDROID_BRIDGE_CLASS, () => new BrowserLibrary(new PageLoader(readPackaged)));
        Native.Register(DisplayOptions.ANDROID_CLASS, () => new Options());
    }

    public void SetDelegate(NativeProxy proxy) => listener = proxy;

    /// <summary>The viewer draws in the app's own window, so the activity is not needed.</summary>
    public void SetActivity(Activity? activity) { }

    public void OpenURL(string url, Options options) => OpenFullScreen(options).Open(url);

    public void LoadHTML(string html, Options options) => OpenFullScreen(options).OpenHtml(html);

    public bool IsInAppBrowserOpened() => fullScreen is not null;

    public void CloseBrowser()
    {
        if (fullScreen is not var (_, canvas, pause))
            return;

        fullScreen = null;
        canvas.SceneObject.DestroyNow();
        pause.Dispose();
        Report("onBrowserClosed", []);
    }

    /// <summary>For the page in front.</summary>
    public void SetDisplayOptions(Options options) =>
        (fullScreen?.View ?? Subview.View).NavigationEnabled = options.Navigation_enabled;

    public void ExecuteJS(string script) => Log.Info("Browser library: this viewer runs no scripts");

    public void ClearCache() { }

    public void ShowSubview(int top, int bottom, int left, int right)
    {
        ResizeSubview(top, bottom, left, right);
        Subview.Canvas.Enabled = true;
    }

    public void ResizeSubview(int top, int bottom, int left, int right)
    {
        UiRect rect = Subview.View.UiRect;
        rect.AnchorMin = new Vector2(left, bottom) / Screen.Size;
        rect.AnchorMax = Vector2.One - new Vector2(right, top) / Screen.Size;
    }

    public void HideSubview(bool clearCache) => subview?.Canvas.Enabled = false;

    public void LoadSubviewUrl(string url) => Subview.View.Open(url);

    public void LoadSubviewHtml(string html) => Subview.View.OpenHtml(html);

    private static Canvas Kept(Canvas canvas)
    {
        canvas.SceneObject.Spawn().KeepAcrossScenes();
        return canvas;
    }

    private PageView NewView() => Ui.New("Page", new PageView(loader, Report));

    private PageView OpenFullScreen(Options options)
    {
        if (fullScreen is null)
        {
            PageView view = NewView();
            fullScreen = (view, Kept(PageLook.FullScreen(view, CloseBrowser)), Application.Pause());
        }

        SetDisplayOptions(options);
        return fullScreen.Value.View;
    }

    // Hiding only switches the canvas off: the view lives on, and so does a load that it has begun.
    private (PageView, Canvas) MakeSubview()
    {
        PageView view = NewView().Stretched().Backed(null, PageLook.Paper);
        return (view, Kept(Ui.New("Browser subview", new Canvas { OwnedByDevice = true, Enabled = false }).Holding(view)));
    }

    private void Report(string method, object?[] arguments) => listener?.CallBack(method, arguments);

    public sealed class Options
    {
        public bool Navigation_enabled { get; set; }
        public bool Input_html_tags_enabled { get; set; }
    }
}
