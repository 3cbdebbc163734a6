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
    private const float Width = 760, Height = 104;
    private const float ButtonWidth = 100;
    private const float HomeWidth = 104;
    private const float EggSize = 52, NoticeEnd = 24, NoticeHeight = 80;

    private static readonly Sprite Sea = Theme.Hollow(Color.Hex(0x7FD8FA));

    private static readonly Sprite Ripples = Picture(ButtonWidth, 80,
        Fill(Oval(46, 66, 40, 12), Palette.Snow with { A = 0.6f })
            + Line("M84 44q3 4 6 0q3 4 6 0", Palette.Snow with { A = 0.8f }, 2.5f));

    private static readonly Sprite FaceDisc = Icon(Inked(Disc(50, 50, 42), Palette.Lemon, ink: 7));

    public static TeleportAreasDisplay Build(out UIEggNotification notice)
    {
        TeleportAreaButton home = AreaButton(Theme.Icon(Theme.Blue.Round, 76)).Named("Home").CenteredOn(Align.Left, HomeWidth / 2, 0);
        home.Icon.Sized(46, 46).Pinned(Align.Center, 0, 5).Sprite = Icons.Home;
        home.LockObject.Hide();
        home.StatusDisplay.Hide();

        RowLayout buttons = Ui.Row(0).Padded(Insets.Symmetric(Theme.Gap / 2, 0));
        ScrollView strip = Ui.ScrollView(buttons, ScrollAxes.Horizontal).Stretched(new(Left: HomeWidth, Right: 14));
        PlayerIndicator indicator = Indicator();
        UiRect face = Ui.Box("Strip",
            Ui.Panel(Theme.Panel).Stretched(new(Top: 4, Bottom: -10)),
            Ui.Panel(Sea).Stretched(new(HomeWidth - 4, 12, 9, 8)),
            strip, home, indicator);
        UiRect map = Ui.Box("Island map", face, Notice(out notice)).Sized(Width, Height).Pinned(Align.Top, 0, -Theme.Gap / 2)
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
        AreaStatusBase egg = StatusMark(Icons.Egg).CenteredOn(Align.Center, 29, -22);
        AreaStatusBase defence = StatusMark(Icons.Shield).CenteredOn(Align.Center, 29, 6);
        UiRect marks = Ui.Box("Status", egg, defence);
        Button button = Ui.Button(Ui.Box("Island",
            backdrop,
            Theme.Icon(null, 74).Pinned(Align.Center, -4, 1).As(out Image icon),
            Theme.Icon(Icons.Lock, 34).CenteredOn(Align.Center, 24, -20).As(out Image padlock),
            Theme.Text("", 24).CenteredOn(Align.Center, -30, -24).As(out Label number),
            marks).Sized(ButtonWidth, Height - 2 * Theme.Gap));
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
        Image icon = Theme.Icon(sprite, 25)
            .Holding(Corner(Icons.Check).As(out Image check), Corner(Icons.Attention).As(out Image attention));
        return icon.SceneObject.Add(
            new AreaStatusBase { Icon = icon, CheckMark = check.SceneObject, AttentionMark = attention.SceneObject });

        static Image Corner(Sprite mark) => Theme.Icon(mark, 16).CenteredOn(Align.BottomRight, -4, 6);
    }

    private static PlayerIndicator Indicator() => Ui.Box("Player indicator",
            Theme.Icon(FaceDisc, 46).CenteredOn(Align.Center, -27, 26).Holding(Theme.Icon(null, 40).As(out Image face)))
        .Sized(0, 0)
        .SceneObject.Add(new PlayerIndicator { Icon = face, BoySprite = Children.Boy.Portrait, GirlSprite = Children.Girl.Portrait });

    // The notice keeps its right edge in place and grows to the left, where the screen ends: so it hangs in a mirror.
    private static UiRect Notice(out UIEggNotification notice)
    {
        GridLayout grid = Ui.Grid(new(EggSize), 0, EggSlot().As(out Image firstSlot)).Pinned(Align.Center, 0, 5);
        UiRect rect = Ui.Box("New eggs",
                Ui.Image(Theme.Panel).Stretched(),
                Ui.Box("Middle", grid).Sized(EggSize, NoticeHeight).As(out UiRect middle),
                Ui.Box("Far end", Theme.Icon(Icons.Burst, 44).CenteredOn(Align.TopLeft, 4, -10)).Sized(NoticeEnd, NoticeHeight)
                    .As(out UiRect far),
                Ui.Box("Near end", Ui.Image(Theme.TailUp).Pinned(Align.Top, -EggSize / 2 - NoticeEnd / 2, 17))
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

        Vector2 nearEdge = new(HomeWidth / 2 - EggSize / 2 - NoticeEnd, -NoticeHeight / 2 - 2 * Theme.Gap);
        return Mirrored(Ui.Box("Mirror", rect).Sized(0, 0)
            .Pinned(Align.BottomLeft, nearEdge.X + UIEggNotification.Offset.X, nearEdge.Y - UIEggNotification.Offset.Y));
    }

    private static Image EggSlot() => Mirrored(Theme.Icon(null, EggSize));

    private static T Mirrored<T>(T member) where T : ISceneMember
    {
        member.SceneObject.Transform.LocalScale = new(-1, 1, 1);
        return member;
    }
}
