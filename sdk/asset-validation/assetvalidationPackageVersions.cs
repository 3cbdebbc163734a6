/*
 * Holds the version entry of the asset validation package and hands it to the debug console on
 * OnPackageVersionAdd.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.AssetValidation;

public sealed class assetvalidationPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } =
        [new("Mellowbay AssetValidation", "0.0.45", new DateOnly(2025, 4, 23))];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
