/*
 * Connects the HUD's buttons to their popups and to the events that other code listens to. Opening
 * the collection or the trade popup hides the joystick and fades in a dark image through
 * PopupButtonClicked, and the matching close handler brings both back. ToggleInteractable leaves
 * the buttons on screen but blocks them, while ToggleUI shows or hides them. The handlers are
 * attached only while the component is enabled.
 */
using Pawvale.Analytics;
using Pawvale.Engine.UI;
using Pawvale.Hub.Teleport;
using Pawvale.Input;
using Pawvale.Utils;

namespace Pawvale.Hub.UI;

/// <summary>The HUD's controller: its buttons, the dim behind popups, and the switches that other flows use on it.</summary>
public sealed partial class UIManager : Component
{
    private static readonly Color FADE_COLOR = Color.Black with { A = 0.75f };

    public event Action? PauseButtonClicked;
    public event Action? PausePopupClosed;
    public event Action? JumpButtonClicked;

    public required TeleportAreasDisplay TeleportAreasDisplay { get; init; }
    public required SceneObject ResourcePanel { get; init; }
    public required Button PauseButton { get; init; }
    public required PausePopUp PausePopUp { get; init; }
    public required Button CollectionButton { get; init; }
    public required Button TradeButton { get; init; }
    public required Button TradeCloseButton { get; init; }
    public required TradePopup TradePopup { get; init; }

    /// <summary>Around the buttons of online play, which show or hide themselves within it.</summary>
    public required CanvasGroup OnlineButtons { get; init; }

    public required Button JumpButton { get; init; }
    public required SceneObject EquipmentToggle { get; init; }
    public required UIEggNotification EggNotification { get; init; }
    public required Image PopupFade { get; init; }
    public required DynamicJoystick Joystick { get; init; }

    /// <summary>Scales any object in or out, unless it already is in that state.</summary>
    public static void ToggleElement(SceneObject element, bool state, Action? onComplete = null)
    {
        // Nothing is animated here and onComplete is not called, so a caller must not wait for it
        // when the element may already be in the wanted state.
        if (element.Active == state)
            return;

        // Stops an earlier toggle, whose completion would otherwise still set its own state on the
        // element.
        element.Transform.KillTweens();
        // Active is set even for scaling out, since the element has to stay visible until the
        // tween ends and the callback switches it off.
        element.Scaled(state ? 0 : 1).Active = true;
        element.Transform.TweenScale(state ? 1 : 0, Pops.Duration)
            .WithEase(state ? Ease.OutBack : Ease.OutElastic)
            .OnComplete(() =>
            {
                element.Active = state;
                onComplete?.Invoke();
            });
    }

    public void ToggleInteractable(bool interactable)
    {
        PauseButton.Interactable = JumpButton.Interactable = interactable;
        CollectionButton.Interactable = OnlineButtons.Interactable = interactable;
        Joystick.ToggleVisual(interactable);
        if (TeleportAreasDisplay.CanShow)
            TeleportAreasDisplay.ToggleInteractable(interactable);
    }

    public void ToggleUI(bool shown)
    {
        PauseButton.SceneObject.Active = JumpButton.SceneObject.Active = CollectionButton.SceneObject.Active = shown;
        ResourcePanel.Active = EquipmentToggle.Active = OnlineButtons.SceneObject.Active = shown;
        // This changes colours alone. Whether the stick's object is active is decided by
        // PopupButtonClicked and the close handlers.
        Joystick.ToggleVisual(shown);
        if (TeleportAreasDisplay.CanShow)
            ToggleTeleportDisplay(shown);
    }

    public void AnimateInJoystick() => Joystick.Transform.PopIn(Vector3.One);

    public void ToggleTeleportDisplay(bool shown) => TeleportAreasDisplay.SceneObject.Active = shown;

    /// <summary>The notice points at the map's home button, so without the map it is not shown.</summary>
    public void ShowNewEggNotification(IReadOnlyList<Sprite> eggIcons)
    {
        if (TeleportAreasDisplay.SceneObject.Active)
            EggNotification.Show(eggIcons);
    }

    public void HideEggNotification() => EggNotification.Hide();

    /// <summary>
    /// OnDisabled must mirror this list. A handler that is added here but not removed there would
    /// be attached twice after the next enabling, and would then run twice for one click.
    /// </summary>
    protected override void OnEnabled()
    {
        CollectionButton.Clicked += OnCollectionClicked;
        TradeButton.Clicked += OnTradeClicked;
        ScreenOrientationHelper.OrientationChanged += ScaleCollectionPopup;
        CollectionPopup.Closed += OnCollectionClosed;
        CollectionPopup.Refresh += RefreshCollectionPopup;
        TradeCloseButton.Clicked += OnTradeClosed;
        PauseButton.Clicked += PauseGame;
        PausePopUp.OnResume += ResumeGame;
        JumpButton.Clicked += Jump;
    }

    protected override void OnDisabled()
    {
        CollectionButton.Clicked -= OnCollectionClicked;
        TradeButton.Clicked -= OnTradeClicked;
        // This event belongs to a type and not to an object of the scene, so a handler left on it
        // would keep this manager reachable after its scene is gone.
        ScreenOrientationHelper.OrientationChanged -= ScaleCollectionPopup;
        CollectionPopup.Closed -= OnCollectionClosed;
        CollectionPopup.Refresh -= RefreshCollectionPopup;
        TradeCloseButton.Clicked -= OnTradeClosed;
        PauseButton.Clicked -= PauseGame;
        PausePopUp.OnResume -= ResumeGame;
        JumpButton.Clicked -= Jump;
    }

    private void PauseGame()
    {
        PausePopUp.Show();
        PauseButtonClicked?.Invoke();
    }

    private void ResumeGame()
    {
        PausePopUp.Hide();
        PausePopupClosed?.Invoke();
    }

    private void Jump()
    {
        JumpButtonClicked?.Invoke();
        EventTracker.TrackJump();
    }

    private void OnTradeClicked()
    {
        // The button stays hidden while the popup is open, and OnTradeClosed brings it back.
        // Unlike the collection, this path does not call ToggleInteractable.
        TradeButton.Hidden();
        PopupButtonClicked();
    }

    private void OnTradeClosed()
    {
        Joystick.SceneObject.Active = TradeButton.SceneObject.Active = true;
        TogglePopupFade(false);
    }

    private void PopupButtonClicked()
    {
        Joystick.Hidden();
        TogglePopupFade(true);
    }

    private void TogglePopupFade(bool on)
    {
        // Stops a fade-out that is still running: its completion would hide the image after a new
        // popup has dimmed the screen.
        PopupFade.KillTweens();
        if (on)
        {
            // Starts fully transparent before the image is activated, so the dark does not flash
            // up at 0.75 before the fade.
            PopupFade.Tinted(FADE_COLOR with { A = 0 }).SceneObject.Active = true;
            PopupFade.TweenAlpha(FADE_COLOR.A, Pops.Duration);
        }
        else
        {
            // Starts again from the full 0.75, even if the fade-in was cut short. The image is
            // hidden only at the end, so that the fade can be seen.
            PopupFade.Tinted(FADE_COLOR).TweenAlpha(0, Pops.Duration).OnComplete(() => PopupFade.Hidden());
        }
    }
}
