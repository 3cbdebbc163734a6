using System.Text;

namespace Pawvale.Engine;

public enum HttpResult
{
    Success,

    /// <summary>No complete answer came; <see cref="HttpResponse.Fault"/> says why.</summary>
    ConnectionError,

    /// <summary>The server answered with an error status. The body is there to read.</summary>
    ProtocolError,

    /// <summary>The answer was too large to take.</summary>
    DataProcessingError,
}

public enum ConnectionFault { None, Offline, NameNotResolved, TimedOut, Aborted, Untrusted, Other }

public sealed record HttpResponse
{
    public required HttpResult Result { get; init; }

    /// <summary>The address that answered, after any redirects.</summary>
    public required string Url { get; init; }

    public ConnectionFault Fault { get; init; }

    /// <summary>What went wrong, for a log line; empty on success.</summary>
    public string Error { get; init; } = "";

    /// <summary>0 when no server answered.</summary>
    public int StatusCode { get; init; }

    public byte[] Body { get; init; } = [];

    /// <summary>By name, in any letter case.</summary>
    public IReadOnlyDictionary<string, string> Headers { get; init; } = new Dictionary<string, string>();

    public bool Succeeded => Result == HttpResult.Success;

    /// <summary>The body as UTF-8, without a byte order mark.</summary>
    public string Text => Encoding.UTF8.GetString(Body).TrimStart('\uFEFF');
}
