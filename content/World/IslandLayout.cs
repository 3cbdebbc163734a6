using Pawvale.Shared;

namespace Pawvale.Content.World;

/// <summary>
/// Where everything on one island stands, in world space with the ground at y = 0. Colliders, gameplay objects and scenery
/// are all built from this, so they cannot disagree.
/// </summary>
public sealed record IslandLayout
{
    /// <summary>The radius of the headland that is kept free for the landmark.</summary>
    public const float LandmarkRadius = 4;

    public required AreaType Area { get; init; }
    public required Vector3 Centre { get; init; }

    /// <summary>Where the ground ends. Every point of it can be seen from the centre; they run from east through north.</summary>
    public required Outline Shore { get; init; }

    /// <summary>
    /// How far the player can go. The rim between it and the shore, and the landmark's headland, are for scenery.
    /// </summary>
    public required Outline Edge { get; init; }

    /// <summary>The middle of the footpath from west to east, smooth and finely stepped.</summary>
    public required IReadOnlyList<Vector3> Path { get; init; }

    /// <summary>The bridge from the island before; home has none.</summary>
    public required Bridge? Entrance { get; init; }

    /// <summary>The bridge to the next island; the last has none.</summary>
    public required Bridge? Exit { get; init; }

    /// <summary>On a headland in the north, where it hides nobody and nobody can walk into it.</summary>
    public required Vector3 Landmark { get; init; }

    public required Vector3 TeleportPoint { get; init; }
    public IReadOnlyList<ResourceSpot> Resources { get; init; } = [];
    public Vector3? Boss { get; init; }
    public Vector3? PickUp { get; init; }
    public DefenceLayout? Defence { get; init; }

    /// <summary>Three groups of five on the home island, in the order of the islands whose eggs they hold.</summary>
    public IReadOnlyList<IReadOnlyList<Vector3>> EggStands { get; init; } = [];
}

public readonly record struct ResourceSpot(Vector3 Position, ResourceSize Size);

/// <summary>A straight, level way along +x between two islands' edges, so each end lies a little way inland.</summary>
public sealed record Bridge(Vector3 West, Vector3 East)
{
    /// <summary>Between the rails.</summary>
    public const float Width = 5;

    /// <summary>Closes the bridge, and carries the price sign, while the island it leads to is locked.</summary>
    public Vector3 Gate => West + Vector3.Right * 1.5f;
}

/// <summary>
/// Enemies come out of a burrow and glide south between the defenders' two columns, then roam among the targets.
/// </summary>
/// <param name="Post">Midway between the first two defenders.</param>
public sealed record DefenceLayout(Vector3 Post, int SlotCount, IReadOnlyList<Vector3> Targets)
{
    public Vector3 Burrow => Post + Vector3.Forward * 2.5f;

    /// <summary>Where an entering enemy stops.</summary>
    public Vector3 Landing => Post - Vector3.Forward * 5.5f;

    public IEnumerable<Vector3> DefenderSpots =>
        Enumerable.Range(0, SlotCount).Select(i => Post + new Vector3(i % 2 == 0 ? -3 : 3, 0, -3 * (i / 2)));
}
