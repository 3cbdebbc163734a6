/*
 * Draws one island's state on the map and reports clicks on it. Init stores the island's data and
 * draws the button; SetButtonState reads the saved progress afresh, so it must be called again
 * when that progress changes. A button without data counts as the home island and passes null to
 * its click handler.
 */
using Pawvale.Engine.UI;
using Pawvale.Hub.Islands;
using Pawvale.Saves;
using Pawvale.Shared;

namespace Pawvale.Hub.Teleport;

/// <summary>One island on the map. The home island's button is never given data.</summary>
public sealed class TeleportAreaButton : Component, IClickable
{
    private AreaData? areaData;
    private bool interactable = true;

    public required Image Icon { get; init; }
    public required Label NumberText { get; init; }
    public required LockObjectBase LockObject { get; init; }
    public required AreaStatusDisplay StatusDisplay { get; init; }

    public Action<AreaData?>? OnButtonClick { get; set; }

    public void Init(AreaData data)
    {
        areaData = data;
        SceneObject.Name = data.AreaType.ToString();
        Icon.Sprite = data.AreaIcon;
        SetButtonState();
    }

    public void SetButtonState()
    {
        ProgressionDataManager progress = SavedDataManager.Instance.ProgressionDataManager;
        bool isUnlocked = progress.IsAreaUnlocked(GetAreaType());
        Icon.Greyscale = !isUnlocked;
        // Passed without a negation, because SetLocked expects to hear whether the island is open.
        LockObject.SetLocked(isUnlocked);
        if (isUnlocked)
        {
            StatusDisplay.Init(isUnlocked, progress.IsAreaSecured(GetAreaType()));
            StatusDisplay.Show();
        }
        else
        {
            StatusDisplay.Hide();
        }
    }

    public void SetAreaNumber(int number) => NumberText.SetNumber(number);

    public AreaType GetAreaType() => areaData?.AreaType ?? AreaType.Home;

    /// <summary>
    /// Stops clicks for the time being, and has nothing to do with the island's lock.
    /// </summary>
    public void ToggleInteractable(bool interactable) => this.interactable = interactable;

    public void OnPointerClick(Pointer pointer)
    {
        // A locked island reports its click as well; TeleportController decides what to answer.
        if (interactable)
            OnButtonClick?.Invoke(areaData);
    }
}
