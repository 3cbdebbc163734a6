using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>
/// The tab that lists the configured A/B tests and forces an assignment, which governs the app from its next launch.
/// </summary>
public sealed class ContentAB : Component
{
    public required Transform Content { get; init; }
    public required Template<ABTestGroup> ab_test_group_template { get; init; }
    public required InputField custom_test_input_field { get; init; }
    public required InputField custom_variant_input_field { get; init; }
    public required Button custom_test_assign_button { get; init; }
    public required Label current_test_id_label_text { get; init; }
    public required Label current_variant_id_label_text { get; init; }

    /// <summary>The numbers last shown.</summary>
    public int current_test { get; private set => current_test_id_label_text.SetNumber(field = value); }
    public int current_variant { get; private set => current_variant_id_label_text.SetNumber(field = value); }

    public static void AssignTest(int test_id, int variant_id, string? variant_parameters)
    {
        (ABTesting.test_id, ABTesting.variant_id, ABTesting.variant_parameters) = (test_id, variant_id, variant_parameters);
        SavedData.SetInt(ABTesting.KEY_AB_TEST_ID, test_id);
        SavedData.SetInt(ABTesting.KEY_AB_TEST_VARIANT_ID, variant_id);
        SavedData.SetString(ABTesting.KEY_AB_TEST_VARIANT_PARAMETERS, variant_parameters ?? "");
    }

    public void InitEntries()
    {
        Content.DestroyChildren();
        foreach (AppConfigABTest test in AppConfig.settings?.ab_tests?.tests ?? [])
            ab_test_group_template.Spawn(Content).Init(test).ABTestAssignedEvent += OnABTestAssigned;
    }

    protected override void OnCreated()
    {
        custom_test_assign_button.Clicked += AssignTyped;
        AppConfig.OnStateChanged += OnConfigStateChanged;
        OnConfigStateChanged(AppConfig.state);
    }

    protected override void OnFrame()
    {
        (current_test, current_variant) = (ABTesting.test_id, ABTesting.variant_id);
        custom_test_assign_button.Interactable = !string.IsNullOrWhiteSpace(custom_test_input_field.Text)
            && !string.IsNullOrWhiteSpace(custom_variant_input_field.Text);
    }

    protected override void OnDestroyed() => AppConfig.OnStateChanged -= OnConfigStateChanged;

    private static void OnABTestAssigned(AppConfigABTest test, AppConfigABTestVariant? variant) =>
        AssignTest(test.test_id, variant?.variant_id ?? 0, variant?.parameters);

    private void OnConfigStateChanged(int state)
    {
        if (state == AppConfig.STATE_LOADED)
            InitEntries();
    }

    private void AssignTyped()
    {
        if (!int.TryParse(custom_test_input_field.Text, out int test)
            || !int.TryParse(custom_variant_input_field.Text, out int variant))
        {
            return;
        }

        custom_test_input_field.Text = custom_variant_input_field.Text = "";
        AssignTest(test, variant, null);
    }
}
