namespace Pawvale.Engine;

public enum LogLevel { Error, Assert, Warning, Info, Exception }

public readonly record struct LogEntry(LogLevel Level, string Message, string StackTrace)
{
    public bool IsError => Level is LogLevel.Error or LogLevel.Assert or LogLevel.Exception;
}

/// <summary>The app's log. Any thread may write to it.</summary>
public static class Log
{
    private static bool delivering;

    /// <summary>Every entry, at once and on the thread that wrote it: for the host's log file.</summary>
    public static event Action<LogEntry>? Written;

    /// <summary>Every entry, on the main thread. What a listener logs in turn is not delivered to it.</summary>
    public static event Action<LogEntry>? MessageReceived;

    public static void Info(string message) => Write(new(LogLevel.Info, message, ""));

    public static void Warning(string message) => Write(new(LogLevel.Warning, message, ""));

    public static void Error(string message) =>
        Write(new(LogLevel.Error, message, new System.Diagnostics.StackTrace(1, true).ToString()));

    public static void Exception(Exception exception) =>
        Write(new(LogLevel.Exception, $"{exception.GetType().Name}: {exception.Message}", exception.ToString()));

    /// <summary>Runs a callback whose failure must not stop the frame.</summary>
    public static void Guard(Action? callback) => Guard(callback, static callback => callback?.Invoke());

    /// <summary>The same for a callback on a subject, which needs no delegate of its own when it is static.</summary>
    public static void Guard<T>(T subject, Action<T> callback)
    {
        try
        {
            callback(subject);
        }
        catch (Exception exception)
        {
            Exception(exception);
        }
    }

    public static void Write(LogEntry entry)
    {
        Written?.Invoke(entry);
        if (MainThread.IsCurrent)
            Deliver(entry);
        else
            MainThread.Post(() => Deliver(entry));
    }

    private static void Deliver(LogEntry entry)
    {
        if (delivering)
            return;

        delivering = true;
        Guard(() => MessageReceived?.Invoke(entry));
        delivering = false;
    }
}
