/*
 * Plays the online side of the snapshots for the tests, keeping uploaded archives in memory by
 * name. Each request goes to Answer, unless Instead is set and replaces every reply. A login
 * stores a new session id, which upload, delete and listing must then send back at the start of
 * their query. The listing gives out download links that lead back to this same server.
 */
using System.Collections.Concurrent;
using System.Runtime.CompilerServices;
using System.Text;
using System.Text.Json;

namespace Pawvale.Tests.DeveloperTools;

/// <summary>A snapshot service on loopback that knows one tester, and checks the session id and the app on every call.</summary>
public sealed class SnapshotService : IDisposable
{
    /// <summary>
    /// The name and password hold spaces, an ampersand and a letter outside ASCII, so a client that
    /// doesn't escape them can't log in.
    /// </summary>
    public const string User = "tess & co";
    public const string Password = "pä55 word";

    // A launch works on a copy of this object, so all that changes is held by reference.
    private readonly ConcurrentDictionary<string, byte[]> archives = new();
    private readonly StrongBox<string?> session = new();
    private readonly StrongBox<Reply?> instead = new();

    public SnapshotService() => Server = new LoopbackServer(request => Instead ?? Answer(request));

    public LoopbackServer Server { get; }
    public ICollection<string> Names => archives.Keys;

    /// <summary>While set, the answer to everything.</summary>
    public Reply? Instead { get => instead.Value; set => instead.Value = value; }

    public byte[] this[string name] => archives[name];

    /// <summary>
    /// Refusals too go out with code 200 unless told otherwise, so a client has to read the status
    /// in the body.
    /// </summary>
    public static Reply Status(string status, int code = 200) => Reply.Json($$"""{ "status": "{{status}}" }""", code);

    public void ForgetSession() => session.Value = null;

    public void Dispose() => Server.Dispose();

    private Reply Answer(ServedRequest request)
    {
        // Login and download come before the session check: the first creates the session, and the
        // second is reached by the bare link from Describe.
        if (request.Path == "/saved_data_manager/login")
            return LogIn(request.Headers["login-username"], request.Headers["login-password"]);
        if (request.Path == "/download")
            return new Reply(200, archives[request.Query["name"]!], "application/zip");
        // StartsWith fixes the order as well: session id first, then the bundle id.
        if (session.Value is null || !request.Url.Query.StartsWith($"?{session.Value}&bundle_id=com.mellowbay.app.pawvale"))
            return Status("unauthenticated");

        return request.Path switch
        {
            "/saved_data_manager/upload" => Store(request.Body),
            "/saved_data_manager/delete" => Status(archives.TryRemove(request.Query["file"]!, out _) ? "success" : "failed"),
            _ => Reply.Json(JsonSerializer.Serialize(new { status = "success", files = Names.Select(Describe) })),
        };
    }

    private object Describe(string name) =>
        new { name, creation_date = "2025-06-02 09:30:00", url = $"{Server.Url}/download?name={Uri.EscapeDataString(name)}" };

    /// <summary>
    /// Compares the escaped forms, as the headers carry them. Each login that succeeds replaces the
    /// session, which ends the one before.
    /// </summary>
    private Reply LogIn(string? user, string? password) => (user, password) == ("tess%20%26%20co", "p%C3%A455%20word")
        ? Reply.Json(JsonSerializer.Serialize(new { status = "success", SID = session.Value = $"sid={Guid.NewGuid():N}" }))
        : Status("failed");

    private Reply Store(byte[] form)
    {
        // The part's headers end at the first blank line, and the 4 skips its two line breaks.
        int start = form.IndexOf("\r\n\r\n"u8) + 4;
        // Cutting at the quotes must give five pieces, as in name="x"; filename="x.zip". The
        // content type is looked for in the first piece, so it has to precede the name.
        string[] quoted = Encoding.UTF8.GetString(form[..start]).Split('"');
        if (quoted is not [var head, var name, _, var fileName, _]
            || fileName != $"{name}.zip" || !head.Contains("application/zip"))
        {
            return Status("failed");
        }

        // The last boundary ends the archive. Searching from the back keeps a like sequence inside
        // the zip from cutting it short.
        archives[name] = form[start..form.LastIndexOf("\r\n--"u8)];
        return Status("success");
    }
}
