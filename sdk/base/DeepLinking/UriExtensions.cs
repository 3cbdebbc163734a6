using System.Text.RegularExpressions;

namespace Mellowbay.DeepLinking;

public static partial class UriExtensions
{
    [GeneratedRegex(@"[?&](\w[\w.]*)=([^?&]+)")]
    private static partial Regex _regex { get; }

    /// <summary>
    /// The query's values by name, still escaped. Empty values are left out; of a repeated name the last counts.
    /// </summary>
    public static IReadOnlyDictionary<string, string> ParseQueryString(this Uri uri)
    {
        Dictionary<string, string> query = [];
        foreach (Match pair in _regex.Matches(uri.PathAndQuery))
            query[pair.Groups[1].Value] = pair.Groups[2].Value;
        return query;
    }

    internal static bool HasRoute(this Uri uri, string route) => uri.AbsolutePath.Trim('/') == route.Trim('/');
}
