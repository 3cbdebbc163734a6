using System.Security.Cryptography;
using Npgsql;
using Pawvale.Cloud;

namespace Pawvale.Tests.Cloud;

/// <summary>
/// A database of its own on the test server, and players who sign up to it as the game does and then speak SQL to it
/// directly, with their own credentials.
/// </summary>
public sealed class ServerPlayers : IDisposable
{
    private readonly TempFolder cloud = new();
    private readonly List<NpgsqlConnection> opened = [];

    /// <summary>The database is a copy of the game's, and takes its rights of connecting as a deployment's would.</summary>
    public ServerPlayers()
    {
        Assert.True(TestCloud.OnServer, $"Needs a server: scripts/test starts one and sets {TestCloud.ServerVariable}.");
        Execute(Admin(), "select pawvale.admit_only_players()");
    }

    public string ConnectionString => TestCloud.DatabaseOf(cloud);

    /// <summary>Signs a new player up, and connects as him.</summary>
    public NpgsqlConnection SignUp(string playerId, out string role, out string secret)
    {
        role = "pv_" + RandomNumberGenerator.GetHexString(32, lowercase: true);
        secret = RandomNumberGenerator.GetHexString(48, lowercase: true);
        using (NpgsqlConnection signUp = Connect(ServerSession.SignUpRole, null))
            Execute(signUp, "select pawvale.sign_up($1, $2, $3)", playerId, role, ScramVerifier.Of(secret));
        return Connect(role, secret);
    }

    public NpgsqlConnection SignUp(string playerId) => SignUp(playerId, out _, out _);

    /// <param name="database">Another database of the server than the players' own.</param>
    public NpgsqlConnection Connect(string role, string? password, string? database = null)
    {
        var builder = new NpgsqlConnectionStringBuilder(ConnectionString)
        {
            Username = role,
            Password = password,
            Pooling = false,
        };
        builder.Database = database ?? builder.Database;
        var connection = new NpgsqlConnection(builder.ConnectionString);
        connection.Open();
        opened.Add(connection);
        return connection;
    }

    public NpgsqlConnection Admin()
    {
        NpgsqlConnection admin = TestCloud.AdminOf(cloud);
        opened.Add(admin);
        return admin;
    }

    public static int Execute(NpgsqlConnection connection, string sql, params object[] values)
    {
        using NpgsqlCommand command = ServerSession.Command(connection, sql, values);
        return command.ExecuteNonQuery();
    }

    public static T Scalar<T>(NpgsqlConnection connection, string sql, params object[] values)
    {
        using NpgsqlCommand command = ServerSession.Command(connection, sql, values);
        return (T)command.ExecuteScalar()!;
    }

    /// <summary>Every record as it stands, in order.</summary>
    public string Records() => string.Join("\n", Rows(Admin()));

    public void Dispose()
    {
        opened.ForEach(connection => connection.Dispose());
        cloud.Dispose();
    }

    private static List<string> Rows(NpgsqlConnection admin)
    {
        using NpgsqlCommand command = ServerSession.Command(admin,
            "select container || '/' || key || '=' || json::text from pawvale.records order by container, key");
        using NpgsqlDataReader rows = command.ExecuteReader();
        List<string> all = [];
        while (rows.Read())
            all.Add(rows.GetString(0));
        return all;
    }
}
