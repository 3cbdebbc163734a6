namespace Mellowbay;

/// <summary>
/// File work in the background, asked for and answered on the main thread. Operations on one path run in the order in which
/// they were asked for; different paths run side by side.
/// </summary>
public sealed class FileWrapper : SdkService<FileWrapper>
{
    private static readonly Dictionary<string, WriteQueue> pending_operations = [];

    public delegate void OnFileSavedCallback(FileTaskCode code);

    public delegate void OnFileReadCallback(FileTaskCode code, string text);

    private static FileWrapper Host => instance ?? throw new InvalidOperationException("The first scene needs a FileWrapper.");

    public static void WriteFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Request(new FileData(path ?? "", contents, callback), data => AtomicFile.Write(data.path, data.contents));

    public static void AppendFileAsync(string? path, string contents, OnFileSavedCallback? callback = null) =>
        Request(new FileData(path ?? "", contents, callback), data => File.AppendAllText(data.path, data.contents));

    public static void ReadFileAsync(string? path, OnFileReadCallback callback) =>
        Request(new FileData(path ?? "", callback), data =>
        {
            if (File.Exists(data.path))
                data.contents = File.ReadAllText(data.path);
            else
                (data.code, data.contents) = (FileTaskCode.FileNotFound, "File not found");
        });

    /// <summary>Writes the object as JSON. It is read in the background, so leave it unchanged until the callback.</summary>
    public static void Serialize(string? path, object? obj, Action<FileTaskCode>? callback) => Request(
        new FileData(path ?? "", "", code => callback?.Invoke(code)),
        data => AtomicFile.Write(data.path, Json.Write(obj ?? throw new ArgumentNullException(nameof(obj)))));

    /// <summary>Answers null when the file is missing or holds no <typeparamref name="T"/>.</summary>
    public static void Deserialize<T>(string? path, Action<T?> callback) where T : class
    {
        T? result = null;
        Request(new FileData(path ?? "", (_, _) => callback(result)), data => result = Json.Read<T>(File.ReadAllText(data.path)));
    }

    /// <summary>Blocks until the disk work is done; the callbacks still come in their own time.</summary>
    internal static void WaitForPendingOperations()
    {
        foreach (WriteQueue queue in pending_operations.Values)
            queue.Drain();
    }

    private static void Request(FileData data, Action<FileData> work)
    {
        if (data.path != "")
        {
            Host.StartRoutine(Run(data, work));
            return;
        }

        data.code = FileTaskCode.FileNotFound;
        data.CallBack();
    }

    private static IEnumerator<Wait> Run(FileData data, Action<FileData> work)
    {
        if (!pending_operations.TryGetValue(data.path, out WriteQueue? queue))
            pending_operations[data.path] = queue = new WriteQueue();

        Task task = queue.Enqueue(() => Perform(data, work));
        yield return Wait.Until(() => task.IsCompleted);

        if (pending_operations.GetValueOrDefault(data.path) is { IsIdle: true })
            pending_operations.Remove(data.path);
        data.CallBack();
    }

    private static void Perform(FileData data, Action<FileData> work)
    {
        try
        {
            data.code = FileTaskCode.Success;
            work(data);
        }
        catch (Exception failure)
        {
            (data.code, data.contents) = (FileTaskCode.Error, failure.ToString());
            LumoLogger.Log($"FileWrapper: {data.path}: {failure.Message}");
        }
    }
}
