using System.Reflection;
using Mellowbay;
using Mellowbay.Ads;
using Mellowbay.LumoPulsePackage;
using Pawvale.Engine.UI;
using Pawvale.StandIns.Ads;
using Pawvale.StandIns.Attribution;

namespace Pawvale.Content.Sdk;

/// <summary>The place of the ads, analytics, attribution and telemetry packages in the app.</summary>
public static class AdsSetup
{
    private const int OverlaySortOrder = 900;

    public static IEnumerable<Assembly> Packages =>
    [
        typeof(LumoAdsPackageVersions).Assembly,
        typeof(LumoPulsePackageVersions).Assembly,
        typeof(SingularPackageVersions).Assembly,
        typeof(FirebaseAnalyticsPackageVersions).Assembly,
        typeof(FirebaseCorePackageVersions).Assembly,
    ];

    /// <summary>The packages' load-time hooks.</summary>
    public static void RegisterPackages()
    {
        AdsLibrary.Link();
        LumoAdsWrapper.RegisterAdService();
        FirebaseAdTrackingListener.Init();
        SingularWrapper.AddInitEvent();
        SingularAdTracking.Init();
        BasePackageConnector.Init();
        LumoPulseAdTracker.Init();
        FPSTrackerListener.Init();
    }

    /// <summary>While it lives, a small ad sits in the screen's bottom right corner.</summary>
    public static PanelAdController StartPanel() => new SceneObject("Start panel").Add(new PanelAdController());

    /// <summary>Dims the game and keeps fingers off it while an ad is opening.</summary>
    internal static Canvas Overlay() =>
        Ui.Canvas(Mellowbay.Mellowbay.AD_OVERLAY_NAME, OverlaySortOrder, Ui.Panel(Color.Hex(0x3B2350, 0.7f)));

    internal static void AddServices(SceneObject services)
    {
        services.Child("LumoAds").With(new LumoAds()).Add(new TestAdsController());
        services.Child("Analytics").Add(new FirebaseWrapper());
        services.Child("Attribution").With(new RecordingAttribution()).Add(new SingularWrapper());
        services.Child("LumoPulse").Add(new LumoPulseWrapper());
    }
}
