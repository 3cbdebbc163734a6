/*
 * Toggles a tapped pet in or out of the team: one already shown goes out through the slot's click
 * callback, any other is saved under the first free key.
 */
using Pawvale.Analytics;
using Pawvale.Pets;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Hub.UI.Collection;

/// <summary>The slots of the pets that follow the player.</summary>
public sealed class ActivePetsDisplay : ManagedPetSlotsBase
{
    public override void TryUpdateWithData(PetUIObjectData pet)
    {
        if (AlreadyInSlot(pet))
        {
            OnSlotClicked(pet);
            EventTracker.TrackCollectionRemove();
            GameSounds.BuildItemRemove.Play();
        }
        else if (HasEmptySlot() && pet.UniqueId is { } id && FreeSlots(SavedPets.GetPetSlotData()) is [int slot, ..])
        {
            SavedPets.SetPetForSlot(slot, id);
            // Joining the team gives up the pet's defender slot too.
            SavedPets.ClearDefenderFromSlot(id);
            EventTracker.TrackCollectionAdd();
            AnnounceAdded();
        }
    }
}
