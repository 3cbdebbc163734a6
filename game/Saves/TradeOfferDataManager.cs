namespace Pawvale.Saves;

/// <summary>
/// What the player has offered, or agreed to, in each trade that is still in his list: only an outcome on those terms is his
/// to carry out. While a write of new terms may or may not have reached the database, the earlier terms stand too.
/// </summary>
public sealed class TradeOfferDataManager
{
    private readonly TradeOfferContainer record =
        SavedDataHelper.LoadRecord<TradeOfferContainer>(SavedDataKey.TradeOfferData);

    internal TradeOfferDataManager() { }

    /// <summary>False until this version of the game has looked at the player's trades of that container.</summary>
    public bool IsKept(string container) => record.Offers.ContainsKey(container);

    public bool IsOffered(string container, string key, TradeTerms terms) =>
        record.Offers.GetValueOrDefault(container)?.GetValueOrDefault(key)?.Exists(terms.Matches) == true;

    public void AddOffer(string container, string key, TradeTerms terms)
    {
        Dictionary<string, List<TradeTerms>> trades = TradesOf(container);
        trades[key] = [.. trades.GetValueOrDefault(key) ?? [], terms];
        Save();
    }

    /// <summary>For terms that never reached the database.</summary>
    public void WithdrawOffer(string container, string key, TradeTerms terms)
    {
        Dictionary<string, List<TradeTerms>> trades = TradesOf(container);
        if (trades.GetValueOrDefault(key) is not { } offers || offers.FindLastIndex(terms.Matches) is not (>= 0 and var index))
            return;

        offers.RemoveAt(index);
        if (offers.Count == 0)
            trades.Remove(key);
        Save();
    }

    /// <summary>For terms that the trade record now holds: what was offered before can't be accepted any more.</summary>
    public void KeepOnlyOffer(string container, string key, TradeTerms terms)
    {
        TradesOf(container)[key] = [terms];
        Save();
    }

    public void Forget(string container, string key)
    {
        if (TradesOf(container).Remove(key))
            Save();
    }

    /// <summary>Forgets the trades that have left the player's list, and marks the container as kept.</summary>
    public void KeepOnly(string container, IReadOnlyCollection<string> keys)
    {
        Dictionary<string, List<TradeTerms>> trades = TradesOf(container);
        foreach (string key in trades.Keys.Where(key => !keys.Contains(key)).ToList())
            trades.Remove(key);
        Save();
    }

    private Dictionary<string, List<TradeTerms>> TradesOf(string container)
    {
        if (!record.Offers.TryGetValue(container, out Dictionary<string, List<TradeTerms>>? trades))
            record.Offers[container] = trades = [];
        return trades;
    }

    private void Save() => SavedDataHelper.SetAsFullJson(SavedDataKey.TradeOfferData, record);
}
