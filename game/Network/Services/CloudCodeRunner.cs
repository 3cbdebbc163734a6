/*
 * Wraps calls to server modules so that callers need no error handling. SendNotification packs its
 * three arguments under the names sent to the server function and goes through
 * RunCloudCodeInModule, which does the call and the catching.
 */
namespace Pawvale.Network;

/// <summary>Calls the functions that run on the server. A call that fails is logged and answers nothing.</summary>
public static class CloudCodeRunner
{
    public const string CLOUD_CODE_NOTIFICATIONS_MODULE_NAME = "CloudCodeNotifications";

    public static Task<string?> SendNotification(string message, string messageType, string receiverId)
    {
        Log.Info("Sending notification to player");
        return RunCloudCodeInModule<string>(CLOUD_CODE_NOTIFICATIONS_MODULE_NAME, "SendPlayerMessage", new()
        {
            ["_message"] = message,
            ["_messageType"] = messageType,
            ["_playerId"] = receiverId,
        });
    }

    public static async Task<T?> RunCloudCodeInModule<T>(
        string module, string functionName, Dictionary<string, object> parameters)
    {
        try
        {
            // The await has to stay inside the try: a task returned without it would carry its
            // failure past the catch.
            return await GameServices.Client.CallModuleEndpoint<T>(module, functionName, parameters);
        }
        catch (Exception failure)
        {
            Log.Error($"Error running module cloud code: {failure.Message}");
            // For a value type this is its zero, so with int a failed call looks the same as an
            // answer of 0.
            return default;
        }
    }
}
