namespace Pawvale.Engine;

/// <summary>
/// Runs the writes of one file, one at a time. A disk that is full or read-only fails them all alike, so only the first
/// failure, a change of reason and the recovery are logged.
/// </summary>
/// <param name="complaint">Stands before the reason in the log.</param>
public sealed class DiskWriter(string path, string? complaint = null)
{
    private volatile string? reason;

    /// <summary>Whether the latest write failed. Any thread may ask.</summary>
    public bool IsFailing => reason is not null;

    public bool TryWrite(Action write)
    {
        try
        {
            write();
        }
        catch (Exception failure) when (failure.IsFileFailure)
        {
            if (failure.Message != reason)
                Log.Error($"{complaint ?? $"Could not write {path}"}: {failure.Message}");
            reason = failure.Message;
            return false;
        }

        // With the reason, since the log's own file may have been out of reach too.
        if (IsFailing)
            Log.Info($"{path} can be written again, after: {reason}");
        reason = null;
        return true;
    }
}
