/*
 * Checks which object a press, drag, wheel turn or key reaches, and what it does there. The tests
 * build a screen, act through the game's simulated finger, and read click counters, scroll
 * positions or a `PointerDiary`. Aiming at a control throws a `PlayException` when it is covered
 * or out of sight, so tests that want a blocked press to go through tap a bare position instead.
 * Pausing changes the rules: pointers then reach just the canvases owned by the device.
 */
using Pawvale.Engine.UI;
using static Pawvale.Tests.Toolkit.Screens;

namespace Pawvale.Tests.Toolkit;

public sealed class PointerTests
{
    [Fact]
    public void A_button_clicks_only_when_released_on_it_usable_and_uncovered() => Install.Bare(game =>
    {
        int clicks = 0;
        var group = new CanvasGroup();
        Button button = Ui.Button(Block(100, 100).Holding(Ui.Panel(Color.Red)), () => clicks++);
        Show(Ui.Box("Group", button).With(group));

        game.Tap(button);
        Assert.Equal(1, clicks);

        // Pressed on the button but released off it. This attempt and the ones that follow must
        // leave the count at 1.
        game.Drag(game.AimAt(button), new(10, 10));
        button.Interactable = false;
        game.Tap(button);
        (button.Interactable, group.Interactable) = (true, false);
        game.Tap(button);
        group.Interactable = true;
        // The panel is clear but still covers the button, because its canvas has the higher order.
        Show(Ui.Canvas("Above", 1, Ui.Panel(Color.Clear)));
        game.Tap(Screen.Size / 2);

        Assert.Equal(1, clicks);
        Assert.Contains("Above", Assert.Throws<PlayException>(() => game.Tap(button)).Message);
    });

    [Fact]
    public void A_list_scrolls_by_drag_glide_and_wheel_without_clicking_its_rows() => Install.Bare(game =>
    {
        var clicked = new List<int>();
        // 40 rows of 50 make 2000 units in a view of 200, so 1800 are hidden. Position 1 is the
        // top and 0 the bottom.
        Button[] rows = [.. Enumerable.Range(0, 40).Select(i => Ui.Button(Block(200, 50), () => clicked.Add(i)))];
        ScrollView view = Ui.ScrollView(Ui.Column(0, rows), ScrollAxes.Vertical, Color.White).Sized(220, 200);
        Show(view);
        Assert.Equal(1, view.VerticalPosition);
        // Rows 0 to 3 fill the view, so row 5 cannot be tapped before the list has scrolled.
        Assert.Throws<PlayException>(() => game.Tap(rows[5]));

        Vector2 start = game.AimAt(rows[3]);
        game.Drag(start, start + new Vector2(0, 150));
        float released = view.VerticalPosition;
        game.Wait(3);
        // The glide must carry on for at least 0.05 of the range, 90 units, after the finger
        // lifts, and stop before the middle.
        Assert.InRange(view.VerticalPosition, 0.5f, released - 0.05f);

        game.ScrollTo(rows[39]);
        game.Tap(rows[39]);
        Assert.Equal(0, view.VerticalPosition);
        // The earlier drag began on row 3, yet that row must not count as clicked.
        Assert.Equal([39], clicked);

        // A point on the scroll bar, close to its lower end, where the thumb rests at position 0.
        // Pulling it up by more than the height of the view stops at the top.
        Vector2 thumb = view.UiRect.ScreenBounds.At(new(0.98f, 0.05f));
        game.Drag(thumb, thumb + new Vector2(0, 300));
        Assert.Equal(1, view.VerticalPosition);
    });

    [Fact]
    public void A_list_keeps_to_its_content_while_paused_only_on_the_device_screen_wherever_it_is_moved() => Install.Bare(game =>
    {
        ScrollView view = Ui.ScrollView(Ui.Column(0, [.. Enumerable.Range(0, 10).Select(_ => Block(200, 50))]),
            ScrollAxes.Vertical, Color.White).Sized(220, 200);
        Canvas app = Show(view);
        Canvas device = Show(Ui.New("Device", new Canvas { OwnedByDevice = true }));
        // The step settles the list at its top, from which the end is measured: 500 of content in
        // a view of 200 leaves 300 to scroll.
        game.Step();
        float end = view.Content.AnchoredPosition.Y + 300;

        using IDisposable pause = Application.Pause();
        // The list goes to and fro twice, so a canvas remembered from an earlier parent would give
        // the wrong answer. Under the app's canvas the position stays at 5000 while paused; under
        // the device's it is pulled back to the end.
        foreach ((Canvas screen, bool kept) in new[] { (app, false), (device, true), (app, false), (device, true) })
        {
            view.Transform.SetParent(screen.Transform, keepWorldPose: false);
            view.Content.AnchoredPosition = new(0, 5000);
            game.Step();
            Assert.Equal(kept ? end : 5000, view.Content.AnchoredPosition.Y);
        }

        // A canvas of its own, put between the list and the screen, is the one it keeps to.
        view.SceneObject.Add(new Canvas());
        view.Content.AnchoredPosition = new(0, 5000);
        game.Step();
        Assert.Equal(5000, view.Content.AnchoredPosition.Y);
    });

