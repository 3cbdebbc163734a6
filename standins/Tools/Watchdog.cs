namespace Pawvale.StandIns.Tools;

/// <summary>Reports, from a timer's thread and once for each stall, that the main thread has run no frame for too long.</summary>
internal sealed class Watchdog(TimeSpan patience, Action<string> report) : Component
{
    private const int ChecksPerPatience = 4;

    private Timer? timer;
    private long lastFrameAt;
    private long reportedFrameAt;

    public static Watchdog Start(TimeSpan patience, Action<string> report)
    {
        SceneObject host = new SceneObject("[Watchdog]").Spawn();
        host.KeepAcrossScenes();
        return host.Add(new Watchdog(patience, report));
    }

    // A stall is a matter of real time, which the engine's clock cannot tell while it stands still.
    protected override void OnDeviceFrame(float seconds) => Volatile.Write(ref lastFrameAt, Environment.TickCount64);

    protected override void OnCreated() => timer = new Timer(_ => Check(), null, patience, patience / ChecksPerPatience);

    protected override void OnDestroyed() => timer?.Dispose();

    protected override void OnQuit() => timer?.Dispose();

    private void Check()
    {
        long frameAt = Volatile.Read(ref lastFrameAt);
        long silence = Environment.TickCount64 - frameAt;
        if (silence >= patience.TotalMilliseconds && Interlocked.Exchange(ref reportedFrameAt, frameAt) != frameAt)
            report($"The main thread has not responded for {silence} ms.");
    }
}
