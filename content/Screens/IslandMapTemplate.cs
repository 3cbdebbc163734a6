/*
 * Builds the scrolling strip of island buttons, the marker that shows the player's face, and the
 * notice about new eggs. Build makes the home button itself and passes AreaButton on as a factory,
 * so the row starts empty and the other buttons come when TeleportAreasDisplay asks for them. The
 * notice goes out through a parameter because the HUD hands it to the UIManager. At run time
 * Huddle watches the notice's egg count and closes up the row when it grows too long.
 */
using Pawvale.Content.Art;
using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hub.Teleport;
using Pawvale.Hub.UI;
using static Pawvale.Content.Screens.Pen;

namespace Pawvale.Content.Screens;

/// <summary>The strip of islands along the top of the HUD, and the notice that hangs from its home button.</summary>
internal static class IslandMapTemplate
{
    private const float Width = 616, Height = 76;
    private const float ButtonWidth = 102, ButtonHeight = 64;
    private const float HomeWidth = 80;
    private const float MarkSize = 30;
    private const float EggSize = 44, NoticeEnd = 16, NoticeHeight = 68;

    /// <summary>The room between the home button and the bonus badge under the gold.</summary>
    private const float WidestEggRow = 4 * EggSize;

    /// <summary>
    /// Insets of 44 on a width of 96 leave 8 in the middle to stretch, so the round ends, of radius
    /// 38, keep their shape at the full width of 616. The extra 6 in height holds the shadow, and
    /// the panel in Build reaches 6 below the strip to match.
    /// </summary>
    private static readonly Sprite Sea = Picture(96, Height + 6,
        Fill(Box(0, 6, 96, Height, Height / 2), Inky with { A = 0.3f }) + Fill(Box(0, 0, 96, Height, Height / 2), Inky)
        + Fill(Box(4, 4, 88, Height - 8, Height / 2 - 4), Color.Hex(0xC8F1FF), Color.Hex(0x86DBFA)), Insets.Symmetric(44, 0));

    private static readonly Sprite Ripples =
        Picture(ButtonWidth, ButtonHeight, Fill(Oval(40, 54, 34, 9), Palette.Snow with { A = 0.6f }));

    // The verdict is drawn on the mark itself: at this size a badge in its corner is only a speck.
    private static readonly Sprite EggMark =
        Icon(Inked("M50 8c18 0 33 29 33 51a33 33 0 0 1-66 0C17 37 32 8 50 8z", Palette.Cream, ink: 8));
    private static readonly Sprite ShieldMark = Icon(Inked(Icons.ShieldShape, Palette.Snow, ink: 8));
    private static readonly Sprite Tick = Icon(Line("M33 56l13 13 22-28", Palette.Pine, 15));
    private static readonly Sprite Alarm = Icon(Line("M50 29v22M50 72v.1", Palette.Cherry, 17));

    private static readonly Sprite FaceDisc = Icon(Inked(Disc(50, 50, 42), Palette.Lemon, ink: 7));

    public static TeleportAreasDisplay Build(out UIEggNotification notice)
    {
        // Home is an ordinary island button that is then altered: a fixed, smaller icon, with lock
        // and status marks hidden. A change to AreaButton therefore shows here too.
        TeleportAreaButton home =
            AreaButton(Theme.Icon(Theme.Blue.Round, 80)).Named("Home").CenteredOn(Align.Left, HomeWidth / 2 - 4, -2);
        home.Icon.Sized(48, 48).Pinned(Align.Center, 0, 5).Sprite = Icons.Home;
        home.LockObject.Hide();
        home.StatusDisplay.Hide();

        RowLayout buttons = Ui.Row(0).Padded(Insets.Symmetric(Theme.Gap / 2, 0));
        ScrollView strip = Ui.ScrollView(buttons, ScrollAxes.Horizontal).Stretched(new(Left: HomeWidth, Right: 20));
        PlayerIndicator indicator = Indicator();
        UiRect face = Ui.Box("Strip", Ui.Panel(Sea).Stretched(new(Bottom: -6)), strip, home, indicator);
        UiRect map = Ui.Box("Island map", face, Notice(out notice)).Sized(Width, Height).Pinned(Align.Top, 0, -Theme.Gap)
            .Hidden();
        return map.SceneObject.Add(new TeleportAreasDisplay
        {
            CanvasGroups = [map.SceneObject.Add(new CanvasGroup())],
            ButtonContainer = buttons.Transform,
            PlayerIndicator = indicator,
            ButtonTemplate = () => AreaButton(Ui.Image(Ripples)),
            HomeButton = home,
            ScrollView = strip,
        });
    }

