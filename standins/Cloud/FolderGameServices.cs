/*
 * Keeps names and inboxes as two tables in a shared folder, through which running games reach each
 * other. Initialize creates the folder, SignInAnonymously sets the PlayerId that keys both tables,
 * and only then do names and subscriptions make sense. CallModuleEndpoint adds a message to
 * another player's inbox, and that player's own Listen loop polls it, empties it and hands the
 * messages to the callbacks.
 */
using System.Security.Cryptography;
using System.Text.Json;
using System.Text.Json.Nodes;
using Pawvale.Network;

namespace Pawvale.StandIns.Cloud;

/// <summary>
/// Stands in for the cloud game services. The anonymous account is an id kept in the data folder; display names and the
/// inboxes of the players who are listening lie in the shared folder.
/// </summary>
public sealed class FolderGameServices(string cloudDir) : IGameServicesClient
{
    private const string Names = "Names", Inboxes = "Inboxes";
    private const int PollMilliseconds = 250;

    private readonly CloudFolder folder = new(Path.Combine(cloudDir, "services"));

    public event Action? SignedIn;
    public event Action<Exception?>? SignInFailed;

    public GameServicesState State { get; private set; }
    public bool IsSignedIn => PlayerId != "";
    public bool IsAuthorized => IsSignedIn;
    public string PlayerId { get; private set; } = "";

    public async Task Initialize()
    {
        State = GameServicesState.Initializing;
        try
        {
            await Background.Run(folder.Create);
        }
        catch
        {
            State = GameServicesState.Uninitialized;
            throw;
        }

        State = GameServicesState.Initialized;
        // Reached only when the folder could be created. Ending the leases on quitting takes this
        // player's inbox out of use.
        Application.Quitting += folder.EndLeases;
    }

    public async Task SignInAnonymously()
    {
        try
        {
            PlayerId = await Background.Run(ReadOrCreateAccount);
        }
        catch (Exception failure)
        {
            SignInFailed?.Invoke(failure);
            throw;
        }
        // Stands outside the try, so an exception from a handler isn't reported as a failed
        // sign-in. PlayerId is already set when handlers run.
        SignedIn?.Invoke();
    }

    public Task<string> GetPlayerName() => folder.Use(Names, names => (string?)names[PlayerId] ?? Rename(names, "Player"));

    /// <summary>
    /// "#" is barred because Rename puts it between name and number. A bad name comes back as a
    /// failed task, not as an exception from the call.
    /// </summary>
    public Task UpdatePlayerName(string name) => name == "" || name.Any(letter => letter == '#' || char.IsWhiteSpace(letter))
        ? Task.FromException(new ArgumentException($"\"{name}\" is no valid name."))
        : folder.Use(Names, names => Rename(names, name));

    public async Task<T> CallModuleEndpoint<T>(string module, string function, IReadOnlyDictionary<string, object> arguments)
    {
        if ((module, function) is not (CloudCodeRunner.CLOUD_CODE_NOTIFICATIONS_MODULE_NAME, "SendPlayerMessage"))
            throw new InvalidOperationException($"The service has no function {function} in a module {module}.");

        var message = new PlayerMessage((string)arguments["_message"], (string)arguments["_messageType"]);
        // The answers are strings handed over as object, so the cast works only if T is string or
        // one of its base types or interfaces.
        return (T)await folder.Use<object>(Inboxes, inboxes =>
        {
            // An inbox lasts as long as its owner's lease, so a missing one means that the player
            // isn't listening.
            if (inboxes[(string)arguments["_playerId"]] is not JsonArray inbox)
                return "Player is offline";

            inbox.Add(JsonSerializer.SerializeToNode(message));
            return "Delivered";
        });
    }

    public async Task SubscribeToPlayerMessages(PlayerMessageCallbacks callbacks)
    {
        // The empty inbox has to exist before the connection is reported, so that senders can
        // reach the player from then on.
        await folder.Lease(Inboxes, PlayerId, new JsonArray());
        callbacks.ConnectionStateChanged(true);
        Listen(callbacks);
    }

    private static string ReadOrCreateAccount()
    {
        string file = Path.Combine(Application.Device.DataFolder, "cloud_account.txt");
        if (!File.Exists(file))
            AtomicFile.Write(file, RandomNumberGenerator.GetHexString(28, lowercase: true));
        // An empty file is an error and doesn't lead to a new account; an empty id would also read
        // as not signed in.
        return File.ReadAllText(file).Trim() is not "" and var id ? id : throw new InvalidDataException($"{file} is empty.");
    }

    /// <summary>The suffix is the lowest number that makes the name unique, so that it is easy to say and to type.</summary>
    private string Rename(JsonObject names, string name)
    {
        // With Cat#1 and Cat#3 taken, "Cat" becomes Cat#2: Add returns false for the first and
        // true for the second. This has to run inside Use, or two games could pick the same
        // number.
        HashSet<string?> taken = [.. names.Select(entry => (string?)entry.Value)];
        string unique = Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}#{number}").First(taken.Add);
        names[PlayerId] = unique;
        return unique;
    }

    private async void Listen(PlayerMessageCallbacks callbacks)
    {
        // Nobody awaits this loop. It ends when TakeMessages gives null, and the player then
        // counts as disconnected and kicked.
        while (await TakeMessages(callbacks) is { } messages)
        {
            foreach (PlayerMessage message in messages)
                Log.Guard(() => callbacks.MessageReceived(message));
            await Clock.Delay(PollMilliseconds);
        }
        callbacks.ConnectionStateChanged(false);
        callbacks.Kicked();
    }

    /// <summary>None when the inbox is gone or broken.</summary>
    private async Task<PlayerMessage[]?> TakeMessages(PlayerMessageCallbacks callbacks)
    {
        try
        {
            return await folder.Use(Inboxes, inboxes =>
            {
                if (inboxes[PlayerId] is not { } inbox)
                    return null;

                // Emptied in the same locked step that reads it, so a message that another game
                // adds can't fall in between and be lost. An inbox that was already empty leaves
                // the table unchanged, and Use then writes no file.
                inboxes[PlayerId] = new JsonArray();
                return Json.Read<PlayerMessage[]>(inbox.ToJsonString());
            });
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is JsonException)
        {
            callbacks.Error(failure.Message);
            return null;
        }
    }
}
