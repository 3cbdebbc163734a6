/*
 * Shows the engine's own test scene, its controls and its test figure, without the game's content.
 * The scene pictures build their stage once and then change window size, quality or camera between
 * saves, so each save carries the settings left by the steps before it.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Pictures;

public static class EnginePictures
{
    [Picture]
    public static void TestScene(Studio studio)
    {
        studio.Stage.Adopt(new TestScene().Root);
        studio.Game.Wait(1.4f);
        foreach ((int width, int height) in new[] { (1280, 720), (1024, 768), (2560, 1080) })
        {
            studio.Resize(width, height);
            studio.Save($"test-scene-{width}x{height}");
        }

        // The loop above leaves the window at 2560 x 1080, so the size is set back before the
        // quality levels are compared. The horizon below is then shot at level 1, the last one
        // set.
        studio.Resize(1280, 720);
        for (int level = 0; level < 2; level++)
        {
            Quality.Level = level;
            studio.Save($"test-scene-quality-{level}");
        }

        studio.Aim(new Vector3(0, 2, 0), 16, pitch: 8);
        studio.Save("test-scene-horizon");
    }

    [Picture]
    public static void ControlsInUse(Studio studio)
    {
        UiGallery.Build(studio.Stage);
        studio.Game.Type(studio.Stage.GetInTree<InputField>().First(), "A line that is much too long for its field, and slides");
        foreach (ScrollView view in studio.Stage.GetInTree<ScrollView>())
            studio.Game.Scroll(view, 3.5f);
        studio.Save("controls-typing");
        studio.Game.Tap(studio.Game.Find<Dropdown>());
        studio.Save("controls-choosing");
    }

    [Picture]
    public static void TestFigure(Studio studio) => studio.SaveSheet(
        "test-figure",
        Enumerable.Range(0, 4).Select(i => ($"{i * 0.2f} s", studio.Shoot(TestModels.Figure(), seconds: i * 0.2f))));
}
