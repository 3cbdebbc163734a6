using System.Text.Json;

namespace Mellowbay;

/// <summary>The app's configuration, published for every SDK package once a document has been obtained.</summary>
public static partial class AppConfig
{
    public const int version = 1;
    public const string PACKAGE_VERSION = "2021-02-25";

    public const int STATE_LOADING = 0;
    public const int STATE_LOADED = 1;
    public const int STATE_FAILED = 2;
    public const int STATE_DISABLED = 3;

    public const int ACCOUNT_MELLOWBAY = 0;
    public const int ACCOUNT_FENNICK = 1;
    public const int ACCOUNT_ORLANTO = 2;
    public const int ACCOUNT_BRISKLET = 3;

    public const string BUNDLE_ID_MELLOWBAY = "com.mellowbay.app";
    public const string BUNDLE_ID_FENNICK = "com.fennick";
    public const string BUNDLE_ID_ORLANTO = "com.orlanto";
    public const string BUNDLE_ID_BRISKLET = "games.brisklet";
    public const string BUNDLE_ID_POSTFIX_FREE = ".free";
    public const string BUNDLE_ID_POSTFIX_FULL = ".full";

    public const string PLATFORM_NAME_ANDROID = "android";
    public const string PLATFORM_NAME_IOS = "ios";
    public const string PLATFORM_NAME_STEAM = "steam";
    public const string PLATFORM_NAME_AMAZON = "amazon";
    public const string PLATFORM_NAME_META_VR = "meta_vr";
    public const string PLATFORM_NAME_HUAWEI = "huawei";
    public const string PLATFORM_NAME_TPAY = "tpay";

    /// <summary>Raised with the new state, on a real change.</summary>
    public static event Action<int>? OnStateChanged;

    /// <summary>Raised for each applied document, before the state becomes <see cref="STATE_LOADED"/>.</summary>
    public static event Action? OnConfigInitialized;

    public static int state
    {
        get;
        private set
        {
            if (field == value)
                return;
            field = value;
            OnStateChanged?.Invoke(value);
        }
    }

    // The four parts of the document; null until one is applied.
    public static AppConfigInfo? info { get; private set; }
    public static List<AppConfigLocation>? ads { get; private set; }
    public static AppConfigSettings? settings { get; private set; }
    public static List<AppConfigAdNetwork>? ad_networks { get; private set; }

    /// <summary>The build's own until a document brings one.</summary>
    public static string production_app_id => info?.production_app_id ?? GeneratorConstantsProxy.PRODUCTION_APP_ID;

    public static string app_id => GeneratorConstantsProxy.APP_ID;
    public static string platform_name => PlatformUtils.GetCurrentPlatformName(PLATFORM_NAME_ANDROID);

    /// <summary>The bundle id from its last dot on.</summary>
    public static string bundle_id_postfix { get; private set; } = BUNDLE_ID_POSTFIX_FREE;

    /// <summary>The publishing account, which the bundle id's beginning tells.</summary>
    public static int account { get; private set; }

    public static bool using_embedded_config { get; private set; }
    public static bool initializing_app_config_data { get; private set; }

    public static void Init()
    {
        string bundleId = SystemUtils.GetBundleID();
        account = Begins(BUNDLE_ID_FENNICK) ? ACCOUNT_FENNICK
            : Begins(BUNDLE_ID_ORLANTO) ? ACCOUNT_ORLANTO
            : Begins(BUNDLE_ID_BRISKLET) ? ACCOUNT_BRISKLET
            : ACCOUNT_MELLOWBAY;

        if (bundleId.LastIndexOf('.') is var dot and >= 0)
        {
            bundle_id_postfix = bundleId[dot..];
            LumoLogger.Log($"Bundle ID postfix: {bundle_id_postfix}");
        }

        StartLoading(bundleId);

        bool Begins(string prefix) => bundleId.StartsWith(prefix, StringComparison.Ordinal);
    }

    /// <summary>Applies one document; false, with the last one still in force, when the text is none.</summary>
    public static bool InitData(string? data)
    {
        if (initializing_app_config_data || Parse(data) is not { } document)
            return false;

        Apply(document);
        return true;
    }

    private static AppConfigData? Parse(string? data)
    {
        try
        {
            return data is ['{', ..] ? Json.Read<AppConfigData>(data) : null;
        }
        catch (JsonException failure)
        {
            LumoLogger.Log($"AppConfig: Failed to initialize AppConfig with error: {failure.Message}");
            return null;
        }
    }

    private static void Apply(AppConfigData document)
    {
        initializing_app_config_data = true;
        try
        {
            (info, ads, settings, ad_networks) = (document.info, document.ads, document.settings, document.ad_networks);
            ABTesting.AssignTest();
            PrivacySettings.Init();

            // A handler's failure is its own: left to escape, it would have the document applied again in every frame.
            Log.Guard(OnConfigInitialized);

            LumoLogger.Log($"Config loaded: {info.bundle_id}");
            LumoLogger.Log($"App config rewarded_ads_enabled: {settings.rewarded_ads_enabled}");
            LumoLogger.Log($"App config interstitial_ads_enabled: {settings.interstitial_ads_enabled}");
            state = STATE_LOADED;
        }
        finally
        {
            initializing_app_config_data = false;
        }
    }
}
