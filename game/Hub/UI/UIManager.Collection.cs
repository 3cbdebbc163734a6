/*
 * Runs the collection popup in two modes, told apart by activeArea: null for the player's own
 * collection, an island for its defenders. Either way of opening refills the lists, blocks and
 * dims the HUD and shows the popup; OnCollectionClosed undoes this for both and clears the area.
 * The popup's Refresh event runs the same refill. Init must come first, because Generator and
 * Counters throw until it has set them.
 */
using Pawvale.Analytics;
using Pawvale.Hub.Counters;
using Pawvale.Hub.Islands;
using Pawvale.Hub.UI.Collection;
using Pawvale.Pets;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Utils;

namespace Pawvale.Hub.UI;

// Opening the collection popup, keeping its lists fresh, and tidying up after it.
public sealed partial class UIManager
{
    private const float COLLECTION_MIN_SCALE = 1;
    private const float COLLECTION_MAX_SCALE = 1.2f;
    private const float MIN_ASPECT_RATIO = 1.34f;
    private const float MAX_ASPECT_RATIO = 2.56f;

    /// <summary>The island whose defenders the popup shows.</summary>
    private GameArea? activeArea;

    public required CollectionPopup CollectionPopup { get; init; }

    public PetUIObjectDataGenerator Generator { get => field ?? throw NotInitialised(); private set; }

    private static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    private ResourceDisplayController Counters { get => field ?? throw NotInitialised(); set; }

    public void Init(
        ResourceDisplayController counters, PetDataHolder catalogue, RarityVisualDataHolder rarityVisuals,
        PetSlotsController petSlots)
    {
        Counters = counters;
        Generator = new(catalogue, rarityVisuals, ProgressionDataHandler.ProgressionData);
        CollectionPopup.Init(petSlots);
        ScaleCollectionPopup();
        EggNotification.Init();
    }

    public PetUIObjectData GetPetsUIObjectData(PetData kind, AreaType hatchArea, Guid uniqueId) =>
        Generator.GetPetsUIObjectData(kind, hatchArea, uniqueId);

    public List<PetUIObjectData> GetPetsUICollectionData() => Generator.StrongestFirst(SavedPets.GetAllPetData());

    public void OnDefendersOpenClicked(GameArea area)
    {
        // Closing the panel wakes the HUD, which a hatch or a teleport needs to stay at rest.
        if (!CollectionButton.Interactable)
            return;

        // This also turns off CollectionButton, so another call returns at the check above until
        // the HUD is made interactable again.
        ToggleInteractable(false);
        PopupButtonClicked();
        // Set before the refresh, which reads it to decide whether to fill the list of this
        // island's defenders.
        activeArea = area;
        area.EnableDefenderListeners();
        RefreshCollectionPopup();
        CollectionPopup.ShowDefenders(area);
    }

    private void OnCollectionClicked()
    {
        RefreshCollectionPopup();
        CollectionPopup.ShowActivePets();
        CollectionButton.Hidden();
        ToggleInteractable(false);
        PopupButtonClicked();
    }

    private void OnCollectionClosed()
    {
        Joystick.SceneObject.Active = CollectionButton.SceneObject.Active = true;
        TogglePopupFade(false);
        ToggleInteractable(true);
        if (activeArea is { } area)
        {
            area.TryShowSecuredNotification();
            area.DisableDefenderListeners();
            // Without this, the next refresh would still fill this island's defenders, and closing
            // the plain collection would be tracked as closing the defenders.
            activeArea = null;
            EventTracker.TrackDefendersClose();
        }
        else
        {
            EventTracker.TrackCollectionClose();
        }
        Counters.UpdateResourceBonusDisplay();
    }

    private void ScaleCollectionPopup()
    {
        // The cast avoids integer division, which would turn 1920 by 1080 into 1.
        float aspect = (float)Screen.Width / Screen.Height;
        // A 16:9 screen, about 1.78, lies some 36% along the range and gets a scale of about 1.07.
        // The clamp below holds screens outside the range at 1 or 1.2.
        float scale = MathHelper.Remap(aspect, MIN_ASPECT_RATIO, MAX_ASPECT_RATIO, COLLECTION_MIN_SCALE, COLLECTION_MAX_SCALE);
        scale = Math.Clamp(scale, COLLECTION_MIN_SCALE, COLLECTION_MAX_SCALE);
        CollectionPopup.Transform.LocalScale = new(scale, scale, 1);
        CollectionPopup.UpdateScaleTarget(CollectionPopup.Transform.LocalScale);
    }

    private void RefreshCollectionPopup()
    {
        CollectionPopup.SetPopupData(GetActivePetsUICollectionData(), GetDefendersUICollectionData(), GetPetsUICollectionData());
        if (activeArea is not null)
            CollectionPopup.InitDefenderPets(GetDefendersUICollectionDataForArea(activeArea.AreaData));
    }

    /// <summary>
    /// Only the slot names come from the dictionary; the pet in each is then looked up by that
    /// name.
    /// </summary>
    private List<PetUIObjectData> GetActivePetsUICollectionData() =>
        Generator.StrongestFirst(SavedPets.GetPetSlotData().Keys.Select(SavedPets.GetPetForSlot));

    private List<PetUIObjectData> GetDefendersUICollectionData() => DefendersIn(SavedPets.GetDefenderSlotData());

    /// <summary>
    /// The area's enum name is part of the lookup in the saved data, so renaming a member of
    /// AreaType changes which slots are asked for.
    /// </summary>
    private List<PetUIObjectData> GetDefendersUICollectionDataForArea(AreaData area) =>
        DefendersIn(SavedPets.GetDefenderSlotDataForArea(area.AreaType.ToString(), area.DefenceSlotCount));

    private List<PetUIObjectData> DefendersIn(IReadOnlyDictionary<string, Guid> slots) =>
        Generator.StrongestFirst(slots.Keys.Select(SavedPets.GetDefenderForAreaSlot));
}
