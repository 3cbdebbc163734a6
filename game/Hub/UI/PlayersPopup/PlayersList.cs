/*
 * Lists players in rows that each show the player's name and keep the whole record for whoever
 * handles the click.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;

namespace Pawvale.Hub.UI;

public sealed class PlayersList : PopupItemsList<NetworkPlayerData>;

public sealed class PlayersListItem : PopupItemBase<NetworkPlayerData>
{
    public required Label TitleText { get; init; }

    public override void SetData(NetworkPlayerData data)
    {
        base.SetData(data);
        TitleText.Text = data.PlayerName;
    }
}
