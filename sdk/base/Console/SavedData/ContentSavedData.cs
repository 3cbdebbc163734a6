using Mellowbay.SavedDataManager;
using Pawvale.Engine.UI;
using static Mellowbay.SavedDataManager.GameSnapshotController;

namespace Mellowbay.Utils.Debug.Console;

/// <summary>A panel of the Saved Data tab: the snapshots on this device, or those on the service.</summary>
public sealed class ContentSavedData : Component
{
    /// <summary>An upload cannot be awaited, so the list is fetched again after a guess at how long it takes.</summary>
    private const int UploadMilliseconds = 1000;

    private readonly List<SavedDataSnapshotEntry> entries = [];

    public enum SortByParameter { Name, Date }

    public enum SortByOrder { ASC, DSC }

    public required SnapshotStorageType storage_type { get; init; }
    public required Template<SavedDataSnapshotEntry> template_snapshot_entry { get; init; }
    public required ConfirmationDialogPopup Popup { get; init; }
    public required Label info_text { get; init; }
    public required Transform snapshots_group { get; init; }
    public required CreateSnapshotPopup create_snapshot_popup { get; init; }
    public required Dropdown sort_parameter_dropdown { get; init; }
    public required Dropdown sort_order_dropdown { get; init; }
    public required Button refresh_entries_button { get; init; }

    /// <summary>Only an online panel has one.</summary>
    public LoginForm? login_screen { get; init; }

    private bool IsOnline => storage_type == SnapshotStorageType.Online;

    /// <summary>When the listing fails, the old rows stay.</summary>
    public async void CreateSnapshotEntries()
    {
        try
        {
            IReadOnlyList<GameSnapshot> snapshots = await GetSnapshots(storage_type);
            DestroySnapshotEntries();
            if (IsRunning)
            {
                entries.AddRange(
                    snapshots.Select(snapshot => template_snapshot_entry.Spawn(snapshots_group).Init(this, snapshot)));
            }
            Sort();
        }
        catch (Exception failure)
        {
            LumoLogger.LogException(failure);
            OnReceivedMessage(listing_failed_message);
        }
    }

    public void DestroySnapshotEntries()
    {
        entries.Clear();
        snapshots_group.DestroyChildren();
    }

    public void Sort()
    {
        int direction = (SortByOrder)sort_order_dropdown.Value == SortByOrder.ASC ? 1 : -1;
        entries.Sort((a, b) => direction * Compare(a.GetSnapshot(), b.GetSnapshot()));
        foreach ((int index, SavedDataSnapshotEntry row) in entries.Index())
            row.Transform.SiblingIndex = index;
    }

    public void OnSortByChanged(int index) => Sort();

    public async void OnSaveSnapshot(string name)
    {
        ResetInfoText();
        CreateSnapshot(name.Trim(), storage_type);
        if (IsOnline)
            await Clock.Delay(UploadMilliseconds);
        CreateSnapshotEntries();
    }

    public void OnResetClicked()
    {
        ResetInfoText();
        ResetSavedData();
    }

    public void OnRefreshEntriesClicked()
    {
        ResetInfoText();
        CreateSnapshotEntries();
    }

    public void OnSnapshotDeleted(GameSnapshot snapshot)
    {
        if (snapshot.storage_type != storage_type)
            return;

        SetInfoText($"Deleted '{snapshot.name}' snapshot", Color.Green);
        CreateSnapshotEntries();
    }

    public void OnReceivedMessage(Message message) => SetInfoText(message.text, message.GetTextColor());

    public void SetInfoText(string text, Color color) => (info_text.Text, info_text.Color) = (text, color);

    public void ResetInfoText() => SetInfoText("", Color.White);

    public ConfirmationDialogPopup GetPopup() => Popup;

    protected override void OnCreated()
    {
        SetUp(sort_parameter_dropdown, SortByParameter.Date);
        SetUp(sort_order_dropdown, SortByOrder.DSC);
        create_snapshot_popup.ConfirmedEvent += OnSaveSnapshot;
        refresh_entries_button.Clicked += OnRefreshEntriesClicked;
        if (login_screen is null)
            return;

        login_screen.Show();
        login_screen.LoggedInEvent += OnRefreshEntriesClicked;
        FailedCommunicatingWithServerEvent += OnFailedCommunicating;

        // A hidden form hears nothing, and it has to come back when the service drops the session.
        NotAuthenticatedActionEvent += OnNotAuthenticated;
    }

    protected override void OnEnabled()
    {
        MessageEvent += OnReceivedMessage;
        OnSnapshotDeletedEvent += OnSnapshotDeleted;
        if (!IsOnline || HasSessionToken)
            CreateSnapshotEntries();
    }

    protected override void OnDisabled()
    {
        DestroySnapshotEntries();
        MessageEvent -= OnReceivedMessage;
        OnSnapshotDeletedEvent -= OnSnapshotDeleted;
    }

    protected override void OnDestroyed()
    {
        FailedCommunicatingWithServerEvent -= OnFailedCommunicating;
        NotAuthenticatedActionEvent -= OnNotAuthenticated;
    }

    private void SetUp<T>(Dropdown dropdown, T first) where T : struct, Enum
    {
        dropdown.SetOptions(Enum.GetNames<T>());
        dropdown.SetQuietly(Convert.ToInt32(first));
        dropdown.ValueChanged += OnSortByChanged;
    }

    private int Compare(GameSnapshot a, GameSnapshot b) => (SortByParameter)sort_parameter_dropdown.Value == SortByParameter.Date
        ? a.creation_date.CompareTo(b.creation_date)
        : string.Compare(a.name, b.name, StringComparison.CurrentCulture);

    private void OnFailedCommunicating() => OnReceivedMessage(LoginForm.Unreachable);

    private void OnNotAuthenticated(Message message)
    {
        ResetInfoText();
        login_screen?.OnNotAuthenticatedAction(message);
    }
}
