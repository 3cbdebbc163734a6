/*
 * Builds and updates the island map, and turns clicks on its buttons into two events, one for home
 * and one for the other islands. Init makes the buttons from the area data and subscribes to the
 * player and the area container, whose events then move the player's face, redraw the buttons and
 * scroll the strip. It moves nobody itself: TeleportController listens to the two events and does
 * the travelling.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub.Islands;
using Pawvale.Player;
using Pawvale.Shared;

namespace Pawvale.Hub.Teleport;

/// <summary>The island map: a home button, and a scrolling strip with a numbered button for every other island.</summary>
public sealed class TeleportAreasDisplay : Component
{
    private const float IdleAlpha = 0.7f;

    private readonly List<TeleportAreaButton> areaButtons = [];

    public event Action<AreaData>? OnTeleportToAreaClick;
    public event Action? OnTeleportHomeClick;

    public required IReadOnlyList<CanvasGroup> CanvasGroups { get; init; }
    public required Transform ButtonContainer { get; init; }
    public required PlayerIndicator PlayerIndicator { get; init; }
    public required Template<TeleportAreaButton> ButtonTemplate { get; init; }
    public required TeleportAreaButton HomeButton { get; init; }
    public required ScrollView ScrollView { get; init; }

    /// <summary>Whether the HUD may show the map at all.</summary>
    public bool CanShow { get; set; }

    public IReadOnlyList<TeleportAreaButton> AreaButtons => areaButtons;

    public void Init(PlayerController player, AreaContainer areaContainer)
    {
        foreach (Transform child in ButtonContainer.Children)
            child.SceneObject.Destroy();
        areaButtons.Clear();
        foreach (AreaData area in areaContainer.AreaDataHolder.AreaDataDictionary.Values)
        {
            // Home has its own fixed button, so it gets none in the strip and no number.
            if (area.AreaType != AreaType.Home)
                AddButton(area);
        }

        HomeButton.OnButtonClick += TeleportHome;
        player.AreaChanged += SetPlayerIndicatorTarget;
        areaContainer.AreaUnlocked += OnAreaUnlocked;
        areaContainer.DefenderPetCountChanged += UpdateButtonStates;
        PlayerIndicator.Init(player);
        SetPlayerIndicatorTarget(AreaType.Home);
    }

    public void ToggleInteractable(bool on)
    {
        foreach (CanvasGroup group in CanvasGroups)
            (group.Interactable, group.Alpha) = (on, on ? 1 : IdleAlpha);
        // The buttons keep a flag of their own, so they are told as well as the canvas groups.
        // Append only extends this loop and leaves areaButtons as it is.
        foreach (TeleportAreaButton button in areaButtons.Append(HomeButton))
            button.ToggleInteractable(on);
    }

    public void UpdateButtonStates() => areaButtons.ForEach(button => button.SetButtonState());

    public void SetPlayerIndicatorTarget(AreaType area)
    {
        PlayerIndicator.SetFollowTransform(GetAreaButtonTransformByType(area));
        ScrollToActiveArea(area);
    }

    public void OnAreaUnlocked(AreaType area)
    {
        UpdateButtonStates();
        ScrollToActiveArea(area);
    }

    private void AddButton(AreaData area)
    {
        TeleportAreaButton button = ButtonTemplate.Spawn(ButtonContainer);
        areaButtons.Add(button);
        button.Init(area);
        // Read after the button was added, so the first one gets number 1.
        button.SetAreaNumber(areaButtons.Count);
        // The handler uses the captured area, so the event carries real data, though a button's
        // own argument may be null.
        button.OnButtonClick += _ => TeleportToArea(area);
    }

    private void TeleportToArea(AreaData area) => OnTeleportToAreaClick?.Invoke(area);

    private void TeleportHome(AreaData? _) => OnTeleportHomeClick?.Invoke();

    private TeleportAreaButton? FindButton(AreaType area) => areaButtons.Find(button => button.GetAreaType() == area);

    private Transform GetAreaButtonTransformByType(AreaType area)
    {
        TeleportAreaButton? button = area == AreaType.Home ? HomeButton : FindButton(area);
        // An island without a button puts the face on the home button instead of failing.
        if (button is null)
            Log.Warning($"AreaType {area} not found in areaButtons. Will assign AreaType.Home");
        return (button ?? HomeButton).Transform;
    }

    /// <summary>Brings the button's right edge to the middle of the strip, as far as the strip's ends allow.</summary>
    private void ScrollToActiveArea(AreaType area)
    {
        // Home is not in the strip, so for it the scroll position stays as it was.
        if (FindButton(area)?.UiRect is not { } button)
            return;

        // The sizes and positions read below must be current, and a button that was just added may
        // not have been laid out yet.
        ScrollView.Content.UpdateLayout();
        float overhang = ScrollView.Content.Width - ScrollView.Viewport.Width;
        float rightEdge = button.LocalPosition.X + button.Width * (1 - button.Pivot.X);
        // With a content width of 1000 and a viewport of 400, the overhang is 600. A right edge at
        // 400 gives (400 - 200) / 600, about 0.33, which shifts the strip by 200 and brings that
        // edge to the middle. An edge at 150 gives a negative value, clamped to 0. The test for no
        // overhang also prevents a division by zero.
        ScrollView.HorizontalPosition =
            overhang <= 0 ? 0 : Scalar.Clamp01((rightEdge - ScrollView.Viewport.Width / 2) / overhang);
    }
}
