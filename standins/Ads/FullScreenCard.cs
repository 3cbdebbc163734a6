/*
 * Covers the screen with one house ad and runs it by its CardPlan: as a still card, a timed video
 * or a playable with stars to tap. Open builds the canvas and the card and spawns them; the app is
 * paused from OnEnabled until OnDisabled. A video advances in OnDeviceFrame and a playable in
 * Collect, and both end in Complete, which brings up the close button and reports Completed. Close
 * reports Closed and destroys the card, whether or not it was completed.
 */
using Pawvale.Engine.UI;
using static Pawvale.StandIns.Ads.CardParts;

namespace Pawvale.StandIns.Ads;

/// <param name="Seconds">The length of a video; 0 for a card that stands still.</param>
/// <param name="Closeable">Whether a video may be closed before its end.</param>
internal sealed record CardPlan(float Seconds = 0, bool Closeable = true, bool Rewarded = false, bool Playable = false);

/// <summary>An ad that covers the screen. The app is paused beneath it, so it lives on the device's frames.</summary>
public sealed class FullScreenCard : Component
{
    private const string StarShape = "d='M50 7l13 27 30 4-22 21 6 30-27-15-27 15 6-30L7 38l30-4z'";

    /// <summary>
    /// Offsets from the middle of the 400 by 400 picture. Their number also sets how many stars
    /// must be collected.
    /// </summary>
    private static readonly Vector2[] StarPlaces = [new(-135, 130), new(140, 20), new(-105, -135)];

    private static readonly Sprite Star = Sprite.FromSvg(100, 100,
        $"<path {StarShape} fill='#ffd23f' stroke='#3b2350' stroke-width='6' stroke-linejoin='round'/>");

    private static readonly Sprite Cross = Sprite.FromSvg(32, 32,
        "<path d='M5 5l22 22M27 5L5 27' stroke='#3b2350' stroke-width='7' stroke-linecap='round'/>");

    private static readonly Sprite Glow = Sprite.FromSvg(100, 100,
        "<radialGradient id='glow' gradientUnits='userSpaceOnUse' cx='50' cy='50' r='50'>"
        + "<stop stop-color='#fff' stop-opacity='.7'/><stop offset='1' stop-color='#fff' stop-opacity='0'/></radialGradient>"
        + "<circle cx='50' cy='50' r='50' fill='url(#glow)'/>");

    private readonly CardPlan plan;
    private readonly Action<Report> report;
    private readonly Image hero;
    /// <summary>
    /// Null unless the plan has a length, which is how OnDeviceFrame tells a video from the other
    /// cards.
    /// </summary>
    private readonly Image? progress;
    private readonly Label hint;
    private IDisposable? pause;
    private float age;
    private int starsLeft = StarPlaces.Length;

    private FullScreenCard(HouseAd ad, CardPlan plan, Action<Report> report, Canvas canvas)
    {
        (this.plan, this.report) = (plan, report);
        string task = plan.Playable ? "Tap all the stars!" : plan.Rewarded ? "Watch to the end for your reward" : "";
        Image picture = Picture(ad, 400, out hero);
        canvas.Holding(Ui.Panel(ad.Tint,
            Ui.Image(Glow).Sized(1500, 1500),
            Plate(Cream, 64, 7, Ui.Row(32, picture, Words(ad))).Sized(940, 478),
            Ui.Row(14, AdMark(56), Ui.Label("Advertisement", Banner(26))).Pinned(Align.TopLeft, 28, -28),
            hint = Ui.Label(task, Banner(30)).CenteredOn(Align.Center, 0, -318),
            CloseButton =
                Ui.Button(Plate(Color.White, 38, 5, Ui.Image(Cross)).Sized(76, 76).Pinned(Align.TopRight, -28, -24), Close)));
        CloseButton.SceneObject.Active = plan.Closeable;

        if (plan.Seconds > 0)
        {
            // The inset of 4 leaves 592 by 16 inside the 600 by 24 track, and the radius of 8 is
            // the track's 12 less that inset, so the border is even around the corners.
            progress = Ui.Panel(Sprite.RoundedBox(8), Gold).Stretched(Insets.Symmetric(4, 4)).Filled(FillShape.Horizontal, 0);
            canvas.Holding(Ui.Panel(Sprite.RoundedBox(12), Plum, progress).Sized(600, 24).CenteredOn(Align.Center, 0, -274));
        }
        foreach (Vector2 place in plan.Playable ? StarPlaces : [])
        {
            Button star = Ui.Button(Ui.Image(Star).CenteredOn(Align.Center, place.X, place.Y)).Named("Star");
            // The variable belongs to one pass of the loop, so each handler hides its own star.
            star.Clicked += () => Collect(star);
            picture.Holding(star);
        }
    }

