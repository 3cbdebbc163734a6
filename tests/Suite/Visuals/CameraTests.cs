/*
 * Checks that a camera's conversions between screen and world agree with each other, and that a
 * `CameraBrain` moves its camera between virtual cameras as it should. The brain follows the
 * virtual camera of the highest priority: it cuts to the first one and blends to later ones.
 */
namespace Pawvale.Tests.Visuals;

public class CameraTests
{
    [Theory]
    [InlineData(1024, 768)]
    [InlineData(2560, 1080)]
    [InlineData(600, 900)]
    public void Rays_screen_points_and_the_drawn_picture_agree(int width, int height) => Install.Bare(_ =>
    {
        Screen.Resize(width, height);
        Camera camera = new SceneObject("Camera").At(3, 16, -16).Turned(45, 20, 0).Spawn().Add(new Camera());
        Vector2 pixel = Screen.Size * new Vector2(0.9f, 0.2f);

        // A point 20 units along the ray must lead back to the same pixel through both
        // `WorldToScreen` and the view projection.
        Vector3 point = camera.ScreenPointToRay(pixel).PointAt(20);
        Vector4 clip = Vector4.Transform(point, camera.ViewProjection);

        Assert.True(Vector3.Dot(point - camera.Transform.Position, camera.Transform.Right) > 0);
        Assert.InRange(Vector2.Distance(pixel, camera.WorldToScreen(point).XY), 0, 0.01f);
        // Clip space runs from -1 to 1, so the pixel at (0.9, 0.2) of the screen becomes (2 * 0.9
        // - 1, 2 * 0.2 - 1) = (0.8, -0.6).
        Assert.InRange(Vector2.Distance(new(0.8f, -0.6f), clip.AsVector2() / clip.W), 0, 0.001f);
    });

    [Fact]
    public void The_brain_cuts_to_its_first_camera_and_blends_to_a_higher_priority() => Install.Bare(game =>
    {
        SceneObject root = new SceneObject("Cameras").Spawn();
        Camera camera = root.Child("Eye").Add(new Camera());
        CameraBrain brain = root.Add(new CameraBrain { Camera = camera, BlendDuration = 2 });
        Transform player = root.Child("Player", new(30, 0, 0)).Transform;
        root.Child("Following").Add(new VirtualCamera { Priority = 20, Follow = player, FollowOffset = new(0, 10, 0) });
        VirtualCamera close = root.Child("Close").Add(new VirtualCamera { FieldOfView = 25 });

        game.Step();
        Assert.Equal(new Vector3(30, 10, 0), camera.Transform.Position);
        Assert.Null(brain.ActiveBlend);

        player.Position = new(40, 0, 0);
        game.Step();
        // The camera trails its target: the player jumped by 10, but one frame moves the camera by
        // at most 1.
        Assert.InRange(camera.Transform.Position.X, 30.01f, 31);
        game.Wait(2);

        close.Priority = 30;
        game.Step();
        Assert.Equal(2, brain.ActiveBlend?.Duration);
        game.Wait(1);
        // Halfway through the blend the camera is between x = 40 and 0. The field of view of 35
        // lies midway between 25 and the 45 of the other camera.
        Assert.Equal(20, camera.Transform.Position.X, 0.05f);
        Assert.Equal(35, camera.FieldOfView, 0.05f);
        Assert.Equal(1, game.Until(() => brain.ActiveBlend is null), 0.02f);
        Assert.Equal(Vector3.Zero, camera.Transform.Position);
    });
}
