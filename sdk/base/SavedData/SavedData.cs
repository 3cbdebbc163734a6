using System.Diagnostics.CodeAnalysis;
using System.Globalization;

namespace Mellowbay;

/// <summary>
/// The app's one persistent store: texts by key, for the main thread. Every value is kept twice, in the saved-data files and
/// in the device's preferences, so that either can be lost. Writes before <see cref="Init"/> are dropped.
/// </summary>
public static partial class SavedData
{
    private const string Quote = "\"";
    private const string EscapedQuote = "\\\"";

    /// <summary>
    /// The keys whose values carry the escapes of <see cref="SetJSON"/>, which the files must not escape again.
    /// </summary>
    private static readonly HashSet<string> escaped_keys = [];

    private static Dictionary<string, string>? pairs;
    private static bool has_modifications;
    private static double time_since_first_modification;

    /// <summary>Seconds from the first unsaved change to the automatic save.</summary>
    public static double autosave_timeout { get; private set; } = 1;

    public static bool autosave_enabled { get; private set; } = true;

    public static bool HasKey(string key)
    {
        Init(force: false);
        return GetString(key, null) is not null;
    }

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetString(string key, string? default_val = "") =>
        pairs?.GetValueOrDefault(key) ?? Preferences.Get(key) ?? default_val;

    public static void SetString(string key, string val)
    {
        if (pairs is null)
            return;

        pairs[key] = val;
        escaped_keys.Remove(key);
        Preferences.Set(key, val);
        SetModified();
    }

    public static int GetInt(string key, int default_val = 0)
    {
        if (GetString(key, null) is not { } text)
            return default_val;
        if (TryParseInt(text, out int value))
            return value;

        LumoLogger.LogWarning($"SavedData::GetInt: '{key}' holds '{text}', which is no integer; using {default_val}");
        return default_val;
    }

    public static void SetInt(string key, int val) => SetString(key, val.ToString(CultureInfo.InvariantCulture));

    public static double GetDouble(string key, double default_val = 0) =>
        GetString(key, null) is { } text ? MathUtils.ParseDouble(text, default_val) : default_val;

    public static void SetDouble(string key, double val) => SetString(key, val.ToString(CultureInfo.CurrentCulture));

    [return: NotNullIfNotNull(nameof(default_val))]
    public static string? GetJSON(string key, string? default_val = "")
    {
        string? text = GetString(key, default_val);
        return text is not null && IsEscaped(text) ? Unescape(text) : text;
    }

    public static void SetJSON(string key, string val)
    {
        SetString(key, val.Replace(Quote, EscapedQuote));
        escaped_keys.Add(key);
    }

    public static void DeleteKey(string key)
    {
        if (pairs is null)
            return;

        pairs.Remove(key);
        Preferences.Delete(key);
        SetModified();
    }

    /// <summary>Forgets everything: files, preferences and memory. The install's own values return with the next save.</summary>
    public static void Clear()
    {
        SavedDataFiles.DeleteAll();
        Preferences.DeleteAll();
        Preferences.Save();
        pairs?.Clear();
    }

    public static void SetAutosaveTimeout(double seconds) => autosave_timeout = seconds;

    public static void SetAutosaveState(bool enabled) => autosave_enabled = enabled;

    public static void Update()
    {
        float seconds = TimeUtils.capped_unscaled_delta_time;
        total_play_time += seconds;
        if (SavedDataFiles.IsSaveOwed)
            SetModified();
        if (!has_modifications)
            return;

        time_since_first_modification += seconds;
        if (autosave_enabled && time_since_first_modification >= autosave_timeout)
            Save();
    }

    /// <summary>Starts writing the store and returns at once.</summary>
    /// <param name="pairs">Written in the store's place; its install values become this install's.</param>
    public static bool Save(IReadOnlyDictionary<string, string>? pairs = null)
    {
        // Saving before the load would put an empty store over the player's.
        if (SavedData.pairs is null || !SetSaveParameters(pairs))
        {
            LumoLogger.LogError("Failed saving data.");
            return false;
        }

        SavedDataFiles.SaveToFile(SavedDataFiles.GenerateJSON(pairs ?? UnescapedPairs()), folder: "");
        Preferences.Save();
        has_modifications = false;
        return true;
    }

    /// <summary>Saves and blocks until the files are on disk: for whoever is about to copy them, or relies on them.</summary>
    /// <returns>False when they could not be written.</returns>
    public static bool Flush()
    {
        bool started = Save();
        SavedDataFiles.WaitForPendingSaves();
        return started && SavedDataFiles.LastSaveSucceeded;
    }

    /// <summary>Starts writing a copy of the store into a sub-folder of the persistent data folder.</summary>
    public static void Export(string folder) => SavedDataFiles.SaveToFile(SavedDataFiles.GenerateJSON(UnescapedPairs()), folder);

    internal static void SaveIfModified()
    {
        if (has_modifications)
            Save();
    }

    private static IEnumerable<KeyValuePair<string, string>> UnescapedPairs() =>
        (pairs ?? []).Select(pair => escaped_keys.Contains(pair.Key) ? new(pair.Key, Unescape(pair.Value)) : pair);

    // Reading a file takes the escapes off. They are still on exactly when the first quote has one, as in JSON it never does.
    private static bool IsEscaped(string json) => json.IndexOf('"') is var first and > 0 && json[first - 1] == '\\';

    private static string Unescape(string text) => text.Replace(EscapedQuote, Quote);

    private static bool TryParseInt(string? text, out int value) =>
        int.TryParse(text, CultureInfo.InvariantCulture, out value) || int.TryParse(text, CultureInfo.CurrentCulture, out value);

    private static void SetModified()
    {
        if (!has_modifications)
            (has_modifications, time_since_first_modification) = (true, 0);
    }
}
