/*
 * Hands the base package's name, version and date to the debug console when PackageVersions.Init
 * creates this class and calls it.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

public sealed class MellowbayBasePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } = [new("Mellowbay Base", "2.1.34", new DateOnly(2025, 5, 13))];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
