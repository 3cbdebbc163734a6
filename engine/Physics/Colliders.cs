/*
 * Gives, for each shape centred on its origin, the point farthest along a direction.
 */
namespace Pawvale.Engine;

public sealed class SphereCollider : Collider
{
    public required float Radius { get; init; }

    internal override Vector3 Farthest(Vector3 direction) => direction.Normalized * Radius;
}

public sealed class BoxCollider : Collider
{
    public required Vector3 Size { get; init; }

    /// <summary>
    /// Picks a corner by signs: size (2, 4, 6) toward (1, -1, 1) gives (1, -2, 3).
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) => Vector3.CopySign(Size / 2, direction);
}

/// <summary>Stands along y.</summary>
public sealed class CapsuleCollider : Collider
{
    public required float Radius { get; init; }

    /// <summary>From tip to tip.</summary>
    public required float Height { get; init; }

    /// <summary>
    /// Radius 0.5 and height 2 put the cap centres at y ±0.5; a height under twice the radius
    /// leaves a sphere.
    /// </summary>
    internal override Vector3 Farthest(Vector3 direction) =>
        direction.Normalized * Radius + Vector3.Up * MathF.CopySign(MathF.Max(0, Height / 2 - Radius), direction.Y);
}
