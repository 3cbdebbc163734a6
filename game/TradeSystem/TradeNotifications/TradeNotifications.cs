using Pawvale.Network;

namespace Pawvale.Trade;

public enum TradeNotificationType { NewTradeRequest, TradeUpdated, TradeCanceled, TradeCompleted, TradeInvitationReceived }

/// <summary>
/// How the players of one kind of trade tell each other that a trade has changed. A message's text is the trade's key, and
/// its type names the trade container and the kind of change. It is only a hint to read the record again.
/// </summary>
public sealed class TradeNotifications : Component
{
    private readonly Dictionary<TradeNotificationType, Action<PlayerMessage>?> eventsByType = [];
    private string tradesContainer = "";

    public required TradeInvitationsNotification TradeInvitationsNotification { get; init; }

    public event Action<string>? OnTradeInvitationReceived
    {
        add => TradeInvitationsNotification.OnTradeInvitationReceived += value;
        remove => TradeInvitationsNotification.OnTradeInvitationReceived -= value;
    }

    public void Initialize(string tradesContainer, string tradeReferencesContainer)
    {
        this.tradesContainer = tradesContainer;
        NetworkManager.Required.NotificationsManager.OnNotificationReceived += Route;
    }

    /// <summary>Does nothing: an invitation arrives as <see cref="TradeNotificationType.NewTradeRequest"/>.</summary>
    public void SetTradeInvitationReceivedListener(string tradeReferencesContainer) { }

    public void SubscribeToNotification(TradeNotificationType notificationType, Action<PlayerMessage> callback) =>
        eventsByType[notificationType] = eventsByType.GetValueOrDefault(notificationType) + callback;

    public void UnsubscribeFromNotification(TradeNotificationType notificationType, Action<PlayerMessage> callback)
    {
        if (eventsByType.Remove(notificationType, out Action<PlayerMessage>? callbacks) && callbacks - callback is { } remaining)
            eventsByType[notificationType] = remaining;
    }

    /// <summary>A player who misses the message finds the change at the next look at their trades.</summary>
    public Task Send(TradeNotificationType notificationType, string tradeKey, string receiverId) =>
        CloudCodeRunner.SendNotification(tradeKey, MessageTypeOf(notificationType), receiverId);

    protected override void OnDestroyed() => NetworkManager.Instance?.NotificationsManager.OnNotificationReceived -= Route;

    private string MessageTypeOf(TradeNotificationType notificationType) => $"{tradesContainer}.{notificationType}";

    private void Route(PlayerMessage message) =>
        eventsByType.FirstOrDefault(entry => MessageTypeOf(entry.Key) == message.MessageType).Value?.Invoke(message);
}
