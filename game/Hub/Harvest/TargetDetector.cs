using Pawvale.Targeting;
using Pawvale.Utils;

namespace Pawvale.Hub.Harvest;

/// <summary>Finds something to attack around a point.</summary>
public sealed class TargetDetector : Component
{
    private readonly List<Collider> overlaps = [];
    private readonly List<ICharacterTarget> candidates = [];

    // The targets of the kind last picked among the colliders that the last search found, in their order: while an enemy
    // enters an island, each of its idle defenders picks among the same colliders in every frame, and looking for the
    // target among each collider's components cost more than the pick.
    private readonly List<ICharacterTarget> found = [];
    private Type? foundKind;
    private float checkRadius = 2;
    private int layerMask = Physics.AllLayers;

    /// <summary>The centre of the search.</summary>
    public required Transform Target { get; init; }

    /// <param name="layerMask">Needs to hold every layer on which a sought target has a collider.</param>
    public void Init(float checkRadius, int layerMask = Physics.AllLayers) =>
        (this.checkRadius, this.layerMask) = (checkRadius, layerMask);

    /// <summary>A random active target in range, not the nearest: that is what spreads the pets over several.</summary>
    public T? GetNearestTargetOfType<T>() where T : class, ICharacterTarget
    {
        Physics.OverlapSphere(Target.Position, checkRadius, overlaps, layerMask);
        foundKind = null;
        return PickAgain<T>();
    }

    /// <summary>
    /// The same, among the colliders that the last search found: for several picks in a row while none of them can have
    /// moved. Targets that have gone inactive since are left out.
    /// </summary>
    public T? PickAgain<T>() where T : class, ICharacterTarget
    {
        if (foundKind != typeof(T))
        {
            found.Clear();
            foreach (Collider collider in overlaps)
            {
                if (collider.SceneObject.Get<T>() is { } target)
                    found.Add(target);
            }
            foundKind = typeof(T);
        }

        candidates.Clear();
        foreach (ICharacterTarget target in found)
        {
            if (target.Active)
                candidates.Add(target);
        }
        return (T?)candidates.GetRandomItemFromList();
    }
}
