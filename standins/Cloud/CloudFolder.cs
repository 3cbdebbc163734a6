using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using System.Text;
using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pawvale.StandIns.Cloud;

/// <summary>
/// What the cloud stand-ins have for a server: a folder that several running games share. Each table is one JSON object in a
/// file of its own, so a key never becomes part of a path, and one process at a time works on it, under a lock file.
/// </summary>
internal sealed class CloudFolder(string path)
{
    private static readonly TimeSpan LockPatience = TimeSpan.FromSeconds(10);

    private readonly ConcurrentDictionary<string, FileStream> leases = [];

    public void Create() => Directory.CreateDirectory(Path.Combine(path, "locks"));

    /// <summary>Works on a table in the background, as one step that no other process can come between.</summary>
    public Task<T> Use<T>(string table, Func<JsonObject, T> work) => Background.TrackWrite(Task.Run(() =>
    {
        string file = Path.Combine(path, Uri.EscapeDataString(table) + ".json");
        using FileStream turn = WaitForLock(LockFile(table));
        string before = File.Exists(file) ? File.ReadAllText(file) : "{}";
        JsonObject records = JsonNode.Parse(before) as JsonObject ?? throw new JsonException($"{file} holds no object.");
        List<string> lapsed = [.. records.Select(record => record.Key).Where(key => HasLapsed(LeaseFile(table, key)))];
        lapsed.ForEach(key => records.Remove(key));

        T answer = work(records);
        if (Json.Write(records, indented: true) is var after && after != before)
            AtomicFile.Write(file, after);
        foreach (string lease in lapsed.Select(key => LeaseFile(table, key)).Where(lease => !leases.ContainsKey(lease)))
            File.Delete(lease);
        return answer;
    }));

    /// <summary>Writes a record that lasts while this process holds the lock on its lease, so not past a crash either.</summary>
    public Task Lease(string table, string key, JsonNode? record) => Use(table, records =>
    {
        leases.GetOrAdd(LeaseFile(table, key), Lock);
        return records[key] = record;
    });

    public void EndLeases()
    {
        foreach (FileStream lease in leases.Values)
            lease.Dispose();
    }

    private static FileStream Lock(string file) => File.Open(file, FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);

    private static FileStream WaitForLock(string file)
    {
        for (var waited = Stopwatch.StartNew(); ; Thread.Sleep(2))
        {
            try
            {
                return Lock(file);
            }
            catch (IOException) when (File.Exists(file) && waited.Elapsed < LockPatience)
            {
            }
        }
    }

    private static bool HasLapsed(string lease)
    {
        if (!File.Exists(lease))
            return false;

        try
        {
            Lock(lease).Dispose();
            return true;
        }
        catch (IOException)
        {
            return false;
        }
    }

    private string LockFile(string name) => Path.Combine(path, "locks", Uri.EscapeDataString(name));

    private string LeaseFile(string table, string key) =>
        LockFile($"{table}-{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(key)), 0, 16)}");
}
