using System.Text.Json;
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.SavedDataManager;

/// <summary>
/// Freezes all that the app keeps under a name, on the device or on the snapshot service, and brings it back. Whatever
/// fails, the saved game and the existing snapshots stay as they were. For the main thread.
/// </summary>
public static partial class GameSnapshotController
{
    private static readonly Message creation_failed_message =
        new("Failed creating snapshot. Check console for details.", Message.Type.Error);

    /// <summary>Progress and outcome of an operation.</summary>
    public static event Action<Message>? MessageEvent;

    public static event Action<GameSnapshot>? OnSnapshotDeletedEvent;

    /// <summary>
    /// Raised just before a reset or a restore. The app must let go of all that it has read from the store, there and then,
    /// or it will write its old records over the new ones.
    /// </summary>
    public static event Action? ReplacingSavedDataEvent;

    public static void CreateSnapshot(string name, SnapshotStorageType storage_type)
    {
        if (storage_type == SnapshotStorageType.Local)
            CreateSnapshotLocal(name);
        else if (storage_type == SnapshotStorageType.Online)
            CreateSnapshotOnline(name);
    }

    public static void Load(GameSnapshot snapshot)
    {
        if (snapshot.storage_type == SnapshotStorageType.Local)
            LoadLocal(snapshot);
        else if (snapshot.storage_type == SnapshotStorageType.Online)
            LoadOnline(snapshot);
    }

    public static void RemoveSnapshot(GameSnapshot snapshot)
    {
        if (snapshot.storage_type == SnapshotStorageType.Local)
            RemoveSnapshotLocal(snapshot);
        else if (snapshot.storage_type == SnapshotStorageType.Online)
            RemoveSnapshotOnline(snapshot);
    }

    public static async Task<IReadOnlyList<GameSnapshot>> GetSnapshots(SnapshotStorageType storage_type) => storage_type switch
    {
        SnapshotStorageType.Local => GetLocalSnapshots(),
        SnapshotStorageType.Online => await GetOnlineSnapshots(),
        _ => [],
    };

    /// <summary>A snapshot of the same name is replaced.</summary>
    public static void CreateSnapshotLocal(string name)
    {
        try
        {
            if (AcceptsName(name))
                CreateLocalSnapshotFiles(name);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            LumoLogger.LogError($"Failed creating snapshot '{name}'. Message: {failure.Message}");
            MessageEvent?.Invoke(creation_failed_message);
        }
    }

    public static void LoadLocal(GameSnapshot snapshot)
    {
        if (!Directory.Exists(snapshot.path))
        {
            string text = $"Failed loading '{snapshot.name}' snapshot. Path doesn't exist.";
            LumoLogger.LogWarning(text);
            Say(text, Message.Type.Warning);
            return;
        }

        Restore(snapshot, $"Loaded '{snapshot.name}'", folder =>
        {
            CopyEntries(GetSnapshotFiles(snapshot.name), SnapshotFolder(snapshot.name), folder);
            return true;
        });
    }

    public static void RemoveSnapshotLocal(GameSnapshot snapshot)
    {
        try
        {
            Directory.Delete(snapshot.path, recursive: true);
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            LumoLogger.Log(
                $"GameSnapshotController:RemoveSnapshot, Failed removing snapshot directory. Reason: {failure.Message}");
            Say("Failed removing snapshot directory. Check console for details.", Message.Type.Error);
            return;
        }
        OnSnapshotDeletedEvent?.Invoke(snapshot);
    }

    public static IReadOnlyList<GameSnapshot> GetLocalSnapshots()
    {
        try
        {
            return [.. Directory.GetDirectories(snapshots_folder_path).Select(Describe)];
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            return [];
        }
    }

    public static GameSnapshot? GetLocalSnapshot(string name) =>
        GetLocalSnapshots().FirstOrDefault(snapshot => snapshot.name == name);

    /// <summary>The store is not loaded again: the run goes on with an empty one.</summary>
    public static void ResetSavedData()
    {
        BeginReplacing();
        SavedData.Clear();
        ClearCachedFiles();
        IndicatorManager.Reload();
        SayReset();
    }

    /// <param name="unpack">Puts the snapshot's files into the given folder, and answers whether that worked.</param>
    private static void Restore(GameSnapshot snapshot, string success, Func<string, bool> unpack)
    {
        if (!TrySwapIn(snapshot, unpack))
        {
            Say($"Failed to load '{snapshot.name}'", Message.Type.Error);
            return;
        }

        // The preferences mirror the old store, and would answer for every key that the snapshot lacks.
        Preferences.DeleteAll();
        SayReset();
        SavedData.Init(force: true);
        IndicatorManager.Reload();
        if (!SavedData.first_run)
            ABTesting.Init();
        Say(success, Message.Type.Success);
    }

    private static bool TrySwapIn(GameSnapshot snapshot, Func<string, bool> unpack)
    {
        try
        {
            using var swap = new Swap();
            if (!unpack(swap.Prepared))
                return false;

            RequireReadableSavedData(swap.Prepared);

            BeginReplacing();
            swap.Exchange(
                outgoing: IncludedFiles(DataFolder),
                incoming: IncludedFiles(swap.Prepared).Select(file => (file, Mirror(file, swap.Prepared, DataFolder))));
            return true;
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            LumoLogger.LogError($"Failed loading snapshot '{snapshot.name}'. Message: {failure.Message}");
            return false;
        }
    }

    /// <summary>
    /// The store passes over a main file that it can't read, to an older file of the snapshot or to a new game, and the
    /// player's game would be gone for that.
    /// </summary>
    /// <exception cref="IOException">The snapshot's main saved-data file is missing or can't be read.</exception>
    private static void RequireReadableSavedData(string folder)
    {
        string file = Path.Combine(folder, SavedDataFiles.SAVED_DATA_FILE);
        if (!File.Exists(file))
            throw new IOException($"It holds no {SavedDataFiles.SAVED_DATA_FILE}.");

        try
        {
            // Every file that the store writes has the list, though an empty one.
            if (Json.Read<SavedDataParserPairs>(File.ReadAllBytes(file)).pairs is null)
                throw new JsonException("It holds no pairs.");
        }
        catch (JsonException failure)
        {
            throw new IOException($"Its {SavedDataFiles.SAVED_DATA_FILE} can't be read: {failure.Message}", failure);
        }
    }

    private static void BeginReplacing()
    {
        ReplacingSavedDataEvent?.Invoke();
        FinishPendingSaves();
    }

    private static GameSnapshot Describe(string folder) =>
        new(SnapshotStorageType.Local, Directory.GetCreationTime(folder), Path.GetFileName(folder), folder);

    private static void SayReset() => Say("Saved data resetted", Message.Type.Success);

    private static void Say(string text, Message.Type type) => MessageEvent?.Invoke(new(text, type));

    public readonly record struct Message(string text, Message.Type type)
    {
        public enum Type { Info, Success, Warning, Error }

        public Color GetTextColor() => type switch
        {
            Type.Success => Color.Green,
            Type.Warning => ConsoleUi.Yellow,
            Type.Error => Color.Red,
            _ => Color.White,
        };
    }
}
