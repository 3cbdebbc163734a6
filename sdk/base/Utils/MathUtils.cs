using System.Globalization;
using System.Text;

namespace Mellowbay;

/// <summary>Number parsers that take a decimal comma as well as a decimal point.</summary>
public static class MathUtils
{
    private static CultureInfo? culture_info;

    public static double ParseDouble(string? double_string, double default_val = 0) =>
        Parse<double>(double_string ?? "", nameof(ParseDouble)) ?? default_val;

    public static float ParseFloat(string? float_string, float default_val = 0) =>
        Parse<float>(float_string ?? "", nameof(ParseFloat)) is { } value && !float.IsNaN(value) ? value : default_val;

    private static T? Parse<T>(string text, string name) where T : struct, INumber<T>
    {
        // With both marks one of them groups digits, and only a culture can tell which.
        if (text.Contains('.') && text.Contains(','))
            return CultureSearch.Parse(culture => CultureSearch.Attempt(name, () => T.Parse(text, culture)), ref culture_info);

        // Some cultures write a typographic minus or an infinity sign, which only they read back.
        if (!Ascii.IsValid(text) && T.TryParse(text, NumberStyles.Float, CultureInfo.CurrentCulture, out T local))
            return local;
        return CultureSearch.Attempt(name, () => T.Parse(text.Replace(',', '.'), NumberStyles.Any, CultureInfo.InvariantCulture));
    }
}
