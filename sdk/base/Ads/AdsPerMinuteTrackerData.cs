using System.Globalization;

namespace Mellowbay;

/// <summary>The totals are those of earlier runs; this run's shows are added whenever a count is read or saved.</summary>
public sealed record AdsPerMinuteTrackerData(
    bool enabled, int lastMinuteTracked, int totalInterstitials, int totalRewarded, int totalPlayable)
{
    private const char Separator = '|';

    public int CurrentIntersitials => totalInterstitials + AdServices.interstitials_shown + AdServices.interstitial_videos_shown;
    public int CurrentRewarded => totalRewarded + AdServices.rewarded_videos_shown;
    public int CurrentPlayables => totalPlayable + AdServices.playables_shown;

    /// <summary>Null unless the text holds exactly five whole numbers.</summary>
    public static AdsPerMinuteTrackerData? Parse(string text)
    {
        int?[] numbers = [.. text.Split(Separator).Select(Number)];
        return numbers is [int flag, int minute, int interstitials, int rewarded, int playables]
            ? new AdsPerMinuteTrackerData(flag == 1, minute, interstitials, rewarded, playables)
            : null;

        static int? Number(string part) => int.TryParse(part, CultureInfo.InvariantCulture, out int number) ? number : null;
    }

    public string Serialize() =>
        string.Join(Separator, enabled ? 1 : 0, lastMinuteTracked, CurrentIntersitials, CurrentRewarded, CurrentPlayables);
}
