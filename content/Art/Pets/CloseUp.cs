using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art;

/// <summary>
/// A pet that is held up to the camera, as at its hatch, gets its smooth mesh and leaves no stray shadow on the ground.
/// It also bows, since its chin is raised for a camera that looks down on it.
/// </summary>
public sealed class CloseUp : Component
{
    private const float Near = 9, Far = 14;
    private const float BowDegrees = 18;

    // Whether the last frame found the pet far off. Until it comes near again nothing changes.
    private bool far;

    public required Model Model { get; init; }
    public required MeshRenderer Renderer { get; init; }

    protected override void OnLateFrame()
    {
        float distance = Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, Transform.Position) : Far;
        if (far && distance >= Far)
            return;

        far = distance >= Far;
        Renderer.Mesh = far ? Model.Mesh : Model.CloseUpMesh;
        Renderer.CastsShadow = far;
        Transform.LocalRotation = Quaternion.Euler(BowDegrees * (1 - Scalar.SmoothStep(Near, Far, distance)), 0, 0);
    }
}
