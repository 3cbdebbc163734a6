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

    public async Task SubscribeToPlayerMessages(PlayerMessageCallbacks callbacks)
    {
        var heard = new ConcurrentQueue<PlayerMessage>();
        NpgsqlConnection listener = await Background.Track(Task.Run(async () =>
        {
            NpgsqlConnection connection = await session.OpenAnother();
            connection.Notification += (_, notice) => heard.Enqueue(Json.Read<PlayerMessage>(notice.Payload));
            await using NpgsqlCommand listen = ServerSession.Command(connection, "select pawvale.listen()");
            string channel = (string)(await listen.ExecuteScalarAsync())!;
            if (!Channel().IsMatch(channel))
                throw new InvalidDataException($"The server named an odd channel: {channel}");
            await using var subscribe = new NpgsqlCommand($"listen \"{channel}\"", connection);
            await subscribe.ExecuteNonQueryAsync();
            return connection;
        }));
        callbacks.ConnectionStateChanged(true);
        Listen(listener, heard, callbacks);
    }

    [GeneratedRegex("^inbox_[0-9a-f]{32}$")]
    private static partial Regex Channel();

    private Task<T> Scalar<T>(string sql, params object[] values) => Background.Track(session.Use(async connection =>
    {
        await using NpgsqlCommand command = ServerSession.Command(connection, sql, values);
        return (T)(await command.ExecuteScalarAsync())!;
    }));

    // The wait is for other players, not work of this app's, so it is not announced as background work.
    private async void Listen(NpgsqlConnection listener, ConcurrentQueue<PlayerMessage> heard, PlayerMessageCallbacks callbacks)
    {
        try
        {
            while (true)
            {
                await Task.Run(() => listener.WaitAsync(session.Ending));
                while (heard.TryDequeue(out PlayerMessage? message))
                    Log.Guard(() => callbacks.MessageReceived(message));
            }
        }
        catch (OperationCanceledException) when (session.Ending.IsCancellationRequested)
        {
            await listener.DisposeAsync();
            return;
        }
        catch (Exception failure)
        {
            callbacks.Error(failure.Message);
        }
        await listener.DisposeAsync();
        callbacks.ConnectionStateChanged(false);
        callbacks.Kicked();
    }
}
