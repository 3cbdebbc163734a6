namespace Pawvale.Saves;

/// <summary>What the game keeps in the store. A value's name is its storage key.</summary>
public enum SavedDataKey
{
    ResourceData,
    ResourceObjectData,
    PetSaveData,
    AreaProgressData,
    SelectedPlayerType,
    OnboardingCompleted,
    LegendaryPetDropCounter,
    TradeOfferData,
}
