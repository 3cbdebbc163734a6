using Mellowbay;
using Pawvale.Saves;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;
using PetTrade = Pawvale.Trade.TradeDataWithKey<Pawvale.Saves.PetSaveData>;

namespace Pawvale.Tests.Online;

/// <summary>
/// Ann owns the pets 1 and 2, Bob 3 and 4. Each game carries out an accepted trade by itself, and only on terms that its
/// player offered.
/// </summary>
public sealed class TradeOutcomeTests
{
    /// <summary>What a stranger who can write to the database makes of a trade.</summary>
    public enum Forgery
    {
        /// <summary>Eve puts a trade that Bob has accepted into Ann's list: Bob's pet 5 for Ann's 1 and 2.</summary>
        NewAcceptedTrade,

        /// <summary>Ann offers her pet 1; Bob puts her pet 2 beside it, and his 3 on his side, and accepts.</summary>
        EnlargedOwnOffer,

        /// <summary>Ann offers her pets 1 and 2; Bob answers with his 3, and accepts his own answer.</summary>
        OwnCounterAccepted,
    }

    [OnlineTheory]
    [InlineData(Forgery.NewAcceptedTrade)]
    [InlineData(Forgery.EnlargedOwnOffer)]
    [InlineData(Forgery.OwnCounterAccepted)]
    public void A_stranger_who_writes_the_database_takes_no_pets(Forgery forgery)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob"), eve = new(cloud, "eve");
        ann.Play(_ => Own(1, 2));
        bob.Play(_ => Own(3, 4));
        if (forgery != Forgery.NewAcceptedTrade)
            ann.Play(game => game.Await(forgery == Forgery.EnlargedOwnOffer ? Offer("bob", 1) : Offer("bob", 1, 2)));
        if (forgery == Forgery.OwnCounterAccepted)
            bob.Play(game => game.Await(Counter(OpenTrades(game).Single(), 3)));

        var forger = new Others(cloud);
        ann.Play(game =>
        {
            (forgery == Forgery.NewAcceptedTrade ? eve : bob).Play(game => Forge(game, forger, forgery));
            game.Wait(1);
            Assert.Equal([1, 2], OwnedPets);
            Assert.True(game.Log.Has("never offered"));

            // Ann looks at whatever her list still holds.
            foreach ((string key, TradeData<PetSaveData>? trade) in OpenTrades(game))
            {
                if (trade is { IsAccepted: true })
                    Assert.Throws<TradeException>(() => game.Await(Trades.TradeAcceptionReceived(key, trade)));
            }
            Assert.Equal([1, 2], OwnedPets);
        });
        ann.Play(_ => Assert.Equal([1, 2], OwnedPets));
    }

    [OnlineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void Once_Ann_accepts_Bob_gives_his_pet_up_without_opening_the_trade(bool isBobOnline)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        OfferOneForThree(ann, bob);

        if (isBobOnline)
        {
            bob.Play(game =>
            {
                AnnAccepts();
                game.Until(() => OwnedPets.SequenceEqual([1, 4]));
            });
        }
        else
        {
            AnnAccepts();
        }

        bob.Play(game =>
        {
            AwaitSteps(game);
            Assert.Equal([1, 4], OwnedPets);
            Assert.Empty(OpenTrades(game));
            Assert.Empty(game.Await(Database.GetKeysAmountFromContainer(Trades.TradesContainer, 10)));
        });

        void AnnAccepts() => ann.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            game.Await(Trades.TradeAccepted(key, trade!));
            Assert.Equal([2, 3], OwnedPets);
        });
    }

    /// <summary>
    /// Ann's game is from before offers were kept, when she makes her last offer. Bob accepts it while she is away, or after
    /// she has played once with the offers kept.
    /// </summary>
    [OnlineTheory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_game_saved_before_offers_were_kept_finishes_the_trades_that_it_had_offered(bool isAcceptedMeanwhile)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        OfferOneForThree(ann, bob);
        ann.Play(game =>
        {
            game.Await(Counter(OpenTrades(game).Single(), 1));
            SavedData.DeleteKey(nameof(SavedDataKey.TradeOfferData));
        });

        if (!isAcceptedMeanwhile)
            ann.Play(AwaitSteps);
        bob.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            game.Await(Trades.TradeAccepted(key, trade!));
        });
        ann.Play(game =>
        {
            AwaitSteps(game);
            Assert.Equal([2, 3], OwnedPets);
            Assert.Empty(OpenTrades(game));
        });
    }

    /// <summary>Ann offers her pet 1, and Bob answers with his 3.</summary>
    private static void OfferOneForThree(Trader ann, Trader bob)
    {
        ann.Play(game =>
        {
            Own(1, 2);
            game.Await(Offer("bob", 1));
        });
        bob.Play(game =>
        {
            Own(3, 4);
            game.Await(Counter(OpenTrades(game).Single(), 3));
        });
    }

    /// <summary>
    /// The forgery goes past the database's rules, which would refuse it (the tests of the server show that), so that what is
    /// tested is the game's own mend. Ann is told of it, as the other player would tell her.
    /// </summary>
    private static void Forge(Game game, Others forger, Forgery forgery)
    {
        PetTrade trade = forgery == Forgery.NewAcceptedTrade ? new("Trade_5", null) : OpenTrades(game).Single();
        TradeData<PetSaveData> accepted = forgery switch
        {
            Forgery.NewAcceptedTrade => new()
            {
                SenderId = "bob",
                SenderName = "bob",
                SenderTradeDataList = new([Pet(5)]),
                ReceiverId = "ann",
                ReceiverName = "ann",
                ReceiverTradeDataList = new([Pet(1), Pet(2)]),
            },
            Forgery.EnlargedOwnOffer => trade.Data! with
            {
                SenderTradeDataList = new([Pet(1), Pet(2)]),
                ReceiverTradeDataList = new([Pet(3)]),
            },
            _ => trade.Data!,
        };

        forger.Write(Trades.TradesContainer, trade.Key, accepted with { Status = nameof(TradeRequestStatus.TradeAccepted) });
        if (forgery == Forgery.NewAcceptedTrade)
        {
            forger.Change<DataList<string>>(
                Trades.TradesReferencesContainer, "ann", keys => new([.. keys?.Data ?? [], trade.Key]));
        }
        game.Await(Trades.TradeNotifications.Send(TradeNotificationType.TradeUpdated, trade.Key, "ann"));
    }
}
