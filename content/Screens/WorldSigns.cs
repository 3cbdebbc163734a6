using Pawvale.Content.Art.Kit;
using Pawvale.Eggs;
using Pawvale.Engine.UI;
using Pawvale.Hints;
using Pawvale.Hub.UI;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The signs that stand in the world, square on to the hub's camera.</summary>
public static class WorldSigns
{
    /// <summary>That camera looks down by this many degrees, and never turns.</summary>
    public const float CameraPitch = 45;

    /// <summary>At this size a UI unit near the player is about as large as one on the screen.</summary>
    private const float UnitSize = 0.028f;

    /// <summary>A pop-up's pivot grows to 1.6.</summary>
    private const float PopUpUnitSize = UnitSize / 1.6f;

    private const int PopupOrder = 5, HintOrder = 10;
    private const int CardsPerEgg = 3;

    private static readonly Vector2 CardSize = new(104, 128);
    private static readonly Sprite ChanceRing = Svg.Icon(Svg.Line(Svg.Disc(50, 50, 43.5f), Color.White, 9));

    private static readonly Sprite ChanceDial = Svg.Icon(
        Svg.Fill(Svg.Disc(50, 50, 50), Palette.Sand.Darker(0.12f)) + Svg.Fill(Svg.Disc(50, 50, 39), Palette.Snow));

    private static readonly Sprite TouchRing = Svg.Icon(Svg.InkedLine(Svg.Disc(50, 50, 42), Palette.Lemon, 8, 3));

    /// <summary>Its origin is its bottom middle, under the button.</summary>
    public static EggPopup EggPopup()
    {
        EggPopupSlot[] slots = [.. Enumerable.Range(0, CardsPerEgg).Select(_ => EggCard())];
        GridLayout grid = Ui.Grid(CardSize, Gap, slots).Pinned(Align.Center);
        Button buy = WideButton(Green, 176, 68,
            Icon(Icons.Coin, 42).Pinned(Align.Left, 1.5f * Gap, 0).As(out Image coin),
            Text("", 32).Sized(104, 44).Pinned(Align.Center, 18, 0).As(out Label price));
        UiRect board = Ui.Box("Board",
                Ui.Box("Middle", Ui.Panel(Panel).Stretched(new(-20, -14, -20, -34)), grid).Sized(0, CardSize.Y).As(out UiRect middle),
                Ui.Box("Left", Icon(Icons.Sparkle, 36).CenteredOn(Align.Top, -14, 6)).Sized(0, CardSize.Y).As(out UiRect left),
                Ui.Box("Right", Icon(Icons.Sparkle, 28).CenteredOn(Align.Bottom, 16, -12)).Sized(0, CardSize.Y).As(out UiRect right))
            .Sized(0, 0).Pinned(Align.Center, 0, 116);

        SceneObject root = Facing("Egg popup").Hidden();
        SceneObject pivot = root.Child("Pivot").Scaled(0);
        pivot.Adopt(Sign(PopUpUnitSize, PopupOrder, board, buy.Named("Buy").CenteredOn(Align.Center, 0, 16)));
        return root.Add(new EggPopup
        {
            Pivot = pivot.Transform,
            BuyButton = buy,
            PriceText = price,
            PriceIcon = coin,
            GridLayoutGroup = grid,
            PanelMain = middle,
            PanelLeftSide = left,
            PanelRightSide = right,
            Slots = slots,
        });
    }

    public static SceneObject Padlock() => Facing("Padlock").Holding(Picture(Icons.Lock, 1.35f, alwaysOnTop: false));

    public static SceneObject NewEggMarker() => Facing("New egg").Bobbing(Picture(Icons.Burst, 1.6f), height: 0.35f, degrees: 10, seconds: 1.4f);

