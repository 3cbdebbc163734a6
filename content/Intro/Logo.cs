/*
 * Draws the title and the emblem as strings of vector shapes, which Pen turns into sprites. Joined
 * strings paint in order, later ones on top: shadow, ink outline, white outline, ears, letters,
 * paw. The outlines reuse the letters' own strokes, only wider, so a changed letter takes its
 * outline with it. Static initializers run from top to bottom, which is why the colours must stand
 * above Letters, and Letters above Title.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Content.Screens;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Intro;

/// <summary>The game's title and its emblem.</summary>
public static class Logo
{
    private const float Weight = 36;

    // Centre lines, on a baseline at y = 90 of a box whose middle is (50, 50).
    private const string Bowl = "M84 20V90M84 55a35 35 0 0 0-70 0a35 35 0 0 0 70 0z";

    private const string OuterEars = "M14 16L13-28 46 2zM92 14L93-28 58 2z";
    private const string InnerEars = "M21-1v-12l11 10zM85-2v-11l-11 10z";

    private static readonly Color Sunny = Color.Hex(0xFF8E2B), Leafy = Color.Hex(0x2FBF6B);

    /// <summary>
    /// The ears hang on Letters[1], so a letter inserted before it would hand them to another
    /// shape.
    /// </summary>
    private static readonly Letter[] Letters =
    [
        new("M10 96V-34H48a42 42 0 0 1 0 84H10", 104, 158, -9, Lemon, Sunny, "M3-26v-14h22"),
        new(Bowl, 218, 148, -5, Lemon, Sunny, "M11 42q6-19 24-26"),
        new("M-6 22L20 90L50 38L80 90L106 22", 349, 138, -2, Lemon, Sunny, "M-10 20l7 19"),
        new("M16 22L50 90L84 22", 484, 137, 2, Lime, Leafy, "M12 20l9 18"),
        new(Bowl, 595, 142, 4, Lime, Leafy, "M11 42q6-19 24-26"),
        new("M44-30V70q0 20 20 20", 682, 149, 6, Lime, Leafy, "M38-31v26"),
        new("M16 55H88C88 0 12 0 12 55C12 98 56 101 78 91", 778, 162, 9, Lime, Leafy, "M10 36q7-18 24-24") { Weight = 30 },
    ];

    public static Sprite Title { get; } = Picture(866, 268,
        Moved(Silhouette(Inky, 25), 0, 11) + Silhouette(Inky, 25) + Silhouette(Snow, 18)
        + Ears(part => Line(part, Inky, 20) + Fill(part, Lemon, Lemon, 4)) + Letters[1].Put(Fill(InnerEars, Blush, Pink, 2))
        + string.Concat(Letters.Select(letter => letter.Draw()))
        + PawPrint(part => Inked(part, Color.Hex(0xFF5F9E), ink: 8)));

    /// <summary>A paw on a sunny tile, which still reads at sixteen pixels.</summary>
    public static Sprite Emblem { get; } = Icon(
        Fill(Box(1, 1, 98, 98, 25), Inky) + Fill(Box(5, 5, 90, 90, 21), Lemon, Sunny)
        + Placed(Icons.PawPrint(part => Inked(part, Cream)), 50, 50, 0.8f));

    /// <summary>
    /// The reach is how far the outline goes past the stroke on either side: 25 makes a stroke of
    /// 36 into 86, and 18 makes it 72, which leaves an ink rim of 7 round the white. The fill
    /// closes the holes in the letters. The paw is shrunk by 0.72 when placed, so its width is
    /// divided by that beforehand.
    /// </summary>
    private static string Silhouette(Color color, float reach) =>
        string.Concat(Letters.Select(letter =>
            letter.Put(Fill(letter.Strokes, color) + Line(letter.Strokes, color, letter.Weight + 2 * reach))))
        + Ears(part => Line(part, color, 8 + 2 * reach))
        + PawPrint(part => Line(part, color, 2 * reach / 0.72f));

    private static string Ears(Func<string, string> draw) => Letters[1].Put(draw(OuterEars));

    private static string PawPrint(Func<string, string> draw) => Placed(Icons.PawPrint(draw), 484, 54, 0.72f, 14);

    private sealed record Letter(string Strokes, float X, float Y, float Lean, Color Top, Color Bottom, string Gleam)
    {
        public float Weight { get; init; } = Logo.Weight;

        public string Put(string elements) => Placed(elements, X, Y, 1, Lean);

        /// <summary>
        /// The coloured face is 5 narrower than the dark stroke beneath and raised by 2.5, so on a
        /// level stroke the dark shows 5 deep below and not at all above, like the side of a slab.
        /// </summary>
        public string Draw() => Put(Line(Strokes, Inky, Weight + 12) + Line(Strokes, Bottom.Darker(0.25f), Weight)
            + Moved(Line(Strokes, Top, Bottom, Weight - 5), 0, -2.5f) + Shine(Gleam, 7));
    }
}
