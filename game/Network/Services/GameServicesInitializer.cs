/*
 * Starts the cloud services as the first link of NetworkManager's chain. The state is read from
 * the client on each request and not kept here, so the two static properties follow it without any
 * update. The simulation switch makes the step fail before the client is asked to start.
 */
namespace Pawvale.Network;

public sealed class GameServicesInitializer : Component
{
    public static bool IsServicesInitialized => GameServices.Client.State == GameServicesState.Initialized;
    public static bool IsServicesInitializing => GameServices.Client.State == GameServicesState.Initializing;

    public bool SimulateInitializationFailure { get; set; }

    /// <summary>True only for the call that started the services.</summary>
    public async Task<bool> InitializeGameServices()
    {
        if (IsServicesInitialized || IsServicesInitializing)
            return false;

        if (SimulateInitializationFailure)
        {
            Log.Info("Simulating game services initialization failure");
            return false;
        }

        await InitializeServices();
        // InitializeServices swallows its failure, so the client's state is the one sign of
        // whether it worked.
        return IsServicesInitialized;
    }

    /// <summary>One attempt, which logs its failure and throws none.</summary>
    public static async Task InitializeServices()
    {
        try
        {
            await GameServices.Client.Initialize();
            Log.Info("Game services initialization completed");
        }
        catch (Exception failure)
        {
            Log.Info($"Failed to initialize game services: {failure}");
        }
    }
}
