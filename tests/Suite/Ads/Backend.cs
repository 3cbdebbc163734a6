using System.Text.Json;
using System.Text.Json.Nodes;

namespace Pawvale.Tests.Ads;

/// <summary>An install whose configuration and telemetry services answer on loopback.</summary>
public sealed class Backend : IDisposable
{
    private const string TrackingPath = "/track";
    private const string UsualSettings =
        """{ "ads_enabled": true, "interstitial_ads_enabled": true, "rewarded_ads_enabled": true }""";

    private readonly LoopbackServer server;

    public Backend()
    {
        server = new LoopbackServer(Answer);
        Install.Settings = new() { ConfigUrl1 = server.Url, TelemetryUrl = server.Url };
    }

    public Install Install { get; } = new();
    public LoopbackServer Server => server;

    /// <summary>The configuration's locations; see <see cref="Location"/>.</summary>
    public string[] Locations { get; set; } = [];

    public string Networks { get; set; } = """{ "ad_network_id": 17, "title": "LumoAds" }""";

    /// <summary>JSON members that add to the usual settings, or replace them.</summary>
    public string Settings { get; set; } = "";

    /// <summary>The same for the telemetry configuration.</summary>
    public string Telemetry { get; set; } = "";

    /// <summary>The telemetry events that are configured; see <see cref="Event"/>.</summary>
    public string[] Events { get; set; } = [];

    /// <summary>When set, what the telemetry configuration service answers instead.</summary>
    public Reply? TelemetryReply { get; set; }

    public Reply TrackingReply { get; set; } = Reply.Text("ok");

    public static string Location(string keyword, params string[] ads) =>
        $$"""{ "keyword": "{{keyword}}", "ad": [{{string.Join(',', ads)}}] }""";

    public static string Ad(string type, int id = 0, int network = 17, int fill = 1, int priority = 0, bool enabled = true) =>
        JsonSerializer.Serialize(
            new { type, ad_id = id, campaign_id = id, ad_network_id = network, fill_rate = fill, priority, enabled });

    public static string Event(string name, string members = "") =>
        Merge($$"""{ "ev": "{{name}}", "en": true, "mts": -1, "mp": -1, "p": 1 }""", members);

    public static string Merge(string json, string members)
    {
        JsonObject merged = JsonNode.Parse(json)!.AsObject();
        foreach ((string key, JsonNode? value) in JsonNode.Parse($"{{{members}}}")!.AsObject())
            merged[key] = value?.DeepClone();
        return merged.ToJsonString();
    }

    /// <summary>A launch of the SDK alone, one second in: the configurations are read and the first ads loaded.</summary>
    public void Launch(Action<Game> play) => Install.Launch(Apps.SdkAlone, game =>
    {
        game.Wait(1);
        play(game);
        game.Step();
    });

    public List<string> Bodies() =>
        [.. server.Requests.Where(request => request.Path == TrackingPath).Select(request => request.Text)];

    /// <summary>The telemetry records received, by a parser that knows nothing of the writer.</summary>
    public List<JsonElement> Records(string? name = null) =>
    [
        .. Bodies().SelectMany(body => JsonElement.Parse(body).GetProperty("records").EnumerateArray())
            .Select(record => record.GetProperty("value"))
            .Where(record => name is null || record.GetProperty("ev").GetString() == name),
    ];

    /// <summary>The parameters of each such record, in their order, as "key=value key=value".</summary>
    public List<string> Sent(string name) =>
        [.. Records(name).Select(record => record.TryGetProperty("ep", out var map) ? Pairs(map) : "")];

    /// <summary>What a stand-in wrote down, each entry as "name key=value key=value".</summary>
    public List<string> Journal(string fileName)
    {
        string path = Path.Combine(Install.DataFolder, fileName);
        return
        [
            .. (File.Exists(path) ? File.ReadAllLines(path) : []).Select(line => JsonElement.Parse(line))
                .Select(entry => $"{entry.GetProperty("name")} {Pairs(entry.GetProperty("values"))}".Trim()),
        ];
    }

    public void Dispose()
    {
        server.Dispose();
        Install.Dispose();
    }

    private static string Pairs(JsonElement map) => string.Join(' ',
        map.EnumerateObject()
            .Where(pair => pair.Value.ValueKind != JsonValueKind.Null)
            .Select(pair => $"{pair.Name}={pair.Value}"));

    private Reply Answer(ServedRequest request) => request.Path switch
    {
        TrackingPath => TrackingReply,
        "/api/v1/config" => TelemetryReply ?? Reply.Json(Merge($$"""
            {
              "country": "DE", "trackingEndpoint": "{{server.Url}}{{TrackingPath}}", "platformId": 2, "timestamp": 1700000000000,
              "defaultEventsEnabled": true, "customEventsEnabled": true, "maxSessionLength": 3600,
              "defaultEvents": [{{string.Join(',', Events)}}]
            }
            """, Telemetry)),
        _ => Reply.Json($$"""
            {
              "info": { "country": "DE" },
              "settings": {{Merge(UsualSettings, Settings)}},
              "ads": [{{string.Join(',', Locations)}}],
              "ad_networks": [{{Networks}}]
            }
            """),
    };
}
