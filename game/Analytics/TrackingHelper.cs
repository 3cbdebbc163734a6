/*
 * Works out the figures and the play time bucket that EventTracker sends, reading saved data
 * afresh on each call. PresentBucket finds the bucket's start and step; the start becomes the
 * milestone's name, and both give PlaytimeTracker its next delay. At 750 seconds the bucket starts
 * at 720 with a step of 60, so the delay is 60 - 30 + 1 = 31 seconds.
 */
using Mellowbay;
using Pawvale.Progression;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Analytics;

/// <summary>The figures that events carry.</summary>
public static class TrackingHelper
{
    /// <summary>
    /// Five hours in seconds, which PLAYTIME_GROUP_MAX_NAME spells out; change the two together.
    /// </summary>
    public const double PLAYTIME_GROUP_MAX_BOUND = 18000;
    public const string PLAYTIME_GROUP_MAX_NAME = ">05:00:00";

    /// <summary>
    /// Divisor of the collection percentage: 10 unique pets give 10 * 100 / 45 = 22, the fraction
    /// dropped.
    /// </summary>
    private const int PetKindCount = 45;

    /// <summary>From each threshold on, play time runs in buckets of that step; in seconds, the latest first.</summary>
    public static IReadOnlyList<(int Threshold, int Step)> PlaytimeGroupingMap { get; } =
        [(3600, 900), (1800, 300), (600, 60), (0, 30)];

    private static SavedDataManager Saves => SavedDataManager.Instance;

    public static int GetFixedTotalPlaytime() => (int)SavedData.total_play_time;

    public static string GetMilestonePlaytimeGroup() => GetPlaytimeGroup(PlaytimeGroupingMap);

    public static int GetCoinCountOverLifeTime() => Saves.ResourceDataManager.GetCountOverLifeTime(ResourceType.Gold);

    public static int GetUnlockedAreaCount() => Saves.ProgressionDataManager.UnlockedAreaCount;

    public static int GetOwnedPetCount() => Saves.PetDataManager.GetPetCount();

    /// <summary>In whole percent.</summary>
    public static int GetPetCollectionProgress() => Saves.PetDataManager.GetUniquePetCount() * 100 / PetKindCount;

    public static int GetSecuredAreaCount() => Saves.ProgressionDataManager.GetSecuredAreaCount();

    public static int GetActivePetPower() => ProgressionDataHandler.GetActivePetDps();

    /// <summary>The start of the present bucket, such as "00:12:00".</summary>
    public static string GetPlaytimeGroup(IReadOnlyList<(int Threshold, int Step)> groups)
    {
        if (SavedData.total_play_time >= PLAYTIME_GROUP_MAX_BOUND)
            return PLAYTIME_GROUP_MAX_NAME;
        // The pattern doesn't match a null bucket, which then gives an empty name.
        return PresentBucket(groups) is var (start, _) ? TimeSpan.FromSeconds(start).ToString(@"hh\:mm\:ss") : "";
    }

    /// <summary>Seconds until the next bucket is one second old.</summary>
    public static float GetDurationTillNextTimeTrack() =>
        PresentBucket(PlaytimeGroupingMap) is var (start, step) ? step - ((float)SavedData.total_play_time - start) + 1 : 0;

    /// <summary>
    /// The first threshold reached wins, so groups must run from the latest down. Integer division
    /// cuts to whole steps: 4700 seconds gives 3600 + 1100 / 900 * 900 = 4500, named "01:15:00".
    /// </summary>
    private static (int Start, int Step)? PresentBucket(IReadOnlyList<(int Threshold, int Step)> groups)
    {
        foreach ((int threshold, int step) in groups)
        {
            if (SavedData.total_play_time >= threshold)
                return (threshold + (GetFixedTotalPlaytime() - threshold) / step * step, step);
        }
        // Reached when the list is empty or play time is below all its thresholds.
        return null;
    }
}
