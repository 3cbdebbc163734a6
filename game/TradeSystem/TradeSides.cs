using Pawvale.Network;

namespace Pawvale.Trade;

/// <summary>A trade as the signed-in player sees it. An offer that is absent counts as empty.</summary>
public static class TradeSides
{
    extension<T>(TradeData<T> trade)
    {
        public bool IsSender => trade.SenderId == NetworkManager.PlayerId;

        public List<T> OwnOffer => (trade.IsSender ? trade.SenderTradeDataList : trade.ReceiverTradeDataList)?.Data ?? [];

        public List<T> OtherOffer => (trade.IsSender ? trade.ReceiverTradeDataList : trade.SenderTradeDataList)?.Data ?? [];

        public NetworkPlayerData OtherPlayer =>
            trade.IsSender ? new(trade.ReceiverId, trade.ReceiverName) : new(trade.SenderId, trade.SenderName);

        /// <summary>Whether the other player made the last offer.</summary>
        public bool IsOwnTurn => trade.IsSender == (trade.Status == nameof(TradeRequestStatus.WaitingSenderAnswer));

        public TradeData<T> WithOwnOffer(List<T> offer) =>
            trade.IsSender ? trade with { SenderTradeDataList = new(offer) } : trade with { ReceiverTradeDataList = new(offer) };
    }
}
