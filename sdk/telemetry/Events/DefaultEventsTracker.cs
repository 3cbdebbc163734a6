using System.Globalization;

namespace Mellowbay.LumoPulsePackage;

/// <summary>Sends the events that mark the course of a run: its opening, its first real play, pings and pauses.</summary>
public sealed class DefaultEventsTracker : Component
{
    public const string SAVED_DATA_SAVE_KEY = "lumopulse_ping_last_timestamp";

    private const char SEPARATOR = '-';

    private static double timer;

    private int clickCount;
    private bool sessionStartTracked;
    private EventConfig? pingConfig;
    private EventConfig? sessionConfig;
    private double? lastEventTime;

    /// <summary>Seconds of play in this run.</summary>
    public static double GameplayTimer => timer;

    private static double PingTimer => SavedData.total_play_time;

    /// <summary>The total play time at the last ping, of this run or an earlier one.</summary>
    private double LastEventTime
    {
        get => lastEventTime ??= SavedData.GetDouble(SAVED_DATA_SAVE_KEY);
        set
        {
            lastEventTime = value;
            SavedData.SetDouble(SAVED_DATA_SAVE_KEY, value);
        }
    }

    /// <summary>A load-time hook, for after the first scene.</summary>
    public static void Init() =>
        new SceneObject("[LUMOPULSE DEFAULT EVENTS]").Spawn().Add(new DefaultEventsTracker()).SceneObject.KeepAcrossScenes();

    protected override void OnStarted()
    {
        if (SavedData.first_run)
            DefaultEvents.TrackFirstOpen();
        DefaultEvents.TrackAppOpen();
        LumoPulseWrapper.WhenInitialized(() =>
        {
            pingConfig = LumoPulseWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_PING);
            sessionConfig = LumoPulseWrapper.GetConfigForEvent(DefaultEvents.EVENT_NAME_SESSION_START);
        });
    }

    protected override void OnFrame()
    {
        timer += TimeUtils.capped_unscaled_delta_time;
        if (!sessionStartTracked)
            CheckSessionStart();
        CheckPing();
    }

    protected override void OnPause(bool paused)
    {
        if (paused)
            DefaultEvents.TrackGameplayTime(timer);
    }

    private void CheckSessionStart()
    {
        if (Touches.Current is [{ Phase: TouchPhase.Began }, ..])
            clickCount++;
        if (sessionConfig is null || clickCount < sessionConfig.GetInt("minClicks", 3)
            || timer < sessionConfig.GetFloat("minSessionLength", 5))
            return;

        sessionStartTracked = true;
        DefaultEvents.TrackSessionStart();
    }

    private void CheckPing()
    {
        int interval = GetPingRange();
        if (interval <= 0 || PingTimer <= LastEventTime + interval || (long)PingTimer % interval != 0)
            return;

        LastEventTime = PingTimer;
        DefaultEvents.TrackPingEvent(timer);
    }

    /// <summary>
    /// The interval of the first setting, named "from-to" in seconds of play, that applies now; -1 without one.
    /// </summary>
    private int GetPingRange()
    {
        for (int i = 0; i < pingConfig?.pr?.Count; i++)
        {
            ReadOnlySpan<char> range = pingConfig.pr[i].k;
            int dash = range.IndexOf(SEPARATOR);
            if (range.Count(SEPARATOR) == 1
                && Read(range[..dash], out int from) && Read(range[(dash + 1)..], out int to)
                && Read(pingConfig.pr[i].v, out int interval)
                && PingTimer - interval > from && PingTimer - interval < to)
                return interval;
        }
        return -1;

        static bool Read(ReadOnlySpan<char> text, out int number) => int.TryParse(text, CultureInfo.InvariantCulture, out number);
    }
}
