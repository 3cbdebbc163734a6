/*
 * Holds the user's answers on age and consent, merging configuration, forced overrides and saved
 * values. Init does the merging and may run again with each configuration. The setters change the
 * values in memory and save them, but only once WaitForPrivacySettings has opened them, which must
 * happen before the first Init.
 */
using Mellowbay.Utils.Debug.Console;

namespace Mellowbay;

/// <summary>
/// The user's privacy answers. They come from the configuration and from earlier runs; an app that wants to ask the user
/// calls <see cref="WaitForPrivacySettings"/> first, and no ad network starts until the answers are in.
/// </summary>
public static class PrivacySettings
{
    public const string AGE_OVER_KIDS_PROTECTION_LIMIT_KEY = "age_over_kids_protection_limit";
    public const string GAVE_CONSENT_TO_COLLECT_DATA_KEY = "gave_consent_to_collect_data";
    public const string AGE_PRIVACY_KEY = "age_privacy";
    public const string PRIVACY_SETTINGS_COLLECTED_KEY = "privacy_settings_collected";

    /// <summary>
    /// The age assumed until another is known, so that an unknown user counts as a child.
    /// </summary>
    private const int ChildAge = 1;

    /// <summary>
    /// Opened by WaitForPrivacySettings and not closed again here; each setter checks it first.
    /// </summary>
    private static bool allowToChangePrivacySettings;
    private static bool privacySettingsInitialized;

    public static bool age_over_kids_protection_limit { get; set; }
    public static bool consent_to_collect_data { get; set; }
    public static int user_age { get; set; } = ChildAge;
    public static bool is_privacy_settings_collected { get; set; }
    public static bool is_privacy_init_locked { get; set; }
    public static bool ShowNativePrivacyPopup { get; set; }

    /// <summary>
    /// Both flags must be set; without loaded settings the pattern fails and nothing is overridden.
    /// </summary>
    private static bool IsAgeOverridden => AppConfig.settings is { override_privacy_comp: true, override_age_settings: true };
    private static bool IsConsentOverridden =>
        AppConfig.settings is { override_privacy_comp: true, override_data_settings: true };

    /// <summary>Runs for each configuration that is applied.</summary>
    public static void Init()
    {
        if (IsAgeOverridden)
            (age_over_kids_protection_limit, user_age) = (false, ChildAge);
        if (IsConsentOverridden)
            consent_to_collect_data = false;
        // Below the age limit consent can't stand, whatever the configuration says.
        if (!age_over_kids_protection_limit && consent_to_collect_data)
        {
            // Cleared here as well, because the setter below returns at once when changes aren't
            // allowed.
            consent_to_collect_data = false;
            // Where changes are allowed this also saves the refusal, so the load further down
            // yields false too.
            SetDataCollectionConsent(false);
        }

        // What the user once answered wins over all of the above.
        age_over_kids_protection_limit = Load(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, age_over_kids_protection_limit);
        consent_to_collect_data = Load(GAVE_CONSENT_TO_COLLECT_DATA_KEY, consent_to_collect_data);
        // An age that was never saved leaves the value from above, as the current one is passed as
        // the default.
        user_age = SavedData.GetInt(AGE_PRIVACY_KEY, user_age);
        is_privacy_settings_collected = Load(PRIVACY_SETTINGS_COLLECTED_KEY, is_privacy_settings_collected);
        // From here on WaitForPrivacySettings is refused, since the answers have already been
        // merged.
        privacySettingsInitialized = true;
    }

    /// <summary>Works only before the first configuration is applied. Without it the setters below do nothing.</summary>
    public static void WaitForPrivacySettings(bool lock_privacy_init, bool automatic_consent_popup)
    {
        if (privacySettingsInitialized)
        {
            LumoLogger.Log("PrivacySettings.WaitForPrivacySettings: Failed to initialize.");
            return;
        }

        is_privacy_init_locked = lock_privacy_init;
        allowToChangePrivacySettings = true;
        ShowNativePrivacyPopup = automatic_consent_popup;
        AdServices.state = AdServices.STATE_WAITING_FOR_PRIVACY_SETTINGS;
        LumoLogger.Log("PrivacySettings.WaitForPrivacySettings: Initialized successfully!");
    }

    public static void UnlockPrivacyInit() => is_privacy_init_locked = false;

    /// <summary>
    /// Under an override the property keeps its value, but the given answer is still saved, and the
    /// next Init loads it. A child's answer without loaded settings also marks the collection as
    /// done, in memory and without saving that mark.
    /// </summary>
    public static void SetAgeOverKidsProtectionLimit(bool is_over)
    {
        if (!allowToChangePrivacySettings)
            return;

        if (!IsAgeOverridden)
            age_over_kids_protection_limit = is_over;

        // A child is asked nothing further.
        if (AppConfig.settings is null && !is_over)
            (ShowNativePrivacyPopup, is_privacy_settings_collected) = (false, true);
        Save(AGE_OVER_KIDS_PROTECTION_LIMIT_KEY, is_over);
    }

    public static void SetDataCollectionConsent(bool consent)
    {
        if (!allowToChangePrivacySettings)
            return;

        if (!IsConsentOverridden)
            consent_to_collect_data = consent;
        // Saves what the user said even when an override kept it from the property.
        Save(GAVE_CONSENT_TO_COLLECT_DATA_KEY, consent);
        DebugConsole.instance?.console.content_ads.UpdateInfo();
    }

    public static void SetUserAge(int age)
    {
        if (!allowToChangePrivacySettings)
            return;

        if (!IsAgeOverridden)
            user_age = age;
        SavedData.SetInt(AGE_PRIVACY_KEY, age);
        DebugConsole.instance?.console.content_ads.UpdateInfo();
    }

    /// <summary>
    /// Call it after the answers are set: it only records that asking is finished, and the saved
    /// mark lets later runs know.
    /// </summary>
    public static void PrivacySettingsCollected()
    {
        if (!allowToChangePrivacySettings)
            return;

        is_privacy_settings_collected = true;
        Save(PRIVACY_SETTINGS_COLLECTED_KEY, true);
    }

    /// <summary>
    /// The second argument counts only when nothing is saved: a stored 0 gives false even if the
    /// current value is true.
    /// </summary>
    private static bool Load(string key, bool unanswered) => SavedData.GetInt(key, unanswered ? 1 : 0) > 0;

    private static void Save(string key, bool answer) => SavedData.SetInt(key, answer ? 1 : 0);
}
