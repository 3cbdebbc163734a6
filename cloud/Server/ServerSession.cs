using Npgsql;

namespace Pawvale.Cloud;

/// <summary>
/// One player's sessions on the server: the one that runs his commands, in turn, and holds the records that last while he
/// is connected, and the ones opened to listen. A command connection that broke opens again, and writes those records anew.
/// </summary>
public sealed class ServerSession(string connectionString)
{
    /// <summary>The role that may only sign players up. Anyone may, as anyone may install the game.</summary>
    public const string SignUpRole = "pawvale_signup";

    private const int ConnectSeconds = 10, CommandSeconds = 15, KeepAliveSeconds = 5;
    // A role that the server has never heard of is refused as a wrong password, or as one that may not sign in here.
    private static readonly string[] Unknown = ["28P01", "28000"];

    private readonly SemaphoreSlim turn = new(1, 1);
    private readonly Dictionary<(string Container, string Key), string> whileConnected = [];
    private readonly CancellationTokenSource ending = new();
    private readonly List<Task> kept = [];
    private CloudAccount? account;
    private NpgsqlConnection? commands;

    public string PlayerId => account?.PlayerId ?? "";

    /// <summary>Cancelled when the app ends.</summary>
    public CancellationToken Ending => ending.Token;

    /// <summary>Signs the player in, and first up when the server doesn't know him. Runs off the main thread.</summary>
    public async Task SignIn(string dataFolder)
    {
        CloudAccount known = CloudAccount.ReadOrCreate(dataFolder);
        NpgsqlConnection opened;
        try
        {
            opened = await Open(known);
        }
        catch (PostgresException refused) when (Refuses(refused))
        {
            // The server answers a role it has never heard of like a wrong password. Signing up the same role again is
            // refused when it exists, so a wrong secret still fails.
            await SignUp(known);
            opened = await Open(known);
        }
        await using (var sweep = new NpgsqlCommand("select pawvale.sweep()", opened))
            await sweep.ExecuteNonQueryAsync();
        (account, commands) = (known, opened);
        Application.Quitting += End;
    }

    /// <summary>A connection of the player's own, apart from the one for commands. It stops opening when the app ends.</summary>
    public Task<NpgsqlConnection> OpenAnother() => Open(account ?? throw NotSignedIn(), ending.Token);

    /// <summary>
    /// Runs work off the main thread that holds connections of its own until the app ends, when it must close them. Quitting
    /// waits for it.
    /// </summary>
    public void Keep(Func<Task> work)
    {
        lock (kept)
            kept.Add(Task.Run(work));
    }

    /// <summary>Whether the server refused the player's role or password: trying again changes nothing.</summary>
    public static bool Refuses(Exception failure) =>
        failure is PostgresException { SqlState: var state } && Unknown.Contains(state);

    /// <summary>
    /// Opens the command connection again if it has broken, and with it the records that last while connected, rather
    /// than at the next command.
    /// </summary>
    public Task Revive() => Use(async connection =>
    {
        try
        {
            await using NpgsqlCommand ping = Command(connection, "select");
            await ping.ExecuteNonQueryAsync();
        }
        catch (Exception) when (connection.State is not System.Data.ConnectionState.Open)
        {
            await Reconnect();
        }
        return true;
    });

    /// <summary>Runs one piece of work on the command connection, off the main thread; the next waits its turn.</summary>
    public Task<T> Use<T>(Func<NpgsqlConnection, Task<T>> work) => Task.Run(async () =>
    {
        await turn.WaitAsync();
        try
        {
            ObjectDisposedException.ThrowIf(ending.IsCancellationRequested, this);
            if (commands is not { State: System.Data.ConnectionState.Open })
                await Reconnect();
            return await work(commands!);
        }
        finally
        {
            turn.Release();
        }
    });

    /// <summary>Writes a record that the server drops by itself once this session ends.</summary>
    public Task WriteWhileConnected(string container, string key, string json) => Use(async connection =>
    {
        await ExecuteWhileConnected(connection, container, key, json);
        whileConnected[(container, key)] = json;
        return true;
    });

    /// <summary>Values go apart from the statement's text, whatever they hold.</summary>
    public static NpgsqlCommand Command(NpgsqlConnection connection, string sql, params object[] values)
    {
        var command = new NpgsqlCommand(sql, connection);
        foreach (object value in values)
            command.Parameters.Add(new NpgsqlParameter { Value = value });
        return command;
    }

    private static Task ExecuteWhileConnected(NpgsqlConnection connection, string container, string key, string json) =>
        Command(connection, """
            insert into pawvale.records (container, key, json, pid) values ($1, $2, $3::jsonb, pg_backend_pid())
            on conflict (container, key) do update set json = excluded.json, pid = excluded.pid
            """, container, key, json).ExecuteNonQueryAsync();

    private async Task Reconnect()
    {
        if (commands is not null)
            await commands.DisposeAsync();
        commands = await Open(account ?? throw NotSignedIn());
        foreach (((string container, string key), string json) in whileConnected)
            await ExecuteWhileConnected(commands, container, key, json);
    }

    private async Task SignUp(CloudAccount known)
    {
        await using NpgsqlConnection signUp = await Connect(SignUpRole, null);
        await using NpgsqlCommand command = Command(signUp, "select pawvale.sign_up($1, $2, $3)",
            known.PlayerId, known.Role, ScramVerifier.Of(known.Secret));
        await command.ExecuteNonQueryAsync();
    }

    private Task<NpgsqlConnection> Open(CloudAccount known, CancellationToken cancellation = default) =>
        Connect(known.Role, known.Secret, cancellation);

    private async Task<NpgsqlConnection> Connect(string role, string? password, CancellationToken cancellation = default)
    {
        // Whatever names a user or password in the setting, a player signs in only as himself.
        var builder = new NpgsqlConnectionStringBuilder(connectionString)
        {
            Username = role,
            Password = password,
            Pooling = false,
            Timeout = ConnectSeconds,
            CommandTimeout = CommandSeconds,
            KeepAlive = KeepAliveSeconds,
            TcpKeepAlive = true,
            ApplicationName = "Pawvale",
        };
        var connection = new NpgsqlConnection(builder.ConnectionString);
        try
        {
            await connection.OpenAsync(cancellation);
            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Lets the writes under way finish, then ends the sessions, and with them the records that last while connected. Work
    /// that holds connections of its own closes them as it sees the app end, and the quit waits for that too.
    /// </summary>
    private void End()
    {
        Task.Run(async () =>
        {
            bool mine = await turn.WaitAsync(TimeSpan.FromSeconds(CommandSeconds));
            ending.Cancel();
            // Work that outlasts the wait may yet open the connection again: it is closed once that work lets go.
            Task closed = CloseCommands(holdsTurn: mine);
            Task[] others;
            lock (kept)
                others = [.. kept];
            try
            {
                await Task.WhenAll([.. others, mine ? closed : Task.CompletedTask])
                    .WaitAsync(TimeSpan.FromSeconds(ConnectSeconds));
            }
            catch (Exception failure)
            {
                Log.Warning($"Server: quitting before every session has ended: {failure.Message}");
            }
        }).Wait();
    }

    private async Task CloseCommands(bool holdsTurn)
    {
        if (!holdsTurn)
            await turn.WaitAsync();
        try
        {
            if (commands is not null)
                await commands.DisposeAsync();
            commands = null;
        }
        finally
        {
            turn.Release();
        }
    }

    private static InvalidOperationException NotSignedIn() => new("The player has not signed in to the server.");
}
