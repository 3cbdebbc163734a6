namespace Pawvale.Pets;

/// <summary>A pet as a card or a tile shows it. An empty slot has no sprites and the empty id.</summary>
/// <param name="Chance">Of hatching, in percent; 0 where none is shown.</param>
/// <param name="UniqueId">The owned pet that it shows; none on an egg's cards.</param>
public sealed record PetUIObjectData(
    Sprite? PetSprite, Color RarityColor, Sprite? RaritySprite, float Chance, int AttackPower, Guid? UniqueId = null);
