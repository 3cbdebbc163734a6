/*
 * Draws the game's icons from path strings on a plane of 100 by 100 and keeps each as a sprite,
 * made once when the class is first used. The helpers return drawing text that is joined with +,
 * and later pieces are painted over earlier ones, so the order within an icon matters. Shapes used
 * more than once, such as the paw, the shield and the round badge, are kept as constants or small
 * methods. Colours are given where a shape is drawn, not in the shape itself.
 */
using Pawvale.Content.Art.Kit;
using static Pawvale.Content.Art.Kit.Palette;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Screens;

/// <summary>The pictures that stand in for words. Each is 100 by 100.</summary>
public static class Icons
{
    /// <summary>
    /// Just the pad of the paw; PawPrint adds the four toes around it.
    /// </summary>
    internal const string PawPad = "M50 48c9 0 13 7 18 13s11 10 9 18-11 9-17 7-14-2-20 0-15 1-17-7 4-12 9-18 9-13 18-13z";

    internal const string ShieldShape = "M50 9q16 11 35 11v25q0 32-35 47-35-15-35-47V20q19 0 35-11z";
    private const string SpeakerShape = "M13 39h15l21-18v58L28 61H13z";
    /// <summary>
    /// The beam and two stems, without the heads, which Notes adds.
    /// </summary>
    private const string NoteShape = "M37 22l45-10v17L37 39zM33 23h8v52h-8zM75 16h8v50h-8z";

    private static readonly Color Paper = Color.Hex(0xFFF6E6);
    /// <summary>
    /// Slash and Notes must stay above the icons that use them, since static members are
    /// initialised in written order. Moved below, Slash would still be null, and joining null to a
    /// string adds nothing, so the icons would lose their stroke without an error.
    /// </summary>
    private static readonly string Slash = InkedLine("M20 18L82 84", Cherry, 10, 4);
    /// <summary>
    /// The heads meet the right edges of their stems: 27 + 14 is 41 and 69 + 14 is 83, where the
    /// stems end.
    /// </summary>
    private static readonly string Notes = NoteShape + Oval(27, 76, 14, 11.5f) + Oval(69, 67, 14, 11.5f);

    public static Sprite Play { get; } = Icon(Inked("M34 22L82 50 34 78z", Paper, swell: 8));
    public static Sprite Pause { get; } = Icon(Inked(Box(21, 17, 20, 66, 8) + Box(59, 17, 20, 66, 8), Paper));
    public static Sprite Cross { get; } = Icon(InkedLine("M27 27L73 73M73 27L27 73", Snow, 19));
    /// <summary>
    /// The drawing function is applied to the pad and to each toe in turn, so every part gets an
    /// ink outline of its own.
    /// </summary>
    public static Sprite Paw { get; } = Icon(PawPrint(outline => Inked(outline, Paper)));
    public static Sprite SoundOn { get; } =
        Icon(Inked(SpeakerShape, Paper, 3) + InkedLine("M66 38q8 12 0 24M79 25q18 25 0 50", Snow, 7, 4));
    /// <summary>
    /// The speaker spans 13 to 49, which leaves room for the waves in SoundOn. Without them it is
    /// moved 14 to the right, to 27 to 63, and so sits nearer the middle under the slash.
    /// </summary>
    public static Sprite SoundOff { get; } = Icon(Moved(Inked(SpeakerShape, Silver, 3), 14, 0) + Slash);
    public static Sprite MusicOn { get; } = Icon(Inked(Notes, Paper, 1));
    public static Sprite MusicOff { get; } = Icon(Inked(Notes, Silver, 1) + Slash);
    public static Sprite Bolt { get; } = Icon(Inked("M57 13L24 56h22l-5 31 36-46H53z", Gold, swell: 3, ink: 8));
    public static Sprite Trade { get; } = Icon(InkedLine("M18 32h60M63 16l17 16-17 16M82 68H22M37 52L20 68l17 16", Snow, 11));

    public static Sprite Privacy { get; } =
        Icon(Inked(ShieldShape, Paper) + Fill(Disc(50, 42, 10) + "M46 44h8l4 24H42z", Inky));

    /// <summary>
    /// The walls come first, then the door, and the roof last, so that its lower edge covers the
    /// top of the walls.
    /// </summary>
    public static Sprite Home { get; } = Icon(
        Inked(Box(22, 42, 56, 46, 6), Paper) + Fill(Box(41, 60, 18, 34, 9), Inky)
        + Inked("M50 13L88 47H12z", Coral, swell: 4) + Shine("M31 37L46 23"));

    /// <summary>Up, and down with a bang.</summary>
    public static Sprite Jump { get; } = Icon(
        InkedLine("M12 76l10 7M88 76l-10 7M37 88h26", Lemon, 7, 4) + Inked("M50 11L80 43H62v24H38V43H20z", Paper, swell: 4));

