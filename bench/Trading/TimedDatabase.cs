/*
 * Wraps a player's database client and records how long its calls take, in milliseconds, under a
 * label such as "read of trade" or "changed own key list". Every timed call goes through Timed,
 * which adds to a dictionary that several players' clients may share, hence the concurrent
 * collections. Connect and WriteWhileConnected pass straight through, untimed.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using Pawvale.Network;

namespace Pawvale.Bench.Trading;

/// <summary>A player's database client that keeps the time of each call as the player sees it, by the kind of call.</summary>
internal sealed class TimedDatabase(
    string playerId, IDatabaseClient database, ConcurrentDictionary<string, ConcurrentBag<double>> times) : IDatabaseClient
{
    public bool Connect(string playerId) => database.Connect(playerId);

    public Task<string?> Read(string container, string key) =>
        Timed($"read of {Kind(container, key)}", () => database.Read(container, key));

    public Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount) =>
        Timed($"first of {Kind(container, "")}", () => database.ReadFirst(container, amount));

    /// <summary>
    /// A null json is a deletion. Done gives the plain task a result, so that it fits Timed.
    /// </summary>
    public Task Write(string container, string key, string? json) => Timed(
        $"{(json is null ? "delete" : "write")} of {Kind(container, key)}", () => Done(database.Write(container, key, json)));

    /// <summary>
    /// A null expectation means that nothing may be stored yet. Refused replacements are timed like
    /// the others.
    /// </summary>
    public Task<bool> Replace(string container, string key, string? expectedJson, string json) => Timed(
        $"{(expectedJson is null ? "new" : "changed")} {Kind(container, key)}",
        () => database.Replace(container, key, expectedJson, json));

    public Task WriteWhileConnected(string container, string key, string json) =>
        database.WriteWhileConnected(container, key, json);

    /// <summary>
    /// In a container other than the trades' the key is a player's id, which tells his own list
    /// from another's.
    /// </summary>
    private string Kind(string container, string key) =>
        container == TradeSteps.Trades ? "trade" : key == playerId ? "own key list" : "other's key list";

    private static async Task<bool> Done(Task task)
    {
        await task;
        return true;
    }

    /// <summary>
    /// If the work throws, the await passes the exception on and no time is recorded.
    /// </summary>
    private async Task<T> Timed<T>(string call, Func<Task<T>> work)
    {
        long start = Stopwatch.GetTimestamp();
        T result = await work();
        times.GetOrAdd(call, _ => []).Add(Stopwatch.GetElapsedTime(start).TotalMilliseconds);
        return result;
    }
}
