/*
 * Holds the catalogue of house ads, with their pictures written as SVG in the code. Each ad has a
 * scene and a hero as two sprites on the same 200 by 200 grid, so the cards can lay the hero
 * exactly over the scene and the full-screen card can move him alone. Backdrop puts sky behind the
 * scenery, Eye adds eyes to a hero, and both kinds of picture become sprites through Art. Rotation
 * chooses from All and counts shows per ad; the campaign is what the reports carry.
 */
namespace Pawvale.StandIns.Ads;

/// <summary>An ad for another game of the house: a hero who can move, in front of a square scene.</summary>
internal sealed record HouseAd(string Campaign, string Title, string Slogan, Color Tint, Sprite Scene, Sprite Hero)
{
    /// <summary>
    /// The outline that a group hands down to its shapes; a shape's own attribute wins, as with the
    /// 10 wide stripe of the first hero. Being a constant, it is ready when the initializer of All
    /// runs, wherever it is declared.
    /// </summary>
    private const string Ink = "stroke='#3b2350' stroke-width='4' stroke-linejoin='round' stroke-linecap='round'";

    /// <summary>
    /// The list order is the order of serving: with no filter, target or reached cap, Rotation
    /// gives 101, 102, 103 and then 101 again. Rotation matches its filters against the titles, and
    /// the full-screen card breaks a title at its spaces, while a slogan carries its own line
    /// break. Shapes are painted in the order written, so the first hero's body is drawn a second
    /// time without fill, to put its outline back over the stripe.
    /// </summary>
    public static IReadOnlyList<HouseAd> All { get; } =
    [
        new("101", "Fizzlefin Reef", "Splash about with\nbubbly new friends!", Color.Hex(0x1FA9E0),
            Backdrop("#7fe3ff", "#2b9fe8", $"""
                <path d='M34 176q-14-20 0-36t-2-38M50 180q12-16 2-30M170 178q14-18 0-34t2-30' fill='none' stroke='#35c77b'
                      stroke-width='9' stroke-linecap='round'/>
                <path d='M0 172q50-16 100-2t100-4v12a22 22 0 0 1-22 22H22a22 22 0 0 1-22-22z' fill='#ffe2a0'/>
                <g fill='#fff' fill-opacity='.35' stroke='#fff' stroke-width='2'>
                  <circle cx='168' cy='52' r='9'/><circle cx='152' cy='28' r='6'/>
                  <circle cx='178' cy='22' r='4'/><circle cx='28' cy='36' r='7'/>
                </g>
                """),
            Art($"""
                <g {Ink}>
                  <path d='M62 102L26 72q10 30 0 60zM84 68q12-30 44-6z' fill='#ff5f8f'/>
                  <ellipse cx='110' cy='102' rx='56' ry='44' fill='#ffa630'/>
                  <path d='M88 64q-14 38 0 76' fill='none' stroke='#fff3d6' stroke-width='10' stroke-linecap='butt'/>
                  <ellipse cx='110' cy='102' rx='56' ry='44' fill='none'/>
                  <path d='M110 112q-18 0-20 16q16 4 20-16zM130 118q12 10 22-2' fill='#ff5f8f'/>
                </g>
                {Eye(134, 92, 13)}
                """)),
        new("102", "Muffinmoor Bakery", "Mix, bake and\nsprinkle sweet treats!", Color.Hex(0xF2669F),
            Backdrop("#ffe9f3", "#ffb9d6", """
                <path d='M0 162h200v16a22 22 0 0 1-22 22H22a22 22 0 0 1-22-22z' fill='#9fe3d0'/>
                <ellipse cx='100' cy='172' rx='62' ry='11' fill='#fff'/>
                <g stroke-width='6' stroke-linecap='round'>
                  <path d='M26 34l9 6M170 110l8-7' stroke='#ffc93c'/><path d='M164 30l-7 9M22 118l8 7' stroke='#58c4f5'/>
                  <path d='M20 78l10-4M176 66l6 9' stroke='#a67cf0'/>
                </g>
                """),
            Art($"""
                <g {Ink}>
                  <path d='M54 108h92l-12 58H66z' fill='#ffc76b'/>
                  <path d='M56 112c-22-4-16-34 4-34c-2-38 82-38 80 0c20 0 26 30 4 34
                           c-10 6-18-2-22-2s-12 8-22 4s-18-4-22-4s-12 8-22 2z' fill='#fff'/>
                  <circle cx='100' cy='42' r='13' fill='#ff4d6d'/>
                  <path d='M102 29q2-9 11-11M92 148q8 9 16 0' fill='none'/>
                </g>
                <g stroke-width='5' stroke-linecap='round'>
                  <path d='M76 76l7-5M126 96l7 3' stroke='#58c4f5'/><path d='M114 70l7 5M64 96l7 2' stroke='#ff7fb0'/>
                  <path d='M96 92l8-3' stroke='#35c77b'/>
                </g>
                {Eye(82, 134, 9)}{Eye(118, 134, 9)}
                """)),
        new("103", "Zoomsnail Rally", "Race the fastest\nsnail in the garden!", Color.Hex(0x45B85C),
            Backdrop("#9fe0ff", "#e6f9ff", """
                <circle cx='36' cy='34' r='17' fill='#ffd94a'/>
                <path d='M0 140q50-34 104-8t96-10v50H0z' fill='#7fd96b'/>
                <path d='M0 158h200v20a22 22 0 0 1-22 22H22a22 22 0 0 1-22-22z' fill='#f5cf8f'/>
                <path d='M22 184h24m20 0h24m20 0h24m20 0h24' stroke='#fff' stroke-width='5' stroke-linecap='round'/>
                """),
            Art($"""
                <path d='M12 92h20M6 110h22M14 128h14' stroke='#fff' stroke-width='6' stroke-linecap='round'/>
                <g {Ink}>
                  <path d='M142 92l-4-24M160 92l6-24' fill='none'/>
                  <path d='M32 152q14-24 60-22h34v-22a25 25 0 0 1 50 0v18q0 26-30 26z' fill='#ffd94a'/>
                  <circle cx='82' cy='100' r='42' fill='#a67cf0'/>
                  <path d='M82 100a8 8 0 1 1 10 10a19 19 0 1 1 8-34M142 114q10 12 21 0' fill='none'/>
                  <g fill='#ff5f8f'><circle cx='70' cy='156' r='14'/><circle cx='138' cy='156' r='14'/></g>
                  <g fill='#fff'><circle cx='70' cy='156' r='5'/><circle cx='138' cy='156' r='5'/></g>
                </g>
                {Eye(137, 62, 12)}{Eye(167, 62, 12)}
                """)),
    ];

