namespace Mellowbay;

/// <summary>The parts of an ad unit's placeholder, for a service that swaps them for its own.</summary>
public sealed class PlaceholderReferences : Component
{
    public bool AutoUpdateCollider { get; init; } = true;
    public Collider? MeshCollider { get; init; }
    public Mesh? MeshFilter { get; init; }

    /// <summary>Unless one was given, the renderer on this object.</summary>
    public Renderer? Renderer { get => field ??= SceneObject.Get<Renderer>(); init; }
}

/// <summary>Marks the placeholder whose size an ad unit must keep.</summary>
public sealed class ForceInGameAdUnitSize : Component
{
    public required Transform PlaceholderTransform { get; init; }
    public required InGameAdUnit AdUnit { get; init; }
}
