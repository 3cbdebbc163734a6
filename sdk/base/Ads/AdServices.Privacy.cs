/*
 * Passes privacy questions and answers on to PrivacySettings and keeps no copy, so a value read
 * here is the one that PrivacySettings gives at that moment.
 */
namespace Mellowbay;

// The privacy protocol, offered here so that an app has one class to talk to about ads.
public static partial class AdServices
{
    public static bool age_over_kids_protection_limit => PrivacySettings.age_over_kids_protection_limit;
    public static bool consent_to_collect_data => PrivacySettings.consent_to_collect_data;
    public static int user_age => PrivacySettings.user_age;

    /// <summary>
    /// Collected answers alone are not enough: while privacy init is locked, this stays false.
    /// </summary>
    private static bool ArePrivacyAnswersIn =>
        !PrivacySettings.is_privacy_init_locked && PrivacySettings.is_privacy_settings_collected;

    public static void WaitForPrivacySettings(bool lock_privacy_init) =>
        PrivacySettings.WaitForPrivacySettings(lock_privacy_init, false);

    public static void UnlockPrivacyInit() => PrivacySettings.UnlockPrivacyInit();

    public static void SetAgeOverKidsProtectionLimit(bool is_over) => PrivacySettings.SetAgeOverKidsProtectionLimit(is_over);

    public static void SetDataCollectionConsent(bool consent) => PrivacySettings.SetDataCollectionConsent(consent);

    public static void SetUserAge(int age) => PrivacySettings.SetUserAge(age);

    public static void PrivacySettingsCollected() => PrivacySettings.PrivacySettingsCollected();
}
