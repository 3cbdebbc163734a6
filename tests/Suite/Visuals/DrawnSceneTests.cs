/*
 * Runs the picture tool in a process of its own to draw the test scene at three settings, then
 * spawns that scene here as well, so that its main camera can tell at which pixel of a saved file
 * a point of the world lies. Each spot is judged by wide colour margins, and shadows by comparison
 * with the lit lawn of the same picture.
 */
using System.Diagnostics;
using SkiaSharp;

namespace Pawvale.Tests.Visuals;

/// <summary>Draws the test scene with the real shaders, and looks at spots whose colours only a working pass gives.</summary>
public class DrawnSceneTests
{
    [Fact]
    public void The_test_scene_is_lit_and_shadowed_at_every_quality_level()
    {
        using var folder = new TempFolder();
        string tool = Path.Combine(AppContext.BaseDirectory, "Pawvale.Pictures.dll");
        var start = new ProcessStartInfo("dotnet", [tool, "TestScene", folder.Path]) { RedirectStandardOutput = true };
        using (Process process = Process.Start(start)!)
        {
            process.WaitForExit();
            Assert.Equal(0, process.ExitCode);
        }

        Install.Bare(_ =>
        {
            new TestScene().Root.Spawn();
            foreach ((string name, bool hasShadowMap) in new[] { ("quality-0", false), ("quality-1", true), ("1280x720", true) })
            {
                using SKBitmap picture = SKBitmap.Decode(folder[$"test-scene-{name}.png"]);
                SKColor lawn = At(1.5f, 0, -3.5f);

                Assert.True(lawn is { Green: > 200, Blue: < 130 }, $"{name}: the lawn is {lawn}");
                Assert.True(At(0, 0.7f, -2.6f) is { Red: > 200, Green: < 150 }, $"{name}: the figure does not show");
                Assert.True(At(0, -1, 22) is { Blue: > 200, Red: < 140 }, $"{name}: the sea does not show");
                Assert.True(At(3.6f, 1.6f, -1.5f) is { Red: > 190, Green: < 170 }, $"{name}: the trigger has not turned red");
                Assert.True(At(0.6f, 0, -2.1f).Green < lawn.Green - 20, $"{name}: the figure has no shadow at its feet");
                // At quality-0, which has no shadow map, this spot may not be more than 20 darker
                // in green than the lawn, while the check at the feet above asks for a shadow at
                // all three settings.
                Assert.Equal(hasShadowMap, At(1.3f, 0, -1.1f).Green < lawn.Green - 20);

                SKColor At(float x, float y, float z)
                {
                    Vector3 pixel = Camera.Main!.WorldToScreen(new(x, y, z));
                    // Screen heights count up from the bottom but bitmap rows count down from the
                    // top, so y is turned over.
                    return picture.GetPixel((int)pixel.X, picture.Height - (int)pixel.Y);
                }
            }
        });
    }
}
