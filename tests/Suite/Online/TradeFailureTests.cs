using Mellowbay;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;

namespace Pawvale.Tests.Online;

/// <summary>Ann trades her pet 1 for Bob's pet 3, and something goes wrong on the way.</summary>
public sealed class TradeFailureTests
{
    // The record and two keys; Bob's answer; Ann's acceptance and her key; Bob's key and the record's removal.
    private const int WritesOfATrade = 8;

    /// <summary>The write isn't made; it is made but reported as failed; the game dies right after it.</summary>
    public enum Fault { Refused, AnswerLost, Killed }

    public static IEnumerable<object[]> Faults =>
        from write in Enumerable.Range(1, WritesOfATrade)
        from fault in Enum.GetValues<Fault>()
        select new object[] { write, fault };

    /// <param name="failing">Counts over both players.</param>
    [OnlineTheory, MemberData(nameof(Faults))]
    public void No_pet_is_lost_or_doubled_whichever_write_fails(int failing, Fault fault)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        int[] writes = [0];
        bool annIsDone = false, bobIsDone = false;

        for (int round = 0; !(annIsDone && bobIsDone); round++)
        {
            Assert.InRange(round, 0, 4);
            annIsDone = annIsDone || TakeTurn(ann, [1, 2], [2, 3], round, writes, failing, fault);
            bobIsDone = bobIsDone || TakeTurn(bob, [3, 4], [1, 4], round, writes, failing, fault);
        }

        Assert.True(writes[0] >= failing, "The fault never struck.");
    }

    [OnlineFact]
    public void An_offer_that_fails_is_reported_and_leaves_nothing_to_answer()
    {
        using var cloud = new TempFolder();
        using var ann = new Trader(cloud, "ann");
        ann.Play(game =>
        {
            Own(1);
            IDatabaseClient sound = FirebaseManager.Client!;
            foreach ((int failing, bool lands) in ((int, bool)[])[(1, false), (2, false), (3, false), (3, true)])
            {
                int writes = 0;
                FirebaseManager.Client = new FaultyDatabase(sound, write =>
                    ++writes != failing ? write() : lands ? FaultyDatabase.LoseAnswer(write) : FaultyDatabase.Refuse(write));

                Assert.Equal(TradeFailure.NotStored, Assert.Throws<TradeException>(() => game.Await(Offer("bob", 1))).Failure);
                Assert.Empty(OpenTrades(game));
                Assert.Empty(game.Await(Database.GetKeysAmountFromContainer(Trades.TradesContainer, 10)));
                Assert.Equal(lands ? 1 : 0, game.Await(Trades.LoadTradeKeys("bob")).Data!.Count);
            }
        });
    }

    [OnlineFact]
    public void A_trade_that_could_not_be_saved_comes_back()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        int[] writes = [0];
        TakeTurn(ann, [1], [3], 0, writes);
        TakeTurn(bob, [3], [1], 0, writes);
        string obstacle = Path.Combine(ann.Install.FilesFolder, SavedDataFiles.SAVED_DATA_FILE_TEMP + ".part");

        ann.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            Directory.CreateDirectory(obstacle);
            game.Log.ExpectError("Failed to write");
            game.Await(Trades.TradeAccepted(key, trade!));
        });
        Directory.Delete(obstacle);

        Assert.True(TakeTurn(bob, [3], [1], 1, writes));
        Assert.True(TakeTurn(ann, [1], [3], 1, writes));
    }

    /// <summary>
    /// One launch, in which the player does whatever the trade needs next. True once the player's part is over.
    /// </summary>
    private static bool TakeTurn(
        Trader player, int[] before, int[] after, int round, int[] writes, int failing = 0, Fault fault = Fault.Refused)
    {
        string savedFile = Path.Combine(player.Install.FilesFolder, SavedDataFiles.SAVED_DATA_FILE);
        string? savedAtDeath = null;
        bool isDone = false;
        player.Play(game =>
        {
            if (round == 0)
                Own(before);
            SavedData.Flush();
            FaultyDatabase.Insert(async write =>
            {
                Fault? strikes = ++writes[0] == failing ? fault : null;
                await (strikes switch
                {
                    Fault.Refused => FaultyDatabase.Refuse(write),
                    Fault.AnswerLost => FaultyDatabase.LoseAnswer(write),
                    _ => write(),
                });
                if (strikes != Fault.Killed)
                    return;
                savedAtDeath = File.ReadAllText(savedFile);
                await new TaskCompletionSource().Task;
            });

            Task step = NextStep(Listed(game).LastOrDefault(), before);
            game.Until(() => step.IsCompleted || savedAtDeath is not null);
            game.Step(2);
            if (step.Exception?.InnerException is { } failure)
                Assert.Equal(TradeFailure.NotStored, Assert.IsType<TradeException>(failure).Failure);
            Assert.Equal(step.IsFaulted || OwnedPets[0] == before[0] ? before : after, OwnedPets);
            isDone = savedAtDeath is null && OwnedPets.SequenceEqual(after) && Listed(game).Count == 0;
        });

        if (savedAtDeath is not null)
            File.WriteAllText(savedFile, savedAtDeath);
        return isDone;
    }

    private static List<TradeDataWithKey<PetSaveData>> Listed(Game game) =>
        OpenTrades(game).FindAll(trade => trade.Data is not null);

    private static async Task NextStep(TradeDataWithKey<PetSaveData>? open, int[] pets)
    {
        if (open is not (var key, { } trade))
        {
            if (Trades.PlayerId == "ann" && OwnedPets.Contains(pets[0]))
                await Offer("bob", pets[0]);
        }
        else if (trade.IsAccepted)
        {
            await Trades.TradeAcceptionReceived(key, trade);
        }
        else if (trade.IsOwnTurn)
        {
            await (trade.IsSender ? Trades.TradeAccepted(key, trade) : Counter(open, pets[0]));
        }
        else if ((await Trades.LoadTradeKeys(trade.OtherPlayer.PlayerId)).Data!.Count == 0)
        {
            // The offer never reached the other player.
            await Trades.TradeDeclined(key, trade);
            await Offer("bob", pets[0]);
        }
    }
}
