using Pawvale.Network;

namespace Pawvale.Hub.UI;

/// <summary>
/// Where a list of players hears of players who come and go. The database reports no changes, so these hooks watch nothing
/// and never call back: a list keeps what it found until it is filled again.
/// </summary>
public sealed class PlayerConnectionStatusNotifications : Component
{
    public event Action<string>? OnPlayerOnlineDetected { add { } remove { } }
    public event Action<string>? OnPlayerOfflineDetected { add { } remove { } }

    public static string OnlinePlayersContainer => FirebaseManager.OnlinePlayersContainer;

    public static string GetPlayerOnlinePath(string playerId) => $"{OnlinePlayersContainer}/{playerId}";

    public void Initialize() { }

    public void SetNewOnlinePlayerAppearedListener(Action<string> onNewOnlinePlayerAppeared) { }

    public void RemoveNewOnlinePlayerAppearedListener() { }

    public void AddPlayerToOnlineStatusListeners(NetworkPlayerData playerData) { }

    public void RemovePlayerOnlineStatusListener(string playerId) { }

    public void RemoveAllPlayersOnlineStatusListeners() { }
}
