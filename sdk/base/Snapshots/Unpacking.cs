using System.IO.Compression;

namespace Mellowbay.Utils;

/// <summary>
/// One unpacking: it keeps within its bounds, whatever sizes the archive claims, and notes what it creates, so that it can
/// take all of that back when a bound is passed.
/// </summary>
internal sealed class Unpacking
{
    private const int BufferSize = 4096;

    private readonly List<string> files = [];
    private readonly List<string> folders = [];
    private long bytes;

    /// <summary>Only a bound passed makes the unpacking take back what it wrote: other failures leave it in place.</summary>
    public bool IsPastBound { get; private set; }

    /// <summary>An unpacking of the whole archive, which may not have more entries than the bound.</summary>
    public static Unpacking Of(ZipArchive archive)
    {
        int count = archive.Entries.Count;
        return count <= ZipUtils.MaxUnpackedEntries
            ? new Unpacking()
            : throw new InvalidDataException(
                $"The archive holds {count} entries; at most {ZipUtils.MaxUnpackedEntries} are unpacked.");
    }

    /// <returns>The folder's full path.</returns>
    public string CreateFolder(string path)
    {
        var missing = new Stack<string>();
        for (string? folder = Path.GetFullPath(path); folder is not null && !Directory.Exists(folder);
            folder = Path.GetDirectoryName(folder))
        {
            missing.Push(folder);
        }

        string created = Directory.CreateDirectory(path).FullName;
        folders.AddRange(missing);
        return created;
    }

    /// <param name="created">The file is new, rather than one that was there before and is overwritten.</param>
    public void Write(Stream content, FileStream file, bool created)
    {
        if (created)
            files.Add(file.Name);
        byte[] buffer = new byte[BufferSize];
        for (int read; (read = content.Read(buffer)) > 0; bytes += read)
        {
            if (read > ZipUtils.MaxUnpackedBytes - bytes)
            {
                IsPastBound = true;
                throw new InvalidDataException($"The archive unpacks to more than {ZipUtils.MaxUnpackedBytes} bytes.");
            }
            file.Write(buffer, 0, read);
        }
    }

    /// <summary>Deletes the files that it wrote, then the folders that it created, the deepest first.</summary>
    public void TakeBack()
    {
        foreach (string file in files)
            Log.Guard(() => File.Delete(file));
        for (int i = folders.Count - 1; i >= 0; i--)
        {
            string folder = folders[i];
            Log.Guard(() => Directory.Delete(folder));
        }
    }
}
