using Pawvale.Progression;
using Pawvale.Shared;

namespace Pawvale.Hub.Islands;

/// <summary>An island.</summary>
public abstract class Area : Component
{
    public required AreaType AreaType { get; init; }

    /// <summary>Where a teleport to this island lands.</summary>
    public required Transform TeleportTarget { get; init; }

    public required AreaTypeReferer AreaTypeReferer { get; init; }

    public AreaData AreaData { get => field ?? throw NotInitialised(); private set; }

    public bool IsUnlocked { get; private set; }

    protected static ProgressionData ProgressionData => ProgressionDataHandler.ProgressionData;

    public virtual void UnlockArea() => IsUnlocked = true;

    public virtual void UpdateManually(float deltaTime) { }

    public virtual void FixedUpdateManually(float fixedDeltaTime) { }

    protected void Init(AreaData areaData, bool unlocked)
    {
        AreaData = areaData;
        IsUnlocked = unlocked;
        AreaTypeReferer.Init(areaData.AreaType);
    }
}

/// <summary>Sits on an island's floor collider, and tells a ray from above which island it has hit.</summary>
public sealed class AreaTypeReferer : Component
{
    public AreaType AreaType { get; private set; }

    public void Init(AreaType areaType) => AreaType = areaType;
}
