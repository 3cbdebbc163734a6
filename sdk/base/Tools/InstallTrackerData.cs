using System.Globalization;
using System.Text.Json.Serialization;

namespace Mellowbay.Tools;

/// <summary>A note that one app leaves on the device when it promotes another, for that app to find on its first run.</summary>
public sealed class InstallTrackerData
{
    private const char DELIMITER = ';';

    // The writing app: its bundle id, version code, test and variant.
    [JsonInclude] private string source = "";
    [JsonInclude] private string referrer = "";
    [JsonInclude] private string keyword = "";
    [JsonInclude] private string target = "";
    [JsonInclude] private long timestamp;

    public InstallTrackerData() { }

    public InstallTrackerData(string? keyword, string? target, string? referrer)
    {
        (this.keyword, this.target, this.referrer) = (keyword ?? "", target ?? "", referrer ?? "");
        timestamp = Clock.UtcNow.ToUnixTimeSeconds();
        source = string.Join(DELIMITER,
            SystemUtils.GetBundleID(), SystemUtils.ConvertVersionStringToCode(Application.Version),
            ABTesting.test_id, ABTesting.variant_id);
    }

    /// <summary>When the record was made, in Unix seconds.</summary>
    [JsonIgnore] public long Timestamp => timestamp;

    /// <summary>The bundle id of the promoted app.</summary>
    [JsonIgnore] public string Target => target;

    [JsonIgnore] public string Keyword => keyword;
    [JsonIgnore] public string Referrer => referrer;
    [JsonIgnore] public string SourceBundleId => SourceGetString(0);
    [JsonIgnore] public int SourceVersion => SourceGetInt(1);
    [JsonIgnore] public int SourceABTestId => SourceGetInt(2);
    [JsonIgnore] public int SourceABTestVariantId => SourceGetInt(3);

    public string ToJson() => Json.Write(this);

    private string SourceGetString(int index) => source.Split(DELIMITER).ElementAtOrDefault(index) ?? "";

    private int SourceGetInt(int index) =>
        int.TryParse(SourceGetString(index), CultureInfo.InvariantCulture, out int number) ? number : 0;
}
