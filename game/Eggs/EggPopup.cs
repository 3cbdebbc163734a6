/*
 * Shows the pets an egg can hatch and sells the egg. EggBase calls Init first, which records where
 * the price label stands and sets the buy callback, then Show when the player steps up and Hide
 * when they leave. Show switches the buy button on once its growth ends, and Hide switches it off
 * before closing. RefreshPrice runs at set-up and again after a sale.
 */
using Pawvale.Analytics;
using Pawvale.Engine.UI;
using Pawvale.Hub.UI;
using Pawvale.Pets;
using Pawvale.Sound;
using Pawvale.Sound.Data;

namespace Pawvale.Eggs;

/// <summary>The sign over an egg: the pets that can hatch from it, and the button that buys it.</summary>
public sealed class EggPopup : PopUpBase
{
    private const float RefusingScale = 1.2f;
    private const float RefusingDuration = 0.25f;

    private float? initialPriceTextPosx;

    public required Button BuyButton { get; init; }
    public required Label PriceText { get; init; }
    public required Image PriceIcon { get; init; }

    /// <summary>Shown with the word "Free", for those who can't read it.</summary>
    public SceneObject? FreeMark { get; init; }

    public required GridLayout GridLayoutGroup { get; init; }
    public required UiRect PanelMain { get; init; }
    public required UiRect PanelLeftSide { get; init; }
    public required UiRect PanelRightSide { get; init; }
    public required IReadOnlyList<EggPopupSlot> Slots { get; init; }

    public void Init(Action buyAction, int price)
    {
        // Only the first Init records the place, since a free price moves the label to 0 and a
        // later Init would take that for its home.
        initialPriceTextPosx ??= PriceText.Transform.LocalPosition.X;
        RefreshPrice(price);
        // Without this a repeated Init would leave the earlier callback in place, and one click
        // would try to buy twice.
        BuyButton.RemoveAllListeners();
        BuyButton.Clicked += buyAction;
    }

    public void Show(IReadOnlyList<PetUIObjectData> cards, bool enoughGold)
    {
        if (cards.Count > Slots.Count)
        {
            Log.Error("EggPopup: Not enough slots for the data");
            return;
        }

        EventTracker.TrackGameFlow(AnalyticsEvents.FIRST_EGG_HATCH_SHOW);
        GameSounds.BuildingOpen.Play();
        SceneObject.Active = true;
        ExtendPopup(cards.Count);
        foreach ((int index, EggPopupSlot slot) in Slots.Index())
        {
            if (index < cards.Count)
                slot.Init(cards[index]);
            else
                slot.Disable();
        }

        ScaleTo(POP_UP_SCALE).OnComplete(() => BuyButton.Interactable = true);
        PriceText.Color = enoughGold ? Color.White : Color.Red;
    }

    public override void Hide()
    {
        GameSounds.UIPopUpHide.Play();
        BuyButton.Interactable = false;
        base.Hide();
    }

    /// <summary>
    /// Three cells of 100 with a spacing of 10 give 300 + 10 = 310, so the side pieces go to -155
    /// and 155.
    /// </summary>
    public void ExtendPopup(int itemCount)
    {
        // The side pieces reach in by half a spacing each, so one spacing is left out.
        float width = GridLayoutGroup.CellSize.X * itemCount + GridLayoutGroup.Spacing.X * (itemCount - 2);
        PanelMain.Width = width;
        PanelLeftSide.AnchoredPosition = PanelLeftSide.AnchoredPosition with { X = -width / 2 };
        PanelRightSide.AnchoredPosition = PanelRightSide.AnchoredPosition with { X = width / 2 };
    }

    public void IndicateNotEnoughGold()
    {
        // A pulse begun during another would start from a swollen scale, so a refusal in the
        // middle of one adds none.
        if (!PriceText.Transform.IsTweening)
            PriceText.Transform.TweenScale(RefusingScale, RefusingDuration).WithLoops(4, LoopType.Yoyo);
    }

    public void RefreshPrice(int price)
    {
        bool isFree = price == 0;
        PriceIcon.SceneObject.Active = !isFree;
        FreeMark?.Active = isFree;
        PriceText.Text = isFree ? "Free" : price.ToString();
        PriceText.Transform.LocalPosition = PriceText.Transform.LocalPosition with { X = isFree ? 0 : initialPriceTextPosx ?? 0 };
    }
}
