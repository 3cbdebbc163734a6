namespace Mellowbay;

/// <summary>A saved-data file as it is read.</summary>
public sealed record SavedDataParserPairs
{
    public List<SavedDataParserPair>? pairs { get; init; }

    /// <summary>Of a key that stands twice the last value wins.</summary>
    public Dictionary<string, string> ToDictionary()
    {
        Dictionary<string, string> values = [];
        foreach (SavedDataParserPair pair in pairs ?? [])
            values[pair.k] = pair.v;
        return values;
    }
}

public sealed record SavedDataParserPair
{
    public string k { get; init; } = "";
    public string v { get; init; } = "";
}
