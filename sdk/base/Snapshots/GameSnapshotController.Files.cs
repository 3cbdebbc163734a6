namespace Mellowbay.SavedDataManager;

// Which files a snapshot covers, and where they go.
public static partial class GameSnapshotController
{
    public const string FOLDER_NAME_GAME_SNAPSHOTS = "game_snapshots";

    /// <summary>A path inside the data folder that contains one of these is neither copied nor reset nor restored.</summary>
    private static readonly string[] files_exclude_paths =
    [
        FOLDER_NAME_GAME_SNAPSHOTS, "app_config", "cache/", "enginert/", "GoogleService-Info", "vungle_cache/", "no_backup/",
        ".DS_Store",
    ];

    public static string snapshots_folder_path => Path.Combine(DataFolder, FOLDER_NAME_GAME_SNAPSHOTS);

    private static string DataFolder => Path.GetFullPath(Application.PersistentDataPath);

    /// <summary>The files and folders that a snapshot covers, each folder before its contents.</summary>
    public static IEnumerable<string> GetCachedFiles() => IncludedEntries(DataFolder);

    public static void ClearCachedFiles() => IncludedFiles(DataFolder).ForEach(File.Delete);

    public static void CreateLocalSnapshotFiles(string name)
    {
        if (!FinishPendingSaves())
            throw new IOException("The saved data could not be written, so its files are out of date.");

        using var swap = new Swap();
        CopyEntries(GetCachedFiles(), DataFolder, swap.Prepared);
        RemoveEmptyDirectories(swap.Prepared);

        string folder = SnapshotFolder(name);
        swap.Exchange(outgoing: Directory.Exists(folder) ? [folder] : [], incoming: [(swap.Prepared, folder)]);
    }

    public static IReadOnlyList<string> GetSnapshotFiles(string snapshot_name) => Entries(SnapshotFolder(snapshot_name));

    public static string GetFileSnapshotLocation(string snapshot_name, string path) =>
        Mirror(path, DataFolder, SnapshotFolder(snapshot_name));

    public static string GetFileOriginalLocation(string snapshot_name, string path) =>
        Mirror(path, SnapshotFolder(snapshot_name), DataFolder);

    /// <summary>The root itself stays.</summary>
    public static void RemoveEmptyDirectories(string root)
    {
        foreach (string folder in Directory.GetDirectories(root))
        {
            RemoveEmptyDirectories(folder);
            if (!Directory.EnumerateFileSystemEntries(folder).Any())
                Directory.Delete(folder);
        }
    }

    /// <summary>A name has to be that of a folder right inside the snapshots folder, on this device and on any other.</summary>
    private static bool AcceptsName(string name)
    {
        if (name == "")
            LumoLogger.LogWarning("GameSnapshotController::CreateSnapshotLocal Empty game snapshot name provided");

        // The system has the last word: some drop a name's trailing dots and blanks.
        return name != "" && name.IndexOfAny([.. Path.GetInvalidFileNameChars(), '\\']) < 0
            && Path.GetFullPath(SnapshotFolder(name)) == SnapshotFolder(name);
    }

    private static bool FinishPendingSaves()
    {
        FileWrapper.WaitForPendingOperations();
        return SavedData.Flush();
    }

    private static string SnapshotFolder(string name) => Path.Combine(snapshots_folder_path, name);

    private static string Mirror(string path, string from, string to) => Path.Combine(to, Path.GetRelativePath(from, path));

    private static string[] Entries(string root) => Directory.GetFileSystemEntries(root, "*", SearchOption.AllDirectories);

    private static IEnumerable<string> IncludedEntries(string root) => Entries(root).Where(entry =>
        !files_exclude_paths.Any(Path.GetRelativePath(root, entry).Replace(Path.DirectorySeparatorChar, '/').Contains));

    private static List<string> IncludedFiles(string root) => [.. IncludedEntries(root).Where(entry => !Directory.Exists(entry))];

    private static void CopyEntries(IEnumerable<string> entries, string from, string to)
    {
        foreach (string entry in entries)
        {
            if (Directory.Exists(entry))
                Directory.CreateDirectory(Mirror(entry, from, to));
            else
                File.Copy(entry, Mirror(entry, from, to));
        }
    }
}
