/*
 * Shows one page at a time and turns background loads into reports made from the frame loop. Begin
 * puts up the waiting label and starts the load; OnDeviceFrame polls the task and, once it is
 * complete, has Show swap in the page and then reports the outcome.
 */
using System.Globalization;

namespace Pawvale.StandIns.Browser;

/// <summary>
/// Loads one page after another into its rectangle and reports how each load goes, also while the app is paused.
/// </summary>
public sealed class PageView : Component
{
    private readonly PageLoader loader;
    private readonly Action<string, object?[]> report;
    private CancellationTokenSource? cancellation;
    private Task<LoadedPage>? loading;
    private SceneObject? content;

    internal PageView(PageLoader loader, Action<string, object?[]> report) => (this.loader, this.report) = (loader, report);

    internal event Action<string>? TitleChanged;

    /// <summary>Null while loading.</summary>
    public Page? Page { get; private set; }

    public bool NavigationEnabled { get; internal set; }

    internal void Open(string url) => Begin(url, token => loader.FromUrl(url, token));

    internal void OpenHtml(string html) => Begin(PageLoader.NoAddress, _ => PageLoader.FromHtml(html));

    internal void Follow(Uri link)
    {
        if (NavigationEnabled)
            Open(link.AbsoluteUri);
    }

    protected override void OnDeviceFrame(float seconds)
    {
        if (loading is not { IsCompleted: true } load)
            return;

        // Cleared first, because a report below may open another page, whose task must not be
        // wiped. A failed task also throws from Result just once this way, not on each frame.
        loading = null;
        (string url, Page page, int status, string? error) = load.Result;
        Show(page);
        // A 404 page that a server sent gives this report and then the one for a finished load, as
        // its error is null.
        if (status != 0)
            report("onBrowserHttpResponse", [url, status.ToString(CultureInfo.InvariantCulture)]);
        if (error is null)
            report("onBrowserFinishedLoading", [url]);
        else
            report("onBrowserFinishedLoadingWithError", [url, error]);
    }

    protected override void OnDestroyed() => cancellation?.Cancel();

    private void Begin(string url, Func<CancellationToken, Task<LoadedPage>> load)
    {
        // Cancelling can only stop a web download, as the other loads ignore the token. An older
        // result stays unseen because its task is replaced below.
        cancellation?.Cancel();
        cancellation = new CancellationTokenSource();
        Show(null);
        report("onBrowserStartedLoading", [url]);
        loading = load(cancellation.Token);
    }

    private void Show(Page? page)
    {
        Page = page;
        content?.Hidden().Destroy();
        content = SceneObject.Adopt(page is null ? PageLook.Waiting().SceneObject : PageLook.Layout(page, this).SceneObject);
        TitleChanged?.Invoke(page?.Title ?? "");
    }
}
