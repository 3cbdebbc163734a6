using System.Text.Json.Nodes;
using Pawvale.Content.Packaged;

namespace Pawvale.Tests.DeveloperTools;

/// <summary>Launches with a console key, and a tester at the open console.</summary>
public static class Visits
{
    public static void Once(string? tab, Action<Game, Tester> play)
    {
        using var install = new Install { Settings = Tester.Settings };
        install.Visit(tab, play);
    }

    /// <summary>The game's scenes can be loaded, but the launch stays in an empty one.</summary>
    public static void Visit(this Install install, string? tab, Action<Game, Tester> play) =>
        install.Launch(Apps.Hub(), game => play(game, Tester.Arrive(game, tab)));

    /// <summary>The packaged configuration as a service would send it, with more settings.</summary>
    public static string Configuration(string settings)
    {
        JsonNode config = JsonNode.Parse(PackagedFiles.Read("app_config.android.json")!)!;
        config["settings"] = JsonNode.Parse(Ads.Backend.Merge(config["settings"]!.ToJsonString(), settings));
        return config.ToJsonString();
    }
}
