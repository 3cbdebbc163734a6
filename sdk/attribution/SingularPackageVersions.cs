/*
 * Lists the versions of the attribution package, its engine plug-in and the SDK beneath them, and
 * hands them to the debug console on OnPackageVersionAdd.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

public sealed class SingularPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } =
    [
        new("Mellowbay Glintpath", "2.1.8", new DateOnly(2025, 5, 16)),
        new("Attribution engine plug-in", "5.3.0-KIDS"),
        new("Singular SDK", "12.6.1"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
