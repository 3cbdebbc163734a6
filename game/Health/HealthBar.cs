namespace Pawvale.Health;

/// <summary>Shows a value from 0 to 1 as the drawn width of a sprite.</summary>
public sealed class HealthBar : Component
{
    private float currentValue = 1;
    private float defaultWidth = 3.6f;

    /// <summary>Its width as authored stands for a full bar.</summary>
    public required SpriteRenderer BarSpriteRenderer
    {
        get;
        init
        {
            // Measured here, not on creation: a hidden bar is given values before it is ever created.
            field = value;
            defaultWidth = value.Size.X;
        }
    }

    public float GetValue() => currentValue;

    public void SetValue(float value)
    {
        // Every enemy gives its bar its share in every frame, and the share seldom changes. The bar's width follows only
        // this value, so the same value leaves it as it is.
        float next = float.IsNaN(value) ? 0 : Scalar.Clamp01(value);
        if (next == currentValue)
            return;
        currentValue = next;
        UpdateBar();
    }

    public void ModifyValue(float delta) => SetValue(currentValue + delta);

    public void UpdateBar() => BarSpriteRenderer.Size = BarSpriteRenderer.Size with { X = currentValue * defaultWidth };

    public void DebugSetHalfHealth() => SetValue(0.5f);

    public void DebugSetFullHealth() => SetValue(1);
}
