/*
 * Binds the defender slots to one island, saves tapped pets there and shows the island's progress.
 * SetAreaData chooses the island; until then no pet can be assigned and the progress stays
 * untouched. Progress is worked out again whenever the area or the slot contents are set.
 */
using Pawvale.Analytics;
using Pawvale.Hub.Islands;
using Pawvale.Pets;
using Pawvale.Progression;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI.Collection;

/// <summary>The defender slots of one island, and how near they come to securing it.</summary>
public sealed class DefenderPetsDisplay : ManagedPetSlotsBase
{
    private AreaData? areaData;

    public required DefenceProgressDisplay DefenceProgressDisplay { get; init; }

    public void SetAreaData(AreaData data)
    {
        areaData = data;

        // A slot that the island lacks would invite a tap that does nothing.
        foreach ((int index, PetUIItem slot) in PetSlots.Index())
            slot.SceneObject.Active = index < data.DefenceSlotCount;
        TryInitProgressDisplayValues();
    }

    public void TryInitProgressDisplayValues()
    {
        if (areaData is null)
            return;

        // Power comes from the area's own figure, not from the total summed over the slots.
        int enemyHealth = ProgressionDataHandler.ProgressionData.GetEnemyHealthForArea(areaData.AreaType);
        DefenceProgressDisplay.Init(areaData.GetDefenderDps(), enemyHealth);
    }

    public override void InitSlotsWithData(IReadOnlyList<PetUIObjectData> pets, out int totalPower)
    {
        base.InitSlotsWithData(pets, out totalPower);
        TryInitProgressDisplayValues();
    }

    public override void TryUpdateWithData(PetUIObjectData pet)
    {
        if (AlreadyInSlot(pet))
        {
            OnSlotClicked(pet);
            GameSounds.BuildItemRemove.Play();
        }
        else if (HasEmptySlot() && pet.UniqueId is { } id && FirstFreeSlot() is { } slotKey)
        {
            SavedPets.SetDefenderForSlot(slotKey, id);
            // A pet posted here leaves its team slot, the mirror of what the team panel does.
            SavedPets.ClearPetFromSlot(id);
            EventTracker.TrackGameFlow(AnalyticsEvents.DEFENCE_PET_ASSIGNED);
            AnnounceAdded();
        }
    }

    public override void Show()
    {
        base.Show();
        DefenceProgressDisplay.SceneObject.Active = true;
    }

    public override void Hide()
    {
        base.Hide();
        DefenceProgressDisplay.SceneObject.Active = false;
    }

    /// <summary>
    /// Null means no area or no free key, since FirstOrDefault gives null for an empty list of
    /// strings.
    /// </summary>
    private string? FirstFreeSlot() => areaData is null
        ? null
        : FreeSlots(SavedPets.GetDefenderSlotDataForArea(areaData.AreaType.ToString(), areaData.DefenceSlotCount))
            .FirstOrDefault();
}
