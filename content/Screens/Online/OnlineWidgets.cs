/*
 * Builds the pieces that the online popups are put together from: small drawn pictures, captions,
 * a scrolling list, two kinds of row and a pair of HUD buttons. PlayerRow and TradeRow both start
 * from Row and add the component that carries its parts. The popup templates pass these two
 * methods on as item templates, so a call makes a fresh row with an empty name. HudButtons hides
 * its buttons at first and pairs them with a network listener.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Network;
using static Pawvale.Content.Screens.Pen;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>What the online popups share: their icons, their lists and the rows in them.</summary>
internal static class OnlineWidgets
{
    private const float RowHeight = 68, HudButtonSize = 80;

    private static readonly Sprite Friend = Pen.Icon(Figure(Palette.Sky));

    private static readonly Sprite Waiting =
        Pen.Icon(Inked(Disc(50, 50, 41), Palette.Silver, ink: 8) + Line("M50 27v25l16 10", Inky, 10));

    private static readonly Sprite Refused =
        Pen.Icon(Inked(Disc(50, 50, 41), Palette.Cherry, ink: 8) + Line("M35 35l30 30M65 35L35 65", Palette.Snow, 14));

    /// <summary>The chosen row or tab is the one that can't be pressed: it lights up instead of going grey.</summary>
    public static ControlLook LitWhenChosen { get; } = ControlLook.Standard with { DisabledTint = new(1, 0.86f, 0.42f) };

    /// <summary>
    /// The pink figure is drawn first and smaller, so the lemon one stands in front of it.
    /// </summary>
    public static Sprite Friends { get; } =
        Pen.Icon(Placed(Figure(Palette.Pink), 68, 44, 0.76f) + Placed(Figure(Palette.Lemon), 36, 55, 0.88f));

    public static Sprite Magnifier { get; } =
        Pen.Icon(InkedLine("M62 62l21 21", Palette.Snow, 15) + InkedLine(Disc(42, 42, 26), Palette.Snow, 11));

    public static Sprite Tick { get; } = Pen.Icon(InkedLine("M20 53l21 21 39-45", Palette.Snow, 19));

    /// <summary>Dark text on one line, which shrinks to fit. It shows names as they are, whatever they hold.</summary>
    public static Label Caption(string text, float size = 22, Align align = Align.Center) =>
        Ui.Label(text, Body with { Size = size, MinSize = 14, Align = align, Wrap = false, Rich = false });

    /// <summary>Under the pause button.</summary>
    public static CanvasGroup HudButtons(out Button trade, out Button players) => Ui.Box("Online",
            WhenOnline(trade = RoundButton(Purple, Icons.Trade, HudButtonSize).Named("Trade"), place: 1),
            WhenOnline(players = RoundButton(Green, Friends, HudButtonSize).Named("Players"), place: 2))
        .SceneObject.Add(new CanvasGroup());

    public static ScrollView List(out ColumnLayout rows) =>
        Ui.ScrollView(Ui.Column(Gap).Padded(1.5f * Gap).As(out rows), ScrollAxes.Vertical, Inky with { A = 0.45f });

    public static PlayersListItem PlayerRow() =>
        Row(Friend, out Label name, out _).As(out Button button)
            .SceneObject.Add(new PlayersListItem { TradeButton = button, TitleText = name });

    public static TradePopupExistingTradesItem TradeRow() =>
        Row(null, out Label name, out Image status).As(out Button button).SceneObject.Add(new TradePopupExistingTradesItem
        {
            TradeButton = button,
            TitleText = name,
            StatusIcon = status,
            OwnTurn = Icons.Burst,
            OtherTurn = Waiting,
            Accepted = Icons.Check,
            Declined = Refused,
        });

    private static UiRect WhenOnline(Button button, int place)
    {
        // Place counts steps down from the top right corner: 1 puts the button's top edge 80 + 2
        // Margin below it and 2 puts it 160 + 3 Margin below, which leaves place 0 for the pause
        // button.
        button.Pinned(Align.TopRight, -Margin, -Margin - place * (HudButtonSize + Margin)).Hidden();
        // The listener sits on the holder, which stays active while the button inside is hidden;
        // on the button itself it would be hidden too.
        UiRect holder = Ui.Box("When online", button);
        var listener = holder.SceneObject.Add(new NetworkInitializationListener());
        return holder.With(new NetworkInitializableButton { Button = button, NetworkInitializer = listener });
    }

    /// <summary>
    /// The width of 0 gives way to FillWidth at the end. The icon may be null, as for trades, whose
    /// picture is handed out to be set later; the name starts 70 in from the left to leave room for
    /// it.
    /// </summary>
    private static Button Row(Sprite? icon, out Label name, out Image picture)
    {
        Button button = WideButton(Pale, 0, RowHeight,
            Theme.Icon(icon, 44).Pinned(Align.Left, 2 * Gap).As(out picture),
            Caption("", 26, Align.Left).Stretched(new(Left: 70, Right: 3 * Gap)).As(out name));
        button.Look = LitWhenChosen;
        return button.Named("Row").FillWidth();
    }

    /// <summary>
    /// The head reaches down to 62 and the shoulders rise to 58, so the head has to be drawn after
    /// them to cover the join.
    /// </summary>
    private static string Figure(Color shirt) =>
        Inked("M20 90q0-32 30-32t30 32z", shirt, swell: 1) + Inked(Disc(50, 36, 26), Palette.Peach)
        + Fill(Oval(40, 35, 3.4f, 4.4f) + Oval(60, 35, 3.4f, 4.4f), Inky) + Line("M42 46q8 7 16 0", Inky, 3.6f);
}
