namespace Mellowbay.Utils.Debug.Console;

public sealed partial class DebugConsole : Component
{
    private static readonly List<string> versions = [];

    /// <summary>One block of lines for each package that has handed in its versions.</summary>
    public static IReadOnlyList<string> Versions => versions;

    public static void AddSDKVersion(IEnumerable<PackageVersion>? package_versions)
    {
        if (package_versions is not null)
            versions.Add(string.Concat(package_versions.Select(version => $"{version}\n")));
    }
}
