using Pawvale.Shared;
using Pawvale.Targeting;

namespace Pawvale.Enemy;

/// <summary>A fixed place on an island that enemies walk to.</summary>
public sealed class StaticEnemyTarget : Component, ICharacterTarget
{
    private AreaType areaType;

    public int Hp { get; set; }
    public bool Active => true;
    public TargetType TargetType => TargetType.Static;

    public Vector3 GetPosition() => Transform.Position with { Y = 0 };

    public void SetArea(AreaType area) => areaType = area;

    public AreaType GetAreaType() => areaType;
}
