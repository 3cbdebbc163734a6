using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A test's row, which unfolds into its variants. A test without any is assigned as it is.</summary>
public sealed class ABTestGroup : Component
{
    public const string TEMPLATE_TEST_ID = "{TEST_ID}";
    public const string TEMPLATE_TEST_COUNTRIES = "{TEST_COUNTRIES}";
    public const string TEMPLATE_TEST_PERCENTAGE = "{TEST_PERCENTAGE}";
    public const string TEMPLATE_TEST_VARIANT_COUNT = "{TEST_VARIANT_COUNT}";

    private bool _initialized;

    public event Action<AppConfigABTest, AppConfigABTestVariant?>? ABTestAssignedEvent;

    public required Template<ABTestVariantGroup> ab_test_variant_group_template { get; init; }
    public required SceneObject expanded_group_object { get; init; }
    public required Button expand_button { get; init; }
    public required Button assign_test_button { get; init; }
    public required Label expand_button_text { get; init; }
    public required Label text_label { get; init; }

    public bool entry_expanded
    {
        get => expanded_group_object.Active;
        set => (expanded_group_object.Active, expand_button.Face.Color, expand_button_text.Text) =
            (value, value ? Color.Grey : Color.White, value ? "-" : "+");
    }

    public ABTestGroup Init(AppConfigABTest test)
    {
        if (_initialized)
            return this;

        (_initialized, entry_expanded) = (true, false);
        text_label.Text = text_label.Text
            .Replace(TEMPLATE_TEST_ID, $"{test.test_id}")
            .Replace(TEMPLATE_TEST_COUNTRIES, test.enabled_countries)
            .Replace(TEMPLATE_TEST_PERCENTAGE, $"{test.percentage:P2}")
            .Replace(TEMPLATE_TEST_VARIANT_COUNT, $"{test.variants.Count}");

        foreach (AppConfigABTestVariant variant in test.variants)
        {
            ab_test_variant_group_template.Spawn(expanded_group_object.Transform).Init(variant).ABTestVariantAssignedEvent +=
                chosen => ABTestAssignedEvent?.Invoke(test, chosen);
        }

        expand_button.SceneObject.Active = test.variants.Count > 0;
        expand_button.Clicked += () => entry_expanded = !entry_expanded;
        assign_test_button.SceneObject.Active = test.variants.Count == 0;
        assign_test_button.Clicked += () => ABTestAssignedEvent?.Invoke(test, null);
        return this;
    }
}
