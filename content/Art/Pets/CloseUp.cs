using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art;

/// <summary>Draws a figure with its smooth mesh while it is held up to the camera, as a pet is when it hatches.</summary>
public sealed class CloseUp : Component
{
    private const float Within = 12;

    public required Model Model { get; init; }
    public required MeshRenderer Renderer { get; init; }

    protected override void OnLateFrame()
    {
        bool isNear = Camera.Main is { } camera && Vector3.Distance(camera.Transform.Position, Transform.Position) < Within;
        Renderer.Mesh = isNear ? Model.CloseUpMesh : Model.Mesh;
    }
}
