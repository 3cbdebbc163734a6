/*
 * Walks through the developer console in the running app and saves a picture of each tab and
 * dialog. A Tester presses buttons and types as a user would, and the local Shoot presses the
 * named buttons in turn, lets three frames pass and saves. The console keeps its state between
 * pictures, so the calls form one path: a changed order would look for buttons that are not on the
 * screen.
 */
using Mellowbay;
using Mellowbay.PerformanceMonitor;
using Mellowbay.Utils.Debug.Console;
using Pawvale.Shared;

namespace Pawvale.Pictures;

public static class ConsolePictures
{
    /// <summary>Every tab and dialog of the developer console, over the hub.</summary>
    [Picture(RealApp = true)]
    public static void DeveloperConsole(Studio studio)
    {
        Game game = studio.Game;
        // The settings take the tester's key before it knocks, so that both sides agree on the key
        // that opens the console.
        SdkSettings.Current = SdkSettings.Current with { ConsoleKey = Tester.Settings.ConsoleKey };
        game.Find<DebugConsole>().SceneObject.Add(new IntegrationTestController());
        HubVisit.Resume(game, AreaType.Beach2, PetRarity.Rare);
        game.Wait(6);
        var tester = new Tester(game);
        tester.Knock();
        game.Type(tester.Field("Pass phrase"), Tester.Phrase);
        studio.Save("console-locked");
        tester.Enter("");
        tester.Enter("performance");
        game.Wait(2);
        Shoot("open");
        tester.Press("Expand");
        // Three seconds at each rate give the performance tab uneven frame times to show; 40 a
        // second, for instance, means steps of 0.025 s. The list ends with 60, so the later
        // pictures run at that rate again.
        foreach (int rate in new[] { 60, 40, 15, 30, 60 })
        {
            game.FrameTime = 1f / rate;
            game.Wait(3);
        }
        Shoot("performance");
        game.Wait(5);

        Shoot("general", "Tabs", "General", "Hide Pop Up");
        Shoot("touch-areas", "Show Areas", "Tabs");
        Shoot("ads", "Tabs", "General", "Remove Areas", "Ads");
        Shoot("versions", "Versions", "Mellowbay LumoAds: 2.1.6 April 08, 2025");
        // The same text is logged twice so that the logs tab has a repeated entry to show.
        Log.Warning("A warning, said twice");
        Log.Warning("A warning, said twice");
        tester.Enter("help");
        Shoot("logs", "Logs", "List of all available commands:");
        Shoot("stats", "Stats");
        tester.Press("SDK Debugging");
        tester.PressBeside("DeepLinking", "Disabled");
        Shoot("sdk-debugging", "Disabled");
        Shoot("sdk-logs", "SDK Debugging Logs");
        Shoot("integration-tests", "Integration tests", "Singular");
        Shoot("ab", "A/B", "+");
        Shoot("lumoads", "LumoAds", "Game", "Add");
        Shoot("lumopulse", "LumoPulse");

        // Snapshots are taken from this tab, so it is opened first, and the two make entries for
        // the list and for the delete dialog. The pictures of dialogs after the first begin with
        // Cancel to leave the one before.
        tester.Press("Saved Data");
        tester.TakeSnapshot("before the boss");
        tester.TakeSnapshot("first pet");
        Shoot("saved-data");
        Shoot("snapshot-name", "New Snapshot");
        Shoot("snapshot-delete", "Cancel", "Delete");
        Shoot("snapshot-login", "Cancel", "Online", "Refresh");

        // The error is announced before the call that logs it, so that the game's log does not
        // treat it as unexpected.
        game.Log.ExpectError("any enabled ads");
        AdServices.DisplayError("in_game");
        Shoot("error-label", "Tabs");

        studio.Stage.Add(new PerformanceMonitor());
        game.Wait(4);
        Shoot("frame-times", "Close");

        void Shoot(string name, params string[] buttons)
        {
            tester.Press(buttons);
            game.Step(3);
            studio.Save($"console-{name}");
        }
    }
}