    [Fact]
    public void Pointers_reach_canvases_and_colliders_in_the_world() => Install.Bare(game =>
    {
        new SceneObject("Camera").At(0, 10, -10).Turned(45, 0, 0).Spawn().Add(new Camera());
        int clicks = 0;
        Button button = Ui.Button(Block(100, 60).Pinned(Align.Center, 200), () => clicks++);
        Show(Ui.WorldCanvas("Sign", 0, 0.02f, button).At(1, 1, 2).Turned(30, 20, 0));
        SceneObject ball = new SceneObject("Ball").At(-4, 0, 0).Spawn();
        ball.Add(new SphereCollider { Radius = 1 });
        PointerDiary diary = ball.Add(new PointerDiary());

        game.Press(game.AimAt(button));
        Assert.True(UiEventSystem.Instance.IsPointerOverUi(0));
        game.Release();
        game.Press(game.AimAt(ball));
        // The ball is hit through its collider, so its events arrive although no UI lies under the
        // pointer.
        Assert.False(UiEventSystem.Instance.IsPointerOverUi(0));
        game.Release();

        Assert.Equal(1, clicks);
        Assert.Equal(["down", "up", "click"], diary.Events);
    });

    [Fact]
    public void While_paused_only_the_device_gets_pointers_and_a_held_finger_is_let_go_afterwards() => Install.Bare(game =>
    {
        var diary = new PointerDiary();
        Show(Ui.Panel(Color.Grey).With(diary));
        game.Press(new Vector2(10, 10));

        IDisposable pause = Application.Pause();
        Button close = Ui.Button(Block(50, 50), pause.Dispose);
        Show(Ui.New("Ad", new Canvas { OwnedByDevice = true, SortOrder = -5 }).Holding(close));
        // Released while paused, so the panel hears nothing yet and its diary stays at "down".
        game.Release();
        game.Tap(new Vector2(10, 10));
        Assert.Equal(["down"], diary.Events);

        // The button can be reached despite its order of -5, because the app's canvas takes no
        // pointers while paused. Its click ends the pause, and the panel then gets the missing
        // "up", but no click.
        game.Tap(close);
        Assert.False(Application.IsPaused);
        Assert.Equal(["down", "up"], diary.Events);
    });

    [Fact]
    public void Keys_work_the_stick_and_the_button_together_unless_covered_or_typing() => Install.Bare(game =>
    {
        int jumps = 0;
        var stick = new PointerDiary();
        InputField field = Ui.InputField(Block(200, 40), Plain);
        // The key target sits inside the stick's block, and the diary on the block hears the
        // events that start on the target.
        Show(Block(400, 400).Pinned(Align.BottomLeft).With(stick).Holding(Block(100, 100).With(new KeyTarget(KeyRole.Direction))),
            Ui.Button(Block(80, 80).Pinned(Align.BottomRight), () => jumps++).With(new KeyTarget(KeyRole.Action)),
            field, Ui.Panel(Color.Clear).Hidden().As(out Image cover));

        Keys(Vector2.UnitX, action: true);
        // The pointer goes from the centre of the block, (200, 200), to the edge of the 100 wide
        // target: 200 + 50 = 250. It is not listed among the touches.
        Assert.Equal(new Vector2(250, 200), stick.Last.Position);
        Assert.Empty(Touches.Current);
        Keys(default, action: false);

        // A cover over the screen blocks the keys, and so does a focused field further down, so
        // the counts stay at those of the first round.
        cover.SceneObject.Active = true;
        Keys(Vector2.UnitY, action: true);
        Keys(default, action: false);
        cover.Hidden();
        game.Tap(field);
        Keys(Vector2.UnitY, action: true);

        Assert.Equal(1, jumps);
        Assert.Equal(["down", "drag", "up"], stick.Events);

        void Keys(Vector2 direction, bool action)
        {
            UiInput.SetKeys(direction, action);
            game.Step(5);
        }
    });
}
