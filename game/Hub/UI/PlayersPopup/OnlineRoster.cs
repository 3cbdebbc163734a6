/*
 * Fills the rows from one fetch, then adjusts them as players come and go. Below the preferred
 * number of rows it listens for newcomers, and it stops once enough are shown. Both events come
 * from the presence component, whose hooks never call back at present, so in practice the rows
 * change only through Fill.
 */
using Pawvale.Network;

namespace Pawvale.Hub.UI;

/// <summary>Fills rows with the other players who are online, and watches for newcomers while there are few.</summary>
internal sealed class OnlineRoster
{
    public const string PLAYER_NOT_FOUND_TEXT = "Players not found";

    private const int MIN_PREFERED_ONLINE_PLAYERS_TO_SHOW = 5;
    private const int MAX_ONLINE_PLAYERS_TO_SHOW = 10;

    private readonly PopupRows<NetworkPlayerData> rows;
    private readonly PlayerConnectionStatusNotifications presence;

    public OnlineRoster(PopupRows<NetworkPlayerData> rows, PlayerConnectionStatusNotifications presence)
    {
        (this.rows, this.presence) = (rows, presence);
        presence.OnPlayerOfflineDetected += OnPlayerOfflineDetected;
    }

    public event Action? NewcomerShown;

    /// <summary>False when a later filling has taken over.</summary>
    public async Task<bool> Fill()
    {
        if (!await rows.Refill(GetOnlinePlayers(MAX_ONLINE_PLAYERS_TO_SHOW)))
            return false;

        // At most one of these two acts: five rows or more stop the listening, four or fewer start
        // it.
        TryStopAdditionalOnlinePlayersDetection();
        TryStartAdditionalOnlinePlayersDetection();
        return true;
    }

    /// <summary>
    /// The local player is removed after the fetch, so ten results that include them leave nine
    /// rows.
    /// </summary>
    private static async Task<List<NetworkPlayerData>> GetOnlinePlayers(int amount) =>
        (await NetworkPlayerDataManager.Required.GetOnlinePlayers(amount))
            .FindAll(player => player.PlayerId != NetworkManager.PlayerId);

    private bool IsEnoughOnlinePlayersShown() => rows.Used.Count >= MIN_PREFERED_ONLINE_PLAYERS_TO_SHOW;

    private PopupItemBase<NetworkPlayerData>? GetItemByPlayerId(string playerId) =>
        rows.Find(player => player.PlayerId == playerId);

    private void ShowPlayerItem(NetworkPlayerData playerData)
    {
        // The row is added before the check, since the check counts used rows: the fifth one ends
        // the listening.
        rows.Show(playerData);
        TryStopAdditionalOnlinePlayersDetection();
    }

    private void HidePlayerItem(string playerId)
    {
        // A player without a row, such as one beyond the fetched ten, needs no change.
        if (GetItemByPlayerId(playerId) is not { } row)
            return;

        rows.Release(row);
        TryStartAdditionalOnlinePlayersDetection();
    }

    private void TryStartAdditionalOnlinePlayersDetection()
    {
        if (!IsEnoughOnlinePlayersShown())
            presence.SetNewOnlinePlayerAppearedListener(OnNewOnlinePlayerAppeared);
    }

    private void TryStopAdditionalOnlinePlayersDetection()
    {
        if (IsEnoughOnlinePlayersShown())
            StopAdditionalOnlinePlayersDetection();
    }

    private void StopAdditionalOnlinePlayersDetection() => presence.RemoveNewOnlinePlayerAppearedListener();

    private void OnPlayerOfflineDetected(string playerId) => HidePlayerItem(playerId);

    private async void OnNewOnlinePlayerAppeared(string playerId)
    {
        // The checks run left to right, so the local player and those already listed cost no
        // request; a player without data is skipped.
        if (playerId == NetworkManager.PlayerId
            || GetItemByPlayerId(playerId) is not null
            || await NetworkPlayerDataManager.Required.GetPlayerData(playerId) is not { } newcomer)
        {
            return;
        }

        ShowPlayerItem(newcomer);
        // Raised after the row is in place, which lets the list clear its "not found" text.
        NewcomerShown?.Invoke();
    }
}
