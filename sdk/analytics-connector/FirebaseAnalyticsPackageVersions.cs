/*
 * Lists the versions of the analytics connector and its engine plug-in, and hands them to the
 * debug console when OnPackageVersionAdd is called.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

public sealed class FirebaseAnalyticsPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } =
    [
        new("Mellowbay FirebaseAnalytics", "2.2.0", new DateOnly(2025, 3, 5)),
        new("Analytics engine plug-in", "12.5.0"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
