/*
 * Writes the two totals as text and fills a bar with the share of health that the power covers.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Hub.UI.Collection;

/// <summary>Compares the power of an island's defenders with the health of one of its enemies.</summary>
public sealed class DefenceProgressDisplay : Component
{
    private int power;
    private int health;

    public required Label TotalPowerText { get; init; }
    public required Label TotalHealthText { get; init; }
    public Image? ProgressImage { get; init; }

    public void Init(int power, int health)
    {
        (this.power, this.health) = (power, health);
        SetPowerText(power);
        SetHealthText(health);
        UpdateProgressBar();
    }

    /// <summary>
    /// Changes the text alone; the bar keeps to the values of the last Init.
    /// </summary>
    public void SetPowerText(int value) => TotalPowerText.SetNumber(value);

    public void SetHealthText(int value) => TotalHealthText.SetNumber(value);

    /// <summary>
    /// Power 30 against health 120 fills 0.25; without the cast, integer division would give 0.
    /// Zero power skips the division.
    /// </summary>
    public void UpdateProgressBar() => ProgressImage?.FillAmount = power == 0 ? 0 : (float)power / health;
}
