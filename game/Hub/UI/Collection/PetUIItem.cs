/*
 * Draws one pet record and reports taps with whatever record it holds at that moment. Data is the
 * tile's state: SetData fills it, SetEmpty clears it, and slot code reads null as a free slot.
 * Fills, markers and interactability are separate switches that the owner sets, so a reused tile
 * keeps them until told otherwise.
 */
using Pawvale.Engine.UI;
using Pawvale.Pets;

namespace Pawvale.Hub.UI.Collection;

/// <summary>One pet's tile, in a grid or in a row of slots.</summary>
public sealed class PetUIItem : Component
{
    /// <summary>Carries no record from an empty tile.</summary>
    public event Action<PetUIObjectData?>? Clicked;

    public required Button Button { get; init; }
    public required Image Background { get; init; }
    public required Image PetImage { get; init; }

    /// <summary>Holds the rarity's image and the power text, which vanish with it from an empty tile.</summary>
    public required SceneObject RarityBadge { get; init; }

    public required Image RarityImage { get; init; }
    public required Label PowerText { get; init; }
    public required Image SelectionFill { get; init; }
    public required Image DefendFill { get; init; }
    public required SceneObject SelectionMarker { get; init; }
    public required SceneObject DefenderMarker { get; init; }
    public required SceneObject RemoveMarker { get; init; }

    public PetUIObjectData? Data { get; private set; }

    /// <summary>Once, by the tile's owner.</summary>
    public void Init() => Button.Clicked += OnButtonClick;

    /// <summary>
    /// Data is read at the tap, so a tile reused for another pet reports the new one without
    /// subscribing again.
    /// </summary>
    public void OnButtonClick() => Clicked?.Invoke(Data);

    /// <summary>
    /// Doesn't turn the images back on: after SetEmpty, a caller must also call SetNotEmpty or the
    /// new pet stays invisible.
    /// </summary>
    public void SetData(PetUIObjectData data)
    {
        Data = data;
        PetImage.Sprite = data.PetSprite;
        RarityImage.Sprite = data.RaritySprite;
        PowerText.SetNumber(data.AttackPower);
    }

    /// <summary>
    /// The old sprites and power text stay in place, only hidden, until the next SetData overwrites
    /// them.
    /// </summary>
    public void SetEmpty()
    {
        Data = null;
        PetImage.SceneObject.Active = RarityBadge.Active = false;
    }

    public void SetNotEmpty() => PetImage.SceneObject.Active = RarityBadge.Active = true;

    public void SetBackground(Sprite sprite) => Background.Sprite = sprite;

    public void SetSelected(bool selected) => SelectionFill.SceneObject.Active = selected;

    public void SetDefendSelected(bool selected) => DefendFill.SceneObject.Active = selected;

    public void ToggleSelectionIndicator(bool shown) => SelectionMarker.Active = shown;

    public void ToggleRemoveIndicator(bool shown) => RemoveMarker.Active = shown;

    public void ToggleDefenderIndicator(bool shown) => DefenderMarker.Active = shown;

    public void SetInteractable(bool interactable) => Button.Interactable = interactable;
}
