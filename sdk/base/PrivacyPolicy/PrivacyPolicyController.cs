namespace Mellowbay;

/// <summary>An app's own way of showing its privacy policy.</summary>
public interface ICustomPrivacyHandler
{
    void Show();
}

/// <summary>The default privacy policy of each publishing account.</summary>
public sealed record PrivacyPolicyPages(string Mellowbay = "", string Fennick = "", string Orlanto = "", string Brisklet = "");

public static class PrivacyPolicyController
{
    /// <summary>When set, it takes the page's place.</summary>
    public static ICustomPrivacyHandler? CustomPrivacyPolicyHandler { get; set; }

    public static string PRIVACY_POLICY_MELLOWBAY => SdkSettings.Current.PrivacyPolicies.Mellowbay;
    public static string PRIVACY_POLICY_FENNICK => SdkSettings.Current.PrivacyPolicies.Fennick;
    public static string PRIVACY_POLICY_ORLANTO => SdkSettings.Current.PrivacyPolicies.Orlanto;
    public static string PRIVACY_POLICY_BRISKLET => SdkSettings.Current.PrivacyPolicies.Brisklet;

    public static void Show()
    {
        if (CustomPrivacyPolicyHandler is { } handler)
            handler.Show();
        else
            UrlOpener.Show(GetPrivacyPolicyURL());
    }

    public static string GetPrivacyPolicyURL() => AppConfig.account switch
    {
        _ when AppConfig.settings?.privacy_policy_link is { Length: > 0 } link => link,
        AppConfig.ACCOUNT_FENNICK => PRIVACY_POLICY_FENNICK,
        AppConfig.ACCOUNT_ORLANTO => PRIVACY_POLICY_ORLANTO,
        AppConfig.ACCOUNT_BRISKLET => PRIVACY_POLICY_BRISKLET,
        _ => PRIVACY_POLICY_MELLOWBAY,
    };
}
