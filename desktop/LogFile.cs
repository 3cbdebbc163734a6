using System.Threading.Channels;

namespace Pawvale.Desktop;

/// <summary>
/// Copies the log into the data folder, off the main thread, and its errors to the terminal. The last run's file is kept.
/// </summary>
public sealed class LogFile : IDisposable
{
    public const string Name = "log.txt";

    // An error in every frame must not fill the disk.
    private const long LargestSize = 16 << 20;

    private readonly Channel<(DateTime Time, LogEntry Entry)> pending =
        Channel.CreateBounded<(DateTime, LogEntry)>(
            new BoundedChannelOptions(10_000) { FullMode = BoundedChannelFullMode.DropWrite });

    private readonly Task writer;

    public LogFile(string folder)
    {
        writer = Task.Run(() => Drain(Path.Combine(folder, Name)));
        Log.Written += Enqueue;
    }

    public void Dispose()
    {
        Log.Written -= Enqueue;
        pending.Writer.Complete();
        writer.Wait();
    }

    private static void Attempt(Action diskWork)
    {
        try
        {
            diskWork();
        }
        catch (Exception exception) when (exception.IsFileFailure)
        {
            // With a full disk the game plays on, and errors still reach the terminal.
        }
    }

    private void Enqueue(LogEntry entry) => pending.Writer.TryWrite((DateTime.Now, entry));

    private async Task Drain(string path)
    {
        Attempt(() => File.Move(path, Path.ChangeExtension(path, "previous.txt"), overwrite: true));
        long size = 0;
        await foreach ((DateTime time, LogEntry entry) in pending.Reader.ReadAllAsync())
        {
            if (entry.IsError)
                Console.Error.WriteLine(entry.Message);

            string text = $"{time:HH:mm:ss.fff} [{entry.Level}] {entry.Message}\n{entry.StackTrace}".TrimEnd() + "\n";
            size += text.Length;
            if (size <= LargestSize)
                Attempt(() => File.AppendAllText(path, text));
        }
    }
}
