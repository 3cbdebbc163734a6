/*
 * Lists the package's releases for the debug console and takes the major and minor numbers from
 * the first entry, so the current version must stand first.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.LumoPulsePackage;

public sealed class LumoPulsePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> packageVersions { get; } =
    [
        new("Mellowbay LumoPulse", "2.1.5", new DateOnly(2025, 4, 4)),
    ];

    public static int GetMajorVersion() => Version.Parse(packageVersions[0].version).Major;

    public static int GetMinorVersion() => Version.Parse(packageVersions[0].version).Minor;

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(packageVersions);
}
