namespace Pawvale.Hub.Coins;

/// <summary>The kinds of coin. What one is worth is its <see cref="CollectableData.CurrencyValue"/>, not this number.</summary>
public enum CurrencyType { Small = 1, Large = 10 }

public sealed record CollectableData(CurrencyType CurrencyType, Template<CollectableCurrency> Template, int CurrencyValue);

public sealed class CollectableDataHolder(IReadOnlyList<CollectableData> collectableData)
{
    /// <summary>A reward drops one large coin for every time this fits into it, and small coins for the rest.</summary>
    public int LargeCurrencyThreshold { get; init; } = 50;

    public IReadOnlyDictionary<CurrencyType, CollectableData> CollectableDataDictionary =>
        field ??= collectableData.ToDictionary(data => data.CurrencyType);
}
