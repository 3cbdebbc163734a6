namespace Mellowbay.SavedDataManager;

/// <summary>
/// A scratch folder beside the app's files, in which a new state is prepared and then exchanged for the old one by renaming
/// alone. Disposing it deletes what is left of either.
/// </summary>
internal sealed class Swap : IDisposable
{
    private readonly string root = Path.GetFullPath(Path.Combine(Application.Device.DataFolder, $"swap-{Guid.NewGuid()}"));
    private readonly Stack<(string From, string To)> moves = new();

    public Swap() => Prepared = Directory.CreateDirectory(Path.Combine(root, "new")).FullName;

    /// <summary>An empty folder for the new state.</summary>
    public string Prepared { get; }

    /// <summary>Moves files or folders out and others in. When a move fails, those before it are undone.</summary>
    public void Exchange(IEnumerable<string> outgoing, IEnumerable<(string From, string To)> incoming)
    {
        try
        {
            foreach (string path in outgoing)
                Move(path, Path.Combine(root, "old", Path.GetRelativePath(Application.PersistentDataPath, path)));
            foreach ((string from, string to) in incoming)
                Move(from, to);
            moves.Clear();
        }
        catch
        {
            for (; moves.TryPeek(out var move); moves.Pop())
                Directory.Move(move.To, move.From);
            throw;
        }
    }

    public void Dispose()
    {
        if (moves.Count > 0)
            LumoLogger.LogError($"Not all files could be put back. The rest are in {root}");
        else
            Log.Guard(() => Directory.Delete(root, recursive: true));
    }

    private void Move(string from, string to)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);

        // It takes files too, and unlike File.Move never falls back on copying.
        Directory.Move(from, to);
        moves.Push((from, to));
    }
}
