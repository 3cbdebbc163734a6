namespace Pawvale.StandIns.Ads;

/// <summary>Hands the house ads out in turn.</summary>
internal sealed class Rotation
{
    private readonly Dictionary<HouseAd, int> shows = [];
    private int turn;

    /// <summary>An ad whose title contains one of these is left out.</summary>
    public SortedSet<string> Filters { get; } = new(StringComparer.Ordinal);

    /// <summary>Unless it is empty, the only campaign that is served.</summary>
    public string Target { get; set; } = "";

    /// <summary>Null when no ad is left that was shown fewer times than the cap.</summary>
    public HouseAd? Next(int cap)
    {
        List<HouseAd> eligible = [.. HouseAd.All.Where(ad => IsWanted(ad) && shows.GetValueOrDefault(ad) < cap)];
        return eligible.Count == 0 ? null : eligible[turn++ % eligible.Count];
    }

    public void CountShow(HouseAd ad) => shows[ad] = shows.GetValueOrDefault(ad) + 1;

    private bool IsWanted(HouseAd ad) =>
        (Target == "" || Target == ad.Campaign)
            && !Filters.Any(filter => ad.Title.Contains(filter, StringComparison.OrdinalIgnoreCase));
}
