using Pawvale.Engine.UI;

namespace Pawvale.EquipmentSystem;

/// <summary>The HUD button that shows the held item's icon, and puts the item away or takes it out again.</summary>
public sealed class EquipmentToggle : Component
{
    private const float PutAwayAlpha = 0.5f;

    private bool isEquipped;

    /// <summary>Carries whether the item should be shown.</summary>
    public event Action<bool>? OnToggleEquipment;

    public required Image EquipmentImage { get; init; }

    /// <summary>Hidden with the image until the first pick-up, so it can't be on this component's own object.</summary>
    public required Button ToggleButton { get; init; }

    public void Init(EquipmentObjectDataRef pickUp)
    {
        EquipmentImage.Sprite = pickUp.Data.Icon;
        EquipmentImage.SceneObject.Active = ToggleButton.SceneObject.Active = true;
        isEquipped = true;
        ToggleImageAlphaChannel();
    }

    public void HideToggle()
    {
        EquipmentImage.SceneObject.Active = ToggleButton.SceneObject.Active = false;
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
