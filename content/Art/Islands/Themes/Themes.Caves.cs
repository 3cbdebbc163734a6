/*
 * Builds the themes of five cave islands, each a fresh Theme whose Pattern and Path wait for the
 * island's Markings before they draw. Layers run from the lowest up, so a path lists its bed first
 * and its details last. Every theme here starts its bridge from Causeway and replaces the planks,
 * the finial or both in a copy. Glowing details keep the dark grounds lively, and Glint, the
 * smallest of them, is also used by one of the desert themes. Paw prints and stepping stones come
 * from helpers shared by the whole class.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Islands.CaveThings;
using static Pawvale.Content.Art.Islands.Decals;
using static Pawvale.Content.Art.Islands.Fixtures;
using static Pawvale.Content.Art.Islands.Floaters;
using static Pawvale.Content.Art.Islands.Plants;
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Islands;

internal static partial class Themes
{
    /// <summary>
    /// The path is a railway, laid as bed, sleepers, dark rails, then bright rails. Each bright
    /// strip lies 0.08 to the same side of its dark one: 0.72 goes to 0.8, and -0.8 to -0.72. On
    /// the first rail the dark spans 0.56 to 0.88 and the bright 0.71 to 0.89, which leaves a
    /// shadow 0.15 wide on one side. Move a pair together, or the two rails will look lit from
    /// different sides. Wobble is 0 throughout so that the rails stay parallel.
    /// </summary>
    private static Theme OldMine() => new()
    {
        Ground = Hex(0xB4A2EC),
        Rim = Hex(0x9A6CCE),
        Cliff = Hex(0x6E62A8),
        Strand = Hex(0xA99BD6),
        Pattern = mark =>
        [
            mark.Patches(11, 3.6f, Hex(0xCDB2F2)),
            mark.Freckles(Hex(0xA08EDE)),
            mark.Strewn(9, 0.9f, i => Markings.Blot(0.7f, i).Raised(Hex(0xCDC0F6))),
        ],
        Path = mark =>
        [
            mark.Trail(3.3f, Hex(0x9482D0)), mark.AlongPath(1, _ => Tile(0.46f, 2.5f, Wood).Raised(Ochre.Darker(0.1f))),
            mark.Trail(0.32f, Slate, 0, aside: 0.72f) + mark.Trail(0.32f, Slate, 0, aside: -0.8f),
            mark.Trail(0.18f, Snow, 0, aside: 0.8f) + mark.Trail(0.18f, Snow, 0, aside: -0.72f),
        ],
        Clumps =
        [
            Clump(Hex(0x9C8AD8), Toadstools(Cyan).Scaled(0.7f), Tuft(Turquoise), Pebbles(Lilac)),
            Clump(Hex(0x9C8AD8), Toadstools(Magenta).Scaled(0.7f), Pebbles(Steel), Tuft(Pink)),
        ],
        Specks = [Pebbles(Violet.Lighter(0.2f)), Glint(Lemon), Pebbles(Lilac.Lighter(0.3f))],
        Tall = [Stalagmites(Steel, Snow), Timbers(), Spire(Cyan), Spire(Magenta), LampPost(Gold)],
        Low = [Boulders(Steel), Shards(Cyan), Lantern(Gold).At(0, 0.08f, 0), Boulders(Lilac), Toadstools(Magenta)],
        Fence = RailFence(Ochre),
        Afloat = [Raft(Gold)],
        Landmark = Landmarks.Mine(),
        Bridge = Causeway(Cocoa, Gold) with { Planks = [Ochre, Wood.Lighter(0.15f)] },
    };

    /// <summary>
    /// The mushrooms in Tall differ by scale: one is stretched to 2 in height but only 1.1 across,
    /// which makes it slender instead of merely large. Toadstools shrink to 0.45 as specks, where
    /// they must stay ankle-high, and get less detail to match. As the finial replaces the lantern
    /// of Causeway, Pink is left only in the rail of this bridge.
    /// </summary>
    private static Theme MushroomGrove() => new()
    {
        Ground = Hex(0x989FEE),
        Rim = Hex(0x3DB5AE),
        Cliff = Hex(0x5F5CA6),
        Strand = Hex(0x93A2D8),
        Pattern = mark =>
        [
            mark.Patches(13, 3.7f, Hex(0x7CCDDC)),
            mark.Patches(10, 1.8f, Hex(0x92E4D6)),
            mark.Freckles(Hex(0xAEC4F6)),
        ],
        Path = mark => [mark.Trail(3, Hex(0x8583DE)), SteppingStones(mark, Hex(0xE4D6FA), Hex(0xF8D2EC))],
        Clumps =
        [
            Clump(Hex(0x52BCBC), Toadstools(Pink).Scaled(0.8f), Tuft(Mint), Glint(Lemon)),
            Clump(Hex(0x52BCBC), Toadstools(Gold).Scaled(0.8f), Tuft(Mint), Daisy(Cyan, Snow)),
        ],
        Specks = [Toadstools(Pink).Scaled(0.45f).Detailed(0.5f), Tuft(Mint), Disc(0.14f, Lemon).Glow(), Tuft(Mint)],
        Tall =
        [
            Mushroom(Magenta, Snow).Scaled(1.7f), Bellflower(Lemon), Mushroom(Turquoise, Lemon).Scaled(1.1f, 2, 1.1f),
            Mushroom(Orange, Cream).Scaled(1.35f), Bellflower(Pink),
        ],
        Low = [Toadstools(Cyan), Fern(Mint), Toadstools(Pink), Bush(Teal), Toadstools(Gold)],
        Fence = RopeFence(Violet, Mint),
        Afloat = [LilyPads(Magenta), Raft(Mint)],
        Landmark = Landmarks.MushroomHouse(),
        Bridge = Causeway(Teal, Pink) with { Finial = Mushroom(Magenta, Snow).Scaled(0.55f) },
    };

    /// <summary>
    /// Snowflakes run through three sizes by index: 0.6, 0.75, 0.9, then 0.6 again. The paving
    /// leaves its joints open, so Ground is the colour of the lines between the slabs here, and the
    /// three blues are the floor the player mostly sees. Firs and spires recur in Tall because the
    /// list is taken in turn; its order spaces them out.
    /// </summary>
    private static Theme IceCavern() => new()
    {
        Ground = Hex(0xE4EEFF),
        Rim = Hex(0xE6F0FC),
        Cliff = Hex(0x7FA6EE),
        Strand = Hex(0xD6E6FC),
        Pattern = mark =>
        [
            mark.Paving(2.6f, 0.22f, Hex(0xA4C4FA), Hex(0xB0D4FC), Hex(0xAEBAF8)),
            mark.Strewn(12, 1, i => Snowflake(0.6f + 0.15f * (i % 3))),
        ],
        Path = mark => [mark.Trail(3, Snow, wobble: 0.4f).Raised(Hex(0xEEF5FC)), PawPrints(mark, Hex(0xAEC6F4))],
        Clumps =
        [
            Clump(Hex(0xF2F8FF), Shapes.Dome(0.7f, 0.3f, 0.55f).Paint(Ice, Snow).Matte(), Tuft(Sky), Pebbles(Ice)),
            Clump(Hex(0xF2F8FF), Flowers(Sky), Tuft(Teal), Pebbles(Ice)),
        ],
        Specks = [Glint(Snow), Pebbles(Snow)],
        Tall = [Spire(Cyan), Fir(Teal, Snow), Stalagmites(Sky, Snow), Fir(Blue, Snow), Snowman(), Spire(Lilac), Fir(Teal, Snow)],
        Low = [Shards(Cyan), Bush(Ice), Boulders(Sky.Lighter(0.4f)), Shards(Violet)],
        Fence = Wall(Sky.Lighter(0.5f), Snow),
        Afloat = [Floe()],
        Landmark = Landmarks.Igloo(),
        Bridge = Causeway(Sky, Cyan) with { Planks = [Ice, Snow] },
    };

    /// <summary>
    /// Ground is orange because it shows in the joints of the violet paving, like embers in cracks;
    /// changing it recolours the cracks, not the slabs. Path slabs alternate two pinks by even and
    /// odd index, and the bridge repeats the second of them, 0xE6BAD8, among its planks. The pool
    /// in Low is stretched to four times its height so that it stands up from the rim, and is
    /// lifted by 0.01 only after that.
    /// </summary>
    private static Theme EmberForge() => new()
    {
        Ground = Hex(0xFF9A62),
        Rim = Hex(0x8456A8),
        Cliff = Hex(0x6C4896),
        Strand = Hex(0x9A76A8),
        Pattern = mark => [mark.Paving(2.3f, 0.26f, Hex(0xBC88CA), Hex(0xC693CE), Hex(0xB482C6))],
        Path = mark =>
        [
            mark.Trail(3, Hex(0x8E62AC), wobble: 0),
            mark.AlongPath(1.35f, i => Tile(1.15f, 2.4f, Snow, 0.25f).Raised(i % 2 == 0 ? Hex(0xF2CADC) : Hex(0xE6BAD8))),
        ],
        Clumps =
        [
            Clump(Hex(0x8E66AA), Pool(0.75f, 4, Plum.Lighter(0.2f), Orange).Glow(), Pebbles(Lilac), Tuft(Coral)),
            Clump(Hex(0x8E66AA), Toadstools(Orange).Scaled(0.7f), Tuft(Gold), Pebbles(Blush)),
        ],
        Specks = [Pebbles(Violet), Glint(Lemon)],
        Tall =
        [
            Basalt(Plum.Lighter(0.2f), Orange, 3), Torch(Steel), Spire(Coral), Stalagmites(Berry, Gold),
            Basalt(Slate, Gold, 2.2f),
        ],
        Low =
        [
            Basalt(Plum.Lighter(0.25f), Coral, 1.1f).Scaled(0.7f), Shards(Orange),
            Pool(0.8f, 1, Plum, Orange).Glow().Scaled(1, 4, 1).At(0, 0.01f, 0), Boulders(Slate), Shards(Magenta),
        ],
        Fence = RopeFence(Slate, Gold),
        Afloat = [Basalt(Plum.Lighter(0.2f), Orange, 1.6f), Raft(Orange)],
        Landmark = Landmarks.Forge(),
        Bridge = Causeway(Plum.Lighter(0.2f), Orange) with { Planks = [Blush, Hex(0xE6BAD8)], Finial = Flame() },
    };

    /// <summary>
    /// The glowing trail is 3.1 wide and hollow up to 2.75, exactly the width of the trail laid
    /// inside it, so a border of 0.175 shows on each side. Keep the two numbers equal: a narrower
    /// inner trail would bare the ground between them. Both use the default wobble, so their edges
    /// follow each other. The stars turn 40 degrees further at each step and come round after nine,
    /// which hides the repetition.
    /// </summary>
    private static Theme Starfield() => new()
    {
        Ground = Hex(0x7A6EDC),
        Rim = Hex(0xC47AE0),
        Cliff = Hex(0x54489E),
        Strand = Hex(0x9488DC),
        Pattern = mark => [mark.Stripes(2.6f, 7, Hex(0x8C7CE8), turn: -25, wave: 1.1f), mark.Strewn(7, 1.9f, Constellation)],
        Path = mark =>
        [
            mark.Trail(3.1f, Cyan.Lighter(0.3f), hollow: 2.75f).Glow(0.6f),
            mark.Trail(2.75f, Hex(0xB4A4F6)),
            mark.AlongPath(1.9f, i => Star(0.5f, Snow).Turned(0, 40 * i, 0)),
        ],
        Clumps =
        [
            Clump(Hex(0x9A7CE8), Flowers(Cyan).Glow(0.6f), Tuft(Pink), Glint(Snow)),
            Clump(Hex(0x9A7CE8), Toadstools(Pink).Scaled(0.7f), Tuft(Cyan), Glint(Lemon)),
        ],
        Specks = [Glint(Snow), Glint(Cyan), Disc(0.1f, Snow).Glow(), Glint(Pink)],
        Tall = [Spire(Magenta), Beacon(PlumpStar(0.8f)), Spire(Cyan), Spire(Pink).Scaled(0.8f), Beacon(Jewel(Cyan, 0.7f))],
        Low = [Shards(Cyan), Boulders(Violet), Shards(Lemon), Toadstools(Cyan), Shards(Snow)],
        Fence = RopeFence(Navy.Lighter(0.2f), Cyan),
        Afloat = [PlumpStar(0.9f).Turned(-40, 0, 0).At(0, 0.3f, 0).Bobbing(0.12f), Raft(Cyan)],
        Landmark = Landmarks.MoonGate(),
        Bridge = Causeway(Violet, Cyan) with { Finial = PlumpStar(0.5f).Turned(0, 180, 0).At(0, 0.45f, 0) },
    };

    /// <summary>
    /// The light colour serves twice: lightened by 0.3 for the rail, and as it is for the lantern
    /// on the gate. A theme that replaces the finial therefore still needs a light that suits the
    /// rail.
    /// </summary>
    private static BridgeStyle Causeway(Color posts, Color light) =>
        new([Hex(0xB3A4E2), Hex(0xCBBEF0)], posts, light.Lighter(0.3f), Lantern(light).At(0, 0.08f, 0));

    /// <summary>
    /// Flat and small, so it can lie among the specks, where nothing may rise above the ankle; the
    /// glow makes it stand out on dark ground.
    /// </summary>
    private static Shape Glint(Color color) => Star(0.3f, color, 4, 0.35f).Glow();
}
