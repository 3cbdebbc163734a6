/*
 * Checks the rules that the trade manager keeps when the database holds something other than the
 * player expects. Ann's steps go through the real manager, while Bob's answers are written as
 * whole records by BobAnswers, without any message to her. That lets a test choose both what is
 * stored and what Ann believes is stored, then pass a step to AssertRefused with the expected
 * reason. Her pets are checked as well, since a refused step must leave them as they were.
 */
using System.Text.Json.Nodes;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;
using PetTrade = Pawvale.Trade.TradeDataWithKey<Pawvale.Saves.PetSaveData>;

namespace Pawvale.Tests.Online;

/// <summary>Ann plays, with the pets 1 and 2; what Bob does is written straight into the database, past its rules.</summary>
public sealed class TradeRuleTests
{
    [OnlineFact]
    public void A_new_trade_is_stored_in_the_agreed_form() => AnnPlays((game, _) =>
    {
        PetTrade first = game.Await(Offer("bob", 1));
        // Ann's name is given to her at sign-in, so it is read here; Bob's equals his id because
        // Offer uses the id for both.
        string name = NetworkManager.Required.PlayerName!;
        // The number in a key may be negative, hence the optional minus sign.
        Assert.Matches(@"^Trade_-?\d+$", first.Key);
        // Read through the client and not the manager, so that the member names and the absence of
        // a Status are checked as they are stored.
        AssertStored(
            $$"""{"SenderId":"ann","SenderName":"{{name}}","SenderTradeDataList":{"DataList":[{{Json.Write(Pet(1))}}]},"""
            + "\"ReceiverId\":\"bob\",\"ReceiverName\":\"bob\",\"ReceiverTradeDataList\":{\"DataList\":[]},"
            + "\"SenderStatus\":\"WaitingInvitationAnswer\"}",
            game.Await(FirebaseManager.Client!.Read("PetsTradesData", first.Key)));
        AssertStored(
            $$"""{"DataList":["{{first.Key}}"]}""", game.Await(FirebaseManager.Client.Read("PetsTradesReferences", "bob")));
    });

    [OnlineFact]
    public void A_key_that_is_taken_is_drawn_again()
    {
        using var cloud = new TempFolder();
        List<string> keys = [];
        // The players take turns on one cloud folder, so the second finds the first one's key
        // taken and has to draw another.
        foreach (string id in (string[])["ann", "amy"])
        {
            // One initial, one seed: both draw the same key first.
            using var player = new Trader(cloud, id);
            player.Play(game => keys.Add(game.Await(Offer("bob")).Key));
        }

        Assert.Equal(2, keys.Distinct().Count());
    }

    [OnlineFact]
    public void A_step_rests_on_what_the_player_saw() => AnnPlays((game, bob) =>
    {
        // Ann is the sender, so Bob's pet 3 goes to the receiver's side. What she has seen is kept
        // in this variable while the stored record moves on.
        PetTrade seen = BobAnswers(bob, game.Await(Offer("bob", 1)), TradeRequestStatus.WaitingSenderAnswer, Pet(3));

        // A twin of the pet that Ann saw.
        BobAnswers(bob, seen, TradeRequestStatus.WaitingSenderAnswer, Pet(3) with { UniqueId = Pet(4).UniqueId });
        // The stored pet differs from the one she saw in its UniqueId alone. That is enough to
        // refuse accepting, countering and receiving an acceptance.
        AssertRefused(game, TradeFailure.Outdated, Trades.TradeAccepted(seen.Key, seen.Data!));
        AssertRefused(game, TradeFailure.Outdated, Counter(seen, 1, 2));
        AssertRefused(game, TradeFailure.Outdated, Trades.TradeAcceptionReceived(seen.Key, seen.Data!));

        TradeRequestStatus[] ends = [TradeRequestStatus.TradeDeclined, TradeRequestStatus.TradeAccepted];
        foreach (TradeRequestStatus end in ends)
        {
            // Here Ann's copy matches the stored record, so the refusals come from the trade
            // having ended and not from a stale copy.
            PetTrade ended = BobAnswers(bob, seen, end, Pet(3));
            AssertRefused(game, TradeFailure.Outdated, Counter(ended, 2));
            AssertRefused(game, TradeFailure.Outdated, Trades.TradeAccepted(ended.Key, ended.Data!));
            AssertRefused(game, TradeFailure.Outdated, Trades.TradeDeclined(ended.Key, ended.Data!));
            Assert.Equal($"{end}", OpenTrades(game).Single().Data!.Status);
        }
        Assert.Equal([1, 2], OwnedPets);
    });

    [OnlineFact]
    public void Of_two_answers_at_once_the_first_stored_one_holds() => AnnPlays((game, bob) =>
    {
        PetTrade seen = BobAnswers(bob, game.Await(Offer("bob", 1)), TradeRequestStatus.WaitingSenderAnswer, Pet(3));
        // Bob's refusal lands between Ann's check and her write, as her write is held until his is
        // stored. Her write then goes ahead and must fail because the record is no longer the one
        // she read; a plain overwrite would lose his answer.
        FaultyDatabase.Insert(write =>
        {
            bob.Write(Trades.TradesContainer, seen.Key, seen.Data! with { Status = "TradeDeclined" });
            return write();
        });

        AssertRefused(game, TradeFailure.Outdated, Trades.TradeAccepted(seen.Key, seen.Data!));
        Assert.True(OpenTrades(game).Single().Data!.IsDeclined);
        Assert.Equal([1, 2], OwnedPets);
    });

