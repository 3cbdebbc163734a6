/*
 * Loads the player's trades into pooled rows and remembers which one is chosen, so that a reload
 * can restore the choice. Initialize has to run first, because it creates the rows. ShowTab starts
 * a load and subscribes to trade notifications: new and updated trades reload the list, while
 * cancelled and completed ones only lose their row. HideTab and destruction end the subscriptions.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;
using Pawvale.Trade;
using PetTrade = Pawvale.Trade.TradeDataWithKey<Pawvale.Saves.PetSaveData>;

namespace Pawvale.Hub.UI;

/// <summary>Lists the player's open pet trades, and keeps the list fresh while it shows.</summary>
public sealed class TradePopupExistingTradesTab : Component
{
    private const string TRADES_FOUND_TEXT = "Found trades";
    private const string TRADES_NOT_FOUND_TEXT = "Trades not found";
    private const string SEARCHING_FOR_TRADES_TEXT = "Searching for trades...";

    private PopupRows<PetTrade>? playerItemsPooler;
    private PetTrade? selectedTradeDataWithKey;

    public event Action<PetTrade>? OnExistingTradeSelected;

    public required SceneObject Graphics { get; init; }
    public required Label TabStateText { get; init; }
    public required Template<TradePopupExistingTradesItem> ItemTemplate { get; init; }
    public required Transform ItemsParent { get; init; }

    private PopupRows<PetTrade> Rows => playerItemsPooler ?? throw NotInitialised();

    /// <summary>
    /// Each read builds new delegates, but delegates with the same target and method are equal, so
    /// Unsubscribe can name the ones that ShowTab added.
    /// </summary>
    private (TradeNotificationType, Action<PlayerMessage>)[] Subscriptions =>
    [
        (TradeNotificationType.NewTradeRequest, Reload),
        (TradeNotificationType.TradeUpdated, Reload),
        (TradeNotificationType.TradeCanceled, Remove),
        (TradeNotificationType.TradeCompleted, Remove),
    ];

    public void Initialize() => playerItemsPooler = new(ItemTemplate, ItemsParent, OnItemClicked);

    public void ShowTab()
    {
        Graphics.Active = true;
        ShowExistingTrades();
        foreach ((TradeNotificationType type, Action<PlayerMessage> callback) in Subscriptions)
            PetsTradeManager.Required.TradeNotifications.SubscribeToNotification(type, callback);
    }

    public void HideTab()
    {
        Graphics.Active = false;
        selectedTradeDataWithKey = null;
        Unsubscribe();
    }

    public void ResetContent()
    {
        selectedTradeDataWithKey = null;
        ShowExistingTrades();
    }

    /// <summary>The chosen trade stays chosen, and comes first.</summary>
    public async void ShowExistingTrades()
    {
        TabStateText.Text = SEARCHING_FOR_TRADES_TEXT;
        // False means that a newer call has emptied the rows or that their parent is destroyed.
        // The text then belongs to the newer call.
        if (!await Rows.Refill(LoadTrades()))
            return;

        if (Rows.Find(trade => trade.Key == selectedTradeDataWithKey?.Key) is { } chosen)
        {
            // Rows come out of the pool with their button enabled, so the choice has to be marked
            // again after each load.
            chosen.SetButtonInteractable(false);
            chosen.Transform.SiblingIndex = 0;
            selectedTradeDataWithKey = chosen.StoredData;
        }
        ShowWhetherFound();
    }

    protected override void OnDestroyed() => Unsubscribe();

    /// <summary>
    /// Keys that come without a record are dropped here, so they don't count as found trades.
    /// </summary>
    private static async Task<List<PetTrade>> LoadTrades() =>
        (await PetsTradeManager.Required.LoadExistingTradesWithKeys()).FindAll(trade => trade.Data is not null);

    private void ShowWhetherFound() => TabStateText.Text = Rows.Used.Count > 0 ? TRADES_FOUND_TEXT : TRADES_NOT_FOUND_TEXT;

    private void Unsubscribe()
    {
        // The manager may be gone before this tab is destroyed, so this asks for Instance and not
        // Required.
        foreach ((TradeNotificationType type, Action<PlayerMessage> callback) in Subscriptions)
            PetsTradeManager.Instance?.TradeNotifications.UnsubscribeFromNotification(type, callback);
    }

    private void Reload(PlayerMessage message) => ShowExistingTrades();

    private void Remove(PlayerMessage message)
    {
        // The message text is the trade's key here. Forgetting the choice keeps a later reload
        // from looking for it.
        if (selectedTradeDataWithKey?.Key == message.Message)
            selectedTradeDataWithKey = null;
        // Without a matching row the text stays. During a load the list is empty, and it should go
        // on saying that it is searching.
        if (Rows.ReleaseFirst(trade => trade.Key == message.Message))
            ShowWhetherFound();
    }

    private void OnItemClicked(PetTrade trade)
    {
        selectedTradeDataWithKey = trade;
        OnExistingTradeSelected?.Invoke(trade);
    }
}
