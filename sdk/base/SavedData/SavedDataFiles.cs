using System.Text;
using System.Text.Json;

namespace Mellowbay;

/// <summary>
/// The store on disk. A save is written to the temporary file and checked before it becomes the main file, whose forerunner
/// becomes the backup; a load takes the first of the three that it can read.
/// </summary>
public static class SavedDataFiles
{
    public const string SAVED_DATA_FILE = "saved_data.json";
    public const string SAVED_DATA_FILE_TEMP = "saved_data_temp.json";
    public const string SAVED_DATA_FILE_BACKUP = "saved_data_backup.json";

    private const int PaddedLength = 100_000;

    private static readonly string[] LoadOrder = [SAVED_DATA_FILE, SAVED_DATA_FILE_TEMP, SAVED_DATA_FILE_BACKUP];
    private static readonly WriteQueue pending_saves = new();
    private static readonly DiskWriter disk = new(SAVED_DATA_FILE, $"SavedData::SaveToFile: Failed to write {SAVED_DATA_FILE}");

    internal static bool LastSaveSucceeded { get; private set; }

    /// <summary>The disk refused the latest save, and no other is under way.</summary>
    internal static bool IsSaveOwed => pending_saves.IsIdle && disk.IsFailing;

    public static StringBuilder GenerateJSON(IEnumerable<KeyValuePair<string, string>> pairs)
    {
        return new StringBuilder("{\n\t\"pairs\":[").AppendJoin(',', pairs.Select(Entry)).Append("\n\t]\n}");

        static string Entry(KeyValuePair<string, string> pair) =>
            $"\n\t\t{{\n\t\t\t\"k\":{Json.Quote(pair.Key)},\n\t\t\t\"v\":{Json.Quote(pair.Value)}\n\t\t}}";
    }

    public static void AddPadding(StringBuilder file_data)
    {
        if (file_data.Length < PaddedLength)
            file_data.Append('\n').Append(' ', PaddedLength - file_data.Length);
    }

    /// <summary>Queues a save into a sub-folder of the persistent data folder, or with "" into that folder itself.</summary>
    public static void SaveToFile(StringBuilder data, string folder) => pending_saves.Enqueue(() =>
    {
        LastSaveSucceeded = false;
        disk.TryWrite(() => LastSaveSucceeded = Write(data, Directory.CreateDirectory(InDataFolder(folder)).FullName));
    });

    /// <summary>For authoring tools: writes one checked file, at once and anywhere.</summary>
    public static void SaveToFileInEditor(StringBuilder data, string path_to_save)
    {
        string draft = $"{Guid.NewGuid()}.json";
        try
        {
            AddPadding(data);
            File.WriteAllText(draft, data.ToString());
            if (IsJsonFileValid(draft))
                File.Copy(draft, path_to_save, overwrite: true);
        }
        finally
        {
            File.Delete(draft);
        }
    }

    public static void WaitForPendingSaves() => pending_saves.Drain();

    public static bool IsJsonFileValid(string path)
    {
        const string source = "SavedData::IsJsonFileValid: ";
        if (File.Exists(path))
            return Parse(path, source) is not null;

        SavedDataErrors.Report(source + "saved data doesn't exists");
        return false;
    }

    public static SavedDataParserPairs? ReadSavedData(string path) =>
        File.Exists(path) ? Parse(path, $"SavedData::GetSavedData: Failed To read {path} ") : null;

    public static SavedDataParserPairs GetSavedData()
    {
        WaitForPendingSaves();
        return LoadOrder.Select(InDataFolder).Select(ReadSavedData).FirstOrDefault(record => record is not null)
            ?? new() { pairs = [] };
    }

    internal static void DeleteAll()
    {
        // A save still in the queue would bring the files back.
        WaitForPendingSaves();
        foreach (string name in LoadOrder.Where(name => File.Exists(InDataFolder(name))))
        {
            LumoLogger.Log($"Data cleared from {name}");
            File.Delete(InDataFolder(name));
        }
    }

    private static bool Write(StringBuilder data, string folder)
    {
        string main = Path.Combine(folder, SAVED_DATA_FILE);
        string temporary = Path.Combine(folder, SAVED_DATA_FILE_TEMP);

        // After a recovery the temporary file may be the only good one, so even it is never overwritten in place.
        AddPadding(data);
        string text = data.ToString();
        AtomicFile.Write(temporary, text);
        if (!IsJsonFileValid(temporary))
            return false;

        if (File.Exists(main))
            File.Replace(temporary, main, Path.Combine(folder, SAVED_DATA_FILE_BACKUP));
        else
            AtomicFile.Write(main, text);
        return true;
    }

    private static SavedDataParserPairs? Parse(string path, string complaint)
    {
        try
        {
            return Json.Read<SavedDataParserPairs>(File.ReadAllBytes(path));
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is JsonException)
        {
            SavedDataErrors.Report(complaint + failure.Message);
            return null;
        }
    }

    private static string InDataFolder(string name) => Path.Combine(Application.PersistentDataPath, name);
}
