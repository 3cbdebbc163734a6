using System.Buffers.Binary;
using Pawvale.Network;

namespace Pawvale.Trade;

// The trade records and the players' lists of keys.
public abstract partial class TradeManager<T>
{
    private static FirebaseManager Database => FirebaseManager.Required;

    /// <summary>One for each of the player's keys, in order, also where the record is missing.</summary>
    public async Task<List<TradeDataWithKey<T>>> LoadExistingTradesWithKeys()
    {
        List<TradeDataWithKey<T>> trades = [];
        foreach (string key in (await LoadTradeKeys(PlayerId)).Data ?? [])
            trades.Add(await LoadTradeDataWithKey(key));
        return trades;
    }

    public async Task<TradeDataWithKey<T>> LoadTradeDataWithKey(string key) =>
        new(key, Trusted(key, await Database.GetData<TradeData<T>>(TradesContainer, key)));

    public async Task<DataList<string>> LoadTradeKeys(string playerId) =>
        new((await Database.GetData<DataList<string>>(TradesReferencesContainer, playerId))?.Data ?? []);

    private static int GenerateUniqueIdentifier() => BinaryPrimitives.ReadInt32LittleEndian(Rng.NextGuid().ToByteArray());

    private TradeData<T>? Trusted(string key, TradeData<T>? trade)
    {
        if (trade is null || ((trade.IsSender || trade.ReceiverId == PlayerId) && IsSound(trade)))
            return trade;

        Log.Warning($"TradeManager: {key} is left alone: it isn't this player's, or can't be carried out");
        return null;
    }

    private async Task<string> StoreUnderNewKey(TradeData<T> trade)
    {
        while (true)
        {
            string key = FormattableString.Invariant($"Trade_{GenerateUniqueIdentifier()}");
            if (await Offering(key, trade, () => TryChangeTrade(key, stored => stored is null ? trade : null)))
                return key;
        }
    }

    /// <summary>A change that puts the player's name to the trade as it stands: an offer, or an acceptance.</summary>
    /// <param name="change">Answers none to refuse the stored record.</param>
    private async Task ChangeOpenTrade(
        string key, TradeData<T> terms, TradeRequestStatus status, Func<TradeData<T>, TradeData<T>?> change)
    {
        if (!await Offering(key, terms, () => TryChangeOpenTrade(key, status, change)))
            throw new TradeException(TradeFailure.Outdated);
    }

    /// <param name="change">Answers none to refuse the stored record.</param>
    private async Task ChangeOpenTrade(string key, TradeRequestStatus status, Func<TradeData<T>, TradeData<T>?> change)
    {
        if (!await TryChangeOpenTrade(key, status, change))
            throw new TradeException(TradeFailure.Outdated);
    }

    private Task<bool> TryChangeOpenTrade(string key, TradeRequestStatus status, Func<TradeData<T>, TradeData<T>?> change) =>
        TryChangeTrade(key, stored =>
            Trusted(key, stored) is { IsAccepted: false, IsDeclined: false } open && change(open) is { } next
                ? next with { Status = status.ToString() }
                : null);

    /// <summary>False when the change refused the stored record.</summary>
    private async Task<bool> TryChangeTrade(string key, Func<TradeData<T>?, TradeData<T>?> change)
    {
        TradeData<T>? written = null;
        return await Database.ChangeData<TradeData<T>>(TradesContainer, key, stored => written = change(stored))
            ? written is not null
            : throw new TradeException(TradeFailure.NotStored);
    }

    /// <summary>
    /// Ends the player's part in a trade, and forgets what he offered in it. If that fails the trade stays in their list, to
    /// be finished again.
    /// </summary>
    private async Task Leave(string key, TradeData<T> trade)
    {
        if (!await DeleteTradeDataReference(key, PlayerId))
            return;

        Offers.Forget(TradesContainer, key);
        if (await HasLeft(trade.OtherPlayer.PlayerId, key))
            DeleteTradeData(key);
    }

    private async Task<bool> HasLeft(string playerId, string key)
    {
        try
        {
            return (await LoadTradeKeys(playerId)).Data?.Contains(key) != true;
        }
        catch (Exception failure)
        {
            // The trade itself is over, and must not be reported as failed for want of tidying up.
            Log.Warning($"TradeManager: {key} stays in the database: {failure.Message}");
            return false;
        }
    }

    private Task<bool> AddTradeReference(string playerId, string key) =>
        ChangeKeys(playerId, keys => keys.Contains(key) ? null : [.. keys, key]);

    private Task<bool> DeleteTradeDataReference(string key, string playerId) =>
        ChangeKeys(playerId, keys => keys.Remove(key) ? keys : null);

    private Task<bool> ChangeKeys(string playerId, Func<List<string>, List<string>?> change) =>
        Database.ChangeData<DataList<string>>(
            TradesReferencesContainer, playerId, stored => change(stored?.Data ?? []) is { } keys ? new(keys) : null);

    private void DeleteTradeData(string key) => Database.DeleteData(TradesContainer, key);
}
