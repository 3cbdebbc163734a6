/*
 * Keeps two containers in step: PlayerData maps an id to a record, and PlayerIdByName maps a name
 * to an id. Initialize runs once the player is signed in and the database is connected; it adopts
 * the stored name or creates the player through PlayerAuthenticator and writes both entries. The
 * lookups then go through FirebaseManager, and a search by name takes two reads, index first and
 * record second.
 */
using Pawvale.Utils;

namespace Pawvale.Network;

/// <summary>The directory of players: one record for each, and an index from display name to id.</summary>
public sealed class NetworkPlayerDataManager : Singleton<NetworkPlayerDataManager>
{
    public const string PLAYER_DATA_CONTAINER = "PlayerData";
    public const string PLAYER_IDS_BY_NAME_CONTAINER = "PlayerIdByName";

    public required NetworkPlayerNamesHolder NamesHolder { get; init; }

    /// <summary>None until <see cref="Initialize"/> has run.</summary>
    public string? PlayerName { get; private set; }

    private static FirebaseManager Database => FirebaseManager.Required;

    /// <summary>Finds the signed-in player's record, or names a new player and writes one.</summary>
    public async Task<bool> Initialize()
    {
        // A failed database read throws while a failed write answers false; catching here turns
        // both into the false that stops the start-up chain.
        try
        {
            return await InitializeWithFirebase();
        }
        catch (Exception failure)
        {
            Log.Error($"NetworkPlayerDataManager: Error while generating player data: {failure.Message}");
            return false;
        }
    }

    public Task<NetworkPlayerData?> GetPlayerData(string playerId) =>
        Database.GetData<NetworkPlayerData>(PLAYER_DATA_CONTAINER, playerId);

    /// <summary>The name must be exact and whole, with its suffix.</summary>
    public async Task<NetworkPlayerData?> TryFindPlayerByName(string playerName) =>
        await Database.GetData<string>(PLAYER_IDS_BY_NAME_CONTAINER, GetDatabasePlayerName(playerName)) is { } id
            ? await GetPlayerData(id)
            : null;

    /// <summary>The own player may be among them.</summary>
    public async Task<List<NetworkPlayerData>> GetOnlinePlayers(int amount)
    {
        // The keys of the online container are player ids, because FirebasePresenceManager writes
        // its entry under the id.
        List<string> ids = await Database.GetKeysAmountFromContainer(FirebaseManager.OnlinePlayersContainer, amount);
        // The records are read side by side. An id without a readable record drops out, so the
        // list can be shorter than the amount asked for, while a single failed read fails the
        // whole call.
        return [.. (await Task.WhenAll(ids.Select(GetPlayerData))).OfType<NetworkPlayerData>()];
    }

    /// <summary>
    /// Nothing is shuffled here: these are the first records that the database hands over.
    /// </summary>
    public Task<List<NetworkPlayerData>> GetRandomPlayers(int amount) =>
        Database.GetDataAmountFromContainer<NetworkPlayerData>(PLAYER_DATA_CONTAINER, amount);

    /// <summary>
    /// Turns "Milo#1234" into the index key "Milo_1234". Saving and searching must share this
    /// mapping, or a saved name would not be found.
    /// </summary>
    private static string GetDatabasePlayerName(string realPlayerName) => realPlayerName.Replace('#', '_');

    private static Task<bool> SavePlayerData(NetworkPlayerData player) =>
        Database.SetData(player, PLAYER_DATA_CONTAINER, player.PlayerId);

    private static Task<bool> SavePlayerIdByName(NetworkPlayerData player) =>
        Database.SetData(player.PlayerId, PLAYER_IDS_BY_NAME_CONTAINER, GetDatabasePlayerName(player.PlayerName));

    private async Task<bool> InitializeWithFirebase()
    {
        // None means a missing or malformed record, which leads to creating the player. A failed
        // read throws instead, so a lost connection does not pass for a new player.
        if (await GetPlayerData(PlayerAuthenticator.PlayerId) is { } known)
        {
            PlayerName = known.PlayerName;
            return true;
        }

        NetworkPlayerData created = await CreatePlayerData();
        // The index entry is written only after the record is stored, so that it does not point at
        // an id whose record failed to save.
        return await SavePlayerData(created) && await SavePlayerIdByName(created);
    }

    private async Task<NetworkPlayerData> CreatePlayerData()
    {
        Log.Info("Creating network player data for a new player");
        PlayerAuthenticator authenticator = NetworkManager.Required.PlayerAuthenticator;
        await authenticator.SetPlayerName(NamesHolder.GetRandomName());
        // The name is read back because the service adds the suffix, and the full form is what
        // gets stored and indexed.
        PlayerName = await authenticator.GetPlayerName();
        return new(PlayerAuthenticator.PlayerId, PlayerName);
    }
}
