/*
 * Turns each database call into one step of CloudFolder on the container's table, so that reading,
 * comparing and writing happen under a single lock. Connect has to come first, as it creates the
 * folder that the lock files lie in.
 */
using System.Text.Json.Nodes;
using Pawvale.Network;

namespace Pawvale.StandIns.Cloud;

/// <summary>Stands in for the cloud database, with a file for each container. It trusts whoever can reach its folder.</summary>
public sealed class FolderDatabase(string cloudDir) : IDatabaseClient
{
    private readonly CloudFolder folder = new(Path.Combine(cloudDir, "database"));

    public bool Connect(string playerId)
    {
        try
        {
            folder.Create();
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            Log.Warning($"The database in {cloudDir} can't be used: {failure.Message}");
            return false;
        }

        // Once the leases are let go, the records written by WriteWhileConnected count as lapsed
        // for the other processes.
        Application.Quitting += folder.EndLeases;
        return true;
    }

    public Task<string?> Read(string container, string key) => folder.Use(container, records => TextOf(records[key]));

    public Task<IReadOnlyList<(string Key, string Json)>> ReadFirst(string container, int amount) =>
        folder.Use<IReadOnlyList<(string, string)>>(container, records =>
            [.. records.Take(amount).Select(record => (record.Key, TextOf(record.Value) ?? "null"))]);

    public Task Write(string container, string key, string? json) => folder.Use(container, records => Put(records, key, json));

    /// <summary>
    /// Compares text, so expectedJson has to be in the compact form that Read gives: {"a": 1} with
    /// a space doesn't match {"a":1}. Null matches a key that has no record.
    /// </summary>
    public Task<bool> Replace(string container, string key, string? expectedJson, string json) =>
        folder.Use(container, records => TextOf(records[key]) == expectedJson && Put(records, key, json));

    /// <summary>
    /// The JSON is parsed before the background step starts, so malformed text throws from the call
    /// itself.
    /// </summary>
    public Task WriteWhileConnected(string container, string key, string json) =>
        folder.Lease(container, key, JsonNode.Parse(json));

    private static string? TextOf(JsonNode? record) => record?.ToJsonString();

    private static bool Put(JsonObject records, string key, string? json)
    {
        if (json is null)
            return records.Remove(key);

        records[key] = JsonNode.Parse(json);
        return true;
    }
}
