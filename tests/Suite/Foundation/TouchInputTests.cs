/*
 * Drives simulated fingers through the touch input and the on-screen joysticks and checks what
 * they report. The touch tests call World, which builds a ball in view and returns a list that its
 * event handlers keep appending to, so the order of the entries is the order of the events. The
 * joystick tests call Stick, which puts a joystick on a canvas and steps one frame before any
 * press. Stepper passes each frame on to the input manager, so touches are read only as frames
 * run.
 */
using Pawvale.Engine.UI;
using Pawvale.Input;
using Pawvale.Utils;

namespace Pawvale.Tests.Foundation;

public class TouchInputTests
{
    private static readonly Vector2 Middle = new(640, 360);

    /// <summary>
    /// The finger slips by the same amount on both axes: 12 on each, a path of about 17 pixels, is
    /// still a tap, and 13 on each is a swipe. The ground row gets no tap, and the last row gets
    /// one although a UI panel is up.
    /// </summary>
    [Theory]
    [InlineData(12, Tags.INTERACTABLE_TAG, false, "began, tap, ended")]
    [InlineData(13, Tags.INTERACTABLE_TAG, false, "began, swipe, ended")]
    [InlineData(0, Tags.GROUND_TAG, false, "began, ended")]
    [InlineData(0, Tags.INTERACTABLE_TAG, true, "began, tap, ended")]
    public void A_touch_is_a_tap_within_twelve_pixels(float slip, string tag, bool underUi, string expected) =>
        Install.Bare(game =>
        {
            List<string> heard = World(tag);
            if (underUi)
                Ui.Canvas("Screen", 0, Ui.Panel(Color.White)).SceneObject.Spawn();
            game.Step();

            game.Press(Middle);
            game.MoveTo(Middle + new Vector2(slip, -slip));
            game.Release();
            Assert.Equal(expected, string.Join(", ", heard));
        });

    [Fact]
    public void A_second_finger_counts_as_lifted_where_it_landed() => Install.Bare(game =>
    {
        List<string> heard = World(Tags.INTERACTABLE_TAG);
        game.Press(Vector2.Zero);
        game.Press(Middle, finger: 1);
        game.Release();
        Assert.Equal(["began", "ended"], heard);

        // The test never releases finger 1, yet its tap and its end arrive within three more
        // frames.
        game.Step(3);
        Assert.Equal(["began", "ended", "began", "ended", "tap", "ended"], heard);
    });

    [Fact]
    public void The_dynamic_stick_jumps_to_the_finger_trails_it_and_goes_home() => Install.Bare(game =>
    {
        Screen.Resize(2560, 1440);
        DynamicJoystick stick = Stick(game,
            (background, handle) => new DynamicJoystick { Background = background, Handle = handle, DeadZone = -0.2f });
        Vector2 home = stick.Background.ScreenBounds.Center;
        int presses = 0;
        stick.JoystickMoveStart += () => presses++;
        stick.ToggleVisual(false);

        game.Press(Middle);
        // The stick's full throw is 100 pixels here, as 50 give 0.5 below. Ten pixels are 0.1,
        // which falls inside a dead zone that counts by its size although it is set to -0.2.
        game.MoveTo(Middle + new Vector2(10, 0));
        Assert.Equal(Vector2.Zero, stick.Direction);
        game.MoveTo(Middle + new Vector2(0, 50));
        Assert.Equal(new Vector2(0, 0.5f), stick.Direction);
        // 300 pixels are 200 more than the full throw, so the background trails by 200 and the
        // handle stays 100 ahead of it, under the finger.
        game.MoveTo(Middle + new Vector2(300, 0));
        Assert.Equal((Vector2.UnitX, Middle + new Vector2(200, 0)), (stick.Direction, stick.Background.ScreenBounds.Center));
        Assert.Equal(Middle + new Vector2(300, 0), stick.Handle.ScreenBounds.Center);

        game.Release();
        Assert.Equal((Vector2.Zero, home, 1), (stick.Direction, stick.Handle.ScreenBounds.Center, presses));
    });

    /// <summary>
    /// Measured from the vertical, the first three touches lie at about 17, 77 and 34 degrees, so
    /// they snap to vertical, horizontal and diagonal. With the horizontal axis alone, the first
    /// touch gives a full 1 although its x is small.
    /// </summary>
    [Theory]
    [InlineData(AxisOptions.Both, 15, 47.5f, 0, 1)]
    [InlineData(AxisOptions.Both, -45, 10, -1, 0)]
    [InlineData(AxisOptions.Both, 20, -30, 1, -1)]
    [InlineData(AxisOptions.Horizontal, 15, 47.5f, 1, 0)]
    public void Snapping_gives_eight_ways(AxisOptions axes, float x, float y, int horizontal, int vertical) =>
        Install.Bare(game =>
        {
            VariableJoystick stick = Stick(game, (background, handle) =>
                new VariableJoystick
                {
                    Background = background,
                    Handle = handle,
                    SnapX = true,
                    SnapY = true,
                    AxisOptions = axes,
                });

            game.Press(Middle + new Vector2(x, y));
            Assert.Equal(new Vector2(horizontal, vertical), stick.Direction);
        });

    private static T Stick<T>(Game game, Func<UiRect, UiRect, T> create) where T : Joystick
    {
        UiRect handle = Ui.Box("Handle").Sized(40, 40);
        UiRect background = Ui.Box("Background", handle).Sized(100, 100);
        T stick = Ui.Panel(Color.Clear, background).SceneObject.Add(create(background, handle));
        Ui.Canvas("Screen", 0, stick).SceneObject.Spawn();
        game.Step();
        return stick;
    }

    /// <summary>A ball in the middle of the screen; answers what the input reports about it.</summary>
    private static List<string> World(string tag)
    {
        SceneObject root = new SceneObject("Root").Spawn();
        SceneObject ball = root.Child("Ball", Vector3.Forward * 10);
        ball.Tag = tag;
        ball.Add(new InteractableObject { InteractionCollider = ball.Add(new SphereCollider { Radius = 1 }) });

        List<string> heard = [];
        InputManager input = root.Add(new InputManager());
        input.Init(root.Add(new Camera()));
        input.InputBegan += () => heard.Add("began");
        input.InputEnded += () => heard.Add("ended");
        input.InputHandler.InteractableTouched += _ => heard.Add("tap");
        input.InputHandler.InteractableSwiped += _ => heard.Add("swipe");
        root.Add(new Stepper(input));
        return heard;
    }

    private sealed class Stepper(InputManager input) : Component
    {
        protected override void OnFrame() => input.UpdateManually();
    }
}
