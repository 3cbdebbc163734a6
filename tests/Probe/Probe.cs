using Mellowbay;
using Pawvale.Content;
using Pawvale.Rig;

namespace Pawvale.Probe;

/// <summary>
/// The SDK in a process of its own, which saves into the given data folder until it is killed. It prints what it found, then
/// the number of each save once that is complete.
/// </summary>
internal static class Probe
{
    private static void Main(string[] args)
    {
        string dataFolder = args[0];
        GameLoop.Start(
            Apps.SdkAlone(PawvaleApp.Create(new AppSettings { DataDir = dataFolder })),
            new TestDevice(dataFolder, "", DateTimeOffset.UtcNow, Environment.ProcessId));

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
}