    /// <summary>
    /// Three discs of falling radius make the rim: the ink shows for 48 - 42.5 = 5.5 units, and the
    /// bright ring for another 10.5 down to the inner disc of 32.
    /// </summary>
    public static Sprite Coin { get; } = Icon(
        Fill(Disc(50, 50, 48), Inky) + Fill(Disc(50, 50, 42.5f), Lemon, Orange)
        + Fill(Disc(50, 50, 32), Color.Hex(0xF29A1F), Gold)
        + Placed(PawPrint(outline => Fill(outline, Color.Hex(0xFFF3A8))), 50, 49, 0.52f) + Shine("M17 37q6-15 21-21"));

    /// <summary>
    /// The shackle is drawn before the body because its ends run down to 48, past the body's top at
    /// 44, which hides them.
    /// </summary>
    public static Sprite Lock { get; } = Icon(
        InkedLine("M32 48V31a18 18 0 0 1 36 0v17", Silver, 10) + Inked(Box(18, 44, 64, 48, 13), Gold)
        + Fill(Disc(50, 63, 7.5f) + Box(46.5f, 63, 7, 18, 3.5f), Inky) + Shine("M26 62v-5q0-5 6-5"));

    /// <summary>
    /// Shield and Secure share the crest and differ in its colour and in the mark laid over it.
    /// </summary>
    public static Sprite Shield { get; } = Icon(Crest(Blue) + Placed(PawPrint(outline => Fill(outline, Snow)), 50, 48, 0.48f));
    public static Sprite Secure { get; } = Icon(Crest(Grass) + InkedLine("M34 49l12 13 21-25", Snow, 10, 3.5f));

    /// <summary>Any enemy: more cheek than menace.</summary>
    public static Sprite Monster { get; } = Icon(
        Inked("M22 38Q10 24 17 9q6 13 22 16zM61 25q16-3 22-16 7 15-5 29z", Cream, 1)
        + Inked("M50 20c25 0 39 20 39 42S72 91 50 91 11 84 11 62s14-42 39-42z", Violet)
        + Fill(Oval(35, 52, 11, 12) + Oval(65, 52, 11, 12), Snow) + Fill(Disc(38, 53, 7) + Disc(62, 53, 7), Inky)
        + Fill(Disc(36, 50, 2.4f) + Disc(60, 50, 2.4f), Snow) + Line("M26 36l16 3M74 33l-16 5", Inky, 4.5f)
        + Fill("M54 73v6l9-2-1-7z", Snow) + Line("M36 71q15 7 30-2", Inky, 4.5f));

    /// <summary>
    /// Check and Minus use the same badge, so they can replace each other in a tile's corner
    /// without a change of size.
    /// </summary>
    public static Sprite Check { get; } = Icon(Badge(Grass) + Line("M30 51l14 15 26-30", Snow, 14));
    public static Sprite Minus { get; } = Icon(Badge(Cherry) + Line("M31 50h38", Snow, 15));

    /// <summary>Something new.</summary>
    public static Sprite Burst { get; } =
        Icon(Inked(Star(50, 50, 41, 32, 10), Gold, swell: 3) + InkedLine("M50 29v22M50 71v.1", Snow, 11, 3.5f));

    public static Sprite Sparkle { get; } = Icon(Inked("M50 10q6 34 40 40-34 6-40 40-6-34-40-40 34-6 40-40z", Lemon, 2, 6));

    /// <summary>Its fingertip is at (38, 7).</summary>
    public static Sprite Hand { get; } = Icon(
        Inked(Box(30, 7, 17, 58, 8.5f) + Box(46, 34, 15, 30, 7.5f) + Box(59, 38, 14, 28, 7) + Box(71, 44, 13, 26, 6.5f)
            + "M30 52h54v14q0 12-9 18H40Q27 76 14 58c-5-8 5-15 12-8z", Paper, ink: 3.5f)
        + Line("M47 42v10M60 44v9M72 49v7", Inky, 2.6f) + Inked(Box(36, 82, 43, 13, 6), Sky, ink: 3.5f));

    /// <summary>Draws a paw print in whichever way the caller draws an outline.</summary>
    internal static string PawPrint(Func<string, string> draw) => draw(PawPad)
        + string.Concat(new (float X, float Y, float Turn)[] { (16, 46, -26), (37, 25, -9), (63, 25, 9), (84, 46, 26) }
            .Select(toe => Placed(draw(Oval(50, 50, 9, 12.5f)), toe.X, toe.Y, 1, toe.Turn)));

    /// <summary>
    /// A disc of radius 41 leaves 9 units to the edge of the plane on each side, which gives the
    /// thicker ink room.
    /// </summary>
    private static string Badge(Color color) => Inked(Disc(50, 50, 41), color, ink: 8);

    /// <summary>
    /// The coloured shield is the paper one again at 0.82 of its size. The shape is 70 wide, so the
    /// upper one is 57.4 and about 6.3 of paper shows as a border on either side. The fill runs
    /// from a lighter to a darker shade of the one colour passed in.
    /// </summary>
    private static string Crest(Color color) =>
        Inked(ShieldShape, Paper) + Placed(Fill(ShieldShape, color.Lighter(0.25f), color.Darker(0.1f)), 50, 49.5f, 0.82f);
}
