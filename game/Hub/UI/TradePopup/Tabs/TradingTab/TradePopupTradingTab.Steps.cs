/*
 * Takes a trade through its stages with the trade manager: starting, changing, accepting,
 * declining, and following the other player's messages. Taps and notifications become steps, which
 * Attempt queues and ReportingFailure turns into a notice when they fail. ShowTrade displays a
 * stored record and then acts on its status, so merely showing a decided trade can complete it.
 * The manager reports a completed exchange through OnTradeDone, also for a trade that isn't the
 * one shown.
 */
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Trade;
using Pawvale.Utils;

namespace Pawvale.Hub.UI;

// What goes through the trade manager. Steps take turns, so the other player's news never lands in the middle of one.
public sealed partial class TradePopupTradingTab
{
    private const string SentText = "Offer sent!", AcceptedText = "Trade done!", DeclinedText = "Trade declined";
    private const string NotLoadedText = "Updated trade data not loaded after notification";

    private readonly TurnQueue steps = new();

    private static string TextOf(TradeFailure failure) => failure switch
    {
        TradeFailure.Outdated => "The offer has changed. Look again!",
        TradeFailure.NotOwned => "One of these pets isn't yours any more.",
        TradeFailure.InAnotherTrade => "One of these pets is in another trade.",
        _ => "That didn't go through. Try again!",
    };

    private async void Attempt(Func<Task> step)
    {
        Controls.CatchesPointers = false;
        try
        {
            await steps.Run(() => ReportingFailure(step));
        }
        finally
        {
            // Another step may still be waiting when this one ends, so taps come back only when
            // the queue is idle.
            Controls.CatchesPointers = steps.IsIdle;
        }
    }

    // The trade is taken as it stands at the tap, since that is what the player means.
    private void AttemptOnShownTrade(Func<string, TradeData<PetSaveData>, Task> step)
    {
        // With no trade shown, or one without a record, the pattern fails and the tap does
        // nothing.
        if (tradeDataWithKey is (var key, { } trade))
            Attempt(() => step(key, trade));
    }

    private async Task ReportingFailure(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (TradeException refusal)
        {
            Log.Warning(refusal.Message);
            NoticeText.Text = TextOf(refusal.Failure);
            // Other refusals leave the selection as it is, so the player can change it and try
            // again. Only an outdated trade has to be loaded anew.
            if (refusal.Failure != TradeFailure.Outdated || tradeDataWithKey is not { } shown)
                return;

            await ShowTrade(await Trades.LoadTradeDataWithKey(shown.Key));
            // Showing the fresh record may have completed the trade and emptied the tab, which
            // then carries its own notice.
            if (IsInNewTrade)
                return;

            // Written a second time, because showing the trade has cleared it.
            NoticeText.Text = TextOf(refusal.Failure);
            OnTradeChanged?.Invoke();
        }
        catch
        {
            // A database that is down fails at the first read, before there is a write to refuse.
            NoticeText.Text = TextOf(TradeFailure.NotStored);
            // Only a TradeException counts as handled. Attempt still releases the controls in its
            // finally block.
            throw;
        }
    }

    private async Task StartTrade()
    {
        if (tradePlayerData is null)
            return;

        await Trades.StartNewTrade(tradePlayerData, toGivePetsUIData);
        ShowWithoutTradeTab();
        // Has to follow ShowWithoutTradeTab, which clears the notice by way of OnSelectionChanged.
        // The same order holds in UpdateTrade and Complete.
        NoticeText.Text = SentText;
        OnTradeChanged?.Invoke();
    }

    private async Task UpdateTrade(string key, TradeData<PetSaveData> trade)
    {
        // The returned record becomes the stored offer, against which OnSelectionChanged judges
        // whether the selection holds unsent changes.
        await ShowTrade(await Trades.UpdateTradePetsToGive(new(key, trade), toGivePetsUIData));
        NoticeText.Text = SentText;
        OnTradeChanged?.Invoke();
    }

    // The manager reports the completion, as it does of every other.
    private Task AcceptTrade(string key, TradeData<PetSaveData> trade) => Trades.TradeAccepted(key, trade);

