namespace Mellowbay;

public enum FileTaskCode { NotCompleted, Success, FileNotFound, Error }

/// <summary>One file operation. It belongs to its background task until that ends, and to the main thread afterwards.</summary>
internal sealed class FileData
{
    public FileData(string path, string contents, FileWrapper.OnFileSavedCallback? write_callback) =>
        (this.path, this.contents, this.write_callback) = (path, contents, write_callback);

    public FileData(string path, FileWrapper.OnFileReadCallback read_callback) =>
        (this.path, this.read_callback) = (path, read_callback);

    public string path { get; }

    /// <summary>What to write, what was read, or what went wrong.</summary>
    public string contents { get; set; } = "";

    public FileTaskCode code { get; set; }
    public FileWrapper.OnFileSavedCallback? write_callback { get; }
    public FileWrapper.OnFileReadCallback? read_callback { get; }

    public void CallBack()
    {
        write_callback?.Invoke(code);
        read_callback?.Invoke(code, code == FileTaskCode.Success ? contents : "");
    }
}
