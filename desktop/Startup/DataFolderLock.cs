namespace Pawvale.Desktop.Startup;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    private const int UnixDiskFull = 28;
    private const int WindowsDiskFull = unchecked((int)0x80070070);

    public static IDisposable Take(string folder)
    {
        RequireWritable(folder);
        RequireWritable(Path.Combine(folder, "files"));
        try
        {
            return File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            throw new StartupException(
                $"Pawvale is already running on {folder}: close that window or choose another folder with --DataDir.");
        }
    }

    private static void RequireWritable(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
            File.Create(Path.Combine(folder, $"probe-{Environment.ProcessId}"), 1, FileOptions.DeleteOnClose).Dispose();
        }
        catch (IOException exception) when (exception.HResult is UnixDiskFull or WindowsDiskFull && Directory.Exists(folder))
        {
            // The game plays on a full disk, and saves once there is room.
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            throw new StartupException(
                $"Pawvale cannot write to {folder}: make that folder writable or choose another with --DataDir.");
        }
    }
}
