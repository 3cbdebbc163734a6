using System.Globalization;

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

        return CultureSearch.Attempt(name, () => T.Parse(InPlainSigns(text), NumberStyles.Any, CultureInfo.InvariantCulture));
    }

    // Some cultures write a typographic minus, a decimal mark of their own, or invisible marks for the writing direction.
    private static string InPlainSigns(string text) =>
        string.Concat(text.Where(sign => char.GetUnicodeCategory(sign) != UnicodeCategory.Format))
            .Replace(',', '.').Replace('\u066B', '.').Replace('\u2212', '-').Replace("∞", "Infinity");
}
