using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Enemy;

/// <summary>A fixed place on an island that enemies walk to.</summary>
public sealed class StaticEnemyTarget : Component, ICharacterTarget
{
    private AreaType areaType;

    // An object's transform is its own for good. Every walking enemy asks its target for its place in every frame and
    // physics step, and going through the object cost each ask a trip to memory.
    private Transform? place;

    public int Hp { get; set; }
    public bool Active => true;
    public TargetType TargetType => TargetType.Static;

    public Vector3 GetPosition() => (place ??= Transform).Position with { Y = 0 };

    public void SetArea(AreaType area) => areaType = area;

    public AreaType GetAreaType() => areaType;
}
