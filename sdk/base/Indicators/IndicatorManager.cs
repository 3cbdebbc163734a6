namespace Mellowbay;

/// <summary>The player's persistent on/off switches.</summary>
public static class IndicatorManager
{
    private static readonly Dictionary<IndicatorType, IndicatorController> indicators;

    // A static constructor runs at first use and no sooner, which is after the store has loaded.
    static IndicatorManager() => indicators = new()
    {
        [IndicatorType.Music] = new(IndicatorType.Music),
        [IndicatorType.Sounds] = new(IndicatorType.Sounds),
        [IndicatorType.Vibration] = new(IndicatorType.Vibration, IndicatorController.IndicatorSaveFlags.value),
        [IndicatorType.Notifications] = new(IndicatorType.Notifications),
    };

    public static IndicatorController GetController(IndicatorType indicator) =>
        indicators.GetValueOrDefault(indicator) ?? throw new ArgumentException("Indicator not added to list");

    /// <summary>For when the store was replaced underneath the switches.</summary>
    internal static void Reload()
    {
        foreach (IndicatorController indicator in indicators.Values)
            indicator.Reload();
    }
}
