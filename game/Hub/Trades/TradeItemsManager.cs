using Pawvale.Trade;

namespace Pawvale.Hub;

public sealed record TradeItemData(string Type, string JsonData);

/// <summary>Trades items. The game has none to own, so a completed trade changes nothing.</summary>
public sealed class TradeItemsManager : TradeManager<TradeItemData>
{
    public static new TradeItemsManager? Instance => TradeManager<TradeItemData>.Instance as TradeItemsManager;

    public override string TradesContainer => "ItemsTradeData";
    public override string TradesReferencesContainer => "ItemsTradeInvitations";

    public override void ApplyTrade(TradeData<TradeItemData> trade) { }
}
