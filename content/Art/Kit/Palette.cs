/*
 * Holds the shared named colours and two ways to shade any colour: Lighter blends toward Snow,
 * Darker toward the colour multiplied by a plum tint.
 */
namespace Pawvale.Content.Art.Kit;

/// <summary>The toy box's colours. Nothing is grey or black: darks lean to plum, lights to cream.</summary>
public static class Palette
{
    /// <summary>
    /// Snow is also the target of Lighter, so changing it shifts every lightened colour too,
    /// including the brighter facets that Shape.Glinting makes.
    /// </summary>
    public static readonly Color Snow = Color.Hex(0xFFFDF8), Cream = Color.Hex(0xFFF1D2), Ink = Color.Hex(0x2E1A3E);
    public static readonly Color Cherry = Color.Hex(0xF0454F), Coral = Color.Hex(0xFF7A66), Berry = Color.Hex(0xA62C52);
    public static readonly Color Orange = Color.Hex(0xFF9636), Gold = Color.Hex(0xFFBE2E), Lemon = Color.Hex(0xFFE45C);
    public static readonly Color Lime = Color.Hex(0xA8DF4A), Grass = Color.Hex(0x5CC24E), Pine = Color.Hex(0x2E9560);
    public static readonly Color Mint = Color.Hex(0x9CF0CF), Turquoise = Color.Hex(0x2FD0C8), Teal = Color.Hex(0x1B9AA3);
    public static readonly Color Ice = Color.Hex(0xD2F3FF), Cyan = Color.Hex(0x5EEBFF), Sky = Color.Hex(0x58B9FA);
    public static readonly Color Blue = Color.Hex(0x3C7FEA), Navy = Color.Hex(0x34479A);
    public static readonly Color Lilac = Color.Hex(0xC9A8FA), Violet = Color.Hex(0x8F62E6), Plum = Color.Hex(0x57336F);
    public static readonly Color Blush = Color.Hex(0xFFC4D2), Pink = Color.Hex(0xFF82B2), Magenta = Color.Hex(0xEE4FC4);
    public static readonly Color Peach = Color.Hex(0xFFD0AA), Sand = Color.Hex(0xF6DA9C), Ochre = Color.Hex(0xE5A852);
    public static readonly Color Terracotta = Color.Hex(0xD7704A), Wood = Color.Hex(0xBC7F4A), Cocoa = Color.Hex(0x7B4830);
    public static readonly Color Silver = Color.Hex(0xD3DBEE), Steel = Color.Hex(0x96A0C4), Slate = Color.Hex(0x6E6A9E);
    public static readonly Color Tyre = Color.Hex(0x463C60);

    /// <summary>
    /// Shares run from 0, which leaves the colour as it is, to 1, the full target. Glinting picks
    /// the method by the sign of its change and passes the size: -0.15 becomes Darker(0.15), 15
    /// percent of the way to the tinted product.
    /// </summary>
    extension(Color color)
    {
        public Color Lighter(float share) => Color.Lerp(color, Snow, share);

        /// <summary>Deepens toward plum, which keeps a colour rich where black would muddy it.</summary>
        public Color Darker(float share) => Color.Lerp(color, color * Color.Hex(0x70487F), share);
    }
}
