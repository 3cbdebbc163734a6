/*
 * Passes incoming player messages on to the handlers of OnNotificationReceived and sends outgoing
 * ones through CloudCodeRunner. NetworkManager calls Initialize as the last step of its chain,
 * once the player is signed in.
 */
namespace Pawvale.Network;

/// <summary>The subscription to the messages that other players send to this one.</summary>
public sealed class CloudNotificationsManager : Component
{
    private bool isInitialized;

    public event Action<PlayerMessage>? OnNotificationReceived;

    /// <summary>Only the first call subscribes, even if it fails.</summary>
    public async Task Initialize()
    {
        if (isInitialized)
            return;

        // Set before the await, so that a second call made while the first still waits does not
        // subscribe again.
        isInitialized = true;
        await SubscribeToPlayerMessages();
    }

    public Task<string?> SendNotification(string message, string messageType, string receiverId) =>
        CloudCodeRunner.SendNotification(message, messageType, receiverId);

    private Task SubscribeToPlayerMessages() => GameServices.Client.SubscribeToPlayerMessages(new(
        MessageReceived: message =>
        {
            Log.Info($"Notification received: {Json.Write(message, indented: true)}");
            // Without a handler at this moment the message is logged and then gone; nothing is
            // queued for later.
            OnNotificationReceived?.Invoke(message);
        },
        ConnectionStateChanged: _ => { },
        Kicked: () => Log.Info("Got kicked from player notifications"),
        Error: text => Log.Info($"Got player notifications error: {Json.Quote(text)}")));
}
