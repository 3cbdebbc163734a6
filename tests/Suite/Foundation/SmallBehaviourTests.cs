/*
 * Checks small, separate behaviours: singletons, pooling, timed movement and activation, quality,
 * the safe area, held buttons and hints. Most tests spawn one component on an object of its own
 * through the helper at the end, move time forward and compare the state reached. The expected
 * values often depend on the sum of the waits before them, so changing one wait shifts the later
 * checks.
 */
using Pawvale.Engine.UI;
using Pawvale.Hints;
using Pawvale.Input;
using Pawvale.Utils;

namespace Pawvale.Tests.Foundation;

public class SmallBehaviourTests
{
    [Fact]
    public void Only_the_first_live_copy_of_a_singleton_stays() => Install.Bare(game =>
    {
        InputHelper first = Spawn(new InputHelper()), second = Spawn(new InputHelper());
        SingletonManager kept = Spawn(new SingletonManager());
        game.Step();
        // The duplicate is gone only after a step, so the check cannot directly follow the
        // spawning.
        Assert.Equal((true, false), (first.IsInstance(), second.IsAlive()));

        Scenes.Load(0);
        // A scene load clears this singleton but spares the manager, and the free place can then
        // be taken by a new copy.
        game.Until(() => InputHelper.Instance is null);
        Assert.Same(kept, SingletonManager.Instance);
        Assert.True(Spawn(new InputHelper()).IsInstance());
    });

    [Fact]
    public void A_pool_hands_out_the_copy_that_was_freed_first() => Install.Bare(game =>
    {
        var pool = new ObjectsPooler<SceneObject>(() => new SceneObject("Copy"), new SceneObject("Pool").Spawn().Transform);
        SceneObject a = pool.GetObject(), b = pool.GetObject(), c = pool.GetObject();
        pool.MakeObjectFree(c);
        // Freeing c twice must queue it once; otherwise the first two objects handed out below
        // would both be c.
        pool.MakeObjectFree(c);
        pool.MakeAllObjectsFree();
        // By now the free objects wait in the order c, a, b. Removing a leaves c and b, so the
        // third request has to make a new copy.
        pool.RemoveObjectFromPooler(a);

        Assert.Equal([c, b], [pool.GetObject(), pool.GetObject()]);
        Assert.NotSame(a, pool.GetObject());
        Assert.Equal((3, 1), (pool.GetSpawnedObjectsAmount(), game.Log.Count("does not contain this object: Copy")));
    });

    [Fact]
    public void Timed_moves_arrive_on_time() => Install.Bare(_ =>
    {
        MoveToTargetArc arc = Spawn(new MoveToTargetArc());
        int arrivals = 0;
        arc.OnComplete += () => arrivals++;
        arc.StartMove(6);

        arc.UpdateMove(new(4, 0, 0), 0.25f);
        Near.Equal(new(2.5f, 2.25f, 0), arc.Transform.Position);
        Assert.Equal(0, arrivals);
        arc.UpdateMove(new(5, 0, 0), 0.25f);
        // The second update already arrived, at a target that had moved from x = 4 to 5. Updating
        // again after arrival raises OnComplete once more, hence two arrivals.
        arc.UpdateMove(new(5, 0, 0), 0.25f);
        Near.Equal(new(5, 0, 0), arc.Transform.Position);
        Assert.Equal(2, arrivals);
    });

    [Fact]
    public void Objects_are_activated_one_by_one_and_scale_in() => Install.Bare(game =>
    {
        TimedObjectActivator activator = Spawn(new TimedObjectActivator());
        ScaleInOnEnable[] children =
            [.. "abc".Select(name => activator.SceneObject.Child($"{name}").Hidden().Add(new ScaleInOnEnable()))];
        activator.CollectChildren();
        activator.StartTimedActivation();

        // The wait ends between the second and the third activation, when the first child is about
        // halfway through scaling in.
        game.Wait(0.52f);
        Assert.Equal([true, true, false], children.Select(child => child.SceneObject.Active));
        Assert.Equal(0.5f, children[0].Transform.LocalScale.X, 0.05f);
        game.Wait(1.3f);
        Assert.All(children, child => Assert.Equal(Vector3.One, child.Transform.LocalScale));
    });

