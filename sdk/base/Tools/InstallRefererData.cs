using System.Diagnostics.CodeAnalysis;
using System.Text.Json;

namespace Mellowbay.Tools;

/// <summary>The campaign through which the app was installed.</summary>
public sealed class InstallRefererData
{
    public const string NAME_KEY = "utm_campaign";
    public const string MEDIUM_KEY = "utm_medium";
    public const string SOURCE_KEY = "utm_source";
    public const string SAVED_DATA_KEY = "install_referrer_json";

    /// <summary>
    /// Reads a referrer's query and saves the result. Of a key that stands twice the last value counts. An absent or empty
    /// text is an install without a referrer: all three fields stay absent and nothing is saved.
    /// </summary>
    /// <exception cref="FormatException">A piece of the query has no "=".</exception>
    public InstallRefererData(string? referrer)
    {
        if (string.IsNullOrEmpty(referrer))
            return;

        Dictionary<string, string> query = [];
        foreach (string piece in Uri.UnescapeDataString(referrer).Split('&'))
        {
            if (piece.Split('=') is not [var key, var value, ..])
                throw new FormatException($"'{piece}' is no pair.");
            query[key] = value;
        }

        (name, medium, source) =
            (query.GetValueOrDefault(NAME_KEY), query.GetValueOrDefault(MEDIUM_KEY), query.GetValueOrDefault(SOURCE_KEY));
        SavedData.SetJSON(SAVED_DATA_KEY, Json.Write(new SavedForm(name ?? "", medium ?? "", source ?? "")));
    }

    private InstallRefererData(SavedForm saved) => (name, medium, source) = saved;

    public string? name { get; }
    public string? medium { get; }
    public string? source { get; }

    public static bool TryGetFromSavedData([NotNullWhen(true)] out InstallRefererData? result)
    {
        try
        {
            result = SavedData.HasKey(SAVED_DATA_KEY) ? new(Json.Read<SavedForm>(SavedData.GetJSON(SAVED_DATA_KEY))) : null;
        }
        catch (JsonException failure)
        {
            LumoLogger.LogWarning($"InstallRefererData: Ignoring the saved record: {failure.Message}");
            result = null;
        }
        return result is not null;
    }

    public override string ToString() => $"Name: '{name}', medium: '{medium}', source: '{source}'";

    private sealed record SavedForm(string? name, string? medium, string? source);
}
