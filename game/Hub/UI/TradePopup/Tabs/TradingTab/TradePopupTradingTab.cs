/*
 * Holds the state of the trading tab and draws it. Show replaces the player, the trade and the pet
 * lists together, and OnSelectionChanged redraws what depends on the pets to give. The two
 * nullable fields tell the states apart: neither set is idle, a player alone is a new trade, and
 * both are a stored one. Initialize has to run before anything is shown, since it prepares the
 * collections. Clicks on pets change only the local selection, until a button sends it as a queued
 * step.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub.UI.Collection;
using Pawvale.Network;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Sound;
using Pawvale.Sound.Data;
using Pawvale.Trade;

namespace Pawvale.Hub.UI;

/// <summary>Where a pet trade is put together and answered. It is idle, composing a new trade, or showing a stored one.</summary>
public sealed partial class TradePopupTradingTab : Component
{
    private const string START_TAB_NAME = "SELECT TRADE";

    /// <summary>
    /// True only while the shown trade waits for this player and has pets on both sides. Show
    /// resets it, and ShowTrade sets it afterwards.
    /// </summary>
    private bool isDeterminesTradeOutcome;
    private NetworkPlayerData? tradePlayerData;
    /// <summary>
    /// Only ShowTrade puts a trade here, and only one that has a record.
    /// </summary>
    private TradeDataWithKey<PetSaveData>? tradeDataWithKey;
    private PetUIObjectDataGenerator? putUIDataGenerator;
    private List<PetUIObjectData> ownedPetsUIData = [];
    /// <summary>
    /// The live selection, edited in place by clicks and sent as the offer when a trade is started
    /// or updated.
    /// </summary>
    private List<PetUIObjectData> toGivePetsUIData = [];
    private List<PetUIObjectData> toGetPetsUIData = [];

    /// <summary>The player's own offer as it is stored.</summary>
    private List<PetUIObjectData> existingTradePetsToGiveUIData = [];

    /// <summary>The shown trade was accepted or declined, by either player.</summary>
    public event Action? OnTradeCompleted;

    /// <summary>The player has started a trade or changed one, or found it changed.</summary>
    public event Action? OnTradeChanged;

    public required Label TabNameText { get; init; }
    public required Button TradeButton { get; init; }
    public required Button UpdateTradeButton { get; init; }
    public required Button AcceptTradeButton { get; init; }
    public required Button DeclineTradeButton { get; init; }
    public required PetsUICollection PetsCollection { get; init; }
    public required SelectedPetsUICollection ToGivePetsCollection { get; init; }
    public required SelectedPetsUICollection ToGetPetsCollection { get; init; }

    /// <summary>Says how the last step went.</summary>
    public required Label NoticeText { get; init; }

    /// <summary>Over all that could change what the tab shows; it takes no taps while a step is under way.</summary>
    public required CanvasGroup Controls { get; init; }

    /// <summary>
    /// Also true when the tab is idle and no player has been chosen.
    /// </summary>
    public bool IsInNewTrade => tradeDataWithKey is null;

    private static PetsTradeManager Trades => PetsTradeManager.Required;

    public void Initialize(PetUIObjectDataGenerator generator)
    {
        putUIDataGenerator = generator;
        PetsCollection.Init();
        ToGivePetsCollection.Init();
        ToGetPetsCollection.Init();
        PetsCollection.OnItemClicked += OnOwnedPetClicked;
        ToGivePetsCollection.OnItemClicked += pet => TryTakeBack(pet);
        TradeButton.Clicked += () => Attempt(StartTrade);
        UpdateTradeButton.Clicked += () => AttemptOnShownTrade(UpdateTrade);
        AcceptTradeButton.Clicked += () => AttemptOnShownTrade(AcceptTrade);
        DeclineTradeButton.Clicked += () => AttemptOnShownTrade(DeclineTrade);
        // These last as long as the tab does, not just while it shows, because a trade can be
        // completed out of sight and the owned pets have to follow.
        Trades.TradeNotifications.SubscribeToNotification(TradeNotificationType.TradeUpdated, OnTradeUpdated);
        Trades.TradeNotifications.SubscribeToNotification(TradeNotificationType.TradeCanceled, OnTradeCanceled);
        Trades.Completed += OnTradeDone;
    }

    public void ShowWithoutTradeTab(IReadOnlyList<PetUIObjectData> ownedPets)
    {
        // Copied, so later changes to the caller's list don't reach the tab.
        ownedPetsUIData = [.. ownedPets];
        ShowWithoutTradeTab();
    }

    public void ShowWithoutTradeTab() => Show(null, null, [], []);

    public void PlayerSelectedForNewTrade(NetworkPlayerData player) => Show(player, null, [], []);

    /// <summary>
    /// Queued like a tap, since showing a decided trade may also complete it through the manager.
    /// </summary>
    public void ExistingTradeSelected(TradeDataWithKey<PetSaveData> trade) => Attempt(() => ShowTrade(trade));

    protected override void OnDestroyed()
    {
        // The manager may be destroyed before the tab, and then there is nothing left to
        // unsubscribe from.
        TradeNotifications? notifications = PetsTradeManager.Instance?.TradeNotifications;
        notifications?.UnsubscribeFromNotification(TradeNotificationType.TradeUpdated, OnTradeUpdated);
        notifications?.UnsubscribeFromNotification(TradeNotificationType.TradeCanceled, OnTradeCanceled);
        PetsTradeManager.Instance?.Completed -= OnTradeDone;
    }

    /// <summary>
    /// Sets the whole state at once, so no part of an earlier trade is left over. The list to give
    /// becomes the live selection and a copy of it the stored offer, so clicks alter only the
    /// first. Callers pass a list of their own making, because it will be edited.
    /// </summary>
    private void Show(
        NetworkPlayerData? player, TradeDataWithKey<PetSaveData>? trade, List<PetUIObjectData> give, List<PetUIObjectData> get)
    {
        (tradePlayerData, tradeDataWithKey, isDeterminesTradeOutcome) = (player, trade, false);
        (toGivePetsUIData, existingTradePetsToGiveUIData, toGetPetsUIData) = (give, [.. give], get);
        // A step can end after the tab is destroyed. The fields are still brought up to date, but
        // the controls are no longer touched.
        if (IsDestroyed)
            return;

        TabNameText.Text = player?.PlayerName ?? START_TAB_NAME;
        TradeButton.SceneObject.Active = IsInNewTrade;
        UpdateTradeButton.SceneObject.Active = DeclineTradeButton.Interactable = !IsInNewTrade;
        ToGetPetsCollection.SetData(get);
        OnSelectionChanged();
        // Without a player there is nobody to offer pets to, so none can be picked.
        PetsCollection.SetInteractable(player is not null);
        ToGivePetsCollection.SetInteractable(player is not null);
        ToGetPetsCollection.SetInteractable(player is not null);
    }

    private void OnSelectionChanged()
    {
        ToGivePetsCollection.SetData(toGivePetsUIData);
        PetsCollection.SetPopupData(ownedPetsUIData, toGivePetsUIData);
        NoticeText.Text = "";

        // Compared as sets, so order doesn't count: with A and B stored, choosing B and then A is
        // unchanged, while A alone is a change. For a new trade the stored offer is empty.
        bool isUnchanged = toGivePetsUIData.ToPetSet().SetEquals(existingTradePetsToGiveUIData.ToPetSet());
        TradeButton.Interactable = toGivePetsUIData.Count > 0;
        UpdateTradeButton.Interactable = !isUnchanged;
        // Accepting goes by the stored offer, so an unsent change turns it off until the change is
        // sent or undone.
        AcceptTradeButton.Interactable = isDeterminesTradeOutcome && isUnchanged;
    }

    private void OnOwnedPetClicked(PetUIObjectData pet)
    {
        // Taking back comes before the limit, so a click on a chosen pet still frees its slot when
        // all are full, while a click on another pet does nothing.
        if (TryTakeBack(pet) || toGivePetsUIData.Count >= ToGivePetsCollection.MaxSlots)
            return;

        toGivePetsUIData.Add(pet);
        OnSelectionChanged();
        GameSounds.BuildItemAdd.Play();
        GameSounds.PetVoShoutFriendly.Play();
    }

    private bool TryTakeBack(PetUIObjectData pet)
    {
        // False tells OnOwnedPetClicked that the pet wasn't chosen yet and can be added.
        if (!toGivePetsUIData.Remove(pet))
            return false;

        OnSelectionChanged();
        GameSounds.BuildItemRemove.Play();
        return true;
    }

    /// <summary>
    /// Looks up the cards the tab already holds instead of making new ones, so the selection and
    /// the owned list share the same objects.
    /// </summary>
    private List<PetUIObjectData> OwnedCardsOf(List<PetSaveData> pets)
    {
        List<PetUIObjectData> cards = [];
        foreach (PetSaveData pet in pets)
        {
            // A pet that is no longer owned is logged and left out, so an offer of three with one
            // missing shows two cards.
            if (ownedPetsUIData.Find(card => card.UniqueId == pet.UniqueId) is { } card)
                cards.Add(card);
            else
                Log.Error($"Pet UI data with id {pet.UniqueId} not found in owned pets collection.");
        }
        return cards;
    }

    /// <summary>
    /// The generator can give null for a pet, and OfType leaves those out.
    /// </summary>
    private List<PetUIObjectData> NewCardsOf(List<PetSaveData> pets) =>
        [.. pets.Select((putUIDataGenerator ?? throw NotInitialised()).GetPetsUIObjectData).OfType<PetUIObjectData>()];

    /// <summary>The trade may have been completed without the tab, so the saved pets say what is owned now.</summary>
    private void ExchangeCollections(TradeData<PetSaveData> trade)
    {
        PetDataManager saved = SavedDataManager.Instance.PetDataManager;
        List<PetUIObjectData> kept = ownedPetsUIData.FindAll(card => saved.GetPetData(card.UniqueId ?? Guid.Empty) is not null);
        // UnionBy keeps the first card for each id, so a received pet that is already listed isn't
        // doubled. Owning 1, 2 and 3, giving 2 and getting 4 leaves 1 and 3, then adds 4.
        ownedPetsUIData = [.. kept.UnionBy(NewCardsOf(trade.OtherOffer), card => card.UniqueId)];
        // A pet that has just been given away may also be selected for another trade, and has to
        // leave that selection too.
        toGivePetsUIData.RemoveAll(card => !ownedPetsUIData.Contains(card));
    }
}
