/*
 * Checks that a busy engine frame allocates nothing once it is warm. It fills the test scene with
 * spinning beads, some of them tweened, adds a label that changes in each frame, and leaves the
 * warming up and recording to the meter.
 */
using Pawvale.Engine.UI;

namespace Pawvale.Bench;

public static class EngineFigures
{
    /// <summary>
    /// The report's text spells out this count and the next, so it has to change with them.
    /// </summary>
    private const int LiveObjects = 1000;
    private const int RunningTweens = 100;

    private static readonly Mesh Bead = new(() => TestModels.Ball(Vector3.Zero, new(0.2f), 0xFFD93D, rows: 4, sides: 6));

    /// <summary>
    /// The test scene, with its figure, particles and controls, amid a crowd of objects and under a changing HUD.
    /// </summary>
    [Figure]
    public static void BusyFrame(Meter meter)
    {
        SceneObject stage = new TestScene().Root.Spawn();
        for (int i = 0; i < LiveObjects; i++)
        {
            // Forty beads to a row: bead 85 is in column 5 of row 2, at x = -7.5 and z = -5.
            SceneObject bead = stage.Child("Bead", new(i % 40 * 0.5f - 10, 0.5f, i / 40 * 0.5f - 6)).With(new Spinner());
            bead.AddModel(Bead);
            if (i < RunningTweens)
                bead.Transform.TweenLocalY(2, 0.7f).WithLoops(Tween.Forever, LoopType.Yoyo);
        }

        Label counter = Ui.Label("", new TextStyle { Size = 40, Bold = true, Outline = 3 }).With(new FrameCounter());
        stage.Adopt(Ui.Canvas("HUD", 1, Ui.Row(8, Ui.Image(Sprite.RoundedBox(20)), counter).Pinned(Align.TopLeft, 20, -20)));

        meter.Report("Allocated by a frame with 1,000 objects, 100 tweens and a HUD",
            meter.RecordSteady().MeanBytes, "bytes", atMost: 0);
    }

    private sealed class Spinner : Component
    {
        protected override void OnFrame() => Transform.Rotate(Vector3.Up, 90 * Time.Delta);
    }

    private sealed class FrameCounter : Component
    {
        /// <summary>
        /// Stays between 100 and 199, so the text changes in each frame but keeps three digits.
        /// </summary>
        protected override void OnFrame() => SceneObject.Get<Label>()?.SetNumber(100 + Time.FrameCount % 100);
    }
}
