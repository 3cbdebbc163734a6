namespace Pawvale.Network;

/// <summary>
/// The cloud database: containers of JSON records. A key is handed over apart from its container and is never read as a
/// path, whatever it holds. A call that fails throws.
/// </summary>
public interface IDatabaseClient
{
    /// <summary>Whether the database is usable for this player.</summary>
    bool Connect(string playerId);

    Task<string?> Read(string container, string key);

    Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount);

    /// <summary>Writing no record deletes the one that is there.</summary>
    Task Write(string container, string key, string? json);

    /// <summary>Writes only if the record still is what <see cref="Read"/> answered, and says whether it was.</summary>
    Task<bool> Replace(string container, string key, string? expectedJson, string json);

    /// <summary>The database removes this record by itself once the app has ended, however it ended.</summary>
    Task WriteWhileConnected(string container, string key, string json);
}
