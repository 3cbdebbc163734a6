/*
 * Shows the roster's rows together with a status line for searching, for nobody found, or for
 * nothing to say. Initialize must run first, as it creates the roster that ShowOnlinePlayers
 * needs.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;

namespace Pawvale.Hub.UI;

/// <summary>The other players who are online, or a line that says why there are none.</summary>
public sealed class OnlinePlayersList : PopupItemsList<NetworkPlayerData>
{
    private const string SEARCHING_FOR_PLAYERS_STATE_TEXT = "Searching for online players...";

    private OnlineRoster? roster;

    public required PlayerConnectionStatusNotifications PlayersTabNotifications { get; init; }
    public required Label StateText { get; init; }

    public override void Initialize()
    {
        base.Initialize();
        roster = new(Rows, PlayersTabNotifications);
        roster.NewcomerShown += () => SetTabStateText("");
    }

    public async void ShowOnlinePlayers()
    {
        SetTabStateText(SEARCHING_FOR_PLAYERS_STATE_TEXT);
        // False means a newer filling is in charge, so the text is left to that call.
        if (await (roster ?? throw NotInitialised()).Fill())
            SetTabStateText(UsedItemsCount == 0 ? OnlineRoster.PLAYER_NOT_FOUND_TEXT : "");
    }

    public void HideOnlinePlayers()
    {
        SetTabStateText("");
        HideItems();
    }

    /// <summary>
    /// Empty text also hides the label.
    /// </summary>
    private void SetTabStateText(string text) => (StateText.Text, StateText.SceneObject.Active) = (text, text != "");
}
