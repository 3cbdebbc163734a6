/*
 * Builds the hub's flat screen layer and returns, as a Hud record, the parts that the rest of the
 * scene needs. The always-present controls go into one box, and the pop-ups come from their own
 * templates. A UIManager on the canvas then gets references to both, so this is where a button and
 * the pop-up it belongs to meet. Preparations lists the sprites that the layer uses, so that they
 * can be made ready beforehand.
 */
using System.Reflection;
using Pawvale.Content.Art;
using Pawvale.Content.Art.Islands;
using Pawvale.Content.Art.Kit;
using Pawvale.Content.World;
using Pawvale.Engine.UI;
using Pawvale.EquipmentSystem;
using Pawvale.Hub.Counters;
using Pawvale.Hub.Teleport;
using Pawvale.Hub.UI;
using Pawvale.Input;
using Pawvale.Shared;
using Pawvale.Utils;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The hub's screen layer, and the parts of it that the rest of the scene is wired to.</summary>
public sealed record Hud(
    Canvas Canvas, UIManager Manager, DynamicJoystick Joystick, ResourceDisplayController Counters,
    EquipmentToggle EquipmentToggle, TeleportAreasDisplay Map);

public static class HudTemplate
{
    private const float StickArea = 272;
    private const float JumpSize = 152;

    /// <summary>
    /// One arrow is drawn four times, a quarter turn apart. Its tip at (50, -26) is 76 above the
    /// middle of its own box, so once placed it lies 76 from the centre, inside the disc of radius
    /// 96.
    /// </summary>
    private static readonly Sprite StickBase = Pen.Picture(200, 200,
        Pen.Fill(Pen.Disc(100, 100, 96), Pen.Inky with { A = 0.28f })
        + Pen.Line(Pen.Disc(100, 100, 95), Palette.Snow with { A = 0.9f }, 6)
        + string.Concat(Enumerable.Range(0, 4)
            .Select(way => Pen.Placed(Pen.Line("M38-14l12-12 12 12", Palette.Snow, 8), 100, 100, 1, way * 90))));

    /// <summary>
    /// StyleSprites works by reflection: a public static property of type Sprite on Icons or Theme
    /// is prepared without being listed, but a field or a private property is not found. The
    /// lambdas put off fetching portraits and ride icons until the action runs.
    /// </summary>
    public static IEnumerable<Action> Preparations =>
    [
        () => Children.Boy.Portrait.Prepare(),
        () => Children.Girl.Portrait.Prepare(),
        .. Enum.GetValues<RideKind>().Select(ride => (Action)(() => Rides.Of(ride).Icon.Prepare())),
        .. Archipelago.Islands.Select(island => (Action)IslandIcons.Of(island.Area).Prepare),
        .. CollectionTemplate.Sprites.Concat(StyleSprites).Select(sprite => (Action)sprite.Prepare),
    ];

    /// <summary>The icons and the theme's pieces, which every screen shares.</summary>
    private static IEnumerable<Sprite> StyleSprites =>
        from style in new[] { typeof(Icons), typeof(Theme) }
        from property in style.GetProperties(BindingFlags.Public | BindingFlags.Static)
        where property.PropertyType == typeof(Sprite)
        select (Sprite)property.GetValue(null)!;

