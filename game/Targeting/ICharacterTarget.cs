using Pawvale.Shared;

namespace Pawvale.Targeting;

/// <summary>A walker may remember where a static target is; it must ask a dynamic one anew each time.</summary>
public enum TargetType { Static, Dynamic }

/// <summary>What pets and enemies walk to and hit.</summary>
public interface ICharacterTarget
{
    int Hp { get; set; }

    /// <summary>Whether the target can be chosen and attacked at the moment.</summary>
    bool Active { get; }

    TargetType TargetType { get; }

    /// <summary>The world point to walk to.</summary>
    Vector3 GetPosition();

    void SetArea(AreaType area);

    AreaType GetAreaType();
}
