namespace Pawvale.Network;

public enum GameServicesState { Uninitialized, Initializing, Initialized }

/// <summary>What another player sent to this one.</summary>
public sealed record PlayerMessage(string Message, string MessageType);

public sealed record PlayerMessageCallbacks(
    Action<PlayerMessage> MessageReceived, Action<bool> ConnectionStateChanged, Action Kicked, Action<string> Error);

/// <summary>The cloud game services. A call that fails throws; events and callbacks come on the main thread.</summary>
public interface IGameServicesClient
{
    event Action? SignedIn;
    event Action<Exception?>? SignInFailed;

    GameServicesState State { get; }
    bool IsSignedIn { get; }
    bool IsAuthorized { get; }
    string PlayerId { get; }

    Task Initialize();

    Task SignInAnonymously();

    /// <summary>The display name, with the service's suffix after a '#'. A player who has none is given one.</summary>
    Task<string> GetPlayerName();

    Task UpdatePlayerName(string name);

    Task<T> CallModuleEndpoint<T>(string module, string function, IReadOnlyDictionary<string, object> arguments);

    Task SubscribeToPlayerMessages(PlayerMessageCallbacks callbacks);
}

public static class GameServices
{
    /// <summary>The app links its client in with a load-time hook.</summary>
    public static IGameServicesClient Client
    {
        get => field ?? throw new InvalidOperationException("The app has linked no game-services client in.");
        set;
    }
}
