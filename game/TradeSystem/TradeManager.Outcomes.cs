using Mellowbay;
using Pawvale.Network;
using Pawvale.Saves;

namespace Pawvale.Trade;

// What the player has offered, and the outcomes that are carried out on it. Anyone who can write to the database could
// mark a trade accepted, so the player's own saved game decides whether an outcome is his to carry out.
public abstract partial class TradeManager<T>
{
    private static TradeOfferDataManager Offers => SavedDataManager.Instance.TradeOfferDataManager;

    /// <summary>Carries out an accepted trade found in the player's list: the same, whoever asks and however often.</summary>
    /// <returns>Whether it was carried out now.</returns>
    public async Task<bool> CompleteAccepted(string key)
    {
        bool isCompleted = false;
        await steps.Run(async () => isCompleted = await SettleIfAccepted(key));
        return isCompleted;
    }

    private TradeTerms TermsOf(TradeData<T> trade) => TradeTerms.Of(trade.OwnOffer, trade.OtherOffer);

    /// <summary>
    /// Makes a write that lets the other player accept the trade as it then stands. The terms are on disk before it, so that
    /// they are there for the acceptance even after a crash; the earlier ones stand until it is known to have been made.
    /// </summary>
    /// <param name="write">Answers whether it was made, and throws when that isn't known.</param>
    private async Task<bool> Offering(string key, TradeData<T> trade, Func<Task<bool>> write)
    {
        TradeTerms terms = TermsOf(trade);
        Offers.AddOffer(TradesContainer, key, terms);
        if (!SavedData.Flush())
        {
            Offers.WithdrawOffer(TradesContainer, key, terms);
            throw new TradeException(TradeFailure.NotStored);
        }

        bool isMade = await write();
        if (isMade)
            Offers.KeepOnlyOffer(TradesContainer, key, terms);
        else
            Offers.WithdrawOffer(TradesContainer, key, terms);
        return isMade;
    }

    /// <returns>False when the player never offered those terms: he then leaves the trade without carrying it out.</returns>
    private async Task<bool> CarryOut(string key, TradeData<T> accepted)
    {
        if (Offers.IsOffered(TradesContainer, key, TermsOf(accepted)))
        {
            await ApplyAndLeave(key, accepted);
            return true;
        }

        Log.Warning($"TradeManager: {key} is accepted on terms that this player never offered, and is left undone");
        await Leave(key, accepted);
        return false;
    }

    private async Task ApplyAndLeave(string key, TradeData<T> trade)
    {
        if (!IsApplied(trade))
            ApplyTrade(trade);

        // The key is all that can bring the trade back after a crash, so it stays until the outcome is on disk.
        if (SavedData.Flush())
            await Leave(key, trade);
        Completed?.Invoke(key, trade);
    }

    private async Task<bool> SettleIfAccepted(string key) =>
        (await LoadTradeKeys(PlayerId)).Data?.Contains(key) == true
        && (await LoadTradeDataWithKey(key)).Data is { IsAccepted: true } accepted
        && await CarryOut(key, accepted);

    /// <summary>Finishes the trades that were accepted while the player was away, and forgets those that have ended.</summary>
    private Task SettleAtSignIn() => steps.Run(async () =>
    {
        List<TradeDataWithKey<T>> trades = await LoadExistingTradesWithKeys();
        if (!Offers.IsKept(TradesContainer))
            AdoptTradesInFlight(trades);
        Offers.KeepOnly(TradesContainer, [.. trades.Select(trade => trade.Key)]);

        foreach ((string key, TradeData<T>? trade) in trades)
        {
            if (trade is { IsAccepted: true })
                await CarryOut(key, trade);
        }
    });

    /// <summary>
    /// A saved game from before offers were kept takes the trades in its list as they stand: those that wait for the other
    /// player, and those that are accepted, as the game that made them would have carried them out.
    /// </summary>
    private void AdoptTradesInFlight(List<TradeDataWithKey<T>> trades)
    {
        foreach ((string key, TradeData<T>? trade) in trades)
        {
            if (trade is { IsDeclined: false } && (trade.IsAccepted || !trade.IsOwnTurn))
                Offers.AddOffer(TradesContainer, key, TermsOf(trade));
        }
    }

    private void OnTradeUpdated(PlayerMessage message) => InBackground(CompleteAccepted(message.Message));

    // The trades stay in the list, to be looked at again at the next message or sign-in.
    private static async void InBackground(Task settling)
    {
        try
        {
            await settling;
        }
        catch (Exception failure)
        {
            Log.Warning($"TradeManager: Accepted trades are left for later: {failure.Message}");
        }
    }
}
