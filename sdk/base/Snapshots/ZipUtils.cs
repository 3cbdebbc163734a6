using System.IO.Compression;

namespace Mellowbay.Utils;

/// <summary>Packs and unpacks folders. The operations that answer a flag log their failure; the others throw.</summary>
public static class ZipUtils
{
    /// <summary>What one unpacking writes at most, over all its entries, whatever sizes the archive claims.</summary>
    /// <remarks>
    /// The saved game after the last boss is two files of 100,000 bytes (the padded length; 45 KB of text, 34 pets), and a
    /// snapshot of it 8.8 KB as an archive. The text grows by about 170 bytes a pet, so the three saved-data files would
    /// hold some 130,000 pets before they came near this. A broken or hostile archive of half a megabyte stops here, not at
    /// 512 MB.
    /// </remarks>
    public const long MaxUnpackedBytes = 64L << 20;

    /// <summary>The entries that one archive may hold, folders included.</summary>
    /// <remarks>
    /// A snapshot holds two or three files, and the console's saved logs, named by the minute, two a minute at most.
    /// </remarks>
    public const int MaxUnpackedEntries = 10_000;

    private const string ExtractFailed = "ZipUtils::Extract, Failed unzipping archive with message: ";
    private const int BufferSize = 4096;

    public static bool Zip(
        string source_directory, string archive_path, CompressionLevel level, bool include_base_directory) => Attempt(
        () => ZipFile.CreateFromDirectory(source_directory, archive_path, level, include_base_directory),
        failure => $"ZipUtils::Zip, Failed zipping folder with message: {failure.Message}");

    public static bool Extract(string archive_path, string destination) => Attempt(
        () => ExtractToDirectory(archive_path, destination),
        failure => $"{ExtractFailed}{failure.Message}, Stack: {failure.StackTrace}");

    /// <summary>The stream stays open.</summary>
    public static bool Extract(Stream stream, string destination) => Attempt(
        () =>
        {
            using var archive = new ZipArchive(stream, ZipArchiveMode.Read, leaveOpen: true);
            ExtractToDirectory(archive, destination);
        },
        failure => ExtractFailed + failure.Message);

    public static void ExtractToDirectory(string archive_path, string destination)
    {
        using ZipArchive archive = ZipFile.OpenRead(archive_path);
        ExtractToDirectory(archive, destination);
    }

    /// <summary>
    /// The first error ends it; the entries before that one stay on disk, unless the archive passes a bound of
    /// <see cref="Unpacking"/>: then all that it wrote is deleted again.
    /// </summary>
    public static void ExtractToDirectory(ZipArchive archive, string destination, bool overwrite = false) =>
        Bounded(Unpacking.Of(archive), unpacking =>
        {
            foreach (ZipArchiveEntry entry in archive.Entries)
                ExtractRelativeToDirectory(entry, destination, overwrite, unpacking);
        });

    public static void ExtractRelativeToDirectory(
        ZipArchiveEntry _source, string _destination_directory_name, bool overwrite = false)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_directory_name);
        Bounded(new Unpacking(), unpacking =>
            ExtractRelativeToDirectory(_source, _destination_directory_name, overwrite, unpacking));
    }

    public static void ExtractToFile(ZipArchiveEntry _source, string _destination_file_name, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_file_name);
        Bounded(new Unpacking(), unpacking => ExtractToFile(_source, _destination_file_name, overwrite, unpacking));
    }

    private static void Bounded(Unpacking unpacking, Action<Unpacking> work)
    {
        try
        {
            work(unpacking);
        }
        catch when (unpacking.IsPastBound)
        {
            unpacking.TakeBack();
            throw;
        }
    }

    private static void ExtractRelativeToDirectory(
        ZipArchiveEntry _source, string _destination_directory_name, bool overwrite, Unpacking unpacking)
    {
        string folder = unpacking.CreateFolder(_destination_directory_name);
        if (!Path.EndsInDirectorySeparator(folder))
            folder += Path.DirectorySeparatorChar;

        string target = Path.GetFullPath(Path.Combine(folder, _source.FullName));
        if (!target.StartsWith(folder, StringComparison.Ordinal))
            throw new IOException($"The entry '{_source.FullName}' lies outside the destination folder.");

        unpacking.CreateFolder(Path.GetDirectoryName(target) ?? folder);
        if (!Path.EndsInDirectorySeparator(target))
            ExtractToFile(_source, target, overwrite, unpacking);
    }

    private static void ExtractToFile(
        ZipArchiveEntry _source, string _destination_file_name, bool overwrite, Unpacking unpacking)
    {
        bool replaces = overwrite && File.Exists(_destination_file_name);
        FileMode mode = overwrite ? FileMode.Create : FileMode.CreateNew;
        using (var file = new FileStream(_destination_file_name, mode, FileAccess.Write, FileShare.None, BufferSize))
        using (Stream content = _source.Open())
            unpacking.Write(content, file, created: !replaces);

        try
        {
            File.SetLastWriteTime(_destination_file_name, _source.LastWriteTime.DateTime);
        }
        catch (Exception failure) when (failure.IsFileFailure || failure is ArgumentException)
        {
            // Some file systems keep no such time, and the content is what counts.
        }
    }

    private static bool Attempt(Action work, Func<Exception, string> complaint)
    {
        try
        {
            work();
            return true;
        }
        catch (Exception failure)
        {
            LumoLogger.LogError(complaint(failure));
            return false;
        }
    }
}
