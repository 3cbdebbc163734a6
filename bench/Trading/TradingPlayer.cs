using System.Collections.Concurrent;
using System.Diagnostics;
using Pawvale.Network;
using Pawvale.Saves;
using Pawvale.Shared;
using Pawvale.Trade;

namespace Pawvale.Bench.Trading;

/// <summary>
/// One simulated player, trading as a busy child does in the game: between taps he takes a few seconds to look and choose.
/// A message about a trade sets his game going at once, as the game's own trade manager does (it carries out an accepted
/// trade and leaves a declined one); an offer made to him, or an answer to his own, he takes up at his next move, through
/// the trade popup: he opens his trades, and answers with a pet of his, accepts, or declines when he has no pet free. With
/// nothing to answer he offers a free pet of his to another player.
/// </summary>
internal sealed class TradingPlayer
{
    // A move every 2 to 5 s: a child who does nothing but trade, picking a player and a pet, or an answer, and tapping.
    public const int FastestMoveMilliseconds = 2_000, SlowestMoveMilliseconds = 5_000;

    private readonly Random random;
    private readonly IGameServicesClient services;
    private readonly TradeSteps steps;
    private readonly ConcurrentQueue<string> toAnswer = [];

    public TradingPlayer(int index, IDatabaseClient database, IGameServicesClient services, int petsEach)
    {
        random = new(index);
        Id = $"p{index}";
        List<PetSaveData> pets = [.. Enumerable.Range(index * petsEach, petsEach).Select(Pet)];
        steps = new(Id, database, services, pets);
        this.services = services;
    }

    public string Id { get; }

    public IEnumerable<int> Pets => steps.OwnedPets().Select(NumberOf);

    /// <summary>Trades that this player accepted.</summary>
    public int Completed { get; private set; }

    /// <summary>Moves that the game refused, because the other player had moved first.</summary>
    public int Refused { get; private set; }

    public static int NumberOf(PetSaveData pet) => BitConverter.ToInt32(pet.UniqueId.ToByteArray());

    /// <summary>The game's sign-in: its subscription to messages, then the trades that were settled while it was away.</summary>
    public async Task SignIn()
    {
        await services.SubscribeToPlayerMessages(new(Heard, _ => { }, () => { }, _ => { }));
        await steps.SettleAtSignIn();
    }

    public async Task Trade(
        string[] players, ConcurrentBag<double> offers, ConcurrentBag<OfferPhases> phases, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            await Task.Delay(random.Next(FastestMoveMilliseconds, SlowestMoveMilliseconds), CancellationToken.None);
            if (stop.IsCancellationRequested)
                break;
            try
            {
                if (toAnswer.TryDequeue(out string? key))
                    await Answer(key);
                else
                    await Offer(players, offers, phases);
            }
            catch (TradeException)
            {
                // Someone else's step came first; the game shows it as a failed step, and the player goes on.
                Refused++;
            }
        }
    }

    /// <summary>Makes no new offer: declines what is open, and finishes what was accepted, until nothing is left.</summary>
    public async Task Settle(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            List<TradeDataWithKey<PetSaveData>> trades = await steps.LoadExistingTradesWithKeys();
            if (trades.Count == 0)
                return;
            foreach ((string key, TradeData<PetSaveData>? trade) in trades)
            {
                try
                {
                    if (trade is null || trade.IsAccepted)
                        await steps.CompleteAccepted(key);
                    else if (trade.IsDeclined)
                        await steps.TradeDeclineReceived(key);
                    else
                        await steps.TradeDeclined(key, trade);
                }
                catch (TradeException)
                {
                    // Decided meanwhile by the other player: the next look finds how.
                }
            }
            await Task.Delay(random.Next(FastestMoveMilliseconds / 4, FastestMoveMilliseconds / 2), CancellationToken.None);
        }
    }

    private static PetSaveData Pet(int number) =>
        new(PetType.Coconut, 1 + number % 3, PetRarity.Common, AreaType.Home, new Guid(number, 0, 0, new byte[8]));

    private void Heard(PlayerMessage message)
    {
        switch (message.MessageType)
        {
            case $"{TradeSteps.Trades}.{nameof(TradeNotificationType.NewTradeRequest)}":
                toAnswer.Enqueue(message.Message);
                break;
            case $"{TradeSteps.Trades}.{nameof(TradeNotificationType.TradeUpdated)}":
                // The game finishes an accepted trade by itself; an answer to the player's offer waits for him.
                _ = InBackground(async () =>
                {
                    if (!await steps.CompleteAccepted(message.Message))
                        toAnswer.Enqueue(message.Message);
                });
                break;
            case $"{TradeSteps.Trades}.{nameof(TradeNotificationType.TradeCanceled)}":
                _ = InBackground(() => steps.TradeDeclineReceived(message.Message));
                break;
        }
    }

    private static async Task InBackground(Func<Task> step)
    {
        try
        {
            await step();
        }
        catch (Exception)
        {
            // Left in the list, for the next message or look.
        }
    }

    private async Task Offer(string[] players, ConcurrentBag<double> offers, ConcurrentBag<OfferPhases> phases)
    {
        // He picks a pet that stands in no offer of his, as the game keeps them in his saved game.
        PetSaveData[] free = steps.FreePets();
        string other = players[random.Next(players.Length)];
        if (free.Length == 0 || other == Id)
            return;

        long start = Stopwatch.GetTimestamp();
        await steps.StartNewTrade(other, [free[random.Next(free.Length)]], phases.Add);
        offers.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
    }

    /// <summary>The trade popup, opened on a message: the player's trades, then the one that the message named.</summary>
    private async Task Answer(string key)
    {
        List<TradeDataWithKey<PetSaveData>> trades = await steps.LoadExistingTradesWithKeys();
        if (trades.Find(trade => trade.Key == key)?.Data is not { IsAccepted: false, IsDeclined: false } trade
            || !steps.IsOwnTurn(trade))
        {
            return;
        }

        if (steps.IsSender(trade))
        {
            await steps.TradeAccepted(key, trade);
            Completed++;
            return;
        }
        PetSaveData[] free = steps.FreePets();
        if (free.Length == 0)
            await steps.TradeDeclined(key, trade);
        else
            await steps.UpdateTrade(key, steps.WithOwnOffer(trade, [free[random.Next(free.Length)]]));
    }
}
