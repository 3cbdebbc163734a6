using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Harvest;

/// <summary>Finds something to attack around a point.</summary>
public sealed class TargetDetector : Component
{
    private readonly List<Collider> overlaps = [];
    private readonly List<ICharacterTarget> candidates = [];
    private float checkRadius = 2;

    /// <summary>The centre of the search.</summary>
    public required Transform Target { get; init; }

    public void Init(float checkRadius) => this.checkRadius = checkRadius;

    /// <summary>A random active target in range, not the nearest: that is what spreads the pets over several.</summary>
    public T? GetNearestTargetOfType<T>() where T : class, ICharacterTarget
    {
        Physics.OverlapSphere(Target.Position, checkRadius, overlaps);
        candidates.Clear();
        foreach (Collider collider in overlaps)
        {
            if (collider.SceneObject.Get<T>() is { Active: true } found)
                candidates.Add(found);
        }
        return (T?)candidates.GetRandomItemFromList();
    }
}
