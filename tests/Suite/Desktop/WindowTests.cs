/*
 * Plays the real program in a window on a virtual display, with the mouse and the keys, from the
 * intro to a clean exit. Rehearse first plays the same steps without a window and returns the
 * points to click, and Click turns each into arguments for xdotool. The saved game is the sign
 * that a gesture worked: IsSaved searches it for a text, and the gesture is repeated until that
 * text appears. The steps must keep their order, since each starts from the screen that the one
 * before leaves.
 */
using Pawvale.Desktop;
using Pawvale.Eggs;
using Pawvale.Intro;
using Pawvale.Shared;

namespace Pawvale.Tests.Desktop;

public sealed class WindowTests : IDisposable
{
    private readonly TempFolder folder = new();

    public void Dispose() => folder.Dispose();

    [Fact]
    public void A_new_player_hatches_a_pet_with_the_mouse_walks_with_the_keys_and_quits_cleanly()
    {
        var (girl, start, buy, egg) = Rehearse();
        using var display = new VirtualDisplay();
        using var game = new GameProcess(display, ["--DataDir", folder.Path]);

        game.Until(() => display.Xdotool("search", "--name", "^Pawvale$") != "");
        RepeatUntilSaved("SelectedPlayerType", Click(girl));
        Assert.True(display.Capture().CountColours() > 2000, "The intro is drawn.");

        RepeatUntilSaved("OnboardingCompleted", Click(start));
        RepeatUntilSaved("FirstEggBuyComplete", Click(buy));
        RepeatUntilSaved("HatchArea", Click(egg));
        int lawn = display.Capture()[40, 500];
        // The colour is packed as RRGGBB, and green must exceed both red and blue: 4caf50 gives
        // 76, 175 and 80, and passes.
        Assert.True(
            (lawn >> 8 & 255) > (lawn >> 16) && (lawn >> 8 & 255) > (lawn & 255), $"The home island is green, not {lawn:x6}.");

        RepeatUntilSaved("NavigationStarted", ["keydown", "Right", "sleep", "0.3", "keyup", "Right"]);

        Assert.False(game.HasUsedSockets, "With the default settings nothing leaves the machine.");
        Assert.Equal((0, ""), game.Stop("TERM"));
        Assert.Contains("Bundle ID: ", File.ReadAllText(folder[LogFile.Name]));

        // The window runs in real time on a machine of any speed, so each step is tried until the saved game shows it.
        void RepeatUntilSaved(string text, string[] gesture) => game.Until(
            () =>
            {
                display.Xdotool(gesture);
                return IsSaved(text);
            },
            text);
    }

    /// <summary>
    /// Game points count up from the bottom and xdotool's down from the top of the display, so y is
    /// flipped over the height of 720: (100, 200) becomes 100, 520. The pause gives the game time
    /// to react before the saved file is read.
    /// </summary>
    private static string[] Click(Vector2 point) =>
        ["mousemove", $"{(int)point.X}", $"{720 - (int)point.Y}", "click", "1", "sleep", "0.3"];

    /// <summary>Plays the same steps without a window, to learn where on the screen to click.</summary>
    private static (Vector2 Girl, Vector2 Start, Vector2 Buy, Vector2 Egg) Rehearse()
    {
        (Vector2 Girl, Vector2 Start, Vector2 Buy, Vector2 Egg) points = default;
        Install.Once(Apps.Shipped, game =>
        {
            game.Until(() => Scenes.ActiveName == nameof(Scene.IntroAnimated));
            game.Wait(1);
            var intro = game.Find<IntroController>();
            // The assignment inside the call keeps the point and taps it at once, because the next
            // button can be aimed at only when the game has moved on.
            game.Tap(points.Girl = game.AimAt(intro.IntroCharacters[1]));
            game.Wait(1);
            game.Tap(points.Start = game.AimAt(intro.StartButton));
            game.Wait(4);
            EggBase egg = new HubVisit(game).EggOf(AreaType.Beach1);
            game.Tap(points.Buy = game.AimAt(egg.EggPopup.BuyButton));
            game.Wait(2);
            // The egg is only aimed at, not tapped, as no later point depends on its hatching.
            points.Egg = game.AimAt(egg);
        });
        return points;
    }

    private bool IsSaved(string text)
    {
        // A missing file or folder is an IOException too, so before the first save the answer is
        // false and the caller tries again.
        try
        {
            return File.ReadAllText(folder["files/saved_data.json"]).Contains(text);
        }
        catch (IOException)
        {
            // Not written yet, or being swapped for a newer one.
            return false;
        }
    }
}
