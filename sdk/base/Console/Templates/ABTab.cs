/*
 * Builds the tab that shows and changes the assigned test and variant, and hands its parts to
 * ContentAB. TestRow and VariantRow are passed on as methods, not called in Build: ContentAB gets
 * the maker of test rows, and a test row gets the maker of its variant rows. The out variables are
 * set while the layout is built, before the component's initialiser reads them, so the layout has
 * to stay in front of Add.
 */
using Pawvale.Engine.UI;
using static Mellowbay.Utils.Debug.Console.ABTestGroup;
using static Mellowbay.Utils.Debug.Console.ConsoleUi;

namespace Mellowbay.Utils.Debug.Console;

internal static class ABTab
{
    public static ContentAB Build() => Tab(
            Cards(
                Card("Current assignment",
                    Bar(Text("Test"), Heading("").As(out Label test), Text("   Variant"), Heading("").As(out Label variant)),
                    Note("What is assigned here governs the game from its next launch.")),
                Card("Any other",
                    Bar(Field("Test id").As(out InputField testField), Field("Variant id").As(out InputField variantField),
                        Key("Assign").As(out Button assign)),
                    Note("Test 0 means no test."))),
            List(out Transform rows))
        .SceneObject.Add(new ContentAB
        {
            Content = rows,
            ab_test_group_template = TestRow,
            custom_test_input_field = testField,
            custom_variant_input_field = variantField,
            custom_test_assign_button = assign,
            current_test_id_label_text = test,
            current_variant_id_label_text = variant,
        });

    /// <summary>
    /// The indent of 40 is the + key's width of 32 and the gap of 8, so a variant's first key lines
    /// up with Assign Test above it.
    /// </summary>
    private static ABTestGroup TestRow() => Ui.Column(3,
            Strip(
                Key("+").Wide(KeyHeight).As(out Button expand),
                Key("Assign Test").As(out Button assign),
                Line($"Test {TEMPLATE_TEST_ID}    countries: {TEMPLATE_TEST_COUNTRIES}    share: {TEMPLATE_TEST_PERCENTAGE}"
                    + $"    variants: {TEMPLATE_TEST_VARIANT_COUNT}").As(out Label label)),
            Ui.Column(3).FillWidth().Padded(new(Left: 40)).As(out ColumnLayout variants))
        .FillWidth().SceneObject.Add(new ABTestGroup
        {
            ab_test_variant_group_template = VariantRow,
            expanded_group_object = variants.SceneObject,
            expand_button = expand,
            assign_test_button = assign,
            expand_button_text = Sign(expand.Caption),
            text_label = label,
        });

    /// <summary>
    /// Returns the key's own label, restyled, so that ABTestGroup holds the one on screen. The with
    /// expression copies the style, which leaves the shared Body as it is.
    /// </summary>
    private static Label Sign(Label caption)
    {
        caption.Style = caption.Style with { Size = 22, Bold = true };
        return caption.Tinted(Night);
    }

    private static ABTestVariantGroup VariantRow() =>
        Strip(Key("Assign Variant").As(out Button assign),
            Line($"Variant {ABTestVariantGroup.TEMPLATE_TEST_VARIANT_ID}").As(out Label label))
            .SceneObject.Add(new ABTestVariantGroup { assign_button = assign, label_text = label });
}