    [OnlineFact]
    public void A_pet_goes_to_one_player_and_comes_once() => AnnPlays((game, bob) =>
    {
        AssertRefused(game, TradeFailure.NotOwned, Offer("bob", 5));
        PetTrade withBob = game.Await(Offer("bob", 1));
        // Pet 2 is free, but pet 1 is already offered to Bob, and one such pet is enough to refuse
        // the whole offer.
        AssertRefused(game, TradeFailure.InAnotherTrade, Offer("cat", 1, 2));

        // Bob's side holds a pet that Ann already owns and pet 3 twice. After the swap she has 2
        // and 3 once each; OwnedPets keeps duplicates, so a second copy would show.
        withBob = BobAnswers(bob, withBob, TradeRequestStatus.WaitingSenderAnswer, Pet(2), Pet(3), Pet(3));
        // Ownership is checked again on accepting, not just on offering: without pet 1 the trade
        // is refused, and once it is back the same trade goes through.
        HubVisit.SavedPets.RemovePet(Pet(1).UniqueId);
        AssertRefused(game, TradeFailure.NotOwned, Trades.TradeAccepted(withBob.Key, withBob.Data!));
        Own(1);
        game.Await(Trades.TradeAccepted(withBob.Key, withBob.Data!));
        Assert.Equal([2, 3], OwnedPets);

        // Pet 3 moves on, and the old trade doesn't bring it back.
        PetTrade next = BobAnswers(bob, game.Await(Offer("bob", 3)), TradeRequestStatus.WaitingSenderAnswer, Pet(4));
        // Ann sends the terms with pet 4 herself before Bob accepts, because her game carries out
        // an accepted trade only on terms that she offered.
        game.Await(Counter(next, 3));
        next = BobAnswers(bob, next, TradeRequestStatus.TradeAccepted, Pet(4));
        game.Await(Trades.TradeAcceptionReceived(next.Key, next.Data!));
        // If the first trade could be received once more, pet 3 would return although it has gone
        // to Bob.
        AssertRefused(game, TradeFailure.Outdated, Trades.TradeAcceptionReceived(withBob.Key, withBob.Data!));
        Assert.Equal([2, 4], OwnedPets);
    });

    [OnlineFact]
    public void A_record_that_cannot_be_trusted_counts_as_missing() => AnnPlays((game, stranger) =>
    {
        PetTrade honest = BobAnswers(stranger, game.Await(Offer("bob", 1)), TradeRequestStatus.TradeAccepted, Pet(3));
        TradeData<PetSaveData> record = honest.Data!;
        // Each record breaks one rule: Ann is on neither side, the kind's id is 99, the rarity
        // doesn't fit the kind, the island is number 60, Bob's pet has the id of Ann's pet 1, or
        // an entry is null.
        foreach (TradeData<PetSaveData> forged in (TradeData<PetSaveData>[])
        [
            record with { SenderId = "cat" },
            record with { ReceiverTradeDataList = new([Pet(3) with { Id = 99 }]) },
            record with { ReceiverTradeDataList = new([Pet(3) with { Rarity = PetRarity.Legendary }]) },
            record with { ReceiverTradeDataList = new([Pet(3) with { HatchArea = (AreaType)60 }]) },
            record with { ReceiverTradeDataList = new([Pet(3) with { UniqueId = Pet(1).UniqueId }]) },
            record with { ReceiverTradeDataList = new([null!]) },
        ])
        {
            stranger.Write(Trades.TradesContainer, honest.Key, forged);
            // The key stays in the list with null data, so callers of OpenTrades must allow for a
            // trade without a record.
            Assert.Equal(honest with { Data = null }, OpenTrades(game).Single());
            AssertRefused(game, TradeFailure.Outdated, Trades.TradeAcceptionReceived(honest.Key, forged));
        }
        Assert.Equal([1, 2], OwnedPets);
    });

    /// <summary>What the others write goes past the rules of the database.</summary>
    private static void AnnPlays(Action<Game, Others> play)
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        var others = new Others(cloud);
        ann.Play(game =>
        {
            Own(1, 2);
            play(game, others);
        });
    }

    /// <summary>
    /// Replaces the receiver's pets and the status and keeps the rest of the given trade. The
    /// returned trade equals the stored one, so a step taken with it is up to date until the next
    /// write.
    /// </summary>
    private static PetTrade BobAnswers(Others bob, PetTrade trade, TradeRequestStatus status, params PetSaveData[] pets)
    {
        TradeData<PetSaveData> answer = trade.Data! with { ReceiverTradeDataList = new([.. pets]), Status = $"{status}" };
        bob.Write(Trades.TradesContainer, trade.Key, answer);
        return trade with { Data = answer };
    }

    /// <summary>As JSON values: the server keeps a record's members in an order of its own.</summary>
    private static void AssertStored(string expected, string? stored) =>
        Assert.True(JsonNode.DeepEquals(JsonNode.Parse(expected), JsonNode.Parse(stored!)), stored);

    /// <summary>
    /// The caller has already begun the step when it passes the task, so the refusal has to come
    /// out of awaiting it; an exception thrown by the call itself would miss Assert.Throws.
    /// </summary>
    private static void AssertRefused(Game game, TradeFailure reason, Task step) =>
        Assert.Equal(reason, Assert.Throws<TradeException>(() => game.Await(step)).Failure);
}
