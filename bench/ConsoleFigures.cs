using Mellowbay;
using Mellowbay.Utils.Debug.Console;
using Pawvale.Intro;

namespace Pawvale.Bench;

public static class ConsoleFigures
{
    /// <summary>The SDK without a game scene, and with the self-tests counting down as they do where a key is set.</summary>
    [Figure(RealApp = true)]
    public static void DeveloperConsole(Meter meter)
    {
        // The title screen starts a tween now and then, which would be counted here.
        meter.Game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
        Scenes.Find(Scenes.ActiveName)!.DestroyNow();

        // The rounds themselves do allocate. One has just run at 75 s, and the next is 80 s away.
        meter.Game.Find<DebugConsole>().SceneObject.Add(new IntegrationTestController());
        meter.Game.Wait(76);
        meter.Report("Allocated by a frame with the console closed", meter.RecordSteady().MeanBytes, "bytes", atMost: 0);

        var tester = new Tester(meter.Game);
        tester.Knock();
        tester.Enter("performance");
        tester.Press("Expand");
        meter.Game.Wait((float)DebugConsole.INPUT_ACTIVATION_LIMIT);
        meter.Report("  with the performance pop-up and its graphs", meter.RecordSteady().MeanBytes, "bytes", atMost: 0);
    }
}
