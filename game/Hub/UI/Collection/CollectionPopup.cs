/*
 * Shows the owned pets in a grid under one of two slot panels, the team's or an island's
 * defenders', and turns taps into changes of the saved slots. Init must come first; after it,
 * ShowPanel decides which panel receives the grid's taps. A panel saves a newly placed pet itself,
 * while a removal comes back here through OnPetSlotClicked. Both paths end in Refresh, and the
 * tiles keep their old look until new lists are passed in, as nothing here redraws them from the
 * saves.
 */
using Pawvale.Analytics;
using Pawvale.Engine.UI;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI.Collection;

/// <summary>Every owned pet, under the slots of the team or of one island's defenders. Its owner hands it fresh lists.</summary>
public sealed class CollectionPopup : Component, IClassicWindow
{
    /// <summary>
    /// Null until a panel is first shown; a tap on the grid before that does nothing.
    /// </summary>
    private ManagedPetSlotsBase? activeSlotManager;
    private Vector3 restingScale;

    /// <summary>Raised as the popup begins to shrink.</summary>
    public event Action? Closed;

    /// <summary>The saved slots have changed.</summary>
    public event Action? Refresh;

    public required ManagedPetSlotsBase ActivePetsDisplay { get; init; }
    public required DefenderPetsDisplay DefenderPetsDisplay { get; init; }
    public required Label PowerText { get; init; }
    public required Button CloseButton { get; init; }
    public required Template<PetUIItem> TileTemplate { get; init; }
    public required Transform TileParent { get; init; }
    public IReadOnlyList<PetUIItem> PlacedTiles { get; init; } = [];

    /// <summary>Over the whole popup, which takes no taps while it closes: its island has stopped listening by then.</summary>
    public required CanvasGroup Group { get; init; }

    private static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    /// <summary>
    /// This and Grid throw until Init has set them, so a call made too early fails at once.
    /// </summary>
    private PetSlotsController SlotsController { get => field ?? throw NotInitialised(); set; }
    private PetTileGrid Grid { get => field ?? throw NotInitialised(); set; }

    /// <summary>
    /// Call it once: the handlers are added and not removed, so a second call would make one tap
    /// act twice.
    /// </summary>
    public void Init(PetSlotsController slotsController)
    {
        SlotsController = slotsController;
        CloseButton.Clicked += Hide;
        restingScale = Transform.LocalScale;
        InitPanel(ActivePetsDisplay, OnSlotClicked);
        InitPanel(DefenderPetsDisplay, OnDefenderClicked);
        Grid = new(PlacedTiles, TileTemplate, TileParent, OnCollectionItemClicked);
    }

    public void SetPopupData(IReadOnlyList<PetUIObjectData> activePets, IReadOnlyList<PetUIObjectData> defenders,
        IReadOnlyList<PetUIObjectData> ownedPets)
    {
        InitCollection(activePets, defenders, ownedPets);
        InitActivePets(activePets);
    }

    /// <summary>Defenders go to the back, and leave their island only from its own panel.</summary>
    public void InitCollection(IReadOnlyList<PetUIObjectData> activePets, IReadOnlyList<PetUIObjectData> defenders,
        IReadOnlyList<PetUIObjectData> ownedPets)
    {
        (HashSet<PetUIObjectData> team, HashSet<PetUIObjectData> posted) = (activePets.ToPetSet(), defenders.ToPetSet());
        // Both halves keep the order of ownedPets: A, B, C with B posted gives A, C, B.
        Grid.Show([.. ownedPets.Where(pet => !posted.Contains(pet)), .. ownedPets.Where(posted.Contains)], (tile, pet) =>
        {
            bool isDefender = posted.Contains(pet);
            tile.SetSelected(team.Contains(pet));
            tile.SetDefendSelected(isDefender);
            tile.ToggleDefenderIndicator(isDefender);
            tile.ToggleSelectionIndicator(!isDefender);
            tile.SetInteractable(!isDefender);
        });
    }

    public void InitActivePets(IReadOnlyList<PetUIObjectData> activePets)
    {
        // The total is summed over the slots after filling, so a record beyond the last slot adds
        // nothing to it.
        ActivePetsDisplay.InitSlotsWithData(activePets, out int totalPower);
        PowerText.SetNumber(totalPower);
    }

    public void InitDefenderPets(IReadOnlyList<PetUIObjectData> defenders) =>
        DefenderPetsDisplay.InitSlotsWithData(defenders, out _);

    public void ShowActivePets()
    {
        ShowPanel(ActivePetsDisplay, insteadOf: DefenderPetsDisplay);
        EventTracker.TrackCollectionOpen();
    }

    public void ShowDefenders(GameArea area)
    {
        // The area goes in before the panel appears, so that the slot count and progress already
        // belong to this island.
        DefenderPetsDisplay.SetAreaData(area.AreaData);
        ShowPanel(DefenderPetsDisplay, insteadOf: ActivePetsDisplay);
        EventTracker.TrackDefendersOpen();
    }

    public void Show()
    {
        GameSounds.UIPopUpShow.Play();
        SceneObject.Active = Group.CatchesPointers = true;
        Transform.PopIn(restingScale);
    }

    public void Hide()
    {
        GameSounds.UIPopUpHide.Play();
        Group.CatchesPointers = false;
        // The object stays active until the animation ends, whereas Closed is raised as soon as it
        // has begun.
        Transform.PopOut().OnComplete(OnCloseComplete);
        Closed?.Invoke();
    }

    /// <summary>
    /// Only stored here; the next Show animates to it.
    /// </summary>
    public void UpdateScaleTarget(Vector3 scale) => restingScale = scale;

    private void InitPanel(ManagedPetSlotsBase panel, Action<PetUIObjectData?> onSlotClicked)
    {
        panel.Init();
        panel.OnPetSlotClicked += onSlotClicked;
        panel.OnPetSlotUpdate += OnSlotUpdate;
        panel.Hide();
    }

    private void ShowPanel(ManagedPetSlotsBase panel, ManagedPetSlotsBase insteadOf)
    {
        Show();
        insteadOf.Hide();
        panel.Show();
        activeSlotManager = panel;
    }

    private void OnCollectionItemClicked(PetUIObjectData pet) => activeSlotManager?.TryUpdateWithData(pet);

    private void OnSlotClicked(PetUIObjectData? pet)
    {
        // An empty slot sends null, and a record may lack an id; neither has anything to clear.
        if (pet?.UniqueId is not { } id)
            return;

        SavedPets.ClearPetFromSlot(id);
        EventTracker.TrackCollectionRemove();
        GameSounds.BuildItemRemove.Play();
        OnSlotUpdate();
    }

    private void OnDefenderClicked(PetUIObjectData? pet)
    {
        if (pet?.UniqueId is not { } id)
            return;

        SavedPets.ClearDefenderFromSlot(id);
        GameSounds.BuildItemRemove.Play();
        // The freed pet is offered to the team only if the save still knows it. This follows the
        // clearing, so it no longer holds its defender slot, and comes before Refresh, so
        // listeners see both changes together.
        if (SavedPets.GetPetData(id) is { } freed)
            SlotsController.TryReplaceLowestTierPet(freed, out _, invokeCallback: true);
        OnSlotUpdate();
    }

    private void OnSlotUpdate() => Refresh?.Invoke();

    private void OnCloseComplete() => SceneObject.Active = false;
}
