/*
 * Brings online play up when the component is created. Initialize stops at once in a build without
 * network services; otherwise StartServices runs the chain, where each step relies on what the one
 * before it set up. Success sets IsInitialized and then raises OnInitialized, which is what
 * NetworkInitializationListener waits for.
 */
using Pawvale.Utils;

namespace Pawvale.Network;

/// <summary>
/// The online root. It starts the services once, in a chain; if a step fails the game stays offline for this run.
/// </summary>
public sealed class NetworkManager : Singleton<NetworkManager>
{
    public event Action? OnInitialized;

    public required GameServicesInitializer GameServicesInitializer { get; init; }
    public required PlayerAuthenticator PlayerAuthenticator { get; init; }
    public required CloudNotificationsManager NotificationsManager { get; init; }
    public required NetworkPlayerDataManager NetworkPlayerDataManager { get; init; }
    public required FirebaseManager FirebaseManager { get; init; }

    /// <summary>Empty until the player is signed in.</summary>
    public static string PlayerId => PlayerAuthenticator.PlayerId;

    public string? PlayerName => NetworkPlayerDataManager.PlayerName;
    public bool IsInitialized { get; private set; }

    public static bool IsInternetAvailable() => Application.Device.IsNetworkReachable;

    public async void Initialize()
    {
        if (!NetworkConfig.NETWORK_SERVICES_ENABLED || !await StartServices())
            return;

        IsInitialized = true;
        // The flag is set before the event, so a handler that asks IsInitialized already sees
        // true.
        OnInitialized?.Invoke();
    }

    protected override void OnCreated()
    {
        base.OnCreated();
        if (IsInstance())
            Initialize();
    }

    private async Task<bool> StartServices()
    {
        if (!IsInternetAvailable())
        {
            Log.Warning("No internet connection, unable to initialize network services");
            return false;
        }

        // Order matters: signing in needs running services, the database connects with the id that
        // signing in yields, and the player record is read through that database. The first false
        // skips the rest.
        bool started = await GameServicesInitializer.InitializeGameServices()
            && await PlayerAuthenticator.TryAuthenticateServices()
            && FirebaseManager.Initialize(PlayerId)
            && await NetworkPlayerDataManager.Initialize();
        if (started)
            await NotificationsManager.Initialize();
        else
            Log.Error("NetworkManager: Initialization failed not all services are successfully initialized");
        return started;
    }
}
