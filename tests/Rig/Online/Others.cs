using Harness;
using Npgsql;
using Pawvale.Cloud;
using Pawvale.Network;
using Pawvale.StandIns.Cloud;

namespace Pawvale.Rig;

/// <summary>
/// What other players, or strangers, put into the database of a test's cloud, past every rule of it: on the folder
/// stand-ins straight into the folder, as anything that reaches it can; on the server as its administrator, whom no rule
/// binds. Whatever the playing game then makes of it is the game's own doing. Used while a game plays on that cloud.
/// </summary>
/// <remarks>Made outside the launches: a launch has statics of its own, and would look for the cloud's database anew.</remarks>
public sealed class Others(TempFolder cloud)
{
    private readonly string? database = TestCloud.OnServer ? TestCloud.DatabaseOf(cloud) : null;

    /// <summary>Writes the record in the game's own form; none deletes the one that is there.</summary>
    public void Write(string container, string key, object? record)
    {
        string? json = record is null ? null : Json.Write(record);
        if (database is null)
        {
            new FolderDatabase(cloud.Path).Write(container, key, json).GetAwaiter().GetResult();
            return;
        }

        using NpgsqlConnection admin = Admin();
        using NpgsqlCommand command = json is null
            ? ServerSession.Command(admin, "delete from pawvale.records where container = $1 and key = $2", container, key)
            : ServerSession.Command(admin, """
                insert into pawvale.records (container, key, json) values ($1, $2, $3::jsonb)
                on conflict (container, key) do update set json = excluded.json, pid = null, started = null
                """, container, key, json);
        command.ExecuteNonQuery();
    }

    public void Change<T>(string container, string key, Func<T?, T> change) where T : class =>
        Write(container, key, change(Read<T>(container, key)));

    private T? Read<T>(string container, string key) where T : class
    {
        string? stored;
        if (database is null)
        {
            stored = new FolderDatabase(cloud.Path).Read(container, key).GetAwaiter().GetResult();
        }
        else
        {
            using NpgsqlConnection admin = Admin();
            using NpgsqlCommand command = ServerSession.Command(admin,
                "select json::text from pawvale.records where container = $1 and key = $2", container, key);
            stored = (string?)command.ExecuteScalar();
        }
        return stored is null ? null : Json.Read<T>(stored);
    }

    /// <summary>
    /// A database client of the signed-in player's own that shares nothing with his game's: its own file handle, or its own
    /// session on the server.
    /// </summary>
    public async Task<IDatabaseClient> AnotherClientOfThePlayer()
    {
        if (database is null)
            return new FolderDatabase(cloud.Path);

        (IGameServicesClient services, IDatabaseClient client) = CloudClients.For(database);
        await services.SignInAnonymously();
        return client;
    }

    private NpgsqlConnection Admin()
    {
        var admin = new NpgsqlConnection(new NpgsqlConnectionStringBuilder(TestCloud.Admin)
        {
            Database = new NpgsqlConnectionStringBuilder(database).Database,
            Pooling = false,
        }.ConnectionString);
        admin.Open();
        return admin;
    }
}
