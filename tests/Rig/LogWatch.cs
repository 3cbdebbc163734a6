using System.Collections.Concurrent;

namespace Pawvale.Rig;

/// <summary>All that a launch has logged. Every error must have been expected by the time the launch ends.</summary>
public sealed class LogWatch
{
    private readonly ConcurrentQueue<LogEntry> entries = new();
    private readonly List<string> expected = [];

    internal LogWatch() => Log.Written += entries.Enqueue;

    public IReadOnlyList<LogEntry> Entries => [.. entries];

    /// <summary>The number of entries, of any level, that contain the text.</summary>
    public int Count(string text) => entries.Count(entry => entry.Message.Contains(text));

    public bool Has(string text) => Count(text) > 0;

    /// <summary>Demands at least one error with this text, earlier or later in the launch, and excuses all such errors.</summary>
    public void ExpectError(string text) => expected.Add(text);

    internal void ThrowIfErrors()
    {
        List<LogEntry> surprises = [.. entries.Where(entry => entry.IsError && !expected.Any(entry.Message.Contains))];
        if (surprises is [var first, ..])
        {
            throw new PlayException(
                $"{surprises.Count} unexpected error(s) in the log. The first: {first.Message}\n{first.StackTrace}");
        }
    }

    internal void ThrowIfExpectedErrorsAreMissing()
    {
        if (expected.Find(text => !entries.Any(entry => entry.IsError && entry.Message.Contains(text))) is { } missing)
            throw new PlayException($"The log has no error with \"{missing}\".");
    }
}
