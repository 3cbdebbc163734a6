using System.IO.Compression;

namespace Mellowbay.Utils;

/// <summary>Packs and unpacks folders. The operations that answer a flag log their failure; the others throw.</summary>
public static class ZipUtils
{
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

    /// <summary>The first error ends it; the entries before that one stay on disk.</summary>
    public static void ExtractToDirectory(ZipArchive archive, string destination, bool overwrite = false)
    {
        foreach (ZipArchiveEntry entry in archive.Entries)
            ExtractRelativeToDirectory(entry, destination, overwrite);
    }

    public static void ExtractRelativeToDirectory(
        ZipArchiveEntry _source, string _destination_directory_name, bool overwrite = false)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_directory_name);

        string folder = Directory.CreateDirectory(_destination_directory_name).FullName;
        if (!Path.EndsInDirectorySeparator(folder))
            folder += Path.DirectorySeparatorChar;

        string target = Path.GetFullPath(Path.Combine(folder, _source.FullName));
        if (!target.StartsWith(folder, StringComparison.Ordinal))
            throw new IOException($"The entry '{_source.FullName}' lies outside the destination folder.");

        Directory.CreateDirectory(Path.GetDirectoryName(target) ?? folder);
        if (!Path.EndsInDirectorySeparator(target))
            ExtractToFile(_source, target, overwrite);
    }

    public static void ExtractToFile(ZipArchiveEntry _source, string _destination_file_name, bool overwrite)
    {
        ArgumentNullException.ThrowIfNull(_source);
        ArgumentNullException.ThrowIfNull(_destination_file_name);

        FileMode mode = overwrite ? FileMode.Create : FileMode.CreateNew;
        using (var file = new FileStream(_destination_file_name, mode, FileAccess.Write, FileShare.None, BufferSize))
        using (Stream content = _source.Open())
            content.CopyTo(file);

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
