using Pawvale.Content.Art.Kit;
using static System.FormattableString;

namespace Pawvale.Content.Screens;

/// <summary>
/// The words that sprites are drawn in. Outlines are SVG path data, and join with +; so do the elements. y runs down.
/// </summary>
public static class Pen
{
    /// <summary>The width of the line around an icon that is 100 across.</summary>
    public const float InkWidth = 5;

    private static int lastId;

    /// <summary>The dark plum of every outline, as around the portraits.</summary>
    public static Color Inky { get; } = Color.Hex(0x4A2A55);

    public static string Disc(float x, float y, float radius) => Oval(x, y, radius, radius);

    public static string Oval(float x, float y, float rx, float ry) =>
        Invariant($"M{x - rx} {y}a{rx} {ry} 0 0 1 {2 * rx} 0a{rx} {ry} 0 0 1 {-2 * rx} 0z");

    public static string Box(float x, float y, float width, float height, float r) => Invariant(
        $"M{x + r} {y}H{x + width - r}a{r} {r} 0 0 1 {r} {r}V{y + height - r}a{r} {r} 0 0 1 {-r} {r}H{x + r}")
        + Invariant($"a{r} {r} 0 0 1 {-r} {-r}V{y + r}a{r} {r} 0 0 1 {r} {-r}z");

    public static string Star(float x, float y, float outer, float inner, int points = 5) =>
        "M" + string.Join("L", Enumerable.Range(0, 2 * points).Select(i =>
        {
            (float sin, float cos) = MathF.SinCos(i * MathF.PI / points);
            float radius = i % 2 == 0 ? outer : inner;
            return Invariant($"{x + sin * radius:0.##} {y - cos * radius:0.##}");
        })) + "z";

    public static string Fill(string outline, Color color) => $"<path d='{outline}' {Paint("fill", color)}/>";

    /// <summary>Blends from top to bottom. A swell fattens the shape by that much and rounds its corners.</summary>
    public static string Fill(string outline, Color top, Color bottom, float swell = 0) => Blend(top, bottom, out string paint)
        + Invariant($"<path d='{outline}' fill='{paint}' stroke='{(swell > 0 ? paint : "none")}' stroke-width='{2 * swell}'/>");

    public static string Line(string course, Color top, Color bottom, float width) =>
        Blend(top, bottom, out string paint)
        + Invariant($"<path d='{course}' fill='none' stroke='{paint}' stroke-width='{width}'/>");

    public static string Line(string course, Color color, float width) =>
        Invariant($"<path d='{course}' fill='none' {Paint("stroke", color)} stroke-width='{width}'/>");

    /// <summary>An outlined shape, lit from above.</summary>
    public static string Inked(string outline, Color color, float swell = 0, float ink = InkWidth) =>
        Line(outline, Inky, 2 * (swell + ink)) + Fill(outline, color.Lighter(0.4f), color, swell);

    /// <summary>An outlined stroke.</summary>
    public static string InkedLine(string course, Color color, float width, float ink = InkWidth) =>
        Line(course, Inky, width + 2 * ink) + Line(course, color, width);

    public static string Shine(string course, float width = 4) => Line(course, Color.White with { A = 0.75f }, width);

    /// <summary>Scales and turns elements about the middle of an icon, and puts that middle at a point.</summary>
    public static string Placed(string elements, float x, float y, float scale = 1, float degrees = 0) =>
        Invariant($"<g transform='translate({x} {y}) rotate({degrees}) scale({scale}) translate(-50 -50)'>{elements}</g>");

    public static string Moved(string elements, float x, float y) =>
        Invariant($"<g transform='translate({x} {y})'>{elements}</g>");

    public static string Within(string outline, string elements)
    {
        int id = Interlocked.Increment(ref lastId);
        return $"<clipPath id='i{id}'><path d='{outline}'/></clipPath><g clip-path='url(#i{id})'>{elements}</g>";
    }

    public static Sprite Icon(string elements) => Picture(100, 100, elements);

    public static Sprite Picture(float width, float height, string elements, Insets border = default) =>
        Sprite.FromSvg(width, height, $"<g stroke-linejoin='round' stroke-linecap='round'>{elements}</g>", border);

    private static string Blend(Color top, Color bottom, out string paint)
    {
        int id = Interlocked.Increment(ref lastId);
        paint = $"url(#i{id})";
        return $"<linearGradient id='i{id}' x2='0' y2='1'>{Stop(0.1f, top)}{Stop(0.9f, bottom)}</linearGradient>";
    }

    private static string Paint(string what, Color color) => Invariant($"{what}='{Hex(color)}' {what}-opacity='{color.A}'");

    private static string Stop(float offset, Color color) =>
        Invariant($"<stop offset='{offset}' stop-color='{Hex(color)}' stop-opacity='{color.A}'/>");

    private static string Hex(Color color) =>
        $"#{color.Packed & 255:x2}{color.Packed >> 8 & 255:x2}{color.Packed >> 16 & 255:x2}";
}