    /// <summary>
    /// The first two rows sit on either side of a threshold, which lies at 2999 rather than at a
    /// round 3000.
    /// </summary>
    [Theory]
    [InlineData(2998, 0)]
    [InlineData(2999, 1)]
    [InlineData(5999, 2)]
    public void Quality_follows_the_devices_memory(int megabytes, int level)
    {
        using var install =
            new Install { Device = device => device.Figures = device.Figures with { MemoryMegabytes = megabytes } };
        install.Launch(Apps.Bare, _ =>
        {
            Spawn(new QualitySetter()).Init();
            Assert.Equal(level, Quality.Level);
        });
    }

    [Fact]
    public void The_safe_area_is_watched_for_fifteen_seconds() => Install.Bare(game =>
    {
        Canvas canvas = Ui.Canvas("Screen", 0, Ui.Box("Safe").As(out UiRect safe));
        CanvasHelper helper = canvas.SceneObject.Spawn().Add(new CanvasHelper { Canvas = canvas, SafeAreaTransform = safe });
        int changes = 0;
        ScreenOrientationHelper.OrientationChanged += () => changes++;
        Spawn(new ScreenOrientationHelper());

        helper.UpdateSafeArea();
        game.Wait(5);
        // This second call, at 5 seconds, must not extend the watch. If it did, the watch would
        // last until 20 seconds and the resize at 15.5 would still be followed.
        helper.UpdateSafeArea();
        game.Wait(9);
        // At 14 seconds the change is still seen: 128 / 1280 gives the left anchor 0.1 and 648 /
        // 720 the top anchor 0.9. The later resize comes after the watch has ended and leaves
        // these anchors alone.
        Screen.Resize(1280, 720, new Rect(128, 0, 1152, 648));
        game.Wait(1.5f);
        Screen.Resize(1280, 720);
        game.Wait(2);

        Assert.Equal((new Vector2(0.1f, 0), new Vector2(1, 0.9f), 3), (safe.AnchorMin, safe.AnchorMax, changes));
    });

    [Fact]
    public void A_held_button_lets_go_when_the_app_is_paused() => Install.Bare(game =>
    {
        Spawn(new InputHelper());
        int held = 0;
        Button button = Ui.Button(Ui.Panel(Color.White)).As(out Button face)
            .With(new HoldButton { Button = face, WhilePointerDown = () => held++ });
        Ui.Canvas("Screen", 0, button).SceneObject.Spawn();
        game.Step();

        game.Press(Screen.Size / 2);
        game.Step(29);
        Assert.Equal(0.7f, button.Transform.LocalScale.X, 1e-3f);
        // The pause is over at once and no release is ever sent, so the pause alone has to end the
        // press. Otherwise the next five steps would go on raising the count above 30.
        Application.Pause().Dispose();
        game.Step(5);
        Assert.Equal((30, Vector3.One, false), (held, button.Transform.LocalScale, button.IsPressed));
    });

    [Fact]
    public void Hints_play_their_steps_and_loop_only_when_asked() => Install.Bare(game =>
    {
        Transform ring = new SceneObject("Ring").Spawn().Transform;
        ClickSequence click = Spawn(new ClickSequence { TouchStartedIndicator = ring });
        DragAndDropSequence drag =
            Spawn(new DragAndDropSequence { TouchStartedIndicator = new SceneObject("Ring").Spawn().Transform });
        int clicks = 0, drags = 0;
        click.SequenceLoopComplete += () => clicks++;
        drag.SequenceLoopComplete += () => drags++;
        click.Init(Vector3.One, Vector3.One, looping: true);
        drag.Init(new(2, 3, 5), new(6, 1, 5), looping: false);
        click.StartSequence();
        drag.StartSequence();

        game.Wait(0.4f);
        // Both hints have started, but the click hint is still invisible at 0.4 seconds; the next
        // check catches it partway through scaling.
        Assert.Equal(Vector3.Zero, click.Transform.LocalScale);
        game.Wait(0.52f);
        Assert.InRange(click.Transform.LocalScale.X, 0.8f, 0.85f);
        Assert.InRange(ring.LocalScale.X, 1.3f, 1.6f);
        game.Wait(4.2f);
        // Killing the looping hint freezes its count at 4 for the last three seconds, while the
        // drag hint, left alone, stays at one.
        click.KillSequence();
        game.Wait(3);
        // The drag ends at the target's x and y but at z = 0, not the 5 it was given.
        Assert.Equal((4, 1, new Vector3(6, 1, 0)), (clicks, drags, drag.Transform.Position));
    });

    /// <summary>
    /// The object is spawned before the component is added, so the component joins a live object
    /// and can be used at once.
    /// </summary>
    private static T Spawn<T>(T component) where T : Component => new SceneObject(typeof(T).Name).Spawn().Add(component);
}
