using Pawvale.Engine.UI;

namespace Pawvale.EquipmentSystem;

/// <summary>The HUD button that shows the held item's icon, and puts the item away or takes it out again.</summary>
public sealed class EquipmentToggle : Component
{
    private const float PutAwayAlpha = 0.5f;

    private bool isEquipped;

    /// <summary>Carries whether the item should be shown.</summary>
    public event Action<bool>? OnToggleEquipment;

    /// <summary>Its object is hidden until the first pick-up, so the button belongs on it or below it.</summary>
    public required Image EquipmentImage { get; init; }

    public required Button ToggleButton { get; init; }

    public void Init(EquipmentObjectDataRef pickUp)
    {
        EquipmentImage.Sprite = pickUp.Data.Icon;
        EquipmentImage.SceneObject.Active = true;
        isEquipped = true;
        ToggleImageAlphaChannel();
    }

    public void HideToggle()
    {
        EquipmentImage.SceneObject.Active = false;
        isEquipped = false;
    }

    public void ToggleEquipment()
    {
        isEquipped = !isEquipped;
        OnToggleEquipment?.Invoke(isEquipped);
        ToggleImageAlphaChannel();
    }

    public void ToggleImageAlphaChannel() => EquipmentImage.Color = Color.White with { A = isEquipped ? 1 : PutAwayAlpha };

    protected override void OnCreated()
    {
        ToggleButton.Clicked += ToggleEquipment;
        HideToggle();
    }
}
