using Npgsql;
using Pawvale.Network;

namespace Pawvale.Cloud;

/// <summary>
/// The cloud database on the server: a row for each record, read by its key. The server keeps its own rules of who writes
/// what; a write that it refuses throws, as any failed write does.
/// </summary>
public sealed class ServerDatabase(ServerSession session) : IDatabaseClient
{
    // A record that lasts while connected counts only as long as the session that wrote it runs.
    private const string Live = "(pid is null or pawvale.alive(pid, started))";

    // The containers of lists of trade keys, where a player adds keys to the other party's list too.
    private static readonly HashSet<string> KeyLists = ["PetsTradesReferences", "ItemsTradeInvitations"];

    public bool Connect(string playerId) => playerId != "" && playerId == session.PlayerId;

    // The server's text holds no NUL, so no record has such a key, and a query for one would fail.
    public Task<string?> Read(string container, string key) => key.Contains('\0')
        ? Task.FromResult<string?>(null)
        : Background.Track(session.Use(async connection =>
        {
            await using NpgsqlCommand command = await Prepared(ServerSession.Command(connection,
                $"select json::text from pawvale.records where container = $1 and key = $2 and {Live}", container, key));
            return (string?)await command.ExecuteScalarAsync();
        }));

    public Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount) =>
        Background.Track(session.Use<IReadOnlyList<(string, string)>>(async connection =>
        {
            await using NpgsqlCommand command = await Prepared(ServerSession.Command(connection,
                $"select key, json::text from pawvale.records where container = $1 and {Live} order by key limit $2",
                container, Math.Max(amount, 0)));
            await using NpgsqlDataReader rows = await command.ExecuteReaderAsync();
            List<(string, string)> records = [];
            while (await rows.ReadAsync())
                records.Add((rows.GetString(0), rows.GetString(1)));
            return records;
        }));

    public Task Write(string container, string key, string? json) => Background.TrackWrite(session.Use(async connection =>
    {
        // Not an upsert: the rules of a new record would be asked of a change to one that is there.
        await using NpgsqlCommand command = await Prepared(json is null
            ? ServerSession.Command(connection, "delete from pawvale.records where container = $1 and key = $2", container, key)
            : ServerSession.Command(connection, """
                with changed as (
                    update pawvale.records set json = $3::jsonb, pid = null where container = $1 and key = $2 returning 1)
                insert into pawvale.records (container, key, json) select $1, $2, $3::jsonb where not exists (select from changed)
                """, container, key, json));
        return await command.ExecuteNonQueryAsync();
    }));

    public Task<bool> Replace(string container, string key, string? expectedJson, string json) =>
        Background.TrackWrite(session.Use(async connection =>
        {
            bool isOthersList = KeyLists.Contains(container) && key != session.PlayerId;
            await using NpgsqlCommand command = await Prepared((expectedJson, isOthersList) switch
            {
                (_, true) => ServerSession.Command(connection,
                    "select case when pawvale.replace_others_keys($1, $2, $3::jsonb, $4::jsonb) then 1 else 0 end",
                    container, key, expectedJson ?? "null", json),
                (null, false) => ServerSession.Command(connection,
                    "insert into pawvale.records (container, key, json) values ($1, $2, $3::jsonb) on conflict do nothing",
                    container, key, json),
                _ => ServerSession.Command(connection, $"""
                    update pawvale.records set json = $4::jsonb, pid = null
                    where container = $1 and key = $2 and json = $3::jsonb and {Live}
                    """, container, key, expectedJson, json),
            });
            return command.CommandText.StartsWith("select", StringComparison.Ordinal)
                ? Convert.ToInt32(await command.ExecuteScalarAsync()) == 1
                : await command.ExecuteNonQueryAsync() == 1;
        }));

    public Task WriteWhileConnected(string container, string key, string json) =>
        Background.TrackWrite(session.WriteWhileConnected(container, key, json));

    // A session runs these few statements again and again: prepared on its connection once, they go unparsed after that.
    private static async Task<NpgsqlCommand> Prepared(NpgsqlCommand command)
    {
        try
        {
            await command.PrepareAsync();
            return command;
        }
        catch
        {
            await command.DisposeAsync();
            throw;
        }
    }
}
