/*
 * Opens and closes the popup that lists online players, and turns a click on a row into a trade
 * request. OnCreated wires the buttons and initialises the list, which has to happen before
 * ShowTab asks it for players. Each opening asks afresh.
 */
using Pawvale.Engine.UI;
using Pawvale.Network;
using Pawvale.Trade;

namespace Pawvale.Hub.UI;

/// <summary>Lists the players who are online, and starts an item trade with the one who is chosen.</summary>
public sealed class PlayersPopup : Component
{
    public required Button OpenButton { get; init; }
    public required Button CloseButton { get; init; }
    public required PopupAppearHideAnimations PopupAppearHideAnimations { get; init; }
    public required OnlinePlayersList OnlinePlayersList { get; init; }

    public void ShowTab()
    {
        PopupAppearHideAnimations.PlayAppearAnimation();
        OnlinePlayersList.ShowOnlinePlayers();
    }

    protected override void OnCreated()
    {
        OpenButton.Clicked += ShowTab;
        CloseButton.Clicked += HidePopup;
        OnlinePlayersList.Initialize();
        OnlinePlayersList.ItemSelected += OnlinePlayerClicked;
    }

    private void HidePopup() => PopupAppearHideAnimations.PlayHideAnimation();

    private async void OnlinePlayerClicked(NetworkPlayerData player)
    {
        Log.Info($"Online player selected: {player.PlayerId}");
        try
        {
            if (TradeItemsManager.Instance is { } trades)
                await trades.StartNewTrade(player);
        }
        catch (TradeException failure)
        {
            Log.Warning(failure.Message);
            // Choosing a row disables its button, so a refused trade has to enable it again for
            // another try. The row may have left the list during the wait, hence the null check.
            OnlinePlayersList.UsedItems.FirstOrDefault(row => row.StoredData == player)?.SetButtonInteractable(true);
        }
    }
}
