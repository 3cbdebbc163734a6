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

    private static readonly Quaternion South = Quaternion.Euler(0, 180, 0);

    private Vector3 offset, velocity;
    private float idleFor;

    public required PetController Pet { get; init; }

    protected override void OnLateFrame()
    {
        idleFor = Pet.Active && Pet.StateHandler.CurrentState == PetState.Idle ? idleFor + Time.Delta : 0;
        if (idleFor > Patience)
            Pet.Pivot.Rotation = Quaternion.Slerp(Pet.Pivot.Rotation, South, MathF.Min(1, TurnRate * Time.Delta));

        offset = Vector3.SmoothDamp(offset, WayOut(), ref velocity, Seconds, Time.Delta);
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
