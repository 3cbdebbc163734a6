using Pawvale.Content.Art.Props;
using Pawvale.Hub.Harvest;
using Pawvale.Pets;

namespace Pawvale.Content.Art;

/// <summary>
/// A pet's walk may end anywhere around what it attacks, inside it too. This moves its model, and only that, out into the
/// open.
/// </summary>
public sealed class Sidestep : Component
{
    private const float Elbowroom = 0.8f;
    private const float Seconds = 0.1f;

    private Vector3 offset, velocity;

    public required PetController Pet { get; init; }

    protected override void OnLateFrame()
    {
        offset = Vector3.SmoothDamp(offset, WayOut(), ref velocity, Seconds, Time.Delta);
        Vector3 local = Quaternion.Inverse(Pet.Pivot.Rotation).Rotate(offset);
        for (int i = 0; i < Pet.Pivot.Children.Count; i++)
            Pet.Pivot.Children[i].LocalPosition = local;
    }

    private Vector3 WayOut()
    {
        if (Pet.Target is not ResourceObject { Active: true } resource)
            return Vector3.Zero;

        float radius = resource is BossResourceObject ? Hub.HarvestTemplates.BossRadius : ResourceModels.Extent(resource.Size).Radius;
        Vector3 away = (Pet.Transform.Position - resource.Transform.Position) with { Y = 0 };
        return away.Normalized * MathF.Max(0, radius + Elbowroom - away.Length());
    }
}
