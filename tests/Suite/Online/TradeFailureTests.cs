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

    /// <summary>
    /// The write isn't made; it is made but reported as failed; the game dies right after it; the game dies right before it,
    /// with what it saved since the write before.
    /// </summary>
    public enum Fault { Refused, AnswerLost, Killed, KilledBefore }

    public static IEnumerable<object[]> Faults =>
        from write in Enumerable.Range(1, WritesOfATrade)
        from fault in (Fault[])[Fault.Refused, Fault.AnswerLost, Fault.Killed]
        select new object[] { write, fault };

    public static IEnumerable<object[]> Kills =>
        from write in Enumerable.Range(1, WritesOfATrade)
        from fault in (Fault[])[Fault.Killed, Fault.KilledBefore]
        select new object[] { write, fault };

    /// <param name="failing">Counts over both players.</param>
    [OnlineTheory, MemberData(nameof(Faults))]
    public void No_pet_is_lost_or_doubled_whichever_write_fails(int failing, Fault fault)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        Begin(ann, bob);
        int[] writes = [0];
        bool annIsDone = false, bobIsDone = false;

        for (int round = 0; !(annIsDone && bobIsDone); round++)
        {
            Assert.InRange(round, 0, 4);
            annIsDone = annIsDone || TakeTurn(ann, [1, 2], [2, 3], writes, failing, fault).IsDone;
            bobIsDone = bobIsDone || TakeTurn(bob, [3, 4], [1, 4], writes, failing, fault).IsDone;
        }

        Assert.True(writes[0] >= failing, "The fault never struck.");
    }

    /// <summary>Each player does their part until one is killed; then both only start the game again.</summary>
    [OnlineTheory, MemberData(nameof(Kills))]
    public void A_game_killed_between_two_writes_leaves_every_pet_with_one_owner_once_both_have_run_again(
        int failing, Fault kill)
    {
        using var cloud = new TempFolder();
        using Trader ann = new(cloud, "ann"), bob = new(cloud, "bob");
        Begin(ann, bob);
        int[] writes = [0];

        // Ann offers, Bob answers, Ann accepts, and Bob finds it accepted.
        foreach (int turn in Enumerable.Range(0, 4))
        {
            if (TakeTurn(turn % 2 == 0 ? ann : bob, [], [], writes, failing, kill).IsKilled)
                break;
        }
        Assert.True(writes[0] >= failing, "The game was never killed.");

        int[] annOwns = [], bobOwns = [];
        ann.Play(game =>
        {
            AwaitSteps(game);
            annOwns = OwnedPets;
        });
        bob.Play(game =>
        {
            AwaitSteps(game);
            bobOwns = OwnedPets;
        });

        Assert.Equal([1, 2, 3, 4], annOwns.Concat(bobOwns).Order());
        Assert.Contains($"{string.Join(' ', annOwns)}, {string.Join(' ', bobOwns)}", (string[])["1 2, 3 4", "2 3, 1 4"]);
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
        Begin(ann, bob);
        int[] writes = [0];
        TakeTurn(ann, [1, 2], [2, 3], writes);
        TakeTurn(bob, [3, 4], [1, 4], writes);
        string obstacle = Path.Combine(ann.Install.FilesFolder, SavedDataFiles.SAVED_DATA_FILE_TEMP + ".part");

        ann.Play(game =>
        {
            (string key, TradeData<PetSaveData>? trade) = OpenTrades(game).Single();

            // The acceptance is stored, and then the saved game can't be written.
            FaultyDatabase.Insert(async write =>
            {
                await write();
                Directory.CreateDirectory(obstacle);
            });
            game.Log.ExpectError("Failed to write");
            game.Await(Trades.TradeAccepted(key, trade!));
        });
        Directory.Delete(obstacle);

        Assert.True(TakeTurn(bob, [3, 4], [1, 4], writes).IsDone);
        Assert.True(TakeTurn(ann, [1, 2], [2, 3], writes).IsDone);
    }

    private static void Begin(Trader ann, Trader bob)
    {
        ann.Play(_ => Own(1, 2));
        bob.Play(_ => Own(3, 4));
    }

    /// <summary>One launch, in which the player signs in, and then does whatever the trade needs next.</summary>
    /// <param name="before">The pets before the trade; none to leave them unchecked.</param>
    private static (bool IsDone, bool IsKilled) TakeTurn(
        Trader player, int[] before, int[] after, int[] writes, int failing = 0, Fault fault = Fault.Refused)
    {
        string savedFile = Path.Combine(player.Install.FilesFolder, SavedDataFiles.SAVED_DATA_FILE);
        string? savedAtDeath = null;
        bool isDone = false;
        player.Play(game =>
        {
            Task step = SignInAndAct();
            game.Until(() => step.IsCompleted || savedAtDeath is not null);
            game.Step(2);
            if (step.Exception?.InnerException is { } failure)
                Assert.Equal(TradeFailure.NotStored, Assert.IsType<TradeException>(failure).Failure);
            if (before.Length > 0)
                Assert.Equal(step.IsFaulted || OwnedPets[0] == before[0] ? before : after, OwnedPets);
            isDone = savedAtDeath is null && OwnedPets.SequenceEqual(after) && Listed(game).Count == 0;
        },
        beforeSignIn: () =>
        {
            SavedData.Flush();
            FaultyDatabase.Insert(async write =>
            {
                Fault? strikes = ++writes[0] == failing ? fault : null;
                if (savedAtDeath is not null || strikes == Fault.KilledBefore)
                    await Die();
                await (strikes switch
                {
                    Fault.Refused => FaultyDatabase.Refuse(write),
                    Fault.AnswerLost => FaultyDatabase.LoseAnswer(write),
                    _ => write(),
                });
                if (strikes == Fault.Killed)
                    await Die();
            });
        });

        if (savedAtDeath is not null)
            File.WriteAllText(savedFile, savedAtDeath);
        return (isDone, savedAtDeath is not null);

        // What the game had on disk stays; nothing that it does afterwards gets out.
        Task Die()
        {
            savedAtDeath ??= File.ReadAllText(savedFile);
            return new TaskCompletionSource().Task;
        }

        // A step waits for the one that the sign-in started.
        async Task SignInAndAct()
        {
            await Trades.CompleteAccepted("");
            await NextStep((await Trades.LoadExistingTradesWithKeys()).FindLast(trade => trade.Data is not null));
        }
    }

    private static List<TradeDataWithKey<PetSaveData>> Listed(Game game) =>
        OpenTrades(game).FindAll(trade => trade.Data is not null);

    private static async Task NextStep(TradeDataWithKey<PetSaveData>? open)
    {
        if (open is not (var key, { } trade))
        {
            if (Trades.PlayerId == "ann" && OwnedPets.Contains(1))
                await Offer("bob", 1);
        }
        else if (trade.IsAccepted)
        {
            await Trades.TradeAcceptionReceived(key, trade);
        }
        else if (trade.IsOwnTurn)
        {
            await (trade.IsSender ? Trades.TradeAccepted(key, trade) : Counter(open, 3));
        }
        else if ((await Trades.LoadTradeKeys(trade.OtherPlayer.PlayerId)).Data!.Count == 0)
        {
            // The offer never reached the other player.
            await Trades.TradeDeclined(key, trade);
            await Offer("bob", 1);
        }
    }
}
