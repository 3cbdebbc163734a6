/*
 * Finds the theme of an island and holds what the families of themes share. Of looks up a method
 * in All by the number of the island and runs it; the methods themselves are spread over the parts
 * of this class. The helpers at the end lay prints, planks and stones along a path, and vary them
 * by index alone, so they add no randomness of their own.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Shared;
using static Pawvale.Content.Art.Islands.Decals;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Islands.Floaters;
using static Pawvale.Content.Art.Islands.Plants;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Islands;

internal static partial class Themes
{
    /// <summary>
    /// The order must follow the numeric values of AreaType, since Of uses them as indexes: Meadow
    /// is 0, PalmCove 1, OldMine 6 and GoldenValley 15. Inserting a theme in the middle shifts all
    /// later islands. Holding methods instead of themes means nothing is built before it is asked
    /// for.
    /// </summary>
    private static readonly Func<Theme>[] All =
    [
        Meadow,
        PalmCove, ParasolBay, CoralLagoon, PirateSands, VolcanoJungle,
        OldMine, MushroomGrove, IceCavern, EmberForge, Starfield,
        CactusFlats, OasisDunes, RedCanyon, TiledRuins, GoldenValley,
    ];

    /// <summary>
    /// Builds the theme anew on each call, so keep the result when it is needed repeatedly. A value
    /// without an entry in All throws.
    /// </summary>
    public static Theme Of(AreaType island) => All[(int)island]();

    /// <summary>
    /// The inner trail fills the 2.6 hollow of the outer one, which leaves a border of 0.25 on each
    /// side.
    /// </summary>
    private static Theme Meadow() => new()
    {
        Ground = Hex(0x8EDB5E),
        Rim = Hex(0x5FC257),
        Cliff = Hex(0xC98F5E),
        Strand = Sand,
        Pattern = mark => [mark.Stripes(2.2f, 4.4f, Hex(0x9EE36C), turn: 62, wave: 0.25f), mark.Freckles(Hex(0xB0EB80))],
        Path = mark =>
            [mark.Trail(3.1f, Hex(0xE8CF8E), hollow: 2.6f), mark.Trail(2.6f, Hex(0xFDEFC6)), PawPrints(mark, Hex(0xF0D9A0))],
        Clumps =
        [
            Clump(Hex(0x7ACF55), Flowers(Pink), Tuft(Grass), Daisy(Snow, Gold)),
            Clump(Hex(0x7ACF55), Flowers(Snow), Tuft(Grass), Daisy(Lemon, Orange)),
        ],
        Specks = [Daisy(Snow, Gold), Tuft(Grass), Daisy(Pink, Lemon), Tuft(Grass), Daisy(Snow, Gold)],
        Tall = [Tree(Hex(0xFFA8CB), Snow), Sunflower(), Tree(Grass, Cherry), Tree(Hex(0xFFD3E2), Pink), Fir(Pine, Lime)],
        Low =
            [Bush(Grass, Snow), Flowers(Pink), Flowers(Snow), Bush(Pine.Lighter(0.1f), Pink), Flowers(Lemon), Toadstools(Cherry)],
        Fence = Pickets(),
        Afloat = [Duck(), Sailboat(Pink, Coral), LilyPads(Pink)],
        Landmark = Landmarks.Cottage(),
        Bridge = Boardwalk(Snow),
    };

    private static Color Hex(uint rgb) => Color.Hex(rgb);

    /// <summary>
    /// Prints are turned to head along the path before they move 0.4 aside, even ones to one side
    /// and odd ones to the other.
    /// </summary>
    private static Shape PawPrints(Markings mark, Color color) =>
        mark.AlongPath(1.5f, i => Paw(0.32f).Detailed(0.6f).Paint(color).Turned(0, 90, 0).At(0, 0, i % 2 == 0 ? 0.4f : -0.4f));

    /// <summary>
    /// Needs at least one colour, as the remainder would otherwise divide by zero.
    /// </summary>
    private static Shape Planks(Markings mark, params Color[] colors) =>
        mark.AlongPath(0.8f, i => Tile(0.68f, 2.6f + 0.25f * (i % 2), Snow, 0.1f).Raised(colors[i % colors.Length], 0.16f));

    /// <summary>
    /// Sizes cycle through 0.62, 0.72 and 0.82 while sides alternate, so with two colours each side
    /// keeps its own colour and the row repeats after six stones.
    /// </summary>
    private static Shape SteppingStones(Markings mark, params Color[] colors) =>
        mark.AlongPath(1.25f, i =>
            Markings.Blot(0.62f + 0.1f * (i % 3), i).Raised(colors[i % colors.Length]).At(0, 0, i % 2 == 0 ? 0.5f : -0.5f));
}