    public Button CloseButton { get; }

    /// <summary>Whether a video has run to its end, or a playable was played through.</summary>
    public bool IsComplete { get; private set; }

    internal static void Open(HouseAd ad, CardPlan plan, Action<Report> report)
    {
        Canvas canvas = Ui.New("Full-screen ad", new Canvas { OwnedByDevice = true });
        // The card must outlive a change of scene: its Closed report is what lets AdsLibrary show
        // the next full-screen ad.
        canvas.With(new FullScreenCard(ad, plan, report, canvas)).SceneObject.Spawn().KeepAcrossScenes();
    }

    protected override void OnEnabled() => pause = Application.Pause();

    protected override void OnDisabled() => pause?.Dispose();

    protected override void OnDeviceFrame(float seconds)
    {
        // Once complete, the video stands still; without this check, Completed would be reported
        // again on each later frame.
        if (progress is null || IsComplete)
            return;

        age += seconds;
        progress.FillAmount = age / plan.Seconds;
        // The hero hops each time the sine of age * 4 changes sign, about every 0.79 seconds. The
        // tilt uses the same sine with its sign kept, so he leans one way on one hop and the other
        // way on the next, while the slower sine sways him sideways.
        hero.UiRect.AnchoredPosition = new Vector2(14 * MathF.Sin(age * 1.7f), 16 * MathF.Abs(MathF.Sin(age * 4)));
        hero.Turned(0, 0, 5 * MathF.Sin(age * 4));
        if (age >= plan.Seconds)
            Complete(plan.Rewarded ? "You earned your reward!" : "");
    }

    private static TextStyle Banner(float size) => new() { Size = size, Bold = true, Outline = 3, OutlineColor = Plum };

    private ColumnLayout Words(HouseAd ad) => Ui.Column(24,
        Ui.Label(ad.Title.Replace(' ', '\n'), Banner(68) with { Color = ad.Tint, Outline = 5, Shadow = 4 }),
        Ui.Label(ad.Slogan, Writing with { Size = 30 }),
        Ui.Button(Plate(Gold, 36, 5, Ui.Label("I like it!", Writing with { Size = 32 })).Sized(250, 72), Like).Named("Like"))
        .Aligned(Align.Center).Wide(430);

    /// <summary>There is no store to open, so a tap is only counted.</summary>
    private void Like()
    {
        // Each tap reports again. The thanks replace the task text, until Complete writes its
        // praise there.
        report(Report.Clicked);
        hint.Text = "Thank you!";
    }

    private void Collect(Button star)
    {
        // Hidden first, so that a star is not collected twice. With three places the count goes 2,
        // 1, 0, and the third tap completes the card.
        star.Hidden();
        if (--starsLeft == 0)
            Complete("Well done!");
    }

    /// <summary>
    /// The state is set before the report, so whoever receives Completed already finds IsComplete
    /// true. A video that could not be closed gets its close button here.
    /// </summary>
    private void Complete(string praise)
    {
        (IsComplete, hint.Text, CloseButton.SceneObject.Active) = (true, praise, true);
        report(Report.Completed);
    }

    /// <summary>
    /// A card left early sends Closed with no Completed before it, which is how a receiver can tell
    /// that a rewarded video was not watched to its end.
    /// </summary>
    private void Close()
    {
        report(Report.Closed);
        SceneObject.Destroy();
    }
}
