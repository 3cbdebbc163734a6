/*
 * Lays out the trade popup and hands its parts to the components that run it. Build makes the
 * three tabs first, because the tree and the TradePopup component both need them, then sets the
 * lists on the left and the trading side on the right. Listing is the common frame of the two list
 * tabs, while Band, Socket and Answer are the building blocks of the trading side. One CanvasGroup
 * is shared between the trading tab and the panel, so it has to be the same instance in both
 * places.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Hub.UI.Collection;
using static Pawvale.Content.Screens.OnlineWidgets;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The trade popup: the lists on the left; on the right both offers, the player's own pets and the answers.</summary>
internal static class TradeTemplate
{
    private const float Width = 1220, Height = 652;
    private const float Rim = 3 * Gap, Top = 5 * Gap, Bottom = 4 * Gap;
    private const float ListWidth = 320;
    /// <summary>
    /// Two bands take 760 of the trading side, whose width is 1220 less the list's 320 and 8 Gap,
    /// that is 900 - 8 Gap. What is left between them holds the trade icon, so widening a band
    /// squeezes it.
    /// </summary>
    private const float BandWidth = 380, BandHeight = 176;
    private const float AnswerWidth = 256, ButtonHeight = 72, LineHeight = 36;
    /// <summary>
    /// Three tiles of 104 with their two spacings of 1.5 Gap take 312 + 3 Gap of a band's 380; a
    /// fourth tile would need 416 and overflow it.
    /// </summary>
    private const int OfferSize = 3;

    private static readonly Sprite GiveBand = Hollow(Color.Hex(0xFFD3E0));
    private static readonly Sprite GetBand = Hollow(Color.Hex(0xC4EE96));

    /// <summary>
    /// The corner radius of 26 is half the height, which makes both ends round. The side insets
    /// match it and leave 8 of the 60 units between the ends to be stretched.
    /// </summary>
    private static readonly Sprite SocketBed =
        Pen.Picture(60, 52, Pen.Fill(Pen.Box(0, 0, 60, 52, 26), Palette.Sand with { A = 0.6f }), Insets.Symmetric(26, 0));

    /// <summary>
    /// The inner box lies 4 inside the ink and its radius is 4 smaller, 16 against 20, so the
    /// outline keeps its thickness round the corners.
    /// </summary>
    private static readonly Sprite Field = Pen.Picture(56, 56,
        Pen.Fill(Pen.Box(0, 0, 56, 56, 20), Pen.Inky) + Pen.Fill(Pen.Box(4, 4, 48, 48, 16), Palette.Snow), 26);

    /// <summary>
    /// The label for the player's own name is created empty and handed out, since none of the
    /// components built here receives it; the caller has to fill it.
    /// </summary>
    public static TradePopup Build(out Label ownName)
    {
        // Created before the tree because TradingTab stores it, and attached to the panel further
        // down. It therefore covers the lists and the close button as well as the trading side,
        // and is separate from the group on the popup's outer box.
        var controls = new CanvasGroup();
        TradePopupPlayersTab players = PlayersTab();
        TradePopupExistingTradesTab trades = TradesTab();
        TradePopupTradingTab trading = TradingTab(controls);
        UiRect lists = Ui.Box("Lists",
            TabButton(Friends, "Players").Pinned(Align.TopLeft).As(out Button playersButton),
            TabButton(Icons.Trade, "Trades").Pinned(Align.TopRight).As(out Button tradesButton),
            Ui.Panel(Well, players, trades).Stretched(new(Top: ButtonHeight + Gap / 2, Bottom: LineHeight + Gap / 2)),
            Ui.Row(Gap, Caption("You are").Tinted(Pen.Inky with { A = 0.6f }), Caption("").As(out ownName))
                .Pinned(Align.Bottom, 0, Gap / 2));
        // The right inset of the lists is worked out from the full width: 1220 - Rim - 320 on the
        // right and Rim on the left leave exactly ListWidth between them.
        Image panel = Ui.Panel(Panel,
            lists.Stretched(new(Rim, Top - Gap, Width - Rim - ListWidth, Bottom)),
            trading.Stretched(new(Rim + ListWidth + 2 * Gap, 0, Rim, Bottom)),
            CloseButton().As(out Button close)).With(controls).Hidden();

        // The panel is hidden but this box is not, so the TradePopup component sits on an active
        // object and gets the panel as its Graphics.
        UiRect popup = Ui.Box("Trade popup", panel).Sized(Width, Height).Pinned(Align.Center, 0, -18);
        return popup.SceneObject.Add(new TradePopup
        {
            Graphics = panel.SceneObject,
            Group = popup.SceneObject.Add(new CanvasGroup()),
            TabTitleText = trading.TabNameText,
            CloseButton = close,
            PlayersTabOpenButton = playersButton,
            ExistingTradesOpenButton = tradesButton,
            PlayersTab = players,
            ExistingTradesTab = trades,
            TradingTab = trading,
        });
    }

    /// <summary>
    /// Two tabs and the half Gap between them add up to ListWidth. The button is a Gap lower than
    /// ButtonHeight, which leaves space above the well that starts below it.
    /// </summary>
    private static Button TabButton(Sprite icon, string title)
    {
        Button button = WideButton(Pale, (ListWidth - Gap / 2) / 2, ButtonHeight - Gap,
            Ui.Row(Gap / 2, Icon(icon, 34), Caption(title, 21)).Pinned(Align.Center));
        // The tab that is open is the one to disable, and this look then lights it up.
        button.Look = LitWhenChosen;
        return button.Named(title);
    }

    private static TradePopupPlayersTab PlayersTab()
    {
        const float searchHeight = 56;
        // The button is half a Gap larger than the bar is high, and the field stops a whole Gap
        // short of that height, so half a Gap stays free between the two.
        UiRect search = Ui.Box("Search",
            Ui.InputField(Ui.Panel(Field), Body, "Name#1").Stretched(new(Right: searchHeight + Gap)).As(out InputField name),
            RoundButton(Blue, Magnifier, searchHeight + Gap / 2).Named("Search").Pinned(Align.Right).As(out Button searchButton));
        // The listing starts lower by the height of the search bar and 1.5 Gap; change the bar's
        // height through the constant so that both move together.
        UiRect tab = Listing("Players tab", searchHeight + 1.5f * Gap, out Label state, out ColumnLayout rows)
            .Holding(search.Sized(ListWidth - 3 * Gap, searchHeight).Pinned(Align.Top, 0, -2 * Gap));
        return tab.SceneObject.Add(new TradePopupPlayersTab
        {
            Graphics = tab.SceneObject,
            TabStateText = state,
            PlayersTabNotifications = tab.SceneObject.Add(new PlayerConnectionStatusNotifications()),
            SearchButton = searchButton,
            PlayerNameInputField = name,
            FoundPlayerTemplate = PlayerRow,
            PlayerItemsParent = rows.Transform,
        });
    }

    private static TradePopupExistingTradesTab TradesTab()
    {
        UiRect tab = Listing("Trades tab", 0, out Label state, out ColumnLayout rows);
        return tab.SceneObject.Add(new TradePopupExistingTradesTab
        {
            Graphics = tab.SceneObject,
            TabStateText = state,
            ItemTemplate = TradeRow,
            ItemsParent = rows.Transform,
        });
    }

    /// <summary>
    /// Top is the space kept free above the state line. The rows begin LineHeight below it: at 36
    /// for the trades, which pass 0, and at 92 + 1.5 Gap for the players, who have the search bar
    /// above.
    /// </summary>
    private static UiRect Listing(string name, float top, out Label state, out ColumnLayout rows) => Ui.Box(name,
        Caption("").Sized(ListWidth - 3 * Gap, LineHeight).Pinned(Align.Top, 0, -top - Gap).As(out state),
        List(out rows).Stretched(new(Top: top + LineHeight)));

    private static TradePopupTradingTab TradingTab(CanvasGroup controls)
    {
        // The pets fill what the fixed parts leave: they start 1.5 Gap under the bands and end 108
        // + Gap above the bottom, half a Gap over the notice, whose top is at 72 + Gap / 2 + 36.
        // Offer and Update share one socket and have the same size, so they cover each other and
        // the code that drives the tab has to show one at a time.
        UiRect tab = Ui.Box("Trading tab",
            Band(GiveBand, "You give", areOwn: true, out SelectedPetsUICollection give).Pinned(Align.TopLeft, 0, -Top),
            Band(GetBand, "You get", areOwn: false, out SelectedPetsUICollection get).Pinned(Align.TopRight, 0, -Top),
            Icon(Icons.Trade, 56).CenteredOn(Align.Top, 0, -Top - BandHeight / 2 - 2 * Gap),
            Pill(Purple, 380, 68, Text("", 30).Stretched(Insets.Symmetric(4 * Gap, 0)).As(out Label title))
                .CenteredOn(Align.Top, 0, -2),
            PetWidgets.Collection().Stretched(new(Top: Top + BandHeight + 1.5f * Gap, Bottom: ButtonHeight + LineHeight + Gap))
                .As(out PetsUICollection owned),
            Caption("", 24).FillWidth().Tall(LineHeight).Pinned(Align.Bottom, 0, ButtonHeight + Gap / 2).As(out Label notice),
            Socket("Decline", Align.BottomLeft, Answer(Red, Icons.Cross, "Decline").As(out Button decline)),
            Socket("Offer", Align.Bottom,
                Answer(Blue, Icons.Trade, "Offer").As(out Button offer),
                Answer(Blue, Icons.Trade, "Update").As(out Button update)),
            Socket("Accept", Align.BottomRight, Answer(Green, Tick, "Accept").As(out Button accept)));
        return tab.SceneObject.Add(new TradePopupTradingTab
        {
            TabNameText = title,
            TradeButton = offer,
            UpdateTradeButton = update,
            AcceptTradeButton = accept,
            DeclineTradeButton = decline,
            PetsCollection = owned,
            ToGivePetsCollection = give,
            ToGetPetsCollection = get,
            NoticeText = notice,
            Controls = controls,
        });
    }

    /// <summary>
    /// The caption doubles as the object's name. With areOwn false the slots lose their plus and
    /// minus, since the other player fills them.
    /// </summary>
    private static Image Band(Sprite look, string caption, bool areOwn, out SelectedPetsUICollection slots) => Ui.Panel(look,
            Caption(caption).Pinned(Align.Top, 0, -1.25f * Gap),
            PetWidgets.Slots(OfferSize, areOwn).Pinned(Align.Bottom, 0, 1.5f * Gap).As(out slots))
        .Named(caption).Sized(BandWidth, BandHeight);

    /// <summary>What is left of an answer that can't be given, so that those that can stand out.</summary>
    private static UiRect Socket(string word, Align place, params ReadOnlySpan<ISceneMember> answers) => Ui.Box("Socket",
            Ui.Panel(SocketBed, Caption(word, 26).Tinted(Palette.Ochre.Darker(0.15f)).Pinned(Align.Center))
                .Stretched(Insets.Symmetric(Gap, 10)))
        .Holding(answers).Sized(AnswerWidth, ButtonHeight).Pinned(place);

    /// <summary>
    /// A disabled answer is tinted fully clear, so that the socket beneath, with the same word on
    /// it, comes into view. The button must keep the socket's size of 256 by 72 to cover it while
    /// enabled.
    /// </summary>
    private static Button Answer(ButtonFace face, Sprite icon, string word)
    {
        Button button =
            WideButton(face, AnswerWidth, ButtonHeight, Ui.Row(Gap, Icon(icon, 40), Text(word, 30)).Pinned(Align.Center));
        button.Look = ControlLook.Standard with { DisabledTint = Color.Clear };
        return button.Named(word);
    }
}
