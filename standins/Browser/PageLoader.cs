using System.Net;
using Mellowbay.IABrowser;

namespace Pawvale.StandIns.Browser;

/// <param name="Url">Where the page came from, after any redirects.</param>
/// <param name="StatusCode">0 when no server answered.</param>
/// <param name="Error">The name of the error that the page stands in for, or null.</param>
internal sealed record LoadedPage(string Url, Page Page, int StatusCode = 0, string? Error = null);

/// <summary>Fetches and reads pages in the background.</summary>
/// <param name="readPackaged">The text of a packaged file by its path, or null.</param>
internal sealed class PageLoader(Func<string, string?> readPackaged)
{
    public const string NoAddress = "about:blank";

    private static readonly HttpOptions Limits = new() { Timeout = TimeSpan.FromSeconds(20), MaximumBytes = 4 << 20 };

    public static Task<LoadedPage> FromHtml(string html) => Background.Run(() => Read(NoAddress, html));

    public Task<LoadedPage> FromUrl(string url, CancellationToken cancellation) => Http.IsWebAddress(url)
        ? FromWeb(url, Http.Get(url, Limits with { Cancellation = cancellation }))
        : Background.Run(() => FromPackage(url));

    private static Task<LoadedPage> FromWeb(string url, Task<HttpResponse> download) => Background.Track(Task.Run(async () =>
    {
        HttpResponse response = await download;
        return response.StatusCode == 0
            ? Failure(url, ErrorOf(response))
            : Read(response.Url, response.Text) with { StatusCode = response.StatusCode };
    }));

    private static string ErrorOf(HttpResponse response) => response switch
    {
        { Result: HttpResult.DataProcessingError } => "net::ERR_FILE_TOO_BIG",
        { Fault: ConnectionFault.Offline } => "net::ERR_INTERNET_DISCONNECTED",
        { Fault: ConnectionFault.NameNotResolved } => "net::ERR_NAME_NOT_RESOLVED",
        { Fault: ConnectionFault.TimedOut } => "net::ERR_CONNECTION_TIMED_OUT",
        { Fault: ConnectionFault.Aborted } => "net::ERR_CONNECTION_ABORTED",
        { Fault: ConnectionFault.Untrusted } => "net::ERR_CERT_INVALID",
        _ => "net::ERR_FAILED",
    };

    private static LoadedPage Read(string url, string html) => new(url, PageReader.Read(html, new Uri(url)));

    private static LoadedPage Failure(string url, string error)
    {
        string html = $"<title>Oops!</title><h1>This page won't open</h1><p>{WebUtility.HtmlEncode(url)}<p>{error}";
        return Read(NoAddress, html) with { Url = url, Error = error };
    }

    private LoadedPage FromPackage(string url)
    {
        if (Addresses.Parse(url) is not { } address)
            return Failure(url, "net::ERR_INVALID_URL");
        if (!address.IsFile)
            return Failure(url, "net::ERR_UNKNOWN_URL_SCHEME");

        // The parser has resolved every "..", and no path ever reaches the machine's own file system.
        string file = Uri.UnescapeDataString(address.GetLeftPart(UriPartial.Path));
        if (!file.StartsWith(LumoInAppBrowserAndroid.PACKAGED_FOLDER, StringComparison.Ordinal))
            return Failure(url, "net::ERR_ACCESS_DENIED");

        return readPackaged(file[LumoInAppBrowserAndroid.PACKAGED_FOLDER.Length..]) is { } html
            ? Read(url, html)
            : Failure(url, "net::ERR_FILE_NOT_FOUND");
    }
}
