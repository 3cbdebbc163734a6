/*
 * Holds the pool that NetworkPlayerDataManager draws a new player's name from, and the tools to
 * fill and clean it. AddNamesToList moves the text of NamesToAdd into Names, empties it and then
 * drops the names that break the rule.
 */
namespace Pawvale.Network;

/// <summary>The names that new players are given. None may be empty or contain spaces.</summary>
public sealed class NetworkPlayerNamesHolder
{
    public List<string> Names { get; init; } = [];

    /// <summary>One name a line, for <see cref="AddNamesToList"/>.</summary>
    public string NamesToAdd { get; set; } = "";

    public string GetRandomName()
    {
        if (Names.Count > 0)
            return Names[Rng.Range(0, Names.Count)];

        Log.Warning("No names available in the list. Returning empty string.");
        return "";
    }

    public void AddNamesToList()
    {
        // Trimming also removes the '\r' of Windows line ends. "Milo\r\n\nBo Bo" yields "Milo" and
        // "Bo Bo"; the second is added here and removed again by RemoveInvalidNames.
        foreach (string name in NamesToAdd.Split('\n', StringSplitOptions.TrimEntries | StringSplitOptions.RemoveEmptyEntries))
        {
            if (Names.Contains(name))
                Log.Warning($"Name already exists in the list: {name}");
            else
                Names.Add(name);
        }

        NamesToAdd = "";
        Log.Info("Names adding completed");
        RemoveInvalidNames();
    }

    public void RemoveInvalidNames()
    {
        // FindAll answers a separate list, so removing from Names inside the loop does not disturb
        // it.
        foreach (string name in Names.FindAll(name => string.IsNullOrWhiteSpace(name) || name.Contains(' ')))
        {
            Log.Warning($"Name {name} is empty or contains spaces. Removing it from the list.");
            Names.Remove(name);
        }
    }
}
