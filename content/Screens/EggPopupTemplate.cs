/*
 * Builds the bubble that offers an egg: a row of cards with drop chances and a buy button to the
 * right of them. Build lays cards, button and pointing hand on a board, then puts the board as a
 * sign under a pivot. The EggPopup component receives the parts that change. The tree starts
 * hidden and its pivot at scale 0, so both must be raised before anything can be seen.
 */
using Pawvale.Content.Art.Kit;
using Pawvale.Eggs;
using Pawvale.Engine.UI;
using Pawvale.Utils;
using static Pawvale.Content.Screens.Theme;

namespace Pawvale.Content.Screens;

/// <summary>The speech bubble over an egg. It is long and low, to fit between the egg and the island map.</summary>
public static class EggPopupTemplate
{
    /// <summary>A pop-up's pivot grows to 1.6.</summary>
    private const float UnitSize = WorldSigns.UnitSize / 1.6f;

    private const int Cards = 3;
    private const float ButtonRoom = 188;

    private static readonly Vector2 CardSize = new(104, 104);
    private static readonly Sprite ChanceRing = Pen.Icon(Pen.Line(Pen.Disc(50, 50, 45), Color.White, 10));

    private static readonly Sprite ChanceDial = Pen.Icon(
        Pen.Fill(Pen.Disc(50, 50, 50), Palette.Sand.Darker(0.1f)) + Pen.Fill(Pen.Disc(50, 50, 40), Palette.Snow));

    /// <summary>Its origin is the tip of its tail.</summary>
    public static EggPopup Build()
    {
        // Made into an array at once, because the grid and Slots must hold the same cards. A lazy
        // query would build a second set when read again.
        EggPopupSlot[] slots = [.. Enumerable.Range(0, Cards).Select(_ => Card())];
        GridLayout grid = Ui.Grid(CardSize, Gap, slots).Pinned(Align.Center);
        Button buy = BuyButton(out Label price, out Image coin).CenteredOn(Align.Center, ButtonRoom / 2 + Gap / 2, -2);
        UiRect hand = Ui.Box("Hand").Sized(0, 0).Pinned(Align.Center, ButtonRoom - 2, -68).Turned(0, 0, 26)
            .Bobbing(Icon(Icons.Hand, 96), height: 16, degrees: 0, seconds: 1.4f);
        // The board sits 94 left of centre, half of ButtonRoom, to make up for the button on the
        // right. Negative insets let the panel reach past the middle box, by 202 on the right, so
        // the button lies on it too.
        UiRect board = Ui.Box("Board",
                Ui.Box("Middle", Ui.Panel(Panel).Stretched(new(-22, -13, -ButtonRoom - 14, -28)), grid).Sized(0, CardSize.Y)
                    .As(out UiRect middle),
                Ui.Box("Left", Icon(Icons.Sparkle, 34).CenteredOn(Align.Bottom, -18, -12)).Sized(0, CardSize.Y)
                    .As(out UiRect left),
                Ui.Box("Right", buy, hand).Sized(0, CardSize.Y).As(out UiRect right))
            .Sized(0, 0).Pinned(Align.Center, -ButtonRoom / 2, 86);

        SceneObject root = WorldSigns.Facing("Egg popup").Hidden();
        SceneObject pivot = root.Child("Pivot").Scaled(0);
        pivot.Adopt(WorldSigns.Sign(UnitSize, WorldSigns.PopupOrder, board, Ui.Image(TailDown).Pinned(Align.Center, 0, 9)));
        return root.Add(new EggPopup
        {
            Pivot = pivot.Transform,
            BuyButton = buy,
            PriceText = price,
            PriceIcon = coin,
            FreeMark = hand.SceneObject,
            GridLayoutGroup = grid,
            PanelMain = middle,
            PanelLeftSide = left,
            PanelRightSide = right,
            Slots = slots,
        });
    }

    // It breathes, since it is the first thing that a new player must press.
    private static Button BuyButton(out Label price, out Image coin)
    {
        Image tag = PriceTag(148, out price, out coin).Pinned(Align.Center);
        // The pulse works on the button's own scale and the pivot carries the growth of the whole
        // pop-up, so neither overwrites the other.
        return WideButton(Green, 176, 88, tag).Named("Buy").With(new DarkWhenTooDear(tag, price))
            .With(new PulsatingScale { MinScale = new(0.97f), MaxScale = new(1.04f), PulseSpeed = 5 });
    }

    private static EggPopupSlot Card() => Ui.Box("Card",
            Icon(ChanceDial, 100).Pinned(Align.Top).Holding(
                Ui.Image(ChanceRing).Filled(FillShape.Radial).Stretched().As(out Image ring),
                Icon(null, 80).As(out Image pet),
                Icon(null, 32).CenteredOn(Align.Left, 7, -12).As(out Image rarity),
                Ui.Label("", Numerals with { Size = 22, Outline = 2.6f, Shadow = 0 }).CenteredOn(Align.TopLeft, 22, -5)
                    .As(out Label chance)),
            Ui.Row(0, Icon(Icons.Bolt, 26), Text("", 22).As(out Label power)).Pinned(Align.Bottom, -4, -6))
        .SceneObject.Add(new EggPopupSlot
        {
            PetDisplay = pet,
            RarityDisplay = rarity,
            Power = power,
            DropChance = chance,
            ChanceRadialFill = ring,
        });

    /// <summary>A button that can be afforded stays green all over.</summary>
    private sealed class DarkWhenTooDear(Image tag, Label price) : Component
    {
        /// <summary>
        /// A white price is the sign that the player can pay: the tag then turns clear and the
        /// green of the button shows through. Running late in the frame lets it see a colour set
        /// earlier in the same frame. The match is exact, so a price in a slightly different white
        /// would count as too dear.
        /// </summary>
        protected override void OnLateFrame() => tag.Color = price.Color == Color.White ? Color.Clear : Color.White;
    }
}
