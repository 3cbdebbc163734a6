/*
 * The constructor finds a free port, starts listening and leaves Serve running in the background.
 * Serve takes one request at a time: Respond reads it whole, queues it for Requests, asks Answer
 * for a reply and sends that. A slow Answer therefore holds up the requests behind it.
 */
using System.Collections.Concurrent;
using System.Collections.Specialized;
using System.Net;
using System.Net.Sockets;
using System.Text;

namespace Harness;

public sealed record ServedRequest(string Method, Uri Url, NameValueCollection Query, NameValueCollection Headers, byte[] Body)
{
    public string Path => Url.AbsolutePath;
    public string Text => Encoding.UTF8.GetString(Body);
}

public sealed record Reply(int Status, byte[] Body, string ContentType)
{
    /// <summary>Keeps the connection open and says nothing.</summary>
    public static Reply Silence { get; } = Text("", status: 0);

    public static Reply Text(string body, int status = 200, string contentType = "text/plain") =>
        new(status, Encoding.UTF8.GetBytes(body), contentType);

    public static Reply Json(string body, int status = 200) => Text(body, status, "application/json");
}

/// <summary>A real HTTP server on a free port of this machine, which keeps what it was asked.</summary>
public sealed class LoopbackServer : IDisposable
{
    private readonly ConcurrentQueue<ServedRequest> requests = new();
    private readonly HttpListener listener;

    public LoopbackServer(Func<ServedRequest, Reply> answer)
    {
        // Set before Serve starts, since a request may come in at once and needs it.
        Answer = answer;
        (listener, Url) = Listen();
        _ = Task.Run(Serve);
    }

    /// <summary>The base address, without a closing slash.</summary>
    public string Url { get; }

    /// <summary>Called on the server's own thread.</summary>
    public Func<ServedRequest, Reply> Answer { get; set; }

    /// <summary>
    /// A copy in the order of arrival, which does not grow while a test looks through it.
    /// </summary>
    public IReadOnlyList<ServedRequest> Requests => [.. requests];

    /// <summary>
    /// Also makes a pending GetContextAsync fail, after which Serve sees that nothing listens and
    /// ends.
    /// </summary>
    public void Dispose() => listener.Abort();

    private static (HttpListener, string) Listen()
    {
        // FreePort does not reserve the port, so a failed start tries another one; the tenth
        // failure goes to the caller.
        for (int attempt = 1; ; attempt++)
        {
            string url = $"http://127.0.0.1:{FreePort()}";
            var listener = new HttpListener { Prefixes = { url + "/" } };
            try
            {
                listener.Start();
                return (listener, url);
            }
            catch (HttpListenerException) when (attempt < 10)
            {
                // Another test took the port in between.
            }
        }
    }

    private static int FreePort()
    {
        // Port 0 lets the system choose; disposing of the probe frees the port for the
        // HttpListener.
        using var probe = new TcpListener(IPAddress.Loopback, 0);
        probe.Start();
        return ((IPEndPoint)probe.LocalEndpoint).Port;
    }

    private async Task Serve()
    {
        while (listener.IsListening)
        {
            try
            {
                await Respond(await listener.GetContextAsync());
            }
            catch (Exception exception) when (exception is HttpListenerException or IOException or ObjectDisposedException)
            {
                // The client left, or the server was disposed.
            }
        }
    }

    private async Task Respond(HttpListenerContext context)
    {
        HttpListenerRequest incoming = context.Request;
        using var body = new MemoryStream();
        await incoming.InputStream.CopyToAsync(body);
        var request =
            new ServedRequest(incoming.HttpMethod, incoming.Url!, incoming.QueryString, incoming.Headers, body.ToArray());
        // Recorded before the answer, so that even a request met with silence shows up in
        // Requests.
        requests.Enqueue(request);

        Reply reply = Answer(request);
        // Compared by identity: only the Silence instance itself leaves the response open, and its
        // status of 0 is not sent.
        if (ReferenceEquals(reply, Reply.Silence))
            return;
        context.Response.StatusCode = reply.Status;
        context.Response.ContentType = reply.ContentType;
        context.Response.Close(reply.Body, willBlock: true);
    }
}
