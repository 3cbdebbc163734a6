namespace Mellowbay;

/// <summary>Handed to every load.</summary>
public sealed class AdPreferences
{
    public enum BannerSize { SMALL, LARGE, SMART }

    public enum BannerPosition { TOP, BOTTOM }

    public BannerSize banner_size { get; set; }
    public BannerPosition banner_position { get; set; }
}

/// <summary>How far the panel ad lies from its usual place on the screen.</summary>
public readonly record struct AdOffset(int x, int y)
{
    public static AdOffset GetDefault() => default;
}

public sealed class AdShowParameters
{
    /// <summary>The placeholder in the world in which the ad is to be shown.</summary>
    public InGameAdUnit? in_game_ad_unit { get; init; }
}
