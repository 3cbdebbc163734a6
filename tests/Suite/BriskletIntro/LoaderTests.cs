/*
 * Tests the intro's loader by timing when it shows its bar and when it moves on to the next scene.
 * Then swaps the scenes after the first for an empty one called Next, whose preparations stand for
 * the work to be loaded: none for a quick load, a blocked one for a slow load. The broken loader
 * is added by hand to a bare app and must report its faults and stay put.
 */
using Brisklet.Loader;
using Pawvale.Engine.UI;

namespace Pawvale.Tests.BriskletIntro;

public sealed class LoaderTests
{
    [Fact]
    public void A_quick_load_waits_for_the_animation_and_never_shows_the_bar() => Install.Once(app => Then(app, () => []), game =>
    {
        SceneObject holder = game.Find<Loader>().ProgressBarHolder!;
        bool barShowed = false;

        // The flag remembers a bar that shows for even one frame, and either outcome ends the
        // wait.
        float seconds = game.Until(() => (barShowed |= holder.ActiveInHierarchy) || Scenes.ActiveName == "Next");

        Assert.False(barShowed);
        Assert.InRange(seconds, 2.5f, 2.6f);
    });

    [Fact]
    public void A_slow_load_goes_through_the_bar()
    {
        // The gate keeps the second preparation unfinished until the test opens it; its 60-second
        // limit stops a failed test from blocking that work for ever.
        using var gate = new ManualResetEventSlim();
        Install.Once(app => Then(app, () => [() => { }, () => gate.Wait(TimeSpan.FromSeconds(60))]), game =>
        {
            // Frames must go on while the preparation is blocked, or the bar could not be watched.
            game.WaitsForBackground = false;
            Loader loader = game.Find<Loader>();
            Image fill = loader.ProgressBar!.SceneObject.Get<Image>()!;
            Label percent = loader.ProgressBarHolder!.GetInTree<Label>().Single();

            Assert.InRange(game.Until(() => loader.ProgressBarHolder.Active), 2.5f, 2.6f);
            game.Wait(5);
            Assert.Equal("BriskletIntro", Scenes.ActiveName);
            // One of the two preparations is done, so the bar may fill to a half at most.
            Assert.InRange(fill.FillAmount, 0, 0.5f);

            gate.Set();
            game.WaitsForBackground = true;
            Assert.InRange(game.Until(() => fill.FillAmount == 1), 0.3f, 1.1f);
            Assert.Equal(("BriskletIntro", "100%"), (Scenes.ActiveName, percent.Text));
            game.Until(() => Scenes.ActiveName == "Next", seconds: 0.05f);
        });
    }

    [Fact]
    public void A_broken_loader_names_each_fault_and_loads_nothing() => Install.Once(app => Then(Apps.Bare(app), () =>
        []), game =>
        {
            game.Log.ExpectError("Animator is not assigned. Loading will not start.");
            game.Log.ExpectError("Animator does not contain animation with name: BriskletIntro Loading will not complete.");
            game.Log.ExpectError("Progress Bar holder object is not assigned. Will not display loading.");
            game.Log.ExpectError("Progress Bar is not assigned. Will not display loading.");
            game.Log.ExpectError("Loader Setup is not valid. Please check for errors.");

            new SceneObject("Loader").Spawn().Add(new Loader { Animator = null, ProgressBar = null, ProgressBarHolder = null });
            // Longer than the 2.5 seconds after which a working loader moves on.
            game.Wait(4);

            Assert.Equal("Empty", Scenes.ActiveName);
        });

    private static AppDefinition Then(AppDefinition app, Func<IEnumerable<Action>> preparations) =>
        app with { Scenes = [app.Scenes[0], new SceneDefinition("Next", _ => { }) { Preparations = preparations }] };
}