    /// <summary>
    /// Coordinates run from 0 to 200, to the right and downward from the top left corner.
    /// </summary>
    private static Sprite Art(string elements) => Sprite.FromSvg(200, 200, elements);

    /// <summary>
    /// Setting x2 to 0 and y2 to 1 turns the gradient from its default, left to right, to top to
    /// bottom. The scenery is painted over the sky and is not clipped to its rounded corners, so
    /// ground that reaches the bottom must round its own: its sides end at 178, and arcs of radius
    /// 22 lead to 200.
    /// </summary>
    private static Sprite Backdrop(string top, string bottom, string scenery) => Art($"""
        <linearGradient id='sky' x2='0' y2='1'><stop stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>
        <rect width='200' height='200' rx='22' fill='url(#sky)'/>{scenery}
        """);

    /// <summary>
    /// Drawn as a circle of radius 1 and then scaled, so the outline and pupil grow with the eye: a
    /// radius of 12 gives an outline 3 wide and a pupil of radius 7.2. It stands outside the Ink
    /// group and brings its own stroke. Whole numbers are written without a decimal separator, so
    /// the system's culture cannot spoil the SVG.
    /// </summary>
    private static string Eye(int x, int y, int radius) =>
        $"<g transform='translate({x} {y}) scale({radius})'><circle r='1' fill='#fff' stroke='#3b2350' stroke-width='.25'/>"
        + "<circle cx='.12' r='.6' fill='#3b2350'/><circle cx='.32' cy='-.24' r='.22' fill='#fff'/></g>";
}
