using Pawvale.Network;
using Pawvale.Utils;

namespace Pawvale.Trade;

/// <summary>
/// The trade protocol. The stored record alone decides a trade, and it changes only from what the player saw. Each player
/// then applies the outcome to their own data, if it is on terms that they offered or agreed to themselves, and drops their
/// key; the last to do so deletes the record. A player who is stopped half-way therefore still has the key, still finds the
/// record, and finishes later: at the next sign-in, or when the other player's message comes.
/// </summary>
/// <remarks>A step that can't be taken throws a <see cref="TradeException"/>.</remarks>
public abstract partial class TradeManager<T> : Singleton<TradeManager<T>>
{
    private readonly TurnQueue steps = new();

    public required TradeNotifications TradeNotifications { get; init; }
    public required NetworkInitializationListener NetworkInitializer { get; init; }

    /// <summary>Raised once the player's share of an accepted trade is in his saved game, however the trade was found.</summary>
    public event Action<string, TradeData<T>>? Completed;

    public abstract string TradesContainer { get; }
    public abstract string TradesReferencesContainer { get; }

    public string PlayerId => NetworkManager.PlayerId;

    public bool IsSender(TradeData<T> trade) => trade.IsSender;

    /// <summary>Changes the player's own data for a completed trade.</summary>
    public abstract void ApplyTrade(TradeData<T> trade);

    /// <summary>Whether the player's own data shows the trade as done.</summary>
    public virtual bool IsApplied(TradeData<T> trade) => false;

    public async Task<TradeDataWithKey<T>> StartNewTrade(NetworkPlayerData receiver, DataList<T>? startingOffer = null)
    {
        TradeData<T> trade = CreateNewTradeData(receiver) with { SenderTradeDataList = startingOffer };
        string key = "";
        await steps.Run(async () =>
        {
            await CheckItems(key, trade);
            key = await StoreUnderNewKey(trade);
            if (!await AddTradeReference(PlayerId, key) || !await AddTradeReference(receiver.PlayerId, key))
            {
                // The write may have landed all the same; without its record, such a key lists nothing.
                DeleteTradeData(key);
                await DeleteTradeDataReference(key, PlayerId);
                throw new TradeException(TradeFailure.NotStored);
            }
            await Tell(trade, TradeNotificationType.NewTradeRequest, key);
        });
        return new(key, trade);
    }

    /// <summary>Stores the player's own offer, and hands the turn to the other player.</summary>
    public Task UpdateTrade(string key, TradeData<T> trade) => steps.Run(async () =>
    {
        await CheckItems(key, trade);

        // The other player can accept this update, so it must not answer an offer that the player hasn't seen.
        var turn = trade.IsSender ? TradeRequestStatus.WaitingReceiverAnswer : TradeRequestStatus.WaitingSenderAnswer;
        await ChangeOpenTrade(key, trade, turn, stored =>
            Same(stored.OtherOffer, trade.OtherOffer) ? stored.WithOwnOffer(trade.OwnOffer) : null);
        UpdateTradeStatus(trade, turn);
        await Tell(trade, TradeNotificationType.TradeUpdated, key);
    });

    public Task TradeAccepted(string key, TradeData<T> trade) => steps.Run(async () =>
    {
        await CheckItems(key, trade);
        await ChangeOpenTrade(key, trade, TradeRequestStatus.TradeAccepted, stored => Same(stored, trade) ? stored : null);
        UpdateTradeStatus(trade, TradeRequestStatus.TradeAccepted);
        await ApplyAndLeave(key, trade);

        // Not TradeCompleted, which would take the trade off the other player's screen before they have had their share.
        await Tell(trade, TradeNotificationType.TradeUpdated, key);
    });

    /// <summary>For whoever finds a trade accepted: the other player, or the accepting one after a stop half-way.</summary>
    /// <exception cref="TradeException"><see cref="TradeFailure.NotOffered"/> when the player never offered those terms:
    /// he has then left the trade without carrying it out.</exception>
    public Task TradeAcceptionReceived(string key, TradeData<T> trade) => steps.Run(async () =>
    {
        if ((await LoadTradeKeys(PlayerId)).Data?.Contains(key) != true
            || (await LoadTradeDataWithKey(key)).Data is not { IsAccepted: true } stored || !Same(stored, trade))
        {
            throw new TradeException(TradeFailure.Outdated);
        }
        if (!await CarryOut(key, stored))
            throw new TradeException(TradeFailure.NotOffered);
    });

    public Task TradeDeclined(string key, TradeData<T> trade) => steps.Run(async () =>
    {
        await ChangeOpenTrade(key, TradeRequestStatus.TradeDeclined, stored => stored);
        UpdateTradeStatus(trade, TradeRequestStatus.TradeDeclined);
        await Leave(key, trade);
        await Tell(trade, TradeNotificationType.TradeCanceled, key);
    });

    public Task TradeDeclineReceived(string key) => steps.Run(async () =>
    {
        if ((await LoadTradeDataWithKey(key)).Data is { IsDeclined: true } trade)
            await Leave(key, trade);
    });

    /// <summary>Whether this version of the game can show a stored trade and carry it out.</summary>
    protected virtual bool IsSound(TradeData<T> trade) => true;

    /// <summary>Throws unless the player is free to offer, or to agree to, what the trade holds.</summary>
    protected virtual Task CheckItems(string key, TradeData<T> trade) => Task.CompletedTask;

    protected override void OnStarted() => NetworkInitializer.StartInititalizationDetection(() =>
    {
        TradeNotifications.Initialize(TradesContainer, TradesReferencesContainer);
        TradeNotifications.SubscribeToNotification(TradeNotificationType.TradeCanceled, OnTradeCanceled);
        TradeNotifications.SubscribeToNotification(TradeNotificationType.TradeUpdated, OnTradeUpdated);
        InBackground(SettleAtSignIn());
    });

    // By their stored form, since two items may count as equal and yet not be the same one.
    private static bool Same(object left, object right) => Json.Write(left) == Json.Write(right);

    private static void UpdateTradeStatus(TradeData<T> trade, TradeRequestStatus status) => trade.Status = status.ToString();

    private TradeData<T> CreateNewTradeData(NetworkPlayerData receiver) => new()
    {
        SenderId = PlayerId,
        SenderName = NetworkManager.Instance?.PlayerName ?? "",
        ReceiverId = receiver.PlayerId,
        ReceiverName = receiver.PlayerName,
        ReceiverTradeDataList = new([]),
        SenderStatus = nameof(TradeRequestStatus.WaitingInvitationAnswer),
    };

    private Task Tell(TradeData<T> trade, TradeNotificationType type, string key) =>
        TradeNotifications.Send(type, key, trade.OtherPlayer.PlayerId);

    // The views drop a cancelled trade, so nobody would open it to finish it.
    private async void OnTradeCanceled(PlayerMessage message) => await TradeDeclineReceived(message.Message);
}
