/*
 * Draws the rarity words, rays and backdrop as SVG sprites, once each in static fields, and
 * arranges them in front of the camera. Build hangs a hidden word, with the backdrop beneath it,
 * and a hidden glow under one root, then gives them to a PetRarityDisplay along with the three
 * word sprites. TurningRays gives each wheel of rays its own endless animation, so the display
 * needn't turn them.
 */
using Pawvale.Eggs;
using static System.FormattableString;

namespace Pawvale.Content.Art.Effects;

/// <summary>
/// The word and the rays around a new pet. Put it on the camera: the pet stands 8 units ahead, in the view's middle.
/// </summary>
public static class RarityReveal
{
    /// <summary>
    /// Less than a letter's 56 plus the outline's 46, so neighbouring outlines merge into one
    /// border, but more than 56 plus the colour's 23, so the coloured letters stay apart.
    /// </summary>
    private const float LetterWidth = 84;
    private const float WordHeight = 250;
    private const string Outline = "#57336F";
    private const string Star = "M0 -30L9 -11L30 -8L15 7L18 28L0 18L-18 28L-15 7L-30 -8L-9 -11Z";

    // Centre lines of the letters, in a box 56 wide and 76 high.
    private static readonly Dictionary<char, string> Letters = new()
    {
        ['A'] = "M0 76L28 0L56 76M12 56H44",
        ['C'] = "M52 10A32 38 0 1 0 52 66",
        ['D'] = "M4 0V76H18A36 38 0 0 0 18 0Z",
        ['E'] = "M50 0H6V76H50M6 38H42",
        ['G'] = "M50 8A32 38 0 1 0 56 62V42H34",
        ['L'] = "M8 0V76H52",
        ['M'] = "M-1 76V0L28 46L57 0V76",
        ['N'] = "M3 76V0L53 76V0",
        ['O'] = "M28 0A29 38 0 0 0 28 76A29 38 0 0 0 28 0Z",
        ['R'] = "M5 76V0H28A22 22 0 0 1 28 44H5M30 46L52 76",
        ['Y'] = "M2 0L28 42L54 0M28 42V76",
    };

    /// <summary>
    /// Static fields are set in the order written, and Word looks its letters up in Letters, so
    /// these must stay below it.
    /// </summary>
    private static readonly Sprite Common = Word("COMMON", stars: 1, "#D6F77E", "#5CC24E");
    private static readonly Sprite Rare = Word("RARE", stars: 2, "#A8F1FF", "#3C9BF5");
    private static readonly Sprite Legendary = Word("LEGENDARY", stars: 3, "#FFF59A", "#FFA21F");
    private static readonly Sprite GoldRays = Rays(count: 10, "#FFE97A");
    private static readonly Sprite WhiteRays = Rays(count: 10, "#FFFFFF");

    /// <summary>
    /// The two rings of scallops differ by 6 in radius, which leaves an outline of that width. The
    /// last circle's stroke is so wide that its dashes become wedges: its circumference, 691.15,
    /// holds 24 lengths of 28.798, making 12 pale wedges and 12 gaps.
    /// </summary>
    private static readonly Sprite Backdrop = Sprite.FromSvg(520, 520, $"""
        <radialGradient id='g'><stop offset='.1' stop-color='#E6F9FF'/><stop offset='.55' stop-color='#6CCFFF'/>
        <stop offset='1' stop-color='#3C9BF5'/></radialGradient>
        <g fill='{Outline}'>{Scallops(44)}</g><g fill='#FFF1D2'>{Scallops(38)}</g>
        <circle cx='260' cy='260' r='222' fill='url(#g)' stroke='{Outline}' stroke-width='5'/>
        <circle cx='260' cy='260' r='110' fill='none' stroke='#FFF' stroke-opacity='.22' stroke-width='219'
                stroke-dasharray='28.798'/>
        """);

    private static readonly Sprite Halo = Sprite.FromSvg(200, 200, """
        <radialGradient id='g'><stop offset='.15' stop-color='#FFFDF0'/><stop offset='.5' stop-color='#FFE98A' stop-opacity='.7'/>
        <stop offset='1' stop-color='#FFD83D' stop-opacity='0'/></radialGradient>
        <circle cx='100' cy='100' r='100' fill='url(#g)'/>
        """);

    internal static IEnumerable<Action> Preparations =>
        new[] { Common, Rare, Legendary, GoldRays, WhiteRays, Backdrop, Halo }.Select(sprite => (Action)sprite.Prepare);

