using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;
using Harness;
using Npgsql;
using Pawvale.Content;

namespace Pawvale.Rig;

/// <summary>
/// Where the online tests play: on the folder stand-ins, or, where <see cref="ServerVariable"/> names the administrator of a
/// server with the game's schema in its database, on that server. Each shared cloud folder then has a database of its own,
/// copied from that one, so that tests neither see nor wait for each other's players.
/// </summary>
public static class TestCloud
{
    public const string ServerVariable = "PAWVALE_TEST_CLOUD";

    private static readonly ConcurrentDictionary<string, string> Databases = [];

    /// <summary>The administrator's connection string, or none for the folder stand-ins.</summary>
    public static string? Admin => Environment.GetEnvironmentVariable(ServerVariable) is { Length: > 0 } admin ? admin : null;

    public static bool OnServer => Admin is not null;

    /// <summary>The settings of a player who plays on the cloud of this folder.</summary>
    public static AppSettings SettingsFor(TempFolder cloud) =>
        Admin is null ? new() { CloudDir = cloud.Path } : new() { CloudDir = cloud.Path, CloudDatabase = DatabaseOf(cloud) };

    /// <summary>The game's connection string of the folder's database: no user, no password.</summary>
    /// <remarks>
    /// Each launch has statics of its own, so the name comes from the folder itself: inside a launch and outside it the
    /// folder has the one database, made by whichever asks first.
    /// </remarks>
    public static string DatabaseOf(TempFolder cloud) => Databases.GetOrAdd(cloud.Path, path =>
    {
        string name = "test_" + Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(path)))[..32];
        // The copy waits for nobody to be in the database it copies, so it is made from another, one at a time.
        lock (Databases)
        {
            using var admin = new NpgsqlConnection(
                new NpgsqlConnectionStringBuilder(Admin) { Database = "postgres", Pooling = false }.ConnectionString);
            admin.Open();
            using var create = new NpgsqlCommand($"create database {name} template pawvale", admin);
            try
            {
                create.ExecuteNonQuery();
            }
            catch (PostgresException made) when (made.SqlState == PostgresErrorCodes.DuplicateDatabase)
            {
                return Connection(name);
            }
        }
        // A copy takes neither its model's rights of who may connect to it nor the settings that its model sets.
        using (var copy = new NpgsqlConnection(
            new NpgsqlConnectionStringBuilder(Admin) { Database = name, Pooling = false }.ConnectionString))
        {
            copy.Open();
            using var admit = new NpgsqlCommand("select pawvale.admit_only_players()", copy);
            admit.ExecuteNonQuery();
            using var settings = new NpgsqlCommand("""
                select format('alter database %I set %s = %L', current_database(), split_part(setting, '=', 1),
                    substr(setting, strpos(setting, '=') + 1))
                from pg_db_role_setting s join pg_database d on d.oid = s.setdatabase, unnest(s.setconfig) setting
                where d.datname = 'pawvale' and s.setrole = 0
                """, copy);
            List<string> alters = [];
            using (NpgsqlDataReader rows = settings.ExecuteReader())
            {
                while (rows.Read())
                    alters.Add(rows.GetString(0));
            }
            foreach (string alter in alters)
            {
                using var set = new NpgsqlCommand(alter, copy);
                set.ExecuteNonQuery();
            }
        }
        return Connection(name);
    });

    private static string Connection(string name)
    {
        var builder = new NpgsqlConnectionStringBuilder(Admin) { Database = name };
        return new NpgsqlConnectionStringBuilder { Host = builder.Host, Port = builder.Port, Database = name }.ConnectionString;
    }

    /// <summary>The administrator's connection to the folder's database, which no rule binds.</summary>
    public static NpgsqlConnection AdminOf(TempFolder cloud)
    {
        string database = new NpgsqlConnectionStringBuilder(DatabaseOf(cloud)).Database!;
        var connection = new NpgsqlConnection(
            new NpgsqlConnectionStringBuilder(Admin) { Database = database, Pooling = false }.ConnectionString);
        connection.Open();
        return connection;
    }
}
