using System.Collections.Concurrent;
using System.Text.RegularExpressions;
using Npgsql;
using Pawvale.Network;

namespace Pawvale.Cloud;

/// <summary>
/// The cloud game services on the server: an account of each player's own, display names that the server makes unique, and
/// messages that the server pushes to the players who listen.
/// </summary>
public sealed partial class ServerGameServices(ServerSession session) : IGameServicesClient
{
    // A listener that drops opens again after the first wait, then after waits that double up to the longest.
    public const double FirstRetrySeconds = 0.5, LongestRetrySeconds = 5;

    public event Action? SignedIn;
    public event Action<Exception?>? SignInFailed;

    public GameServicesState State { get; private set; }
    public bool IsSignedIn => PlayerId != "";
    public bool IsAuthorized => IsSignedIn;
    public string PlayerId { get; private set; } = "";

    public Task Initialize()
    {
        State = GameServicesState.Initialized;
        return Task.CompletedTask;
    }

    public async Task SignInAnonymously()
    {
        try
        {
            string dataFolder = Application.Device.DataFolder;
            await Background.Track(Task.Run(() => session.SignIn(dataFolder)));
            PlayerId = session.PlayerId;
        }
        catch (Exception failure)
        {
            SignInFailed?.Invoke(failure);
            throw;
        }
        SignedIn?.Invoke();
    }

    public Task<string> GetPlayerName() =>
        Scalar<string>("select coalesce(pawvale.my_name(), pawvale.set_name('Player'))");

    public Task UpdatePlayerName(string name) => Scalar<string>("select pawvale.set_name($1)", name);

    public async Task<T> CallModuleEndpoint<T>(string module, string function, IReadOnlyDictionary<string, object> arguments)
    {
        if ((module, function) is not (CloudCodeRunner.CLOUD_CODE_NOTIFICATIONS_MODULE_NAME, "SendPlayerMessage"))
            throw new InvalidOperationException($"The service has no function {function} in a module {module}.");

        return (T)(object)await Scalar<string>("select pawvale.send_message($1, $2, $3)",
            (string)arguments["_playerId"], (string)arguments["_message"], (string)arguments["_messageType"]);
    }

    /// <summary>
    /// Listens on a connection of its own. When that connection ends, the game is told it is away and the listener opens
    /// again by itself, until the server takes it or refuses the player for good.
    /// </summary>
    public async Task SubscribeToPlayerMessages(PlayerMessageCallbacks callbacks)
    {
        var opened = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        session.Keep(() => Listen(opened, callbacks));
        await Background.Track(opened.Task);
        callbacks.ConnectionStateChanged(true);
    }

    [GeneratedRegex("^inbox_[0-9a-f]{32}$")]
    private static partial Regex Channel();

    private Task<T> Scalar<T>(string sql, params object[] values) => Background.Track(session.Use(async connection =>
    {
        await using NpgsqlCommand command = ServerSession.Command(connection, sql, values);
        return (T)(await command.ExecuteScalarAsync())!;
    }));

    private async Task<NpgsqlConnection> OpenListener(ConcurrentQueue<PlayerMessage> heard)
    {
        NpgsqlConnection connection = await session.OpenAnother();
        try
        {
            connection.Notification += (_, notice) => heard.Enqueue(Json.Read<PlayerMessage>(notice.Payload));
            await using NpgsqlCommand listen = ServerSession.Command(connection, "select pawvale.listen()");
            string channel = (string)(await listen.ExecuteScalarAsync(session.Ending))!;
            if (!Channel().IsMatch(channel))
                throw new InvalidDataException($"The server named an odd channel: {channel}");
            await using var subscribe = new NpgsqlCommand($"listen \"{channel}\"", connection);
            await subscribe.ExecuteNonQueryAsync(session.Ending);
            return connection;
        }
        catch
        {
            await connection.DisposeAsync();
            throw;
        }
    }

