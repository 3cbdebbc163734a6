/*
 * Fills a row with the other player's name and one of four icons, picked from the trade's flags.
 */
using Pawvale.Engine.UI;
using Pawvale.Saves;
using Pawvale.Trade;

namespace Pawvale.Hub.UI;

/// <summary>One open trade: with whom it is, and who has to act.</summary>
public sealed class TradePopupExistingTradesItem : PopupItemBase<TradeDataWithKey<PetSaveData>>
{
    public required Label TitleText { get; init; }
    public required Image StatusIcon { get; init; }
    public required Sprite OwnTurn { get; init; }
    public required Sprite OtherTurn { get; init; }
    public required Sprite Accepted { get; init; }
    public required Sprite Declined { get; init; }

    public override void SetData(TradeDataWithKey<PetSaveData> data)
    {
        base.SetData(data);
        TitleText.Text = data.Data?.OtherPlayer.PlayerName ?? "";
        // The first match wins, so an accepted trade shows Accepted even if it is also the
        // player's turn. A key without a record matches none of the patterns and gets OtherTurn.
        StatusIcon.Sprite = data.Data switch
        {
            { IsAccepted: true } => Accepted,
            { IsDeclined: true } => Declined,
            { IsOwnTurn: true } => OwnTurn,
            _ => OtherTurn,
        };
    }
}
