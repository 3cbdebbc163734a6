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
    private static Theme OldMine() => new()
    {
        Ground = Hex(0xB3A4E2), Rim = Hex(0x8473C4), Cliff = Hex(0x6E62A8), Strand = Hex(0xA99BD6),
        Pattern = mark => [mark.Patches(11, 3.6f, Hex(0xC2B4EC)), mark.Strewn(20, 0.9f, i => Markings.Blot(0.7f, i).Detailed(0.5f).Paint(Hex(0xA090D6)))],
        Path = mark =>
        [
            mark.Trail(3.3f, Hex(0xD9C6DE)), mark.AlongPath(1, _ => Tile(0.42f, 2.5f, Wood)),
            mark.Trail(0.32f, Slate, 0, aside: 0.72f) + mark.Trail(0.32f, Slate, 0, aside: -0.8f),
            mark.Trail(0.18f, Snow, 0, aside: 0.8f) + mark.Trail(0.18f, Snow, 0, aside: -0.72f),
        ],
        Specks = [Pebbles(Slate.Lighter(0.3f)), Glint(Lemon), Pebbles(Lilac.Lighter(0.3f))],
        Tall = [Stalagmites(Slate, Lilac), Timbers(), Spire(Cyan), Stalagmites(Violet, Blush), LampPost(Gold)],
        Low = [Boulders(Steel), Shards(Cyan), Lantern(Gold).At(0, 0.08f, 0), Boulders(Lilac), Toadstools(Magenta)],
        Fence = RailFence(Ochre),
        Afloat = [Raft(Gold)],
        Landmark = Landmarks.Mine(),
        Bridge = Causeway(Wood, Gold),
    };

    private static Theme MushroomGrove() => new()
    {
        Ground = Hex(0x8F9CE0), Rim = Hex(0x3DB5AE), Cliff = Hex(0x5F5CA6), Strand = Hex(0x93A2D8),
        Pattern = mark => [mark.Patches(13, 3.7f, Hex(0x78C6D2)), mark.Patches(10, 1.8f, Hex(0x8EE0D0))],
        Path = mark => [mark.Trail(3, Hex(0x7C84CE)), SteppingStones(mark, Hex(0xE4D6FA), Hex(0xF8D2EC))],
        Specks = [Toadstools(Pink).Scaled(0.45f).Detailed(0.5f), Tuft(Mint), Disc(0.14f, Lemon).Glow(), Tuft(Mint)],
        Tall = [Mushroom(Magenta, Snow).Scaled(1.7f), Bellflower(Lemon), Mushroom(Turquoise, Lemon).Scaled(1.1f, 2, 1.1f), Mushroom(Orange, Cream).Scaled(1.35f), Bellflower(Pink)],
        Low = [Toadstools(Cyan), Fern(Mint), Toadstools(Pink), Bush(Teal), Toadstools(Gold)],
        Fence = RopeFence(Violet, Mint),
        Afloat = [LilyPads(Magenta), Raft(Mint)],
        Landmark = Landmarks.MushroomHouse(),
        Bridge = Causeway(Teal, Pink) with { Finial = Mushroom(Magenta, Snow).Scaled(0.55f) },
    };

    private static Theme IceCavern() => new()
    {
        Ground = Hex(0xE4EEFF), Rim = Hex(0xF7FAFF), Cliff = Hex(0x7FA6EE), Strand = Hex(0xD6E6FC),
        Pattern = mark => [mark.Paving(2.6f, 0.22f, Hex(0xB4C6F8), Hex(0xBFD2FB), Hex(0xB9BEF6)), mark.Strewn(12, 1, i => Snowflake(0.6f + 0.15f * (i % 3)))],
        Path = mark => [mark.Trail(3, Hex(0xF7FAFF), wobble: 0.4f), PawPrints(mark, Hex(0xBFD2FB))],
        Specks = [Glint(Snow), Pebbles(Snow)],
        Tall = [Spire(Cyan), Fir(Teal, Snow), Stalagmites(Sky, Snow), Fir(Blue, Snow), Snowman(), Spire(Lilac), Fir(Teal, Snow)],
        Low = [Shards(Cyan), Bush(Ice), Boulders(Sky.Lighter(0.4f)), Shards(Violet)],
        Fence = Wall(Sky.Lighter(0.5f), Snow),
        Afloat = [Floe()],
        Landmark = Landmarks.Igloo(),
        Bridge = Causeway(Sky, Cyan) with { Planks = [Ice, Snow] },
    };

    private static Theme EmberForge() => new()
    {
        Ground = Hex(0xFFA94A), Rim = Hex(0x6F4C8C), Cliff = Hex(0x5E4080), Strand = Hex(0x9A76A8),
        Pattern = mark => [mark.Paving(2.1f, 0.26f, Hex(0xA878B6), Hex(0xB383BC), Hex(0x9F72B2))],
        Path = mark => [mark.Trail(3, Hex(0x7C5698), wobble: 0), mark.AlongPath(1.35f, i => Tile(1.15f, 2.4f, i % 2 == 0 ? Hex(0xDDB4D2) : Hex(0xCFA4CC), 0.25f))],
        Specks = [Pebbles(Plum.Lighter(0.25f)), Glint(Gold)],
        Tall = [Basalt(Plum.Lighter(0.2f), Orange, 3), Torch(Steel), Spire(Coral), Stalagmites(Plum, Coral), Basalt(Slate, Gold, 2.2f)],
        Low = [Basalt(Plum.Lighter(0.25f), Coral, 1.1f).Scaled(0.7f), Shards(Orange), Pool(0.8f, 1, Plum, Orange).Glow().Scaled(1, 4, 1).At(0, 0.01f, 0), Boulders(Slate), Shards(Magenta)],
        Fence = RopeFence(Slate, Gold),
        Afloat = [Basalt(Plum.Lighter(0.2f), Orange, 1.6f), Raft(Orange)],
        Landmark = Landmarks.Forge(),
        Bridge = Causeway(Plum.Lighter(0.2f), Orange) with { Finial = Flame() },
    };

    private static Theme Starfield() => new()
    {
        Ground = Hex(0x7468D6), Rim = Hex(0xC47AE0), Cliff = Hex(0x54489E), Strand = Hex(0x9488DC),
        Pattern = mark => [mark.Stripes(2.6f, 7, Hex(0x8575E2), turn: -25, wave: 1.1f), mark.Strewn(7, 1.9f, Constellation)],
        Path = mark => [mark.Trail(3.1f, Cyan.Lighter(0.3f)).Glow(0.6f), mark.Trail(2.75f, Hex(0xB4A4F6)), mark.AlongPath(1.9f, i => Star(0.5f, Snow).Turned(0, 40 * i, 0))],
        Specks = [Glint(Snow), Glint(Cyan), Disc(0.1f, Snow).Glow(), Glint(Pink)],
        Tall = [Spire(Magenta), Beacon(PlumpStar(0.8f)), Spire(Cyan), Spire(Pink).Scaled(0.8f), Beacon(Jewel(Cyan, 0.7f))],
        Low = [Shards(Cyan), Boulders(Violet), Shards(Lemon), Toadstools(Cyan), Shards(Snow)],
        Fence = RopeFence(Navy.Lighter(0.2f), Cyan),
        Afloat = [PlumpStar(0.9f).Turned(-40, 0, 0).At(0, 0.3f, 0).Bobbing(0.12f), Raft(Cyan)],
        Landmark = Landmarks.MoonGate(),
        Bridge = Causeway(Violet, Cyan) with { Finial = PlumpStar(0.5f).Turned(0, 180, 0).At(0, 0.45f, 0) },
    };

    private static BridgeStyle Causeway(Color posts, Color light) => new([Hex(0xB3A4E2), Hex(0xCBBEF0)], posts, light.Lighter(0.3f), Lantern(light).At(0, 0.08f, 0));

    private static Shape Glint(Color color) => Star(0.3f, color, 4, 0.35f).Glow();
}