    /// <summary>
    /// The order follows the references: parts, controls, canvas, UIManager, and last the
    /// TradePopupOpener, which needs the manager. Widgets made deep inside an expression are caught
    /// through out parameters and As; the players button, for one, must exist before
    /// PlayersTemplate can take it.
    /// </summary>
    public static Hud Build()
    {
        DynamicJoystick joystick = Joystick();
        ResourceDisplayController counters = GoldCounter();
        EquipmentToggle equipment = Equipment().CenteredOn(Align.BottomRight, -JumpSize - 88, 72);
        TeleportAreasDisplay map = IslandMapTemplate.Build(out UIEggNotification notice);
        // Jump ends at 152 plus 1.5 margins from the bottom and the collection button starts at
        // 152 plus 2.5, which leaves one margin between them. Changing JumpSize also moves the
        // collection and equipment buttons.
        UiRect controls = Ui.Box("Controls",
            joystick,
            RoundButton(Amber, Icons.Jump, JumpSize).Named("Jump").Pinned(Align.BottomRight, -2 * Margin, 1.5f * Margin)
                .With(new KeyTarget(KeyRole.Action)).As(out Button jump),
            RoundButton(Rose, Icons.Paw, 108).Named("Collection").Pinned(Align.BottomRight, -2 * Margin, JumpSize + 2.5f * Margin)
                .As(out Button collection),
            equipment,
            map,
            counters,
            RoundButton(Blue, Icons.Pause, 80).Named("Pause").Pinned(Align.TopRight, -Margin, -Gap).As(out Button pause),
            OnlineWidgets.HudButtons(out Button trade, out Button players).As(out CanvasGroup onlineButtons));

        // The order of the list is the order of the layers: the fade stands after the controls and
        // before the pop-ups, so it can darken the first without covering the second.
        Canvas canvas = Ui.Canvas("HUD", 0,
            controls,
            Ui.Panel(Color.Clear).Named("Popup fade").Hidden().As(out Image fade),
            CollectionTemplate.Build().As(out var collectionPopup),
            TradeTemplate.Build(out Label ownName).As(out TradePopup tradePopup),
            PlayersTemplate.Build(players),
            PauseTemplate.Build().As(out PausePopUp pausePopup));
        canvas.SceneObject.Child("Screen watch").Add(new ScreenOrientationHelper());

        var manager = canvas.SceneObject.Add(new UIManager
        {
            TeleportAreasDisplay = map,
            ResourcePanel = counters.SceneObject,
            PauseButton = pause,
            PausePopUp = pausePopup,
            CollectionButton = collection,
            CollectionPopup = collectionPopup,
            TradeButton = trade,
            TradeCloseButton = tradePopup.CloseButton,
            TradePopup = tradePopup,
            OnlineButtons = onlineButtons,
            JumpButton = jump,
            EquipmentToggle = equipment.SceneObject,
            EggNotification = notice,
            PopupFade = fade,
            Joystick = joystick,
        });
        canvas.With(new TradePopupOpener { Hud = manager, Counters = counters, OwnNameText = ownName });
        return new(canvas, manager, joystick, counters, equipment, map);
    }

    // It takes presses only in its own corner, so that the rest of the screen is left for taps on the world.
    private static DynamicJoystick Joystick()
    {
        // The handle is held by the background, so its position is relative to the base and it
        // goes along wherever the base is put.
        Image handle = Icon(Pale.Round, 92);
        Image background = Icon(StickBase, 184).Holding(handle).With(new KeyTarget(KeyRole.Direction));
        return Ui.Panel(Color.Clear, background).Named("Joystick").Sized(StickArea, StickArea)
            .CenteredOn(Align.BottomLeft, StickArea / 2, StickArea / 2)
            .SceneObject.Add(new DynamicJoystick { Background = background.UiRect, Handle = handle.UiRect, DeadZone = 0.1f });
    }

    private static EquipmentToggle Equipment()
    {
        Button button = RoundButton(Pale, null, 96, out Image item);
        item.Sized(80, 80);
        return Ui.Box("Equipment", button).Sized(96, 96)
            .SceneObject.Add(new EquipmentToggle { EquipmentImage = item, ToggleButton = button });
    }

    private static ResourceDisplayController GoldCounter()
    {
        Image badge = Pill(Green, 132, 44, Text("", 22).Stretched(new(Left: 32, Right: 10)).As(out Label percent))
            .Holding(Icon(Icons.Secure, 46).CenteredOn(Align.Left, 14, 2)).Named("Bonus").Pinned(Align.BottomLeft, 3 * Gap, -48)
            .Hidden();
        UiRect floaters = Ui.Box("Paid bonuses").Sized(0, 0).Pinned(Align.Bottom, 0, -104);
        // The capsule takes the right 196 of 224, so it begins at 28. The coin reaches to 76, and
        // the text inset of 52 starts the amount at 80, just clear of it. A larger coin needs a
        // larger inset.
        UiRect panel = Ui.Box("Gold",
                badge,
                Capsule(Bed, 196, 56).Pinned(Align.Right)
                    .Holding(Text("", 36).Stretched(new(Left: 52, Right: 18)).As(out Label amount)),
                Icon(Icons.Coin, 76).Pinned(Align.Left),
                floaters)
            .Sized(224, 76).Pinned(Align.TopLeft, Margin, -Gap);
        // Two names are easily mixed up: BonusObject is the badge with the percentage, while
        // BonusDisplay is the pool of floating texts below it. Template is given the method
        // itself, so a call to it builds a new text.
        var gold = panel.SceneObject.Add(new ResourceDisplayObject
        {
            ResourceType = ResourceType.Gold,
            Amount = amount,
            BonusObject = badge.SceneObject.Add(new BonusDisplay { BonusText = percent }),
            BonusDisplay = floaters.SceneObject.Add(new FloatingTextDisplayPool { Template = PaidBonus }),
        });
        return panel.SceneObject.Add(new ResourceDisplayController { Resources = [gold] });
    }

    private static FloatingTextDisplay PaidBonus() =>
        Ui.Box("Paid bonus", Text("", 24).Tinted(Palette.Lemon).As(out Label text)).Sized(0, 0)
        .SceneObject.Add(new FloatingTextDisplay { TextObject = text });
}
