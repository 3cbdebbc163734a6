namespace Pawvale.Desktop.Startup;

/// <summary>Keeps a second copy of the game off a data folder. The system lets go of it however the process ends.</summary>
public static class DataFolderLock
{
    public static IDisposable Take(string folder)
    {
        RequireWritable(folder);
        RequireWritable(Path.Combine(folder, "files"));
        try
        {
            return File.Open(Path.Combine(folder, "running.lock"), FileMode.OpenOrCreate, FileAccess.Read, FileShare.None);
        }
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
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
        catch (Exception exception) when (exception is IOException or UnauthorizedAccessException)
        {
            throw new StartupException(
                $"Pawvale cannot write to {folder}: make that folder writable or choose another with --DataDir.");
        }
    }
}
