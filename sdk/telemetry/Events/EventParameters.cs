namespace Mellowbay.LumoPulsePackage;

/// <summary>Texts by key, in the order in which they are written. A pair without a value counts, but is not written.</summary>
public sealed class EventParameters : OrderedDictionary<string, string?>
{
    public void Add(string key, long number) => Add(key, number.ToString(System.Globalization.CultureInfo.InvariantCulture));
}
