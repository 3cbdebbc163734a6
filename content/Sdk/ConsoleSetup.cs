using Mellowbay;
using Mellowbay.LumoPulsePackage;
using Mellowbay.SavedDataManager;
using Mellowbay.Utils.Debug;
using Mellowbay.Utils.Debug.Console;
using Pawvale.Content.Packaged;
using Pawvale.DeveloperCommands;
using Pawvale.Intro;
using Pawvale.Saves;

namespace Pawvale.Content.Sdk;

/// <summary>The developer console's place in the app.</summary>
public static class ConsoleSetup
{
    public static Dictionary<string, Func<object>> Resources => new()
    {
        [IntegrationTestController.TestListPath] = PackagedFiles.Text("Mellowbay/integration_tests.json"),
        [LumoAdsTab.ResourcePath] = () => LumoAdsTab.Template,
        [LumoPulseWrapper.DEBUG_TAB_GAME_OBJECT_NAME] = () => LumoPulseTab.Template,
    };

    /// <summary>A load-time hook, ahead of all that may log.</summary>
    public static void Register()
    {
        DebugConsole.RegisterLogs();
        GameSnapshotController.ReplacingSavedDataEvent += StartOver;
    }

    internal static SceneObject Console()
    {
        SceneObject console = ConsoleTemplate.Build().SceneObject;
        console.Add(new DebugCommandController
        {
            ToggleUiCommand = new("ui", "Hides or shows the HUD"),
            UnlockAllIslandsCommand = new("islands", "Unlocks every island"),
            AddCoinsCommand = new("coins", "Adds 10000 gold"),
            UnlockNextIslandCommand = new("island", "Unlocks the next island"),
            AddAllPetsCommand = new("pets", "Adds one of every pet and empties the team"),
        });

        // Without a key nobody can come to read the results, so a player's game is spared the rounds.
        if (DebugConsole.KEY != "")
            console.Add(new IntegrationTestController());
        return console;
    }

    /// <summary>A scene holds on to the saved game's managers, so it can't be left running for even one more frame.</summary>
    private static void StartOver()
    {
        Tweens.KillAll();
        Scenes.Abandon(nameof(Scene.IntroAnimated));
        SavedDataManager.Instance.DropManagers();
    }
}
