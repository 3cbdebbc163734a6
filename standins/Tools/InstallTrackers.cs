/*
 * Keeps the install tracker records as one JSON list under a single key of a key-value file. Each
 * change reads the whole list through All, alters it and hands it to Store, which writes it back
 * and saves at once.
 */
using System.Text.Json;
using Mellowbay.Tools;

namespace Pawvale.StandIns.Tools;

/// <summary>The device's install tracker records, oldest first.</summary>
internal sealed class InstallTrackers(KeyValueFile file)
{
    private const string Key = "install_trackers";

    public List<InstallTrackerData> All()
    {
        try
        {
            return file.Get(Key) is { } list ? Json.Read<List<InstallTrackerData>>(list) : [];
        }
        catch (JsonException failure)
        {
            Log.Warning($"Tools library: the install tracker records cannot be read: {failure.Message}");
            return [];
        }
    }

    public void Add(InstallTrackerData record) => Store([.. All(), record]);

    public void Remove(Predicate<InstallTrackerData> match)
    {
        List<InstallTrackerData> records = All();
        // The file is written only if something matched.
        if (records.RemoveAll(match) > 0)
            Store(records);
    }

    private void Store(List<InstallTrackerData> records)
    {
        file.Set(Key, Json.Write(records));
        file.Save();
    }
}
