using Mellowbay;
using Mellowbay.DeepLinking;
using Mellowbay.IABrowser;
using Mellowbay.Tools;
using Pawvale.Engine.UI;
using Pawvale.GeneratedClasses;

namespace Pawvale.Content.Sdk;

/// <summary>The SDK's place in the app.</summary>
public static class SdkSetup
{
    private const string PackagedPrivacyPolicy = LumoInAppBrowserAndroid.PACKAGED_FOLDER + "PrivacyPolicy/PrivacyPolicy.html";

    /// <summary>A load-time hook, ahead of those of the packages.</summary>
    public static void Configure(AppSettings settings)
    {
        // As the first scene comes to life the tools library hands over its records of installs, the run's first JSON read
        // on a new install. Working out that form and the reader's own first use beside the start took 30 ms off that step.
        Background.Run(Json.Prepare<List<InstallTrackerData>>);
        GeneratorConstants.FillProxy();
        SdkSettings.Current = new SdkSettings
        {
            ConfigUrl1 = settings.ConfigUrl1,
            ConfigUrl2 = settings.ConfigUrl2,
            ApiUrl = settings.ApiUrl,
            TelemetryUrl = settings.TelemetryUrl,
            ConsoleKey = settings.ConsoleKey,
            PrivacyPolicies = new(
                Policy(settings.PrivacyUrlMellowbay), Policy(settings.PrivacyUrlFennick),
                Policy(settings.PrivacyUrlOrlanto), Policy(settings.PrivacyUrlBrisklet)),
            ValueStoreSecrets = ValueStoreSecrets.From(settings),
            Packages =
            [
                typeof(MellowbayBasePackageVersions).Assembly,
                typeof(Mellowbay.AssetValidation.assetvalidationPackageVersions).Assembly,
                .. AdsSetup.Packages,
            ],
        };

        static string Policy(string setting) => setting == "" ? PackagedPrivacyPolicy : setting;
    }

    /// <summary>The SDK's objects for the first scene. They wake in this order, and the root has to be first.</summary>
    public static SceneObject Services()
    {
        var services = new SceneObject("SDK");
        services.Child("Mellowbay").Holding(AdsSetup.Overlay(), ConsoleSetup.Console()).Add(new Mellowbay.Mellowbay());
        services.Child("FileWrapper").Add(new FileWrapper());
        services.Child("LumoTools").Add(new LumoTools());
        services.Child("DeepLinkingManager").Add(new DeepLinkingManager());
        AdsSetup.AddServices(services);
        return services;
    }
}
