using Pawvale.Network;

namespace Pawvale.Cloud;

/// <summary>The two clients of one server, sharing the player's sessions on it.</summary>
public static class CloudClients
{
    /// <param name="connectionString">Where the server is; a user or password in it is not used.</param>
    public static (IGameServicesClient Services, IDatabaseClient Database) For(string connectionString)
    {
        var session = new ServerSession(connectionString);
        return (new ServerGameServices(session), new ServerDatabase(session));
    }
}
