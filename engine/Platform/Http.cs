using System.Net.Http.Headers;
using System.Text;

namespace Pawvale.Engine;

/// <summary>One file of a multipart form.</summary>
public sealed record FormFile(string Field, string FileName, string ContentType, byte[] Content);

public sealed record HttpOptions
{
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    /// <summary>For the whole exchange, in real time.</summary>
    public TimeSpan Timeout { get; init; } = TimeSpan.FromMinutes(5);

    public int MaximumBytes { get; init; } = 64 << 20;

    /// <summary>Off for headers that hold a secret, since a redirect would carry them to any host.</summary>
    public bool FollowsRedirects { get; init; } = true;

    /// <summary>Ends the request early, as an aborted connection.</summary>
    public CancellationToken Cancellation { get; init; }
}

/// <summary>
/// Web requests, from any thread. Await the answer or poll it; it never faults, since every failure is an
/// <see cref="HttpResponse"/>. An address without a host, as an unset setting gives, fails at once like no network.
/// </summary>
public static class Http
{
    private static readonly Lazy<HttpClient> Client = new(() => NewClient(followsRedirects: true));
    private static readonly Lazy<HttpClient> DirectClient = new(() => NewClient(followsRedirects: false));

    /// <summary>A service's base address and a path joined by one slash; empty while the service has no address.</summary>
    public static string Address(string service, string path) =>
        service == "" ? "" : $"{service.TrimEnd('/')}/{path.TrimStart('/')}";

    public static bool IsWebAddress(string? url) => Addresses.Parse(url) is { Scheme: "http" or "https" };

    /// <summary>Whether a request there would cross the network unencrypted: not over https, and not to this machine.</summary>
    public static bool TravelsInTheClear(string? url) => Addresses.Parse(url) is { Scheme: not "https", IsLoopback: false };

    public static Task<HttpResponse> Get(string url, HttpOptions? options = null) => Send(url, null, options);

    public static Task<HttpResponse> Post(string url, string body, string contentType, HttpOptions? options = null) =>
        Send(url, Part(Encoding.UTF8.GetBytes(body), contentType), options);

    public static Task<HttpResponse> Post(string url, IEnumerable<FormFile> form, HttpOptions? options = null)
    {
        var content = new MultipartFormDataContent { HeaderEncodingSelector = (_, _) => Encoding.UTF8 };
        foreach (FormFile file in form)
        {
            ByteArrayContent part = Part(file.Content, file.ContentType);
            part.Headers.TryAddWithoutValidation(
                "Content-Disposition", $"form-data; name={Quote(file.Field)}; filename={Quote(file.FileName)}");
            content.Add(part);
        }
        return Send(url, content, options);

        // As browsers do it; the library's own quoting throws on a quote and re-encodes all that is not ASCII.
        static string Quote(string name) => $"\"{name.Replace("\"", "%22").Replace("\r", "%0D").Replace("\n", "%0A")}\"";
    }

    private static HttpClient NewClient(bool followsRedirects) =>
        new(new SocketsHttpHandler { UseCookies = false, AllowAutoRedirect = followsRedirects })
        {
            Timeout = Timeout.InfiniteTimeSpan,
        };

    private static ByteArrayContent Part(byte[] bytes, string contentType) =>
        new(bytes) { Headers = { ContentType = MediaTypeHeaderValue.Parse(contentType) } };

    private static Task<HttpResponse> Send(string url, HttpContent? content, HttpOptions? options) =>
        IsWebAddress(url) && Application.Device.IsNetworkReachable
            ? Background.Track(Task.Run(() => Exchange(url, content, options ?? new())))
            : Task.FromResult(Unanswered(url, ConnectionFault.Offline, "Cannot connect to the host"));

    private static async Task<HttpResponse> Exchange(string url, HttpContent? content, HttpOptions options)
    {
        using var patience = CancellationTokenSource.CreateLinkedTokenSource(options.Cancellation);
        patience.CancelAfter(options.Timeout);
        try
        {
            HttpMethod method = content is null ? HttpMethod.Get : HttpMethod.Post;
            using var request = new HttpRequestMessage(method, url) { Content = content };
            foreach ((string name, string value) in options.Headers)
                request.Headers.Add(name, value);

            HttpClient client = (options.FollowsRedirects ? Client : DirectClient).Value;
            using HttpResponseMessage answer =
                await client.SendAsync(request, HttpCompletionOption.ResponseHeadersRead, patience.Token);
            await answer.Content.LoadIntoBufferAsync(options.MaximumBytes, patience.Token);
            return new HttpResponse
            {
                Result = answer.IsSuccessStatusCode ? HttpResult.Success : HttpResult.ProtocolError,
                Url = answer.RequestMessage?.RequestUri?.AbsoluteUri ?? url,
                StatusCode = (int)answer.StatusCode,
                Error = answer.IsSuccessStatusCode ? "" : $"HTTP/{answer.Version} {(int)answer.StatusCode} {answer.ReasonPhrase}",
                Body = await answer.Content.ReadAsByteArrayAsync(),
                Headers = answer.Headers.NonValidated.Concat(answer.Content.Headers.NonValidated)
                    .ToDictionary(header => header.Key, header => header.Value.ToString(), StringComparer.OrdinalIgnoreCase),
            };
        }
        catch (OperationCanceledException) when (!options.Cancellation.IsCancellationRequested)
        {
            return Unanswered(url, ConnectionFault.TimedOut, "Request timeout");
        }
        catch (HttpRequestException failure) when (failure.HttpRequestError == HttpRequestError.ConfigurationLimitExceeded)
        {
            return new HttpResponse { Result = HttpResult.DataProcessingError, Url = url, Error = failure.Message };
        }
        catch (Exception failure)
        {
            return Unanswered(url, FaultOf(failure), failure.Message);
        }
    }

    private static ConnectionFault FaultOf(Exception failure) => failure switch
    {
        HttpRequestException { HttpRequestError: HttpRequestError.NameResolutionError } => ConnectionFault.NameNotResolved,
        HttpRequestException { HttpRequestError: HttpRequestError.SecureConnectionError } => ConnectionFault.Untrusted,
        HttpRequestException { HttpRequestError: HttpRequestError.ConnectionError or HttpRequestError.ProxyTunnelError }
            or HttpRequestException { InnerException: IOException }
            or IOException or OperationCanceledException => ConnectionFault.Aborted,
        _ => ConnectionFault.Other,
    };

    private static HttpResponse Unanswered(string url, ConnectionFault fault, string error) =>
        new() { Result = HttpResult.ConnectionError, Url = url, Fault = fault, Error = error };
}
