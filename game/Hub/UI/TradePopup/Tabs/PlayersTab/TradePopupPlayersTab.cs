/*
 * Shows players from one of two sources in the same pooled rows: the roster of who is online, or a
 * search when a name has been typed. Both pass through ReportOn, which sets the state text before
 * and after the wait. Initialize has to run first, as it creates the rows and the roster that
 * shares them. HideTab and disabling empty the rows, so ShowTab fills them anew.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI;

/// <summary>Lists the players who are online, and finds any player by name.</summary>
public sealed class TradePopupPlayersTab : Component
{
    private const string PLAYER_FOUND_TEXT = "Found players";
    private const string SEARCHING_FOR_PLAYERS_STATE_TEXT = "Searching for players...";

    private PopupRows<NetworkPlayerData>? playerItemsPooler;
    private OnlineRoster? roster;

    public event Action<NetworkPlayerData>? PlayerSelectedForTrade;

    public required SceneObject Graphics { get; init; }
    public required Label TabStateText { get; init; }
    public required PlayerConnectionStatusNotifications PlayersTabNotifications { get; init; }
    public required Button SearchButton { get; init; }
    public required InputField PlayerNameInputField { get; init; }
    public required Template<PlayersListItem> FoundPlayerTemplate { get; init; }
    public required Transform PlayerItemsParent { get; init; }

    private PopupRows<NetworkPlayerData> Rows => playerItemsPooler ?? throw NotInitialised();

    public void Initialize()
    {
        SearchButton.Clicked += Search;
        playerItemsPooler = new(FoundPlayerTemplate, PlayerItemsParent, player => PlayerSelectedForTrade?.Invoke(player));
        roster = new(playerItemsPooler, PlayersTabNotifications);
    }

    public void ShowTab()
    {
        Graphics.Active = true;
        ShowOnlinePlayersForTrade();
    }

    public void HideTab()
    {
        Rows.ReleaseAll();
        Graphics.Active = false;
    }

    /// <summary>
    /// The null check lets this run before Initialize, where Rows would throw.
    /// </summary>
    protected override void OnDisabled() => playerItemsPooler?.ReleaseAll();

    /// <summary>
    /// A name that matches nobody gives an empty list, which ReportOn then reports as not found.
    /// </summary>
    private static async Task<List<NetworkPlayerData>> Find(string name) =>
        await NetworkPlayerDataManager.Required.TryFindPlayerByName(name) is { } player ? [player] : [];

    private async void ShowOnlinePlayersForTrade() => await ReportOn((roster ?? throw NotInitialised()).Fill());

    private async void Search()
    {
        if (PlayerNameInputField.Text == "")
        {
            ShowOnlinePlayersForTrade();
            return;
        }

        GameSounds.UIPopUpShow.Play();
        // Stays off until the wait is over, so a second tap can't start another search beside this
        // one.
        SearchButton.Interactable = false;
        await ReportOn(Rows.Refill(Find(PlayerNameInputField.Text)));
        SearchButton.Interactable = true;
    }

    private async Task ReportOn(Task<bool> filling)
    {
        TabStateText.Text = SEARCHING_FOR_PLAYERS_STATE_TEXT;
        // Refill gives false when the rows were emptied during the wait, for example by HideTab.
        // The text is then left to whatever fills them next.
        if (await filling)
            TabStateText.Text = Rows.Used.Count > 0 ? PLAYER_FOUND_TEXT : OnlineRoster.PLAYER_NOT_FOUND_TEXT;
    }
}
