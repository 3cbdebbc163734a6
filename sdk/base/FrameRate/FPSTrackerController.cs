namespace Mellowbay;

public interface IFPSTrackerListener
{
    /// <summary>Whether the listener still wants reports.</summary>
    bool CanSendEvent();

    void Track(int second, int totalFps, int minuteFps);
}

/// <summary>Works out, at every full minute of running, the frame rate since the start and that of the last minute.</summary>
public static class FPSTrackerController
{
    private const double SECONDS_IN_MINUTE = 60;

    private static double totalTime;
    private static double lastMinuteTime;
    private static long totalFrames;
    private static long lastMinuteFrames;
    private static IFPSTrackerListener? fpsTracker;

    /// <summary>Minutes passed, the rate since the start, the rate of the last minute.</summary>
    public static event Action<long, int, int>? FpsTracked;

    public static int LastMinuteFps { get; private set; }
    public static int LastTotalFps { get; private set; }
    public static long MinutesPassed { get; private set; }

    public static void Init() => (totalTime, lastMinuteTime, totalFrames, lastMinuteFrames) = (0, 0, 0, 0);

    /// <summary>The first listener stays.</summary>
    public static void SetFpsTracker(IFPSTrackerListener tracker) => fpsTracker ??= tracker;

    public static void Update()
    {
        float seconds = TimeUtils.unscaled_delta_time;
        totalTime += seconds;
        lastMinuteTime += seconds;
        totalFrames++;
        lastMinuteFrames++;
        if (totalTime < (MinutesPassed + 1) * SECONDS_IN_MINUTE)
            return;

        MinutesPassed++;
        LastTotalFps = (int)Math.Round(totalFrames / totalTime);
        LastMinuteFps = (int)Math.Round(lastMinuteFrames / lastMinuteTime);
        (lastMinuteTime, lastMinuteFrames) = (0, 0);

        FpsTracked?.Invoke(MinutesPassed, LastTotalFps, LastMinuteFps);
        if (fpsTracker?.CanSendEvent() == true)
            fpsTracker.Track((int)(MinutesPassed * SECONDS_IN_MINUTE), LastTotalFps, LastMinuteFps);
    }
}