    private static TeleportAreaButton AreaButton(Image backdrop)
    {
        // The two marks are 31 apart and 30 high, so they just clear each other. Moving one or
        // raising MarkSize makes them overlap.
        AreaStatusBase egg = StatusMark(EggMark).CenteredOn(Align.Center, 31, -16);
        AreaStatusBase defence = StatusMark(ShieldMark).CenteredOn(Align.Center, 31, 15);
        UiRect marks = Ui.Box("Status", egg, defence);
        Button button = Ui.Button(Ui.Box("Island",
            backdrop,
            Theme.Icon(null, 64).Pinned(Align.Center, -12, 0).As(out Image icon),
            Theme.Icon(Icons.Lock, 34).CenteredOn(Align.Center, 24, -12).As(out Image padlock),
            Theme.Text("", 20).CenteredOn(Align.Center, -34, -20).As(out Label number),
            marks).Sized(ButtonWidth, ButtonHeight));
        return button.SceneObject.Add(new TeleportAreaButton
        {
            Icon = icon,
            NumberText = number,
            LockObject = button.SceneObject.Add(new LockObjectBase { LockIcon = padlock }),
            StatusDisplay = marks.SceneObject.Add(new AreaStatusDisplay { StatusEgg = egg, StatusDefend = defence }),
        });
    }

    private static AreaStatusBase StatusMark(Sprite sprite)
    {
        Image icon = Theme.Icon(sprite, MarkSize)
            .Holding(Theme.Icon(Tick, MarkSize).As(out Image check), Theme.Icon(Alarm, MarkSize).As(out Image attention));
        return icon.SceneObject.Add(
            new AreaStatusBase { Icon = icon, CheckMark = check.SceneObject, AttentionMark = attention.SceneObject });
    }

    /// <summary>
    /// The box has no size, so its position is a single point, and the face hangs 36 to the left of
    /// it and 18 above.
    /// </summary>
    private static PlayerIndicator Indicator() => Ui.Box("Player indicator",
            Theme.Icon(FaceDisc, 44).CenteredOn(Align.Center, -36, 18).Holding(Theme.Icon(null, 38).As(out Image face)))
        .Sized(0, 0)
        .SceneObject.Add(
            new PlayerIndicator { Icon = face, BoySprite = Children.Boy.Portrait, GirlSprite = Children.Girl.Portrait });

    // The notice keeps its right edge in place and grows to the left, away from the middle of the picture.
    private static UiRect Notice(out UIEggNotification notice)
    {
        GridLayout grid = Ui.Grid(new(EggSize), 0, EggSlot().As(out Image firstSlot)).Pinned(Align.Center, 0, 5);
        UiRect rect = Ui.Box("New eggs",
                Ui.Image(Theme.Panel).Stretched(),
                Ui.Box("Middle", grid).Sized(EggSize, NoticeHeight).As(out UiRect middle),
                Ui.Box("Far end", Theme.Icon(Icons.Burst, 38).CenteredOn(Align.TopLeft, 2, -8)).Sized(NoticeEnd, NoticeHeight)
                    .As(out UiRect far),
                Ui.Box("Near end", Ui.Image(Theme.TailUp).Pinned(Align.Top, -EggSize / 2 - NoticeEnd / 2 - 4, 17))
                    .Sized(NoticeEnd, NoticeHeight).As(out UiRect near))
            .Sized(EggSize, NoticeHeight).Hidden();
        notice = rect.SceneObject.Add(new UIEggNotification
        {
            NotificationRect = rect,
            PanelLeftSide = far,
            PanelRightSide = near,
            PanelMain = middle,
            Grid = grid,
            InitialSlot = firstSlot,
            SlotTemplate = EggSlot,
        });
        rect.With(new Huddle(notice));

        // The near edge lies at x = 40 + 22 + 16 = 78, so the near end, 16 wide, has its middle at
        // 70. The tail's offset of -34 brings it to 36, which is the centre of the home button.
        // Changing one of these numbers alone makes the tail miss the button.
        Vector2 nearEdge = new(HomeWidth / 2 + EggSize / 2 + NoticeEnd, -NoticeHeight / 2 - 1.5f * Theme.Gap);
        // Offset is taken off here, so that a notice standing at Offset from the anchor has its
        // near edge at nearEdge.
        Vector2 anchor = nearEdge - UIEggNotification.Offset;
        return Ui.Box("Notice anchor", rect).Sized(0, 0).Pinned(Align.BottomLeft, anchor.X, anchor.Y);
    }

    private static Image EggSlot() => Theme.Icon(null, EggSize);

    /// <summary>Many eggs overlap like a hand of cards, rather than stretch the notice across the screen.</summary>
    private sealed class Huddle(UIEggNotification notice) : Component
    {
        /// <summary>
        /// The count at the last layout. It starts at 0, so an empty notice is left alone until the
        /// first egg arrives.
        /// </summary>
        private int eggs;

        protected override void OnLateFrame()
        {
            if (eggs == notice.EggCount)
                return;

            eggs = notice.EggCount;
            // Up to four eggs fit into 176 and the spacing stays 0. Five would need 220, so the
            // spacing becomes -44 / 4 = -11 and the row is 176 wide again. Max keeps the divisor
            // at 1 for no egg or a single one, and Min stops spare room from spreading a short
            // row.
            notice.Grid.Spacing = new(MathF.Min(0, (WidestEggRow - eggs * EggSize) / Math.Max(1, eggs - 1)), 0);
            // Called after the spacing is set, so the notice is resized with the new overlap
            // already in place.
            notice.ExtendPopup(eggs);
        }
    }
}
