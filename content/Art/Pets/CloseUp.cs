using Pawvale.Content.Art.Kit;

namespace Pawvale.Content.Art;

/// <summary>
/// A pet that is held up to the camera, as at its hatch, gets its smooth mesh and leaves no stray shadow on the ground.
/// It also bows, since its chin is raised for a camera that looks down on it.
/// </summary>
/// <remarks>A pet of the hub has its <see cref="Poise"/> keep this with the rest of its looks, and this hook is off.</remarks>
public sealed class CloseUp : Component
{
    private const float Near = 9;

    /// <summary>From here on a figure is far off.</summary>
    internal const float Far = 14;
    private const float BowDegrees = 18;

    // Whether the last frame found the pet far off. Until it comes near again nothing changes.
    private bool far;

    public required Model Model { get; init; }
    public required MeshRenderer Renderer { get; init; }

    internal bool IsFar => far;

    /// <summary>How far the figure stands from the camera; without a camera, far off.</summary>
    internal static float Distance(Transform figure) =>
        Camera.Main is { } camera ? Vector3.Distance(camera.Transform.Position, figure.Position) : Far;

    /// <summary>Whether a figure that was far off at its last look, and stands this far now, has nothing to change.</summary>
    internal static bool StaysFar(bool wasFar, float distance) => wasFar && distance >= Far;

    /// <summary>Shows the figure as it looks at this distance; answers whether it is far off.</summary>
    internal bool Show(float distance)
    {
        far = distance >= Far;
        Renderer.Mesh = far ? Model.Mesh : Model.CloseUpMesh;
        Renderer.CastsShadow = far;
        Transform.LocalRotation = Quaternion.Euler(BowDegrees * (1 - Scalar.SmoothStep(Near, Far, distance)), 0, 0);
        return far;
    }

    protected override void OnLateFrame()
    {
        float distance = Distance(Transform);
        if (!StaysFar(far, distance))
            Show(distance);
    }
}
