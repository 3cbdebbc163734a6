/*
 * Draws a word from stroked letter paths and animates it with one clip that plays once. Build
 * makes the clip, and each helper then adds the keys for one image to it and returns that image
 * under the name that the keys use. The timings hang together through the constants: letters pop
 * up in turn, the star lands on the third, and the landing sets off a ripple and the sparkles.
 * Positions derive from the letters' widths, so a changed width moves everything along.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Content.BriskletIntro;

/// <summary>"Brisklet": a little star dashes by, the letters spring up in its wake, and it loops back to dot the i.</summary>
internal static class Wordmark
{
    public const string Plum = "#4a2358";

    private const float Seconds = 2.5f;
    private const float Baseline = -80;
    /// <summary>
    /// How far the boxes of neighbouring letters lie over each other.
    /// </summary>
    private const float Overlap = 12;
    /// <summary>
    /// Index of the letter drawn without its dot, above which the star comes to rest.
    /// </summary>
    private const int DottedLetter = 2;
    private const int Sparkles = 10;

    // Moments in the clip, as shares of its length.
    private const float FirstPop = 0.08f;
    /// <summary>
    /// The last of the eight letters pops at 0.08 + 7 * 0.035 = 0.325 and has settled by 0.525,
    /// well before its ripple.
    /// </summary>
    private const float BetweenPops = 0.035f;
    /// <summary>
    /// The farthest ripple starts 5 * 0.025 later and lasts 0.16, so it ends at 0.925. Landing can
    /// move back by at most 0.075 before keys pass the end of the clip.
    /// </summary>
    private const float Landing = 0.64f;

    /// <summary>
    /// The same path is stroked twice, and the wider plum one shows as an outline. It can use
    /// StarShape before its declaration only because that is a constant.
    /// </summary>
    public static readonly Sprite Star = Sprite.FromSvg(100, 100, $"""
        <g stroke-linejoin='round' stroke-linecap='round'>
          <path d='{StarShape}' fill='{Plum}' stroke='{Plum}' stroke-width='26'/>
          <path d='{StarShape}' fill='#ffd43b' stroke='#ffd43b' stroke-width='14'/>
          <path d='M45 25l4-8' stroke='#fff' stroke-width='4' opacity='.8'/>
          <circle cx='32' cy='58' r='5' fill='#ff8f6b'/><circle cx='68' cy='58' r='5' fill='#ff8f6b'/>
          <ellipse cx='40' cy='49' rx='3.8' ry='5' fill='{Plum}'/><ellipse cx='60' cy='49' rx='3.8' ry='5' fill='{Plum}'/>
          <circle cx='41.2' cy='47' r='1.5' fill='#fff'/><circle cx='61.2' cy='47' r='1.5' fill='#fff'/>
          <path d='M44 59q6 7 12 0' fill='none' stroke='{Plum}' stroke-width='3.2'/>
        </g>
        """);

    private const string StarShape = "M50 16l11 21 23 4-16 17 3 24-21-11-21 11 3-24-16-17 23-4z";

    private static readonly Sprite Sparkle = Sprite.FromSvg(40, 40,
        "<path d='M20 1q3 16 19 19-16 3-19 19-3-16-19-19 16-3 19-19z' fill='#fff'/>");

    /// <summary>
    /// Each path is drawn in a box of its letter's width and a height of 194. The colours also tint
    /// the sparkles.
    /// </summary>
    private static readonly (float Width, uint Color, string Strokes)[] Letters =
    [
        (132, 0xff5d8f, "M28 34V160H68a34 34 0 0 0 0-68H28M28 34H62a29 29 0 0 1 0 58"),
        (98, 0xff9438, "M28 86V160M28 126q4-42 42-40"),
        (58, 0xffd43b, "M29 92V160"),
        (110, 0x62dc78, "M78 91C60 76 28 82 30 102C32 125 82 116 82 141C82 165 42 167 28 153"),
        (112, 0x35cfd0, "M28 34V160M78 86L30 128M52 112L84 160"),
        (76, 0x4fa8ff, "M28 34V140q0 20 20 20"),
        (130, 0xa67cff, "M30 123H102C102 70 28 70 28 123C28 164 74 169 94 152"),
        (102, 0xff5d8f, "M46 50V136q0 26 28 24M26 88H74"),
    ];

    /// <summary>
    /// Every letter gives up one overlap, but eight letters have only seven, so one is added back:
    /// 818 - 96 + 12 = 734.
    /// </summary>
    private static float Width => Letters.Sum(letter => letter.Width - Overlap) + Overlap;

    public static Animator Build()
    {
        UiRect mark = Ui.Box("Wordmark").Sized(Width, 200).Scaled(1.2f);
        var clip = AnimationClip.Once("BriskletIntro", Seconds);
        // The order of adding is the order of drawing: sparkles behind the letters, the star in
        // front.
        for (int i = 0; i < Sparkles; i++)
            mark.Holding(BurstingSparkle(clip, i));
        for (int i = 0; i < Letters.Length; i++)
            mark.Holding(SpringingLetter(clip, i));
        mark.Holding(DashingStar(clip));

        Animator animator = mark.SceneObject.Add(new Animator { Clips = [clip] });
        // The images are created at full size in their final places, while the clip begins with
        // the letters at scale 0. Posing applies that start before the mark is handed out.
        animator.Pose();
        return animator;
    }

    /// <summary>
    /// Offset of a letter's middle from the middle of the word. For the i: 120 + 86 + 29 - 367 =
    /// -132.
    /// </summary>
    private static float MiddleOf(int index) =>
        Letters.Take(index).Sum(letter => letter.Width - Overlap) + Letters[index].Width / 2 - Width / 2;

    private static Image SpringingLetter(AnimationClip clip, int index)
    {
        (float width, uint color, string strokes) = Letters[index];
        // Plum is drawn twice, once 8 lower, which gives the letter a thick lower edge. The
        // coloured stroke on top leaves (39 - 26) / 2 = 6.5 of outline. The format x6 keeps
        // leading zeros, which a colour needs.
        var sprite = Sprite.FromSvg(width, 194, $"""
            <g fill='none' stroke-linecap='round' stroke-linejoin='round'>
              <path d='{strokes}' stroke='{Plum}' stroke-width='39' transform='translate(0 8)'/>
              <path d='{strokes}' stroke='{Plum}' stroke-width='39'/>
              <path d='{strokes}' stroke='#{color:x6}' stroke-width='26'/>
              <path d='{strokes}' stroke='#fff' stroke-width='6' opacity='.4' transform='translate(-4 -5)'/>
            </g>
            """);

        string name = $"Letter{index}";
        float pop = FirstPop + index * BetweenPops;
        float lean = index % 2 == 0 ? 1 : -1;
        // The second key at scale 0 holds the letter hidden until its turn; without it the letter
        // would grow slowly from the start. Neighbours lean opposite ways.
        clip.At(0).Scale(name, 0).Move(name, 0, 0, 0)
            .At(pop).Scale(name, 0).Move(name, 0, 0, 0).Turn(name, 0, 0, 14 * lean)
            .At(pop + 0.07f).Scale(name, 0.85f, 1.2f, 1).Move(name, 0, 55, 0)
            .At(pop + 0.14f).Scale(name, 1.15f, 0.8f, 1).Move(name, 0, 0, 0).Turn(name, 0, 0, -4 * lean)
            .At(pop + 0.2f).Scale(name, 1).Turn(name, 0, 0, 2 * lean);

        // The star's landing squashes the i, and ripples outward from there.
        float ripple = Landing + Math.Abs(index - DottedLetter) * 0.025f;
        // The width grows by what the height loses: 1.3 by 0.7 for the i, 1.1 by 0.9 for the
        // others.
        float squash = index == DottedLetter ? 0.7f : 0.9f;
        // The key just before the ripple pins the letter at rest, or it would drift toward the
        // squash from its last pop key onward.
        clip.At(ripple - 0.01f).Scale(name, 1).Move(name, 0, 0, 0)
            .At(ripple + 0.03f).Scale(name, 2 - squash, squash, 1).Move(name, 0, 0, 0)
            .At(ripple + 0.09f).Scale(name, 0.96f, 1.06f, 1).Move(name, 0, 16, 0)
            .At(ripple + 0.16f).Scale(name, 1).Move(name, 0, 0, 0);
        // The pivot at the bottom makes the letter squash onto the baseline and not about its
        // middle.
        return Ui.Image(sprite).Named(name).Pinned(Align.Center, MiddleOf(index), Baseline).Pivoted(Align.Bottom);
    }

    private static Image DashingStar(AnimationClip clip)
    {
        const string name = "Star";
        // Moves count from the star's resting place above the i, so the word's edges are restated
        // from there: -367 + 132 = -235 on the left and 499 on the right.
        float left = -Width / 2 - MiddleOf(DottedLetter);
        float right = left + Width;
        // The star crosses the word while the letters pop, from 0.08 to 0.36, then turns back
        // above them. Its dip at Landing + 0.03 falls on the same moment as the squash of the i,
        // so the two keys must move together.
        clip.At(0).Move(name, left - 90, -110, 0).Turn(name, 0, 0, 0).Scale(name, 0)
            .At(FirstPop).Move(name, left + 70, -90, 0).Scale(name, 1.2f)
            .At(FirstPop + Letters.Length * BetweenPops).Move(name, right + 60, -70, 0).Turn(name, 0, 0, -360)
            .At(0.44f).Move(name, right + 20, 70, 0)
            .At(0.54f).Move(name, right * 0.35f, 150, 0).Scale(name, 1.2f)
            .At(Landing).Move(name, 0, 0, 0).Turn(name, 0, 0, 0).Scale(name, 1)
            .At(Landing + 0.03f).Move(name, 0, -38, 0).Scale(name, 1.25f, 0.8f, 1)
            .At(Landing + 0.11f).Move(name, 0, 42, 0).Scale(name, 0.95f, 1.08f, 1)
            .At(Landing + 0.2f).Move(name, 0, 0, 0).Turn(name, 0, 0, -10).Scale(name, 1);
        return Ui.Image(Star).Named(name).Sized(88, 88).Pinned(Align.Center, MiddleOf(DottedLetter), Baseline + 162);
    }

    private static Image BurstingSparkle(AnimationClip clip, int index)
    {
        string name = $"Sparkle{index}";
        (float y, float x) = MathF.SinCos((index + 0.3f) * MathF.Tau / Sparkles);
        // Final places lie on a wide ellipse, a little above the middle of the word.
        Vector2 place = new(x * 465, y * 170 + 25);
        // Starts halfway between the middle and its final place, and flies outward as it grows.
        clip.At(Landing).Move(name, -place.X / 2, -place.Y / 2, 0).Scale(name, 0).Turn(name, 0, 0, 90)
            .At(Landing + 0.13f).Scale(name, 1.3f)
            .At(Landing + 0.24f).Move(name, 0, 0, 0).Scale(name, 1).Turn(name, 0, 0, 0);

        // The remainder is taken before multiplying by 9, so the sizes repeat as 26, 35, 44.
        float size = 26 + index * 7 % 3 * 9;
        // There are more sparkles than letters, so the index wraps and the last two reuse the
        // first two colours.
        return Ui.Image(Sparkle).Named(name).Tinted(Color.Hex(Letters[index % Letters.Length].Color))
            .Sized(size, size).Pinned(Align.Center, place.X, place.Y);
    }
}
