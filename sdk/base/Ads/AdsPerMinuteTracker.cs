namespace Mellowbay;

/// <summary>Reports, once an install, how many ads a new player has seen by each milestone of total play time.</summary>
public static class AdsPerMinuteTracker
{
    public const string ADS_OVER_TIME_SAVEDATA_KEY = "AdsPerMinute";

    private static readonly int[] minutesToTrack = [30, 60, 120, 300];
    private static bool initialized;
    private static AdsPerMinuteTrackerData? data;

    /// <summary>Only for an install that was followed from its first run.</summary>
    public static bool IsEnabled => data is { enabled: true };

    public static void Init()
    {
        if (initialized || !SavedData.initialized)
            return;

        if (SavedData.first_run)
        {
            LumoLogger.Log("User first run, AdsPerMinuteTracker will be enabled.");
            data = new AdsPerMinuteTrackerData(enabled: true, 0, 0, 0, 0);
        }
        else if (SavedData.GetJSON(ADS_OVER_TIME_SAVEDATA_KEY, "") is { Length: > 0 } saved)
        {
            data = AdsPerMinuteTrackerData.Parse(saved);
            if (data is null)
                LumoLogger.LogWarning("AdsPerMinuteTracker: the saved record is damaged, so the tracker stays off.");
        }
        initialized = true;
    }

    public static void Update()
    {
        if (!initialized)
        {
            Init();
            return;
        }

        foreach (int minutes in minutesToTrack)
        {
            if (IsEnabled && data?.lastMinuteTracked < minutes && SavedData.total_play_time / 60 >= minutes)
            {
                TrySendAdsWatchedEventUnique(minutes);
                return;
            }
        }
    }

    /// <summary>A milestone is attempted once, whether or not the analytics SDK takes it.</summary>
    public static void TrySendAdsWatchedEventUnique(int minutes)
    {
        if (!SavedData.initialized || data is null)
            return;

        try
        {
            // Through the wrapper, which holds the event until it is known whether the player's data may be collected.
            FirebaseWrapper.LogEvent(
                $"ads_in_{minutes}_mins",
                new("interstitialWatched", data.CurrentIntersitials),
                new("rewardedWatched", data.CurrentRewarded),
                new("playableWatched", data.CurrentPlayables));
        }
        catch (Exception exception)
        {
            LumoLogger.Log($"Could not send event:\n{exception}");
        }

        data = data with { lastMinuteTracked = minutes };
        SaveData();
    }

    /// <summary>The root also calls this on every pause and resume.</summary>
    public static void OnApplicationQuit() => SaveData();

    public static void SaveData()
    {
        if (data is not null)
            SavedData.SetJSON(ADS_OVER_TIME_SAVEDATA_KEY, data.Serialize());
    }
}
