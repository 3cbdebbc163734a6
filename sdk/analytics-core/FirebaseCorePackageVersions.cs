/*
 * Lists the versions of the core analytics package, its plug-in bundle and the Android libraries
 * named by their Maven coordinates, and hands them to the debug console on OnPackageVersionAdd.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

public sealed class FirebaseCorePackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } =
    [
        new("Mellowbay Firebase", "2.2.0", new DateOnly(2025, 3, 5)),
        new("Analytics engine plug-in bundle", "12.5.0"),
        new("com.google.firebase:firebase-analytics", "22.1.2"),
        new("com.google.firebase:firebase-common", "21.0.0"),
        new("com.google.android.gms:play-services-base", "18.5.0"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
