using Pawvale.Content.Art.Props;
using Pawvale.Content.Hub;
using Pawvale.Hub.Harvest;
using Pawvale.Pets;

namespace Pawvale.Content.Art;

/// <summary>
/// Shows a pet at its best. Its walk may end inside what it attacks, so its model, and only that, steps out into the open;
/// and with nothing to do it turns its face to the camera.
/// </summary>
public sealed class Poise : Component
{
    private const float Elbowroom = 0.8f;
    private const float Seconds = 0.1f;

    /// <summary>Longer than the pause between two walks, so that a pet on the move doesn't keep looking round.</summary>
    private const float Patience = 0.5f;

    private const float TurnRate = 6;

    /// <summary>A step back into place shorter than this, far under a pixel, is the end of it.</summary>
    private const float Settled = 1e-4f;

    /// <summary>The cosine of half a tenth of a degree: closer to the camera than that, a pet has turned far enough.</summary>
    private const float Facing = 0.9999996f;

    private static readonly Quaternion South = Quaternion.Euler(0, 180, 0);

    private Vector3 offset, velocity;
    private float idleFor;
    private bool steppedOut = true;

    public required PetController Pet { get; init; }

    protected override void OnLateFrame()
    {
        // A turn that went on for ever by ever smaller steps would move everything on the pet in every frame.
        idleFor = Pet.Active && Pet.StateHandler.CurrentState == PetState.Idle ? idleFor + Time.Delta : 0;
        if (idleFor > Patience && MathF.Abs(Quaternion.Dot(Pet.Pivot.Rotation, South)) < Facing)
            Pet.Pivot.Rotation = Quaternion.Slerp(Pet.Pivot.Rotation, South, MathF.Min(1, TurnRate * Time.Delta));

        Vector3 wayOut = WayOut();
        if (!steppedOut && wayOut == Vector3.Zero)
            return;

        offset = Vector3.SmoothDamp(offset, wayOut, ref velocity, Seconds, Time.Delta);
        bool settled = wayOut == Vector3.Zero && offset.Length() < Settled && velocity.Length() < Settled;
        if (settled)
            (offset, velocity) = (Vector3.Zero, Vector3.Zero);
        steppedOut = !settled;
        Vector3 local = Quaternion.Inverse(Pet.Pivot.Rotation).Rotate(offset);
        for (int i = 0; i < Pet.Pivot.Children.Count; i++)
            Pet.Pivot.Children[i].LocalPosition = local;
    }

    private Vector3 WayOut()
    {
        if (Pet.Target is not ResourceObject { Active: true } resource)
            return Vector3.Zero;

        float radius = resource is BossResourceObject ? HarvestTemplates.BossRadius : ResourceModels.Extent(resource.Size).Radius;
        Vector3 away = (Pet.Transform.Position - resource.Transform.Position) with { Y = 0 };
        return away.Normalized * MathF.Max(0, radius + Elbowroom - away.Length());
    }
}
