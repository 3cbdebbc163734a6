using System.Text.Json;
using Mellowbay;

namespace Pawvale.Saves;

/// <summary>Typed access to the saved-data store, keyed by text or by the name of an enumeration value.</summary>
public static class SavedDataHelper
{
    private static readonly JsonSerializerOptions options = new() { RespectNullableAnnotations = true };

    public static void SetInt(Enum key, int value) => SavedData.SetInt(key.ToString(), value);

    public static int GetInt(Enum key, int defaultValue = 0) => SavedData.GetInt(key.ToString(), defaultValue);

    public static void SetDouble(Enum key, double value) => SavedData.SetDouble(key.ToString(), value);

    public static double GetDouble(Enum key, double defaultValue = 0) => SavedData.GetDouble(key.ToString(), defaultValue);

    public static void SetBool(Enum key, bool value) => SetBool(key.ToString(), value);

    public static void SetBool(string key, bool value) => SavedData.SetInt(key, value ? 1 : 0);

    public static bool GetBool(Enum key, bool defaultValue = false) => GetBool(key.ToString(), defaultValue);

    public static bool GetBool(string key, bool defaultValue = false) => SavedData.GetInt(key, defaultValue ? 1 : 0) > 0;

    public static void SetAsFullJson<T>(Enum key, T value) => SetAsFullJson(key.ToString(), value);

    public static void SetAsFullJson<T>(string key, T value) => SavedData.SetJSON(key, JsonSerializer.Serialize(value, options));

    public static T GetFromFullJson<T>(Enum key) where T : new() => GetFromFullJson<T>(key.ToString());

    /// <summary>A fresh record when nothing is stored.</summary>
    /// <exception cref="JsonException">The stored text is no such record.</exception>
    public static T GetFromFullJson<T>(string key) where T : new() =>
        SavedData.GetJSON(key, null) is { } text && !string.IsNullOrWhiteSpace(text)
            ? JsonSerializer.Deserialize<T>(text, options) ?? throw new JsonException("The record is null.")
            : new T();

    public static void SetAsJson<T>(Enum key, T value) => SetAsFullJson(key, value);

    public static void SetAsJson<T>(string key, T value) => SetAsFullJson(key, value);

    public static T GetFromJson<T>(Enum key) where T : new() => GetFromFullJson<T>(key);

    public static T GetFromJson<T>(string key) where T : new() => GetFromFullJson<T>(key);

    public static List<T> GetList<T>(Enum key) => GetFromFullJson<List<T>>(key);

    public static List<T> GetList<T>(string key) => GetFromFullJson<List<T>>(key);

    /// <summary>Reads a record of the game. One that can't be read is set aside, where support can still rescue it.</summary>
    internal static T LoadRecord<T>(SavedDataKey key) where T : new()
    {
        try
        {
            return GetFromFullJson<T>(key);
        }
        catch (JsonException fault)
        {
            string keptAs =
                Enumerable.InfiniteSequence(1, 1).Select(n => $"{key}_unreadable_{n}").First(k => !SavedData.HasKey(k));
            Log.Error($"SavedDataHelper: The record {key} can't be read and is kept as {keptAs}: {fault.Message}");
            SavedData.SetString(keptAs, SavedData.GetString(key.ToString(), ""));

            var fresh = new T();
            SetAsFullJson(key, fresh);
            return fresh;
        }
    }

    /// <summary>The serializer checks a record's members for null, but not the items of its collections.</summary>
    internal static void RejectNulls(IEnumerable<object?> items)
    {
        if (items.Contains(null))
            throw new JsonException("An entry is null.");
    }
}
