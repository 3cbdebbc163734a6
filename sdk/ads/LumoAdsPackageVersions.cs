/*
 * Lists the versions of this package and of two libraries, and hands them to the debug console
 * when OnPackageVersionAdd is called.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay.Ads;

public sealed class LumoAdsPackageVersions : IOnPackageVersionAdd
{
    public static IReadOnlyList<PackageVersion> Versions { get; } =
    [
        new("Mellowbay LumoAds", "2.1.6", new DateOnly(2025, 4, 8)),
        new("Google Exoplayer SDK", "2.12.1"),
        new("Android GIF Drawable", "1.2.24"),
    ];

    public void OnPackageVersionAdd() => DebugConsole.AddSDKVersion(Versions);
}
