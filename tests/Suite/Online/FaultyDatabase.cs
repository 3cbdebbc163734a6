/*
 * Write and Replace hand the real write to onWrite as a delegate, which may run it, hold it back
 * or fail before or after it. Reads, Connect and WriteWhileConnected go straight to the real
 * client, so they are neither counted nor disturbed.
 */
using Pawvale.Network;

namespace Pawvale.Tests.Online;

/// <summary>Stands between the game and its database, and decides what becomes of each write.</summary>
internal sealed class FaultyDatabase(IDatabaseClient real, Func<Func<Task>, Task> onWrite) : IDatabaseClient
{
    /// <summary>
    /// Wraps whatever client is current, so one must be set already, and a second call wraps the
    /// first wrapper.
    /// </summary>
    public static void Insert(Func<Func<Task>, Task> onWrite) =>
        FirebaseManager.Client = new FaultyDatabase(FirebaseManager.Client!, onWrite);

    public static Task Refuse(Func<Task> write) => Task.FromException(new IOException("The line is down."));

    /// <summary>The write is made, but its answer is lost.</summary>
    public static async Task LoseAnswer(Func<Task> write)
    {
        await write();
        // Refuse ignores the delegate, so the write isn't made twice; awaiting it only throws.
        await Refuse(write);
    }

    public bool Connect(string playerId) => real.Connect(playerId);

    public Task<string?> Read(string container, string key) => real.Read(container, key);

    public Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount) =>
        real.ReadFirst(container, amount);

    public Task Write(string container, string key, string? json) => onWrite(() => real.Write(container, key, json));

    public Task WriteWhileConnected(string container, string key, string json) => real.WriteWhileConnected(container, key, json);

    public async Task<bool> Replace(string container, string key, string? expectedJson, string json)
    {
        // Stays false if onWrite completes without running the write. If onWrite fails, its
        // exception reaches the caller instead, even when the record was replaced.
        bool replaced = false;
        await onWrite(async () => replaced = await real.Replace(container, key, expectedJson, json));
        return replaced;
    }
}
