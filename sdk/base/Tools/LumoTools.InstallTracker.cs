namespace Mellowbay.Tools;

// The records through which one of the publisher's apps learns that another one led to its install.
public sealed partial class LumoTools
{
    private static readonly TimeSpan TrackerLifetime = TimeSpan.FromHours(72);

    public List<InstallTrackerData>? GetInstallTrackerByTarget(string target) =>
        lumoTools.GetInstallTrackerByTarget(target) is { Length: > 0 } list
            ? TryParse(list, Json.Read<List<InstallTrackerData>>)
            : null;

    public void SaveInstallTracker(InstallTrackerData data) => lumoTools.SaveInstallTracker(data);

    public void RemoveInstallTackerByTarget(string target) => lumoTools.RemoveInstallTackerByTarget(target);

    public void RemoveInstallTackerBySource(string source) => lumoTools.RemoveInstallTackerBySource(source);

    /// <param name="time">In Unix seconds.</param>
    public void RemoveInstallTackerOlderThan(long time) => lumoTools.RemoveInstallTackerOlderThan(time);

    private static void SendEvent(InstallTrackerData data) => LumoPulseListener.TrackInstall(data);

    private void InitInstallTracker()
    {
        if (!SavedData.first_run)
            return;

        string bundleId = SystemUtils.GetBundleID();
        RemoveInstallTackerOlderThan((Clock.UtcNow - TrackerLifetime).ToUnixTimeSeconds());
        if (GetInstallTrackerByTarget(bundleId) is [var first, ..])
            SendEvent(first);
        RemoveInstallTackerByTarget(bundleId);
    }
}
