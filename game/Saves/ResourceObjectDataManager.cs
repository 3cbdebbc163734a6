namespace Pawvale.Saves;

/// <summary>
/// The harvested objects that have not grown back yet. Only a refresh and <see cref="Save"/> write to the store.
/// </summary>
public sealed class ResourceObjectDataManager
{
    /// <summary>Seconds on the device's calendar.</summary>
    public const int RESPAWN_RATE = 20;

    private readonly ResourceObjectDataContainer resourceDataContainer =
        SavedDataHelper.LoadRecord<ResourceObjectDataContainer>(SavedDataKey.ResourceObjectData);

    internal ResourceObjectDataManager() { }

    private List<ResourceObjectSaveData> Collected => resourceDataContainer.CollectedResourceObjects;

    public IReadOnlyList<ResourceObjectSaveData> GetDataList() => Collected;

    public void ClearData() => Collected.Clear();

    public void AddData(ResourceObjectSaveData data)
    {
        Collected.RemoveAll(data.Equals);
        Collected.Add(data);
    }

    public void RemoveData(ResourceObjectSaveData data) => Collected.Remove(data);

    public void Save() => SavedDataHelper.SetAsFullJson(SavedDataKey.ResourceObjectData, resourceDataContainer);

    /// <summary>Forgets what has grown back by now, and saves.</summary>
    public void RefreshResourceObjectsData()
    {
        long now = Clock.UtcNow.ToUnixTimeSeconds();
        Collected.RemoveAll(data => now - data.TimeStamp >= RESPAWN_RATE);
        Save();
    }

    public bool CanShowResourceObject(ResourceObjectSaveData? data) => data is null || !Collected.Contains(data);
}
