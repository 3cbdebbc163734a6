/*
 * Pairs the pet rarities with a badge, layered from Pen's SVG pieces, and a colour; the set is
 * built once and then shared.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Pets;
using Pawvale.Shared;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Screens;

/// <summary>Each rarity has a shape as well as a colour: a leaf, a gem, a crown.</summary>
public static class Rarities
{
    /// <summary>
    /// Inked strokes 2 * (swell + ink) wide, so the leaf gets 2 * (1 + 7) = 16, of which 7 shows
    /// outside its fill.
    /// </summary>
    private const float BadgeInk = 7;

    /// <summary>
    /// These stay above Visuals: static initializers run in textual order, and the badges would
    /// otherwise take unset colours.
    /// </summary>
    private static readonly Color Green = Color.Hex(0x62D44E), Blue = Color.Hex(0x45B4FF), Gold = Palette.Gold;

    public static RarityVisualDataHolder Visuals { get; } = new(
    [
        new(PetRarity.Common, Icon(Inked("M20 80C8 40 36 16 83 17c1 47-23 75-63 63z", Green, 1, BadgeInk)
            + Line("M24 76L62 38", Palette.Pine, 6)), Green),
        new(PetRarity.Rare, Icon(Inked("M30 20h40l19 23-39 44-39-44z", Blue, 2, BadgeInk)
            + Fill("M34 43h32L50 86z", Palette.Ice with { A = 0.7f }) + Shine("M14 43h72M42 21l-8 22M58 21l8 22")), Blue),
        new(PetRarity.Legendary, Icon(Inked("M12 30l21 17 17-31 17 31 21-17-9 50H21z", Gold, 4, BadgeInk)
            + Fill(Disc(50, 62, 9), Palette.Cherry) + Fill(Disc(30, 67, 4.5f) + Disc(70, 67, 4.5f), Palette.Snow)), Gold),
    ]);
}
