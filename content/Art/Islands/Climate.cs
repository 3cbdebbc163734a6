/*
 * Lists the sea colours, light, haze and floating particles of each island, in island order. Each
 * entry goes through Of, which turns hex values into colours and tints a copy of one of four
 * shared drift styles. Static initialisers run from top to bottom, so the airs and drift styles
 * have to stay above All, and each style below the one it copies.
 */
using static Pawvale.Content.Art.Kit.Palette;

namespace Pawvale.Content.Art.Islands;

/// <summary>The water and the air around one island.</summary>
/// <param name="Shallow">The sea near the shore.</param>
/// <param name="Deep">The open sea.</param>
/// <param name="Air">Its light, and its haze in the distance.</param>
/// <param name="Drift">What floats over the island.</param>
internal sealed record Climate(Color Shallow, Color Deep, Air Air, ParticleStyle Drift)
{
    /// <summary>
    /// Each sun has a red slightly over 1, and each shade is strongest in blue, so shadows are
    /// tinted instead of grey.
    /// </summary>
    private static readonly Air SeaAir = new(new(1.03f, 1.01f, 0.97f), new(0.76f, 0.73f, 0.93f), Color.Hex(0xCDF0FC));
    private static readonly Air Dusk = new(new(1.02f, 1.01f, 1.03f), new(0.76f, 0.72f, 0.86f), Color.Hex(0xD6BEF7));
    private static readonly Air Heat = new(new(1.03f, 1, 0.96f), new(0.82f, 0.71f, 0.88f), Color.Hex(0xFFE9C4));

    /// <summary>
    /// At 5 a second, each living 4.5 s at most, about 22 are in the air at once, so the cap of 24
    /// is not reached. Raising the rate or the lifetime means raising the cap.
    /// </summary>
    private static readonly ParticleStyle Motes = new()
    {
        Mesh = FlatShapes.Sparkle,
        Loops = true,
        Rate = 5,
        MaxParticles = 24,
        Shape = EmitterShape.Box(new(40, 2, 30)),
        Lifetime = (3, 4.5f),
        Speed = (0.2f, 0.6f),
        Size = (0.35f, 0.6f),
        Swirl = 2,
        SizeOverLife = [0, 1, 0.6f, 1, 0],
    };

    private static readonly ParticleStyle Petals = Motes with
    {
        Mesh = FlatShapes.Heart,
        Size = (0.25f, 0.4f),
        Spin = (-90, 90),
        Swirl = 5,
        Gravity = 0.4f
    };
    /// <summary>
    /// Taken from Motes, so bubbles have neither the spin nor the gravity of petals.
    /// </summary>
    private static readonly ParticleStyle Bubbles = Motes with { Mesh = FlatShapes.Ring, Size = (0.3f, 0.7f) };
    /// <summary>
    /// Taken from Petals, so flakes also spin, swirl and sink, and a change to Petals reaches them.
    /// </summary>
    private static readonly ParticleStyle Flakes = Petals with { Mesh = FlatShapes.Disc, Size = (0.15f, 0.3f) };

    /// <summary>In the order of the islands.</summary>
    public static IReadOnlyList<Climate> All { get; } =
    [
        Of(0x62E2E0, 0x2FA9EE, SeaAir, Petals, Blush, Snow),
        Of(0x58E6DA, 0x25AEE8, SeaAir, Motes, Snow),
        Of(0x66DDF5, 0x2E9BF2, SeaAir, Bubbles, Snow),
        Of(0x7DF2D6, 0x22C2D4, SeaAir, Bubbles, Snow, Ice),
        Of(0x46D2CE, 0x1C8CCB, SeaAir, Motes, Lemon),
        Of(0x6CEBC8, 0x1DB0C4, SeaAir, Petals, Coral, Pink),
        Of(0x6FC4F2, 0x4A72DC, Dusk, Motes, Lemon),
        Of(0x5CD4DC, 0x4266C8, Dusk, Flakes, Mint, Lemon),
        Of(0x9BE6FA, 0x4C8FEA, Dusk, Flakes, Snow),
        Of(0xA898F0, 0x5F55C4, Dusk, Motes, Orange, Lemon),
        Of(0x7FA6FA, 0x4343B4, Dusk, Motes, Cyan, Snow, Pink),
        Of(0x6BE0D2, 0x279FD2, Heat, Flakes, Cream),
        Of(0x78EECF, 0x1FB4C4, Heat, Motes, Snow),
        Of(0x58D6C8, 0x1C96B4, Heat, Flakes, Peach),
        Of(0x6AE4DE, 0x2A9CDC, Heat, Petals, Pink, Magenta),
        Of(0x5CD4EA, 0x2A7ED8, Heat, Motes, Lemon, Snow),
    ];

    /// <summary>
    /// The copy made by "with" leaves the shared style untouched, so islands with the same drift
    /// can differ in colour.
    /// </summary>
    private static Climate Of(uint shallow, uint deep, Air air, ParticleStyle drift, params Color[] colors) =>
        new(Color.Hex(shallow), Color.Hex(deep), air, drift with { Colors = colors });
}

/// <summary>
/// The light in the sun, the light in the shade, and the colour of the distance.
/// </summary>
internal sealed record Air(Color Sun, Color Shade, Color Haze);
