namespace Mellowbay;

/// <summary>Web analytics. It sends nothing any more, but its rule decides whether the analytics SDK may collect.</summary>
public static class GoogleAnalytics
{
    public static double time_from_last_call { get; set; }

    /// <summary>An empty list of barred countries switches collection off everywhere, not on.</summary>
    public static bool CanSendEvent() =>
        AppConfig.settings is { ga_disabled: false, ga_disabled_countries: { Length: > 0 } barred }
        && !barred.Split(';').Contains(AppConfig.info?.country ?? "", StringComparer.OrdinalIgnoreCase);

    public static void TrackPageview(string page) { }

    public static void TrackEvent(string category, string action, string label, int value) { }

    public static void TrackGlobalSession() { }

    public static string? GenerateUserAgent() => null;
}
