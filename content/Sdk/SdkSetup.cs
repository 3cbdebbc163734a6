using Mellowbay;
using Pawvale.GeneratedClasses;

namespace Pawvale.Content.Sdk;

/// <summary>The SDK's place in the app.</summary>
public static class SdkSetup
{
    /// <summary>The first of the load-time hooks.</summary>
    public static void Configure(AppSettings settings)
    {
        GeneratorConstants.FillProxy();
        SdkSettings.Current = new SdkSettings
        {
            ConfigUrl1 = settings.ConfigUrl1,
            ConfigUrl2 = settings.ConfigUrl2,
            ApiUrl = settings.ApiUrl,
            Packages =
            [
                typeof(MellowbayBasePackageVersions).Assembly,
                typeof(Mellowbay.AssetValidation.assetvalidationPackageVersions).Assembly,
            ],
        };
    }

    /// <summary>The SDK's objects for the first scene. They wake in this order, and the root has to be first.</summary>
    public static SceneObject Services()
    {
        var services = new SceneObject("SDK");
        services.Child("Mellowbay").Add(new Mellowbay.Mellowbay());
        services.Child("FileWrapper").Add(new FileWrapper());
        return services;
    }
}
