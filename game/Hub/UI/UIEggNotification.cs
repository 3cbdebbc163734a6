/*
 * Shows a strip of egg icons that pops in, fits itself to the number of sprites and then pulses
 * until it is hidden. Init must run once before the first Show, so that the slot already in the
 * scene counts as the first image; ExtendPopup then spawns or destroys just the difference. Hide
 * ends the endless pulse, and disabling the component goes through it too.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Hub.UI;

/// <summary>A pulsing strip of the eggs that wait at home.</summary>
public sealed class UIEggNotification : Component
{
    private const float PulseScale = 1.1f;
    private const float PulseDuration = 0.5f;

    /// <summary>From the anchor to the middle of the notice's right edge.</summary>
    public static readonly Vector2 Offset = new(-100, -30);

    private readonly List<Image> eggImages = [];

    public required UiRect NotificationRect { get; init; }
    public required UiRect PanelLeftSide { get; init; }
    public required UiRect PanelRightSide { get; init; }
    public required UiRect PanelMain { get; init; }
    public required GridLayout Grid { get; init; }
    public required Image InitialSlot { get; init; }

    /// <summary>Makes another image like <see cref="InitialSlot"/>.</summary>
    public required Template<Image> SlotTemplate { get; init; }

    public int EggCount => eggImages.Count;

    public void Init() => eggImages.Add(InitialSlot);

    public void Show(IReadOnlyList<Sprite> sprites)
    {
        SceneObject.Active = true;
        NotificationRect.PopIn(Vector3.One).OnComplete(Pulse);
        ExtendPopup(sprites.Count);
        foreach ((Image image, Sprite sprite) in eggImages.Zip(sprites))
            image.Sprite = sprite;
    }

    public void Hide()
    {
        SceneObject.Active = false;
        NotificationRect.KillTweens();
    }

    public void ExtendPopup(int itemCount)
    {
        // Gaps lie only between cells: three cells of 100 with a spacing of 10 give 320.
        float width = Grid.CellSize.X * itemCount + Grid.Spacing.X * (itemCount - 1);
        PanelMain.Width = width;
        // With centred pivots the side pieces sit flush against the main panel: for a width of 320
        // and a side of 40, the left centre is at -180 and its right edge at -160.
        PanelLeftSide.AnchoredPosition = PanelLeftSide.AnchoredPosition with { X = -(width + PanelLeftSide.Width) / 2 };
        PanelRightSide.AnchoredPosition = PanelRightSide.AnchoredPosition with { X = (width + PanelRightSide.Width) / 2 };
        NotificationRect.Width = width + 2 * PanelLeftSide.Width;
        // Moves the centre left by half the width, so the right edge stays at Offset and the strip
        // grows leftwards.
        NotificationRect.AnchoredPosition = Offset - new Vector2(NotificationRect.Width / 2, 0);

        while (eggImages.Count < itemCount)
            eggImages.Add(SlotTemplate.Spawn(Grid.Transform));
        while (eggImages.Count > itemCount)
        {
            eggImages[^1].SceneObject.Destroy();
            eggImages.RemoveAt(eggImages.Count - 1);
        }
    }

    protected override void OnDisabled() => Hide();

    private void Pulse() =>
        NotificationRect.TweenScale(PulseScale, PulseDuration).WithEase(Ease.OutBack).WithLoops(Tween.Forever, LoopType.Yoyo);
}
