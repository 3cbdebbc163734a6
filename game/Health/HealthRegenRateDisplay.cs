/*
 * Shows the rate given to Init; a later change needs another call.
 */
namespace Pawvale.Health;

public sealed class HealthRegenRateDisplay : Component
{
    public required TextRenderer Text { get; init; }

    public void Init(float regenSpeed) => Text.Text = regenSpeed.ToString();
}
