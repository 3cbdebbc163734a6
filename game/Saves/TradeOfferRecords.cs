using System.Text.Json;
using System.Text.Json.Serialization;

namespace Pawvale.Saves;

/// <summary>The terms of one offer in a trade: what each side gives, in the form that the trade record stores.</summary>
public sealed record TradeTerms(JsonElement Own, JsonElement Other)
{
    public static TradeTerms Of(object own, object other) => new(Element(own), Element(other));

    public bool Matches(TradeTerms other) => JsonElement.DeepEquals(Own, other.Own) && JsonElement.DeepEquals(Other, other.Other);

    private static JsonElement Element(object value)
    {
        using var document = JsonDocument.Parse(Json.Write(value));
        return document.RootElement.Clone();
    }
}

/// <summary>By trade container, then by trade key: the offers that the player stands by in each of his open trades.</summary>
public sealed class TradeOfferContainer : IJsonOnDeserialized
{
    public Dictionary<string, Dictionary<string, List<TradeTerms>>> Offers { get; init; } = [];

    void IJsonOnDeserialized.OnDeserialized()
    {
        foreach (Dictionary<string, List<TradeTerms>> trades in Offers.Values)
        {
            SavedDataHelper.RejectNulls(trades.Values);
            foreach (List<TradeTerms> offers in trades.Values)
                SavedDataHelper.RejectNulls(offers);
        }
    }
}
