namespace Pawvale.Engine;

/// <summary>The device's calendar, and waits for code that awaits.</summary>
public static class Clock
{
    private static readonly PriorityQueue<TaskCompletionSource, double> delays = new();

    public static DateTimeOffset UtcNow => Application.Device.Calendar.GetUtcNow();

    /// <summary>In the device's time zone.</summary>
    public static DateTimeOffset Now => Application.Device.Calendar.GetLocalNow();

    /// <summary>Completes on the main thread once frames have covered that much real time. Call it on the main thread.</summary>
    public static Task Delay(TimeSpan time)
    {
        var delay = new TaskCompletionSource(TaskCreationOptions.RunContinuationsAsynchronously);
        delays.Enqueue(delay, Time.Unscaled + time.TotalSeconds);
        return delay.Task;
    }

    public static Task Delay(int milliseconds) => Delay(TimeSpan.FromMilliseconds(milliseconds));

    internal static void CompleteDelays()
    {
        while (delays.TryPeek(out _, out double due) && due <= Time.Unscaled)
            delays.Dequeue().SetResult();
    }
}
