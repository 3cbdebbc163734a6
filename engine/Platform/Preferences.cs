namespace Pawvale.Engine;

/// <summary>
/// The device's preference store. It lies beside the app's files, so it outlives their loss. Quitting saves it.
/// </summary>
public static class Preferences
{
    private static KeyValueFile? file;

    private static KeyValueFile Store => file ??= new(Path.Combine(Application.Device.DataFolder, "preferences.json"));

    public static string? Get(string key) => Store.Get(key);

    /// <summary>Every preference, in no particular order.</summary>
    public static KeyValuePair<string, string>[] All() => Store.Pairs();

    public static void Set(string key, string value) => Store.Set(key, value);

    public static void Delete(string key) => Store.Remove(key);

    public static void DeleteAll() => Store.Clear();

    /// <summary>Starts writing the changes to disk and returns at once.</summary>
    public static void Save() => file?.Save();
}
