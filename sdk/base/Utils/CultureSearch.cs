using System.Globalization;

namespace Mellowbay;

/// <summary>Reads a text that was written under some other language setting of the device.</summary>
internal static class CultureSearch
{
    /// <summary>Tries the current culture, then the one that worked last, then all; null when none of them reads it.</summary>
    public static T? Parse<T>(Func<CultureInfo, T?> attempt, ref CultureInfo? lastWorking) where T : struct
    {
        if ((attempt(CultureInfo.CurrentCulture) ?? (lastWorking is null ? null : attempt(lastWorking))) is { } value)
            return value;

        foreach (CultureInfo culture in CultureInfo.GetCultures(CultureTypes.AllCultures))
        {
            if (attempt(culture) is { } found)
            {
                lastWorking = culture;
                return found;
            }
        }
        return null;
    }

    /// <summary>One attempt; a failure is logged under the caller's name.</summary>
    public static T? Attempt<T>(string name, Func<T> parse) where T : struct
    {
        try
        {
            return parse();
        }
        catch (Exception failure) when (failure is FormatException or OverflowException or ArgumentException)
        {
            LumoLogger.Log($"{name} parse failed with error: {failure.Message}");
            return null;
        }
    }
}
