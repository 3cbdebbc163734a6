/*
 * Formats a package's name, version and optional date for display, with month names that do not
 * follow the device's language.
 */
using System.Globalization;
using System.Text.RegularExpressions;

namespace Mellowbay;

/// <summary>One line of the console's version list.</summary>
public sealed partial record PackageVersion(string name, string version, DateOnly? date = null)
{
    [GeneratedRegex(@"\p{Lu}\p{Ll}")]
    private static partial Regex WordStart { get; }

    public override string ToString() => $"{name}: {version} {GetFormattedDate()}";

    public string GetFormattedDate() => date?.ToString("MMMM dd, yyyy", CultureInfo.InvariantCulture) ?? "";

    /// <summary>
    /// A space goes before each capital that a small letter follows, and Trim drops the leading
    /// one: "MellowbayBase" gives "Mellowbay Base Package".
    /// </summary>
    public string GetFormattedName() => $"{WordStart.Replace(name, " $0").Replace("Package", "")} Package".Trim();
}
