using System.Security.Cryptography;
using Mellowbay;

namespace Pawvale.Tests.DeveloperTools;

/// <summary>
/// All of the saved game at one moment, to be compared whole: every file of the persistent data folder and the preferences
/// byte for byte, and the store in memory with the install's values.
/// </summary>
public sealed record SavedGame(string Disk, string Memory)
{
    private const string Probe = "memory-probe";

    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(30);

    /// <summary>Writes what the preferences hold in memory first, so that they are compared too.</summary>
    public static SavedGame Now()
    {
        Preferences.Save();
        Assert.True(Background.WaitUntilIdle(Patience));
        string disk = Describe(Application.PersistentDataPath, Path.Combine(Application.Device.DataFolder, "preferences.json"));

        // The store's own export is the one faithful copy of what it holds.
        string probe = Path.Combine(Application.PersistentDataPath, Probe);
        SavedData.Export(Probe);
        SavedDataFiles.WaitForPendingSaves();
        string memory = File.ReadAllText(Path.Combine(probe, SavedDataFiles.SAVED_DATA_FILE)).TrimEnd()
            + $"\n{SavedData.player_id} {SavedData.session_num} {SavedData.first_run} {SavedData.first_launch_timestamp}"
            + $" {SavedData.first_launch_version_code} {SavedData.last_launch_version_code}";
        Directory.Delete(probe, recursive: true);
        return new(disk, memory);
    }

    private static string Describe(string folder, string preferences)
    {
        IEnumerable<string> files = Directory.GetFileSystemEntries(folder, "*", SearchOption.AllDirectories).Order()
            .Select(entry => Path.GetRelativePath(folder, entry) + (File.Exists(entry) ? " " + Digest(entry) : "/"));
        return string.Join('\n', files.Append("preferences " + Digest(preferences)));
    }

    private static string Digest(string file) => Convert.ToHexString(SHA256.HashData(File.ReadAllBytes(file)));
}
