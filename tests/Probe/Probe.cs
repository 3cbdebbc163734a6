using Mellowbay;
using Pawvale.Content;
using Pawvale.Desktop;
using Pawvale.Desktop.Startup;
using Pawvale.Engine.UI;
using Pawvale.Rig;

namespace Pawvale.Probe;

/// <summary>The SDK in its own process, for tests that kill it or click on it. Takes a job, then the game's settings.</summary>
internal static class Probe
{
    private static void Main(string[] args)
    {
        AppSettings settings = SettingsReader.Read(AppContext.BaseDirectory, args[1..]);
        AppDefinition app = Apps.SdkAlone(PawvaleApp.Create(settings));
        if (args[0] == "save")
            SaveUntilKilled(app, settings);
        else
            Host.Run(app with { AfterFirstScene = [.. app.AfterFirstScene, AddPrivacyButton] }, settings);
    }

    /// <summary>Prints what it found, then the number of each save once that is complete.</summary>
    private static void SaveUntilKilled(AppDefinition app, AppSettings settings)
    {
        GameLoop.Start(app, new TestDevice(settings.DataDir, "", DateTimeOffset.UtcNow, Environment.ProcessId));
        int count = SavedData.GetInt("count");
        Console.WriteLine($"{SavedData.player_id} {SavedData.first_run} {count} {SavedData.GetInt("twin")}");
        while (true)
        {
            SavedData.SetInt("count", ++count);
            SavedData.SetInt("twin", count);
            SavedData.Flush();
            Console.WriteLine(count);
        }
    }

    private static void AddPrivacyButton() =>
        Ui.Canvas("Intro", 0, Ui.Button(Ui.Panel(Color.Green), PrivacyPolicyController.Show)).SceneObject.Spawn();
}
