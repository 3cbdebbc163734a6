/*
 * Answers whether a test is active and with which variant. IsTestActive looks for a developer
 * override first and only then asks TryGetActiveTest, which reads the SDK's state. Overrides live
 * in static memory, so they must be set before the first question that should see them.
 */
using Mellowbay;

namespace Pawvale.Variants;

/// <summary>Which A/B test this install takes part in: what the SDK assigned, unless a developer has overridden it.</summary>
public static class AbTestingManager
{
    private const int NoVariant = -1;

    /// <summary>
    /// One entry for each enum value, found by casting the test to an index; this needs the values
    /// to run from 0 without gaps.
    /// </summary>
    private static readonly IReadOnlyList<TestOverrideData> debugTestOverrides =
        [.. Enum.GetValues<AbTest>().Select(_ => new TestOverrideData())];

    /// <summary>Whether this install plays with enemies, defenders and the gold bonus.</summary>
    public static bool HasIslandDefence =>
        IsTestActive(AbTest.IslandDefence, out int variant) && variant == (int)IslandDefenceTestVariant.WithIslandDefence;

    public static bool IsTestActive(AbTest test, out int variant)
    {
        if (debugTestOverrides[(int)test] is { IsOverriden: true } forced)
        {
            // A test forced off still hands out its forced variant, so check the result before the
            // variant.
            variant = forced.Variant;
            return forced.IsEnabled;
        }

        bool isActive = TryGetActiveTest(out AbTest assigned, out int assignedVariant) && assigned == test;
        variant = isActive ? assignedVariant : NoVariant;
        return isActive;
    }

    /// <summary>The SDK's assignment, whatever the overrides say.</summary>
    public static bool TryGetActiveTest(out AbTest test, out int variant)
    {
        // An id that the enum doesn't know counts as no assignment.
        bool isAssigned = ABTesting.state == ABTesting.STATE_ENABLED && Enum.IsDefined((AbTest)ABTesting.test_id);
        (test, variant) = isAssigned ? ((AbTest)ABTesting.test_id, ABTesting.variant_id) : (AbTest.None, NoVariant);
        return isAssigned;
    }

    public static void SetDebugTestOverride(AbTest test, bool isEnabled, int variant) =>
        debugTestOverrides[(int)test].Toggle(isEnabled, variant);

    private sealed class TestOverrideData
    {
        public bool IsOverriden { get; private set; }
        public bool IsEnabled { get; private set; }
        public int Variant { get; private set; }

        /// <summary>
        /// Forcing a test off is an override too, so the flag is set whatever isEnabled says.
        /// </summary>
        public void Toggle(bool isEnabled, int variant) => (IsOverriden, IsEnabled, Variant) = (true, isEnabled, variant);
    }
}