    /// <summary>
    /// Runs off the main thread from the first opening to the app's end, so that the listener it holds is closed at the
    /// quit wherever it stands: a frame that never comes after it would keep it open. The callbacks go to the main thread.
    /// The waits are for other players and for the server, not work of this app's, so they are not announced as background
    /// work.
    /// </summary>
    private async Task Listen(TaskCompletionSource opened, PlayerMessageCallbacks callbacks)
    {
        var heard = new ConcurrentQueue<PlayerMessage>();
        NpgsqlConnection listener;
        try
        {
            listener = await OpenListener(heard);
        }
        catch (Exception failure)
        {
            opened.SetException(failure);
            return;
        }
        opened.SetResult();

        while (true)
        {
            // A wait once the app has ended closes the listener at once, however late the app ended.
            Exception? ended = await WaitForMessages(listener);
            if (!heard.IsEmpty)
                MainThread.Post(() => Deliver(heard, callbacks));
            if (ended is null)
                continue;
            if (session.Ending.IsCancellationRequested)
                return;

            // Like the rest of the game, it opens again once the game has run a frame: a paused app stays away until it is back.
            try
            {
                await OnMainThread(() =>
                {
                    callbacks.Error(ended.Message);
                    callbacks.ConnectionStateChanged(false);
                }).WaitAsync(session.Ending);
                if (await Reopen(heard) is not { } reopened)
                    return;
                listener = reopened;
            }
            catch (OperationCanceledException) when (session.Ending.IsCancellationRequested)
            {
                return;
            }
            catch (Exception refused)
            {
                MainThread.Post(() =>
                {
                    callbacks.Error(refused.Message);
                    callbacks.Kicked();
                });
                return;
            }
            MainThread.Post(() => callbacks.ConnectionStateChanged(true));
        }
    }

    /// <summary>Runs the callbacks in the next frame, after those posted before; the task ends once they have run.</summary>
    private static Task OnMainThread(Action callbacks)
    {
        var done = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        MainThread.Post(() =>
        {
            try
            {
                callbacks();
            }
            finally
            {
                done.SetResult();
            }
        });
        return done.Task;
    }

    private static void Deliver(ConcurrentQueue<PlayerMessage> heard, PlayerMessageCallbacks callbacks)
    {
        while (heard.TryDequeue(out PlayerMessage? message))
            Log.Guard(() => callbacks.MessageReceived(message));
    }

    /// <returns>None when messages came; else why the connection ended, which it has left closed.</returns>
    private async Task<Exception?> WaitForMessages(NpgsqlConnection listener)
    {
        try
        {
            session.Ending.ThrowIfCancellationRequested();
            await listener.WaitAsync(session.Ending);
            return null;
        }
        catch (Exception ended)
        {
            await listener.DisposeAsync();
            return ended;
        }
    }

    /// <summary>
    /// Tries again, at first soon and then less often, until the server takes the listener. Senders meanwhile hear "Player
    /// is offline": the server keeps no message for a player who isn't listening.
    /// </summary>
    /// <returns>None when the app ends while it waits for the next try.</returns>
    /// <exception cref="PostgresException">The server refuses the player's credential.</exception>
    private async Task<NpgsqlConnection?> Reopen(ConcurrentQueue<PlayerMessage> heard)
    {
        for (double wait = FirstRetrySeconds; ; wait = Math.Min(wait * 2, LongestRetrySeconds))
        {
            try
            {
                await Task.Delay(TimeSpan.FromSeconds(wait), session.Ending);
                NpgsqlConnection listener = await OpenListener(heard);
                await Revive();
                return listener;
            }
            catch (OperationCanceledException) when (session.Ending.IsCancellationRequested)
            {
                return null;
            }
            catch (Exception failure) when (!ServerSession.Refuses(failure))
            {
            }
        }
    }

    /// <summary>The presence went with the command connection if that broke too: it comes back with the listener.</summary>
    private async Task Revive()
    {
        try
        {
            await session.Revive();
        }
        catch (Exception)
        {
            // The next command opens it again.
        }
    }
}
