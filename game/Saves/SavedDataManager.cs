namespace Pawvale.Saves;

/// <summary>
/// The one owner of saved game state. It outlives every scene; each manager reads its record when first asked for.
/// </summary>
public sealed class SavedDataManager
{
    private ResourceDataManager? resources;
    private ProgressionDataManager? progression;
    private ResourceObjectDataManager? resourceObjects;
    private PetDataManager? pets;
    private TradeOfferDataManager? tradeOffers;

    private SavedDataManager() { }

    public static SavedDataManager Instance { get; } = new();

    public ResourceDataManager ResourceDataManager => resources ??= new();
    public ProgressionDataManager ProgressionDataManager => progression ??= new();
    public ResourceObjectDataManager ResourceObjectDataManager => resourceObjects ??= new();
    public PetDataManager PetDataManager => pets ??= new();
    public TradeOfferDataManager TradeOfferDataManager => tradeOffers ??= new();

    /// <summary>
    /// For when the store was replaced underneath the managers: the next access reads it afresh. Listeners stay with the old
    /// managers, so load a scene afterwards.
    /// </summary>
    public void DropManagers() =>
        (resources, progression, resourceObjects, pets, tradeOffers) = (null, null, null, null, null);
}
