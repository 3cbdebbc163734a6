using System.Text.Json;
using Pawvale.Utils;

namespace Pawvale.Network;

/// <summary>
/// The one way to the cloud database. A write that fails answers false; a read that fails throws, so that it can't pass for
/// a missing record. Without a client every read finds nothing and every write fails.
/// </summary>
public sealed class FirebaseManager : Singleton<FirebaseManager>
{
    /// <summary>A build that plays online links one in with a load-time hook.</summary>
    public static IDatabaseClient? Client { get; set; }

    public static string OnlinePlayersContainer => FirebasePresenceManager.ONLINE_PLAYERS_CONTAINER;

    public required FirebaseNotifications FirebaseNotifications { get; init; }
    public required FirebasePresenceManager FirebasePresenceManager { get; init; }

    public bool Initialize(string playerId)
    {
        SetInstance();
        if (!IsInstance())
            return false;

        if (Client is null)
        {
            Log.Error("Firebase not set up properly. Add Firebase Database package to the project and enable the "
                + "FIREBASE_ENABLED scripting define symbol in Player Settings.");
        }
        return Client?.Connect(playerId) ?? false;
    }

    /// <summary>A record of another shape counts as missing.</summary>
    public async Task<T?> GetData<T>(string container, string key) where T : class =>
        Parse<T>(Client is null ? null : await Client.Read(container, key), container);

    public Task<bool> SetData<T>(T data, string container, string key) where T : class =>
        TryWrite(container, client => client.Write(container, key, Json.Write(data)));

    /// <summary>The record lasts as long as this run of the app.</summary>
    public Task<bool> SetDataWhileConnected<T>(T data, string container, string key) where T : class =>
        TryWrite(container, client => client.WriteWhileConnected(container, key, Json.Write(data)));

    /// <summary>Reads, changes and writes a record as one step: if someone else writes in between, it starts over.</summary>
    /// <param name="change">Answers the new record, or none to leave the stored one alone.</param>
    /// <returns>False when the database failed.</returns>
    public Task<bool> ChangeData<T>(string container, string key, Func<T?, T?> change) where T : class =>
        TryWrite(container, async client =>
        {
            while (true)
            {
                string? stored = await client.Read(container, key);
                if (change(Parse<T>(stored, container)) is not { } changed
                    || await client.Replace(container, key, stored, Json.Write(changed)))
                {
                    return;
                }
            }
        });

    public void DeleteData(string container, string key) => _ = TryWrite(container, client => client.Write(container, key, null));

    public async Task<List<T>> GetDataAmountFromContainer<T>(string container, int dataAmount) where T : class =>
        [.. (await ReadFirst(container, dataAmount)).Select(record => Parse<T>(record.Json, container)).OfType<T>()];

    public async Task<List<string>> GetKeysAmountFromContainer(string container, int dataAmount) =>
        [.. (await ReadFirst(container, dataAmount)).Select(record => record.Key)];

    private static async Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount) =>
        Client is null ? [] : await Client.ReadFirst(container, amount);

    private static async Task<bool> TryWrite(string container, Func<IDatabaseClient, Task> write)
    {
        if (Client is null)
            return false;

        try
        {
            await write(Client);
            return true;
        }
        catch (Exception failure)
        {
            Log.Warning($"FirebaseManager: A write to {container} failed: {failure.Message}");
            return false;
        }
    }

    private static T? Parse<T>(string? json, string container) where T : class
    {
        try
        {
            return json is null ? null : Json.Read<T>(json);
        }
        catch (JsonException fault)
        {
            Log.Warning($"FirebaseManager: A record of {container} is malformed: {fault.Message}");
            return null;
        }
    }
}

/// <summary>The place for notices of changed records; players tell each other of changes by message instead.</summary>
public sealed class FirebaseNotifications : Component;

/// <summary>The same for whole containers.</summary>
public sealed class FirebaseContainerNotifications : Component;
