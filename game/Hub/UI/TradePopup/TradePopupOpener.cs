using Pawvale.Engine.UI;
using Pawvale.Hub.Counters;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Trade;

namespace Pawvale.Hub.UI;

/// <summary>Opens the trade popup from the HUD's trade button, for which the HUD itself only dims the screen.</summary>
public sealed class TradePopupOpener : Component
{
    private bool isPopupInitialized;

    public required UIManager Hud { get; init; }
    public required ResourceDisplayController Counters { get; init; }

    /// <summary>Others can search for a player only by the whole name, which the player must be able to tell them.</summary>
    public required Label OwnNameText { get; init; }

    protected override void OnCreated() => Hud.TradeButton.Clicked += Open;

    // A defender that was given away may have kept its island secure. Trades complete with the popup closed, too.
    protected override void OnStarted() => PetsTradeManager.Instance?.Completed += OnTradeCompleted;

    protected override void OnDestroyed() => PetsTradeManager.Instance?.Completed -= OnTradeCompleted;

    private void OnTradeCompleted(string key, TradeData<PetSaveData> trade) => Counters.UpdateResourceBonusDisplay();

    private void Open()
    {
        if (!isPopupInitialized)
            Hud.TradePopup.Initialize(Hud.Generator);
        isPopupInitialized = true;
        OwnNameText.Text = NetworkManager.Instance?.PlayerName ?? "";
        Hud.TradePopup.Open(Hud.GetPetsUICollectionData());
    }
}