    private async Task DeclineTrade(string key, TradeData<PetSaveData> trade)
    {
        await Trades.TradeDeclined(key, trade);
        Complete(DeclinedText);
    }

    /// <summary>Completes a trade that has been decided already. One without a record changes nothing.</summary>
    private async Task ShowTrade(TradeDataWithKey<PetSaveData> shown)
    {
        if (shown is not (var key, { } trade))
            return;

        // Pets that have left since a trade was decided are not missing.
        if (trade.IsDeclined || (trade.IsAccepted && Trades.IsApplied(trade)))
            Show(trade.OtherPlayer, shown, [], []);
        else
            Show(trade.OtherPlayer, shown, OwnedCardsOf(trade.OwnOffer), NewCardsOf(trade.OtherOffer));

        switch (trade.GetTradeRequestStatus())
        {
            // The key is compared again after the wait, as the tab may show something else by
            // then. A trade that has not been applied empties the tab with a blank notice.
            case TradeRequestStatus.TradeAccepted:
                // Carried out, it has been reported already; otherwise it was done before, or is not the player's to do.
                if (!await Trades.CompleteAccepted(key) && tradeDataWithKey?.Key == key)
                    Complete(Trades.IsApplied(trade) ? AcceptedText : "");
                break;
            case TradeRequestStatus.TradeDeclined:
                await Trades.TradeDeclineReceived(key);
                Complete(DeclinedText);
                break;
            case TradeRequestStatus.WaitingSenderAnswer or TradeRequestStatus.WaitingReceiverAnswer:
                // Accepting takes the player's turn and pets on both sides: with two to give and
                // none to get, it stays off. Show has just reset the flag and drawn the buttons
                // with it, so both are set here, after it.
                isDeterminesTradeOutcome = trade.IsOwnTurn && toGivePetsUIData.Count > 0 && toGetPetsUIData.Count > 0;
                AcceptTradeButton.Interactable = isDeterminesTradeOutcome;
                break;
        }
    }

    private void OnTradeDone(string key, TradeData<PetSaveData> trade)
    {
        // The owned pets change whichever trade was done, so this comes first and either branch
        // below redraws them.
        ExchangeCollections(trade);
        if (tradeDataWithKey?.Key == key)
            Complete(AcceptedText);
        else if (!IsDestroyed)
            OnSelectionChanged();
    }

    private void Complete(string notice)
    {
        ShowWithoutTradeTab();
        NoticeText.Text = notice;
        OnTradeCompleted?.Invoke();
    }

    private void WhenAboutShownTrade(PlayerMessage message, Func<Task> step)
    {
        // Checked on arrival, so that news of other trades never blocks the controls, and again
        // when the step's turn comes. If a decline is queued ahead of an update, the decline
        // empties the tab and the update does nothing.
        if (IsShown())
            Attempt(() => IsShown() ? step() : Task.CompletedTask);

        bool IsShown() => tradeDataWithKey?.Key == message.Message;
    }

    private void OnTradeUpdated(PlayerMessage message) => WhenAboutShownTrade(message, async () =>
    {
        Log.Info("Trade updated");
        if (await LoadUpdatedTrade(message.Message) is { } updated)
            await ShowTrade(updated);
        else
            Log.Info(NotLoadedText);
    });

    private static async Task<TradeDataWithKey<PetSaveData>?> LoadUpdatedTrade(string key)
    {
        // The pattern turns down both a missing result and a key without a record.
        if (await Trades.LoadTradeDataWithKey(key) is { Data: not null } updated)
            return updated;

        Log.Info(NotLoadedText);
        return null;
    }

    private void OnTradeCanceled(PlayerMessage message) => WhenAboutShownTrade(message, () =>
    {
        Log.Info("Trade canceled");
        // The player is kept, so the tab goes over to composing a new trade with the same one,
        // whereas DeclineTrade clears both. The list of open trades gets this notification itself
        // while it shows.
        Show(tradePlayerData, null, [], []);
        NoticeText.Text = DeclinedText;
        return Task.CompletedTask;
    });
}
