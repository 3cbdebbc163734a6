using System.Text.Json;

namespace Pawvale.Engine;

/// <summary>Texts by key, read from a file once and written back in the background. Any thread may use it.</summary>
public sealed class KeyValueFile
{
    private static readonly TimeSpan RetryInterval = TimeSpan.FromSeconds(2);

    private readonly Lock gate = new();
    private readonly WriteQueue writes = new();
    private readonly DiskWriter disk;
    private readonly string path;
    private readonly Dictionary<string, string> values;
    private bool changed;
    private bool retryDue;

    public KeyValueFile(string path) => (this.path, disk, values) = (path, new(path), Load(path));

    public string? Get(string key)
    {
        lock (gate)
            return values.GetValueOrDefault(key);
    }

    /// <summary>The pairs as they are now.</summary>
    public KeyValuePair<string, string>[] Pairs()
    {
        lock (gate)
            return [.. values];
    }

    public void Set(string key, string value)
    {
        lock (gate)
        {
            changed |= values.GetValueOrDefault(key) != value;
            values[key] = value;
        }
    }

    public void Remove(string key)
    {
        lock (gate)
            changed |= values.Remove(key);
    }

    public void Clear()
    {
        lock (gate)
        {
            changed |= values.Count > 0;
            values.Clear();
        }
    }

    /// <summary>Queues a write of the values as they are now, unless the file has them already.</summary>
    public void Save()
    {
        lock (gate)
        {
            if (!changed)
                return;

            changed = false;
            Dictionary<string, string> snapshot = new(values);
            writes.Enqueue(() => Write(snapshot));
        }
    }

    private void Write(Dictionary<string, string> snapshot)
    {
        // A list of pairs, since a JSON reader is fussier about member names than about texts.
        IEnumerable<string> rows = snapshot.Select(pair => $"  [{Json.Quote(pair.Key)}, {Json.Quote(pair.Value)}]");
        bool written = disk.TryWrite(() =>
        {
            Directory.CreateDirectory(Path.GetDirectoryName(path)!);
            AtomicFile.Write(path, $"[\n{string.Join(",\n", rows)}\n]\n");
        });
        if (written)
            return;

        lock (gate)
            changed = true;
        MainThread.Post(SaveLater);
    }

    // Some files are saved once in their life, so no later save would make up for the one that failed.
    private async void SaveLater()
    {
        if (retryDue)
            return;

        retryDue = true;
        await Clock.Delay(RetryInterval);
        retryDue = false;
        Save();
    }

    private static Dictionary<string, string> Load(string path)
    {
        try
        {
            Dictionary<string, string> values = [];
            foreach (string[] row in File.Exists(path) ? Json.Read<string[][]>(File.ReadAllText(path)) : [])
            {
                if (row is not [var key, var value])
                    throw new JsonException("A row is no pair.");
                values[key] = value;
            }
            return values;
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is JsonException)
        {
            // Someone may yet rescue what is in it, so the next save must not land on top of it.
            string aside = Enumerable.Range(1, int.MaxValue).Select(n => $"{path}.damaged{n}").First(name => !Path.Exists(name));
            Log.Warning($"{path} is damaged and is set aside as {Path.GetFileName(aside)}: {failure.Message}");
            Log.Guard(() => File.Move(path, aside));
            return [];
        }
    }
}
