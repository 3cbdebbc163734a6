using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Pets;

/// <summary>The places that followers take around the player. It moves with the player, but never turns.</summary>
public sealed class PetFormation : Component
{
    private readonly Queue<PetFormationSpot> freeFormationSpots = new();
    private Transform? formationTarget;

    public required IReadOnlyList<PetFormationSpot> FormationSpots { get; init; }

    public void Init(Transform target)
    {
        formationTarget = target;
        ResetQueue();
    }

    public void ResetQueue()
    {
        freeFormationSpots.Clear();
        for (int i = 0; i < FormationSpots.Count; i++)
            freeFormationSpots.Enqueue(FormationSpots[i]);
    }

    /// <summary>The next free spot; when all are handed out it starts again from the first.</summary>
    public PetFormationSpot GetFormationPositionAroundTarget()
    {
        if (freeFormationSpots.Count == 0)
            ResetQueue();
        return freeFormationSpots.Dequeue();
    }

    public void UpdatePosition()
    {
        if (formationTarget is not null)
            Transform.Position = formationTarget.Position;
    }
}

public sealed class PetFormationSpot : Component, ICharacterTarget
{
    public int Hp { get; set; }
    public bool Active => true;
    public TargetType TargetType => TargetType.Dynamic;

    public Vector3 GetPosition() => Transform.Position;

    public void SetArea(AreaType area) { }

    public AreaType GetAreaType() => AreaType.Undefined;
}
