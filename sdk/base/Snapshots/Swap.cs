namespace Mellowbay.SavedDataManager;

/// <summary>
/// A scratch folder beside the app's files, in which a new state is prepared and then exchanged for the old one by renaming
/// alone. Each rename is first noted in a journal, so an exchange can be undone even by the next launch. Disposing the swap
/// deletes what is left of either state.
/// </summary>
public sealed class Swap : IDisposable
{
    private const string Prefix = "swap-";

    /// <summary>Ends each path in the journal: no path can hold it, and one that was cut short lacks it.</summary>
    private const char PathEnd = '\0';

    private readonly string root;

    public Swap() : this(Path.Combine(Home, Prefix + Guid.NewGuid())) => Directory.CreateDirectory(Prepared);

    private Swap(string root) => this.root = root;

    /// <summary>An empty folder for the new state.</summary>
    public string Prepared => Path.Combine(root, "new");

    private static string Home => Path.GetFullPath(Application.Device.DataFolder);

    private string Replaced => Path.Combine(root, "old");

    /// <summary>Exists only while an exchange is neither complete nor undone.</summary>
    private string Journal => Path.Combine(root, "journal");

    /// <summary>A load-time hook, ahead of all that reads the app's files: clears up after a run that was killed.</summary>
    public static void UndoInterrupted()
    {
        foreach (string folder in Directory.GetDirectories(Home, Prefix + "*"))
        {
            using var swap = new Swap(folder);
            Log.Guard(swap.Undo);
        }
    }

    /// <summary>Moves files or folders out and others in. When a move fails, those before it are undone.</summary>
    public void Exchange(IEnumerable<string> outgoing, IEnumerable<(string From, string To)> incoming)
    {
        try
        {
            foreach (string path in outgoing)
                Move(path, Path.Combine(Replaced, Path.GetRelativePath(Application.PersistentDataPath, path)));
            foreach ((string from, string to) in incoming)
                Move(from, to);
            File.Delete(Journal);
        }
        catch
        {
            Undo();
            throw;
        }
    }

    public void Dispose()
    {
        if (File.Exists(Journal))
            LumoLogger.LogError($"Not all files could be put back. The rest are in {root}");
        else
            Log.Guard(() => Directory.Delete(root, recursive: true));
    }

    private void Move(string from, string to)
    {
        File.AppendAllText(Journal, $"{Path.GetRelativePath(Home, from)}{PathEnd}{Path.GetRelativePath(Home, to)}{PathEnd}");
        Directory.CreateDirectory(Path.GetDirectoryName(to)!);

        // It takes files too, and unlike File.Move never falls back on copying.
        Directory.Move(from, to);
    }

    /// <summary>
    /// May itself be interrupted and run again: what lies in the swap's own folder tells which moves still stand.
    /// </summary>
    private void Undo()
    {
        if (!File.Exists(Journal))
            return;

        string[] paths = [.. File.ReadAllText(Journal).Split(PathEnd).SkipLast(1).Select(path => Path.Combine(Home, path))];
        for (int move = paths.Length / 2 - 1; move >= 0; move--)
        {
            (string from, string to) = (paths[2 * move], paths[2 * move + 1]);
            bool outgoing = to.StartsWith(Replaced, StringComparison.Ordinal);
            if (Path.Exists(to) && (outgoing || !Path.Exists(from)))
                MoveBack(to, from);
        }
        File.Delete(Journal);
    }

    private static void MoveBack(string path, string origin)
    {
        // The new state may have needed a folder where the old one had a file.
        if (Directory.Exists(origin))
        {
            GameSnapshotController.RemoveEmptyDirectories(origin);
            Directory.Delete(origin);
        }
        Directory.Move(path, origin);
    }
}
