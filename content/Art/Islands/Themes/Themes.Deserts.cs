/*
 * Builds the themes of five desert islands, each a fresh Theme whose Pattern and Path draw only
 * once they are given the island's Markings. Four of the five paths share one construction: a
 * hollow trail for the border, then a trail as wide as that hollow for the surface, then details
 * on top. The two trails must agree in width and wobble, or gaps and overlaps appear along the
 * edge. Stonework supplies the bridges, two of which are altered in a copy. Talons makes the
 * footprints of one path, while paw prints and glints come from the other parts of the class.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.DesertThings;
using static Pawvale.Content.Art.Islands.Decals;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Islands.Floaters;
using static Pawvale.Content.Art.Islands.Plants;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Islands;

internal static partial class Themes
{
    /// <summary>
    /// Two wheel ruts run at 0.65 on either side of the middle, each 0.22 wide, so they cover 0.54
    /// to 0.76. They share one small wobble and are joined into one layer. The third saguaro has a
    /// negative x scale, which mirrors it, so that its arms differ from the first one's without a
    /// second model. Prickly pears appear at 0.6, 1 and 2 to suit clump, low rim and tall rim.
    /// </summary>
    private static Theme CactusFlats() => new()
    {
        Ground = Hex(0xE2A75C),
        Rim = Hex(0xDE8A52),
        Cliff = Hex(0xC4683F),
        Strand = Sand,
        Pattern = mark => [mark.Paving(1.9f, 0.16f, Hex(0xF0BA66), Hex(0xF3C272), Hex(0xECB25E))],
        Path = mark =>
        [
            mark.Trail(3.1f, Snow).Raised(Hex(0xFBDFA4)),
            mark.Trail(0.22f, Hex(0xE9BF7C), 0.08f, aside: 0.65f) + mark.Trail(0.22f, Hex(0xE9BF7C), 0.08f, aside: -0.65f),
        ],
        Clumps =
        [
            Clump(Hex(0xFBD998), Succulent(Teal).Scaled(0.75f), Pebbles(Terracotta), Tuft(Lime)),
            Clump(Hex(0xFBD998), PricklyPear().Scaled(0.6f), Tuft(Lime), Daisy(Pink, Lemon)),
        ],
        Specks = [Tuft(Lime.Darker(0.15f)), Pebbles(Terracotta), Pebbles(Cream)],
        Tall =
        [
            Saguaro(Grass), PricklyPear().Scaled(2), Saguaro(Pine.Lighter(0.1f)).Scaled(-0.85f, 0.85f, 0.85f),
            Saguaro(Teal.Lighter(0.15f)), Mesa(1.1f, 2.4f, Terracotta),
        ],
        Low = [BarrelCactus(Pink), Succulent(Turquoise), Boulders(Peach), PricklyPear(), BarrelCactus(Lemon)],
        Fence = RailFence(Cream),
        Afloat = [Sailboat(Terracotta, Teal), Buoy(Orange)],
        Landmark = Landmarks.Windmill(),
        Bridge = Stonework(Terracotta, Cream) with { Finial = BarrelCactus(Pink).Scaled(0.9f) },
    };

    /// <summary>
    /// Each dune is a broad stripe with a thin bright one along its crest. The shift of (0.27,
    /// 0.75) is 0.8 long and points straight across stripes turned by 20 degrees: 0.8 × sin 20° is
    /// 0.27 and 0.8 × cos 20° is 0.75. As half the broad stripe is 0.75, the bright one sits on its
    /// edge, from about 0.68 to 0.92. Spacing, turn and wave must be the same in both calls, and a
    /// new turn or width needs a new shift. Carpets alternate between two colourings by index.
    /// </summary>
    private static Theme OasisDunes() => new()
    {
        Ground = Hex(0xF9CE7E),
        Rim = Hex(0xA9CF55),
        Cliff = Hex(0xD9925A),
        Strand = Sand,
        Pattern = mark =>
        [
            mark.Stripes(1.5f, 3.4f, Hex(0xF0B862), turn: 20, wave: 0.9f),
                mark.Stripes(0.25f, 3.4f, Hex(0xFEE4A8), turn: 20, wave: 0.9f).At(0.27f, 0, 0.75f),
            mark.Strewn(6, 1.8f, i => i % 2 == 0 ? Carpet(Berry.Lighter(0.15f), Coral) : Carpet(Teal, Turquoise), turn: 30),
        ],
        Path = mark =>
        [
            mark.Trail(3.1f, Hex(0xE5A458), wobble: 0.4f, hollow: 2.7f),
            mark.Trail(2.7f, Hex(0xFEE9B8), wobble: 0.4f),
            PawPrints(mark, Hex(0xEDBF78)),
        ],
        Clumps =
        [
            Clump(Hex(0xBCD866), Pool(0.8f, 3, Sand, Turquoise), Tuft(Grass, 0.7f), Tuft(Lime)),
            Clump(Hex(0xBCD866), Succulent(Pine).Scaled(0.7f), Tuft(Grass), Daisy(Magenta, Lemon)),
        ],
        Specks = [Pebbles(Cream), Tuft(Grass), Pebbles(Ochre)],
        Tall =
        [
            Palm(Pine.Lighter(0.1f), 0.4f, Orange), Tent(Teal), Palm(Grass, -0.6f, Orange), LampPost(Coral),
            Palm(Grass, 0.8f, Orange), Tent(Violet),
        ],
        Low = [Reeds(), Bush(Grass, Magenta), Succulent(Pine), Flowers(Orange)],
        Fence = RopeFence(Cocoa, Cherry),
        Afloat = [ReedBoat(Cherry), LilyPads(Pink)],
        Landmark = Landmarks.Oasis(),
        Bridge = Stonework(Teal, Gold),
    };

    /// <summary>
    /// The bands of rock interleave: the thin dark contours at 0.16, 0.44 and 0.72 each lie 0.14
    /// before a broad pale one at 0.3, 0.58 and 0.86, which is half the distance of 0.28 between
    /// neighbours. Footprints step from side to side, as i % 2 - 0.5 gives -0.5 for even and 0.5
    /// for odd ones. The path's border is (3.1 - 2.6) / 2, or 0.25, on each side.
    /// </summary>
    private static Theme RedCanyon() => new()
    {
        Ground = Hex(0xEE9C68),
        Rim = Hex(0xC45E48),
        Cliff = Hex(0xB8553F),
        Strand = Hex(0xF2B88A),
        Pattern = mark =>
        [
            mark.Contours(1.5f, Hex(0xF5B47C), 0.3f, 0.58f, 0.86f),
            mark.Contours(0.4f, Hex(0xE08658), 0.16f, 0.44f, 0.72f),
            mark.Freckles(Hex(0xF8C290)),
        ],
        Path = mark =>
        [
            mark.Trail(3.1f, Hex(0xD97A54), hollow: 2.6f),
            mark.Trail(2.6f, Hex(0xFCD6A2)),
            mark.AlongPath(2, i => Talons(Hex(0xE9A870)).At(0, 0, i % 2 - 0.5f)),
        ],
        Clumps =
        [
            Clump(Hex(0xDC7F56), Succulent(Turquoise).Scaled(0.8f), Pebbles(Peach), Tuft(Sand)),
            Clump(Hex(0xDC7F56), Flowers(Lemon), Tuft(Lime), Pebbles(Peach)),
        ],
        Specks = [Pebbles(Terracotta.Darker(0.1f)), Tuft(Sand), Pebbles(Peach)],
        Tall =
        [
            Mesa(1.15f, 3.8f, Terracotta), Mesa(0.85f, 2.4f, Coral), Saguaro(Teal.Lighter(0.15f)).Scaled(0.8f),
            Mesa(1.25f, 2.9f, Hex(0xE28850)), Ribs().Scaled(1.7f),
        ],
        Low = [Boulders(Coral), Succulent(Turquoise), BarrelCactus(Lemon), Mesa(0.6f, 0.9f, Terracotta), Succulent(Lime)],
        Fence = RopeFence(Cream, Teal),
        Afloat = [Mesa(1.2f, 2.6f, Terracotta), ReedBoat(Teal)],
        Landmark = Landmarks.RockArch(),
        Bridge = Stonework(Terracotta, Sand) with { Planks = [Wood, Ochre] },
    };

    /// <summary>
    /// The remainder by seven mixes the tile colours without chance: of each seven tiles one is
    /// green, two are sand and four are pale. The patches come after the tiles and cover some of
    /// them, as if sand had blown over the floor. Wobble is 0 in both trails because this path is
    /// masonry. The column offshore leans by 12 degrees and starts 0.8 below the water at y = 0, so
    /// it looks sunken.
    /// </summary>
    private static Theme TiledRuins() => new()
    {
        Ground = Hex(0xE6C088),
        Rim = Hex(0x45B8AE),
        Cliff = Hex(0xDDB078),
        Strand = Cream,
        Pattern = mark =>
        [
            mark.Tiles(3.6f, 1.8f, i => Diamond(2.38f, Snow)
                .Raised((i % 7) switch { 0 => Hex(0x9FDCC8), 1 or 2 => Hex(0xF3D9A6), _ => Hex(0xFAE6BC) }, 0.08f)),
            mark.Patches(7, 2.8f, Snow).Raised(Hex(0xF6D08A), 0.1f),
        ],
        Path = mark =>
        [
            mark.Trail(3.1f, Terracotta, wobble: 0, hollow: 2.6f),
            mark.Trail(2.6f, Hex(0x5CC8BC), wobble: 0),
            mark.AlongPath(1.7f, _ => Diamond(1, Cream).Under(Diamond(0.45f, Terracotta))),
        ],
        Clumps =
        [
            Clump(Hex(0xB4D47A), Fern(Grass).Scaled(0.7f), Tuft(Pine), Daisy(Magenta, Lemon)),
            Clump(Hex(0xB4D47A), Flowers(Pink), Pebbles(Cream), Tuft(Grass)),
        ],
        Specks = [Tuft(Grass), Pebbles(Cream), Pebbles(Ochre)],
        Tall =
        [
            Column(3.2f), Column(1.8f, whole: false), Tree(Hex(0xF07CC0)).Scaled(0.85f), Column(3.2f),
            Fir(Pine, Grass).Scaled(0.6f, 1.1f, 0.6f),
        ],
        Low = [FallenColumn(), Bush(Pine, Magenta), Column(0.8f, whole: false).Scaled(0.8f), Fern(Lime), Boulders(Sand)],
        Fence = Wall(Sand, Cream),
        Afloat = [Column(2.6f, whole: false).Turned(0, 0, 12).At(0, -0.8f, 0), ReedBoat(Terracotta)],
        Landmark = Landmarks.Sphinx(),
        Bridge = Stonework(Cream, Turquoise),
    };

    /// <summary>
    /// The contour at 0.93 comes after the rays, so it closes them off with a cream line close to
    /// the edge of the ground. The carpet has a border of 0.3 on each side, from (3.4 - 2.8) / 2,
    /// and no wobble, which keeps it formal. The bridge takes Stonework unchanged, so its braziers
    /// match the larger one in Low.
    /// </summary>
    private static Theme GoldenValley() => new()
    {
        Ground = Hex(0xF7BE4E),
        Rim = Hex(0xA468D0),
        Cliff = Hex(0xE2A24E),
        Strand = Cream,
        Pattern = mark => [mark.Rays(14, Hex(0xFDD678)), mark.Contours(0.35f, Cream, 0.93f)],
        Path = mark =>
        [
            mark.Trail(3.4f, Cream, wobble: 0, hollow: 2.8f),
            mark.Trail(2.8f, Hex(0xE2574C), wobble: 0),
            mark.AlongPath(2.2f, _ => Star(0.6f, Gold.Lighter(0.3f), 8, 0.6f)),
        ],
        Clumps =
        [
            Clump(Hex(0xFEE6A4), Flowers(Violet), Tuft(Grass), Tuft(Lime)),
            Clump(Hex(0xFEE6A4), Succulent(Teal).Scaled(0.7f), Tuft(Lime), Pebbles(Cream)),
        ],
        Specks = [Glint(Snow), Pebbles(Cream), Diamond(0.3f, Turquoise)],
        Tall = [Obelisk(), Banner(Cherry), Palm(Grass, 0.3f, Gold), Banner(Turquoise)],
        Low = [Brazier(), Succulent(Mint), Shapes.Gem(4, (0.75f, 0), (0, 0.85f)).Paint(Sand, Cream), Fern(Lime)],
        Fence = Wall(Cream, Gold),
        Afloat = [ReedBoat(Blue), LilyPads(Gold)],
        Landmark = Landmarks.Pyramid(),
        Bridge = Stonework(Blue, Gold),
    };

    /// <summary>The print of a big three-toed foot, heading along +x.</summary>
    private static Shape Talons(Color color) =>
        Shapes.Many(3, i => Shapes.Flat(Contour.Leaf(0.9f, 0.32f)).Detailed(0.5f).Lying().Turned(0, 90 + 34 * (i - 1), 0))
            .Paint(color);

    /// <summary>
    /// Both colours are used as given, unlike in Causeway, which lightens its rail. The brazier is
    /// shrunk to 0.8 to sit on a pillar; themes with another finial or other planks replace them in
    /// a copy and leave this default alone.
    /// </summary>
    private static BridgeStyle Stonework(Color posts, Color rail) =>
        new([Sand, Hex(0xEFC27E)], posts, rail, Brazier().Scaled(0.8f));
}
