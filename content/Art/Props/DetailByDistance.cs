namespace Pawvale.Content.Art.Props;

/// <summary>Shows a leaner mesh unless the thing is held up to the camera.</summary>
internal sealed class DetailByDistance(MeshRenderer renderer, Mesh near, Mesh distant) : Component
{
    private const float Far = 14;

    protected override void OnLateFrame() => renderer.Mesh =
        Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Transform.Position) < Far ? near : distant;
}
