/*
 * Checks the frame and memory displays by running a simulated game and stepping its clock by hand.
 * The pop-up test enables the display in one visit and examines it in the next launch, so the
 * setting has to survive between the two. The other tests need only a bare game: one feeds a line
 * graph timed values, the other spawns a monitor in two scenes running and looks at what is left.
 */
using Mellowbay.PerformanceMonitor;
using Mellowbay.PerformanceMonitor.Graph;
using Pawvale.Engine.UI;

namespace Pawvale.Tests.DeveloperTools;

public sealed class PerformanceTests
{
    [Fact]
    public void The_pop_up_comes_back_at_launch_and_can_be_dragged_and_unfolded()
    {
        using var install = new Install { Settings = Tester.Settings };
        install.Visit("General", (_, tester) => tester.Press("Enable Pop Up", "Close"));
        install.Launch(Apps.SdkAlone, game =>
        {
            var tester = new Tester(game);
            // Frames of 1 / 7.5 s make 7.5 a second, which the label shows as 07 and the image in
            // the colour of the graph's last section.
            game.FrameTime = 1 / 7.5f;
            game.Wait(2);
            PerformancePopUp popUp = game.Find<PerformancePopUp>();
            Assert.Equal("FPS:  07", popUp.FrameIndicator.TextLabel.Text);
            Assert.Matches(@"^Memory: +[1-9]\d+ MB / [ \d]{5} MB \([ \d]\d\.\d %\)$", popUp.MemoryIndicator.TextLabel.Text);
            Assert.Equal(popUp.FrameIndicator.Graph!.Sections[^1].indicatorColor, popUp.FrameIndicator.Image.Color);

            Rect before = popUp.UiRect.ScreenBounds;
            game.Drag(before.Center, before.Center + new Vector2(-300, 100));
            Assert.True(Vector2.Distance(before.Min + new Vector2(-300, 100), popUp.UiRect.ScreenBounds.Min) < 0.1f);
            tester.Press("Expand");
            // Unfolding adds two graphs, both reckoned at the frame graph's height.
            Assert.Equal(before.Height + 2 * popUp.FrameIndicator.Graph.UiRect.Height, popUp.UiRect.Height, 0.1f);
            tester.Press("Collapse");
            Assert.Equal(before.Height, popUp.UiRect.Height, 0.1f);
        });
    }

    [Fact]
    public void A_line_spreads_values_over_its_bands_and_samples_by_time() => Install.Bare(game =>
    {
        var line = new UILineRenderer { DataLength = 120, LineWidth = 1, StartValue = 1 };
        line.Init(60, Ui.Box("Bands").Sized(100, 90));
        line.SetSections([new(Color.Clear, Color.Green, size: 2, value: 60), new(Color.Clear, Color.Red, size: 1, value: 30)]);
        // Of 90 units of height, red takes the lower 30 for values 0 to 30 and green the upper 60
        // for 30 to 60. So 45 lands at 30 + 15 / 30 * 60 = 60, while -5 and 99 are held at the
        // edges.
        Assert.Equal([0, 20, 60, 90], new float[] { -5, 20, 45, 99 }.Select(value => MathF.Round(line.RecalculateValue(value))));

        game.Wait(1.6f);
        line.AddValue(20);
        game.Wait(0.4f);
        line.AddValue(45);
        // The 20 fills three points after 1.6 s. The 45, which would stand at 60, has none yet 0.4
        // s later.
        Assert.Equal([90, 20, 20, 20], line.Points[^4..].ToArray().Select(point => MathF.Round(point.Y)));
        Assert.Equal((Color.Red, Color.Green), (line.MinValueColor, line.MaxValueColor));

        game.Wait(61);
        line.AddValue(45);
        game.Wait(1);
        line.AddValue(45);
        Assert.Equal(Color.Green, line.MinValueColor);
    });

    [Fact]
    public void One_stand_alone_monitor_outlives_its_scene_and_its_chart_can_be_hidden() => Install.Bare(game =>
    {
        for (int scene = 0; scene < 2; scene++)
        {
            new SceneObject("Monitor").Spawn().Add(new PerformanceMonitor { MaxMsCount = 20 });
            // 25 frames are more than the 20 the chart holds, so it is full when its pixels are
            // counted.
            game.Step(25);
            Scenes.Load(0);
            game.Step(2);
        }

        SceneObject chart = game.Find<PerformanceMonitor>().Transform.Children.Single().SceneObject;
        Assert.All(chart.GetInTree<RawImage>(), page => Assert.Equal(7 * 20, page.Texture!.Pixels.Count(Color.Green.Packed)));
        game.Tap(Tester.Corner);
        Assert.False(chart.Active);
    });
}
