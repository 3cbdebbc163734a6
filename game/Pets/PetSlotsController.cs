using Pawvale.Progression;
using Pawvale.Saves;

namespace Pawvale.Pets;

/// <summary>Decides which active slot a new pet takes.</summary>
public sealed class PetSlotsController : Component
{
    public required int SlotsCount { get; init; }

    private static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    /// <summary>For a player who owns no pet yet, creates the saved slots, empty and in order.</summary>
    public void Init()
    {
        if (SavedPets.GetPetCount() > 0)
            return;

        for (int slot = 0; slot < SlotsCount; slot++)
            SavedPets.ClearSlot(slot);
    }

    /// <summary>Puts the pet into the first free slot, or else in place of the weakest follower if it is stronger.</summary>
    /// <param name="invokeCallback">Whether the filled slot is announced, which spawns the pet's follower.</param>
    public bool TryReplaceLowestTierPet(PetSaveData petSaveData, out PetSaveData? replacedPetData, bool invokeCallback)
    {
        replacedPetData = null;
        (int Slot, PetSaveData Pet)? weakest = null;

        for (int slot = 0; slot < SlotsCount; slot++)
        {
            if (SavedPets.GetPetForSlot(slot) is not { } follower)
            {
                SavedPets.SetPetForSlot(slot, petSaveData, invokeCallback);
                return true;
            }

            if (StrengthOf(follower) < StrengthOf(weakest?.Pet ?? petSaveData))
                weakest = (slot, follower);
        }

        if (weakest is not var (weakestSlot, weakestPet))
            return false;

        replacedPetData = weakestPet;
        SavedPets.ClearPetFromSlot(weakestPet.UniqueId);
        SavedPets.SetPetForSlot(weakestSlot, petSaveData, invokeCallback);
        return true;
    }

    private static int StrengthOf(PetSaveData pet) =>
        ProgressionDataHandler.ProgressionData.GetPetDpsForArea(pet.Rarity, pet.HatchArea);
}
