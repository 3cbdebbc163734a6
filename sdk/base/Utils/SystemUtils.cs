using System.Globalization;

namespace Mellowbay;

public static class SystemUtils
{
    public const int MAX_DATE_DIFF_SECONDS = 7 * 24 * 60 * 60;

    private const string RuntimePrefix = "air.";
    private const int SmallestVersionCode = 1_000_000;

    private static readonly string[] KnownLanguages =
    [
        "af", "ar", "eu", "be", "bg", "ca", "zh", "cs", "da", "nl", "en", "et", "fo", "fi", "fr", "de", "el", "he", "hu", "is",
        "id", "it", "ja", "ko", "lv", "lt", "no", "pl", "pt", "ro", "ru", "sr", "sk", "sl", "es", "sv", "th", "tr", "uk", "vi",
    ];

    private static CultureInfo? current_culture;

    /// <summary>The given bundle id, or the app's own, in the form that the publisher's services know.</summary>
    public static string GetBundleID(string? bundle_id = null)
    {
        bundle_id ??= Application.Identifier;
        return bundle_id.StartsWith(RuntimePrefix, StringComparison.Ordinal) ? bundle_id[RuntimePrefix.Length..] : bundle_id;
    }

    public static bool IsBundleIdValid() => GetBundleID() == GetBundleID(GeneratorConstantsProxy.BUNDLE_ID);

    /// <summary>"1.2.3" gives 1002003; a code stays as it is; anything else gives 0.</summary>
    public static int ConvertVersionStringToCode(string version)
    {
        string[] pieces = version.Split('.');
        if (Number(pieces[0]) is var code and > SmallestVersionCode)
            return code;

        return pieces is [{ Length: > 0 } major, var minor, var patch]
            ? Number(major + minor.PadLeft(3, '0') + patch.PadLeft(3, '0'))
            : 0;

        static int Number(string digits) =>
            int.TryParse(digits, NumberStyles.None, CultureInfo.InvariantCulture, out int value) ? value : 0;
    }

    public static string ConvertVersionCodeToString(int code) => $"{code / 1_000_000}_{code / 1000 % 1000}_{code % 1000}";

    public static string GetSystemLanguageISOCode() => Application.Device.Figures.Language switch
    {
        { TwoLetterISOLanguageName: "nb" or "nn" } => "no",
        { TwoLetterISOLanguageName: "hr" or "bs" } => "sr",

        // Simplified and traditional Chinese are languages of their own to the publisher's services, which have no code for them.
        { TwoLetterISOLanguageName: "zh", Name: not "zh" } => "en",
        { TwoLetterISOLanguageName: var code } when KnownLanguages.Contains(code) => code,
        _ => "en",
    };

    public static DateTime DateTimeParse(string text) => DateTimeParse(text, Clock.Now.DateTime);

    public static DateTime DateTimeParse(string text, DateTime default_date) =>
        CultureSearch.Parse(
                culture => CultureSearch.Attempt("DateTime", () => DateTime.Parse(text, culture)), ref current_culture)
            is { } date
            ? GetValidatedDate(date, default_date)
            : default_date;

    /// <summary>A date far ahead was probably written with day and month the other way round.</summary>
    public static DateTime GetValidatedDate(DateTime date, DateTime default_date)
    {
        DateTime limit = Clock.Now.DateTime.AddSeconds(MAX_DATE_DIFF_SECONDS);
        if (date < limit)
            return date;

        try
        {
            var exchanged = new DateTime(date.Year, date.Day, date.Month, date.Hour, date.Minute, date.Second);
            return exchanged < limit ? exchanged : default_date;
        }
        catch (ArgumentOutOfRangeException failure)
        {
            LumoLogger.Log($"GetValidatedDate failed to retrieve alternative date with error: {failure.Message}");
            return default_date;
        }
    }

    public static string ConvertDoubleNullableToString(double? value) => value?.ToString("R50") ?? "";

    public static double ConvertDoubleNullableToDouble(double? value) => value ?? 0;

    public static string ConvertIntegerNullableToString(int? value) => value?.ToString() ?? "";

    public static int ConvertIntegerNullableToInteger(int? value) => value ?? 0;
}