    /// <summary>Centred on its origin.</summary>
    public static (SceneObject Root, Label Price) PriceSign()
    {
        Image board = Ui.Image(Panel).Sized(184, 92).Holding(
            Icon(Icons.Lock, 60).CenteredOn(Align.Top, 0, 14),
            Icon(Icons.Coin, 44).Pinned(Align.Left, 2 * Gap, 1),
            Text("", 34).Sized(108, 44).Pinned(Align.Center, 22, 1).As(out Label price));
        return (Facing("Sign").Holding(Sign(UnitSize, 0, board)), price);
    }

    /// <summary>It is always shown. Its icon takes taps, for whatever above it answers them.</summary>
    public static EnemySpawnPointStatus SpawnStatus()
    {
        Image icon = Icon(Icons.Monster, 50).Pinned(Align.Center, 0, 4);
        Image bubble = Icon(Pale.Round, 80).Holding(icon);
        icon.CatchesPointers = bubble.CatchesPointers = true;
        SceneObject root = Facing("Defence status");
        SceneObject pivot = root.Child("Pivot").Holding(Sign(UnitSize, 0).Bobbing(bubble.Named("Bubble"), height: 6, degrees: 3, seconds: 3));
        return root.Add(new EnemySpawnPointStatus { Pivot = pivot.Transform, Icon = icon, Secure = Icons.Secure, NotSecure = Icons.Monster });
    }

    /// <summary>Says what a secure island is worth. Its child starts out hidden.</summary>
    public static SceneObject SecuredMarker()
    {
        Image banner = Pill(Green, 220, 68, Icon(Icons.Coin, 40).Pinned(Align.Right, -2 * Gap, 0), Text("+10%", 32).Pinned(Align.Center))
            .Holding(Icon(Icons.Secure, 92).CenteredOn(Align.Left, 10, 4)).Named("Banner");
        return Facing("Secured").Holding(Sign(UnitSize, PopupOrder).Bobbing(banner, height: 10, degrees: 3, seconds: 1.6f).Hidden());
    }

    /// <summary>Its origin is the fingertip. It starts out hidden.</summary>
    public static ClickSequence HintHand()
    {
        const float size = 2.9f;
        SceneObject root = Facing("Hint hand").Hidden();
        Transform ring = root.Adopt(Picture(TouchRing, 1.5f, order: HintOrder).Scaled(0)).Transform;
        root.Child("Wrist").Turned(0, 0, 24).Adopt(Picture(Icons.Hand, size, order: HintOrder + 1).At(0.12f * size, -0.43f * size, 0));
        return root.Add(new ClickSequence { TouchStartedIndicator = ring });
    }

    private static EggPopupSlot EggCard() => Ui.Box("Card",
            Icon(ChanceDial, 100).Pinned(Align.Top).Holding(
                Ui.Image(ChanceRing).Filled(FillShape.Radial).Stretched().As(out Image ring),
                Icon(null, 80).As(out Image pet),
                Icon(null, 34).CenteredOn(Align.TopLeft, 13, -13).As(out Image rarity),
                Text("", 19).CenteredOn(Align.BottomRight, -18, 14).As(out Label chance)),
            Ui.Row(0, Icon(Icons.Bolt, 24), Text("", 21).As(out Label power)).Pinned(Align.Bottom))
        .SceneObject.Add(new EggPopupSlot { PetDisplay = pet, RarityDisplay = rarity, Power = power, DropChance = chance, ChanceRadialFill = ring });

    private static SceneObject Facing(string name) => new SceneObject(name).Turned(CameraPitch, 0, 0);

    private static Canvas Sign(float unitSize, int order, params ReadOnlySpan<ISceneMember> parts) =>
        Ui.New("Canvas", new Canvas { InWorld = true, AlwaysOnTop = true, SortOrder = order }).Scaled(unitSize).Holding(parts);

    private static SpriteRenderer Picture(Sprite sprite, float size, bool alwaysOnTop = true, int order = 0) =>
        new SceneObject("Picture").Add(new SpriteRenderer { Sprite = sprite, Size = new(size), AlwaysOnTop = alwaysOnTop, SortingOrder = order });
}
