namespace Mellowbay;

/// <summary>
/// The install's A/B test and variant: drawn once, from the first configuration of its first run, and then kept.
/// </summary>
public static class ABTesting
{
    public const int STATE_DISABLED = 0;

    /// <summary>A first run that waits for its configuration.</summary>
    public const int STATE_INITIALIZING = 1;

    public const int STATE_ENABLED = 2;

    public const string KEY_AB_TEST_ID = "ab_test_id";
    public const string KEY_AB_TEST_VARIANT_ID = "ab_test_variant_id";
    public const string KEY_AB_TEST_VARIANT_PARAMETERS = "ab_test_variant_parameters";

    /// <summary>Raised with the new state, on a real change.</summary>
    public static event Action<int>? OnStateChanged;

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

    /// <summary>0 means no test.</summary>
    public static int test_id { get; internal set; }

    public static int variant_id { get; internal set; }
    public static string? variant_parameters { get; internal set; }

    public static void Init()
    {
        if (SavedData.first_run)
        {
            state = STATE_INITIALIZING;
            return;
        }

        test_id = SavedData.GetInt(KEY_AB_TEST_ID);
        if (test_id == 0)
        {
            DisableTest();
            return;
        }

        state = STATE_ENABLED;
        variant_id = SavedData.GetInt(KEY_AB_TEST_VARIANT_ID);
        variant_parameters = SavedData.GetString(KEY_AB_TEST_VARIANT_PARAMETERS, null);
    }

    public static void AssignTest()
    {
        if (state != STATE_INITIALIZING)
            return;

        // A test without variants keeps its share, and its installs are in no test.
        if (DrawTest() is not { variants.Count: > 0 } test)
        {
            DisableTest();
            return;
        }

        AppConfigABTestVariant variant = test.variants[Rng.Range(0, test.variants.Count)];
        (test_id, variant_id, variant_parameters) = (test.test_id, variant.variant_id, variant.parameters);
        SavedData.SetInt(KEY_AB_TEST_ID, test_id);
        SavedData.SetInt(KEY_AB_TEST_VARIANT_ID, variant_id);
        SavedData.SetString(KEY_AB_TEST_VARIANT_PARAMETERS, variant_parameters ?? "");
        state = STATE_ENABLED;
        LumoLogger.Log($"ABTesting selected test: {test_id}, variant: {variant_id}");
    }

    /// <summary>For this run only; the saved assignment stays.</summary>
    public static void DisableTest() => state = STATE_DISABLED;

    public static bool CountriesStringHasCurrentCountry(string? countries_str) =>
        !string.IsNullOrEmpty(countries_str)
        && (countries_str == "ALL" || countries_str.Split(';').Contains(AppConfig.info?.country));

    private static AppConfigABTest? DrawTest()
    {
        double roll = Rng.Value;
        double shares = 0;
        foreach (AppConfigABTest test in AppConfig.settings?.ab_tests?.tests ?? [])
        {
            if (!CountriesStringHasCurrentCountry(test.enabled_countries))
                continue;

            shares += test.percentage;
            if (roll < shares)
                return test;
        }
        return null;
    }
}
