using Pawvale.Engine.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Pets;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI;

/// <summary>The window for trading pets: a list of players or of open trades, beside the trading tab.</summary>
public sealed class TradePopup : Component
{
    private Vector3 originalScale;

    /// <summary>Raised as the popup begins to shrink.</summary>
    public event Action? Closed;

    public required SceneObject Graphics { get; init; }
    public required Label TabTitleText { get; init; }
    public required Button CloseButton { get; init; }
    public required Button PlayersTabOpenButton { get; init; }
    public required Button ExistingTradesOpenButton { get; init; }
    public required TradePopupPlayersTab PlayersTab { get; init; }
    public required TradePopupExistingTradesTab ExistingTradesTab { get; init; }
    public required TradePopupTradingTab TradingTab { get; init; }

    /// <summary>Over the whole popup, which takes no taps once it is closing.</summary>
    public required CanvasGroup Group { get; init; }

    public void Initialize(PetUIObjectDataGenerator generator)
    {
        originalScale = Transform.LocalScale;
        CloseButton.Clicked += Close;
        PlayersTab.PlayerSelectedForTrade += TradingTab.PlayerSelectedForNewTrade;
        ExistingTradesTab.OnExistingTradeSelected += TradingTab.ExistingTradeSelected;
        TradingTab.OnTradeCompleted += ExistingTradesTab.ResetContent;
        TradingTab.OnTradeChanged += ExistingTradesTab.ShowExistingTrades;
        PlayersTab.Initialize();
        ExistingTradesTab.Initialize();
        TradingTab.Initialize(generator);
        PlayersTabOpenButton.Clicked += OpenPlayersTab;
        ExistingTradesOpenButton.Clicked += OpenExistingTradesTab;
    }

    public void Open(IReadOnlyList<PetUIObjectData> ownedPets)
    {
        GameSounds.UIPopUpShow.Play();
        Graphics.Active = Group.CatchesPointers = true;
        Transform.PopIn(originalScale);
        TabTitleText.Text = "";
        OpenPlayersTab();
        TradingTab.ShowWithoutTradeTab(ownedPets);
    }

    public void Close()
    {
        GameSounds.UIPopUpHide.Play();
        Group.CatchesPointers = false;
        Transform.PopOut().OnComplete(() =>
        {
            Graphics.Active = false;

            // Or a trade that was left showing would go on being read again at each change to it, out of sight.
            TradingTab.ShowWithoutTradeTab();
        });
        Closed?.Invoke();
    }

    public void OpenPlayersTab()
    {
        (PlayersTabOpenButton.Interactable, ExistingTradesOpenButton.Interactable) = (false, true);
        ExistingTradesTab.HideTab();
        PlayersTab.ShowTab();
    }

    public void OpenExistingTradesTab()
    {
        (PlayersTabOpenButton.Interactable, ExistingTradesOpenButton.Interactable) = (true, false);
        PlayersTab.HideTab();
        ExistingTradesTab.ShowTab();
    }
}
