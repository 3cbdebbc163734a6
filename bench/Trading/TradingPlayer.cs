using System.Collections.Concurrent;
using System.Diagnostics;
using System.Text.Json.Nodes;
using Pawvale.Network;

namespace Pawvale.Bench.Trading;

/// <summary>
/// One simulated player: he offers a pet of his to someone at random, answers what he is offered with a pet of his, accepts
/// the answers to his offers, and carries out each trade on his own side, as the game does.
/// </summary>
internal sealed class TradingPlayer(int index, IDatabaseClient database, int petsEach)
{
    private const string Trades = "PetsTradesData", Keys = "PetsTradesReferences";
    private const int ThinkMilliseconds = 100;

    private readonly Random random = new(index);
    private readonly HashSet<int> inTrades = [];
    private readonly HashSet<string> applied = [];

    public string Id { get; } = $"p{index}";
    public List<int> Pets { get; } = [.. Enumerable.Range(index * petsEach, petsEach)];

    /// <summary>Trades completed, counted by the player who accepted.</summary>
    public int Completed { get; private set; }

    public async Task Trade(string[] players, ConcurrentBag<double> offers, CancellationToken stop)
    {
        while (!stop.IsCancellationRequested)
        {
            bool offering = await LookAtTrades(answer: true) == 0;
            if (offering && FreePet() is { } pet)
            {
                string other = players[random.Next(players.Length)];
                if (other != Id)
                {
                    long start = Stopwatch.GetTimestamp();
                    await Offer(other, pet);
                    offers.Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
                }
            }
            await Task.Delay(random.Next(ThinkMilliseconds / 2, ThinkMilliseconds * 3 / 2), CancellationToken.None);
        }
    }

    /// <summary>Makes no new offer and gives no answer; declines what is open and finishes what was accepted.</summary>
    public async Task Settle(CancellationToken stop)
    {
        while (!stop.IsCancellationRequested && await LookAtTrades(answer: false) > 0)
            await Task.Delay(ThinkMilliseconds, CancellationToken.None);
    }

    private int? FreePet()
    {
        int[] free = [.. Pets.Where(pet => !inTrades.Contains(pet))];
        return free.Length == 0 ? null : free[random.Next(free.Length)];
    }

    private async Task Offer(string other, int pet)
    {
        string key = $"Trade_{Id}_{random.Next():x}";
        var trade = new JsonObject
        {
            ["SenderId"] = Id,
            ["SenderName"] = Id,
            ["SenderTradeDataList"] = List(pet),
            ["ReceiverId"] = other,
            ["ReceiverName"] = other,
            ["ReceiverTradeDataList"] = List(),
            ["SenderStatus"] = "WaitingInvitationAnswer",
        };
        if (!await database.Replace(Trades, key, null, trade.ToJsonString()))
            return;
        inTrades.Add(pet);
        await ChangeKeys(Id, keys => Added(keys, key));
        await ChangeKeys(other, keys => Added(keys, key));
    }

    /// <summary>Answers the number of trades still open in the player's list.</summary>
    private async Task<int> LookAtTrades(bool answer)
    {
        int open = 0;
        foreach (string key in await ReadKeys(Id))
        {
            string? stored = await database.Read(Trades, key);
            if (stored is null)
            {
                await ChangeKeys(Id, keys => keys.Remove(key));
                continue;
            }
            JsonObject trade = JsonNode.Parse(stored)!.AsObject();
            bool isSender = (string?)trade["SenderId"] == Id;
            switch ((string?)trade["Status"])
            {
                case "TradeAccepted":
                    await Apply(key, trade, isSender);
                    break;
                case "TradeDeclined":
                    await Leave(key, trade, isSender);
                    break;
                case "WaitingSenderAnswer" when isSender:
                    open++;
                    if (await Change(key, stored, trade, "TradeAccepted"))
                    {
                        Completed++;
                        await Apply(key, trade, isSender);
                    }
                    break;
                case null or "WaitingReceiverAnswer" when !isSender:
                    open++;
                    if (answer && FreePet() is { } pet)
                    {
                        trade["ReceiverTradeDataList"] = List(pet);
                        if (await Change(key, stored, trade, "WaitingSenderAnswer"))
                            inTrades.Add(pet);
                    }
                    else
                    {
                        await Change(key, stored, trade, "TradeDeclined");
                    }
                    break;
                default:
                    open++;
                    if (!answer)
                        await Change(key, stored, trade, "TradeDeclined");
                    break;
            }
        }
        return open;
    }

    private async Task<bool> Change(string key, string stored, JsonObject trade, string status)
    {
        trade["Status"] = status;
        return await database.Replace(Trades, key, stored, trade.ToJsonString());
    }

    private async Task Apply(string key, JsonObject trade, bool isSender)
    {
        if (applied.Add(key))
        {
            foreach (int pet in Offered(trade, isSender ? "Sender" : "Receiver"))
            {
                Pets.Remove(pet);
                inTrades.Remove(pet);
            }
            Pets.AddRange(Offered(trade, isSender ? "Receiver" : "Sender"));
        }
        await Leave(key, trade, isSender);
    }

    private async Task Leave(string key, JsonObject trade, bool isSender)
    {
        if ((string?)trade["Status"] != "TradeAccepted")
        {
            foreach (int pet in Offered(trade, isSender ? "Sender" : "Receiver"))
                inTrades.Remove(pet);
        }
        await ChangeKeys(Id, keys => keys.Remove(key));
        string other = (string)trade[isSender ? "ReceiverId" : "SenderId"]!;
        if (!(await ReadKeys(other)).Contains(key))
            await database.Write(Trades, key, null);
    }

    private async Task<List<string>> ReadKeys(string player) =>
        await database.Read(Keys, player) is { } stored ? Strings(JsonNode.Parse(stored)!["DataList"]!) : [];

    private async Task ChangeKeys(string player, Func<List<string>, bool> change)
    {
        while (true)
        {
            string? stored = await database.Read(Keys, player);
            List<string> keys = stored is null ? [] : Strings(JsonNode.Parse(stored)!["DataList"]!);
            if (!change(keys))
                return;
            var list = new JsonObject { ["DataList"] = new JsonArray([.. keys.Select(key => JsonValue.Create(key))]) };
            if (await database.Replace(Keys, player, stored, list.ToJsonString()))
                return;
        }
    }

    private static bool Added(List<string> keys, string key)
    {
        if (keys.Contains(key))
            return false;
        keys.Add(key);
        return true;
    }

    private static JsonObject List(params int[] pets) =>
        new() { ["DataList"] = new JsonArray([.. pets.Select(pet => JsonValue.Create(pet))]) };

    private static int[] Offered(JsonObject trade, string side) =>
        [.. trade[side + "TradeDataList"]!["DataList"]!.AsArray().Select(pet => (int)pet!)];

    private static List<string> Strings(JsonNode list) => [.. list.AsArray().Select(key => (string)key!)];
}
