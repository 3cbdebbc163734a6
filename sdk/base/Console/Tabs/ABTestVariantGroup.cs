using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A variant's row under its test.</summary>
public sealed class ABTestVariantGroup : Component
{
    public const string TEMPLATE_TEST_VARIANT_ID = "{TEST_VARIANT_ID}";

    private bool _initialized;

    public event Action<AppConfigABTestVariant>? ABTestVariantAssignedEvent;

    public required Button assign_button { get; init; }
    public required Label label_text { get; init; }

    public ABTestVariantGroup Init(AppConfigABTestVariant variant)
    {
        if (_initialized)
            return this;

        _initialized = true;
        label_text.Text = label_text.Text.Replace(TEMPLATE_TEST_VARIANT_ID, $"{variant.variant_id}");
        assign_button.Clicked += () => ABTestVariantAssignedEvent?.Invoke(variant);
        return this;
    }
}
