using Pawvale.Network;
using Pawvale.Pets;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Trade;

namespace Pawvale.Hub;

/// <summary>Trades owned pets. A pet keeps its unique id from owner to owner.</summary>
public sealed class PetsTradeManager : TradeManager<PetSaveData>
{
    public static new PetsTradeManager? Instance => TradeManager<PetSaveData>.Instance as PetsTradeManager;
    public static new PetsTradeManager Required => (PetsTradeManager)TradeManager<PetSaveData>.Required;

    public required PetDataHolder Catalogue { get; init; }

    public override string TradesContainer => "PetsTradesData";
    public override string TradesReferencesContainer => "PetsTradesReferences";

    private static PetDataManager SavedPets => SavedDataManager.Instance.PetDataManager;

    public static List<PetSaveData> GetPetsSaveDataFromUIData(IEnumerable<PetUIObjectData> cards)
    {
        List<PetSaveData> pets = [];
        foreach (Guid id in cards.Select(card => card.UniqueId.GetValueOrDefault()))
        {
            if (SavedPets.GetPetData(id) is { } pet)
                pets.Add(pet);
            else
                Log.Info($"Can't create trade data, pet data is null for pet: {id}");
        }
        return pets;
    }

    public Task<TradeDataWithKey<PetSaveData>> StartNewTrade(
        NetworkPlayerData receiver, IEnumerable<PetUIObjectData> petsToGive) =>
        StartNewTrade(receiver, new DataList<PetSaveData>(GetPetsSaveDataFromUIData(petsToGive)));

    /// <summary>Answers the trade as it now stands.</summary>
    public async Task<TradeDataWithKey<PetSaveData>> UpdateTradePetsToGive(
        TradeDataWithKey<PetSaveData> trade, IEnumerable<PetUIObjectData> petsToGive)
    {
        TradeData<PetSaveData> updated = trade.Data?.WithOwnOffer(GetPetsSaveDataFromUIData(petsToGive))
            ?? throw new TradeException(TradeFailure.Outdated);
        await UpdateTrade(trade.Key, updated);
        return trade with { Data = updated };
    }

    public override void ApplyTrade(TradeData<PetSaveData> trade) => ExchangePets(trade);

    /// <summary>The pets are their own receipt: none of them can move again before the trade is finished.</summary>
    public override bool IsApplied(TradeData<PetSaveData> trade) => trade.OtherOffer.All(IsOwned) && !trade.OwnOffer.Any(IsOwned);

    public void ExchangePets(TradeData<PetSaveData> trade)
    {
        AddPetsFromTradeData(trade);
        RemovePetsFromTradeData(trade);
    }

    public void AddPetsFromTradeData(TradeData<PetSaveData> trade)
    {
        foreach (PetSaveData pet in trade.OtherOffer.Where(pet => !IsOwned(pet)))
            SavedPets.AddNewPet(pet);
    }

    public void RemovePetsFromTradeData(TradeData<PetSaveData> trade)
    {
        foreach (Guid id in IdsOf(trade.OwnOffer))
        {
            SavedPets.ClearPetFromSlot(id);
            SavedPets.ClearDefenderFromSlot(id);
            SavedPets.RemovePet(id);
        }
    }

    // An id on both sides would be skipped as owned and then removed, and both players would lose the pet.
    protected override bool IsSound(TradeData<PetSaveData> trade) =>
        trade.OwnOffer.Concat(trade.OtherOffer).All(IsKnown) && !IdsOf(trade.OwnOffer).Intersect(IdsOf(trade.OtherOffer)).Any();

    // An offer can be accepted while its maker is away, so a pet that stood in two of them could go to two players.
    protected override async Task CheckItems(string key, TradeData<PetSaveData> trade)
    {
        HashSet<Guid> tiedUp = [];
        foreach ((string otherKey, TradeData<PetSaveData>? other) in await LoadExistingTradesWithKeys())
        {
            if (otherKey != key && other is { IsDeclined: false })
                tiedUp.UnionWith(IdsOf(other.IsAccepted ? [.. other.OwnOffer, .. other.OtherOffer] : other.OwnOffer));
        }

        if (!trade.OwnOffer.All(IsOwned))
            throw new TradeException(TradeFailure.NotOwned);
        if (tiedUp.Overlaps(IdsOf([.. trade.OwnOffer, .. trade.OtherOffer])))
            throw new TradeException(TradeFailure.InAnotherTrade);
    }

    private static bool IsOwned(PetSaveData pet) => SavedPets.GetPetData(pet.UniqueId) is not null;

    private static IEnumerable<Guid> IdsOf(List<PetSaveData> pets) => pets.Select(pet => pet.UniqueId);

    private bool IsKnown(PetSaveData pet) =>
        Catalogue.KindOf(pet) is not null
        && pet.HatchArea is >= AreaType.Home and <= AreaType.Desert5
        && pet.UniqueId != Guid.Empty;
}
