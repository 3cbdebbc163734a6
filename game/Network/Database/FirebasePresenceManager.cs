namespace Pawvale.Network;

/// <summary>Lists the player as online, from when the services are ready until the app ends.</summary>
public sealed class FirebasePresenceManager : Component
{
    public const string ONLINE_PLAYERS_CONTAINER = "OnlinePlayers";

    public required NetworkInitializationListener NetworkInitializer { get; init; }

    protected override void OnStarted() => NetworkInitializer.StartInititalizationDetection(() =>
        FirebaseManager.Instance?.SetDataWhileConnected("online", ONLINE_PLAYERS_CONTAINER, NetworkManager.PlayerId));
}
