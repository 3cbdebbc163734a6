using Pawvale.Engine.UI;

namespace Pawvale.Health;

public sealed class HealthRegenRateDisplay : Component
{
    public required Label Text { get; init; }

    public void Init(float regenSpeed) => Text.Text = regenSpeed.ToString();
}
