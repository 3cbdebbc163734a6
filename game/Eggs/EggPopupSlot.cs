/*
 * Fills one card with a pet's pictures, power and hatch chance, or switches the card off when the
 * popup has fewer pets than slots.
 */
using Pawvale.Engine.UI;
using Pawvale.Pets;

namespace Pawvale.Eggs;

/// <summary>One pet's card on an egg's popup.</summary>
public sealed class EggPopupSlot : Component
{
    /// <summary>Even the slimmest chance shows as a piece of the ring.</summary>
    private const float MIN_RADIAL_FILL = 0.15f;

    public required Image PetDisplay { get; init; }
    public required Image RarityDisplay { get; init; }
    public required Label Power { get; init; }
    public required Label DropChance { get; init; }
    public required Image ChanceRadialFill { get; init; }

    public void Init(PetUIObjectData card)
    {
        PetDisplay.Sprite = card.PetSprite;
        RarityDisplay.Sprite = card.RaritySprite;
        Power.SetNumber(card.AttackPower);
        ChanceRadialFill.Color = DropChance.Color = card.RarityColor;
        // The chance is in percent: 40 fills 0.4 of the ring, while 5 would fill 0.05 and is
        // raised to 0.15. The text below keeps the true 5%.
        ChanceRadialFill.FillAmount = Math.Clamp(card.Chance / 100, MIN_RADIAL_FILL, 1);
        DropChance.Text = $"{(int)MathF.Round(card.Chance)}%";
    }

    public void Disable() => SceneObject.Active = false;
}
