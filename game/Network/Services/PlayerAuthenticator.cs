/*
 * Stands between the game and the service's sign-in. TryAuthenticateServices needs initialized
 * services; it hooks the client's events, signs in and judges the result by the client's state.
 * The client's events are passed on through the static OnSignedIn and OnSignInFailed. Once signed
 * in, PlayerId holds the id that the database records are filed under, and the name methods can be
 * used.
 */
namespace Pawvale.Network;

/// <summary>Signs the player in anonymously, and reads and changes the display name.</summary>
public sealed class PlayerAuthenticator : Component
{
    private bool isAuthenticationInProgress;
    private bool isSubscribedToEvents;

    public static event Action? OnSignedIn;
    public static event Action? OnSignInFailed;

    public static bool IsGameServicesInitialized => GameServicesInitializer.IsServicesInitialized;
    /// <summary>
    /// The services are checked first, so the sign-in flags are not asked for before the client is
    /// initialized. Either flag is enough.
    /// </summary>
    public static bool IsAuthenticated => IsGameServicesInitialized && (Client.IsSignedIn || Client.IsAuthorized);
    public static string PlayerId => IsAuthenticated ? Client.PlayerId : "";

    public bool SimulateAuthenticationFailure { get; set; }

    private static IGameServicesClient Client => GameServices.Client;

    /// <summary>The service's suffix, from the '#' on, is no part of what a player chooses.</summary>
    public static bool IsSameProfileName(string newName, string currentProfileName) =>
        currentProfileName.Split('#')[0] == newName;

    public static void DebugPlayerId() => Log.Info($"Player id: {PlayerId}");

    /// <summary>True only for the call that signed the player in.</summary>
    public async Task<bool> TryAuthenticateServices()
    {
        if (!IsGameServicesInitialized)
        {
            Log.Error("Authentication: Can't authenticate player, game services are not initialized");
            return false;
        }

        // An attempt under way is refused as well, so two overlapping calls cannot both sign in.
        if (IsAuthenticated || isAuthenticationInProgress)
            return false;

        isAuthenticationInProgress = true;
        // The handlers go on before signing in, so that the events of this very attempt reach
        // them.
        TrySetupAuthenticationEvents();
        await AuthenticatePlayer();
        // Reached after a failed sign-in too, since AuthenticatePlayer catches it; a later call
        // may therefore try again.
        isAuthenticationInProgress = false;
        return IsAuthenticated;
    }

    /// <summary>
    /// Unlike SetPlayerName this lets a failure through to the caller; NetworkPlayerDataManager
    /// catches it in its own Initialize.
    /// </summary>
    public Task<string> GetPlayerName() => Client.GetPlayerName();

    /// <summary>Logs its failures and throws none.</summary>
    public async Task SetPlayerName(string playerName)
    {
        if (!IsAuthenticated)
        {
            Log.Error("Authentication: Can't set player name, player is not authenticated");
            return;
        }

        try
        {
            // The stored name carries the suffix: "Milo" against "Milo#1234" counts as the same,
            // and no update is sent. The catch below serves the reading of the name, as
            // UpdatePlayerName handles its own failures.
            if (!IsSameProfileName(playerName, await GetPlayerName()))
                await UpdatePlayerName(playerName);
        }
        catch (Exception failure)
        {
            Log.Error($"Authentication: Failed to get player name: {failure}");
        }
    }

    private static async Task UpdatePlayerName(string playerName)
    {
        try
        {
            Log.Info($"Authentication: Updating player name to {playerName}");
            await Client.UpdatePlayerName(playerName);
            Log.Info($"Authentication: Player name updated successfully to {playerName}");
        }
        catch (Exception failure)
        {
            Log.Error($"Authentication: Failed to update player name: {failure}");
        }
    }

    private static void SignedIn()
    {
        Log.Info("Authentication: Authentication successfully completed");
        OnSignedIn?.Invoke();
    }

    /// <summary>
    /// The failure goes to the log only; handlers of OnSignInFailed learn that it failed, not why.
    /// </summary>
    private static void SignInFailed(Exception? failure)
    {
        Log.Info($"Authentication: Failed to sign in: {failure}");
        OnSignInFailed?.Invoke();
    }

    private void TrySetupAuthenticationEvents()
    {
        // A retry after a failed sign-in comes through here again. Without this check the handlers
        // would be added twice and each event raised twice.
        if (isSubscribedToEvents)
            return;

        Client.SignedIn += SignedIn;
        Client.SignInFailed += SignInFailed;
        isSubscribedToEvents = true;
    }

    private async Task AuthenticatePlayer()
    {
        if (SimulateAuthenticationFailure)
        {
            Log.Info("Authentication: Simulating authentication failure");
            // The client is not called in this branch and so raises nothing; the event is raised
            // here to let listeners see the simulated failure.
            OnSignInFailed?.Invoke();
            return;
        }

        Log.Info("Authentication: Player anonymous authentication started");
        try
        {
            await Client.SignInAnonymously();
        }
        catch (Exception failure)
        {
            // Logging is enough: TryAuthenticateServices reads the outcome from IsAuthenticated.
            Log.Info($"Authentication: Failed to anonymously authenticate player: {failure}");
        }
    }
}
