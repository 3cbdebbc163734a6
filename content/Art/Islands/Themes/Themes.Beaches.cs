/*
 * Builds the themes of five beach islands. Each method makes a fresh Theme on every call: colours
 * and scenery are built at once, while Pattern and Path are delegates that draw only when they are
 * handed the island's Markings. Both return layers from the lowest up, so the order in their
 * arrays decides what covers what. Boardwalk supplies a basic bridge, which four of the five
 * themes then alter with a "with" copy. The table in the other part of this class reaches the
 * themes by position, and the helpers for planks and stepping stones live there too.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.BeachThings;
using static Pawvale.Content.Art.Islands.Decals;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Islands.Floaters;
using static Pawvale.Content.Art.Islands.Plants;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Islands;

internal static partial class Themes
{
    /// <summary>
    /// The path is a deck: a dark trail 2.3 wide goes down first and the planks lie over it, so the
    /// trail shows only in the gaps. The planks are 2.6 or 2.85 long and thus stick out 0.15 or
    /// 0.275 on each side. With wobble at 0 the trail stays beneath them; a wavering edge could
    /// show past the ends. Three colours against two lengths repeat after six planks.
    /// </summary>
    private static Theme PalmCove() => new()
    {
        Ground = Hex(0xFBDF9A),
        Rim = Hex(0x84D35A),
        Cliff = Hex(0xDDA066),
        Strand = Hex(0xFDEBBE),
        Pattern = mark =>
        [
            mark.Patches(9, 3.6f, Hex(0xFEEBB6)),
            mark.Freckles(Hex(0xF2CF88)),
            mark.Strewn(12, 1, _ => Ripple(Hex(0xEDC47C)), turn: 15),
        ],
        Path = mark => [mark.Trail(2.3f, Hex(0xA9744E), wobble: 0), Planks(mark, Hex(0xDFA468), Hex(0xEBB97C), Hex(0xD79A60))],
        Clumps =
        [
            Clump(Hex(0xC4E274), Flowers(Coral), Tuft(Grass), Tuft(Lime)),
            Clump(Hex(0xC4E274), Fern(Grass).Scaled(0.7f), Tuft(Lime), Daisy(Snow, Gold)),
        ],
        Specks = [Starfish(Coral), Tuft(Lime), Shell(Pink), Pebbles(Cream), Tuft(Lime)],
        Tall = [Palm(Grass), Palm(Hex(0x3FB868), -0.8f), Parasol(Coral), Palm(Grass, -0.4f)],
        Low = [Bush(Grass, Coral), Fern(Pine), Flowers(Snow), Boulders(Steel.Lighter(0.3f)), Flowers(Coral)],
        Fence = RopeFence(Wood, Cream),
        Afloat = [Sailboat(Cherry, Turquoise), Buoy(Cherry), Whale()],
        Landmark = Landmarks.Lighthouse(),
        Bridge = Boardwalk(Turquoise),
    };

    /// <summary>
    /// Towels take their colour from Candy by index, and the remainder wraps: towel 4 is Pink,
    /// towel 5 is Coral again. The path and the bridge lighten the same five colours by the same
    /// 0.3, so the deck seems to run on over the water; change both together. On the path, five
    /// colours against two plank lengths repeat after ten planks.
    /// </summary>
    private static Theme ParasolBay() => new()
    {
        Ground = Hex(0xFFEFC4),
        Rim = Hex(0xFFBE72),
        Cliff = Hex(0xE8907C),
        Strand = Cream,
        Pattern = mark =>
        [
            mark.Stripes(1.7f, 4, Hex(0xFCE0A2), wave: 0.6f),
            mark.Strewn(6, 1.5f, i => Towel(Candy[i % Candy.Length]), turn: 40),
        ],
        Path = mark =>
            [mark.Trail(2.3f, Hex(0xA98494), wobble: 0), Planks(mark, [.. Candy.Select(color => color.Lighter(0.3f))])],
        Clumps =
        [
            Clump(Hex(0xF8D696), Fern(Lime).Scaled(0.6f), Tuft(Grass), Shell(Sky)),
            Clump(Hex(0xF8D696), Tuft(Turquoise, 0.8f), Tuft(Lime), Starfish(Pink)),
        ],
        Specks = [Shell(Sky), Pebbles(Snow), Starfish(Orange), Pebbles(Peach)],
        Tall = [Parasol(Cherry), Hut(Sky), Parasol(Teal), Hut(Pink), Parasol(Violet), Palm(Grass), Hut(Turquoise)],
        Low = [DeckChair(Coral), BeachBall(), Fern(Grass), Lifebuoy(Pink), DeckChair(Blue), Shell(Pink).Scaled(1.8f)],
        Fence = RopeFence(Snow, Coral),
        Afloat = [Duck(), Lifebuoy(Cherry).Scaled(1.6f).Bobbing(0.08f), Sailboat(Gold, Pink)],
        Landmark = Landmarks.IceCreamKiosk(),
        Bridge = Boardwalk(Snow) with { Planks = [.. Candy.Select(color => color.Lighter(0.3f))] },
    };

    /// <summary>
    /// The large and small pools are joined with + into one shape, so they form a single layer
    /// above the freckles. They share their two colours, and the index goes into Pool along with
    /// the size. Staghorn serves three roles by scale alone: 0.26 in a clump, 0.4 along the low
    /// rim, and full size or 1.2 among the tall things, which keeps each within the height its list
    /// allows.
    /// </summary>
    private static Theme CoralLagoon() => new()
    {
        Ground = Hex(0xFBCDB6),
        Rim = Hex(0xFF9FA6),
        Cliff = Hex(0xC985B4),
        Strand = Hex(0xFFE6D6),
        Pattern = mark =>
        [
            mark.Patches(10, 3.2f, Hex(0xFCDDC8)),
            mark.Freckles(Hex(0xF5B8A8)),
            mark.Strewn(5, 1.5f, i => Pool(1.8f, i, Snow, Hex(0x5FDCE6)), 20)
                + mark.Strewn(6, 0.9f, i => Pool(1.1f, i, Snow, Hex(0x5FDCE6)), 20),
        ],
        Path = mark => [mark.Trail(3, Hex(0xF6AFA6)), SteppingStones(mark, Snow, Hex(0xFFF0E4))],
        Clumps =
        [
            Clump(Hex(0xFDB9B0), Fern(Turquoise).Scaled(0.65f), Tuft(Magenta), Pebbles(Snow)),
            Clump(Hex(0xFDB9B0), Staghorn(Coral).Scaled(0.26f), Tuft(Teal), Shell(Lemon)),
        ],
        Specks = [Starfish(Violet.Lighter(0.2f)), Shell(Snow), Pebbles(Pink), Starfish(Coral), Shell(Turquoise)],
        Tall =
        [
            Staghorn(Turquoise).Scaled(1.2f), SeaFan(Violet), Staghorn(Gold), SeaFan(Sky), Staghorn(Magenta),
            Sponges(Orange).Scaled(2.4f),
        ],
        Low =
        [
            Sponges(Violet), Fern(Turquoise), Shell(Lemon).Scaled(2), Staghorn(Snow).Scaled(0.4f), Sponges(Gold),
            Starfish(Turquoise).Scaled(1.6f),
        ],
        Fence = RopeFence(Snow, Turquoise),
        Afloat = [Whale(), Buoy(Violet), LilyPads(Coral)],
        Landmark = Landmarks.GiantClam(),
        Bridge = Boardwalk(Pink) with { Planks = [Hex(0xFBE8D2), Hex(0xA8EADF)] },
    };

    /// <summary>
    /// The lowest layer joins an outline and two sets of thin stripes, the second turned by 90
    /// degrees, into the grid of a chart. All three have the same colour, so their crossings don't
    /// show which lies on top; give one another colour and they will. The compass and the crosses
    /// are strewn by separate calls because they differ in count, size and turn, then joined into
    /// one layer.
    /// </summary>
    private static Theme PirateSands() => new()
    {
        Ground = Hex(0xF2CB86),
        Rim = Hex(0x3FA873),
        Cliff = Hex(0x8F86AE),
        Strand = Sand,
        Pattern = mark =>
        [
            mark.Contours(0.9f, Hex(0xE8BA72), 0.9f) + mark.Stripes(0.1f, 5, Hex(0xE8BA72))
                + mark.Stripes(0.1f, 5, Hex(0xE8BA72), turn: 90),
            mark.Freckles(Hex(0xFADEA6)),
            mark.Strewn(1, 2.2f, _ => Compass(), turn: 0) + mark.Strewn(5, 1.1f, _ => Cross(1.7f, Hex(0xE2574C)), turn: 20),
        ],
        Path = mark => [mark.Trail(2.8f, Hex(0xFCE5B0)), mark.AlongPath(1.6f, _ => Tile(0.95f, 0.34f, Hex(0xE2574C), 0.15f))],
        Clumps =
        [
            Clump(Hex(0x9CC878), Fern(Pine).Scaled(0.75f), Tuft(Pine), Pebbles(Steel)),
            Clump(Hex(0x9CC878), Flowers(Gold), Tuft(Pine), Tuft(Grass)),
        ],
        Specks = [Pebbles(Steel.Lighter(0.3f)), Tuft(Pine.Lighter(0.2f)), Shell(Cream)],
        Tall = [Palm(Pine, 1), Flag(Plum, 3.2f), Palm(Teal.Lighter(0.1f), -0.9f), Anchor(), Palm(Pine, -0.5f), Torch(Cocoa)],
        Low = [Boulders(Steel), Fern(Lime), Cannon(), Bush(Pine, Gold), Fern(Grass)],
        Fence = RopeFence(Cocoa, Sand),
        Afloat = [Sailboat(Cocoa, Plum), Raft(Gold), Buoy(Navy)],
        Landmark = Landmarks.PirateShip(),
        Bridge = Boardwalk(Cocoa) with { Planks = [Wood, Wood.Darker(0.15f)] },
    };

    /// <summary>
    /// The broad pale patches come before the smaller, darker ones, which would otherwise be partly
    /// hidden beneath them. Bamboo stands twice in Tall, at places 0 and 5 of seven, so a full turn
    /// through the list plants it twice. The bridge replaces both planks and finial, and keeps only
    /// the posts and the cream rail of Boardwalk.
    /// </summary>
    private static Theme VolcanoJungle() => new()
    {
        Ground = Hex(0xFCE6A0),
        Rim = Hex(0x45B85F),
        Cliff = Hex(0x8C6478),
        Strand = Hex(0xC9A9A6),
        Pattern = mark =>
        [
            mark.Patches(15, 4.2f, Hex(0xBCE670)),
            mark.Patches(9, 2.2f, Hex(0x9CD962)),
            mark.Freckles(Hex(0xD8E27C)),
        ],
        Path = mark => [mark.Trail(3, Hex(0xF7CF8C)), SteppingStones(mark, Hex(0xC79C92), Hex(0xD9B2A0))],
        Clumps =
        [
            Clump(Hex(0x7CCB5C), Fern(Pine).Scaled(0.8f), Daisy(Cherry, Lemon), Tuft(Grass)),
            Clump(Hex(0x7CCB5C), Flowers(Magenta), Tuft(Pine), Tuft(Lime)),
        ],
        Specks = [Daisy(Cherry, Lemon).Scaled(1.3f), Tuft(Grass), Daisy(Orange, Lemon), Tuft(Grass)],
        Tall =
        [
            Bamboo(), Totem(Turquoise, Coral), Fern(Pine).Scaled(2.2f), Palm(Lime.Darker(0.1f), fruit: Gold), Torch(Ochre),
            Bamboo(), Totem(Orange, Violet),
        ],
        Low = [Fern(Lime), Bush(Pine, Cherry), Flowers(Orange), Fern(Teal), Flowers(Magenta)],
        Fence = RailFence(Lemon.Darker(0.15f)),
        Afloat = [ReedBoat(Orange), LilyPads(Magenta), Whale()],
        Landmark = Landmarks.Volcano(),
        Bridge = Boardwalk(Grass) with { Planks = [Sand, Lime.Lighter(0.3f)], Finial = Flame() },
    };

    /// <summary>
    /// Makes a new array at each read, so a caller can't alter another's colours. The order counts:
    /// it sets the sequence of the towels and of the planks on path and bridge.
    /// </summary>
    private static Color[] Candy => [Coral, Gold, Turquoise, Sky, Pink];

    /// <summary>
    /// Only the posts vary by argument; a theme that wants other planks or another finial replaces
    /// them in a copy, as the record can't be changed in place. Meadow uses this bridge too, so a
    /// change here reaches beyond the beaches.
    /// </summary>
    private static BridgeStyle Boardwalk(Color posts) =>
        new([Hex(0xD9A066), Hex(0xE6B478)], posts, Cream, Shapes.Ball(0.36f).Paint(Coral).At(0, 0.3f, 0));

    /// <summary>
    /// Each Under puts its shape beneath the one in its brackets, so this reads from the bottom up:
    /// brown disc, pale disc, red star, teal star. The pale disc is 0.2 smaller and leaves a brown
    /// rim. The red star is turned by 45 degrees, half the 90 between its four points, so that they
    /// show between those of the larger teal star.
    /// </summary>
    private static Shape Compass() => Disc(1.7f, Hex(0xC9925A)).Under(Disc(1.5f, Hex(0xFCE5B0))
        .Under(Star(1.4f, Hex(0xE2574C), 4, 0.3f).Turned(0, 45, 0).Under(Star(2.2f, Teal, 4, 0.22f))));
}
