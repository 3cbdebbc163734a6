using Mellowbay.SavedDataManager;
using Pawvale.Engine.UI;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A snapshot's row. Loading happens at once; deleting asks first.</summary>
public sealed class SavedDataSnapshotEntry : Component
{
    private GameSnapshot? snapshot;
    private ConfirmationDialogPopup? confirmation_popup;

    public required Label Label { get; init; }

    public static string GetFormattedLabel(GameSnapshot snapshot) =>
        $"{snapshot.creation_date:yyyy-MM-dd HH:mm:ss} "
        + snapshot.name.Trim(Path.DirectorySeparatorChar, Path.AltDirectorySeparatorChar);

    public SavedDataSnapshotEntry Init(ContentSavedData content, GameSnapshot snapshot)
    {
        (this.snapshot, confirmation_popup) = (snapshot, content.GetPopup());
        UpdateUI();
        return this;
    }

    public void UpdateUI() =>
        Label.Text = snapshot is null ? "Failed loading entry. Provided snapshot data is null." : GetFormattedLabel(snapshot);

    public GameSnapshot GetSnapshot() => snapshot ?? throw NotInitialised();

    public void OnClickLoad() => GameSnapshotController.Load(GetSnapshot());

    public void OnClickDelete() => confirmation_popup?.Present(
        $"Delete '{GetSnapshot().name}' snapshot?", "Cancel", "Delete", null,
        () => GameSnapshotController.RemoveSnapshot(GetSnapshot()));
}