    /// <summary>
    /// By depth, the word at 7.5 is in front of the pet at 8, and the glow at 10 and the backdrop
    /// at 7.5 + 3 are behind it.
    /// </summary>
    public static PetRarityDisplay Build()
    {
        var root = new SceneObject("Rarity reveal");
        SpriteRenderer word = root.Child("Word", new(0, -1.15f, 7.5f)).Hidden()
            .Add(new SpriteRenderer { UnitSize = 0.0068f, SortingOrder = 20, AlwaysOnTop = true });

        // It comes and goes with the word, so that a common pet too stands out from whatever lies behind it.
        SceneObject backdrop = word.SceneObject.Child("Backdrop", new(0, 1.95f, 3));
        TurningRays(backdrop, "Rosette", Backdrop, size: 7, spin: 12, order: 1);

        // The glow is large and soft. Rasterised finely, its pictures at the sizes that it grows through took most of a page of
        // the atlas, and looked no better.
        SceneObject glow = root.Child("Glow", new(0, 0.65f, 10)).Hidden();
        glow.Child("Halo").Add(new SpriteRenderer { Sprite = Halo, Size = new(5.5f), SortingOrder = 4, Detail = 0.25f });
        TurningRays(glow, "Steady rays", GoldRays, size: 6.2f, spin: -22, order: 2, detail: 0.5f);
        SpriteRenderer pulsing = TurningRays(glow, "Pulsing rays", WhiteRays, size: 6.2f, spin: 30, order: 3, detail: 0.5f);

        return root.Add(new PetRarityDisplay
        {
            RarityText = word,
            GlowParent = glow,
            GodRays = [pulsing],
            CommonSprite = Common,
            RareSprite = Rare,
            LegendarySprite = Legendary,
        });
    }

    private static SpriteRenderer TurningRays(
        SceneObject glow, string name, Sprite sprite, float size, float spin, int order, float detail = 1)
    {
        const string Turning = "Rays";
        SceneObject hub = glow.Child(name);
        SpriteRenderer rays = hub.Child(Turning)
            .Add(new SpriteRenderer { Sprite = sprite, Size = new(size), SortingOrder = order, Detail = detail });
        // One full turn ends where it began, so the loop has no jump. A spin of 30 takes 12 s and
        // -22 about 16 s the other way; 0 would give an endless length.
        AnimationClip turn = AnimationClip.Looping("Turn", 360 / MathF.Abs(spin))
            .At(0).Turn(Turning, 0, 0, 0).At(1).Turn(Turning, 0, 0, MathF.CopySign(360, spin));
        hub.Add(new Animator { Clips = [turn] });
        return rays;
    }

    private static string Scallops(int radius) => string.Concat(Enumerable.Range(0, 24).Select(i =>
        Invariant($"<circle cx='260' cy='46' r='{radius}' transform='rotate({15 * i} 260 260)'/>")));

    /// <summary>
    /// Each ray is about 16 degrees wide, so 10 of them, 36 apart, leave gaps of 20. Angles can be
    /// fractions, and Invariant keeps their decimal point in every culture, as SVG requires.
    /// </summary>
    private static Sprite Rays(int count, string color) => Sprite.FromSvg(400, 400, $"""
        <radialGradient id='g' gradientUnits='userSpaceOnUse' cx='200' cy='200' r='200'>
        <stop offset='.55' stop-color='{color}'/><stop offset='1' stop-color='{color}' stop-opacity='0'/></radialGradient>
        """ + string.Concat(Enumerable.Range(0, count).Select(i =>
            Invariant($"<path d='M200 200L172 0H228Z' fill='url(#g)' transform='rotate({360f * i / count} 200 200)'/>"))));

    /// <summary>Fat letters on a gentle arc, with a star for each rank for those who can't read yet.</summary>
    private static Sprite Word(string text, int stars, string top, string bottom)
    {
        float width = text.Length * LetterWidth + 60;
        string letters = string.Concat(text.Select((letter, i) =>
        {
            // Steps from the word's middle: -1.5 to 1.5 for RARE, -4 to 4 for LEGENDARY. Squared,
            // it lowers the end letters of LEGENDARY by 16, which makes the arc.
            float side = i - (text.Length - 1) / 2f;
            (float x, float y) = (width / 2 + side * LetterWidth - 28, 34 + side * side);
            // Turns about the middle of the letter's box, up to 6 degrees at the ends of
            // LEGENDARY. A character with no entry in Letters throws here.
            return Invariant($"<path d='{Letters[letter]}' transform='translate({x} {y}) rotate({side * 1.5f} 28 38)'/>");
        }));
        string ranks = string.Concat(Enumerable.Range(0, stars).Select(i => Invariant(
            $"<path d='{Star}' transform='translate({width / 2 + (i - (stars - 1) / 2f) * 88} 192)'/>")));

        // Painted from the back: the outline 8 lower for a thick bottom edge, the outline itself,
        // then the colour at half its width. The gradient is measured in each letter's own moved
        // space, so every letter runs through the full fade wherever the arc puts it.
        return Sprite.FromSvg(width, WordHeight, $"""
            <linearGradient id='g' gradientUnits='userSpaceOnUse' x1='0' y1='0' x2='0' y2='70'>
            <stop stop-color='{top}'/><stop offset='1' stop-color='{bottom}'/></linearGradient>
            <g fill='none' stroke-linecap='round' stroke-linejoin='round'>
            <g stroke='{Outline}' stroke-width='46' transform='translate(0 8)'>{letters}</g>
            <g stroke='{Outline}' stroke-width='46'>{letters}</g>
            <g stroke='url(#g)' stroke-width='23'>{letters}</g>
            <g stroke='{Outline}' stroke-width='22'>{ranks}</g>
            <g fill='#FFE45C' stroke='#FFE45C' stroke-width='6'>{ranks}</g>
            </g>
            """);
    }
}
