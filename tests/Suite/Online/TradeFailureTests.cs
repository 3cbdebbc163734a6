using Mellowbay;
using Pawvale.Saves;
using Pawvale.Trade;
using static Pawvale.Tests.Online.Trader;

namespace Pawvale.Tests.Online;

/// <summary>Ann trades her pet 1 for Bob's pet 3, and something goes wrong on the way.</summary>
public sealed class TradeFailureTests
{
    // The record and two keys; Bob's answer; Ann's acceptance and her key; Bob's key and the record's removal.
    private const int WritesOfATrade = 8;

    public static IEnumerable<object[]> Faults =>
        Enumerable.Range(1, WritesOfATrade).SelectMany(write => (object[][])[[write, false], [write, true]]);

    /// <param name="failing">Counts over both players.</param>
    /// <param name="killed">The write isn't refused, but the game dies before it hears of its success.</param>
    [OnlineTheory, MemberData(nameof(Faults))]
    public void No_pet_is_lost_or_doubled_whichever_write_fails(int failing, bool killed)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        int[] writes = [0];
        bool annIsDone = false, bobIsDone = false;

        for (int round = 0; !(annIsDone && bobIsDone); round++)
        {
            Assert.InRange(round, 0, 4);
            annIsDone = annIsDone || TakeTurn(ann, [1, 2], [2, 3], round, writes, failing, killed);
            bobIsDone = bobIsDone || TakeTurn(bob, [3, 4], [1, 4], round, writes, failing, killed);
        }

        Assert.True(writes[0] >= failing, "The fault never struck.");
    }

    [OnlineFact]
    public void A_trade_that_could_not_be_saved_comes_back()
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        int[] writes = [0];
        TakeTurn(ann, [1], [3], 0, writes, 0, false);
        TakeTurn(bob, [3], [1], 0, writes, 0, false);
        string obstacle = Path.Combine(ann.Install.FilesFolder, SavedDataFiles.SAVED_DATA_FILE_TEMP + ".part");

        ann.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();
            Directory.CreateDirectory(obstacle);
            game.Log.ExpectError("Failed to write");
            game.Await(Trades.TradeAccepted(key, trade!));
        });
        Directory.Delete(obstacle);

        Assert.True(TakeTurn(bob, [3], [1], 1, writes, 0, false));
        Assert.True(TakeTurn(ann, [1], [3], 1, writes, 0, false));
    }

    /// <summary>One launch, in which the player does whatever the trade needs next. True once the player's part is over.</summary>
    private static bool TakeTurn(Trader player, int[] before, int[] after, int round, int[] writes, int failing, bool killed)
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
                bool fails = ++writes[0] == failing;
                await (fails && !killed ? FaultyDatabase.Refuse(write) : write());
                if (!fails)
                    return;
                savedAtDeath = File.ReadAllText(savedFile);
                await new TaskCompletionSource().Task;
            });

            Task step = NextStep(OpenTrades(game).LastOrDefault(), before);
            game.Until(() => step.IsCompleted || savedAtDeath is not null);
            game.Step(2);
            Assert.True(step.Exception?.InnerException is null or TradeException { Failure: TradeFailure.NotStored }, $"{step.Exception}");
            Assert.Equal(step.IsFaulted || OwnedPets[0] == before[0] ? before : after, OwnedPets);
            isDone = savedAtDeath is null && OwnedPets.SequenceEqual(after) && OpenTrades(game).Count == 0;
        });

        if (savedAtDeath is not null)
            File.WriteAllText(savedFile, savedAtDeath);
        return isDone;
    }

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
